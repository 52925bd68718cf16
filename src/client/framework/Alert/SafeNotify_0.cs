/*
 * Runs one safe-box notice from showing to closing. ShowAlert builds the coloured amount, lets the
 * subclass dress the notice through SetType, starts the show animation and sets a timer. The timer
 * calls OBB_OnClose, whose hide animation ends in OnCloseComplete, and only there is the popup
 * closed and the receiver told.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Animation;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Alert;

/// <summary>The safe-box notice: the amount moved into or out of the safe box, shown for 1.6 s; it tells its receiver once when it has closed.</summary>
public abstract class SafeNotify_0 : Game.Popup.Popup
{
    public const string ARROW_CLIP = "SafeArrowLoop";
    public const string CLOSE_METHOD = nameof(OBB_OnClose);
    public const float SHOW_DURATION = 0.4f;
    public const float HIDE_DURATION = 0.25f;

    /// <summary>Told the notice's type when the notice has closed.</summary>
    public delegate void OnPopupClose(ePK_UI_SAFEALERT_TYPE type);

    public UiRect? container;
    public TextLabel? label;
    public ClipPlayer? arrAnimation;
    public Image? iconL;
    public Image? iconR;
    public float marginX = 156;
    public float showTime = 1.6f;
    public string labelString = "";
    public bool open;
    public ePK_UI_SAFEALERT_TYPE type;
    public OnPopupClose? OnSafeNotifyClick;
    public CanvasGroup? mCanvasGroup;
    public UiRect? rect;

    /// <summary>
    /// Set at the first completed close and never cleared, so one instance closes and reports a
    /// single time.
    /// </summary>
    private bool _closed;

    protected override void Awake()
    {
        mCanvasGroup = GetComponent<CanvasGroup>();
        rect = GetComponent<UiRect>();
    }

    public override void OnClickBackKey()
    {
    }

    public virtual void ShowAlert(long value, ePK_UI_SAFEALERT_TYPE type, OnPopupClose? receiver)
    {
        if (open)
            return;
        open = true;
        var colour = type is ePK_UI_SAFEALERT_TYPE.IN_CHIPMARBLE or ePK_UI_SAFEALERT_TYPE.OUT_CHIPMARBLE ? "0160e2" : "eb6100";
        labelString = "<color=#" + colour + ">" + GLK.Util.Instance.getDivMoneyString(value, 2, true, eSTRMONEY_TYPE.NONE) + "</color>";
        // labelString is ready before this call and the label is measured after it, so an override
        // that fills the label here gets a fitting width.
        SetType(type);
        OnSafeNotifyClick = receiver;
        if (rect != null)
            rect.SizeDelta = rect.SizeDelta with { X = (label?.PreferredWidth ?? 0) + marginX };
        ShowAnimation();
        ScheduleClose();
    }

    /// <summary>
    /// An override has to store its argument in the type field: ShowAlert's parameter hides that
    /// field, and OnCloseComplete reports the field.
    /// </summary>
    public abstract void SetType(ePK_UI_SAFEALERT_TYPE type);

    public void OBB_OnClose()
    {
        // A direct call may come before the timer fires; without the cancel the hide animation
        // would start a second time.
        CancelInvoke(CLOSE_METHOD);
        HideAnimation();
    }

    /// <summary>The end of the hide animation: the manager closes the notice, then the receiver hears the type, once.</summary>
    public void OnCloseComplete()
    {
        if (_closed)
            return;
        _closed = true;
        arrAnimation?.Stop();
        container?.Owner.SetActive(false);
        open = false;
        ClosePopup();
        OnSafeNotifyClick?.Invoke(type);
    }

    public virtual void ShowAnimation()
    {
        container?.Owner.SetActive(true);
        Apply(0);
        // Has to follow Apply(0), which sets the scale to 0 as well as the alpha; the notice then
        // starts from a fifth of its size.
        if (container != null)
            container.Owner.LocalScale = new Vector3(0.2f);
        GLKTween.value(Owner, 0f, 1f, SHOW_DURATION)
            .SetEase(GLKTween.EaseType.easeOutBack)
            .SetOnUpdate(Apply);
        arrAnimation?.Play(ARROW_CLIP);
    }

    public virtual void HideAnimation()
    {
        GLKTween.value(Owner, 1f, 0f, HIDE_DURATION)
            .SetEase(GLKTween.EaseType.easeOutExpo)
            .SetOnUpdate(Apply)
            .SetOnComplete(OnCloseComplete);
    }

    protected void ScheduleClose()
    {
        CancelInvoke(CLOSE_METHOD);
        Invoke(CLOSE_METHOD, showTime);
    }

    private void Apply(float value)
    {
        if (mCanvasGroup != null)
            mCanvasGroup.Alpha = value;
        if (container != null)
            container.Owner.LocalScale = new Vector3(value);
    }
}
