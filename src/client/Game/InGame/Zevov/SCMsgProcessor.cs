using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The base of the server-message processors: each handles the union member of its own type and
/// ignores a message that carries another. The base does nothing.
/// </summary>
public class SCMsgProcessor
{
    public virtual void Process(SC_Message msg)
    {
    }

    protected static InGameShared Shared => InGameShared.Instance;

    protected static long MyGsn => Zevuz.Client.Framework.Session.GameData_0.userInfo.gsn;

    protected static void RoomNotify(InGameSceneSubject.NotifyMsg key) => Shared.roomSubject?.Notify(key);

    protected static void SeatNotify(PlayerInfo player, PlayerStateSubject.NotifyMsg key)
    {
        var subject = player.stateSubject;
        if (subject != null && subject.IsAlive)
            subject.Notify(key);
    }
}
