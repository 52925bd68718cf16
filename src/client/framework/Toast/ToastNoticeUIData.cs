/*
 * Makes the icon sprites reachable through a static Instance, set on Awake, from which the
 * small-toast view picks its icon. While there is no instance, that view leaves its icon image
 * unchanged.
 */
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Toast;

/// <summary>The toasts' icon sprites; the newest one made is the instance.</summary>
public class ToastNoticeUIData : Behavior
{
    public UiSprite? notice_icon;
    public UiSprite? dori_icon;
    public UiSprite? chu_icon;
    public UiSprite? rvt_notice_icon_1;
    public UiSprite? rvt_notice_icon_2;
    public UiSprite? rvt_notice_icon_3;
    public UiSprite? rvt_notice_icon_dia;

    static ToastNoticeUIData() => EngineHost.RegisterReset(() => Instance = null);

    public static ToastNoticeUIData? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // A newer object may already have taken over, and destroying the older one must not clear
        // it.
        if (Instance == this)
            Instance = null;
    }
}
