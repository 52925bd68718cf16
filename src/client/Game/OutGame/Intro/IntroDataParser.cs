/*
 * Turns the intro answer into shared state and chooses the screen that follows login. ReqIntroApi
 * sends the request, and ResponseIntro checks the answer, has ParseIntroValue fill the records,
 * then offers the route to the care page, a push and an alarm before it falls back to the lobby.
 * The order matters, since ProcessUCP reads the care record that the parsing has just stored.
 * ProcessPolice is a separate entry that builds an address from the police code and opens it in
 * the web view.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using Zevuz.Client.Ads.Interstitial;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Login;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.FamilyGame;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Engine;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>
/// After the platform login: the "intro" data distributed into the session's and the screens'
/// records, then the account-care step, a pending push or alarm, and otherwise the lobby. Also the
/// police page of a login answer that reports an account measure.
/// </summary>
public sealed class IntroDataParser : SingletonMonoDestroy<IntroDataParser>
{
    private readonly RVTHandle rvtHandle = new();

    /// <summary>Asks for the intro data with the loading overlay; the answer leads on. <paramref name="callBack"/> is not used.</summary>
    public void ReqIntroApi(Action? callBack = null) =>
        rvtHandle.ReqBusinessContentsJson("intro", null, OnIntroResponse, true);

    private void OnIntroResponse(string url, string json) => ResponseIntro(json);

    /// <summary>The intro answer, step by step; the order is part of the behaviour.</summary>
    public void ResponseIntro(string json)
    {
        var doc = Json.Deserialize(json);
        // The asserts run in order of dependence: the null-forgiving uses of doc and value further
        // down rely on a failed assert not returning.
        GlobalPopup_0.AssertToIntro(doc != null, "IN010", "intro API Response is null");
        // A "result" that is not a number is no success either.
        GlobalPopup_0.AssertToIntro(TryReadLong(doc!, "result", out var result) && result > 0, "IN011", "로그인 후 인트로 데이터 조회 실패");

        var value = doc!.GetDictionary("value");
        GlobalPopup_0.AssertToIntro(value != null, "IN012", "인트로 데이터 중 value 없음.");
        ParseIntroValue(value!, "auto_payment");

        Zevuz.Client.Game.OutGame.Friend.FriendManager.ClearFriendState();
        // Each of these steps ends the method when it takes the player elsewhere. A push is tried
        // before the alarm, so onAlarmStart is not even called once a push has been accepted; a
        // push that is refused still lets the alarm have its turn.
        if (ProcessUCP())
            return;
        var push = LumoraPlus.LMHandle.GetPushClickInfo();
        if (!string.IsNullOrEmpty(push) && LumoraPlus.AndroidManager_0.GetInstance().OnLMAlarm(push))
            return;
        var alarm = LumoraPlus.AndroidManager_0.GetInstance().RetCallJavaFunc("onAlarmStart");
        if (!string.IsNullOrEmpty(alarm) && LumoraPlus.AndroidManager_0.GetInstance().OnAlarm(alarm))
            return;
        // Only the lobby route clears this flag; Intro sets it to true when it takes the player
        // directly into a room.
        GameData_0.userInfo.needPreChannelInfo = false;
        RVTHandle.ChangeScene(pConst.Move.Channel, false, []);
    }

    /// <summary>
    /// Steps 5 to 28 of the intro data, under one guard: a value of an unexpected type anywhere in the
    /// optional blocks ends the reading there, the stored notices are cleared and what was read stays.
    /// Only the intro asserts get through.
    /// </summary>
    public static void ParseIntroValue(JsonDictionary value, string vipClassKey)
    {
        try
        {
            // An absent or null move_close_info passes. Only a value that is present and reads as
            // false raises the MCIF error.
            if (value.TryGetValue("move_close_info", out var moveClose) && moveClose != null && !value.GetBool("move_close_info"))
                GlobalPopup_0.GameInfo_Error(eGLK_POPUP_GOTO.INTRO, "MCIF", "move_close_info is false");

            var join = value.GetDictionary("join_lumora_info");
            GlobalPopup_0.AssertToIntro(join != null, "IN013", "인트로 데이터 중 join_lumora_info 없음.");
            readOptionalBlocks(value, join!, vipClassKey);
            // Reached only when the optional blocks were read to their end, so a bad value in them
            // skips the interstitial data as well.
            InterstitialManager.ParseFromIntro(value);
        }
        catch (Exception e) when (e is not PopupAssertException)
        {
            Log.Warning("intro data: " + e.GetType().Name);
            NoticeListController.DeleteNoticeForExpire(true);
        }
    }

    /// <summary>A number under <paramref name="key"/> that fits 64 bits; false for anything else.</summary>
    private static bool TryReadLong(JsonDictionary doc, string key, out long number)
    {
        number = 0;
        // A missing key counts as a readable zero, and so does a null whose reading fails.
        // ResponseIntro still rejects both, because it also asks for a number above zero: a result
        // of 1 passes, a missing one gives 0 and ends in IN011.
        if (!doc.TryGetValue(key, out var raw))
            return true;
        try
        {
            number = doc.GetLong(key);
            return true;
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            return raw == null;
        }
    }

    /// <summary>
    /// Writes straight into the shared records, block by block, with no rollback. A bad element
    /// therefore leaves the earlier blocks updated, its own list partly filled and the later blocks
    /// as they were: if the second of three menu entries is null, menuInfo ends with one entry.
    /// Many blocks keep their former values when the answer lacks them; the offers and the SOS
    /// counts are emptied instead.
    /// </summary>
    private static void readOptionalBlocks(JsonDictionary v, JsonDictionary join, string vipClassKey)
    {
        var gameInfo = GameData_0.gameInfo;
        var user = GameData_0.userInfo;
        var channel = ChannelShared.Instance;

        gameInfo.isChangeJoin = join.GetBool("is_able");
        gameInfo.changeJoinReward = join.GetString("reward_message");
        user.isContactGift = v.GetBool("contact_gift_info");

        if (v.GetList("menu_info_list") is { } menus)
        {
            channel.menuInfo.Clear();
            for (var i = 0; i < menus.Count; i++)
                channel.menuInfo.Add(menus[i] ?? throw new FormatException("menu_info_list element"));
        }

        if (v.GetList("recommend_game_list") is { } games)
        {
            var recommend = FamilyGameShared.Instance.introRecommendInfo;
            recommend.Clear();
            for (var i = 0; i < games.Count; i++)
                recommend.Add((games[i] ?? throw new FormatException("recommend_game_list element")).GetString("game_package_name"), false);
        }

        // Assigned without a null test, so an answer without this block also removes the
        // dictionary stored before.
        channel.installRewardChanceInfo = v.GetDictionary("free_money_popup_info");

        if (v.GetList("epilogue_banner_info") is { } banners)
        {
            for (var i = 0; i < banners.Count; i++)
            {
                var b = banners[i] ?? throw new FormatException("epilogue_banner_info element");
                var info = new ChannelEventInfo
                {
                    title = b.GetString("name").Replace("<br>", "\n", StringComparison.Ordinal),
                    imgUrl = b.GetString("img"),
                    link = b.GetString("link"),
                    detailImgUrl = b.GetString("detail_img"),
                    packageName = b.GetString("game_package_name"),
                    trackingCode = b.GetString("tracking_code"),
                    ssn = (int)b.GetLong("ssn"),
                    bannerType = "E",
                    start = "00000000000000",
                    end = "99999999999999",
                };
                // The exact name check comes first because Enum.Parse would also accept numeric
                // text such as "3". An unknown name leaves linkType at its initial value, and the
                // banner is still added.
                var linkName = b.GetString("link_type");
                if (Enum.GetNames<eLINK_TYPE>().Contains(linkName, StringComparer.Ordinal))
                    info.linkType = Enum.Parse<eLINK_TYPE>(linkName);
                channel.epilogueBannerInfoList.Add(info);
            }
        }

        if (v.GetDictionary("recommend_user_info") is { } recommendUser)
            channel.recommendPopupVisible = recommendUser.GetYN("recommend_popup_yn");

        if (v.GetList("user_auto_popup_info") is { } autoPopups)
        {
            channel.autoPopupInfo ??= new List<JsonDictionary>();
            channel.autoPopupInfo.Clear();
            for (var i = 0; i < autoPopups.Count; i++)
                channel.autoPopupInfo.Add(autoPopups[i] ?? throw new FormatException("user_auto_popup_info element"));
        }

        user.hci = v.GetString("hci");
        if (v.GetDictionary("lumora_cash_url") is { } cash)
            GameData_0.lumoraCashChargeUrl = cash.GetString("pay_url");

        NoticeListController.DeleteNoticeForExpire(false);

        var invite = v.GetDictionary("invite_popup_info");
        var hour = EngineHost.Current.Wall.Now.Hour;
        // The limits are whole hours and both count, so the invitation is read from 08:00 to 20:59
        // by the host's wall clock. Outside that span the invite data keeps what it held.
        if (invite != null && hour is >= 8 and <= 20)
            readInvite(invite);

        if (v.GetList("money_popup_info") is { } offers)
        {
            channel.chargeInfo ??= new Dictionary<eCHANCE_SET_TYPE, JsonDictionary>();
            channel.chargeInfo.Clear();
            for (var i = 0; i < offers.Count; i++)
            {
                var offer = offers[i] ?? throw new FormatException("money_popup_info element");
                // The first offer of a type wins and later ones are dropped without an error:
                // types 1, 1 and 2 leave two entries.
                channel.chargeInfo.TryAdd((eCHANCE_SET_TYPE)offer.GetLong("type"), offer);
            }
        }
        else
        {
            // Without an offer list the old offers must go, or they would stay on show; the
            // dictionary is not created just for that.
            channel.chargeInfo?.Clear();
        }

        // The key is tested first so that a missing or null entry keeps the known stamp state and
        // is not read as false.
        if (v.TryGetValue("user_stamp_complete_info", out var stamp) && stamp != null)
            user.isStampComplete = v.GetBool("user_stamp_complete_info");

        if (v.GetDictionary("invite_group_info") is { } group)
        {
            var info = SorimoInviteGroupInfo.Instance;
            info.inviteStatus = (int)group.GetLong("status");
            info.inviteSrl = (int)group.GetLong("inform_srl");
            info.inviteEndDate = group.GetString("end_date");
            info.inviteCnt = (int)group.GetLong("cnt");
        }

        // Cleared outside the test, so an answer without the SOS block does not leave old counts
        // behind.
        channel.socialSosResInfo.Clear();
        if (v.GetDictionary("social_sos_res_info") is { } sos)
        {
            channel.socialSosResInfo.receive_cnt = sos.GetLong("receive_cnt");
            channel.socialSosResInfo.send_cnt = sos.GetLong("send_cnt");
        }

        // ProcessUCP picks this up after the parsing and sets it back to null once it acts on it.
        if (v.GetDictionary("user_care_program_info") is { } care)
            channel.UCPInfo = care;

        if (v.GetList("vip_info") is { } vips)
        {
            var shared = ZevovMyInfoShared.Instance;
            shared.vipMetadataList ??= new List<VIPMetadata>();
            shared.vipMetadataList.Clear();
            for (var i = 0; i < vips.Count; i++)
            {
                var row = vips[i] ?? throw new FormatException("vip_info element");
                // The caller chooses which flag of the row fills NeedClass; ResponseIntro passes
                // "auto_payment".
                shared.vipMetadataList.Add(new VIPMetadata
                {
                    Grade = (Definition.VIPInfo.Grade)row.GetLong("grade"),
                    Name = row.GetString("grade_name"),
                    NeedPlayCount = (int)row.GetLong("base_play_cnt"),
                    NeedPurchaseAmount = (int)row.GetLong("base_purchase_amount"),
                    NeedClass = row.GetBool(vipClassKey),
                });
            }
            // Highest grade value first: Normal first, Purple last.
            var sorted = shared.vipMetadataList.OrderByDescending(r => (int)r.Grade).ToList();
            // The same list object is refilled, so a holder of the reference sees the sorted rows.
            // Rows of equal grade keep the order of the answer, as the sort is stable.
            shared.vipMetadataList.Clear();
            shared.vipMetadataList.AddRange(sorted);
        }

        if (v.GetList("period_compensation_list") is { } compensations)
        {
            channel.plusMinRewardInfo ??= new List<string>();
            channel.plusMinRewardInfo.Clear();
            channel.allinCareMinRewardInfo ??= new List<string>();
            channel.allinCareMinRewardInfo.Clear();
            channel.paybookMinRewardEffectName = "";
            for (var i = 0; i < compensations.Count; i++)
            {
                var name = (compensations[i] ?? throw new FormatException("period_compensation_list element")).GetString("eff_name");
                // The tests run in this order, so a name with both words counts as a paybook
                // reward. That field holds one name, and a later match replaces an earlier one;
                // the two lists collect all of theirs.
                if (name.Contains("통장", StringComparison.Ordinal))
                    channel.paybookMinRewardEffectName = name;
                else if (name.Contains("올인케어", StringComparison.Ordinal))
                    channel.allinCareMinRewardInfo.Add(name);
                else
                    channel.plusMinRewardInfo.Add(name);
            }
        }

        if (v.GetDictionary("class_compensation_info") is { } classMoney)
            user.SaveUnreceivedClassMoney(classMoney.GetLong("eff_value"), classMoney.GetLong("receive_money"), classMoney.GetLong("gift_money"));

        if (v.GetDictionary("asset_mig_done_info") is { } mig)
        {
            var info = GameData_0.assetMigInfo;
            // A value other than 0, 1 or 2 leaves the stored choice alone, yet the totals below
            // are still taken and the check is still marked to be shown.
            switch (mig.GetLong("select_asset_mig"))
            {
                case 0:
                    info.selectAssetMig = Definition.eASSET_MIG_GROUP.NOCHOICE;
                    break;
                case 1:
                    info.selectAssetMig = Definition.eASSET_MIG_GROUP.ZEVOV;
                    break;
                case 2:
                    info.selectAssetMig = Definition.eASSET_MIG_GROUP.VELKA;
                    break;
            }
            info.totalMoney = mig.GetLong("total_money");
            info.totalRuby = mig.GetLong("total_ruby");
            info.isShowCheck = true;
        }
    }

    private static void readInvite(JsonDictionary invite)
    {
        var data = InductionInvitePopup_0.inductionInviteData;
        data.displayTerm = invite.GetLong("display_term");
        var stamp = UserDefault.GetString(UserDefault.eKEY_STRING.INDUCTION_INVITE);
        // The stored stamp tells when the invitation was last shown. Empty or malformed text fails
        // the exact parse, and the invitation then counts as due.
        if (DateTime.TryParseExact(stamp, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var shown))
        {
            var until = InductionInvitePopup_0.ShownUntil(shown, data.displayTerm, BuildEnv.IsRelease);
            // While the term computed by ShownUntil still runs, the method stops here, so only
            // displayTerm and needShow have changed and the image, count and text stay as before.
            if (until > EngineHost.Current.Wall.Now)
            {
                data.needShow = false;
                return;
            }
        }
        data.needShow = true;
        data.imgURL = invite.GetString("img_url");
        // The count and button text are optional; without their keys the earlier values remain.
        if (invite.HasKey("target_count"))
            data.targetCount = (int)invite.GetLong("target_count");
        if (invite.HasKey("btn_text"))
            data.rewardString = invite.GetString("btn_text");
    }

    // ----- account measures -----

    /// <summary>The police page of an account measure; warnings are acknowledged first.</summary>
    public void ProcessPolice(JsonDictionary doc)
    {
        var name = doc.GetString("police_code");
        // An unlisted name becomes Unknown and still opens a page. The exact name check also keeps
        // numeric text from being parsed as an enum value.
        var code = Enum.GetNames<RVTPoliceCode>().Contains(name, StringComparer.Ordinal) ? Enum.Parse<RVTPoliceCode>(name) : RVTPoliceCode.Unknown;
        // The range follows the numeric order of the enum, so a code placed between these two
        // becomes a warning too. SkipLogoutPoliceCode repeats the same range and has to change
        // with it.
        var warning = code is >= RVTPoliceCode.Y1 and <= RVTPoliceCode.W5;
        // The acknowledgement is sent without waiting: its callback does nothing, and the page
        // opens whatever the answer is.
        if (warning)
            rvtHandle.ReqBusinessContentsJson("user/accept_warning", null, (_, _) => { }, false);

        var url = PoliceUrl(code, doc.GetString("police_reg_date"), doc.GetString("police_date"));
        // The route reaches the web view as text, "Intro" for a warning and "IntroAutoLogin" for
        // any other code.
        var route = pConst.Move.IntroAutoLogin;
        if (warning)
        {
            route = pConst.Move.Intro;
            RVTHandle_0.SetPopEvent(false);
        }
        RVTHandle.ChangeScene(pConst.Move.WebView, false, [url, "kNoTopView", route.ToString(), "MODAL", "DEFAULT"]);
    }

    /// <summary>The police page's address; the e-mail identity and the server's dates are escaped.</summary>
    public static string PoliceUrl(RVTPoliceCode code, string regDate, string endDate)
    {
        var env = GLK_Environment_0.Instance;
        var url = env.PoliceUrl + "?backkey=no&store_type=" + env.GetStoreString().ToLowerInvariant() + "&game=tqb&pl_code=" + code;
        var gsn = GameData_0.userInfo.gsn;
        // The account and app numbers are added only when positive, so an unset zero never appears
        // in the address.
        if (gsn > 0)
            url += "&gsn=" + gsn.ToString(CultureInfo.InvariantCulture);
        var appId = LumoraPlus.LumoraPlusSettings.LumoraAppId;
        if (appId > 0)
            url += "&app_id=" + appId.ToString(CultureInfo.InvariantCulture);
        // Three cases: P1 carries the e-mail identity, Y1 to Y3 carry nothing more, and the
        // remaining codes, Unknown included, carry both dates. Null text is sent as an empty
        // value.
        if (code == RVTPoliceCode.P1)
            url += "&i_id=" + Uri.EscapeDataString(GameData_0.userInfo.eMail ?? "");
        else if (code is not (RVTPoliceCode.Y1 or RVTPoliceCode.Y2 or RVTPoliceCode.Y3))
            url += "&reg_date=" + Uri.EscapeDataString(regDate ?? "") + "&end_date=" + Uri.EscapeDataString(endDate ?? "");
        return url;
    }

    /// <summary>True for the warning codes, which need no logout.</summary>
    public static bool SkipLogoutPoliceCode(RVTPoliceCode code) => code is >= RVTPoliceCode.Y1 and <= RVTPoliceCode.W5;

    /// <summary>The care step of the intro data: true when it took the player to the care page.</summary>
    public bool ProcessUCP()
    {
        var channel = ChannelShared.Instance;
        var care = channel.UCPInfo;
        if (care == null)
            return false;
        long level, amount, time;
        try
        {
            // All three numbers are read into locals before anything changes, since the address
            // callback below needs them after the record has been dropped.
            level = care.GetLong("ucp_lv");
            amount = care.GetLong("amt_total");
            time = care.GetLong("play_time");
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            // A care object that cannot be read is no alert: the player goes on to the lobby.
            Log.Warning("care program data: " + e.GetType().Name);
            return false;
        }
        // Level 0 or an already confirmed notice needs no page. The record stays stored in that
        // case, and the caller moves on to the push and alarm.
        if (level == 0 || care.GetYN("confirm_yn"))
            return false;
        // Dropped before the request goes out, so another call does not open the care page again
        // unless new intro data brings a new record.
        channel.UCPInfo = null;
        rvtHandle.ReqWebURLWithHashCode(GLK_Environment_0.Instance.UCPUrl, address =>
        {
            RVTHandle_0.SetPopEvent(false);
            RVTHandle.ChangeScene(pConst.Move.WebView, false, [UcpUrl(address, level, amount, time), "kNoTopView", "IntroAfterLogout", "MODAL", "DEFAULT"]);
        }, FunctionUtil.eGAME_HASH.kSD);
        // True is returned as soon as the request is sent, not when the page opens; the scene
        // changes later, when the hashed address arrives.
        return true;
    }

    /// <summary>The care page's address after its hashed base.</summary>
    public static string UcpUrl(string address, long level, long amount, long time)
    {
        var env = GLK_Environment_0.Instance;
        // The addition starts with an ampersand, so the hashed address must already contain a
        // query.
        var url = address + "&backkey=no&game=" + "tqb" + "&env=" + env.GetServerString().ToLowerInvariant()
            + "&store_type=" + env.GetStoreString().ToLowerInvariant() + "&ucp_lv=" + level.ToString(CultureInfo.InvariantCulture);
        // Level 1 sends only ucp_lv=1; from level 2 on, the play time and total amount are added.
        if (level >= 2)
            url += "&play_time=" + time.ToString(CultureInfo.InvariantCulture) + "&amt_total=" + amount.ToString(CultureInfo.InvariantCulture);
        return url;
    }

    protected override void OnDestroy()
    {
        // This object made the handle for its own requests, so it releases it here, ahead of the
        // base teardown.
        rvtHandle.Release();
        base.OnDestroy();
    }

}
