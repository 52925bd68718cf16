using System.Globalization;
using System.Text.RegularExpressions;
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine;
using Zevuz.Platform;
using Zevuz.Platform.Portal;
using Zevuz.Screens;
using Zevuz.Sim.Portal;

namespace Zevuz.Trips;

/// <summary>
/// The friend-page side trips (`FriendRank`, `FriendInvite`, `Friend`): the world's portal friend
/// paths answer (the player, from its ledger, among 12 portal friends); the trip prints the tabs shown, the
/// banner when there is one and each ranks row (rank, level, nickname, name, money, gift), then sends
/// the first friend's gift and prints the row's new state.
/// </summary>
public sealed partial class FriendPageWatch
{
    private const double ShowSeconds = 8;
    private const double GiftSeconds = 13;

    private readonly Action<string> _print;
    private readonly pConst.Move _route;
    private readonly StepScript _script;
    private FriendRankInfo? _gift;

    private FriendPageWatch(Action<string> print, pConst.Move route, ClientQuiet quiet)
    {
        _print = print;
        _route = route;
        _script = new StepScript($"the visit {route}", null) { Pace = 0.3, Quiet = quiet.Settled }
            .WaitUntil("the friend page", () => InviteShown() || RanksShown(), ShowSeconds,
                () => _print("friend page: not shown"), $"the friend page did not show within {ShowSeconds:0} s")
            .ActThen("the ranks", () =>
            {
                var page = FriendPageHost.Current!;
                if (InviteShown())
                {
                    PrintTabs(page);
                    _print("friend invite page: shown");
                    return false;
                }
                Print(page, page.rankContents!);
                return true;
            })
            .ActThen("the first friend's gift", () =>
            {
                var shared = FriendShared.Instance;
                var first = shared.friendRankList.FirstOrDefault(e => e.giftState == ePK_UI_FRIENDGIFT_STATE.SEND);
                if (first == null || shared.sendGiftCount >= FriendRankContents_0.MAX_GIFT_COUNT)
                {
                    // Nothing the player could send: the trip says why and goes on.
                    _print(shared.sendGiftCount >= FriendRankContents_0.MAX_GIFT_COUNT
                        ? $"  {_route}: no gift left today ({shared.sendGiftCount} sent, {FriendRankContents_0.MAX_GIFT_COUNT} a day)"
                        : $"  {_route}: no friend left to gift");
                    return false;
                }
                _print($"friend gift: {first.nickName} {first.giftState}");
                first.SendGift();
                _print($"friend gift: {first.nickName} {first.giftState}");
                _gift = first;
                return true;
            })
            .WaitUntil("the gift sent", () => _gift!.giftState != ePK_UI_FRIENDGIFT_STATE.SENDING, GiftSeconds)
            .Act("the gift's state", () => _print($"friend gift: {_gift!.nickName} {_gift.giftState}, sent today {FriendShared.Instance.sendGiftCount}"));
    }

    // The invitation route opens the page on its invitation tab, which lists no ranks.
    private bool InviteShown() =>
        _route == pConst.Move.FriendInvite && FriendPageHost.Current?.inviteContents is { } invite && invite.Owner.ActiveInHierarchy
        && FriendShared.Instance.currentTab == ePK_FRIEND_TAB.INVITE;

    private static bool RanksShown() =>
        FriendPageHost.Current?.rankContents is { } rank && (FriendShared.Instance.friendRankList.Count > 0 || rank.rankNoti is { } noti && noti.Owner.ActiveSelf);

    public static FriendPortal Install(EngineHost host, FriendPortal portal)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(portal);
        host.Portal.Routes.Add((method, path, param) =>
        {
            portal.SetMe(GameData_0.userInfo.gsn, GameData_0.userInfo.nickName);
            return portal.Answer(method, path, param) is { } reply ? new PortalWebRoutes.Answer(reply.Value, reply.Success) : null;
        });
        return portal;
    }

    /// <summary>The friend page's steps on its routes (a page that never shows fails the trip); none off them.</summary>
    public static StepScript? Script(pConst.Move route, TripKit kit)
    {
        ArgumentNullException.ThrowIfNull(kit);
        if (route is not (pConst.Move.FriendRank or pConst.Move.FriendInvite or pConst.Move.Friend or pConst.Move.MyInfoFriend))
            return null;
        return new FriendPageWatch(kit.Print, route, kit.Quiet)._script;
    }

    private void PrintTabs(FriendPageFrame page)
    {
        var tab = page.contentsTab;
        if (tab != null)
        {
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
            foreach (var entry in rank.GetViewRankList.ToList())
            {
                var state = entry.giftState;
                row.SetItemInfo(entry);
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

    private static string Plain(string? text) => ShownText.Flat(Markup().Replace(text ?? "", ""));

    [GeneratedRegex("<[^>]*>", RegexOptions.CultureInvariant)]
    private static partial Regex Markup();
}
