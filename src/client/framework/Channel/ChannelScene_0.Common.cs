/*
 * Spreads the lobby answer over the shared lobby state, the user, asset and game records, and the
 * lobby's own widgets. ParsingCommonChannelInfo reads the answer block by block and hands notices,
 * menu labels, banners and auto-payment to private helpers. Order matters in places: parseNotices
 * assigns postCount before the bag counts are added to it, and the preserved-event data is set
 * before parseBanners consults it. A block missing from the answer is handled case by case: some
 * values keep their previous content, others are reset first.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;

namespace Zevuz.Client.Framework.Channel;

// The lobby answer's blocks that every game of the framework shares.
public abstract partial class ChannelScene_0<T1, T2>
{
    /// <summary>Bag counts from this on show as "99+".</summary>
    public const int BAG_COUNT_CAP = 100;

    /// <summary>
    /// Attendance, refill, notices, menus, level, self-care, switched-off menus, banners, the
    /// epilogue banner, auto-payment, chance offers, menus under check and the smaller blocks.
    /// </summary>
    public void ParsingCommonChannelInfo(JsonDictionary jsonValue)
    {
        var shared = ChannelShared.Instance;
        var user = GameData_0.userInfo;
        var asset = GameData_0.assetInfo;
        var gameInfo = GameData_0.gameInfo;
        // The time is packed into one number from year down to second, so plain numeric comparison
        // with the server's dates, read by readTime, is also chronological.
        var now = FunctionUtil.GetDateTime("yyyyMMddHHmmss");

        // The charge button flags are only switched on in this method, here and for missions and
        // gifts below; a condition that no longer holds does not clear its flag here.
        if (asset.safeBoxMoney > 0)
            shared.chargeBtnOrder[ChannelShared.eCHARGE_BTN_IDX.kSafeBox] = true;

        if (jsonValue.GetDictionary("user_attendance_info") is { } attendance)
            shared.isAttendToday = attendance.ReadBool("today_attend");
        NRCareShared.Instance.UserRegDays = jsonValue.ReadInt("user_reg_days");
        if (jsonValue.GetDictionary("newbie_attendance_info") is { } newbie)
            NRCareShared.Instance.TodayAttend = newbie.ReadBool("today_attend");

        var refill = jsonValue.GetDictionary("free_refill_info");
        // Unlike the optional blocks around it, the refill block is mandatory, so its absence is
        // asserted and not skipped.
        GlobalPopup_0.AssertToIntro(refill != null, "", "lobby API Response has no free_refill_info");
        user.freeRefillCount = refill!.ReadInt("cnt");
        user.freeRefillMoney = refill.ReadLong("money");
        if (jsonValue.GetDictionary("ad_free_info") is { } adFree)
            user.freeRefillAdChanceCount = adFree.ReadInt("ad_free");

        // Has to run before the bag alarms are counted, because it assigns postCount and would
        // overwrite anything added earlier.
        parseNotices(jsonValue);

        // Reset first, so that an answer without a time bonus leaves -1. That differs from a
        // remaining time of 0, which lights the store notice.
        gameInfo.unlimitLotteryRemainingTime = -1;
        gameInfo.unlimitLotteryMaxReward = "";
        if (jsonValue.GetDictionary("time_bonus_info") is { } timeBonus)
        {
            gameInfo.unlimitLotteryRemainingTime = timeBonus.ReadInt("remaining_time");
            gameInfo.unlimitLotteryMaxReward = timeBonus.GetString("max_desc");
            if (gameInfo.unlimitLotteryRemainingTime == 0)
                bottomStoreNotice?.SetActive(true);
        }

        var missions = jsonValue.ReadInt("complete_mission_count");
        // Finished missions take precedence: their count occupies the notice, and the "N" mark is
        // considered only when there are none.
        if (missions > 0)
        {
            missionMenuEffectOn?.SetActive(true);
            missionMenuEffectOff?.SetActive(false);
            bottomMissionNotice?.setPost(missions, Widget.TabPostTxt_0.TABPOST_TYPE.TABPOST_TYPE_BASIC);
            shared.chargeBtnOrder[ChannelShared.eCHARGE_BTN_IDX.kMissionComplete] = true;
        }
        else if (UserDefault.CheckToday(UserDefault.eKEY_DATE.CHANNEL_MISSION_MENU_NEW) > 0)
        {
            bottomMissionNotice?.setPost("N");
        }

        var bagAlarms = jsonValue.ReadInt("my_bag_alarm_count");
        if (bagAlarms > 0)
            shared.chargeBtnOrder[ChannelShared.eCHARGE_BTN_IDX.kGift] = true;
        // Adds to the notices and messages already counted by parseNotices; a new item counts as
        // one more. With 3 from there, 2 bag alarms and a new item, the total is 6.
        postCount += bagAlarms;
        if (shared.isNewItem)
            postCount += 1;
        // At zero the notice is left untouched. A total of 99 still shows as "99", while 100
        // becomes "99+".
        if (postCount > 0)
            myBagNotice?.setPost(postCount >= BAG_COUNT_CAP ? "99+" : postCount.ToString(CultureInfo.InvariantCulture));

        parseMenuLabels(shared, now);

        if (jsonValue.GetDictionary("level_info") is { } level)
        {
            user.level = level.ReadInt("lev");
            user.levelStartExp = level.ReadInt("lv_start_exp");
            user.levelExp = level.ReadInt("lv_exp");
            user.levelLeftExp = level.ReadInt("lv_left_exp");
            user.levelNextStartExp = level.ReadInt("next_lv_start_exp");
            // D2 pads to at least two digits: level 7 gives "Lv.07" and level 120 gives "Lv.120".
            user.strLevel = string.Format(CultureInfo.InvariantCulture, "Lv.{0:D2}", user.level);
            user.nextLevelReward = level.GetString("next_lv_reward_desc");
            user.levelReward = level.GetString("lv_reward_desc");
        }

        GameData_0.selfCareInfo.ParseJson(jsonValue);

        // Tested by key, so an answer without the field keeps the earlier value.
        if (jsonValue.ContainsKey("hci"))
            user.hci = jsonValue.GetString("hci");

        if (jsonValue.GetDictionary("inactive_menu") is { } inactive)
        {
            shared.inactiveDic.Clear();
            // The block is an object keyed "0", "1", "2" and so on, read until the first gap. With
            // keys "0", "1" and "3", the last is not reached; an unknown route name ends the loop
            // as well.
            for (var i = 0; inactive.ContainsKey(i.ToString(CultureInfo.InvariantCulture)); i++)
            {
                if (!TryParseMove(inactive.GetString(i.ToString(CultureInfo.InvariantCulture)), out var menu))
                    break;
                // The value is the route's position in the list; a route listed twice keeps its
                // first position.
                shared.inactiveDic.TryAdd(menu, i);
            }
            // Checked only after the whole list is read, since the special store may be switched
            // off by any entry.
            if (!shared.inactiveDic.ContainsKey(pConst.Move.StoreSpecial))
                Zevuz.Engine.Objects.EngineObject.FindOfType<ChannelFloatingBanner>()?.ActiveStoreSpecial();
        }

        // parseBanners asks this record which banner it governs and whether that banner is
        // visible, so the record must be filled first.
        shared.preserveEventInfo.SetData(jsonValue.GetDictionary("user_preserve_info"));
        parseBanners(jsonValue, shared);

        // Relies on parseBanners having just passed the promotion banners to promotionBannerInfo.
        // Without a new one the mark is set to empty text.
        if (eventNotice != null)
            eventNotice.setPost(shared.promotionBannerInfo.hasNewBanner ? "N" : "");

        if (shared.epilogueBannerInfoList.Count > 0)
        {
            var candidates = shared.epilogueBannerInfoList;
            if (BuildEnv.isANDROID)
            {
                // On Android, banners for apps already installed are left out, unless that would
                // leave nothing; then the full list stays in the draw. The candidates are
                // therefore never empty when one is picked below.
                var notInstalled = candidates.Where(b => !NativeUtil.IsAppInstalled(b.packageName)).ToList();
                if (notInstalled.Count > 0)
                    candidates = notInstalled;
            }
            // Next excludes its upper bound, so the index runs from 0 to Count - 1.
            shared.currentEpilogueBanner = candidates[Zevuz.Engine.EngineHost.Current.Random.Next(candidates.Count)];
        }

        if (jsonValue.GetDictionary("user_auto_payment_info") is { } payment)
            parseAutoPayment(payment, user);

        if (jsonValue.GetList("chance_info") is { } chances)
        {
            shared.chanceInfo ??= new Dictionary<eCHANCE_SET_TYPE, JsonDictionary>();
            // Cleared and refilled in place, so offers from an earlier answer do not linger. For
            // two entries of the same type, the first one stays.
            shared.chanceInfo.Clear();
            for (var i = 0; i < chances.Count; i++)
            {
                if (chances[i] is { } chance)
                    shared.chanceInfo.TryAdd((eCHANCE_SET_TYPE)chance.ReadInt("type"), chance);
            }
        }
        else
        {
            shared.chanceInfo?.Clear();
        }

        // Tracking is on for each answer unless check_menu carries an "EventTracking" key, so a
        // previous switch-off does not carry over.
        gameInfo.isTracking = true;
        if (jsonValue.GetList("check_menu") is { } checks)
        {
            gameInfo.checkMenuInfo ??= new JsonDictionary();
            gameInfo.checkMenuInfo.Clear();
            for (var i = 0; i < checks.Count; i++)
            {
                if (checks[i] is not { } entry)
                    continue;
                // Each key names a route and its text is stored under that route's name. Unknown
                // names and keys that are not strings are skipped.
                foreach (var (key, text) in entry)
                {
                    var name = key as string ?? "";
                    if (name == "EventTracking")
                        gameInfo.isTracking = false;
                    else if (TryParseMove(name, out var menu))
                        gameInfo.checkMenuInfo[menu.ToString()] = text as string ?? "";
                }
            }
        }
        else
        {
            gameInfo.checkMenuInfo?.Clear();
        }

        // Enabled when the field is absent; only an explicit value can turn it off. The key's
        // spelling is the one looked up in the answer, so it must stay as it is.
        shared.anonymousProfileChangeEnable = !jsonValue.ContainsKey("annoymous_profile_change_enable") || jsonValue.ReadBool("annoymous_profile_change_enable");
        shared.isBeginnerLevelEventTarget = jsonValue.GetDictionary("user_event_join_info") is { } join && join.GetString("LEVELUP") == "Y";

        if (jsonValue.GetList("giveaway_info") is { } giveaways)
        {
            for (var i = 0; i < giveaways.Count; i++)
            {
                // An unreadable end date reads as 0 and therefore counts as expired.
                if (giveaways[i] is not { } entry || readTime(entry.GetString("reward_end_date")) < now)
                    continue;
                if (entry.GetString("prize_yn") == "Y" || entry.GetString("check_yn") == "N")
                {
                    // One floating item stands for all giveaways, so the search ends at the first
                    // entry that is either won or not yet checked.
                    AddFloatingItem(pConst.Channel.eCHANNEL_FLOATING_TYPE.kGiveaway, []);
                    break;
                }
            }
        }

        if (jsonValue.GetDictionary("pigbank_info") is { } piggy)
        {
            asset.piggyPoint = piggy.ReadLong("saved_money");
            asset.piggyPointMax = piggy.ReadLong("max_saved_money");
            asset.piggyPointRemainTime = piggy.ReadLong("remain_time");
        }
    }

    /// <summary>A route by its exact name: no numbers, no other letter case.</summary>
    public static bool TryParseMove(string? name, out pConst.Move move)
    {
        move = pConst.Move.None;
        // The name is checked first because Enum.Parse alone would also accept numeric text such
        // as "3". On failure the caller gets None.
        if (string.IsNullOrEmpty(name) || !Enum.GetNames<pConst.Move>().Contains(name, StringComparer.Ordinal))
            return false;
        move = Enum.Parse<pConst.Move>(name);
        return true;
    }

    /// <summary>
    /// Only plain digits are accepted; empty text, signs, spaces or separators give 0. As a start
    /// date 0 means already begun, as an end date it means already over.
    /// </summary>
    private static long readTime(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private void parseNotices(JsonDictionary jsonValue)
    {
        var list = jsonValue.GetList("notice_no_list");
        var stored = NoticeListController.GetNoticeList();
        // The value given to a notice number that is not stored yet; numbers already stored keep
        // their own value.
        var unread = UserDefault.GetToday() + (long)NoticeListController.READ_VALUE;
        if (list != null)
        {
            var numbers = new List<int>();
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is { } entry)
                    numbers.Add(entry.ReadInt("no"));
            }
            // With equal counts only missing numbers are added, and the list is saved only if
            // something changed. The filter runs lazily, so a number repeated in the answer is
            // tested again after its first insertion.
            if (stored.Count() == list.Count)
            {
                var added = false;
                foreach (var no in numbers.Where(n => !stored.HasKey(n)))
                {
                    stored.Add(no, unread);
                    added = true;
                }
                if (added)
                    NoticeListController.SaveNoticeList(stored);
            }
            else
            {
                // A different count rebuilds the list from the answer, dropping numbers it no
                // longer holds. With 1 and 2 stored and 1, 2, 3 received, 1 and 2 keep their
                // values and 3 gets the new one.
                var rebuilt = new NoticeListDic();
                foreach (var no in numbers)
                    rebuilt.Add(no, stored.HasKey(no) ? stored[no] : unread);
                NoticeListController.SaveNoticeList(rebuilt);
            }
        }
        else if (stored.Count() > 0)
        {
            NoticeListController.DeleteNoticeForExpire(true);
        }
        // Counted after the list was saved or expired above, so the total reflects this answer.
        postCount = NoticeListController.GetNoticeListCount() + jsonValue.ReadInt("msg_count");
    }

    private void parseMenuLabels(ChannelShared shared, long now)
    {
        foreach (var menu in shared.menuInfo)
        {
            // Both ends are inclusive. A menu without a readable end date is never in period,
            // because its end reads as 0.
            var inPeriod = readTime(menu.GetString("start_date")) <= now && now <= readTime(menu.GetString("end_date"));
            var label = menu.GetString("label_type");
            switch (menu.GetString("menu_name"))
            {
                case "미션":
                    bottomMissionSprite?.Owner.SetActive(inPeriod);
                    break;
                case "친구":
                    bottomFriendSprite?.Owner.SetActive(inPeriod);
                    break;
                case "내가방":
                    bottomPostSprite?.Owner.SetActive(inPeriod);
                    break;
                case "상점":
                    bottomStoreSprite?.Owner.SetActive(inPeriod);
                    break;
                case "777라운지":
                case "구슬월드":
                    bottomMinigameSprite?.Owner.SetActive(inPeriod);
                    break;
                case "이벤트":
                    // Within its period an EFFECT label drives the effect objects and leaves the
                    // sprite's state alone. Outside the period, or with another label, the sprite
                    // is shown or hidden like the other menus.
                    if (inPeriod && label == "EFFECT")
                    {
                        shared.eventLabelEffectToday = UserDefault.CheckToday(UserDefault.eKEY_DATE.CHANNEL_EVENT_MENU_EFFECT);
                        if (shared.eventLabelEffectToday > 0)
                        {
                            eventMenuEffectOn?.SetActive(true);
                            eventMenuEffectOff?.SetActive(false);
                        }
                    }
                    else
                    {
                        bottomEventSprite?.Owner.SetActive(inPeriod);
                    }
                    break;
            }
        }
    }

    private void parseBanners(JsonDictionary jsonValue, ChannelShared shared)
    {
        if (jsonValue.GetList("event_banner_info") is not { } banners)
            return;
        // Reached only when the answer has a banner list; without one, the previous banners stay.
        // Clearing here keeps a repeated answer from doubling the entries.
        shared.refillPopupEventInfoList.Clear();
        shared.eventAD = null;
        channelBannerManager?.Clear();
        for (var i = 0; i < banners.Count; i++)
        {
            if (banners[i] is not { } entry)
                continue;
            var info = ReadBanner(entry);
            // Independent of the banner type: an entry marked "R" joins the refill list and is
            // still placed by its type below.
            if (info.channelDisplayYN == "R")
                shared.refillPopupEventInfoList.Add(info);
            var videoBanner = info.bannerType == "F" && info.id == 4;
            switch (info.bannerType)
            {
                case "F" when videoBanner:
                    shared.eventAD = info;
                    break;
                case "F":
                    // This leaves the switch, not the loop, so a floating banner without an image
                    // is not shown but its link is still examined below.
                    if (info.imgUrl.Length == 0)
                        break;
                    info.Type = entry.GetYN("timer_display_yn") ? ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.TIMER : ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.DEFAULT;
                    // A banner governed by the preserved event floats only while that event is
                    // visible, and gets the event's data before it is added.
                    if (shared.preserveEventInfo.CheckBannerID(info.id))
                    {
                        if (!shared.preserveEventInfo.IsVisible())
                            break;
                        shared.preserveEventInfo.SetFloatingData(info);
                    }
                    floatingContainer?.AddFloatingInfo(info, MobFloatingContainer.eLIST.Order);
                    break;
                case "P":
                    shared.promotionBannerInfo.Check(info);
                    break;
                case "C":
                    channelBannerManager?.AddInfo(info);
                    break;
            }
            // A fallback: the first matching link is used only while no video event is set. A type
            // "F" banner with id 4 assigns eventAD directly, so it replaces the fallback even when
            // it comes later in the list.
            if (!videoBanner && info.link.Contains(pConst.Channel.FLOATING_VIDEO_EVENT_KEY, StringComparison.Ordinal) && shared.eventAD == null)
                shared.eventAD = info;
        }
        channelBannerManager?.StartRolling();
    }

    /// <summary>One entry of "event_banner_info" as a lobby event record.</summary>
    public static ChannelEventInfo ReadBanner(JsonDictionary entry)
    {
        var info = new ChannelEventInfo
        {
            bannerType = entry.GetString("banner_type"),
            id = entry.ReadInt("banner_id"),
            imgUrl = entry.GetString("img"),
            link = entry.GetString("link").Trim(),
            detailImgUrl = entry.GetString("detail_img"),
            title = entry.GetString("name").Replace("<br>", "\n", StringComparison.Ordinal),
            start = entry.GetString("start_date"),
            end = entry.GetString("end_date"),
            endingUrl = entry.GetString("ending_url").Trim(),
            imgHeight = entry.ReadInt("popup_img_height"),
            imgWidth = entry.ReadInt("popup_img_width"),
            trackingCode = entry.GetString("tracking_code"),
            packageName = entry.GetString("game_package_name"),
            eventKey = entry.GetString("event_key"),
            newCheck = entry.ReadLong("new_check"),
            orderNumber = entry.ReadInt("order_no"),
            channelDisplayYN = entry.GetString("channel_display_yn"),
        };
        var linkType = entry.GetString("link_type");
        // Matched by exact name, so numeric or unknown text leaves the record's initial link type
        // instead of throwing.
        if (Enum.GetNames<eLINK_TYPE>().Contains(linkType, StringComparer.Ordinal))
            info.linkType = Enum.Parse<eLINK_TYPE>(linkType);
        return info;
    }

    private static void parseAutoPayment(JsonDictionary payment, Definition.UserInfo user)
    {
        // Three known class names become their Korean display names; any other text passes through
        // unchanged.
        user.autoPaymentClassName = payment.GetString("class_name") switch
        {
            "goldclass" => "골드클래스",
            "silverclass" => "실버클래스",
            "royaleclass" => "로얄클래스",
            var other => other,
        };
        user.isAutoPayment = payment.GetYN("auto_payment_yn");
        user.autoPaymentPayDay = payment.ReadInt("pay_day");
        user.autoPaymentRunning = payment.ReadInt("running_cnt");
        user.autoPaymentRunningEndDay = payment.ReadInt("running_end_day");
        user.autoPaymentNextPayDate = payment.GetString("next_pay_date");
        user.autoPaymentLastPayDate = payment.GetString("last_pay_date");
        user.autoPaymentRunningEndDate = payment.GetString("running_enddate");
        user.autoPaymentGiveMoney = payment.ReadLong("give_money");
        user.autoPaymentGiveChipMarble = payment.ReadLong("give_pokerchip");
        user.isAutoPaymentPopup = payment.GetYN("pay_popup_yn");
        user.pcAutopayStatus = payment.GetString("pc_autopay_status");
        user.autopayStatus = payment.GetString("autopay_status");
        user.SetAutoPaymentLoc(payment.GetString("auto_payment_loc"));
        // Runs after the flag and the next payment date are read, since it corrects the first by
        // the second: a user without a class and without a next payment date is not treated as
        // subscribed.
        if (user.isAutoPayment && string.IsNullOrEmpty(user.autoPaymentNextPayDate) && user.classType == Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS)
            user.isAutoPayment = false;
        user.SaveUnreceivedClassMoney(payment.ReadLong("daily_give_money"), payment.ReadLong("receive_money"), payment.ReadLong("gift_money"));
    }
}
