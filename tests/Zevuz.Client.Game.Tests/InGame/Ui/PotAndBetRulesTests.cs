/*
 * Checks two pieces of pure money arithmetic with no table or host: how PotMoneySplit breaks a bet
 * into chips and picks their sound, and how BetRules.Amount prices each kind of bet. The split
 * runs in steps, from Parts to the separate coin and paper lists, and the test joins these again
 * into one readable string.
 */
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Ui;

public class PotAndBetRulesTests
{
    /// <summary>
    /// Up to 3000 everything is paid in coins, so 3000 is six 500s, while 3001 becomes three 1TH
    /// papers and a coin of 1. 2999 takes 4 + 5 + 90 + 400 + 2500. Zero, negative and very large
    /// amounts give no chips and no sound.
    /// </summary>
    public static TheoryData<long, string, PotMoneySplit.ChipSound> Splits => new()
    {
        { 3000, "500x6", PotMoneySplit.ChipSound.Chip1 },
        { 3001, "1x1 1THx3", PotMoneySplit.ChipSound.Chip2 },
        { 2999, "1x4 5x1 10x9 100x4 500x5", PotMoneySplit.ChipSound.Chip1 },
        { 25000, "5THx1 10THx2", PotMoneySplit.ChipSound.Chip2 },
        { 1200000000, "100Mx2 1Bx1", PotMoneySplit.ChipSound.Chip3 },
        { 20000000000, "10Bx2", PotMoneySplit.ChipSound.Chip5 },
        { 1000000000000000, "", PotMoneySplit.ChipSound.None },
        { 0, "", PotMoneySplit.ChipSound.None },
        { -5, "", PotMoneySplit.ChipSound.None },
    };

    [Theory]
    [MemberData(nameof(Splits))]
    public void Bets_split_into_chips_with_their_sound(long money, string chips, PotMoneySplit.ChipSound sound)
    {
        var (paper, coins) = PotMoneySplit.Parts(money);
        var coinList = PotMoneySplit.Coins(coins);
        var paperList = PotMoneySplit.Paper(paper);
        var all = coinList.Concat(paperList).Where(c => c.count > 0).Select(c => $"{Name(c.unit)}x{c.count}");
        Assert.Equal(chips, string.Join(" ", all));
        // Paper decides the sound whenever there is any; coins alone give Chip1. The row for 3001
        // has both and therefore expects Chip2.
        var expected = paperList.Any(p => p.count > 0) ? PotMoneySplit.PaperSound(paperList)
            : coins > 0 ? PotMoneySplit.ChipSound.Chip1 : PotMoneySplit.ChipSound.None;
        Assert.Equal(sound, expected);
    }

    /// <summary>
    /// The arguments after the bet are call, own money, pot and ante. Quarter is 1000 + (5000 +
    /// 1000) / 4 = 2500, and BBING ignores the call of 700 and costs the ante of 100.
    /// </summary>
    [Theory]
    [InlineData(eSD_BET_MASK.BET_QUARTER, 1000, 5000, 2500)]
    [InlineData(eSD_BET_MASK.BET_HALF, 1000, 5000, 4000)]
    [InlineData(eSD_BET_MASK.BET_DOUBLE, 1000, 5000, 2000)]
    [InlineData(eSD_BET_MASK.BET_QUARTER, 1, 2, 1)]
    [InlineData(eSD_BET_MASK.BET_HALF, 1, 2, 2)]
    [InlineData(eSD_BET_MASK.BET_CALL, 700, 0, 700)]
    [InlineData(eSD_BET_MASK.BET_BBING, 700, 0, 100)]
    public void Bet_amounts_follow_call_pot_and_ante(eSD_BET_MASK bet, long call, long pot, long expected) =>
        Assert.Equal(expected, BetRules.Amount((int)bet, call, 50000, pot, 100));

    /// <summary>
    /// Zero and null differ: a call without money has an amount, which is 0, while fold and check
    /// have none at all.
    /// </summary>
    [Fact]
    public void A_player_without_money_calls_zero_and_fold_and_check_cost_nothing()
    {
        Assert.Equal(0, BetRules.Amount((int)eSD_BET_MASK.BET_CALL, 1000, 0, 0, 100));
        Assert.Null(BetRules.Amount((int)eSD_BET_MASK.BET_DIE, 1000, 10, 0, 100));
        Assert.Null(BetRules.Amount((int)eSD_BET_MASK.BET_CHECK, 1000, 10, 0, 100));
    }

    private static string Name(ePOT_MONEY_UNIT unit) => unit.ToString()["SD_POT_UNIT_".Length..];
}
