using GLK;
using Zevuz.Sim.World;

namespace Zevuz;

/// <summary>What a side trip's own steps print with and check against: the transcript, the ledger's line, the store's market, the world.</summary>
public sealed record TripKit(Action<string> Print, Func<string>? Ledger = null, StoreVisit? Store = null, SimWorld? World = null);

/// <summary>
/// The side trips' own steps by route, in the order they run once the route's screen has settled (the friend
/// routes read the player's page first, then the friend page). A route not in the table has no steps of its
/// own: its screen's labels are printed and its popups closed, as for every route.
/// </summary>
public static class SideTrips
{
    private static readonly Func<pConst.Move, TripKit, StepScript?> s_store = (route, kit) => kit.Store?.Script(route);
    private static readonly Func<pConst.Move, TripKit, StepScript?> s_miniGame = MiniGameWatch.Script;
    private static readonly Func<pConst.Move, TripKit, StepScript?> s_marble = MarbleWatch.Script;
    private static readonly Func<pConst.Move, TripKit, StepScript?> s_myInfo = MyInfoWatch.Script;
    private static readonly Func<pConst.Move, TripKit, StepScript?> s_friendPage = FriendPageWatch.Script;
    private static readonly Func<pConst.Move, TripKit, StepScript?> s_bag = BagWatch.Script;

    private static readonly Dictionary<pConst.Move, Func<pConst.Move, TripKit, StepScript?>[]> s_steps = new()
    {
        [pConst.Move.Lounge777] = [s_miniGame],
        [pConst.Move.PlusMinus] = [s_miniGame],
        [pConst.Move.LuckyJokbo] = [s_miniGame],
        [pConst.Move.MarbleWorld] = [s_marble],
        [pConst.Move.MarbleExchange] = [s_marble],
        [pConst.Move.RankingFesta] = [FestaVisit.Script],
        [pConst.Move.MyInfo] = [s_myInfo],
        [pConst.Move.MyInfoVIP] = [s_myInfo],
        [pConst.Move.MyInfoTwoZevov] = [s_myInfo],
        [pConst.Move.MyInfoThreeZevov] = [s_myInfo],
        [pConst.Move.MyInfoFriend] = [s_myInfo, s_friendPage],
        [pConst.Move.Friend] = [s_myInfo, s_friendPage],
        [pConst.Move.FriendRank] = [s_friendPage],
        [pConst.Move.FriendInvite] = [s_friendPage],
        [pConst.Move.MyBag] = [GiftWatch.Script, s_bag],
        [pConst.Move.MyBagGift] = [GiftWatch.Script, s_bag],
        [pConst.Move.MyBagItem] = [s_bag],
        [pConst.Move.MyBagMsg] = [s_bag],
        [pConst.Move.Setting] = [s_bag],
        [pConst.Move.Mission] = [AchievementWatch.Script],
        [pConst.Move.Mission2] = [AchievementWatch.Script],
        [pConst.Move.DailyEvent] = [AchievementWatch.Script],
    };

    /// <summary>The routes that lead to the lobby itself: the trip ends in the lobby they load, with nothing to read on the way.</summary>
    public static bool LeadsToLobby(pConst.Move route) =>
        route is pConst.Move.Channel or pConst.Move.Channel_2Card or pConst.Move.Channel_3Card or pConst.Move.Loading_Channel;

    /// <summary>The routes that log in again: the trip ends in the lobby the new login opens.</summary>
    public static bool LogsInAgain(pConst.Move route) =>
        route is pConst.Move.Intro or pConst.Move.IntroAutoLogin or pConst.Move.IntroExternLogin or pConst.Move.IntroAfterLogout;

    /// <summary>Adds the route's own steps to the trip's script, each built when the trip reaches it.</summary>
    public static StepScript AddOwnSteps(StepScript trip, pConst.Move route, TripKit kit)
    {
        ArgumentNullException.ThrowIfNull(trip);
        var own = route is >= pConst.Move.Store and <= pConst.Move.StoreVip ? [s_store] : s_steps.GetValueOrDefault(route) ?? [];
        foreach (var steps in own)
            trip.Then($"the {route} screen's steps", () => steps(route, kit));
        return trip;
    }
}
