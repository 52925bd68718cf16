/*
 * Supplies the tab base with the season's collect-all path and reward key, and with the list to
 * request on reload.
 */
namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The season tab: the achievements of "achievement/list".</summary>
public class AchievementTapSeason : AchievementTapBase
{
    protected override (string path, string rewardKey) AllReward => ("achievement/all_reward", "achievement_all_reward");

    protected override void Reload(AchievementScene scene) => scene.CheckRequestInfo_AchievementList();
}
