using GLK;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Mission;

/// <summary>The mission page's shared list and counts; the scene resets it when it starts.</summary>
public class MissionShared_0<T> : Singleton<T> where T : MissionShared_0<T>
{
    public int completeMissionCnt;
    public TextLabel? missionCnt;
    public List<Game.OutGame.Achievement.MissionItem> missionList = new();

    public virtual void ParsingMissionList(JsonList list)
    {
    }

    public virtual void UpdateMissionCount(MissionItem_0 item, JsonDictionary entry)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (item.complete_yn == "Y")
            completeMissionCnt++;
    }
}
