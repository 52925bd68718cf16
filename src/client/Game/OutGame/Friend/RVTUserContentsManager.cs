using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The game's user-contents manager.</summary>
public class RVTUserContentsManager : RVTUserContentsManager_0<RVTUserContentsManager>
{
    protected RVTUserContentsManager()
    {
    }

    /// <summary>The friend-fight messages received since the manager was made; the invitation toast and answers come with the friends' screens.</summary>
    public int FriendFightsReceived { get; private set; }

    protected override void OnFriendFight(FriendFightData data)
    {
        FriendFightsReceived++;
        if (data.command == FriendFightData.INVITE)
            currentInviter = data;
    }

    /// <summary>The player accepts the pending invitation; seated at a table, it leaves for it first.</summary>
    public void TryGoInviteRoom()
    {
        if (currentInviter.IsEmpty())
            return;
        if (Zevuz.Client.Framework.Session.RVTHandle.IsInGame())
            Zevuz.Client.Game.InGame.Zevov.UILayer.Instance?.OnExitByInvite();
    }
}
