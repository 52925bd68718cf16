using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Platform;

namespace Zevuz.Lobby;

/// <summary>Gives the portal stand-in the simulated friend and prints, once, where the friend list came from. Kept across scenes.</summary>
public sealed class FriendWatch : Behavior
{
    public const long FriendA = Zevuz.Sim.World.SimWorld.FriendA;

    private Action<string> _print = _ => { };
    private bool _printed;

    public static FriendWatch Start(EngineHost host, Action<string> print)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Portal.Routes.AddFriend(FriendA, "친구A");
        var obj = new EngineObject(nameof(FriendWatch));
        obj.KeepAcrossLoads();
        var watch = obj.AddComponent<FriendWatch>();
        watch._print = print;
        return watch;
    }

    protected override void Update()
    {
        if (_printed || !FriendManager.IsActive)
            return;
        var manager = FriendManager.Instance;
        if (manager.listSource.Length == 0 || manager.friendError is Zevuz.Client.Framework.Friend.FRIEND_ERROR.Busy)
            return;
        _printed = true;
        _print($"friends: {manager.GetFriendCount()} from {manager.listSource}");
        // Told once: the frames after it have nothing to look at.
        Enabled = false;
    }
}
