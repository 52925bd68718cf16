/*
 * Holds the widgets of one list row and the order in which it is drawn. The list calls
 * UpdateListItem, which stores the index and then calls UpdateUI, where the concrete row fetches
 * its record and fills the widgets. The virtual hooks do nothing by default, so a row class
 * overrides just those it needs.
 */
using Zevuz.Client.Framework.List;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The base of an achievement row: its parts and the drawing hooks every row class supplies.</summary>
public abstract class AchievementItemBase : Behavior, IListItem
{
    public enum RewardStatus
    {
        kFail = 0,
        kSuccess = 1,
        kDone = 2,
        kMove = 3,
    }

    public EngineObject? basicBG;
    public Image? missionType;
    public TextLabel? missionGame;
    public TextLabel? missionDesc;
    public Slider? slider;
    public List<Rgba> listGameColor = new();
    public TextLabel? missionCnt;
    public Image? rewardIcon;
    public TextLabel? rewardLabel;
    public RewardStatus status;
    private int _index;

    public virtual int index
    {
        get => _index;
        set => _index = value;
    }

    public virtual void UpdateListItem(int index)
    {
        // The index is stored before drawing, so hooks called from UpdateUI can already read it.
        this.index = index;
        UpdateUI(index);
    }

    public virtual UiSprite? GetMissionTypeSprite(int kind)
    {
        var ui = AchievementUIData.Instance;
        return kind switch
        {
            1 => ui?.icon_pansoo,
            2 => ui?.icon_win,
            3 => ui?.icon_jokbo,
            _ => ui?.icon_common,
        };
    }

    public virtual void SetTypeColor(int gameInfoSrl)
    {
        // An index without a colour keeps the label's present one: three colours accept 0 to 2.
        if (gameInfoSrl < 0 || gameInfoSrl >= listGameColor.Count)
            return;
        if (missionGame != null)
            missionGame.Color = listGameColor[gameInfoSrl];
        if (missionCnt != null)
            missionCnt.Color = listGameColor[gameInfoSrl];
    }

    public virtual void ResetMissionSlider()
    {
    }

    public virtual void SetBackground()
    {
    }

    /// <summary>
    /// Differs by one letter from the abstract SetRewardStatus; this one is optional.
    /// </summary>
    public virtual void SetRewawrdStatus()
    {
    }

    public virtual void SetRewardButton()
    {
    }

    public virtual void OBB_OnClick()
    {
    }

    public virtual void SetRemainDateLabel()
    {
    }

    public abstract string GetMissionName();

    public abstract void UpdateUI(int index);

    public abstract void SetRewardStatus();
}
