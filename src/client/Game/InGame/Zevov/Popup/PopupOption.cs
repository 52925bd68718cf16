/*
 * Runs the option popup from opening to saved settings. OnWake or Open prepares the settings tab
 * once, OBB_SelectTab switches exactly one tab object on, and Close starts the closing tween and
 * has the settings tab store its toggles. The object itself stays active until OnCloseComplete
 * runs at the end of that tween.
 */
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table's option popup: the information tab and the settings tab; closing stores changed settings.</summary>
public class PopupOption : InGameTweenPopup
{
    public Image? tabBg;
    public PopupTabInfo? infoTab;
    public PopupTabSetting? settingTab;
    public GLKTweener? tweener;

    /// <summary>A tab's bar image; the bar keeps its image when none.</summary>
    public static Func<int, UiSprite?> OptionTabImage = _ => null;

    /// <summary>The tab shown now (0 the information tab).</summary>
    public int selectedTab;

    private bool _settingReady;

    protected override void OnWake()
    {
        base.OnWake();
        PrepareSettingTab();
    }

    /// <summary>
    /// Runs Initialize at most once, whichever of OnWake and Open comes first; settingTab must be
    /// assigned by then, as the flag is set even when it is null.
    /// </summary>
    private void PrepareSettingTab()
    {
        if (_settingReady)
            return;
        _settingReady = true;
        settingTab?.Initialize();
    }

    public override void Initialize() => OBB_SelectTab(0);

    public void OBB_SelectTab(int index)
    {
        selectedTab = index;
        if (tabBg != null && OptionTabImage(index) is { } sprite)
            tabBg.Sprite = sprite;
        infoTab?.Owner.SetActive(index == 0);
        settingTab?.Owner.SetActive(index != 0);
    }

    public override void Open()
    {
        PrepareSettingTab();
        base.Open();
        tweener?.Play(false);
        UILayer.Instance?.SetInfoButton(true);
    }

    public override void Close()
    {
        base.Close();
        if (!Owner.ActiveInHierarchy)
            return;
        PlayBackThen(tweener, OnCloseComplete);
        UILayer.Instance?.SetInfoButton(false);
        settingTab?.SaveGameSetting();
    }

    /// <summary>
    /// Removes itself first: a listener left on the tweener would switch the popup off at the end
    /// of its next opening tween.
    /// </summary>
    public void OnCloseComplete()
    {
        tweener?.tweenComplete.RemoveListener(OnCloseComplete);
        Owner.SetActive(false);
    }

    public void Toggle()
    {
        var option = PopupLayer.Instance?.option ?? this;
        if (isOpen)
            option.Close();
        else
            option.Open();
    }
}
