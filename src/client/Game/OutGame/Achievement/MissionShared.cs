/*
 * Turns the answer's mission list into MissionItem records and counts finished missions with an
 * uncollected reward. MissionScene zeroes the count and shows it; a row lowers it on collecting.
 */
using GLK;
using Zevuz.Client.Framework.Mission;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The game's mission state; it also counts the missions whose reward waits.</summary>
public sealed class MissionShared : MissionShared_0<MissionShared>
{
    public int rewardMissionCnt;

    private MissionShared()
    {
    }

    public override void ParsingMissionList(JsonList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        foreach (var entry in list)
        {
            // An entry that is not an object still adds a mission, parsed from an empty
            // dictionary.
            var data = entry as JsonDictionary ?? new JsonDictionary();
            var item = new MissionItem();
            item.ParseMissionMission(data);
            missionList.Add(item);
            UpdateMissionCount(item, data);
        }
    }

    public override void UpdateMissionCount(MissionItem_0 item, JsonDictionary entry)
    {
        base.UpdateMissionCount(item, entry);
        // Needs an exact "N"; a blank flag is not counted.
        if (item.complete_yn == "Y" && item.reward_yn == "N")
            rewardMissionCnt++;
    }
}
