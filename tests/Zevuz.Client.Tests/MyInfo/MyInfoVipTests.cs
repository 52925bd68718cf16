/*
 * Checks how the VIP tab turns the info answer, the grade table and the account's class into
 * dates, a forecast grade, a purchase bar, a tooltip and benefit buttons. OpenVip prepares all
 * three inputs, enters the scene and returns the tab's contents; tests then read the common block
 * or the exclusive block beneath it. The grade table, class and VIP record are static state, so
 * they must be set before the scene is entered, and later changes affect the next calculation
 * only. The last tests follow the random card popup and its sound.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Engine.Audio;
using Zevuz.Sim.WebGateway;
using G = GLK.Definition.VIPInfo.Grade;

namespace Zevuz.Client.Tests.MyInfo;

/// <summary>The VIP tab: dates, the grade rule and its message, the purchase bar, the tooltip and the answer's checks.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MyInfoVipTests : MyInfoSceneTest
{
    /// <summary>
    /// Rows run in rising order of purchase amount, from Normal with none to Purple at 1000000. The
    /// flag decides whether Red and the rows after it require a class; Normal and Green do not.
    /// </summary>
    private static void Table(bool classFromRed = true) => ZevovMyInfoShared.Instance.vipMetadataList =
    [
        new VIPMetadata { Grade = G.Normal, Name = "일반" },
        new VIPMetadata { Grade = G.Green, Name = "그린", NeedPurchaseAmount = 100000 },
        new VIPMetadata { Grade = G.Red, Name = "레드", NeedPurchaseAmount = 300000, NeedClass = classFromRed },
        new VIPMetadata { Grade = G.Black, Name = "블랙", NeedPurchaseAmount = 500000, NeedClass = classFromRed },
        new VIPMetadata { Grade = G.Purple, Name = "퍼플", NeedPurchaseAmount = 1000000, NeedClass = classFromRed },
    ];

    /// <summary>
    /// Scripts the info answer with the given grade, dates and amount, then enters the tab. The
    /// default next day puts the announcement on 1 January 2027, so tests that depend on the
    /// publication month can rely on it.
    /// </summary>
    private VIPTabContents OpenVip(int grade, string today, int purchase, bool hasClass = false, string nextDay = "20270101", bool? classFromRed = true)
    {
        // Null leaves the grade table as it stands; otherwise it is replaced before the scene
        // reads it.
        if (classFromRed is { } c)
            Table(c);
        GameData_0.userInfo.classType = hasClass ? Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS : Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS;
        Web.Script(VipBenefitHandler.InfoPath, new WebAnswer(FixtureWith(VipBenefitHandler.InfoPath, v =>
        {
            var info = v["user_vip_info"]!;
            info["grade"] = grade;
            info["today"] = today;
            info["next_day"] = nextDay;
            info["purchase_amount"] = purchase;
        })));
        var scene = Enter(pConst.Move.MyInfoVIP);
        // Waits for the tab's own info request, which is separate from the page request that Enter
        // waits for; Settle then lets the answer be handled.
        PumpUntil(() => CallsOf(VipBenefitHandler.InfoPath).Length == 1);
        Settle();
        return Part<VIPTabContents>(scene);
    }

    /// <summary>
    /// The first two days of the month are tally days. A purchase of 200000 would normally fill
    /// part of the bar, but here each segment stays at 0 and the amount is hidden behind the
    /// deadline notice.
    /// </summary>
    [Theory]
    [InlineData("20261201")]
    [InlineData("20261202")]
    public void On_the_tally_days_the_bar_waits_and_the_date_says_so(string today)
    {
        var v = OpenVip(5, today, 200000)._commonContent!._view;
        Assert.Equal(CommonContent.Const.MsgCalculateFormat, v.DateInfoLabel!.Text);
        Assert.Equal("", v.RemainDateLabel!.Text);
        Assert.True(v.PurchaseAmountDeadlineObj!.ActiveSelf);
        Assert.False(v.PurchaseAmountLabel!.Owner.ActiveSelf);
        Assert.All(v.PurchaseAmountSliderList, s => Assert.Equal(0f, s.SliderSprite!.FillAmount));
    }

    /// <summary>
    /// Days left are the month's length minus today's day: 30 - 15 = 15 in November, 31 - 15 = 16
    /// in December, and 0 on the last day. The announcement date comes from next_day, so it is the
    /// same in each case.
    /// </summary>
    [Theory]
    [InlineData("20261115", "15", "(2026년 11월 30일)")]
    [InlineData("20261215", "16", "(2026년 12월 31일)")]
    [InlineData("20261231", "0", "(2026년 12월 31일)")]
    public void The_days_left_count_to_the_month_end(string today, string days, string end)
    {
        var v = OpenVip(5, today, 0)._commonContent!._view;
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, CommonContent.Const.DateFormat, days), v.DateInfoLabel!.Text);
        Assert.Equal(end, v.RemainDateLabel!.Text);
        Assert.Equal("등급 발표는 2027년 1월 1일에 진행됩니다.", v.PublicationDateLabel!.Text);
        Assert.False(v.PurchaseAmountDeadlineObj!.ActiveSelf);
        Assert.True(v.HasNotClass!.ActiveSelf);
    }

    /// <summary>
    /// Against the table, 50000 is below Green's 100000. 400000 passes Red's 300000 but not Black's
    /// 500000, so it gives Red with a class and only Green without one. 2000000 passes Purple,
    /// which has no higher grade to point to.
    /// </summary>
    public static TheoryData<int, bool, string> Messages => new()
    {
        { 50000, false, CommonContent.Const.MsgGreenForNormal },
        { 400000, false, "<color=\"#1CB566\">VIP 그린</color> 예정입니다. <color=\"#F80A3C\">VIP 레드</color>부터는 클래스 회원을 대상으로 합니다." },
        { 400000, true, "<color=\"#F80A3C\">VIP 레드</color> 예정입니다. <color=\"#62666a\">VIP 블랙</color>까지 구매 조건을 확인하세요." },
        { 2000000, true, CommonContent.Const.MsgPurple },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void The_message_follows_the_grade_rule(int purchase, bool hasClass, string message) =>
        Assert.Equal(message, OpenVip(5, "20261215", purchase, hasClass)._commonContent!._view.MessageLabel!.Text);

    /// <summary>
    /// Without a class, 2000000 still stops at Green, with Red as the next goal. With a class the
    /// walk reaches the last row, and since nothing follows Purple, the next goal is Purple itself.
    /// </summary>
    [Fact]
    public void The_grade_rule_stops_at_a_class_row_and_runs_to_the_end_when_every_row_is_met()
    {
        OpenVip(5, "20261215", 2000000);
        var rule = CommonContent.GetNextMonthVIP();
        Assert.Equal((G.Green, G.Red), (rule.AchievedVip!.Grade, rule.NextOfAchieved!.Grade));
        // The rule reads the class at each call, so changing it here is enough and the scene need
        // not be entered again.
        GameData_0.userInfo.classType = Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS;
        rule = CommonContent.GetNextMonthVIP();
        Assert.Equal((G.Purple, G.Purple), (rule.AchievedVip!.Grade, rule.NextOfAchieved!.Grade));
    }

    [Fact]
    public void A_bar_segment_fills_between_the_previous_step_and_its_own()
    {
        var v = OpenVip(5, "20261215", 200000, true)._commonContent!._view;
        var fills = v.PurchaseAmountSliderList.Select(s => s.SliderSprite!.FillAmount).ToArray();
        // With 200000, the first segment (0 to 100000) is full, the second is (200000 - 100000) /
        // (300000 - 100000) = 0.5, and the later ones are empty.
        Assert.Equal([1f, 0.5f, 0f, 0f], fills);
        Assert.Equal(["10만", "30만", "50만", "100만"], v.PurchaseAmountSliderList.Select(s => s.SliderText!.Text));
        Assert.Equal("20만", v.PurchaseAmountLabel!.Text);
    }

    /// <summary>
    /// The length of the formatted text decides, not the size of the amount: "123만4567" has eight
    /// characters and takes 18, while the nearly equal "123만" has four and takes 24. The unit label
    /// follows the same size.
    /// </summary>
    [Theory]
    [InlineData(1234567, "123만4567", 18)]
    [InlineData(1230000, "123만", 24)]
    public void An_amount_of_eight_characters_takes_the_small_font(int purchase, string text, int size)
    {
        var v = OpenVip(5, "20261215", purchase)._commonContent!._view;
        Assert.Equal(text, v.PurchaseAmountLabel!.Text);
        Assert.Equal((size, size), (v.PurchaseAmountLabel.FontSize, v.PurchaseAmountUnitLabel!.FontSize));
    }

    /// <summary>
    /// The counting period starts on the first day of the month before the announcement, so 1
    /// January 2027 has to step back across the year to 1 December.
    /// </summary>
    [Fact]
    public void The_tooltip_counts_from_december_when_the_announcement_is_in_january_and_needs_a_class_row()
    {
        var common = OpenVip(5, "20261215", 0)._commonContent!;
        common.OBB_OnPurchaseHelpClick();
        var tip = common._view.PurchaseToolTipObj!;
        Assert.True(tip.Owner.ActiveSelf);
        Assert.StartsWith("<color=#cb3100>12월 1일</color>", tip._label!.Text, StringComparison.Ordinal);
        Assert.Contains("<color=\"#F80A3C\">VIP 레드</color> 부터는", tip._label.Text, StringComparison.Ordinal);

        // Closed first, so that the inactive state below shows that the second click opened
        // nothing when no row needs a class.
        tip.OBB_OnCloseToolTip();
        Table(classFromRed: false);
        common.OBB_OnPurchaseHelpClick();
        Assert.False(tip.Owner.ActiveSelf);
    }

    /// <summary>
    /// The dashes make the date unreadable in the expected form. Grade and purchase amount are then
    /// not taken either, so the record is never half updated.
    /// </summary>
    [Fact]
    public void A_bad_date_leaves_the_record_as_it_was()
    {
        GameData_0.userInfo.vipInfo.grade = G.Normal;
        OpenVip(2, "2026-12-15", 700000);
        Assert.Equal(G.Normal, GameData_0.userInfo.vipInfo.grade);
        Assert.Equal(0, GameData_0.userInfo.vipInfo.purchaseAmount);
    }

    [Fact]
    public void A_broken_answer_returns_to_the_intro()
    {
        Web.Script(VipBenefitHandler.InfoPath, new WebAnswer(FixtureWith(VipBenefitHandler.InfoPath, v => v.Remove("user_vip_info"))));
        Enter(pConst.Move.MyInfoVIP);
        // No assertion follows, so waiting for this logged message is the whole check.
        PumpUntil(() => Host.Log.Recent.Any(e => e.Message.Contains(Framework.Popup.GlobalPopup_0.ASSERT_INTRO, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Grade 1 is the one case here with the money button enabled; the card button is enabled for
    /// all four, and each has a background sprite.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    [InlineData(3, false, true)]
    [InlineData(4, false, true)]
    public void The_benefit_buttons_follow_the_grade(int grade, bool money, bool card)
    {
        var block = OpenVip(grade, "20261215", 0)._vipExclusiveContent!;
        Assert.True(block.Owner.ActiveSelf);
        Assert.Equal((money, card), (block._view.BtnVIPReward!.Interactable, block._view.BtnRandomCard!.Interactable));
        Assert.NotNull(block._view.CardBG!.Sprite);
    }

    /// <summary>
    /// The text is split into parts at "#", and one matching part is enough. "11등" contains "1등" as
    /// a substring, so a plain search would wrongly count it as a first prize.
    /// </summary>
    [Theory]
    [InlineData("2등#1등", true)]
    [InlineData("1등", true)]
    [InlineData("11등", false)]
    [InlineData("", false)]
    public void A_first_prize_part_makes_a_big_reward(string desc, bool big) => Assert.Equal(big, RandomCardPopup.IsBigReward(desc));

    [Fact]
    public void A_card_granted_with_no_card_for_the_grade_closes_at_once()
    {
        var block = OpenVip(2, "20261215", 0)._vipExclusiveContent!;
        block.OBB_OnRandomCardClick();
        Settle();
        var popup = Engine.Objects.EngineObject.FindAllOfType<RandomCardPopup>().Single();
        // Emptied after the popup is built but before the click, so the request is still sent and
        // granted although there is no card to show. The button must end up spent all the same.
        popup._view._contentList.Clear();
        popup.OBB_OnOpenClick();
        PumpUntil(() => CallsOf(VipBenefitHandler.CardPath).Length == 1);
        Settle();
        Assert.False(block._view.BtnRandomCard!.Interactable);
    }

    [Fact]
    public void The_lobby_music_comes_back_only_when_the_opening_sound_ends()
    {
        var block = OpenVip(2, "20261215", 0)._vipExclusiveContent!;
        var bgm = GLK.BGMPlayer.Instance;
        bgm.PlayChannelBGM();
        block.OBB_OnRandomCardClick();
        Settle();
        var popup = Engine.Objects.EngineObject.FindAllOfType<RandomCardPopup>().Single();
        // The clip's length of 2 sets how long the music stays away, so it must be replaced before
        // the click that plays it.
        popup._openSound = new AudioClip("vip_card_open", 2f);
        popup.OBB_OnOpenClick();
        PumpUntil(() => bgm.currentBGM == null);
        var card = popup._view.GetContent()!;
        Host.Step(0.5);
        // After 0.5 the card is already open and its reward shown, yet the music is still off: it
        // waits for the sound, not for the card. The further step of 2 passes the clip's end and
        // brings it back.
        Assert.Null(bgm.currentBGM);
        Assert.True(card.OpenObj!.ActiveSelf);
        Assert.True(card.CloseAnimator!.IsTriggerSet("Close"));
        Assert.Equal("1억", card.RewardText!.Text);
        Host.Step(2);
        Assert.NotNull(bgm.currentBGM);
    }
}
