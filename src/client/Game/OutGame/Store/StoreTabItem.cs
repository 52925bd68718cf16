/*
 * Drives one tab of the store bar, passing clicks up to the owning StoreTab and showing the chosen
 * state through activeTab. Selection is not stored separately: IsSelected reads whether activeTab
 * is switched on, and OnTabItemChanged is what switches it. The remaining methods dress the tab
 * with a label, icons or backgrounds taken from OutGameUIData.
 */
using Zevuz.Client.Framework.OutGameTop;
using Zevuz.Client.Framework.Widget;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>One tab of the store's tab bar.</summary>
public class StoreTabItem : Behavior
{
    public StoreTab? tab;
    public EngineObject? activeTab;
    public TabPostTxt_0? noticeTxt;
    public TextLabel? activeTabName;
    public TextLabel? deactiveTabName;
    public Image? activeTabBg;
    public Image? deactiveTabBg;
    public Image? activeTabIcon;
    public Image? deactiveTabIcon;
    public int tabIndex = -1;

    /// <summary>True while this tab is the selected one.</summary>
    public bool IsSelected => activeTab is { ActiveSelf: true };

    /// <summary>The label shown on the tab; empty for a tab drawn by its art only.</summary>
    public string Label => activeTabName?.Text ?? "";

    // The tab's own button, bound on each copy of the template.
    protected override void Awake() => Owner.GetComponent<Button>()?.OnClick.AddListener(OnClickTabItem);

    public void OnClickTabItem()
    {
        SFXPlayer.PlaySound(Framework.Sound.SFX_OUTGAME.BUTTON);
        // The sound plays on any click, but a tab that is already selected does not report to the
        // bar again.
        if (tab != null && !IsSelected)
            tab.OnClickTabItem(this);
    }

    /// <summary>
    /// Compares by reference, so the tab passed in turns its active face on and another tab turns
    /// its own off.
    /// </summary>
    public void OnTabItemChanged(StoreTabItem selected) => activeTab?.SetActive(selected == this);

    /// <summary>The label goes to both states, and only when both exist.</summary>
    public void SetLabel(string text)
    {
        if (activeTabName == null || deactiveTabName == null)
            return;
        activeTabName.Text = text;
        deactiveTabName.Text = text;
    }

    /// <summary>
    /// Passing false does nothing here or in the three methods below; it does not restore earlier
    /// art.
    /// </summary>
    public void IsStoreMainTab(bool on)
    {
        if (on)
            ShowIcons(OutGameUIData.Instance?.tabIconsStar, OutGameUIData.Instance?.tabIconsStar);
    }

    public void IsStoreGoldClassTab(bool on)
    {
        if (on)
            ShowIcons(OutGameUIData.Instance?.tabGoldClassOn, OutGameUIData.Instance?.tabGoldClassOff);
    }

    public void IsHotDealTab(bool on)
    {
        if (on)
            SetBackgrounds(OutGameUIData.Instance?.hotdealTabOn, OutGameUIData.Instance?.hotdealTabOff);
    }

    public void IsDrawTab(bool on)
    {
        if (on)
            SetBackgrounds(OutGameUIData.Instance?.drawTabOn, OutGameUIData.Instance?.drawTabOff);
    }

    private void ShowIcons(UiSprite? on, UiSprite? off)
    {
        foreach (var (icon, sprite) in new[] { (activeTabIcon, on), (deactiveTabIcon, off) })
        {
            if (icon == null)
                continue;
            icon.Sprite = sprite;
            // The native size comes from the sprite, so this must follow the assignment.
            icon.SetNativeSize();
            icon.Owner.SetActive(true);
        }
    }

    private void SetBackgrounds(UiSprite? on, UiSprite? off)
    {
        if (activeTabBg != null)
            activeTabBg.Sprite = on;
        if (deactiveTabBg != null)
            deactiveTabBg.Sprite = off;
    }
}
