using GLK;
using Zevuz.Screens;
using Zevuz.Sim.World;

namespace Zevuz.Trips;

/// <summary>What a side trip's own steps print with and check against: the transcript, the ledger's line, the store's market, the world.</summary>
public sealed record TripKit(Action<string> Print, Func<string>? Ledger = null, StoreVisit? Store = null, SimWorld? World = null, ScreenReader? Screens = null)
{
    /// <summary>Whether the client has settled, asked by every trip of the run.</summary>
    public ClientQuiet Quiet { get; } = new();
}

/// <summary>
/// The side trips' own steps by route, in the order they run once the route's screen has settled (the friend
/// routes read the player's page first, then the friend page). A route not in the table has no steps of its
/// own: its screen's labels are printed and its popups closed, as for every route.
/// </summary>
public static class SideTrips
{
    private static IReadOnlyList<Func<pConst.Move, TripKit, StepScript?>> Steps(pConst.Move route) => route switch
    {
        >= pConst.Move.Store and <= pConst.Move.StoreVip => [Store],
        pConst.Move.Lounge777 or pConst.Move.PlusMinus or pConst.Move.LuckyJokbo => [MiniGameWatch.Script],
        pConst.Move.MarbleWorld or pConst.Move.MarbleExchange => [MarbleWatch.Script],
        pConst.Move.RankingFesta => [FestaVisit.Script],
        pConst.Move.MyInfo or pConst.Move.MyInfoVIP or pConst.Move.MyInfoTwoZevov or pConst.Move.MyInfoThreeZevov => [MyInfoWatch.Script],
        pConst.Move.MyInfoFriend or pConst.Move.Friend => [MyInfoWatch.Script, FriendPageWatch.Script],
        pConst.Move.FriendRank or pConst.Move.FriendInvite => [FriendPageWatch.Script],
        pConst.Move.MyBag or pConst.Move.MyBagGift => [GiftWatch.Script, BagWatch.Script],
        pConst.Move.MyBagItem or pConst.Move.MyBagMsg or pConst.Move.Setting => [BagWatch.Script],
        pConst.Move.Mission or pConst.Move.Mission2 or pConst.Move.DailyEvent => [AchievementWatch.Script],
        pConst.Move.CardDraw => [CardDrawWatch.Script],
        _ => [],
    };

    private static StepScript? Store(pConst.Move route, TripKit kit) => kit.Store?.Script(route);

    /// <summary>The routes that lead to the lobby itself: the trip ends in the lobby they load, with nothing to read on the way.</summary>
    public static bool LeadsToLobby(pConst.Move route) =>
        route is pConst.Move.Channel or pConst.Move.Channel_2Card or pConst.Move.Channel_3Card or pConst.Move.Loading_Channel;

    /// <summary>The routes that log in again: the trip ends in the lobby the new login opens.</summary>
    public static bool LogsInAgain(pConst.Move route) =>
        route is pConst.Move.Intro or pConst.Move.IntroAutoLogin or pConst.Move.IntroExternLogin or pConst.Move.IntroAfterLogout;

    /// <summary>
    /// Hands the route's steps the boxes they print themselves that open with the route's screen, before the steps
    /// begin (the card draw's popup), from the route's tap for as long as <paramref name="holds"/> does (the trip runs).
    /// </summary>
    public static void TakeOverItsBoxes(pConst.Move route, TripKit kit, Func<bool> holds)
    {
        ArgumentNullException.ThrowIfNull(kit);
        if (route == pConst.Move.CardDraw)
            kit.Screens?.TakeOver(CardDrawWatch.IsItsBox, holds);
    }

    /// <summary>Adds the route's own steps to the trip's script, each built when the trip reaches it.</summary>
    public static StepScript AddOwnSteps(StepScript trip, pConst.Move route, TripKit kit)
    {
        ArgumentNullException.ThrowIfNull(trip);
        foreach (var steps in Steps(route))
            trip.Then($"the {route} screen's steps", () => steps(route, kit));
        return trip;
    }
}
