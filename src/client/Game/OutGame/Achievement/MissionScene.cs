using System.Globalization;
using Zevuz.Client.Framework.Mission;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The game's mission page: the first tab's badge counts the rewards waiting.</summary>
public class MissionScene : MissionScene_0<MissionScene>
{
    public override void Initialze() => MissionShared.Instance.rewardMissionCnt = 0;

    public override void MissionInfoComplete() =>
        tab?.setTabPost(0, MissionShared.Instance.rewardMissionCnt.ToString(CultureInfo.InvariantCulture));
}
