/*
 * Decides, step by step, which lobby popup the chain opens. Each step routine reads shared state,
 * calls OpenStepPopup if its condition holds, and often clears a flag or saves a date so that the
 * popup does not return at once. Some steps affect later ones: the special offer switches
 * showChancePopup, which the chance step reads, and the chance step sets chanceOrder, which the
 * free-charge guide reads. The special offer can also start outside the chain, through
 * CheckOpenSpecialOffer and its server answer.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.OutGame.Channel;

// The chain steps that depend on this game, and the special-offer check that can start step 35 on its own.
public partial class ChannelScene
{
    /// <summary>
    /// Year first and fixed width, so stamps compared as numbers follow time order. The difference
    /// between two stamps is not a count of seconds.
    /// </summary>
    private const string DateTimeNumber = "yyyyMMddHHmmss";

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsAssetChangeComplete()
    {
        var mig = GameData_0.assetMigInfo;
        if (mig is { selectAssetMig: Definition.eASSET_MIG_GROUP.ZEVOV, isShowCheck: true } && hasPopupList)
        {
            // Cleared only when a popup is really opened, so without a popup list the notice stays
            // pending. IsAssetChangeCompleteTolvey uses the same flag for the other migration
            // group, so at most one of the two opens for a given selection.
            mig.isShowCheck = false;
            OpenStepPopup(GLK.Util.Instance.getDivMoneyString(mig.totalMoney, 2, false, eSTRMONEY_TYPE.GOLDMONEY),
                GLK.Util.Instance.getDivMoneyString(mig.totalRuby, 2, false, eSTRMONEY_TYPE.COUNT));
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsAssetChangeCompleteTolvey()
    {
        var mig = GameData_0.assetMigInfo;
        if (mig is { selectAssetMig: Definition.eASSET_MIG_GROUP.VELKA, isShowCheck: true } && hasPopupList)
        {
            mig.isShowCheck = false;
            OpenStepPopup();
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsAttendance()
    {
        var shared = ChannelShared.Instance;
        if (shared.isAttendToday)
        {
            OpenStepPopup();
            // Cleared after the call, so code run inside OpenStepPopup still sees the flag set.
            shared.isAttendToday = false;
        }
        yield return null;
    }

    /// <summary>The care state's rule: the player's member type from the lobby answer and the days since registration.</summary>
    public static bool IsNRUser() => NRCareShared.Instance.IsNRUser;

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsNRCare()
    {
        var care = NRCareShared.Instance;
        // A one-time skip: it is used up here, and the next run of the step decides normally.
        if (care.SkipNRPopup)
        {
            care.SkipNRPopup = false;
            yield break;
        }
        if (!Definition_0.UserInfo_0.IsPersonCert())
            yield break;
        if (IsNRUser())
        {
            // All four conditions must hold to suppress the popup. With the don't-show option on
            // but a stored date of yesterday, it opens again; it also opens on the same day if
            // TodayAttend is set.
            var skip = !care.IsActivePopup
                && UserDefault.GetDate(UserDefault.eKEY_DATE.NEW_REGISTERED_POPUP_VISITED_DATE) == UserDefault.GetToday()
                && UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_NEW_REGISTERED_DONT_SHOW_ON)
                && !care.TodayAttend;
            if (!skip && ChannelPopupList.Instance != null)
                OpenStepPopup();
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsReceiveClassMoney()
    {
        if (Definition_0.UserInfo_0.IsUnreceivedClassMoney())
            OpenStepPopup();
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsPreserveEvent()
    {
        var preserve = ChannelShared.Instance.preserveEventInfo;
        if (preserve.IsVisible() && UserDefault.CheckToday(UserDefault.eKEY_DATE.PRESERVE_EVENT_POPUP) != 0)
        {
            // Stored before the popup list is checked, so today counts as used even if nothing
            // could be opened.
            UserDefault.SetDate(UserDefault.eKEY_DATE.PRESERVE_EVENT_POPUP, UserDefault.GetToday());
            UserDefault.Save();
            if (hasPopupList)
            {
                OpenStepPopup();
                // The type changes once on every path through this step, and here only after
                // opening, so the popup opens with the type that was current.
                preserve.ChangePopupType();
                yield break;
            }
        }
        preserve.ChangePopupType();
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsDaebakChanceNew()
    {
        var shared = ChannelShared.Instance;
        // The "is var" part always matches and only names the value; the real test is that at
        // least one second remains.
        if (showChancePopup && shared.chanceInfo != null && shared.chanceInfo.TryGetValue(eCHANCE_SET_TYPE.kDaebak, out var entry)
            && entry.ReadLong("remain_time") is var remain && remain >= 1)
        {
            var endAt = UserDefault.GetSecondsAfter(remain, DateTimeNumber);
            var now = UserDefault.GetSecondsAfter(0, DateTimeNumber);
            var stored = UserDefault.GetLong(UserDefault.eKEY_LONG.CHANCE_DAEBAK);
            shared.isDaeBakChanceFloating = entry.GetYN("enddate_use_yn");
            if (shared.isDaeBakChanceFloating)
            {
                AddFloatingItem(pConst.Channel.eCHANNEL_FLOATING_TYPE.kDaebakChance,
                    [now.ToString(CultureInfo.InvariantCulture), endAt.ToString(CultureInfo.InvariantCulture)]);
            }
            else
            {
                // A missing or unreadable end date parses to 0. A date that differs from the saved
                // one means a new chance, so stored drops to 0 and the popup may open again.
                long.TryParse(entry.GetString("end_date"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var endDate);
                if (endDate != UserDefault.GetLong(UserDefault.eKEY_LONG.CHANCE_DAEBAK_NO_FLOATING))
                {
                    UserDefault.SetLong(UserDefault.eKEY_LONG.CHANCE_DAEBAK_NO_FLOATING, endDate);
                    UserDefault.Save();
                    stored = 0;
                }
            }
            // stored is the end time of the chance last shown, which limits the popup to once per
            // chance. Shown at 10:00:00 with 3600 seconds left, it saves 11:00:00; a visit at
            // 10:30:00 opens nothing, and one at 11:00:01 can open again.
            if (now > stored && hasPopupList)
            {
                // Also keeps IsFreeChargeGuideNew quiet, since that step is due only while
                // chanceOrder is kNone.
                shared.chanceOrder = eCHANCE_SET_TYPE.kDaebak;
                UserDefault.SetLong(UserDefault.eKEY_LONG.CHANCE_DAEBAK, endAt);
                UserDefault.Save();
                OpenStepPopup();
            }
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsFreeChargeGuideNew()
    {
        var shared = ChannelShared.Instance;
        var category = GameData_0.categoryInfo;
        var asset = GameData_0.assetInfo;
        // Safe-box money counts only for money type 0. With joinMinMoney 1000, 300 in hand and 600
        // in the safe make 900, so the guide is due; with 700 in the safe it is not.
        var held = category.moneyType != 0 ? asset.curChipMarble : asset.currMoney + asset.safeBoxMoney;
        var due = shared.chargeInfo != null && shared.chanceOrder == eCHANCE_SET_TYPE.kNone
            && category.joinMinMoney >= 1 && held < category.joinMinMoney;
        // CheckAutoPopupOpenable stands first so that it is called even when due is false or there
        // is no popup list.
        if (CheckAutoPopupOpenable(due) && hasPopupList)
            OpenStepPopup();
        // Resets the requirement after use, so one failed entry leads to one guide at most. It
        // must follow the computation of due.
        category.joinMinMoney = 0;
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsGradeChange()
    {
        var shared = ChannelShared.Instance;
        // A grade change alone is not enough: the grade entry must exist and carry a positive
        // insurance amount.
        if (shared.changeGrade != pConst.Channel.GRADE_CHANGE_NONE
            && shared.popupInfo.GetDictionary(pConst.Channel.KEY_GRADE_INFO) is { } grade && grade.ReadLong("change_insurance") > 0)
            OpenStepPopup();
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsFriendList()
    {
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsEventPopup()
    {
        if (EventShared.Instance.skipPopup)
        {
            ChannelShared.Instance.preserveEventInfo.ChangePopupType();
            yield return null;
            yield break;
        }
        // Without a catalogue nothing would show and nothing would resume, so the chain goes on.
        if (ChannelPopupList.Instance != null)
            OpenStepPopup();
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsTutorial()
    {
        if (!UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_TUTORIAL_POPUP))
        {
            // Saved before opening, so the tutorial does not return if the app is closed while it
            // shows.
            UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_TUTORIAL_POPUP, true);
            UserDefault.Save();
            OpenStepPopup();
        }
        yield return null;
    }

    /// <summary>The offer of a "channel/info" answer is due: a product with an image, sold in this edition's market or for ruby-dia.</summary>
    public static bool IsOfferDue(JsonDictionary value)
    {
        if (value.GetDictionary("channel_offer_info") is not { } offer)
            return false;
        if (offer.ReadInt("goods_id") == 0 || string.IsNullOrEmpty(offer.GetString("goods_img_url")))
            return false;
        // Outside the PC store edition an offer with an empty store_goods_id is still due when
        // price_type is "R".
        return GLK_Environment_0.isLumoraStorePC || offer.GetString("store_goods_id").Length > 0 || offer.GetString("price_type") == "R";
    }

    private IEnumerator IsSpecialOffer()
    {
        var shared = ChannelShared.Instance;
        var text = shared.specialOfferString;
        var value = string.IsNullOrEmpty(text) ? null : Json.Deserialize(text)?.GetDictionary("value");
        var due = false;
        if (value != null)
        {
            (Zevuz.Client.Framework.Channel.ChannelUIManager_0.Instance as ChannelUIManager)?.SetStoreBtnAnimator(
                value.ReadBool("shop_new_special_offer_info") ? ChannelUIManager.StoreBtnSpecial : ChannelUIManager.StoreBtnNormal);
            // Clearing the shared text makes each answer count once. The local copy is still
            // needed, because OpenStepPopup gets the raw JSON.
            shared.specialOfferString = "";
            due = IsOfferDue(value);
        }
        showChancePopup = true;
        if (due && hasPopupList)
        {
            // Holds back the chance popup in IsDaebakChanceNew while an offer is being shown.
            showChancePopup = false;
            // Needed when the routine was started from CheckOpenSpecialOffer_String, where
            // popupStep may already be past this step.
            popupStep = pConst.Channel.ePOPUP_STEP.IsSpecialOffer;
            OpenStepPopup(text);
        }
        else if (!due && shared.getSpecialOfferTrigger == 5)
        {
            // Reached only with trigger 5 and no offer due. An offer that is due but has no popup
            // list neither opens nor exits.
            FunctionUtil.OnAppExit();
        }
        yield return null;
    }

    /// <summary>A special-offer trigger raised while the lobby shows: the offer is asked for, or shown when already here.</summary>
    public void CheckOpenSpecialOffer()
    {
        var shared = ChannelShared.Instance;
        var trigger = shared.getSpecialOfferTrigger;
        if (trigger <= 0)
            return;
        // Both branches end in CheckOpenSpecialOffer_String; the request gets there through
        // ResponseSpecialOffer once the answer is stored.
        if (string.IsNullOrEmpty(shared.specialOfferString))
            rvtHandle.ReqBusinessContentsJson(SpecialOfferPath,
                new JsonDictionary { ["trigger_id"] = trigger.ToString(CultureInfo.InvariantCulture) }, ResponseSpecialOffer, true);
        else
            CheckOpenSpecialOffer_String();
    }

    public void ResponseSpecialOffer(string url, string jsonString)
    {
        if (Json.Deserialize(jsonString)?.GetDictionary("value") == null)
            return;
        ChannelShared.Instance.specialOfferString = jsonString;
        CheckOpenSpecialOffer_String();
    }

    // Past the tutorial step the offer opens at once; earlier, the chain's own step shows it.
    private void CheckOpenSpecialOffer_String()
    {
        // The answer can arrive after the scene is gone, hence IsAlive. The comparison uses the
        // numeric order of the step values, so these must keep the order of the chain. If the
        // chain is not there yet, the text stays stored for its own step.
        if (!string.IsNullOrEmpty(ChannelShared.Instance.specialOfferString) && IsAlive
            && (int)popupStep >= (int)pConst.Channel.ePOPUP_STEP.IsSpecialOffer)
            StartRoutine(IsSpecialOffer());
    }
}
