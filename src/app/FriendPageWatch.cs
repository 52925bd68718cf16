/*
 * Walks one visit to the friend page as a small state machine that the caller polls. Done creates
 * the watch on its first call for a friend route, keeps it in the caller's variable and returns
 * true once Step has finished. Step first waits for the page, then prints it, then sends one gift,
 * and last reports how the gift ended, with at least 0.3 s between two steps. What it prints comes
 * from the live page and from the shared friend state. Install is separate: it connects the
 * simulated portal that answers the page's web calls.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine;
using Zevuz.Platform;
using Zevuz.Platform.Portal;
using Zevuz.Sim.Portal;

namespace Zevuz;

/// <summary>
/// The friend-page side trips (`FriendRank`, `FriendInvite`, `Friend`): the world's portal friend
/// paths answer (the player, from its ledger, among 12 portal friends); the trip prints the tabs shown, the
/// banner when there is one and each ranks row (rank, level, nickname, name, money, gift), then sends
/// the first friend's gift and prints the row's new state.
/// </summary>
public sealed partial class FriendPageWatch
{
    private const double ShowSeconds = 8;

    private readonly Action<string> _print;
    private readonly pConst.Move _route;
    private readonly Action<string>? _stop;
    /// <summary>
    /// The stage Step is at: 0 waits for the page, 1 sends a gift, 2 waits for its outcome. It only
    /// moves forward.
    /// </summary>
    private int _step;
    private DateTime _next;
    /// <summary>
    /// Set once, 8 s after creation. The gift stage adds 5 s to it, so that wait ends about 13 s
    /// after the visit began, however late the page came.
    /// </summary>
    private DateTime _giveUp;

    private FriendPageWatch(Action<string> print, pConst.Move route, Action<string>? stop)
    {
        _print = print;
        _route = route;
        _stop = stop;
        _giveUp = DateTime.UtcNow.AddSeconds(ShowSeconds);
    }

    public static FriendPortal Install(EngineHost host, FriendPortal portal)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(portal);
        // The player is set again at each request, because the route is installed before the login
        // has filled in the user's number and nickname. A path the portal has no reply for gives
        // null, not an empty answer.
        host.Portal.Routes.Add((method, path, param) =>
        {
            portal.SetMe(GameData_0.userInfo.gsn, GameData_0.userInfo.nickName);
            return portal.Answer(method, path, param) is { } reply ? new PortalWebRoutes.Answer(reply.Value, reply.Success) : null;
        });
        return portal;
    }

    /// <param name="stop">Ends the run when the page never came, with where and why.</param>
    public static bool Done(ref FriendPageWatch? watch, pConst.Move route, Action<string> print, Action<string>? stop = null)
    {
        // Other routes have nothing to show here, so they count as done and no watch is created.
        if (route is not (pConst.Move.FriendRank or pConst.Move.FriendInvite or pConst.Move.Friend or pConst.Move.MyInfoFriend))
            return true;
        watch ??= new FriendPageWatch(print, route, stop);
        if (!watch.Step())
            return false;
        // Cleared so that a later visit starts at stage 0 with a fresh deadline.
        watch = null;
        return true;
    }

    private bool Step()
    {
        // The first call passes the time test, as _next is still the default date. The deadlines
        // below are tested only past this gate, so a client still busy at 8 s gets longer before
        // the visit gives up.
        if (DateTime.UtcNow < _next || !ClientQuiet.Settled)
            return false;
        _next = DateTime.UtcNow.AddSeconds(0.3);
        var page = FriendPageHost.Current;
        var rank = page?.rankContents;
        switch (_step)
        {
            case 0:
                // The invitation route opens the page on its invitation tab, which lists no ranks.
                if (_route == pConst.Move.FriendInvite && page?.inviteContents is { } invite && invite.Owner.ActiveInHierarchy
                    && FriendShared.Instance.currentTab == ePK_FRIEND_TAB.INVITE)
                {
                    // This route ends here without a gift. Until its tab is open, the call falls
                    // through to the ranks test below and shares its deadline.
                    PrintTabs(page);
                    _print("friend invite page: shown");
                    return true;
                }
                // Either ranks have arrived or the banner is up. The banner counts because a page
                // can show it with an empty list, which would otherwise look like a page that
                // never came.
                var ready = rank != null && (FriendShared.Instance.friendRankList.Count > 0 || rank.rankNoti is { } noti && noti.Owner.ActiveSelf);
                if (!ready)
                {
                    if (DateTime.UtcNow <= _giveUp)
                        return false;
                    _print("friend page: not shown");
                    _stop?.Invoke($"the visit {_route}: the friend page did not show within {ShowSeconds:0} s");
                    return true;
                }
                _step++;
                Print(page!, rank!);
                return false;
            case 1:
                _step++;
                // Only a friend whose gift can still be sent qualifies; with none, the visit ends
                // without a gift line.
                var first = FriendShared.Instance.friendRankList.FirstOrDefault(e => e.giftState == ePK_UI_FRIENDGIFT_STATE.SEND);
                if (first == null)
                    return true;
                // Printed before and after the call, so the log shows the state change that
                // SendGift makes at once; the final state comes in the next stage.
                _print($"friend gift: {first.nickName} {first.giftState}");
                first.SendGift();
                _print($"friend gift: {first.nickName} {first.giftState}");
                _gift = first;
                return false;
            case 2:
                // Waits only while the gift is in SENDING. Past the deadline the line below prints
                // whatever state it has, which may still be SENDING.
                if (_gift != null && _gift.giftState == ePK_UI_FRIENDGIFT_STATE.SENDING && DateTime.UtcNow < _giveUp.AddSeconds(5))
                    return false;
                if (_gift != null)
                    _print($"friend gift: {_gift.nickName} {_gift.giftState}, sent today {FriendShared.Instance.sendGiftCount}");
                return true;
            default:
                return true;
        }
    }

    /// <summary>
    /// The entry chosen in stage 1, kept so that stage 2 reads the same friend even if the list is
    /// reordered.
    /// </summary>
    private FriendRankInfo? _gift;

    private void PrintTabs(FriendPageFrame page)
    {
        var tab = page.contentsTab;
        if (tab != null)
        {
            // Only the active tabs are named, by their label and not their key.
            var shown = tab.GetTabNames().Where(t => tab.IsTabActive(t.Key)).Select(t => t.Value);
            _print("friend tabs: " + string.Join(", ", shown) + $" (open: {FriendShared.Instance.currentTab})");
        }
    }

    private void Print(FriendPageFrame page, FriendRankContents rank)
    {
        PrintTabs(page);
        if (rank.rankNoti is { } noti && noti.Owner.ActiveSelf)
            _print("friend banner: " + Plain(noti.label?.Text));
        // Each entry drawn on the row template, as a row on screen draws it.
        if (rank.friendRankList?.cellPrefab is { } row)
        {
            // Every entry is written into the one template row, so its labels must be read before
            // the next SetItemInfo overwrites them. ToList fixes the set of entries first.
            foreach (var entry in rank.GetViewRankList.ToList())
            {
                var state = entry.giftState;
                row.SetItemInfo(entry);
                // When the row hides its rank object, the label is not what a player sees, so the
                // entry's own number is printed.
                var rankText = row.rankObj?.ActiveSelf == true ? row.rankLabel?.Text : entry.rank.ToString(CultureInfo.InvariantCulture);
                var name = string.IsNullOrEmpty(row.addressNameLabel?.Text) ? "" : " " + row.addressNameLabel!.Text;
                var gift = string.Join(" ", new[] { row.giftStateLabel?.Text, row.giftRewardLabel?.Owner.ActiveSelf == true ? row.giftRewardLabel.Text : "" }
                    .Where(t => !string.IsNullOrEmpty(t)));
                // A row without a gift (the player's own) prints none.
                var giftText = gift.Length > 0 ? " [" + gift + "]" : "";
                _print($"friend rank {rankText}: {row.levelLabel?.Text} {row.nickNameLabel?.Text}{name} {row.goldLabel?.Text}{giftText} {state}");
            }
        }
        _print($"friend ranks: {FriendShared.Instance.friendRankList.Count} of {rank.totalRankRecordCount}");
    }

    /// <summary>
    /// Puts a label on one line without markup: "&lt;b&gt;Hi&lt;/b&gt;\nyou" becomes "Hi you". Null
    /// gives an empty string, and a "&lt;" with no "&gt;" after it stays.
    /// </summary>
    private static string Plain(string? text) => Markup().Replace(text ?? "", "").Replace("\n", " ", StringComparison.Ordinal);

    [GeneratedRegex("<[^>]*>", RegexOptions.CultureInvariant)]
    private static partial Regex Markup();
}
