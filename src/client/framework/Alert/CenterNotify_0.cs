using System.Numerics;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Alert;

/// <summary>The centre notice: an icon and a message in the middle of the screen for a set time.</summary>
public class CenterNotify_0 : Game.Alert.BaseAlert
{
    public const float SHOW_DURATION = 0.4f;
    public const float HIDE_DURATION = 0.25f;
    public const float DEFAULT_SHOW_TIME = 2;

    public enum eICON
    {
        CAUTION = 0,
        CHECK = 1,
        LOADING = 2,
    }

    public CanvasGroup? mCanvasGroup;
    public UiRect? conRectTransform;

    protected override void Awake()
    {
        mCanvasGroup = GetComponent<CanvasGroup>();
        conRectTransform = container?.GetComponent<UiRect>();
        marginX = 224;
    }

    /// <summary>A notice that nobody showed shows itself with the caution icon for 2 s.</summary>
    protected override void Start() => ShowAlert(eICON.CAUTION, DEFAULT_SHOW_TIME);

    /// <summary>Sets the icon (also while shown), then shows the notice.</summary>
    public void ShowAlert(eICON icon, float showTime)
    {
        var art = PopupUIData.Instance;
        switch (icon)
        {
            case eICON.CAUTION:
            case eICON.CHECK:
                SetIcon(art?.notice_window_caution_icon);
                break;
            case eICON.LOADING:
                SetIcon(art?.notice_window_loading_icon);
                break;
        }
        ShowAlert(showTime);
    }

    public override void ShowAnimation()
    {
        Apply(0);
        if (container != null)
            container.LocalScale = new Vector3(0.2f);
        GLKTween.value(Owner, 0f, 1f, SHOW_DURATION)
            .SetEase(GLKTween.EaseType.easeOutBack)
            .SetOnUpdate(Apply);
    }

    public override void HideAnimation()
    {
        GLKTween.value(Owner, 1f, 0f, HIDE_DURATION)
            .SetEase(GLKTween.EaseType.easeOutExpo)
            .SetOnUpdate(Apply)
            .SetOnComplete(OnCloseComplete);
    }

    private void Apply(float value)
    {
        if (mCanvasGroup != null)
            mCanvasGroup.Alpha = value;
        if (container != null)
            container.LocalScale = new Vector3(value);
    }
}
