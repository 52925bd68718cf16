using GLK;
using Zevuz.Client.Framework.Session;

namespace LumoraPlus;

/// <summary>The game's Android bridge: nothing interrupts the table, and invitations need a verified identity.</summary>
public class AndroidManager : AndroidManager_0
{
    public override bool OnAlarmExec(string extraInfo) => GameAlarm(extraInfo) ?? base.OnAlarmExec(extraInfo);

    public override bool CheckFightAlarm(string url) => FightNeedsCert() || base.CheckFightAlarm(url);

    /// <summary>The game's own answer to an alarm, or none to leave it to the base.</summary>
    internal static bool? GameAlarm(string extraInfo)
    {
        if (RVTHandle_0.GetCurrentSceneName() == "InGame")
            return false;
        if (GameData_0.alarmInfo.alarmType == "alarm")
        {
            RVTHandle.ChangeScene(pConst.Move.MarbleTree, false, []);
            return true;
        }
        return null;
    }

    /// <summary>A player without identity verification is sent to the lobby to verify first.</summary>
    internal static bool FightNeedsCert()
    {
        if (Definition_0.UserInfo_0.IsPersonCert())
            return false;
        GameData_0.userInfo.needPersonCert = true;
        RVTHandle.ChangeScene(pConst.Move.Channel, false, []);
        return true;
    }
}
