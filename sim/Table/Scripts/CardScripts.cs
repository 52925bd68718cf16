using Zevuz.Protocol;
using Zevuz.Sim.Accounts;
using static Zevuz.Sim.Table.TableServer;

namespace Zevuz.Sim.Table.Scripts;

/// <summary>
/// Rounds for the cards: tables of 2 to 5 players with a chosen dealer and card skin, folds, a
/// chosen last caller at the showdown, the give-up question and a whole-table resync at any moment.
/// </summary>
public static class CardScripts
{
    /// <summary>
    /// A room of <paramref name="players"/> (2 to 5) with the client at logic seat 2 and bots on the
    /// other seats; <paramref name="dealerSeat"/> is the logic seat that deals and wears <paramref name="cardSkin"/>.
    /// </summary>
    public static TableOptions CardTable(int players, int dealerSeat = 0, int gameRule = 0, string? cardSkin = null)
    {
        if (players is < 2 or > 5)
            throw new ArgumentOutOfRangeException(nameof(players), "A table seats 2 to 5 players.");
        var others = SimAccounts.All.Skip(1).ToList();
        int[] seats = [0, 1, 3, 4];
        var bots = new List<(int, long, string, long)>();
        for (var i = 0; i < players - 1; i++)
            bots.Add((seats[i], others[i].MemberNumber, others[i].Nickname, 1_000_000 + 100_000 * i));
        return new TableOptions { Bots = bots, GameRule = gameRule, DealerSeat = dealerSeat, CardSkin = cardSkin };
    }

    /// <summary>Makes the chosen seat the dealer and dresses it in the card skin, before anything is sent.</summary>
    public static TableScript Dealer(this TableScript script) => script.Do(t =>
    {
        var dealer = t.SeatAt(t.Options.DealerSeat) ?? t.Seats[0];
        t.BossGsn = dealer.Gsn;
        if (!string.IsNullOrEmpty(t.Options.CardSkin) && dealer.Items.All(i => i.Code != t.Options.CardSkin))
            dealer.Items.Add(new ItemInfo { Code = t.Options.CardSkin, Value = 1, Img_url = "" });
    });

    /// <summary>A betting round in which the listed bots fold at their turn and the others play as usual.</summary>
    public static TableScript BettingWithFolds(this TableScript script, eSD_GAMESTATE state, params int[] foldingSeats)
    {
        var step = new BettingStep();
        var usual = step.BotChoice;
        step.BotChoice = (t, seat, allowed) => foldingSeats.Contains(seat.LogicSeat) ? (int)eSD_BET_MASK.BET_DIE : usual(t, seat, allowed);
        return script.Betting(state, step);
    }

    /// <summary>How long the table lets a first deal fly before the betting (it starts 0.5 s after its message).</summary>
    public const double DealSeconds = 1.0;

    /// <summary>Holds the script for a while in real time, as a table lets a showdown play before it settles.</summary>
    public static TableScript Pause(this TableScript script, double seconds) =>
        seconds <= 0 ? script : script.Add(new PauseStep(TimeSpan.FromSeconds(seconds)));

    /// <summary>The whole table sent again as it stands, at this point of the round.</summary>
    public static TableScript ResyncTable(this TableScript script) => script.Do(t => t.Send(t.Resync(false)));

    /// <summary>The first deal followed at once by a whole-table resync (within the half second before the cards fly).</summary>
    public static TableScript OpeningThenResync(this TableScript script, int cards) => script.Opening(cards).ResyncTable();

    /// <summary>2 cards: the first deal, betting with folds, the hidden deal, betting, the showdown from a chosen last caller.</summary>
    public static TableScript CardRound2(this TableScript script, int lastCallerSeat, double showdownSeconds, params int[] foldingSeats) => script
        .Opening(1)
        .Pause(DealSeconds)
        .BettingWithFolds(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, foldingSeats)
        .HiddenDeal()
        .Pause(DealSeconds)
        .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_2)
        .ShowdownFrom(lastCallerSeat)
        .Pause(showdownSeconds)
        .Settlement(new RoundPace(DealSeconds, showdownSeconds));

    /// <summary>3 cards: the first deal, the open-card choice, betting with folds, the hidden deal, betting, the pair choice, the showdown.</summary>
    public static TableScript CardRound3(this TableScript script, int lastCallerSeat, double showdownSeconds, params int[] foldingSeats) => script
        .Opening(2)
        .OpenCardChoice()
        .BettingWithFolds(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, foldingSeats)
        .HiddenDeal()
        .Pause(DealSeconds)
        .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_2)
        .PairChoice()
        .ShowdownFrom(lastCallerSeat)
        .Pause(showdownSeconds)
        .Settlement(new RoundPace(DealSeconds, showdownSeconds));

    /// <summary>Every live hand with its final hand, the showdown starting after the chosen last caller's bet.</summary>
    public static TableScript ShowdownFrom(this TableScript script, int lastCallerSeat) =>
        script.Do(t => t.ShowCards((t.SeatAt(lastCallerSeat) ?? t.Live.FirstOrDefault())?.Gsn ?? t.BossGsn));

    /// <summary>
    /// The game's end and the wait for the next one; the seats that cannot pay the next ante go then (a bot is
    /// replaced, the client led out), and a reserved exit is carried out.
    /// </summary>
    public static TableScript GameOver(this TableScript script) => script.Do(t =>
    {
        t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_WAIT_GAME_CLEAR));
        t.Send(t.GameEnd());
        if (t.LeaveBroke())
            return;
        t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_WAIT_CAN_PLAY));
        t.LeaveIfReserved();
    });

    /// <summary>
    /// 2 cards where every bot folds in the first betting: the client wins by give-up, is asked
    /// whether to show the hand, and on its answer ("open") the hand is returned to the table.
    /// </summary>
    public static TableScript GiveUpRound(this TableScript script) => script
        .Opening(1)
        .Pause(DealSeconds)
        .BettingWithFolds(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, [0, 1, 3, 4])
        .Do(t =>
        {
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_RESULT));
            t.Send(t.Settle(t.Judge()));
            var client = t.Client!;
            t.Send(Message(SC_MsgType.kReqOpenGiveupCard, m => m.ReqOpenGiveupCard = new ReqOpenGiveupCard
            {
                Usn = client.Gsn,
                UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_OPEN_GIVEUP_CARD,
            }));
        })
        .Await(CS_MsgType.kReqAnsOpenGiveupCard, (t, message) =>
        {
            var client = t.Client!;
            if (message.ReqAnsOpenGiveupCard is not { BOpen: true } answer || answer.Usn != client.Gsn)
                return;
            t.Send(Message(SC_MsgType.kNtfOpenGiveupCardResult, m => m.NtfOpenGiveupCardResult = new NtfOpenGiveupCardResult
            {
                OpenData = new ShowOpenCardData { Usn = client.Gsn, Deck = client.Cards.ToList(), RankDeck = t.ShownHand(client) },
            }));
        })
        .Pause(DealSeconds)
        .GameOver();
}
