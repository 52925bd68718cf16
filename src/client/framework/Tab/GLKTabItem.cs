using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Client.Game.Tab;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Tab;

/// <summary>One tab button: its selected and unselected looks, name, badge, info text and sub-menu.</summary>
public class GLKTabItem : Behavior
{
    public GLKTab? tab;
    public EngineObject? activeTab;
    public EngineObject? deactiveTab;
    public TabPostTxt? noticeTxt;
    public TextLabel? onTabName;
    public TextLabel? offTabName;
    public string info = "";
    public List<OutGameTapSubInfo> subMenu = new();
    public int Index;

    public string tabName
    {
        get => onTabName?.Text ?? "";
        set
        {
            if (onTabName == null || offTabName == null)
                return;
            onTabName.Text = value;
            offTabName.Text = value;
        }
    }

    public string tabPost
    {
        set => noticeTxt?.setPost(value, TABPOST_TYPE.TABPOST_TYPE_BASIC);
    }

    /// <summary>Bound to the tab button.</summary>
    public void OBB_OnClickTabItem()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        if (tab != null && !(activeTab?.ActiveSelf ?? false))
            tab.OnClickTabItem(this);
    }

    /// <summary>Shows the selected look on the chosen tab and the other look elsewhere.</summary>
    public void OnTabItemChanged(GLKTabItem selected)
    {
        var on = selected == this;
        activeTab?.SetActive(on);
        deactiveTab?.SetActive(!on);
    }
}
