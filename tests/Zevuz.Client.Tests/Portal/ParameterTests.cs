/*
 * Pins the exact text and key order that the portal request builders produce. PropertyBuilder
 * makes the SDK setup JSON, LMParams and ParamBuilder make the same request dictionary by two
 * routes, and pConst.LMPlus and LMExtension make paths and bodies. Comparisons are made on whole
 * strings or ordered sequences, so a changed space, order or enum spelling fails here.
 */
using GLK;
using LumoraPlus;
using LmConstants = LumoraPlus.Constants;

namespace Zevuz.Client.Tests.Portal;

public class ParameterTests : PortalTest
{
    [Fact]
    public void A_bare_property_builder_writes_the_nine_fixed_keys_and_the_platform_code_goes_with_minus_one()
    {
        var builder = new PropertyBuilder(0, null, null);
        Assert.Equal(
            "{\"app_id\":0,\"app_key\":null,\"app_secret\":null,\"target_server\":0,\"log_level\":0,\"external_platform_code\":0,"
            + "\"android_target_market\":0,\"android_screen_orientation\":0,\"android_csboard_orientation\":0}",
            builder.ToJSON());
        // NONE removes a key that was written as 0 a moment ago, and an empty nickname is not
        // written at all. False is different: share_udid still appears.
        builder.ExternalPlatformCode(LmConstants.PlatformCode.NONE).ShareUdid(false).ExternalNickname("");
        var keys = builder.Build().Keys.ToArray();
        Assert.DoesNotContain("external_platform_code", keys);
        Assert.DoesNotContain("external_nickname", keys);
        Assert.Contains("\"share_udid\":false", builder.ToJSON());
        var before = builder.ToJSON();
        builder.TargetServer(LmConstants.TargetServer.QA);
        // Replacing the one value in the earlier text must give the new text, which proves that
        // setting a key again neither moves it nor adds a second one.
        Assert.Equal(before.Replace("\"target_server\":0", "\"target_server\":1"), builder.ToJSON());
    }

    [Fact]
    public void Request_parameters_write_each_value_in_its_encoding()
    {
        Assert.Empty(new LMParams().ToDictionary());
        var p = new LMParams
        {
            checkFirst = false,
            allow = false,
            appFriendOnly = false,
            useYn = true,
            block = false,
            score = -5,
            deviceCd = LmConstants.DeviceCd.ANDROID,
            email = "",
            itemTitle = "never",
            option1 = "1",
            option2 = "2",
            option3 = "3",
            option4 = "4",
            option5 = "5",
        };
        var d = p.ToDictionary();
        // The order comes from LMParams and not from the initializer: device_cd leads although it
        // is set seventh. The empty email and the itemTitle text are both absent from the result.
        Assert.Equal(["device_cd", "check_first_yn", "allow", "app_friend_only", "score", "option1", "option2", "option3", "option4", "option5", "block", "use_yn"], d.Keys);
        // Booleans have no common form. For false, check_first_yn gives N, app_friend_only gives
        // 0, and allow and block give False, while a true use_yn gives True. A shared converter
        // would break at least one of them.
        Assert.Equal(["ANDROID", "N", "False", "0", "-5", "1", "2", "3", "4", "5", "False", "True"], d.Values);
    }

    [Fact]
    public void A_builder_always_writes_the_device_and_locale_names()
    {
        Assert.Equal(["access_token", "device_cd", "locale"], new ParamBuilder("tok").Build().Keys);
        // An empty token drops access_token, which leaves only the default device and locale.
        Assert.Equal(["IPHONE", "KR"], new ParamBuilder("").Build().Values);
        var b = new ParamBuilder("a", "k", "s").DeviceCd(LmConstants.DeviceCd.ANDROID).Provider((LmConstants.ServiceProvider)9).CheckFirst(true);
        var d = b.Build();
        Assert.Equal("ANDROID", d["device_cd"]);
        // 9 has no name in ServiceProvider, so its number is written instead of an error being
        // raised.
        Assert.Equal("9", d["provider"]);
        Assert.Equal("Y", d["check_first_yn"]);
        // Build can be called again on the same builder and yields equal content.
        Assert.Equal(d, b.Build());
    }

    [Theory]
    [InlineData(LmConstants.ServiceProvider.google, "google")]
    [InlineData((LmConstants.ServiceProvider)9, "9")]
    public void The_bag_and_the_builder_write_the_same_parameters_in_the_same_order_provider_by_its_name(LmConstants.ServiceProvider provider, string written)
    {
        var bag = new LMParams
        {
            accessToken = "tok",
            deviceCd = LmConstants.DeviceCd.IPHONE,
            locale = LmConstants.Locale.KR,
            memberId = "m",
            member_ids = "1,2",
            allow = false,
            score = -5,
            provider = provider,
            providerRefreshToken = "r",
            ci = "",
            depth = 2,
        };
        var built = new ParamBuilder("tok").MemberId("m").Member_Ids("1,2").Allow(false).Score(-5).Provider(provider)
            .ProviderRefershToken("r").Ci("").Depth(2).Build();

        // Both sides are turned into arrays so that the pairs are compared in order; comparing the
        // dictionaries themselves would let a different order pass.
        Assert.Equal(bag.ToDictionary().ToArray(), built.ToArray());
        Assert.Equal(written, built["provider"]);
    }

    [Fact]
    public void Portal_path_texts_keep_their_spacing_and_escape_their_values()
    {
        Assert.Equal("{ \"use\" : \"true\" }", pConst.LMPlus.LM_REQ_FRIEND_MAPPING_UPDATE_PARAM("true"));
        Assert.Equal("{ \"app_friend_only\" : \"1\", \"device_cd\" : \"ANDROID\", \"start\": \"0\", \"size\": \"50\" }", pConst.LMPlus.LM_REQ_RANK_LIST_PARAM(0, 50));
        // The quote inside the number has to arrive as \", otherwise it would end the JSON string
        // early.
        Assert.Equal("{ \"phone_number\" : \"01\\\"0\", \"device_cd\" : \"ANDROID\" }", pConst.LMPlus.LM_REQ_PHONE_REGISTER_PARAM("01\"0"));
        Assert.Equal("{ \"app_friend_only\" : \"1\" }", pConst.LMPlus.LM_REQ_RANK_LIST_WSA_PARAM);
        Assert.Equal("/apps/1/leaderboards/1/@default/@default/friendsAll", pConst.LMPlus.LM_REQ_RANK_LIST);
        Assert.Equal("/contact/gifts/12/send/21", pConst.LMPlus.LM_REQ_GIFT_SEND(12, GLK_Environment.LM_GIFT_SEND_ID));
    }

    [Fact]
    public void The_block_helpers_post_json_made_by_the_writer()
    {
        GlkUtil.LMExtension.ReqRevokeFriendBlock(new LMHandle(), [], null);
        // Argument 1 of the recorded request call is the body. An empty list still sends
        // block_list as an empty array.
        Assert.Equal("{\"data\":{\"block_list\":[]}}", Sdk.LastCall("request")!.Arg<string>(1));
        GlkUtil.LMExtension.ReqRevokeFriendBlock(new LMHandle(), [5, 6], null);
        Assert.Equal("{\"data\":{\"block_list\":[{\"member_id\":5,\"block\":false},{\"member_id\":6,\"block\":false}]}}", Sdk.LastCall("request")!.Arg<string>(1));
        // GetDateTime gives local time, so the test shifts it to a fixed offset of +9. With a
        // local offset of 0, midnight plus 9 hours is 09:00; with an offset of 9, nothing is
        // added.
        Assert.Equal(new DateTime(1970, 1, 1, 9, 0, 0), GlkUtil.LMExtension.GetDateTime(0).AddHours(9 - Host.Wall.LocalOffset.TotalHours));
        // A value beyond the DateTime range falls back to today's date instead of throwing. Only
        // the date is compared, so the time of day does not matter.
        Assert.Equal(Host.Wall.Now.Date, GlkUtil.LMExtension.GetDateTime(long.MaxValue).Date);
    }
}
