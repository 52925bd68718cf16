using Zevuz.Protocol;

namespace Zevuz.Sim.Table.Scripts;

/// <summary>
/// Whole games as the room's rule plays them, decided by the cards: the game is chosen when it starts
/// (a room follows the channel joined), and its rematches are played as the result calls them.
/// </summary>
public static class GameScripts
{
    /// <summary>One game of the room's rule, its result shown for <paramref name="resultSeconds"/>, then its end.</summary>
    public static TableScript PlayedGame(this TableScript script, RoundPace pace, double resultSeconds = 0) => script
        .Do(t => t.InsertNext(t.Options.GameRule == 1 ? new TableScript().ThreeCardGame(pace) : new TableScript().TwoCardGame(pace)))
        .Pause(resultSeconds)
        .GameOver();

    /// <summary>A betting cycle of a played game: the channel's betting rule, the bots playing their hands (<see cref="BotPolicy"/>).</summary>
    public static BettingStep Played() => new() { BotChoice = BotPolicy.Choose };

    /// <summary><paramref name="games"/> games one after another.</summary>
    public static TableScript PlayedGames(this TableScript script, int games, RoundPace pace, double resultSeconds = 0)
    {
        for (var i = 0; i < games; i++)
            script.PlayedGame(pace, resultSeconds);
        return script;
    }

    /// <summary>2 cards: the ante and a card each, betting, the hidden card, betting, the showdown and the result.</summary>
    public static TableScript TwoCardGame(this TableScript script, RoundPace pace) => script
        .Opening(1)
        .Pause(pace.DealSeconds)
        .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, Played())
        .HiddenDeal()
        .Pause(pace.DealSeconds)
        .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_2, Played())
        .Showdown()
        .Pause(pace.ShowdownSeconds)
        .Decide(pace);

    /// <summary>3 cards: the ante and two cards each, the open card, betting, the third card, betting, the pair chosen, the showdown and the result.</summary>
    public static TableScript ThreeCardGame(this TableScript script, RoundPace pace) => script
        .Opening(2)
        .OpenCardChoice()
        .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, Played())
        .HiddenDeal()
        .Pause(pace.DealSeconds)
        .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_2, Played())
        .PairChoice()
        .Showdown()
        .Pause(pace.ShowdownSeconds)
        .Decide(pace);
}
