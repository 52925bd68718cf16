namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The one outcome a live result plays: the jackpot fanfare, or a win sound with the first winner's
/// voice, or a lose sound with the own player's voice. Clips are named as the clip holder names them.
/// </summary>
public static class ResultVoiceChoice
{
    public const int RANK_DIE = -1;
    public const int RANK_94 = 16;
    public const int RANK_11 = 17;
    public const int RANK_99 = 25;
    public const int RANK_1010 = 27;
    public const int RANK_13 = 28;
    public const int RANK_18 = 29;
    public const int RANK_37 = 4096;
    public const int RANK_74 = 4097;
    public const int GAMERESULT_GIVE_UP = 1;

    /// <summary>A seat as the choice sees it.</summary>
    public readonly record struct Seat(int rank, int voiceType, long cMoney = 1);

    public sealed record Input
    {
        public int gameResult { get; init; }
        public bool isBigPotGame { get; init; }
        public bool anyJackpot { get; init; }
        /// <summary>The own player won, or watched the game.</summary>
        public bool ownWin { get; init; }
        public Seat? firstWinner { get; init; }
        public Seat? comparedLoser { get; init; }
        /// <summary>The own player, when they took part.</summary>
        public Seat? ownJoined { get; init; }
        /// <summary>The result names no winner (a pot shared back): nobody beat the own player.</summary>
        public bool noWinner { get; init; }
    }

    /// <summary>The sound, the voice (none for no voice), the voice's type and the own all-in mark.</summary>
    public sealed record Outcome(string sfx, string? voice, int voiceType, bool allin);

    public static Outcome Choose(Input input)
    {
        if (input.anyJackpot)
            return new Outcome("SfxJackpotWin", null, -1, false);
        // An own winner or an onlooker keeps the win path even when every loser has left.
        if (input.ownWin && input.firstWinner is { } winner)
            return Win(input, winner);
        return Lose(input);
    }

    private static Outcome Win(Input input, Seat winner)
    {
        var r = winner.rank;
        string sfx;
        if (input.gameResult == GAMERESULT_GIVE_UP)
            sfx = "SfxWinGiveUp";
        else if (input.isBigPotGame)
            sfx = "SfxWinBigGame";
        else if (r is >= 0 and <= 15 or RANK_37 or RANK_74)
            sfx = "SfxWinLow";
        else if (r >= RANK_11)
            sfx = "SfxWinHigh";
        else
            sfx = "SfxWinner";

        string voice;
        if (input.gameResult == GAMERESULT_GIVE_UP)
            voice = "VoicePlayerWinGiveUp";
        else if (input.isBigPotGame)
            voice = "VoicePlayerWinBigGame";
        else if (r == RANK_74)
            voice = "VoicePlayerWinRank74";
        else if (r == RANK_37)
            voice = "VoicePlayerWinRank37";
        else if (r >= RANK_11)
            voice = "VoicePlayerWinDdang";
        else if (r is >= 1 and <= 9 && input.comparedLoser is { } loser && r == loser.rank + 1)
            voice = "VoicePlayerWinRank1";
        else if (r <= 8)
            voice = "VoicePlayerWinGgud";
        else
            voice = "VoicePlayerWin";
        return new Outcome(sfx, voice, winner.voiceType, false);
    }

    private static Outcome Lose(Input input)
    {
        var own = input.ownJoined;
        var allin = own is { cMoney: 0 };
        var sfx = allin ? "SfxAllinStamp" : "SfxLose";
        if (own is not { } me)
            return new Outcome(sfx, null, -1, false);
        // A game nobody won has no loser's line to speak.
        if (input.noWinner)
            return new Outcome(sfx, null, -1, allin);
        var o = me.rank;
        int? r = input.firstWinner?.rank;
        string voice;
        if (allin)
            voice = "VoicePlayerLoseAllin";
        else if (input.gameResult == GAMERESULT_GIVE_UP)
            voice = "VoicePlayerLoseGiveUp";
        else if (input.isBigPotGame)
            voice = "VoicePlayerLoseBigGame";
        else if (o is RANK_13 or RANK_18 && r == RANK_74)
            voice = "VoicePlayerLoseRank74";
        else if (o is >= RANK_11 and <= RANK_99 && r == RANK_37)
            voice = "VoicePlayerLoseRank37";
        else if (o is >= RANK_11 and <= RANK_99 or RANK_1010)
            voice = "VoicePlayerLoseDdang";
        else if (o is >= 0 and <= 8 && r == o + 1)
            voice = "VoicePlayerLoseRank1";
        else if (o is >= 0 and <= 8)
            voice = "VoicePlayerLoseGgud";
        else
            voice = "VoicePlayerLose";
        return new Outcome(sfx, voice, me.voiceType, allin);
    }
}
