/*
 * Checks the record popup's list of past seasons and the reward popup's rank text and goods offer,
 * including the offer on the PC portal build. Tests enter the scene first, then open a popup
 * through the local Open helper. The reward tests set last season's league in Info and pass the
 * festa/reward fixture to the popup by hand, because the offer is chosen from both together.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>The season tab's reward and record popups against the simulator.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FestaPopupsTests : FestaSceneTest
{
    /// <summary>
    /// The popup is looked up among the open ones instead of taken from OpenPopupTemplate, so this
    /// also proves that it is on screen. Single throws when no popup, or more than one, has the
    /// component.
    /// </summary>
    private static T Open<T>(string path) where T : class
    {
        RankingFestaPopupList.Instance!.OpenPopupTemplate(path);
        return ScreenPopups.Open().Select(p => p.GetComponent<T>()).Single(p => p != null)!;
    }

    [Fact]
    public void The_record_popup_lists_past_seasons_with_separators_zeros_and_a_missing_league()
    {
        // The simulated clock is set before the scene is entered, because the expected seasons,
        // December and November 2026, follow from this date.
        Host.Wall.Set(new DateTimeOffset(2027, 1, 10, 12, 0, 0, TimeSpan.FromHours(9)));
        Enter();
        var popup = Open<RankingFestaRecordPopup>(RankingFestaTemplates.RECORD_PATH);
        Settle();

        Assert.True(popup.userLogListObj!.ActiveSelf);
        Assert.False(popup.emptyListObj!.ActiveSelf);
        var rows = popup.scrollRect!.Content!.Owner.GetComponentsInChildren<RankingFestaRecordItem>().OrderBy(r => r.index).ToArray();
        Assert.Equal(2, rows.Length);
        // The past seasons are the months before January 2027, newest first.
        Assert.Equal(("2026 12월", "페스타Ⅱ", "56,789", "1,234위", "RecordList_0"),
            (rows[0].seasonName!.Text, rows[0].leagueName!.Text, rows[0].textRp!.Text, rows[0].textRank!.Text, rows[0].Owner.Name));
        // The second record has no league and no points: the league text is empty and the points
        // read 0, so the row is still listed.
        Assert.Equal(("2026 11월", "", "0", "3위"), (rows[1].seasonName!.Text, rows[1].leagueName!.Text, rows[1].textRp!.Text, rows[1].textRank!.Text));
    }

    [Fact]
    public void No_past_seasons_show_the_empty_view()
    {
        Web.Script("festa/user_logs", new WebAnswer(Web.Fixture("festa/user_logs/empty")));
        Enter();
        var popup = Open<RankingFestaRecordPopup>(RankingFestaTemplates.RECORD_PATH);
        Settle();

        Assert.False(popup.userLogListObj!.ActiveSelf);
        Assert.True(popup.emptyListObj!.ActiveSelf);
    }

    /// <summary>
    /// League 2 is offered goods 200301 for 20 and league 3 goods 200302 for 40. League 4 has no
    /// offer, so the id is 0, the price reads 0, the default sprite is shown and SetPurchase
    /// returns null.
    /// </summary>
    [Theory]
    [InlineData(2, 200301, "20", "festa_hwatu_1")]
    [InlineData(3, 200302, "40", "festa_hwatu_2")]
    [InlineData(4, 0, "0", "festa_hwatu_default")]
    public void The_reward_popup_offers_goods_by_last_seasons_league(int league, int goodsId, string price, string sprite)
    {
        Enter();
        // The league has to be in place before SetRecievedRewardData, which picks the offer by it.
        Info.preRewardInfo.group_type = league;
        var popup = Open<RankingFestaRewardPopup>(RankingFestaTemplates.REWARD_PATH);

        popup.SetRecievedRewardData("festa/reward", Web.Fixture("festa/reward"));

        Assert.Equal(goodsId, popup.Offer.goodsID);
        Assert.Equal(price, popup.buyGoodsPrice!.Text);
        Assert.Equal(sprite, popup.buyGoodsImage!.SpriteName);
        Assert.Equal(RankingFestaRewardPopup.OfferName, popup.buyGoodsName!.Text);
        Assert.True(popup.buyBtnIcon[0]!.ActiveSelf);
        Assert.False(popup.buyBtnIcon[1]!.ActiveSelf);
        Assert.True(popup._profileObj!.ActiveSelf);
        Assert.Equal(5, GameData_0.assetInfo.curStar);
        if (league == 4)
            Assert.Null(popup.SetPurchase(false));
    }

    [Fact]
    public void Without_an_offer_the_buy_button_sends_no_purchase()
    {
        Enter();
        Info.preRewardInfo.group_type = 2;
        var popup = Open<RankingFestaRewardPopup>(RankingFestaTemplates.REWARD_PATH);
        // League 2 would normally get goods 200301, so the id of 0 below comes from the missing
        // buy_goods_info and not from the league.
        var answer = FixtureWith("festa/reward", v => v["festa_reward_info"]!.AsObject().Remove("buy_goods_info"));

        popup.SetRecievedRewardData("festa/reward", answer);

        Assert.Equal(0, popup.Offer.goodsID);
        Assert.Null(popup.SetPurchase(false));
    }

    [Theory]
    [InlineData(2, "200311", 2000, "2,000")]
    [InlineData(3, "200312", 4000, "4,000")]
    public void On_the_PC_portal_build_the_offer_is_bought_with_portal_cash(int league, string goodsId, int price, string shown)
    {
        // The build platform and store edition are static and outlive the test. The old asset is
        // kept here and put back in the finally block, even when an assertion fails, so that later
        // tests see the usual build. ResetInstance follows each swap of the asset so that the new
        // one takes effect.
        var edition = GLK_Environment_0.Asset;
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.LUMORA_STORE };
        GLK_Environment_0.ResetInstance();
        try
        {
            BuyOnPortal(league, goodsId, price, shown);
        }
        finally
        {
            BuildEnv.Reset();
            GLK_Environment_0.Asset = edition;
            GLK_Environment_0.ResetInstance();
        }
    }

    /// <summary>
    /// Runs with the portal environment already set by the caller. The same fixture then gives
    /// goods 200311 or 200312 at 2,000 or 4,000 and lights the second price icon instead of the
    /// first.
    /// </summary>
    private void BuyOnPortal(int league, string goodsId, int price, string shown)
    {
        Enter();
        Info.preRewardInfo.group_type = league;
        var popup = Open<RankingFestaRewardPopup>(RankingFestaTemplates.REWARD_PATH);
        popup.SetRecievedRewardData("festa/reward", Web.Fixture("festa/reward"));
        Assert.Equal(shown, popup.buyGoodsPrice!.Text);
        Assert.True(popup.buyBtnIcon[1]!.ActiveSelf);

        var purchase = Assert.IsType<PurchaseItemLumoraCash>(popup.SetPurchase(false));

        Assert.Equal((PurchaseBase.eBUY_PAGE.UNKNOWN, goodsId, price, PurchaseBase.eCURRENCY.LUMORACASH), (purchase.infoBuyPage, purchase.infoGoodsID, purchase.infoValue, purchase.infoCurrency));
        // The popup names itself as the receiver of the purchase result, so it must be this very
        // instance.
        Assert.Same(popup, purchase.infoCallBackResult);
        Assert.Equal(popup.Offer.rewardMoney, purchase.rewardMoney);
        Assert.Equal(RankingFestaRewardPopup.OfferName, purchase.infoDispName);
    }

    /// <summary>
    /// Number and unit are returned apart. Rank 100 is shown directly, while 150 with rate 2 turns
    /// into a percentage. Without either, a rate range such as 10 to 20 or a rank range such as 4
    /// to 10 is used, and equal ends collapse to one rank. A single rank keeps a trailing space in
    /// its number.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, 0, 0, 0, "100 ", "위")]
    [InlineData(150, 2, 0, 0, 0, 0, "상위 2", "%")]
    [InlineData(0, 0, 0, 0, 10, 20, "10 ~ 20", "%")]
    [InlineData(0, 0, 5, 5, 0, 0, "5 ", "위")]
    [InlineData(0, 0, 4, 10, 0, 0, "4 ~ 10", "위")]
    public void The_rank_number_and_its_unit(int rank, double rate, int startRank, int endRank, double startRate, double endRate, string number, string unit)
    {
        var res = new RankingFestaRewardPopup.FestaRewardRes
        {
            last_season_rank = rank,
            last_season_rate = rate,
            start_rank = startRank,
            end_rank = endRank,
            start_rate = startRate,
            end_rate = endRate,
        };
        Assert.Equal((number, unit), RankingFestaRewardPopup.RankText(res));
    }
}
