using System.Collections.Frozen;
using GLK;
using Zevuz.Options;

namespace Zevuz.Trips;

/// <summary>
/// The routes of <c>--visit</c> by kind, in the order <c>--help</c> lists them: what the parser takes and what it
/// refuses are read from this one table, so the help text cannot list a route the parser does not know.
/// </summary>
public static class VisitRoutes
{
    /// <summary>One kind of route: its heading in the help text, its routes, and whether a side trip may take them.</summary>
    public sealed record Kind(string Name, IReadOnlyList<pConst.Move> Routes, bool Refused = false);

    /// <summary>Every route but <see cref="pConst.Move.None"/>, each in one kind.</summary>
    public static IReadOnlyList<Kind> Kinds { get; } =
    [
        new("lobby popups", [pConst.Move.SafeBoxIn, pConst.Move.SafeBoxOut, pConst.Move.Attendance, pConst.Move.EventPopup,
            pConst.Move.NRCareGame, pConst.Move.NRCareAttendance, pConst.Move.NRCareGuide]),
        new("the lobby", [pConst.Move.Channel, pConst.Move.Channel_2Card, pConst.Move.Channel_3Card, pConst.Move.Loading_Channel, pConst.Move.EventList]),
        new("pages", [pConst.Move.MyInfo, pConst.Move.MyInfoVIP, pConst.Move.MyInfoTwoZevov, pConst.Move.MyInfoThreeZevov,
            pConst.Move.MyInfoFriend, pConst.Move.Friend, pConst.Move.FriendRank, pConst.Move.FriendInvite, pConst.Move.MyBag,
            pConst.Move.MyBagGift, pConst.Move.MyBagItem, pConst.Move.MyBagMsg, pConst.Move.Setting, pConst.Move.Mission,
            pConst.Move.Mission2, pConst.Move.DailyEvent, pConst.Move.FamilyGame, pConst.Move.PiggyBank, pConst.Move.TongeBank]),
        new("store", [pConst.Move.Store, pConst.Move.StoreRubyDia, pConst.Move.StoreDia, pConst.Move.StoreItem, pConst.Move.StoreClass,
            pConst.Move.StoreGoldClass, pConst.Move.StoreCard, pConst.Move.StoreHotDeal, pConst.Move.StoreMain, pConst.Move.StoreDeco,
            pConst.Move.StoreSpecial, pConst.Move.StoreGacha, pConst.Move.StoreVip, pConst.Move.CardDraw]),
        new("mini-games", [pConst.Move.LuckyJokbo, pConst.Move.PlusMinus, pConst.Move.Lounge777, pConst.Move.MarbleWorld,
            pConst.Move.MarbleTree, pConst.Move.MarbleExchange]),
        new("festival", [pConst.Move.RankingFesta]),
        new("web pages", [pConst.Move.WebView, pConst.Move.NewWebView, pConst.Move.Coupon, pConst.Move.Quiz, pConst.Move.Video_Event,
            pConst.Move.Ticket_Market, pConst.Move.Ticket_Today, pConst.Move.Ticket_Box]),
        new("outside the game", [pConst.Move.FreeCharge, pConst.Move.GoMarket, pConst.Move.OpenBrowser, pConst.Move.AppLink,
            pConst.Move.CustomerCenter, pConst.Move.CustomerCenter_UpdateGuide, pConst.Move.LumoraPlus]),
        new("intro routes", [pConst.Move.Intro, pConst.Move.IntroAutoLogin, pConst.Move.IntroExternLogin, pConst.Move.IntroAfterLogout]),
        new("ending the run", [pConst.Move.AppExit]),
        new("no screen in this edition", [pConst.Move.RgGame]),
        new("refused (the road itself plays the table)", [pConst.Move.Zevov, pConst.Move.Loading_InGame, pConst.Move.Loading_InGameDirect,
            pConst.Move.Loading_InGameInvite], Refused: true),
    ];

    /// <summary>The routes to the table: the road plays the table itself (--game, --rounds), a side trip plays no game.</summary>
    public static IReadOnlyList<pConst.Move> Refused { get; } = [.. Kinds.Where(k => k.Refused).SelectMany(k => k.Routes)];

    private static readonly FrozenDictionary<string, pConst.Move> s_byName =
        Kinds.SelectMany(k => k.Routes).ToFrozenDictionary(r => r.ToString(), StringComparer.OrdinalIgnoreCase);

    /// <summary>The route of a name in any case (never a number); none for a name no kind lists.</summary>
    public static pConst.Move? Named(string name) => s_byName.TryGetValue(name, out var route) ? route : null;

    /// <summary>
    /// Reads "--visit" routes: names of the table in any case (no numbers), separated by commas, none empty; the
    /// refused kind's routes are refused with the reason; else the error text, which quotes the value as given and,
    /// for a list, then the name it refuses.
    /// </summary>
    public static IReadOnlyList<pConst.Move>? Parse(string? text, out string? error)
    {
        error = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            error = "--visit needs at least one route name" + OptionChecks.Quoted("--visit", text);
            return null;
        }
        var names = text.Split(',');
        var routes = new List<pConst.Move>();
        foreach (var name in names)
        {
            // A list's refusal names the one name it refuses after the list; a single name is the value itself.
            string Of(string why, string alone = "") => names.Length == 1 ? alone : $": \"{name}\" {why}";
            if (name.Length == 0)
            {
                error = $"--visit has an empty route name in {OptionChecks.Quote("--visit", text)}: each comma stands between two route names";
                return null;
            }
            if (Named(name) is not { } route)
            {
                error = "--visit needs route names" + OptionChecks.Quoted("--visit", text)
                    + (Named(name.Trim()) != null ? Of("is none (a name takes no spaces around it)") : Of("is none") + " (--help lists them)");
                return null;
            }
            if (Refused.Contains(route))
            {
                error = "--visit does not walk the table's routes" + OptionChecks.Quoted("--visit", text)
                    + Of("leads to the table", ": it leads to the table") + ", which the road itself plays (--game, --rounds); a side trip plays no game";
                return null;
            }
            routes.Add(route);
        }
        return routes;
    }

    /// <summary>The help text's list: a line a kind, its routes wrapped under it.</summary>
    public static string Help(int indent, int width)
    {
        var lines = new List<string>();
        var pad = new string(' ', indent);
        foreach (var kind in Kinds)
        {
            var line = pad + kind.Name + ":";
            foreach (var route in kind.Routes)
            {
                var word = " " + route + (route == kind.Routes[^1] ? "" : ",");
                if (line.Length + word.Length > width)
                {
                    lines.Add(line);
                    line = pad + "  ";
                    word = word.TrimStart();
                }
                line += word;
            }
            lines.Add(line);
        }
        return string.Join(Environment.NewLine, lines);
    }
}
