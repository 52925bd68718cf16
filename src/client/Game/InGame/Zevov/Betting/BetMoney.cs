/*
 * Slides a bet amount into view and out again by tweening the owner's local position and alpha
 * together. Awake fixes the two resting positions and puts the label straight into its hidden
 * state. Show and Hide each cancel the running tweens first, so the latest call decides where the
 * label ends up.
 */
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The phone's amount label above a bet button: slides up and fades in, slides down and fades out.</summary>
public class BetMoney : Behavior
{
    public TextLabel? moneyText;
    public Vector3 SHOW_POSITION;
    public Vector3 HIDE_POSITION;
    private bool _placed;

    protected override void Awake()
    {
        TakePositions();
        Hide(false);
    }

    /// <summary>
    /// Show and Hide call this as well as Awake, so the positions exist whichever runs first; x and
    /// z come from the layout, while y is set to 0 or -5.
    /// </summary>
    private void TakePositions()
    {
        if (_placed)
            return;
        _placed = true;
        var p = Owner.LocalPosition;
        SHOW_POSITION = new Vector3(p.X, 0, p.Z);
        HIDE_POSITION = new Vector3(p.X, -5, p.Z);
    }

    public void Show(long pMoney)
    {
        TakePositions();
        Owner.SetActive(true);
        if (moneyText != null)
            moneyText.Text = TableMoney.Text(pMoney, 2);
        GLKTween.cancel(Owner, false);
        GLKTween.moveLocal(Owner, SHOW_POSITION, 0.3f).SetEase(GLKTween.EaseType.easeInOutExpo);
        GLKTween.alpha(Owner, 1, 0.3f).SetEase(GLKTween.EaseType.easeInOutExpo);
    }

    public void Hide(bool pHasAnim)
    {
        TakePositions();
        if (!Owner.ActiveSelf)
        {
            GLKTween.cancel(Owner, false);
            return;
        }
        var time = pHasAnim ? 0.2f : 0f;
        GLKTween.cancel(Owner, false);
        if (time <= 0)
        {
            Owner.LocalPosition = HIDE_POSITION;
            var group = Owner.GetComponent<CanvasGroup>();
            if (group != null)
                group.Alpha = 0;
            Owner.SetActive(false);
            return;
        }
        // The owner stays active until the slide ends, else the motion would not be seen.
        GLKTween.moveLocal(Owner, HIDE_POSITION, time).SetEase(GLKTween.EaseType.easeInOutExpo).SetOnComplete(() => Owner.SetActive(false));
        GLKTween.alpha(Owner, 0, time).SetEase(GLKTween.EaseType.easeInOutExpo);
    }
}
