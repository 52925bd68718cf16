/*
 * Writes one game's play record into the panel's labels. UpdateInfo picks the shared record for
 * the game rule, formats it through Record, Rate and Money, and passes each text to Set, which
 * skips labels that are not assigned. The hand counters are filled in a loop that pairs RankTexts
 * with PlayRanks.Counters by index, so the two lists must keep the same order and length.
 */
using System.Globalization;
using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>One game's record panel: today's and all-time record, rates, best wins and the hand counters.</summary>
public class MyInfoZevov : Behavior
{
    public TextLabel? todayRecord;
    public TextLabel? todayWinRate;
    public TextLabel? todayMaxWinMoney;
    public TextLabel? totalRecord;
    public TextLabel? totalWinRate;
    public TextLabel? totalMaxWinMoney;
    public TextLabel? totalAllinCount;
    public TextLabel? giveUpCount;
    public TextLabel? rank_38;
    public TextLabel? rank_18;
    public TextLabel? rank_13;
    public TextLabel? rank_1010;
    public TextLabel? rank_99;
    public TextLabel? rank_88;
    public TextLabel? rank_77;
    public TextLabel? rank_66;
    public TextLabel? rank_55;
    public TextLabel? rank_44;
    public TextLabel? rank_33;
    public TextLabel? rank_22;
    public TextLabel? rank_11;
    public TextLabel? rank_12;
    public TextLabel? rank_14;
    public TextLabel? rank_91;
    public TextLabel? rank_101;
    public TextLabel? rank_104;
    public TextLabel? rank_46;
    public TextLabel? rank_9;
    public TextLabel? rank_8;
    public TextLabel? rank_7;
    public TextLabel? rank_6;
    public TextLabel? rank_5;
    public TextLabel? rank_4;
    public TextLabel? rank_3;
    public TextLabel? rank_2;
    public TextLabel? rank_1;
    public TextLabel? rank_0;
    public TextLabel? rank_74;
    public TextLabel? rank_37;
    public TextLabel? rank_94;
    public TextLabel? dieCount;
    /// <summary>
    /// Takes wins, losses and the bracketed rate, in that order. With 3 wins and 1 loss it gives
    /// "3승 1패" and then the coloured rate of 75%. A placeholder above {2} would make string.Format
    /// throw.
    /// </summary>
    public string recordFormat = "{0}승 {1}패 <color=#ac6c45ff>{2}</color>";

    /// <summary>The hand texts in the counters' order.</summary>
    public TextLabel?[] RankTexts =>
    [
        rank_38,
        rank_18,
        rank_13,
        rank_1010,
        rank_99,
        rank_88,
        rank_77,
        rank_66,
        rank_55,
        rank_44,
        rank_33,
        rank_22,
        rank_11,
        rank_12,
        rank_14,
        rank_91,
        rank_101,
        rank_104,
        rank_46,
        rank_9,
        rank_8,
        rank_7,
        rank_6,
        rank_5,
        rank_4,
        rank_3,
        rank_2,
        rank_1,
        rank_0,
        rank_74,
        rank_37,
        rank_94,
    ];

    public void UpdateInfo(eSD_GAME_RULE eGameRule)
    {
        var shared = ZevovMyInfoShared.Instance;
        // The three-card rule selects PlayInfo3Zevov; every other rule falls to PlayInfo2Zevov, so
        // a new rule needs its own case here.
        var info = eGameRule == eSD_GAME_RULE.SD_GAME_RULE_3CARD ? shared.PlayInfo3Zevov : shared.PlayInfo2Zevov;
        Set(todayRecord, Record(info.todayWin, info.todayLose));
        Set(todayWinRate, "(승률 " + Rate(info.todayWin, info.todayLose) + ")");
        Set(todayMaxWinMoney, Money(info.todayMaxWinMoney));
        Set(totalRecord, Record(info.totalWin, info.totalLose));
        Set(totalWinRate, "(승률 " + Rate(info.totalWin, info.totalLose) + ")");
        Set(totalMaxWinMoney, Money(info.totalMaxWinMoney));
        Set(totalAllinCount, info.totalAllinCount.ToString(CultureInfo.CurrentCulture) + "회");
        Set(giveUpCount, info.giveUpCount.ToString(CultureInfo.CurrentCulture) + "회");
        // RankTexts builds a new array on each read, so it is read once before the loop.
        var texts = RankTexts;
        for (var i = 0; i < texts.Length; i++)
        {
            // Text i gets counter i: index 0 pairs rank_38 with RANK_38, and index 31 pairs
            // rank_94 with RANK_94. An entry added to RankTexts alone would run past the end of
            // Counters; one inserted at different places would put counts under the wrong hand.
            var counter = PlayRanks.Counters[i](info);
            Set(texts[i], string.Format(CultureInfo.CurrentCulture, recordFormat, counter.Win, counter.Lose, " (" + Rate(counter.Win, counter.Lose) + ")"));
        }
        Set(dieCount, info.dieCount.ToString(CultureInfo.CurrentCulture) + "회");
    }

    /// <summary>
    /// The number of games is not stored but summed, so 3 wins and 1 loss read "총 4전 3승 1패".
    /// </summary>
    public static string Record(int win, int lose) =>
        string.Format(CultureInfo.CurrentCulture, "총 {0}전 {1}승 {2}패", win + lose, win, lose);

    /// <summary>Wins over games, "P2" in the client's culture; 0 with no games.</summary>
    public static string Rate(int win, int lose)
    {
        var games = win + lose;
        // The cast keeps the fraction: 3 wins in 4 games give 0.75, where integer division would
        // give 0. With no games, the test avoids 0 / 0, which as a float is NaN and would be shown
        // as such.
        var rate = games == 0 ? 0f : win / (float)games;
        return rate.ToString("P2", CultureInfo.CurrentCulture);
    }

    private static string Money(long money) => GLK.Util.Instance.getDivMoneyString(money, 2, true, eSTRMONEY_TYPE.GOLDMONEY);

    /// <summary>
    /// Labels are optional, so a panel that lacks some of them still fills the rest.
    /// </summary>
    private static void Set(TextLabel? label, string text)
    {
        if (label != null)
            label.Text = text;
    }
}
