using GLK;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table UI's money texts and the own seat's record.</summary>
public static class TableMoney
{
    /// <summary>At most <paramref name="groups"/> Korean unit groups, no suffix.</summary>
    public static string Text(long money, int groups, bool space = false) =>
        GLK.Util.Instance.getDivMoneyString(money, groups, space, eSTRMONEY_TYPE.NONE);

    public static long MyGsn => GameData_0.userInfo.gsn;

    /// <summary>The own player's record; none while not seated.</summary>
    public static PlayerInfo? Me => InGameShared.Instance.GetPlayerByUSN(MyGsn);

    public static InGameSendMsg? Sender => InGameShared.Instance.roomScene?.sendMsg;
}
