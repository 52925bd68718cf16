/*
 * Runs the lobby from request to display. RequestChannlList clears the channel data and starts the
 * lobby request; ParsingGameChannelInfo copies the answer into the shared GameData_0 and
 * ChannelShared objects and has rebuildTable turn the channel lists into ChannelInfo objects.
 * ResponseCategoryList needs that table, so it must come after the parsing: it fills in the user
 * counts, notifies the widgets and starts the popup routine. A refill answer takes a separate path
 * and adjusts the stored money directly. The remaining overrides decide how floating icons are
 * built and when a review is requested.
 */
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's lobby: its part of the lobby answer, the user counts, the free refill and its floating icons.</summary>
public partial class ChannelScene : ChannelScene_0<ChannelScene, GenericChannelEventHandler>
{
    /// <summary>
    /// The position in this array is cast to ePLUS_PERIOD_TYPE in readPeriodEffects, so the order
    /// must stay in step with that enum. A code inserted in the middle would shift the type of
    /// those after it; "luckyplus", for example, is stored under value 2.
    /// </summary>
    private static readonly string[] s_plusCodes = ["diaplus", "superdiaplus", "luckyplus", "moneyplus", "supermoneyplus"];

    // The lobby request goes through the game's own handle.
    protected new RVTHandle rvtHandle;

    public ChannelScene()
    {
        // Created in the constructor because a field initializer may not use "this". The field
        // hides the base's one of the same name, so code that works through the base type still
        // sees the base's handle.
        rvtHandle = new RVTHandle(this);
    }

    protected override void OnDestroy()
    {
        // The base class knows nothing of the hiding field, so this handle is released here, ahead
        // of the base's own teardown.
        rvtHandle.Release();
        base.OnDestroy();
    }

    public override void RequestChannlList()
    {
        // The reset comes before the routine starts, so it cannot wipe anything the new answer
        // writes.
        ResetChannelData();
        StartRoutine(ReqLobby(rvtHandle));
    }

    /// <summary>User flags, holdings, period effects, grade change and the channel table, in that order.</summary>
    public override void ParsingGameChannelInfo(JsonDictionary jsonValue)
    {
        var shared = ChannelShared.Instance;
        var user = GameData_0.userInfo;
        var asset = GameData_0.assetInfo;

        var userBlock = jsonValue.GetDictionary("user_info");
        // The "!" on the next line only quiets the compiler. The code below counts on this
        // assertion not returning when the block is missing; the same holds for the grade and
        // channel blocks further down.
        GlobalPopup_0.AssertToIntro(userBlock != null, "", "lobby API Response has no user_info");
        shared.isNewItem = userBlock!.GetYN("new_item_yn");
        user.vipInfo.grade = (Definition.VIPInfo.Grade)userBlock.ReadInt("vip_grade");
        user.vipInfo.isRandomCard = userBlock.ReadBool("is_random_card");
        // Grades compare by their numeric value: a user at Green or below who has no random card
        // gets the icon, which takes no parameters. The check must follow the two reads above,
        // since it uses their fresh values.
        if ((int)user.vipInfo.grade <= (int)Definition.VIPInfo.Grade.Green && !user.vipInfo.isRandomCard)
            AddFloatingItem(pConst.Channel.eCHANNEL_FLOATING_TYPE.kVIPRandomCard, []);

        // When the answer carries no asset_info, the holdings keep the values they had before.
        if (jsonValue.GetDictionary("asset_info") is { } assets)
            readAssets(assets, asset);
        // Read only on that PC store build and only when the block is present; otherwise these
        // five amounts stay untouched.
        if (GLK_Environment_0.isLumoraStorePC && jsonValue.GetDictionary("lumora_cash_info") is { } cash)
        {
            asset.lumoraCash = cash.ReadLong("amt_total");
            asset.lumoraCashManual = cash.ReadLong("amt_manual");
            asset.lumoraCashBalance = cash.ReadLong("amt_balance");
            asset.lumoraCashTicket = cash.ReadLong("amt_ticket");
            asset.lumoraCashEvent = cash.ReadLong("amt_event");
        }

        // The effect fields are set back to neutral values first, because readPeriodEffects writes
        // a field only when a matching entry exists. Without this reset, a paybook or set effect
        // that has run out would stay visible after the next answer.
        user.classType = Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS;
        asset.normalPaybookMoney = 0;
        asset.normalPaybookEndDate = "";
        asset.normalPaybookRemainDate = "";
        asset.classPaybookType = "";
        asset.classPaybookMoney = 0;
        asset.classPaybookEndDate = "";
        asset.classPaybookRemainDate = "";
        asset.classBankMoney = 0;
        user.setEff = "";
        readPeriodEffects(jsonValue, user, asset);

        // Cleared before the loop for the same reason: a decoration missing from the answer must
        // not survive. If a group occurs twice the later entry wins, and groups other than the two
        // below are ignored.
        user.profile.ClearProfileEffectInfo();
        if (jsonValue.GetList("profile_eff_info") is { } decorations)
        {
            for (var i = 0; i < decorations.Count; i++)
            {
                if (decorations[i] is not { } entry)
                    continue;
                switch (entry.GetString("eff_group"))
                {
                    case "fr":
                        user.profile.FrameURL = entry.GetString("eff_img_url_2");
                        break;
                    case "ch":
                        user.profile.ProfileURL_Effect = entry.GetString("eff_img_url_2");
                        break;
                }
            }
        }

        // The dictionary is created once and emptied on later answers, so code that holds a
        // reference to it keeps seeing current data.
        user.periodBonusEffInfo ??= new Dictionary<string, JsonDictionary>();
        user.periodBonusEffInfo.Clear();
        if (jsonValue.GetList("period_bonus_eff_info") is { } bonuses)
        {
            for (var i = 0; i < bonuses.Count; i++)
            {
                if (bonuses[i] is not { } entry)
                    continue;
                var code = entry.GetString("eff_code");
                // TryAdd keeps the first entry of a repeated code instead of throwing. An entry
                // with an empty code is not stored but can still be the refill entry below.
                if (code.Length > 0)
                    user.periodBonusEffInfo.TryAdd(code, entry);
                if (entry.GetString("type") == "R")
                {
                    // The flag is written both to the scene and to the shared object, so the two
                    // copies must be changed together.
                    isClassRefillView = entry.ReadBool("is_give");
                    shared.isClassRefillView = isClassRefillView;
                    // Stored as display text already formatted as gold money, not as a number, so
                    // it cannot be used for sums.
                    user.classRefillReward = GLK.Util.Instance.getDivMoneyString(entry.ReadLong("reward_money"), 2, true, eSTRMONEY_TYPE.GOLDMONEY);
                    user.classRefillCount = entry.ReadInt("remain_cnt");
                }
            }
        }

        var grade = jsonValue.GetDictionary(pConst.Channel.KEY_GRADE_INFO);
        GlobalPopup_0.AssertToIntro(grade != null, "", "lobby API Response has no user_grade_info");
        shared.changeGrade = grade!.GetString(pConst.Channel.KEY_GRADE_CHANGE_STATUS);
        // The grade block is queued for a popup only when the status reports a change; the whole
        // block is kept, not just the status.
        if (shared.changeGrade != pConst.Channel.GRADE_CHANGE_NONE)
            shared.popupInfo[pConst.Channel.KEY_GRADE_INFO] = grade;

        var channels = jsonValue.GetDictionary("channel_info");
        GlobalPopup_0.AssertToIntro(channels != null, "", "lobby API Response has no channel_info");
        // The table must be up to date before the channels are arranged. Arranging runs even when
        // rebuildTable returned early because the version was unchanged.
        rebuildTable(channels!);
        shared.ArrangeChannelList();

        // The repaint calls come last so that the widgets read finished values. Either object may
        // be absent, in which case its refresh is skipped.
        RVTSceneBase.Instance?.AssetUpdate();
        ChannelUIManager_0.Instance?.OnAssetReload();
    }

    /// <summary>
    /// Overwrites the holdings with the server's numbers, so local changes such as the credit in
    /// ResponseFreeRefill are replaced by the next lobby answer that has an asset block.
    /// </summary>
    private static void readAssets(JsonDictionary assets, Definition.AssetInfo asset)
    {
        asset.currMoney = assets.ReadLong("cur_money");
        asset.limitMoney = assets.ReadLong("own_money_limit");
        asset.safeBoxMoney = assets.ReadLong("safe_money");
        asset.insMoney = assets.ReadLong("ins_money");
        asset.limitSafeBoxMoney = assets.ReadLong("safe_money_limit");
        asset.extMoney = assets.ReadLong("extmoney");
        asset.curChipMarble = assets.ReadLong("marble_cnt");
        asset.ownChipMarbleLimit = assets.ReadLong("own_marble_limit");
        asset.rubyDiaCnt = assets.ReadLong("ruby_cnt");
        asset.ownTicket = assets.ReadLong("ticket");
        asset.ownTicketLimit = assets.ReadLong("own_ticket_limit");
        asset.extMoneyEndDate = assets.GetString("extmoneyenddate");
        asset.safeBoxEndDate = assets.GetString("safebox_end_date");
        asset.safeBoxRemainDate = assets.GetString("safebox_remain_date");
        // This limit goes to the shared game info, unlike its neighbours, which belong to the
        // user's assets.
        GameData_0.gameInfo.maxSafeBoxLimit = assets.ReadLong("max_safe_box_limit");
        asset.curStar = assets.ReadLong("star");
        // The star limit is optional in the answer. Without the key the earlier limit is kept
        // instead of being overwritten.
        if (assets.ContainsKey("star_cnt_limit"))
            asset.ownStarLimit = assets.ReadLong("star_cnt_limit");
    }

    /// <summary>
    /// Makes one pass over the effects. The tests on the code are separate ifs, not a chain, so an
    /// entry is both stored raw in periodEffInfo and unpacked into its own fields. The caller must
    /// have reset the paybook, bank and set fields beforehand.
    /// </summary>
    private static void readPeriodEffects(JsonDictionary jsonValue, Definition.UserInfo user, Definition.AssetInfo asset)
    {
        // A missing list means no effects at all: the class is dropped and both dictionaries are
        // emptied, if they exist yet.
        if (jsonValue.GetList("period_eff_info") is not { } effects)
        {
            user.classType = Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS;
            user.periodEffInfo?.Clear();
            user.plusPeriodInfo?.Clear();
            return;
        }
        user.periodEffInfo ??= new Dictionary<string, JsonDictionary>();
        user.plusPeriodInfo ??= new Dictionary<Definition_0.ePLUS_PERIOD_TYPE, string>();
        user.periodEffInfo.Clear();
        user.plusPeriodInfo.Clear();
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i] is not { } entry)
                continue;
            var code = entry.GetString("eff_code");
            // For a repeated code the dictionary keeps the first entry, while the fields filled
            // further down take the last one.
            if (code.Length > 0)
                user.periodEffInfo.TryAdd(code, entry);
            if (code.Contains("plus", StringComparison.Ordinal))
            {
                // The Contains test is only a quick filter; the exact match happens here.
                // "superdiaplus" gives index 1 and is stored under enum value 1, while a plus code
                // not in the array gives -1 and is skipped.
                var index = Array.IndexOf(s_plusCodes, code);
                if (index >= 0)
                    user.plusPeriodInfo[(Definition_0.ePLUS_PERIOD_TYPE)index] = code;
            }
            if (code.Contains("class", StringComparison.Ordinal))
            {
                // Only these three exact codes count. Gold and silver write the same fields, so if
                // both are present the later entry decides the class; "classbank" changes an
                // amount and leaves the class alone.
                switch (code)
                {
                    case "goldclass":
                        user.className = "골드클래스";
                        user.classType = Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS;
                        user.classRemainDate = entry.ReadInt("remain_day");
                        user.classRemainTime = entry.GetString("end_date");
                        break;
                    case "silverclass":
                        user.className = "실버클래스";
                        user.classType = Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS;
                        user.classRemainDate = entry.ReadInt("remain_day");
                        user.classRemainTime = entry.GetString("end_date");
                        break;
                    case "classbank":
                        asset.classBankMoney = entry.ReadLong("eff_value");
                        break;
                }
            }
            if (code.Contains("paybook", StringComparison.Ordinal))
            {
                // The normal paybook needs an exact match, whereas the class paybook matches on
                // part of the code and keeps the full code as its type. A code like "paybook_c1"
                // would therefore end up in classPaybookType unchanged.
                if (code == "paybook_b")
                {
                    asset.normalPaybookMoney = entry.ReadLong("eff_value");
                    asset.normalPaybookEndDate = entry.GetString("end_date");
                    asset.normalPaybookRemainDate = entry.GetString("remain_date");
                }
                else if (code.Contains("paybook_c", StringComparison.Ordinal) || code.Contains("paybook_o", StringComparison.Ordinal))
                {
                    asset.classPaybookType = code;
                    asset.classPaybookMoney = entry.ReadLong("eff_value");
                    asset.classPaybookEndDate = entry.GetString("end_date");
                    asset.classPaybookRemainDate = entry.GetString("remain_date");
                }
            }
            if (code is "everythingset" or "cheapset")
                user.setEff = code;
        }
    }

    // A new server version rebuilds the table from the answer; the same version keeps it as it is.
    private static void rebuildTable(JsonDictionary channels)
    {
        var gameInfo = GameData_0.gameInfo;
        var version = channels.ReadInt("server_channel_version");
        // The null test forces a build on the first answer, even if its version happens to equal
        // the initial categoryVer. Returning early also keeps the existing ChannelInfo objects
        // with the user counts they hold.
        if (version == gameInfo.categoryVer && gameInfo.categoryInfo != null)
            return;
        gameInfo.categoryVer = version;
        gameInfo.categoryInfo ??= new JsonDictionary();
        gameInfo.categoryInfo.Clear();
        var shared = ChannelShared.Instance;
        // The built lists are cleared along with the table, so neither side keeps channels of the
        // old version.
        shared.ClearBuiltChannels();
        foreach (var rule in new[] { eSD_GAME_RULE.SD_GAME_RULE_2CARD, eSD_GAME_RULE.SD_GAME_RULE_3CARD })
        {
            var key = ChannelShared.GetCategoryInfoKey(rule);
            // A rule without a list gets no key in the table, and the other rule is still built.
            if (channels.GetList(key) is not { } list)
                continue;
            var built = new List<ChannelInfo>();
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is { } entry)
                    built.Add(ReadChannel(entry, rule));
            }
            // The same list instance is handed to the table and to ChannelShared.
            gameInfo.categoryInfo[key] = built;
            shared.SetBuiltChannels(key, built);
        }
    }

    /// <summary>One channel object of the lobby answer.</summary>
    public static ChannelInfo ReadChannel(JsonDictionary entry, eSD_GAME_RULE rule)
    {
        var label = entry.ReadInt("label_type");
        var money = entry.ReadInt("money_type");
        // The code arrives as text. Text that does not parse leaves 0, so the channel gets the
        // betting rule with value 0 instead of an exception.
        int.TryParse(entry.GetString("betting_rule_code"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var betting);
        // Label and money type are each kept twice, as an enum and as the raw number, from a
        // single read so they agree. The user count starts at 0 until ResponseCategoryList
        // supplies it.
        return new ChannelInfo
        {
            channelSrl = entry.ReadInt("channel_srl"),
            channelCode = entry.GetString("channel_code"),
            channelName = entry.GetString("name"),
            joinMinMoney = entry.ReadLong("min_money"),
            joinMaxMoney = entry.ReadLong("max_money"),
            bettingRuleIndex = (eSD_BETTING_RULE)betting,
            activeMinMoney = entry.ReadLong("active_ch_min_money"),
            activeMaxMoney = entry.ReadLong("active_ch_max_money"),
            bbingMoney = entry.ReadLong("money_per_point"),
            channelType = (pConst.Channel.eCHANNEL_LABEL_TYPE)label,
            cType = label,
            moneyType = (eSD_MONEY_TYPE)money,
            mType = money,
            matchMoneyType = entry.ReadInt("match_money_type"),
            gameType = eSD_GAME.SD_GAME_ZEVOV,
            gameInfoSrl = rule,
            userCount = 0,
        };
    }

    /// <summary>The platform's user counts go into the listed channels; then the widgets hear of it and the chain runs.</summary>
    public override void ResponseCategoryList(RVT.AnsCategoryList answer)
    {
        // The counts have nowhere to go without a table, so the lobby answer must have been parsed
        // first.
        var table = GameData_0.gameInfo.categoryInfo;
        GlobalPopup_0.AssertToIntro(table != null, "", "no channel table");
        var counts = new Dictionary<int, int>();
        // Indexed by category id so the loops below need one lookup per channel. A repeated id
        // keeps its last count, and a missing category list counts as empty.
        foreach (var category in answer.Categories ?? [])
            counts[category.CategoryID] = category.CurrentUserCount;
        foreach (var rule in new[] { 0, 1 })
        {
            foreach (var channel in ChannelShared.GetChannelList(rule) ?? [])
            {
                // The category id is matched with channelSrl: a category 101 with 35 users sets 35
                // on the channel whose channelSrl is 101. A channel with no match keeps its
                // previous count.
                if (counts.TryGetValue(channel.channelSrl, out var count))
                    channel.userCount = count;
            }
        }
        // Sent after the counts are in place, so the widgets never draw from half-filled channels;
        // the popup routine starts after that.
        channelNotify.NotifyToList(eCHANNEL_LOAD_STATUS.kParsing);
        StartRoutine(AutoPopupRoutine);
    }

    /// <summary>The refill answer credits the carried money and opens the refill result.</summary>
    public override void ResponseFreeRefill(string url, string jsonString)
    {
        var doc = Json.Deserialize(jsonString);
        // A result of 0 or less counts as failure, just like text that does not deserialize. The
        // null test stands first so that ReadLong is not called on a missing document.
        GlobalPopup_0.AssertToIntro(doc != null && doc.ReadLong("result") > 0, "", "refill API Response failed");
        var info = doc!.GetDictionary("value")?.GetDictionary("refill_info");
        GlobalPopup_0.AssertToIntro(info != null, "", "refill API Response has no refill_info");
        var user = GameData_0.userInfo;
        var asset = GameData_0.assetInfo;
        user.freeRefillCount = info!.ReadInt("remain_cnt");
        var reward = info.ReadLong("reward_money");
        // The reward is added to the local balance, so 1000 held and 500 rewarded gives 1500.
        // Handling the same answer twice would add it twice. The refreshes below must follow this
        // line to show the new sum.
        asset.currMoney += reward;
        ChannelUIManager_0.Instance?.OnAssetReload();
        RVTSceneBase.Instance?.AssetUpdate();
        channelPopup?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kFreeRefillOK, GLK.Util.Instance.getDivMoneyString(reward, 2, true, eSTRMONEY_TYPE.GOLDMONEY));
    }

    /// <summary>
    /// The toast tells the player that today's ruby has been delivered to the gift box.
    /// </summary>
    public override void OnPlusDailyRewardNotice() =>
        Framework.Toast.SmallToastItemNotice.Push("오늘의 루비가 선물함으로\n지급되었습니다.", Framework.Toast.SmallToastItemNotice.TOAST_ICON_TYPE.RUBYDIA, 5f);

    /// <summary>
    /// This lobby takes no action at this popup step.
    /// </summary>
    protected override void OnPopupStepEndGame()
    {
    }

    public override void AddFloatingItem(pConst.Channel.eCHANNEL_FLOATING_TYPE type, string[] param)
    {
        // Giveaways go straight into the container's Order list and never reach the base. Without
        // a container the giveaway is dropped.
        if (type == pConst.Channel.eCHANNEL_FLOATING_TYPE.kGiveaway)
        {
            floatingContainer?.AddFloatingInfo(BuildFloatingInfo(type, param), MobFloatingContainer.eLIST.Order);
            return;
        }
        base.AddFloatingItem(type, param);
    }

    public override ChannelEventInfo AddFloatingItemEtc(pConst.Channel.eCHANNEL_FLOATING_TYPE type, string[] param)
    {
        // This icon runs on a timer: the first parameter is its start and the second its end.
        // Either may be missing and then becomes an empty string, so a short array does not throw.
        if (type == pConst.Channel.eCHANNEL_FLOATING_TYPE.kDaebakChance)
        {
            return new ChannelEventInfo
            {
                Type = ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.TIMER,
                start = param.Length > 0 ? param[0] : "",
                end = param.Length > 1 ? param[1] : "",
                imgUrl = "channel_floating_daebakchance",
                localType = type,
            };
        }
        // Other types get an entry that carries only its type.
        return new ChannelEventInfo { localType = type };
    }

    /// <summary>The base's level-up mark, else a first jackpot waiting for its review request (1 becomes 0, asked once an account).</summary>
    protected override bool CheckReviewImprove()
    {
        // The base check runs first, so it is evaluated even when the jackpot flag decides the
        // result. With the flag at 1 the method returns true whatever the base said; the next call
        // finds 0 and returns the base's answer alone.
        var levelUp = base.CheckReviewImprove();
        if (GLK.UserDefault.GetInt(GLK.UserDefault.eKEY_INT.JACKPOT_REVIEW) != 1)
            return levelUp;
        GLK.UserDefault.SetInt(GLK.UserDefault.eKEY_INT.JACKPOT_REVIEW, 0);
        return true;
    }
}
