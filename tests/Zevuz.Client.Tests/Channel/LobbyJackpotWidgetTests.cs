/*
 * Checks the texts and switched objects of the lobby's piggy bank and jackpot bar. Each widget is
 * wired by hand from bare engine objects, and its numbers come from static game data that a test
 * must fill before it updates or switches the widget. The piggy bank is refreshed by calling
 * UpdateUI, while the jackpot bar also needs frames to pass.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Session;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.Channel;

[Collection(StaticStateCollection.Name)]
public class LobbyJackpotWidgetTests : ClientTest
{
    private static ChannelPiggyBank PiggyBank()
    {
        var obj = new EngineObject("PiggyBank");
        // The object stays inactive until its labels are assigned, so anything the widget does on
        // activation finds them in place.
        obj.SetActive(false);
        var bank = obj.AddComponent<ChannelPiggyBank>();
        bank.piggyBankPercent = new EngineObject("percent", obj).AddComponent<TextLabel>();
        bank.piggyBankDDay = new EngineObject("dday", obj).AddComponent<TextLabel>();
        bank.piggyBankNormal = new EngineObject("normal", obj);
        bank.piggyBankMax = new EngineObject("max", obj);
        obj.SetActive(true);
        return bank;
    }

    /// <summary>
    /// The percentage is cut, not rounded: 99,999,999 of 100,000,000 gives 99%. The second row
    /// catches floating-point loss, as 0.29 * 100 is slightly below 29 in a double and would be cut
    /// to 28.
    /// </summary>
    [Theory]
    [InlineData(99_999_999, 100_000_000, "99%")]
    [InlineData(29, 100, "29%")]
    public void The_piggy_bank_shows_its_whole_per_cent_and_never_a_full_hundred_while_filling(long points, long max, string text)
    {
        GameData_0.assetInfo.piggyPointMax = max;
        GameData_0.assetInfo.piggyPoint = points;
        var bank = PiggyBank();
        bank.UpdateUI();
        Assert.Equal(text, bank.piggyBankPercent!.Text);
        Assert.True(bank.piggyBankNormal!.ActiveSelf);
        Assert.False(bank.piggyBankMax!.ActiveSelf);
    }

    /// <summary>
    /// Whole days of 86,400 seconds are counted: one second less gives 0 and reads "D-day", and
    /// 264,200 seconds give 3.
    /// </summary>
    [Theory]
    [InlineData(86_399, "D-day")]
    [InlineData(86_400, "D-1")]
    [InlineData(3 * 86_400 + 5_000, "D-3")]
    public void A_full_piggy_bank_counts_the_whole_days_left(long seconds, string text)
    {
        GameData_0.assetInfo.piggyPointMax = 100;
        GameData_0.assetInfo.piggyPoint = 100;
        GameData_0.assetInfo.piggyPointRemainTime = seconds;
        var bank = PiggyBank();
        bank.UpdateUI();
        Assert.Equal(text, bank.piggyBankDDay!.Text);
        Assert.True(bank.piggyBankMax!.ActiveSelf);
    }

    [Fact]
    public void The_tab_switch_shows_the_other_kinds_amount_at_once_and_the_same_tab_changes_nothing()
    {
        // Only the three-card pot, type 1, gets an amount, so type 0 must read "0".
        GameData.jackpotData.getJackpotData(Definition.JACKPOT_TYPE.GAME_3CARD).llMoney = 7_000;
        GameData.jackpotData.getJackpotData(Definition.JACKPOT_TYPE.GAME_3CARD).bOpened = true;
        var obj = new EngineObject("Jackpot");
        obj.SetActive(false);
        var bar = obj.AddComponent<ChannelJackpot>();
        bar.jackpotBarMoney = new EngineObject("money", obj).AddComponent<TextLabel>();
        bar.objJackpotBar2Card = new EngineObject("2card", obj);
        bar.objJackpotBar3Card = new EngineObject("3card", obj);
        bar.objJackpotBarEffect = new EngineObject("effect", obj);
        obj.SetActive(true);
        Host.StepFrame();

        bar.ChangeJackpotType(0);
        Assert.Equal("0", bar.jackpotBarMoney.Text);
        bar.ChangeJackpotType(1);
        Assert.Equal(1, bar.jackpotType);
        // The label is read after 100 frames, so the check holds whether the amount jumps or
        // counts up.
        for (var i = 0; i < 100; i++)
            Host.StepFrame();
        Assert.Equal("7,000", bar.jackpotBarMoney.Text);
        Assert.True(bar.objJackpotBar3Card.ActiveSelf);
        Assert.False(bar.objJackpotBar2Card.ActiveSelf);
        Assert.True(bar.objJackpotBarEffect.ActiveSelf);
        // No frame passes before the next read, so a label reset by choosing the same tab again
        // would be seen.
        bar.ChangeJackpotType(1);
        Assert.Equal("7,000", bar.jackpotBarMoney.Text);
    }
}
