/*
 * Feeds intro answers to IntroDataParser and checks what reaches the shared records, the popups
 * and the requested scene changes. Most answers derive from FullAnswer, either by replacing one
 * piece of its text or, in the seeded test, by Damage, which edits places found by Walk. Tests of
 * the interstitial block call InterstitialManager.ParseFromIntro directly with a small object.
 * Damage to an optional part may cut the reading short, while a broken required part must raise
 * PopupAssertException and log one of the IN codes.
 */
using System.Text.Json.Nodes;
using GLK;
using Zevuz.Client.Ads.Interstitial;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Client.Tests.framework.Popups;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Tests.Login;

/// <summary>The intro answer fed whole, damaged and re-typed: only its own asserts may end it.</summary>
public class IntroAnswerDamageTests : PopupTest
{
    /// <summary>An answer with every key the parser reads, each of its expected type.</summary>
    public const string FullAnswer = """
        {"result":1,"key":"RES_INTRO","value":{
          "move_close_info":true,
          "join_lumora_info":{"is_able":true,"reward_message":"보상"},
          "contact_gift_info":true,
          "menu_info_list":[{"menu":"shop"},{"menu":"event"}],
          "recommend_game_list":[{"game_package_name":"com.example.one"},{"game_package_name":"com.example.two"}],
          "free_money_popup_info":{"money":1000},
          "epilogue_banner_info":[{"name":"첫<br>배너","img":"i","link":"l","detail_img":"d","game_package_name":"p","tracking_code":"t","ssn":179,"link_type":"OW"}],
          "recommend_user_info":{"recommend_popup_yn":"Y"},
          "user_auto_popup_info":[{"popup":"a"}],
          "hci":"hci-value",
          "lumora_cash_url":{"pay_url":"http://127.0.0.1/pay"},
          "invite_popup_info":{"display_term":3,"img_url":"http://127.0.0.1/i.png","target_count":5,"btn_text":"받기"},
          "money_popup_info":[{"type":4,"v":1},{"type":1,"v":2}],
          "user_stamp_complete_info":true,
          "invite_group_info":{"status":1,"inform_srl":2,"end_date":"20240101","cnt":3},
          "social_sos_res_info":{"receive_cnt":1,"send_cnt":2},
          "user_care_program_info":{"ucp_lv":0,"amt_total":1000,"play_time":3,"confirm_yn":"N"},
          "vip_info":[{"grade":1,"grade_name":"퍼플","base_play_cnt":10,"base_purchase_amount":100,"auto_payment":true},{"grade":5,"grade_name":"일반","base_play_cnt":0,"base_purchase_amount":0,"auto_payment":false}],
          "period_compensation_list":[{"eff_name":"통장"},{"eff_name":"올인케어"},{"eff_name":"기타"}],
          "class_compensation_info":{"eff_value":100,"receive_money":10,"gift_money":1},
          "asset_mig_done_info":{"select_asset_mig":1,"total_money":5000,"total_ruby":7},
          "interstitial_target_info":{"is_interstitial_user":true,"interstitial_info_list":[{"interstitial_type":"R","advertise_unit":"unit-r"},{"interstitial_type":"E","advertise_unit":"unit-e"}]}
        }}
        """;

    /// <summary>
    /// The seeded test accepts a PopupAssertException only if one of these codes is found in the
    /// logged errors.
    /// </summary>
    private static readonly string[] s_assertCodes = ["IN010", "IN011", "IN012", "IN013"];

    // Values of every JSON kind, and numbers at and beyond the 64-bit edges.
    private static readonly string[] s_replacements =
    [
        "null", "true", "false", "0", "-1", "1.5", "1e400", "-1e400", "9223372036854775807", "9223372036854775808",
        "-99999999999999999999999", "\"\"", "\"N\"", "\"Y\"", "\"abc\"", "\"12\"", "{}", "[]", "[null]", "[1,\"x\",true]",
        "{\"a\":[{}]}", "[[]]", "[{\"type\":\"x\"}]",
    ];

    [Fact]
    public void TheFullAnswerFillsTheRecordsAndReachesTheLobby()
    {
        // The asserts below sample keys from the start, middle and end of the answer, so a reading
        // that stopped early would leave a later one unfilled.
        Parse(FullAnswer);

        Assert.True(GameData_0.gameInfo.isChangeJoin);
        Assert.Equal("hci-value", GameData_0.userInfo.hci);
        Assert.Equal([eLINK_TYPE.OW], ChannelShared.Instance.epilogueBannerInfoList.Select(b => b.linkType));
        Assert.Equal(2, ZevovMyInfoShared.Instance.vipMetadataList!.Count);
        Assert.True(GameData_0.assetMigInfo.isShowCheck);
        var ads = InterstitialManager.Instance;
        Assert.True(ads.IsTargetUser);
        Assert.Equal("unit-r", ads.UnitIdOf(InterstitialManager.Type.FreeRefill));
        Assert.Equal("unit-e", ads.UnitIdOf(InterstitialManager.Type.RewardVideo));
        Assert.Contains(RVTHandle.RequestedSceneChanges, c => c.sceneType == pConst.Move.Channel);
    }

    [Theory]
    [InlineData("\"N\"")]
    [InlineData("{}")]
    [InlineData("[true]")]
    public void AMoveCloseFlagOfAnotherTypeEndsTheReadingButNotTheRoad(string flag)
    {
        // An entry is stored first, so that the empty list checked below shows that the answer
        // cleared it.
        NoticeListController.SaveNoticeList(new NoticeListDic { [7] = 20990101 });

        // The replacement matches the exact text of FullAnswer. If a space were put after the
        // colon there, nothing would be replaced and the answer would go in whole.
        Parse(FullAnswer.Replace("\"move_close_info\":true", "\"move_close_info\":" + flag, StringComparison.Ordinal));

        Assert.Contains(RVTHandle.RequestedSceneChanges, c => c.sceneType == pConst.Move.Channel);
        Assert.Empty(NoticeListController.GetNoticeList());
        Assert.Equal(0, OpenPopups);
    }

    [Fact]
    public void AMoveCloseFlagOfFalseShowsItsPopupAndStillReadsOn()
    {
        Parse(FullAnswer.Replace("\"move_close_info\":true", "\"move_close_info\":false", StringComparison.Ordinal));

        // The hci key comes after the flag in the answer, so its value shows that reading went on
        // past the false flag. The popup and the lobby request are both expected, as one does not
        // hold back the other.
        Assert.Equal("hci-value", GameData_0.userInfo.hci);
        Assert.Equal(1, OpenPopups);
        Assert.Contains(RVTHandle.RequestedSceneChanges, c => c.sceneType == pConst.Move.Channel);
    }

    /// <summary>
    /// Codes are case-sensitive: "r" is not "R". An unknown code does not drop the entry; its unit
    /// is kept under Unkown, for which CodeOf returns an empty text instead of the code received.
    /// </summary>
    [Theory]
    [InlineData("R", InterstitialManager.Type.FreeRefill)]
    [InlineData("E", InterstitialManager.Type.RewardVideo)]
    [InlineData("1", InterstitialManager.Type.Unkown)]
    [InlineData("r", InterstitialManager.Type.Unkown)]
    [InlineData("", InterstitialManager.Type.Unkown)]
    public void InterstitialKindsAreReadByTheirWebCodes(string code, InterstitialManager.Type kind)
    {
        InterstitialManager.ParseFromIntro(GLK.Json.Deserialize(
            "{\"interstitial_target_info\":{\"is_interstitial_user\":true,\"interstitial_info_list\":[{\"interstitial_type\":\"" + code + "\",\"advertise_unit\":\"u\"}]}}"));

        Assert.Equal("u", InterstitialManager.Instance.UnitIdOf(kind));
        Assert.Equal(kind == InterstitialManager.Type.Unkown ? "" : code, InterstitialManager.CodeOf(kind));
    }

    /// <summary>
    /// The cases stop at different depths. A flag that is text leaves the target false; a list that
    /// is an object stops after the flag was stored as true. In the third case the number 5 ends
    /// the loop, so unit "a" stays and "b" is not taken. With a false flag the well-formed list is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("{\"is_interstitial_user\":\"Y\"}", false, "")]
    [InlineData("{\"is_interstitial_user\":true,\"interstitial_info_list\":{\"interstitial_type\":\"R\"}}", true, "")]
    [InlineData("{\"is_interstitial_user\":true,\"interstitial_info_list\":[{\"interstitial_type\":\"R\",\"advertise_unit\":\"a\"},5,{\"interstitial_type\":\"R\",\"advertise_unit\":\"b\"}]}", true, "a")]
    [InlineData("{\"is_interstitial_user\":false,\"interstitial_info_list\":[{\"interstitial_type\":\"R\",\"advertise_unit\":\"a\"}]}", false, "")]
    public void AnInterstitialBlockOfAnotherShapeStopsSilentlyKeepingWhatWasRead(string block, bool target, string refillUnit)
    {
        InterstitialManager.ParseFromIntro(GLK.Json.Deserialize("{\"interstitial_target_info\":" + block + "}"));

        var ads = InterstitialManager.Instance;
        // True in every case, even when the block broke off: it tells that the block was looked
        // at, not that it was complete.
        Assert.True(ads.IsParseFromIntro);
        Assert.Equal(target, ads.IsTargetUser);
        Assert.Equal(refillUnit, ads.UnitIdOf(InterstitialManager.Type.FreeRefill));
    }

    /// <summary>
    /// The codes follow the depth of the fault: IN010 when the root is not an object, IN011 when
    /// result is not a number, IN012 when value is not an object, and IN013 when join_lumora_info
    /// has the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{\"result\":\"abc\",\"value\":{}}", "IN011")]
    [InlineData("{\"result\":{},\"value\":{}}", "IN011")]
    [InlineData("{\"result\":null,\"value\":{}}", "IN011")]
    [InlineData("[1]", "IN010")]
    [InlineData("{\"result\":1,\"value\":[]}", "IN012")]
    [InlineData("{\"result\":1,\"value\":{\"join_lumora_info\":\"yes\"}}", "IN013")]
    public void AnAnswerWithoutItsRequiredPartsEndsInItsAssert(string answer, string code)
    {
        var raised = Assert.Throws<PopupAssertException>(() => IntroDataParser.Instance!.ResponseIntro(answer));

        // The exception carries the same message for all codes, so the code itself has to be
        // looked up in the error log.
        Assert.Equal(GlobalPopup_0.ASSERT_INTRO, raised.Message);
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Error && e.Message.Contains(code, StringComparison.Ordinal));
        Assert.DoesNotContain(RVTHandle.RequestedSceneChanges, c => c.sceneType == pConst.Move.Channel);
    }

    [Fact]
    public void SeededDamageNeverRaisesAnythingButTheIntroAsserts()
    {
        // The fixed seed makes every run produce the same 600 texts, so a failing round can be
        // repeated. Adding, removing or reordering a random call in Damage changes all the texts
        // after it.
        var random = new Random(20240101);
        var template = JsonNode.Parse(FullAnswer)!;
        for (var round = 0; round < 600; round++)
        {
            var text = Damage(template, random);
            try
            {
                // Returning normally is also a pass, since many changes hit optional keys or leave
                // a usable value.
                IntroDataParser.Instance!.ResponseIntro(text);
            }
            catch (PopupAssertException)
            {
                Assert.Contains(Host.Log.Recent.Where(e => e.Kind == LogKind.Error),
                    e => s_assertCodes.Any(code => e.Message.Contains(code, StringComparison.Ordinal)));
            }
            catch (Exception e)
            {
                // The damaged text is printed in full, so it can be fed to the parser alone
                // without replaying the earlier rounds.
                Assert.Fail($"round {round}: {e.GetType().Name} {e.Message}\n{text}");
            }
            // Moves the host on between rounds, so the parser also meets a scene in which earlier
            // answers have already had effects.
            Host.Step(0.1);
        }
    }

    /// <summary>
    /// The manager's list can hold entries whose object is no longer alive, so only living ones are
    /// counted.
    /// </summary>
    private int OpenPopups => Manager.popupList.Count(e => e.popupObj.IsAlive);

    /// <summary>
    /// Settles after the answer, so that popups and scene changes it set off can be checked. Tests
    /// that expect an assert call ResponseIntro themselves.
    /// </summary>
    private void Parse(string answer)
    {
        IntroDataParser.Instance!.ResponseIntro(answer);
        Settle();
    }

    /// <summary>One to four changes at random places: a value re-typed, a key dropped, or the text cut short.</summary>
    private static string Damage(JsonNode template, Random random)
    {
        // Works on a copy, so damage does not add up from round to round.
        var doc = template.DeepClone();
        // The upper bound is exclusive, which gives 1 to 4.
        var changes = random.Next(1, 5);
        for (var i = 0; i < changes; i++)
        {
            // Listed again for each change, because the previous one may have removed or replaced
            // a whole branch. The list is complete before anything is edited.
            var nodes = Walk(doc).ToList();
            var (parent, key, index) = nodes[random.Next(nodes.Count)];
            // One draw in five gives null directly, and the text "null" also parses to a null
            // reference. The node is parsed anew each time because a JsonNode can have only one
            // parent.
            var replacement = random.Next(5) == 0 ? null : JsonNode.Parse(s_replacements[random.Next(s_replacements.Length)]);
            if (parent is JsonObject obj)
            {
                // For a null replacement a second draw decides between dropping the key and
                // writing an explicit JSON null, two cases a parser can treat differently. Array
                // elements are only overwritten, so arrays keep their length.
                if (replacement == null && random.Next(2) == 0)
                    obj.Remove(key!);
                else
                    obj[key!] = replacement;
            }
            else if (parent is JsonArray array)
            {
                array[index] = replacement;
            }
        }
        var text = doc.ToJsonString();
        // One text in twenty is cut to between zero and Length - 1 characters, so an empty answer
        // is possible too.
        return random.Next(20) == 0 ? text[..random.Next(text.Length)] : text;
    }

    // Every place that holds a value: its container, and its key or index.
    private static IEnumerable<(JsonNode Parent, string? Key, int Index)> Walk(JsonNode node)
    {
        // Goes depth first, naming a place before the places inside its value. For {"a":[1,2]} it
        // gives the object with key "a", then the array with index 0 and with index 1. The root
        // has no container and is not listed, and plain values match no case, so they end the
        // descent.
        switch (node)
        {
            case JsonObject obj:
                foreach (var (key, child) in obj.ToList())
                {
                    yield return (obj, key, -1);
                    // A null value is still a place that can be changed, but there is nothing
                    // below it to walk.
                    if (child != null)
                        foreach (var inner in Walk(child))
                            yield return inner;
                }
                break;
            case JsonArray array:
                for (var i = 0; i < array.Count; i++)
                {
                    yield return (array, null, i);
                    if (array[i] is { } child)
                        foreach (var inner in Walk(child))
                            yield return inner;
                }
                break;
        }
    }
}
