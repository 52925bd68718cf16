/*
 * Checks ResultVoiceChoice.Choose, which turns the end of a game into one sound effect, an
 * optional voice line and a voice type. Win and Lose build a plain showdown seen by the own
 * player, and each row changes only the fields its case is about. One theory runs all the rows, so
 * a new rule needs just a new row.
 */
using Zevuz.Client.Game.InGame.Zevov;
using Seat = Zevuz.Client.Game.InGame.Zevov.ResultVoiceChoice.Seat;

namespace Zevuz.Client.Tests.InGame.Ui;

public class ResultVoiceChoiceTests
{
    private const int Open = 2, GiveUp = 1;

    /// <summary>
    /// A win of 6 over 5 is a gap of one and gets the Rank1 line; without a loser or winner to
    /// compare with, the same hand falls back to the Ggud line. Some conditions outrank others: a
    /// jackpot silences the voice, and losing the last money beats both the big pot and the
    /// give-up. The last column equals the seat whose voice speaks: 3 for the own win, 4 for the
    /// own loss, 1 for an onlooker hearing the winner, and -1 when there is no voice.
    /// </summary>
    public static TheoryData<string, ResultVoiceChoice.Input, string, string?, int> Cases => new()
    {
        { "own 6 beats 5", Win(6, 5), "SfxWinLow", "VoicePlayerWinRank1", 3 },
        { "own 7 beats 3", Win(7, 3), "SfxWinLow", "VoicePlayerWinGgud", 3 },
        { "own 9 beats 3", Win(9, 3), "SfxWinLow", "VoicePlayerWin", 3 },
        { "own pair", Win(20, 5), "SfxWinHigh", "VoicePlayerWinDdang", 3 },
        { "own 9-4", Win(16, 5), "SfxWinner", "VoicePlayerWin", 3 },
        { "own catcher", Win(4096, 20), "SfxWinLow", "VoicePlayerWinRank37", 3 },
        { "own inspector", Win(4097, 28), "SfxWinLow", "VoicePlayerWinRank74", 3 },
        { "own give-up win", Win(4, 3) with { gameResult = GiveUp }, "SfxWinGiveUp", "VoicePlayerWinGiveUp", 3 },
        { "own big pot win", Win(20, 5) with { isBigPotGame = true }, "SfxWinBigGame", "VoicePlayerWinBigGame", 3 },
        { "own win, every loser gone", Win(6, 5) with { comparedLoser = null }, "SfxWinLow", "VoicePlayerWinGgud", 3 },
        { "onlooker", Win(6, 5) with { ownJoined = null, firstWinner = new Seat(6, 1) }, "SfxWinLow", "VoicePlayerWinRank1", 1 },
        { "jackpot", Win(6, 5) with { anyJackpot = true }, "SfxJackpotWin", null, -1 },
        { "own 5 loses to 6", Lose(5, 6), "SfxLose", "VoicePlayerLoseRank1", 4 },
        { "own 3 loses to 6", Lose(3, 6), "SfxLose", "VoicePlayerLoseGgud", 4 },
        { "own 9 loses", Lose(9, 20), "SfxLose", "VoicePlayerLose", 4 },
        { "own pair of 5 loses to catcher", Lose(21, 4096), "SfxLose", "VoicePlayerLoseRank37", 4 },
        { "own pair of 5 loses to pair", Lose(21, 24), "SfxLose", "VoicePlayerLoseDdang", 4 },
        { "own tens lose", Lose(27, 30), "SfxLose", "VoicePlayerLoseDdang", 4 },
        { "own light pair loses to inspector", Lose(29, 4097), "SfxLose", "VoicePlayerLoseRank74", 4 },
        { "own give-up loss", Lose(5, 6) with { gameResult = GiveUp }, "SfxLose", "VoicePlayerLoseGiveUp", 4 },
        { "own big pot loss", Lose(5, 6) with { isBigPotGame = true }, "SfxLose", "VoicePlayerLoseBigGame", 4 },
        { "own all-in loss", Lose(5, 6, cMoney: 0) with { isBigPotGame = true, gameResult = GiveUp }, "SfxAllinStamp", "VoicePlayerLoseAllin", 4 },
        { "own loss, no first winner", Lose(5, 6) with { firstWinner = null }, "SfxLose", "VoicePlayerLoseGgud", 4 },
        { "own share of a game nobody won", Lose(5, 6) with { firstWinner = null, noWinner = true, isBigPotGame = true }, "SfxLose", null, -1 },
        { "onlooker without first winner", Lose(5, 6) with { ownJoined = null, firstWinner = null, ownWin = true }, "SfxLose", null, -1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void One_outcome_is_chosen(string name, ResultVoiceChoice.Input input, string sfx, string? voice, int voiceType)
    {
        var outcome = ResultVoiceChoice.Choose(input);
        // Assert.True carries the row's name as its message, so a wrong sound says which case
        // failed.
        Assert.True(sfx == outcome.sfx, name);
        Assert.Equal(voice, outcome.voice);
        Assert.Equal(voiceType, outcome.voiceType);
    }

    /// <summary>
    /// The own player sits in seat 3 and is also the first winner, so both records hold the same
    /// hand. The loser sits in seat 0, which keeps the two seats apart in voiceType.
    /// </summary>
    private static ResultVoiceChoice.Input Win(int own, int loser) => new()
    {
        gameResult = Open,
        ownWin = true,
        firstWinner = new Seat(own, 3),
        comparedLoser = new Seat(loser, 0),
        ownJoined = new Seat(own, 3),
    };

    /// <summary>
    /// The own player, in seat 4, is also the loser that is compared. cMoney goes into both
    /// records, so passing 0 makes the loss an all-in; the default of 100 only has to be above
    /// zero.
    /// </summary>
    private static ResultVoiceChoice.Input Lose(int own, int winner, long cMoney = 100) => new()
    {
        gameResult = Open,
        ownWin = false,
        firstWinner = new Seat(winner, 0),
        comparedLoser = new Seat(own, 4, cMoney),
        ownJoined = new Seat(own, 4, cMoney),
    };
}
