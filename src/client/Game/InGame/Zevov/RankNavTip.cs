/*
 * Fades and slides the tip bubble of the hand list in, and takes it away again. The navigator
 * calls Fill to set the texts, then Show, which starts a 0.25 s tween on the bubble's own object,
 * and later Hide. The renderers and the rect that the tween works on are gathered in Awake.
 */
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The navigator's tip bubble: a hand's name, how it is made and what beats it.</summary>
public class RankNavTip : Behavior
{
    public const float TIP_X = 212;
    public const float SHOW_OFFSET_X = 30;

    public TextLabel? textName;
    public TextLabel? textDesc1;
    public TextLabel? textDesc2;
    public TextLabel? textWarn;
    public EngineObject? descObj;
    public EngineObject? warnObj;
    private List<GraphicRenderer> _renderers = new();
    public UiRect? rect;

    protected override void Awake()
    {
        _renderers = GraphicRenderer.AllUnder(Owner);
        rect = Owner.GetComponent<UiRect>();
    }

    public void Fill(RankNavigationItemInfo info)
    {
        Set(textName, info.name);
        Set(textDesc1, info.desc1);
        Set(textDesc2, info.desc2 ?? "");
        Set(textWarn, info.warning ?? "");
        // A hand without this text loses the whole object around the label, not just the words.
        descObj?.SetActive(info.desc2 != null);
        warnObj?.SetActive(info.warning != null);
    }

    private static void Set(TextLabel? label, string text)
    {
        if (label != null)
            label.Text = text;
    }

    public void Show()
    {
        Owner.SetActive(true);
        GLKTween.cancel(Owner, false);
        GLKTween.value(Owner, 0, 1, 0.25f).SetEase(GLKTween.EaseType.easeOutExpo).SetOnUpdate(v =>
        {
            foreach (var r in _renderers)
                if (r.IsAlive)
                    r.SetAlpha(v);
            // Only X is written, so the Y set by the navigator survives; while v runs from 0 to 1,
            // X goes from 212 - 30 = 182 to 212.
            if (rect != null)
                rect.AnchoredPosition = rect.AnchoredPosition with { X = TIP_X - SHOW_OFFSET_X + SHOW_OFFSET_X * v };
        });
    }

    public void Hide()
    {
        GLKTween.cancel(Owner, false);
        Owner.SetActive(false);
    }
}
