/*
 * Plays a friend's side of a friend-fight invitation and the player's refusal of it. Start adds a
 * portal route fed by fixtures, then creates a component with a peer connected to the simulated
 * gateway. Update does the rest frame by frame: it invites once the player stands in the lobby,
 * refuses when the toast shows, and prints the replies the peer receives. The two flags keep that
 * order and let each step succeed only once.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Platform;
using Zevuz.Platform.Portal;
using Zevuz.Sim.Friends;
using Zevuz.Sim.Portal;

namespace Zevuz.Lobby;

/// <summary>
/// The world's friend 친구A on the friends server and as a client of its own: once the player is in
/// the lobby, 친구A invites it to a friend fight; the watch prints the toast's texts, refuses, and
/// prints the answer 친구A's client receives. Kept across scenes.
/// </summary>
public sealed partial class FriendInviteWatch : Behavior
{
    public const long InviteRoom = 12345;
    public const int InviteKey = 7;

    /// <summary>
    /// Filled by the peer's event and emptied in Update, so the lines are printed from the frame
    /// whichever thread raises the event.
    /// </summary>
    private readonly ConcurrentQueue<FriendFightMessage> _answers = new();
    private Action<string> _print = _ => { };
    private FriendPeer? _peer;
    private bool _invited;
    private bool _refused;

    public static FriendInviteWatch Start(EngineHost host, Zevuz.Sim.World.SimWorld world, string? fixtures, Action<string> print)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(world);
        // A friendsAll path under /apps/ gets null even when a fixture holds a value for it; other
        // paths are answered only if a fixture is found.
        var gateway = world.Gateway;
        // Portal paths of friends and invitations that the stand-in does not answer itself.
        host.Portal.Routes.Add((_, path, _) =>
            path.StartsWith("/apps/", StringComparison.Ordinal) && path.EndsWith("/friendsAll", StringComparison.Ordinal)
                ? null
                : PortalFixtureFiles.Value(fixtures, path, why => host.Log.Warning("portal " + why)) is { } value ? new PortalWebRoutes.Answer(value, true) : null);

        var obj = new EngineObject(nameof(FriendInviteWatch));
        obj.KeepAcrossLoads();
        var watch = obj.AddComponent<FriendInviteWatch>();
        watch._print = print;
        watch._peer = new FriendPeer(gateway, FriendWatch.FriendA, "친구A");
        watch._peer.MessageReceived += watch._answers.Enqueue;
        return watch;
    }

    protected override void Update()
    {
        // Drained before the other steps and after both flags are set, since the reply to the
        // refusal arrives in a later frame.
        while (_answers.TryDequeue(out var answer))
            _print($"friend fight: {CommandName(answer.Command)} to {_peer!.Nickname}");
        if (_peer == null)
            return;
        // The invitation is addressed by the player's number, so it also waits until that is not
        // zero.
        if (!_invited && RVTHandle_0.GetCurrentSceneType() == pConst.Move.Channel && ChannelScene.Instance != null && GameData_0.userInfo.gsn != 0)
        {
            // A result of zero or less leaves the flag false, and the next frame tries again.
            _invited = _peer.Invite(GameData_0.userInfo.gsn, InviteRoom, InviteKey, 0, long.MaxValue / 2) > 0;
            return;
        }
        if (_invited && !_refused && SmallToastItemFriend_0.lastItem is { state: SmallToastState.SHOW } && Loading_0.Instance?.SmallToastNotify is { } view)
        {
            // Set before the click, so a toast still in its SHOW state next frame is not refused
            // twice. The texts are read first, while the toast is still up.
            _refused = true;
            _print($"friend toast: {Plain(view.ToastFriendLabel?.Text)} {Plain(view.ToastFriendRoomInfoLabel?.Text)}");
            _print("friend toast: 거절");
            view.OBB_OnClickSmallCancel();
        }
    }

    /// <summary>
    /// A command without a name here prints as its number, so an unexpected reply still shows in
    /// the output.
    /// </summary>
    private static string CommandName(int command) => command switch
    {
        FriendFightBodies.Reject => "REJECT",
        FriendFightBodies.AutoBusy => "AUTO_BUSY",
        FriendFightBodies.AutoNoWay => "AUTO_NOWAY",
        FriendFightBodies.MinMoney => "MIN_MONEY",
        FriendFightBodies.MaxMoney => "MAX_MONEY",
        FriendFightBodies.Invite => "INVITE",
        FriendFightBodies.InviteCancel => "INVITE_CANCEL",
        _ => command.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Drops the markup tags but keeps line breaks; null becomes an empty string.
    /// </summary>
    private static string Plain(string? text) => Markup().Replace(text ?? "", "");

    [GeneratedRegex("<[^>]*>", RegexOptions.CultureInvariant)]
    private static partial Regex Markup();
}
