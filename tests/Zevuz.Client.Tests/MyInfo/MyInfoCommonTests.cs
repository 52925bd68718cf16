/*
 * Checks how the common page of the player's own information turns account data into labels,
 * notices and colours. Most tests enter the scene, overwrite the static user, asset or self-care
 * data, and then call the page's refresh method, since a change to the data shows only after that.
 * The values sit just at, below or above a limit, because that is where the display switches.
 */
using Zevuz.Client.Framework.MyInfo;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyInfo;

namespace Zevuz.Client.Tests.MyInfo;

/// <summary>The common page's level, money, limits, self-care block, marbles and the loss-limit change.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MyInfoCommonTests : MyInfoSceneTest
{
    [Theory]
    [InlineData(98, true)]
    [InlineData(99, false)]
    public void The_next_level_shows_below_level_99(int level, bool shown)
    {
        var common = Enter().myInfoCommon!;
        var user = GameData_0.userInfo;
        user.level = level;
        user.levelLeftExp = 1234;
        // Both objects are switched on first, so at level 99 it must be UpdateInfo that hides
        // them.
        common.nextLevelExp!.Owner.SetActive(true);
        common.nextLevelReward!.SetActive(true);

        common.UpdateInfo();

        Assert.Equal(shown, common.nextLevelExp.Owner.ActiveSelf);
        Assert.Equal(shown, common.nextLevelReward.ActiveSelf);
        if (shown)
            Assert.Equal("레벨업까지 1234 exp 남음", common.nextLevelExp.Text);
    }

    /// <summary>
    /// The share is (exp - start) / (next - start): 50 of 100 gives 0.5, and 999 of 1000 gives
    /// 0.999, which is cut to 99% and not rounded up. With start equal to next the result is 0,
    /// with no division by zero.
    /// </summary>
    [Theory]
    [InlineData(500, 500, 500, 0f, "0%")]
    [InlineData(150, 100, 200, 0.5f, "50%")]
    [InlineData(1999, 1000, 2000, 0.999f, "99%")]
    public void The_experience_bar_is_the_share_of_the_span_and_an_empty_span_is_zero(int exp, int start, int next, float value, string percent)
    {
        Enter();
        // The last argument is the number of decimal places compared.
        Assert.Equal(value, MyInfoCommon_0.ExpValue(exp, start, next), 3);
        Assert.Equal(percent, MyInfoCommon_0.ExpPercent(MyInfoCommon_0.ExpValue(exp, start, next)));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, true)]
    public void The_over_limit_notice_shows_above_the_limit_or_with_money_held_over(long more, long ext, bool shown)
    {
        var common = Enter().myInfoCommon!;
        var asset = GameData_0.assetInfo;
        asset.limitMoney = 10_000_000;
        // Carried and safe-box money count together: 6,000,000 + 4,000,000 equals the limit and
        // shows nothing, and one more shows the notice. Held-over money of 1 shows it even at the
        // limit.
        asset.currMoney = 6_000_000 + more;
        asset.safeBoxMoney = 4_000_000;
        asset.extMoney = ext;

        common.UpdateInfo();

        Assert.Equal(shown, common.extMoneyInfo!.ActiveSelf);
        Assert.Equal("(한도: 1000만 골드)", common.limitMoney!.Text);
    }

    [Fact]
    public void Purchases_at_their_limit_are_brown_and_play_time_at_its_limit_is_red()
    {
        var common = Enter().myInfoCommon!;
        var care = GameData_0.selfCareInfo;
        // The two colour rules differ at the limit itself. Purchases turn to #FF5500 only once
        // above it, while play time does so on reaching it and is #843800 at 5 of 6 hours.
        care.buyAmount = care.buyAmountLimit = 500000;
        care.playTime = care.playTimeLimit = 6;
        // The label shows what is left: 3 allowed less 1 made is 2.
        care.selfCareLimitChangeCnt = 3;
        care.dmoneyChangeCnt = 1;

        common.SetSelfCareInfo();

        Assert.Equal("<color=#843800>500,000원</color>", common.monthPurchaseAmount!.Text);
        Assert.Equal("<color=#FF5500>6 시간</color>", common.hoursOfUsePerDay!.Text);
        Assert.Equal("(한도 : 6시간)", common.limitHoursOfUsePerDay!.Text);
        Assert.Equal("변경 가능 횟수 2회", common.selfCareCount!.Text);
        care.buyAmount++;
        care.playTime--;
        common.SetSelfCareInfo();
        Assert.StartsWith("<color=#FF5500>", common.monthPurchaseAmount.Text, StringComparison.Ordinal);
        Assert.StartsWith("<color=#843800>", common.hoursOfUsePerDay.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Three_changes_made_refuse_with_the_fixed_maximum_even_when_the_server_allows_more()
    {
        var common = Enter().myInfoCommon!;
        var care = GameData_0.selfCareInfo;
        // Two changes would remain by the server's count of 5, yet the refusal comes at 3, and its
        // text names 3 as well.
        care.dmoneyChangeCnt = 3;
        care.selfCareLimitChangeCnt = 5;

        common.OnChangeLimitMoney();
        Settle();

        Assert.Contains(Session.ScreenPopups.Texts(Top()!), t => t.Contains("3회", StringComparison.Ordinal));
        Assert.Equal("MyInfoPopup/ChangeLimitMoneyCANNOTPopup", PopupManager_0.Instance!.popupList.Last().originPopupPrefab);
    }

    [Theory]
    [InlineData(950, true)]
    [InlineData(949, false)]
    public void Marbles_at_95_percent_of_their_limit_show_the_notice(long marbles, bool shown)
    {
        var common = (MyInfoCommon)Enter().myInfoCommon!;
        // With a limit of 1000 the notice starts at 950 exactly; 949 is still below 95 percent.
        GameData_0.assetInfo.ownChipMarbleLimit = 1000;
        GameData_0.assetInfo.curChipMarble = marbles;

        common.UpdateInfo();

        Assert.Equal(shown, common.extMarbleInfo!.ActiveSelf);
    }

    [Fact]
    public void The_refill_labels_take_their_counts_once()
    {
        var common = (MyInfoCommon)Enter().myInfoCommon!;
        var first = common.refillCnt!.Text;
        Assert.Equal("무료 리필 " + GameData_0.userInfo.freeRefillCount + "회", first);
        // The count changes after the label was filled on entry, and a refresh must leave the old
        // text in place.
        GameData_0.userInfo.freeRefillCount += 5;
        common.UpdateInfo();
        Assert.Equal(first, common.refillCnt.Text);
    }
}
