/*
 * Ties the daily tab to the mission requests and gives the box widget its click handler, which the
 * class's other part defines.
 */
namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The daily tab: the day's missions and the ddakji lucky box.</summary>
public partial class AchievementTapDaily : AchievementTapBase
{
    public TtakjiItem? luckyBoxItem;

    protected override (string path, string rewardKey) AllReward => ("mission/all_reward", "mission_all_reward");

    protected override void Reload(AchievementScene scene) => scene.CheckRequestInfo_MissionList();

    public override void FindObjects()
    {
        base.FindObjects();
        // The widget only invokes this callback, so a press does nothing until it is assigned.
        if (luckyBoxItem != null)
            luckyBoxItem.onClickLuckyBox = OBB_OnClick_LuckyBox;
    }

    public void UpdateUI() => luckyBoxItem?.UpdateUI();
}
