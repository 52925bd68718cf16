using GLK;
using Zevuz.Client.Framework.Mission;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The game's mission record: the base's fields and the mission's title.</summary>
public class MissionItem : MissionItem_0
{
    public string missionName = "";

    public override void ParseMissionMission(JsonDictionary entry)
    {
        base.ParseMissionMission(entry);
        missionName = entry.GetString("mission_name");
    }
}
