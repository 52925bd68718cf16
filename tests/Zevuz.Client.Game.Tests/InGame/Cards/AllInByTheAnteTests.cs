using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Tests.InGame.Core;
using Zevuz.Protocol;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Client.Tests.InGame.Cards;

/// <summary>
/// Seats the ante leaves with nothing, in both games, against the simulated table: all-in from the deal, they get no
/// turn, the others bet (or, with one seat left that could, nobody does) and the game is dealt to its end and settled.
/// In the 3-card game such a player still chooses its open card.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class AllInByTheAnteTests : TableSimTest
{
    private const long Ante = 1000;
    private const long Purse = 1_000_000;
    private static readonly long s_left = SimAccounts.Second.Gsn;
    private static readonly long s_dealer = SimAccounts.Third.Gsn;

    private static MyDeck Mine => InGameLayer<DealerLayer>.Instance!.myDeck!;

    public AllInByTheAnteTests() => UserDefault.SetBool(UserDefault.eKEY_BOOL.SLIDE, false);

    [Theory]
    [InlineData(0, "player")]
    [InlineData(0, "bot")]
    [InlineData(0, "dealer")]
    [InlineData(0, "two bots")]
    [InlineData(0, "player and dealer")]
    [InlineData(1, "player")]
    [InlineData(1, "bot")]
    [InlineData(1, "dealer")]
    [InlineData(1, "two bots")]
    [InlineData(1, "player and dealer")]
    public void A_seat_the_ante_leaves_with_nothing_gets_no_turn_and_the_game_is_dealt_out_and_settled(int gameRule, string who)
    {
        long[] broke = who switch
        {
            "player" => [MyGsn],
            "bot" => [s_left],
            "dealer" => [s_dealer],
            "two bots" => [s_left, s_dealer],
            _ => [MyGsn, s_dealer],
        };
        long PurseOf(long gsn) => broke.Contains(gsn) ? Ante : Purse;
        GameData_0.categoryInfo.gameRule = gameRule;
        // The bot at logic seat 3 deals and leads the betting.
        var options = new TableOptions
        {
            GameRule = gameRule,
            DealerSeat = 3,
            Seed = 3,
            ClientMoney = PurseOf(MyGsn),
            Bots = [(0, s_left, SimAccounts.Second.Nickname, PurseOf(s_left)), (3, s_dealer, SimAccounts.Third.Nickname, PurseOf(s_dealer))],
        };
        // The bots call or check every turn (the dealer opens with the ante), so every seat reaches the showdown.
        var script = new TableScript().Dealer().Entry();
        Seat(gameRule == 1 ? script.CardRound3(lastCallerSeat: 3, showdownSeconds: 0) : script.CardRound2(lastCallerSeat: 3, showdownSeconds: 0), options);

        // The player opens the first of its two cards when it may, and shows its best pair when asked.
        var opened = false;
        var paired = false;
        Play(() =>
        {
            if (!opened && Mine.choiceBg is { isShowing: true } && Mine.cardList.Count == 2 && Mine.cardList.All(c => c.Click != null))
            {
                opened = true;
                Mine.ClickOpenCard(Mine.cardList[0]);
            }
            if (!paired && Handled(SC_MsgType.kNtfOpenRankSelect))
            {
                paired = true;
                var best = TableServer.BestHand(Table.Client!.Cards);
                Intake.sendMsg.SendNtfAnsOpenRankSelect(best.card1, best.card2);
            }
            return Handled(SC_MsgType.kNtfGameEnd);
        });

        Assert.Null(Table.Failure);
        Assert.Empty(LedgerMismatches);
        Assert.Empty(Failures);
        var sent = Table.SentMessages;
        Assert.DoesNotContain(sent, m => m.Type == (short)SC_MsgType.kNtfBetting && broke.Contains(m.NtfBetting!.Usn));
        // Every seat has all its cards and shows them: the 3-card game chose its open cards and dealt the third.
        Assert.Equal(gameRule == 1, opened);
        Assert.Equal(gameRule == 1, paired);
        var shown = sent.Single(m => m.Type == (short)SC_MsgType.kNtfShowOpenCard).NtfShowOpenCard!.ShowOpenCardDataList!;
        Assert.Equal(3, shown.Count);
        Assert.All(shown, s => Assert.Equal(gameRule == 1 ? 3 : 2, s.Deck!.Count));
        // Betting only where two seats could bet; with one left, the game goes to its showdown unbet.
        var bettors = 3 - broke.Length;
        Assert.Equal(bettors > 1, sent.Any(m => m.Type == (short)SC_MsgType.kNtfBetting));
        // Each seat with nothing is told all-in on its own panel, and settled as all-in; the takes add up to nothing.
        foreach (var gsn in broke)
            Assert.Contains(sent, m => m.Type == (short)SC_MsgType.kNtfBettingDataUpdate && m.NtfBettingDataUpdate!.Usn == gsn);
        var result = sent.Last(m => m.Type == (short)SC_MsgType.kNtfResult).NtfResult!;
        Assert.Equal(0, result.PlayerResult!.Sum(p => p.GameTakeMoney));
        Assert.All(broke, gsn => Assert.True(result.PlayerResult!.Single(p => p.Usn == gsn).Allin));
        Assert.All(broke, gsn => Assert.InRange(result.PlayerResult!.Single(p => p.Usn == gsn).GameTakeMoney, -Ante, 2 * Ante));
    }
}
