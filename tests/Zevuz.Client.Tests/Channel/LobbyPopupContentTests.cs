/*
 * Checks what individual lobby popups and their data classes make of server answers: attendance,
 * nickname change, special offer, chance offers and image popups. Most tests build one popup from
 * its template with Make, hand it JSON or set shared fields, and read its labels and switches
 * without opening the lobby. Offer, Set and Content produce the offer data, and tests overwrite
 * single entries where a case needs it. Popups and ChanceInfo read static state such as
 * ChannelShared, GameData_0 and BuildEnv, so a test fills that state before calling the method
 * that uses it.
 */
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.Native;
using Zevuz.Engine.UI;
using Zevuz.Sim.WebGateway;
using BtnIdx = Zevuz.Client.Game.OutGame.Channel.ChannelShared.eCHARGE_BTN_IDX;

namespace Zevuz.Client.Tests.Channel;

/// <summary>What the lobby's popups show and decide from their data, each popup made from its template.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LobbyPopupContentTests : ClientTest
{
    /// <summary>
    /// Runs before every test case, since xUnit makes a new instance for each. It clears the static
    /// environment and build settings, so a platform or store chosen by one case, such as PC in the
    /// charge tips, does not reach the next.
    /// </summary>
    public LobbyPopupContentTests()
    {
        GLK_Environment_0.Asset = null;
        GLK_Environment_0.ResetInstance();
        BuildEnv.Reset();
    }

    /// <summary>
    /// Builds the template and takes its component of type T. The null check is suppressed, so a
    /// template without that component fails only at the first use of the result.
    /// </summary>
    private static T Make<T>(Func<Zevuz.Engine.Objects.EngineObject> template) where T : class => template().GetComponent<T>()!;

    // ----- attendance -----

    [Theory]
    [InlineData(2026, 2, 28, new[] { 7, 14, 21, 28 })]
    [InlineData(2026, 4, 30, new[] { 7, 14, 21, 28, 29, 30 })]
    [InlineData(2026, 12, 31, new[] { 7, 14, 21, 28, 29, 30, 31 })]
    public void The_month_shows_its_days_its_last_one_special_and_the_final_ribbons(int year, int month, int length, int[] ribbons)
    {
        var popup = Make<AttendancePopup>(ChannelPopupTemplateBuilders.Attendance);
        // The effect is switched off, as only the layout of the month is checked here.
        popup.effectOn = false;

        // The answer comes from the simulated gateway for the 5th of the month, so the month
        // length is derived from the date: 28, 30 or 31.
        popup.ResponseAttendanceInfo(LobbyPopupHandler.Attendance(new DateOnly(year, month, 5)).ToJsonString());

        Assert.Equal(length, popup.lengthOfMonth);
        Assert.Equal(length, popup.dayInfoList.Count);
        Assert.Equal(length == 28, popup.notice28!.ActiveSelf);
        Assert.Equal(length != 28, popup.notice31!.ActiveSelf);
        // The popup has 31 cells for any month and hides those past its end. February 2026 leaves
        // 28 on and 3 off.
        Assert.Equal(Enumerable.Range(1, 31).Select(d => d <= length), popup.dayItemObjList.Select(c => c.Owner.ActiveSelf));
        Assert.Equal([length], popup.dayItemObjList.Where(c => c.IsSpecial).Select(c => c.Date));
        // The final ribbon falls on each seventh day and on each day after the 28th: April adds 29
        // and 30 to 7, 14, 21 and 28. Hidden cells are cut off first, so whatever ribbon they
        // carry does not matter.
        Assert.Equal(ribbons, popup.dayItemObjList.Take(length).Where(c => c.dayRibbonSprite!.Sprite?.Name == "attend_Ribbon_Final").Select(c => c.Date));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_count_marks_days_attended_today_and_to_come(bool effectOn)
    {
        var popup = Make<AttendancePopup>(ChannelPopupTemplateBuilders.Attendance);
        popup.effectOn = effectOn;

        // The 5th of December gives five days of attendance: cells 0 to 3 are marked as past, cell
        // 4 is today, and the rest show neither mark.
        popup.ResponseAttendanceInfo(LobbyPopupHandler.Attendance(new DateOnly(2026, 12, 5)).ToJsonString());
        // Half a second of simulated time passes before the animation state is read.
        Host.Step(0.5);

        var cells = popup.dayItemObjList;
        Assert.All(cells.Take(4), c => Assert.True(c.markObj!.ActiveSelf && !c.todayObj!.ActiveSelf));
        Assert.True(cells[4].todayObj!.ActiveSelf);
        // With the effect off, no state is playing, yet the mark's object must still be active so
        // that today looks attended in both cases.
        Assert.Equal(effectOn ? "AttendReward" : null, cells[4].markAnimation!.CurrentStateName);
        Assert.True(cells[4].markAnimation!.Owner.ActiveSelf);
        Assert.All(cells.Skip(5), c => Assert.False(c.markObj!.ActiveSelf || c.todayObj!.ActiveSelf));
        Assert.Equal("<color=#00d8ff>5일차</color> 출석보너스 <color=#b7ff4f>즉시 지급</color> 완료", popup.receiveRewardLabel!.Text);
        Assert.Equal("<color=#00d8ff>50만 골드</color>이(가) 지급되었습니다.", popup.rewardNoticeLabel!.Text);
    }

    /// <summary>
    /// D is the only type worded as paid at once. X stands for a type without wording of its own
    /// and gets the same gift box text as G.
    /// </summary>
    [Theory]
    [InlineData("D", "즉시 지급")]
    [InlineData("G", "선물함 지급")]
    [InlineData("X", "선물함 지급")]
    public void Only_an_immediate_reward_says_so(string type, string wording)
    {
        var popup = Make<AttendancePopup>(ChannelPopupTemplateBuilders.Attendance);
        // The day is added by hand instead of through a server answer. It is the only entry, and
        // the 1 passed below is a day number counted from 1, so it selects this entry.
        popup.dayInfoList.Add(new AttendanceDayInfo { rewardType = type, detailDescr = "루비" });
        popup.SetReceiveRewardText(1);
        Assert.Contains(wording, popup.receiveRewardLabel!.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row gets one level deeper before it fails: unreadable text, no value, no
    /// attendance_info, a month length of 0, and finally a valid length with nothing beside it. The
    /// code names the check that stopped it.
    /// </summary>
    [Theory]
    [InlineData("not json", "AT001")]
    [InlineData("""{"result":1}""", "AT002")]
    [InlineData("""{"result":1,"value":{}}""", "AT003")]
    [InlineData("""{"result":1,"value":{"attendance_info":{"length_of_month":0}}}""", "AT004")]
    [InlineData("""{"result":1,"value":{"attendance_info":{"length_of_month":30}}}""", "AT005")]
    public void A_malformed_attendance_answer_ends_in_its_code(string json, string code)
    {
        var popup = Make<AttendancePopup>(ChannelPopupTemplateBuilders.Attendance);
        // A malformed answer has two effects, both checked: the call throws, which stops the
        // filling of the popup, and a global popup carrying the code is queued.
        Assert.Throws<PopupAssertException>(() => popup.ResponseAttendanceInfo(json));
        Assert.Contains(GlobalPopup_0.PendingPopups, p => p.parameter?.Contains(code, StringComparison.Ordinal) == true);
    }

    [Fact]
    public void A_web_reward_picture_downloads_and_a_plain_name_comes_from_the_atlas()
    {
        var popup = Make<AttendancePopup>(ChannelPopupTemplateBuilders.Attendance);
        var cell = popup.dayItemObjList[0];
        // The form of the string picks the source: a plain name is looked up as a sprite and the
        // download image stays off, while a web address switches the download image on. Only that
        // switch is checked, not the arrival of a picture.
        cell.SetRewardImage("attend_money");
        Assert.Equal(("attend_money", false), (cell.cliendRewardImage!.Sprite?.Name, cell.downloadRewardImage!.Owner.ActiveSelf));
        cell.SetRewardImage("http://127.0.0.1/img/a.png");
        Assert.True(cell.downloadRewardImage.Owner.ActiveSelf);
    }

    // ----- level-up and the profile change -----

    [Theory]
    [InlineData("1만 골드|루비 2개|덤", "<color=#E74201>1만 골드</color>\n<color=#803112>루비 2개</color>")]
    [InlineData("|루비 2개", "<color=#803112>루비 2개</color>")]
    [InlineData("1만<br>골드", "<color=#E74201>1만\n골드</color>")]
    public void The_level_up_reward_takes_its_two_colours(string reward, string shown) =>
        Assert.Equal(shown, LevelUp_0.RewardText(reward, ["<color=#E74201>", "<color=#803112>"]));

    /// <summary>
    /// Length counts whole characters, not UTF-16 units. The emoji takes two units, so "a😀" is
    /// three units long but fits a length of 2. A combining mark with no base at the start is left
    /// out of the result yet uses up one place, which is why the third case of that kind gives "a"
    /// and not "ab".
    /// </summary>
    [Theory]
    [InlineData("가나다라마바사", 0, 6, "가나다라마바")]
    [InlineData("가나다라마바", 0, 6, "가나다라마바")]
    [InlineData("a😀bc", 0, 2, "a😀")]
    [InlineData("\u0301ab", 0, 2, "a")]
    [InlineData("abc", 1, 0, "")]
    public void The_short_nickname_never_splits_a_character(string text, int start, int length, string expected) =>
        Assert.Equal(expected, AnonymousProfileChangePopup_0.UnicodeSafeSubstring(text, start, length));

    /// <summary>
    /// Bad ranges raise instead of being shortened. For the two-character "ab", a start of 3 lies
    /// past the end, and a start of 1 with a length of 2 would reach 3.
    /// </summary>
    [Fact]
    public void Bad_arguments_of_the_safe_substring_raise()
    {
        Assert.Throws<ArgumentNullException>(() => AnonymousProfileChangePopup_0.UnicodeSafeSubstring(null!, 0, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => AnonymousProfileChangePopup_0.UnicodeSafeSubstring("ab", 3, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => AnonymousProfileChangePopup_0.UnicodeSafeSubstring("ab", 1, 2));
    }

    /// <summary>
    /// Punctuation, underscores, hyphens and spaces are dropped and the remaining characters close
    /// up, so nothing is put in their place.
    /// </summary>
    [Theory]
    [InlineData("홍길동!_1a", "홍길동1a")]
    [InlineData("Zev uz-9", "Zevuz9")]
    public void The_nickname_field_keeps_letters_digits_and_hangul(string typed, string kept) =>
        Assert.Equal(kept, AnonymousProfileChangePopup_0.Filter(typed));

    /// <summary>
    /// A readable answer counts as success even when gift_result_info is missing; an errCode inside
    /// it makes it a failure, as does text that cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("not json", false)]
    [InlineData("""{"result":1,"value":{}}""", true)]
    [InlineData("""{"result":1,"value":{"gift_result_info":{"gift_type":30}}}""", true)]
    [InlineData("""{"result":1,"value":{"gift_result_info":{"errCode":"X"}}}""", false)]
    public void An_empty_or_unreadable_reward_answer_is_a_failure(string json, bool success) =>
        Assert.Equal(success, AnonymousProfileChangePopup_0.IsRewardSuccess(json));

    // ----- special offer -----

    private static string Offer(string priceType, int imgType, string descr) =>
        "{\"result\":1,\"value\":{\"channel_offer_info\":{\"goods_id\":7,\"store_goods_id\":\"g7\",\"goods_name\":\"스페셜\",\"goods_price\":12000,\"price_type\":\"" + priceType
        + "\",\"reward_money\":300000000,\"goods_descr\":\"" + descr + "\",\"goods_img_url\":\"http://127.0.0.1/o.png\",\"img_type\":" + imgType + "}}}";

    /// <summary>
    /// With img_type 1 the description is split at its &lt;br&gt;: the first part is the offer
    /// price, dimmed to alpha 0.4, and the second the bonus, or "0" when there is no second part.
    /// The other forms ignore it for the price and format reward_money, so 300000000 becomes 3억.
    /// Only img_type 2 shows the previous price.
    /// </summary>
    [Theory]
    [InlineData("M", 1, "1억<br>2억", "1억", "2억", 0.4f, false)]
    [InlineData("M", 1, "1억", "1억", "0", 0.4f, false)]
    [InlineData("R", 2, "이전 가격", "3억", "", 1f, true)]
    [InlineData("M", 0, "x", "3억", "", 1f, false)]
    public void The_offer_shows_its_form(string priceType, int imgType, string descr, string offerPrice, string bonus, float alpha, bool prev)
    {
        var popup = Make<SpecialOfferPopup>(ChannelPopupTemplateBuilders.SpecialOffer);
        popup.SetInfo(Offer(priceType, imgType, descr));

        Assert.Equal(offerPrice, popup.offerPrice!.Text);
        Assert.Equal(alpha, popup.offerPrice.Color.A);
        Assert.Equal(imgType == 1, popup.bonusObject!.ActiveSelf);
        // The bonus text is compared only for the form that shows it; the empty string in the
        // other rows is not checked.
        if (imgType == 1)
            Assert.Equal(bonus, popup.bonusMoney!.Text);
        Assert.Equal(prev, popup.prevObject!.ActiveSelf);
        Assert.Equal(priceType == "R", popup.rubyPrice!.Owner.ActiveSelf);
        // A ruby price is a bare number on its own label, while a money price carries 원 on the
        // button label.
        Assert.Equal(priceType == "R" ? "12,000" : "12,000원", priceType == "R" ? popup.rubyPrice.Text : popup.buttonPrice!.Text);
    }

    /// <summary>
    /// The rows fail one level further each time: empty text, no value, then no channel_offer_info.
    /// </summary>
    [Theory]
    [InlineData("", "CSO001")]
    [InlineData("""{"result":1}""", "CSO002")]
    [InlineData("""{"result":1,"value":{}}""", "CSO003")]
    public void A_malformed_offer_ends_in_its_code(string json, string code)
    {
        var popup = Make<SpecialOfferPopup>(ChannelPopupTemplateBuilders.SpecialOffer);
        Assert.Throws<PopupAssertException>(() => popup.SetInfo(json));
        Assert.Contains(GlobalPopup_0.PendingPopups, p => p.parameter?.Contains(code, StringComparison.Ordinal) == true);
    }

    /// <summary>
    /// The trigger tells the popup where it was opened from. With 5, closing it also asks the app
    /// to quit; with 3 it just closes.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(3, false)]
    public void Closing_an_offer_from_the_exit_confirmation_ends_the_app(int trigger, bool quits)
    {
        ChannelShared.Instance.setSpecialOfferTrigger(trigger);
        var popup = Make<SpecialOfferPopup>(ChannelPopupTemplateBuilders.SpecialOffer);
        popup.SetInfo(Offer("M", 0, ""));
        // The shared trigger is already back at 0 here, before the close, so the popup must have
        // kept its own copy for the decision made on closing.
        Assert.Equal(0, ChannelShared.Instance.getSpecialOfferTrigger);

        Assert.True(popup.OnButtonClick((int)ePK_UI_POPUP_BUTTON_TYPE.CLOSE, popup));

        Assert.Equal(quits, Host.App.QuitRequested);
    }

    // ----- chance offers -----

    private static JsonDictionary Set(int type, params JsonDictionary[] contents)
    {
        // Builds one chance set around the given contents. Numbers go in as long, because a boxed
        // int cannot be unboxed as a long.
        var list = new JsonList();
        list.AddRange(contents);
        return new JsonDictionary { ["type"] = (long)type, ["chance_set_id"] = 9L, ["title"] = "%username%님 찬스", ["contents"] = list };
    }

    /// <summary>
    /// One offer with fixed price and reward: 1000 is shown as 1,000원 and 30000000 as 3000만. In
    /// these tests type 1 is an ordinary product, 2 a video and 3 a free-charge entry.
    /// </summary>
    private static JsonDictionary Content(int id, int type, string linkType = "X", string url = "") => new()
    {
        ["contents_id"] = (long)id,
        ["type"] = (long)type,
        ["link_type"] = linkType,
        ["url"] = url,
        ["goods_name"] = "상품" + id,
        ["goods_price"] = 1000L,
        ["reward_money"] = 30000000L,
        ["price_type"] = "M",
    };

    [Fact]
    public void A_free_charge_content_becomes_an_app_not_on_the_device()
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.Android);
        // The simulated device reports only com.installed as present, which is what separates the
        // two install offers below.
        Host.Java.Handler = call => call.Member == "checkPackageInstalled" ? JavaAnswer.With((string?)call.Args[0] == "com.installed") : JavaAnswer.Default;
        var installs = new JsonList
        {
            new JsonDictionary { ["contents_id"] = 501L, ["game_package_name"] = "com.installed", ["goods_name"] = "설치됨" },
            new JsonDictionary { ["contents_id"] = 502L, ["game_package_name"] = "com.other", ["goods_name"] = "다른 게임", ["link_type"] = "OA" },
        };
        ChannelShared.Instance.installRewardChanceInfo = new JsonDictionary { ["contents"] = installs };
        var info = new ChanceInfo();

        // The type 3 content, id 2003, is swapped for the first install offer whose app is
        // missing. 501 is passed over because its app is installed, so 502 supplies the id, name,
        // link type and package at index 1, while the set type decides the buy page.
        info.SetChanceInfo(eCHANCE_SET_TYPE.kLuckyOne, new() { [eCHANCE_SET_TYPE.kLuckyOne] = Set(1, Content(1, 1), Content(2003, 3)) });

        Assert.Equal((502, "다른 게임", eLINK_TYPE.OA, "com.other"), (info.contents[1].contentID, info.contents[1].goodsName, info.contents[1].linkType, info.contents[1].packageName));
        Assert.Equal(PurchaseBase.eBUY_PAGE.CHANNEL_LUCKY_CHANCE, info.buyPage);
    }

    [Fact]
    public void With_every_install_app_present_the_free_charge_content_stays_and_opens_the_free_charge_route()
    {
        // An empty list stands for having no app left to offer, so the content is not replaced.
        ChannelShared.Instance.installRewardChanceInfo = new JsonDictionary { ["contents"] = new JsonList() };
        var info = new ChanceInfo();
        info.SetChanceInfo(eCHANCE_SET_TYPE.kDaebak, new() { [eCHANCE_SET_TYPE.kDaebak] = Set(3, Content(2003, 3)) });
        // Earlier requests are cleared, so the single request asserted below is the one made by
        // the purchase.
        RVTHandle.RequestedSceneChanges.Clear();

        info.OnChancePurchase(0, null, null, false);

        Assert.Equal(PurchaseBase.eBUY_PAGE.CHANNEL_DAEBAK_CHANCE, info.buyPage);
        Assert.Equal(pConst.Move.FreeCharge, Assert.Single(RVTHandle.RequestedSceneChanges).sceneType);
    }

    /// <summary>
    /// The link must match a route name exactly, including case. The numeric row matters because
    /// Enum.TryParse accepts digits, so parsing alone would let "9" through as a route.
    /// </summary>
    [Theory]
    [InlineData("Store", true)]
    [InlineData("store", false)]
    [InlineData("9", false)]
    public void A_route_link_moves_only_by_an_exact_route_name(string url, bool moves)
    {
        var info = new ChanceInfo();
        info.SetChanceInfo(eCHANCE_SET_TYPE.kLuckyOne, new() { [eCHANCE_SET_TYPE.kLuckyOne] = Set(1, Content(1, 1, "I", url)) });
        RVTHandle.RequestedSceneChanges.Clear();

        info.OnChancePurchase(0, null, null, false);

        Assert.Equal(moves, RVTHandle.RequestedSceneChanges.Any(c => c.sceneType == pConst.Move.Store));
    }

    /// <summary>
    /// Three tips are chosen. Marked ones come first in ascending order and the rest are filled by
    /// counting up: with 0 and 2 marked, 3 follows. With none marked, the count starts at 3, or at
    /// 5 for the PC store. With 6, 1, 2 and 0 marked, sorting gives 0, 1, 2, 6 and the 6 no longer
    /// fits.
    /// </summary>
    [Theory]
    [InlineData(false, new int[0], new[] { 3, 4, 5 })]
    [InlineData(false, new[] { 0, 2 }, new[] { 0, 2, 3 })]
    [InlineData(true, new int[0], new[] { 5, 6, 7 })]
    [InlineData(true, new[] { 6, 1, 2, 0 }, new[] { 0, 1, 2 })]
    public void The_charge_tips_take_the_marked_ones_in_order_then_count_up(bool pc, int[] marked, int[] tips)
    {
        if (pc)
        {
            // The PC case needs both the platform and the store type; the constructor undoes them
            // before the next case.
            BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
            GLK_Environment_0.Instance.storeType = eSTORE_TYPE.LUMORA_STORE;
        }
        ChannelShared.Instance.chargeBtnOrder = marked.ToDictionary(m => (BtnIdx)m, _ => true);
        var info = new ChanceInfo();

        info.SetBtnMsgOrder();

        Assert.Equal(tips, info._btnMsgIndex.Select(t => (int)t));
    }

    /// <summary>
    /// A title without the %username% tag gives an empty label, not the plain title.
    /// </summary>
    [Theory]
    [InlineData("%username% 님께 드리는 찬스", "<color=#ffea02>루모라</color> 님께 드리는 찬스")]
    [InlineData("모두의 찬스", "")]
    public void The_title_puts_the_coloured_nickname_in_place_of_its_tag(string title, string shown)
    {
        GameData_0.userInfo.nickNameFull = "루모라";
        var popup = Make<ChancePopup>(() => ChannelPopupTemplateBuilders.Chance("C", 3, false, true));
        popup.chancePopupTopLabel!.SetTopLabel(title);
        Assert.Equal(shown, popup.chancePopupTopLabel.topLabel!.Text);
    }

    [Fact]
    public void A_long_nickname_is_cut_to_the_title_width()
    {
        // Thirty wide syllables are more than the title holds. The colour tags are removed before
        // counting, so the length compared is that of the nickname alone.
        GameData_0.userInfo.nickNameFull = new string('가', 30);
        var popup = Make<ChancePopup>(() => ChannelPopupTemplateBuilders.Chance("C", 3, false, true));
        popup.chancePopupTopLabel!.SetTopLabel("%username%");
        var nick = popup.chancePopupTopLabel.topLabel!.Text.Replace("<color=#ffea02>", "").Replace("</color>", "");
        Assert.True(nick.Length < 30, nick);
    }

    [Fact]
    public void The_popup_fills_its_cells_from_the_set_and_leaves_the_rest_hidden()
    {
        var shared = ChannelShared.Instance;
        // chanceOrder selects which entry of chanceInfo the popup shows, so both must be set
        // before init reads them.
        shared.chanceOrder = eCHANCE_SET_TYPE.kDaebak;
        var bonus = Content(2, 1);
        // The display name carries the bonus: the part before <br> becomes the percentage with a
        // plus sign, and the part after it the money text next to it.
        bonus["goods_disp_name"] = "100%<br>3억";
        shared.chanceInfo = new() { [eCHANCE_SET_TYPE.kDaebak] = Set(3, Content(1, 1), bonus) };
        var popup = Make<ChancePopup>(() => ChannelPopupTemplateBuilders.Chance("C", 3, false, true));

        popup.init();

        var cells = popup.chanceContainer;
        // The template has three cells and the set two contents, so the third cell stays off.
        Assert.Equal([true, true, false], cells.Select(c => c.Owner.ActiveSelf));
        Assert.Equal(("1,000원", "3000만", false), (cells[0].priceText!.Text, cells[0].moneyText!.Text, cells[0].bonusObject!.ActiveSelf));
        Assert.Equal(("+100%", "3억", true), (cells[1].bounusText!.Text, cells[1].bonusPreviousMoneyText!.Text, cells[1].bonusObject!.ActiveSelf));
        Assert.Same(cells[1].specialButtonSprite, cells[1].purchaseButtonImage!.Sprite);
    }

    /// <summary>
    /// Success clears the stored lucky time and reloads the lobby. ERROR_FIRST_BUY reloads as well
    /// but leaves the time alone, and a cancel by the user does neither.
    /// </summary>
    [Theory]
    [InlineData(PurchaseBase.ePURCHASE_RESULT.SUCCESS, true, 0L)]
    [InlineData(PurchaseBase.ePURCHASE_RESULT.ERROR_FIRST_BUY, true, 99L)]
    [InlineData(PurchaseBase.ePURCHASE_RESULT.CANCEL_USER, false, 99L)]
    public void A_chance_purchase_resets_the_lucky_time_and_reloads_the_lobby(PurchaseBase.ePURCHASE_RESULT result, bool reloads, long luckyAfter)
    {
        var shared = ChannelShared.Instance;
        shared.chanceOrder = eCHANCE_SET_TYPE.kLuckyOne;
        shared.chanceInfo = new() { [eCHANCE_SET_TYPE.kLuckyOne] = Set(1, Content(1, 1)) };
        // A value other than 0 is stored first, so that a reset to 0 can be told from a time that
        // was left untouched.
        UserDefault.SetLong(UserDefault.eKEY_LONG.CHANCE_LUCKY, 99);
        var popup = Make<ChancePopup>(() => ChannelPopupTemplateBuilders.Chance("C", 3, false, true));
        popup.init();
        // The clicked cell is set by hand, since the result is delivered directly without a press
        // on a cell.
        popup.clickIdx = 0;
        RVTHandle.RequestedSceneChanges.Clear();

        popup.OnPurchaseResult(result == 0, result, null!);

        Assert.Equal(reloads, RVTHandle.RequestedSceneChanges.Any(c => c is { sceneType: pConst.Move.Channel, forced: true }));
        Assert.Equal(luckyAfter, UserDefault.GetLong(UserDefault.eKEY_LONG.CHANCE_LUCKY));
    }

    // ----- server popups -----

    [Fact]
    public void An_image_popup_without_its_entry_ends_in_AP001()
    {
        // No entry is handed over before the frame is stepped, and that first frame is where the
        // popup notices it and queues AP001.
        var root = ChannelPopupTemplateBuilders.AutoImage();
        Host.StepFrame();
        Assert.Contains(GlobalPopup_0.PendingPopups, p => p.parameter?.Contains("AP001", StringComparison.Ordinal) == true);
        Assert.NotNull(root);
    }

    [Fact]
    public void An_image_popup_takes_the_picture_size_and_its_frame()
    {
        var popup = Make<AutoPopup>(ChannelPopupTemplateBuilders.AutoImage);
        // The entry has to be set before the first frame. The popup then takes the picture size
        // plus 8 in each direction: 1160 x 650 becomes 1168 x 658.
        popup.SetAutoPopupInfo(new JsonDictionary { ["popup_type"] = 0L, ["popup_img_width"] = 1160L, ["popup_img_height"] = 650L });
        Host.StepFrame();
        Assert.Equal(new System.Numerics.Vector2(1168, 658), popup.Owner.GetComponent<UiRect>()!.SizeDelta);
    }

    [Theory]
    [InlineData("E", false, Zevuz.Client.Ads.RewardedVideo.RewardedVideoUnit.AllIn_1x)]
    [InlineData("M", true, Zevuz.Client.Ads.RewardedVideo.RewardedVideoUnit.AllIn_RubyDia)]
    public void A_video_content_shows_its_video_with_the_reward_text(string priceType, bool forced, Zevuz.Client.Ads.RewardedVideo.RewardedVideoUnit unit)
    {
        // Content type 2 makes the purchase call request a rewarded video. The price type is
        // overwritten here because Content always writes M.
        var video = Content(1, 2);
        video["price_type"] = priceType;
        var info = new ChanceInfo();
        info.SetChanceInfo(eCHANCE_SET_TYPE.kLuckyOne, new() { [eCHANCE_SET_TYPE.kLuckyOne] = Set(1, video) });

        info.OnChancePurchase(0, null, null, forced);

        // The video request carries the same reward text as the info, formed from 30000000 as
        // 3000만 with the gold unit added.
        Assert.Equal((unit, "3000만 골드"), Zevuz.Client.Ads.RewardedVideo.GLK_RewardedVideo.Instance.LastRequest);
        Assert.Equal("3000만 골드", info.rewardMoney);
    }
}
