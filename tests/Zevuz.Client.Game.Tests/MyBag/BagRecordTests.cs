/*
 * Checks the pure conversions behind the bag's rows, with no scene and no server: JSON goes
 * through MyBagScene.ParseGift, and levels, dates, titles, links and sprites through static
 * helpers of MyBagScene and MyBagMsgItem. Rows name only the keys their rule looks at, so they
 * also show that a gift parses with the other keys missing. Boundary values sit next to each other
 * in the rows; keep both sides when a rule changes.
 */
using GLK;
using Zevuz.Client.Game.OutGame.MyBag;
using eBUTTON_TYPE = Zevuz.Client.Framework.MyBag.MyBagGiftInfo_0.eBUTTON_TYPE;
using GiftType = Zevuz.Client.Framework.MyBag.MyBagGiftInfo_0.GiftType;

namespace Zevuz.Client.Tests.MyBag;

/// <summary>The bag's records as the answers give them: gifts, dates, titles and links.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class BagRecordTests : ClientTest
{
    /// <summary>
    /// Takes the same path as a gift in a server answer, so the tests need no MyBagGiftInfo built
    /// by hand.
    /// </summary>
    private static MyBagGiftInfo Gift(string json) => MyBagScene.ParseGift(GLK.Json.Deserialize(json)!);

    /// <summary>
    /// The nick admin1 or a level of 0 makes a system gift, and a system_id makes a relayed one.
    /// Only the plain system gift keeps giftbox_img_url; the other two kinds leave the picture
    /// empty and ask for the gifter's profile instead, even though the answer carried a URL.
    /// </summary>
    [Theory]
    [InlineData("{\"gifter_nick\":\"admin1\",\"gifter_lev\":5,\"giftbox_img_url\":\"u\"}", GiftType.SYSTEM_GIFT, "u", false)]
    [InlineData("{\"gifter_nick\":\"친구\",\"gifter_lev\":5,\"system_id\":\"sos\",\"giftbox_img_url\":\"u\"}", GiftType.SYSTEM_RELAYED_GIFT, "", true)]
    [InlineData("{\"gifter_nick\":\"친구\",\"gifter_lev\":5,\"giftbox_img_url\":\"u\"}", GiftType.FRIEND_GIFT, "", true)]
    [InlineData("{\"gifter_nick\":\"친구\",\"gifter_lev\":0}", GiftType.SYSTEM_GIFT, "", false)]
    public void The_kind_of_a_gift_decides_its_picture_and_the_portal_lookup(string json, GiftType kind, string photo, bool lookup)
    {
        var gift = Gift(json);
        Assert.Equal(kind, gift.giftType);
        Assert.Equal(photo, gift.photoURL);
        Assert.Equal(lookup, gift.reqProfileURL);
    }

    /// <summary>
    /// Two digits are a minimum width, not a maximum: 7 is padded to 07 and 100 stays whole. Level
    /// 0 gives null rather than "Lv.00".
    /// </summary>
    [Theory]
    [InlineData(7, "Lv.07")]
    [InlineData(99, "Lv.99")]
    [InlineData(100, "Lv.100")]
    [InlineData(0, null)]
    public void Levels_read_with_two_digits_and_none_below_one(int level, string? text) => Assert.Equal(text, MyBagScene.LevelText(level));

    /// <summary>
    /// An empty icon type does not fail; it falls to ITEM, like 4 and 5.
    /// </summary>
    [Theory]
    [InlineData("0", eGLK_UI_REWARDTYPE.GOLDMONEY)]
    [InlineData("2", eGLK_UI_REWARDTYPE.CHIPMARBLE)]
    [InlineData("4", eGLK_UI_REWARDTYPE.ITEM)]
    [InlineData("5", eGLK_UI_REWARDTYPE.ITEM)]
    [InlineData("6", eGLK_UI_REWARDTYPE.RANDOMBOX)]
    [InlineData("8", eGLK_UI_REWARDTYPE.TTAKJI)]
    [InlineData("", eGLK_UI_REWARDTYPE.ITEM)]
    public void Icon_types_give_the_reward_kind(string icon, eGLK_UI_REWARDTYPE kind) =>
        Assert.Equal(kind, Gift("{\"icon_type\":\"" + icon + "\"}").rewardType);

    /// <summary>
    /// Name, reward text and button are checked together because one set of keys decides them.
    /// 15000 is grouped by ten thousands (만) into "1만 5000". A reward_money of 0 is not shown as an
    /// amount, so the fourth row falls back to icon_descr. Without goods_path the name comes from
    /// goods_descr.
    /// </summary>
    [Theory]
    [InlineData("{\"gift_box_type\":\" a \",\"icon_type\":\"2\",\"reward_marble\":15000,\"goods_path\":\"P\"}", "P", "1만 5000", eBUTTON_TYPE.RECEIVE_REWARD)]
    [InlineData("{\"gift_box_type\":\"b\",\"icon_descr\":\"D\",\"goods_path\":\"P\"}", "P", "D", eBUTTON_TYPE.USE_DRAW_TICKET)]
    [InlineData("{\"icon_type\":\"8\",\"goods_name\":\"N\",\"goods_path\":\"P\"}", "P", "N", eBUTTON_TYPE.USE_DRAW_TTAKJI)]
    [InlineData("{\"reward_money\":0,\"icon_descr\":\"D\",\"goods_path\":\"P\",\"own_type\":\"ad_gift\"}", "P", "D", eBUTTON_TYPE.WATCHING_AD)]
    [InlineData("{\"goods_descr\":\"G\",\"goods_name\":\"N\"}", "G", "N", eBUTTON_TYPE.RECEIVE_REWARD)]
    public void The_first_matching_rule_names_the_gift_and_its_reward(string json, string name, string reward, eBUTTON_TYPE button)
    {
        var gift = Gift(json);
        Assert.Equal(name, gift.giftName);
        Assert.Equal(reward, gift.reward);
        Assert.Equal(button, gift.recvButtonType);
    }

    [Fact]
    public void Amounts_take_the_first_key_present_and_the_remaining_time_its_largest_part()
    {
        // Where two keys feed one amount, one wins and they are not added: ruby 3 with dia 9 gives
        // 3, and pokerchip 5 with marble 8 gives 5. The remaining time skips the zero days, keeps
        // the 3 hours and drops the minutes.
        var gift = Gift("{\"reward_ruby\":3,\"reward_dia\":9,\"reward_pokerchip\":5,\"reward_marble\":8,\"remain_date\":\"0일 3시간 5분\"}");
        Assert.Equal(3, gift.rewardRubyDia);
        Assert.Equal(5, gift.rewardChipMarble);
        // No star key was sent, and a missing amount reads as 0.
        Assert.Equal(0, gift.rewardStar);
        Assert.Equal("(3시간 남음)", gift.remain);
        // With ruby absent, dia fills the same field.
        Assert.Equal(9, Gift("{\"reward_dia\":9}").rewardRubyDia);
    }

    /// <summary>
    /// Only the first eight digits are shown, so a time after them changes nothing. Seven
    /// characters are too few for a date and come back untouched, as does an empty string.
    /// </summary>
    [Theory]
    [InlineData("20261215103000", "(2026.12.15)")]
    [InlineData("20261215", "(2026.12.15)")]
    [InlineData("2026121", "2026121")]
    [InlineData("", "")]
    public void A_date_shows_as_year_month_day_and_a_short_one_as_sent(string date, string shown) =>
        Assert.Equal(shown, MyBagScene.SendDate(date));

    /// <summary>
    /// The cut keeps 17 characters and adds three dots, so 18 characters become a text of 20.
    /// </summary>
    [Theory]
    [InlineData("12345678901234567", "12345678901234567")]
    [InlineData("123456789012345678", "12345678901234567...")]
    public void Titles_over_17_characters_are_cut(string title, string shown) => Assert.Equal(shown, MyBagMsgItem.TitleText(title));

    /// <summary>
    /// The link text is matched to a route's name; an unknown name gives null, not a default route.
    /// </summary>
    [Theory]
    [InlineData("Store", pConst.Move.Store)]
    [InlineData("MyBagItem", pConst.Move.MyBagItem)]
    [InlineData("NoSuchScreen", null)]
    public void A_link_names_a_route_or_none(string link, pConst.Move? route) => Assert.Equal(route, MyBagMsgItem.RouteOf(link));

    /// <summary>
    /// Types 2 and 9 share the gift sprite, while 0 and 6 have their own.
    /// </summary>
    [Theory]
    [InlineData(0, "thumb_megaphone")]
    [InlineData(6, "thumb_royalclass")]
    [InlineData(2, "thumb_gift")]
    [InlineData(9, "thumb_gift")]
    public void Thumbnails_follow_the_image_type(long type, string sprite) => Assert.Equal(sprite, MyBagMsgItem.ThumbnailName(type));

    /// <summary>
    /// A suffix after "daily" is accepted, a class code without "daily" is not, and null gives
    /// false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("logic_goldclass_daily2", true)]
    [InlineData("logic_silverclass_daily", true)]
    [InlineData("logic_goldclass", false)]
    [InlineData(null, false)]
    public void Class_daily_codes_are_known(string? code, bool daily) => Assert.Equal(daily, MyBagScene.IsDailyEffectCode(code));
}
