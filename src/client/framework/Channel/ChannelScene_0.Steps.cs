/*
 * Decides, one routine per chain step, which lobby popup or floating icon the player's account,
 * limits, membership, money and offers call for. The driver finds a routine by reflection from its
 * step value's name, so renaming one or giving it parameters takes it out of the chain. A due step
 * goes through OpenStepPopup, or sets isPopupView and stepWasDue itself, and the driver then stops
 * until the popup's close resumes the chain. Repeats are held back by session flags or by values
 * in UserDefault, with blockNotice and showEveryFewDays as the shared forms. Icons are added apart
 * from popups, so they can appear on runs where the popup stays away.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.ChangeJoin;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Framework.Channel;

// The chain steps of the framework lobby. Each decides at once; a due step marks the popup open,
// records what keeps it from coming back and asks the catalogue for it.
public abstract partial class ChannelScene_0<T1, T2>
{
    /// <summary>
    /// Lowest level for the conversion offer, inclusive: level 5 qualifies.
    /// </summary>
    public const int CHANGE_JOIN_LEVEL = 5;
    /// <summary>
    /// Inclusive, and measured on carried plus safe money: 4,000,000 carried and 6,000,000 in the
    /// safe qualify.
    /// </summary>
    public const long CHANGE_JOIN_MONEY = 10_000_000;
    /// <summary>
    /// Exclusive, on the same sum: 99,999 brings the refill popup and 100,000 does not.
    /// </summary>
    public const long FREE_REFILL_MIN_MONEY = 100_000;

    /// <summary>The account-conversion popups; the lobby builder sets it, the live list stands in otherwise.</summary>
    public ChangeJoinPopupList? changeJoinPopup;

    /// <summary>The running step asked the catalogue for its popup (or left the lobby).</summary>
    protected bool stepWasDue;

    private ChangeJoinPopupList? changeJoin => changeJoinPopup ?? ChangeJoinPopupList.Instance;

    private static long carriedAndSafe => GameData_0.assetInfo.currMoney + GameData_0.assetInfo.safeBoxMoney;

    private static eSTORE_TYPE edition => GLK_Environment_0.Instance.storeType;

    /// <summary>Marks the popup open and asks the catalogue for the running step's popup.</summary>
    protected void OpenStepPopup(params string[] param)
    {
        // popupStep still names the running step here, because the driver advances it after the
        // routine has ended. Setting isPopupView makes the driver end its run at this step.
        isPopupView = true;
        stepWasDue = true;
        (channelPopup ?? ChannelPopupList.Instance)?.OnOpenAutoPopup(popupStep, true, param);
    }

    /// <summary>
    /// Looks at the scene's own field; a live ChannelPopupList.Instance alone does not make it
    /// true, although OpenStepPopup accepts one.
    /// </summary>
    protected bool hasPopupList => channelPopup != null;

    /// <summary>
    /// Year first and fixed at 14 digits, so a later time is also the larger number.
    /// </summary>
    protected static string NowNumber() => LocalClock.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    /// <summary>Passes a step's decision on unchanged.</summary>
    protected bool CheckAutoPopupOpenable(bool isOpen) => isOpen;

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsTopEventList()
    {
        var shared = ChannelShared.Instance;
        if (ChannelPopupList.Instance != null && shared.evntListAutoPopupOrder == ChannelShared.eCHANNEL_EVENT_LIST_AUTO_POPUP_ORDER.kTop)
        {
            // The order is used up before opening, so the list opens once for a kTop order. A
            // kNormal order is left untouched.
            shared.evntListAutoPopupOrder = ChannelShared.eCHANNEL_EVENT_LIST_AUTO_POPUP_ORDER.kNone;
            OpenStepPopup();
        }
        yield break;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsWalkOut()
    {
        var table = GameData_0.gameInfoFromInGame;
        if (table.isOwnerPurge && hasPopupList)
        {
            // Cleared only together with the popup; without a popup list the mark waits for a
            // later run.
            table.isOwnerPurge = false;
            OpenStepPopup();
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsDMoneyLimitStop()
    {
        var care = GameData_0.selfCareInfo;
        if (care.isShowPop)
        {
            // The icon is added on every run while the block is on; blockNotice limits the popup
            // alone.
            AddFloatingItem(pConst.Channel.eCHANNEL_FLOATING_TYPE.kDMoneyBlock, []);
            blockNotice(care.blockEndDate, UserDefault.eKEY_STRING.CHANNEL_EXCEED_DMONEY_LIMIT_POPUP);
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsLoadFailDbDmoneyLimitGrade()
    {
        var table = GameData_0.gameInfoFromInGame;
        if (table.loadFailDbDmoneyLimitGrade && ChannelPopupList.Instance != null)
        {
            OpenStepPopup();
            table.loadFailDbDmoneyLimitGrade = false;
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsPlayTimeLimitStop()
    {
        var care = GameData_0.selfCareInfo;
        // The loss block goes first: while isShowPop is set this step does nothing, and
        // BuildFloatingInfo likewise returns an empty record for the play-time icon.
        if (!care.isShowPop && care.isPlayTimeBlockByWeb)
        {
            AddFloatingItem(pConst.Channel.eCHANNEL_FLOATING_TYPE.kPlayTimeLimitBlock, []);
            blockNotice(care.playTimeBlockEndDate, UserDefault.eKEY_STRING.CHANNEL_EXCEED_PLAYTIME_LIMIT_POPUP);
        }
        yield return null;
    }

    // A block is announced once per end date; its icon stays while it lasts.
    private void blockNotice(string? endDate, UserDefault.eKEY_STRING key)
    {
        // The date is compared as text. A stored date equal to endDate stays silent, while a block
        // that gets a different end date is announced again.
        if (string.IsNullOrEmpty(endDate) || endDate == UserDefault.GetString(key))
            return;
        // Stored before the popup list is looked at, so the date counts as announced even when no
        // list is attached.
        UserDefault.SetString(key, endDate);
        UserDefault.Save();
        if (hasPopupList)
            OpenStepPopup();
    }

    protected IEnumerator IsPersonCert()
    {
        var user = GameData_0.userInfo;
        if (user.needPersonCert)
        {
            // Cleared with or without a popup list, so the request is raised once each time the
            // flag is set.
            user.needPersonCert = false;
            if (hasPopupList)
                OpenStepPopup();
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsLevelUp()
    {
        var shared = ChannelShared.Instance;
        // isLevelUp is only read here; showLevelupPopup is what keeps the same level-up from being
        // shown again.
        if (GameData_0.gameInfoFromInGame.isLevelUp && !shared.showLevelupPopup && ChannelPopupList.Instance != null)
        {
            shared.showLevelupPopup = true;
            OpenStepPopup();
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsInductionInvite()
    {
        var invite = InductionInvitePopup_0.inductionInviteData;
        if (invite.needShow)
        {
            // Used up on every edition, though only GOOGLE_SORIMO goes on to invite.
            invite.needShow = false;
            if (edition == eSTORE_TYPE.GOOGLE_SORIMO)
            {
                UserDefault.SetString(UserDefault.eKEY_STRING.INDUCTION_INVITE, NowNumber());
                if (GameData_0.userInfo.isPhoneAuthNeed)
                {
                    // Leaving the lobby counts as an opened popup: without isPopupView the driver
                    // would run the next steps during the scene change.
                    isPopupView = true;
                    stepWasDue = true;
                    RVTHandle.ChangeScene(pConst.Move.FriendInvite, false, []);
                }
                else
                {
                    OpenStepPopup();
                }
            }
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsAnonymousProfileChange()
    {
        // A stored BLOCK_ANONYMOUS_PROFILE_CHANGE_POPUP turns the popup off. Nothing is stored
        // here, so it returns on later runs while the conditions hold.
        if (hasPopupList && edition is not (eSTORE_TYPE.WINDOWS_STORE or eSTORE_TYPE.GOOGLE_SORIMO)
            && GameData_0.userInfo.requireProfileUpdate && ChannelShared.Instance.anonymousProfileChangeEnable
            && !UserDefault.GetBool(UserDefault.eKEY_BOOL.BLOCK_ANONYMOUS_PROFILE_CHANGE_POPUP))
        {
            OpenStepPopup();
            yield return null;
        }
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsRecommendUser()
    {
        if (edition is not (eSTORE_TYPE.APPLE_STORE or eSTORE_TYPE.LUMORA_STORE or eSTORE_TYPE.GOOGLE_SORIMO)
            && ChannelShared.Instance.recommendPopupVisible)
            OpenStepPopup();
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsRegularExtension()
    {
        var user = GameData_0.userInfo;
        var sells = GLK_Environment_0.isGooglePlayMarket || edition == eSTORE_TYPE.APPLE_STORE || GLK_Environment_0.isLumoraStorePC;
        // Covers a player who has no class now but still has a running payment end date. A
        // subscription on hold is left to IsSubscriptionHold.
        if (user.classType == Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS && !string.IsNullOrEmpty(user.autoPaymentRunningEndDate)
            && !user.isSubscriptionHold && sells)
        {
            AddFloatingItem(pConst.Channel.eCHANNEL_FLOATING_TYPE.kRegularPayment, []);
            showEveryFewDays(UserDefault.eKEY_DATE.REGULAR_EXTENSION, 4, user.autoPaymentClassName, user.autoPaymentRunningEndDate);
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsRegularPaymentOK()
    {
        var user = GameData_0.userInfo;
        if (user.classType != Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS && user.isAutoPaymentPopup && hasPopupList)
            OpenStepPopup();
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsMoneyOver()
    {
        var over = GameData_0.assetInfo.extMoney;
        // The amount is remembered, not the day: after a notice for 500, another 500 is silent and
        // 700 is announced. An excess of 0 leaves the stored amount as it is.
        if (over > 0 && over != UserDefault.GetLong(UserDefault.eKEY_LONG.CLASS_EXT_MONEY))
        {
            UserDefault.SetLong(UserDefault.eKEY_LONG.CLASS_EXT_MONEY, over);
            UserDefault.Save();
            if (hasPopupList)
                OpenStepPopup();
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsClassExtension()
    {
        var user = GameData_0.userInfo;
        // Five days left is already due and six is not; automatic payment renews by itself and
        // needs no reminder.
        if (user.classType != Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS && user.classRemainDate <= 5 && !user.isAutoPayment)
        {
            AddFloatingItem(pConst.Channel.eCHANNEL_FLOATING_TYPE.kClassExtension, []);
            showEveryFewDays(UserDefault.eKEY_DATE.CLASS_EXTENSION, 6, user.classRemainDate.ToString(CultureInfo.InvariantCulture));
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsEventSafeExpiration()
    {
        var asset = GameData_0.assetInfo;
        var days = SafeBoxRemainDays(asset.safeBoxRemainDate);
        // The blank test matters because SafeBoxRemainDays turns missing text into 0, which would
        // pass the test for 3 days or fewer.
        if (!string.IsNullOrWhiteSpace(asset.safeBoxRemainDate) && UserDefault.CheckToday(UserDefault.eKEY_DATE.CHANNEL_EVENT_SAFEBOX_EXPIRATION) != 0
            && days <= 3 && !GameData_0.userInfo.isExpireNotice())
        {
            UserDefault.SetDate(UserDefault.eKEY_DATE.CHANNEL_EVENT_SAFEBOX_EXPIRATION, UserDefault.GetToday());
            UserDefault.Save();
            // The day count travels as the popup's parameter, in invariant digits.
            OpenStepPopup(days.ToString(CultureInfo.InvariantCulture));
        }
        yield return null;
    }

    /// <summary>The number in the first word of the safe box's remaining-time text; 0 when unreadable.</summary>
    public static int SafeBoxRemainDays(string? text)
    {
        // "3일 4시간" gives the word "3일", then the digits "3", so 3. "D-3" starts with no digit and
        // gives 0, as does a number too large for int. Callers can't tell such a 0 from a real
        // one.
        var word = (text ?? "").Trim().Split(' ', 2)[0];
        var digits = new string(word.TakeWhile(char.IsAsciiDigit).ToArray());
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var days) ? days : 0;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsSubscriptionGrace()
    {
        // An away time of 1 makes this notice appear at most every second day; see
        // showEveryFewDays.
        if (GameData_0.userInfo.isSubscriptionGrace && hasPopupList)
            showEveryFewDays(UserDefault.eKEY_DATE.CHANNEL_SUBSCRIPTION_GRACE, 1);
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsSubscriptionHold()
    {
        if (GameData_0.userInfo.isSubscriptionHold && hasPopupList)
            showEveryFewDays(UserDefault.eKEY_DATE.CHANNEL_SUBSCRIPTION_HOLD, 1);
        yield return null;
    }

    // The stored day is the last on which the notice stays away.
    private void showEveryFewDays(UserDefault.eKEY_DATE key, int awayDays, params string[] param)
    {
        // Shown on day 10 with awayDays 4, the key holds day 14: days 11 to 14 are silent and day
        // 15 shows it again. Without a popup list nothing is stored, so the notice is not used up.
        if (UserDefault.GetDate(key) >= UserDefault.GetToday() || !hasPopupList)
            return;
        UserDefault.SetDate(key, UserDefault.GetDayAfter(awayDays));
        UserDefault.Save();
        OpenStepPopup(param);
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsLuckyChanceNew()
    {
        var shared = ChannelShared.Instance;
        var table = GameData_0.gameInfoFromInGame;
        if (showChancePopup && shared.chanceInfo != null)
        {
            // Worked out afresh whenever chance info is present; a player on the kLuckyChance
            // black list gets neither icon nor popup.
            isBlackMember = false;
            if (shared.blackListInfo != null && shared.blackListInfo.TryGetValue(ChannelShared.eBLACK_LIST.kLuckyChance, out var black) && black)
                isBlackMember = true;
            else
                luckyOffers(shared, table.isAllIn);
        }
        // Cleared whichever way the step went, so going all in affects one run of this step.
        table.isAllIn = false;
        yield return null;
    }

    /// <summary>
    /// Tries kLuckyOne, then kLuckyTwo, and opens at most one popup. A kind that is missing,
    /// expired or still silenced passes the turn to the next.
    /// </summary>
    private void luckyOffers(ChannelShared shared, bool allIn)
    {
        foreach (var k in new[] { eCHANCE_SET_TYPE.kLuckyOne, eCHANCE_SET_TYPE.kLuckyTwo })
        {
            // Set before the checks, so on return it names the kind whose popup was opened, or
            // kLuckyTwo when none was.
            shared.luckyChancePopup = k;
            if (!shared.chanceInfo!.TryGetValue(k, out var entry))
                continue;
            var remain = entry.ReadLong("remain_time");
            if (remain < 1)
                continue;
            var endAt = UserDefault.GetSecondsAfter(remain, "yyyyMMddHHmmss");
            var now = UserDefault.GetSecondsAfter(0, "yyyyMMddHHmmss");
            var stored = UserDefault.GetLong(UserDefault.eKEY_LONG.CHANCE_LUCKY);
            // Added before the repeat check, so the icon shows even when the popup is silenced.
            // The remaining seconds go as param[0], which BuildFloatingInfo turns into the timer's
            // end.
            if (k == eCHANCE_SET_TYPE.kLuckyOne)
                AddFloatingItem(pConst.Channel.eCHANNEL_FLOATING_TYPE.kLuckyChance, [remain.ToString(CultureInfo.InvariantCulture)]);
            // The key holds the end of the last offer. With 600 seconds left at noon it holds
            // 12:10:00, so a run at 12:05 is silent unless the player went all in, and one at
            // 12:10:01 may show again. Both kinds share this key.
            if ((stored >= now && !allIn) || !hasPopupList)
                continue;
            UserDefault.SetLong(UserDefault.eKEY_LONG.CHANCE_LUCKY, endAt);
            UserDefault.Save();
            // An order already held by another kind of chance is not taken over.
            if (shared.chanceOrder is not (eCHANCE_SET_TYPE.kNone or eCHANCE_SET_TYPE.kLuckyOne or eCHANCE_SET_TYPE.kLuckyTwo))
                continue;
            shared.chanceOrder = k;
            GameData_0.categoryInfo.joinMinMoney = 0;
            OpenStepPopup();
            return;
        }
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsFreeRefillNew()
    {
        // No date or flag is stored, so the popup is due on every run of this step while the sum
        // stays low. The parameter picks the variant: a freeRefillCount below 1 asks for the first
        // one.
        if (carriedAndSafe < FREE_REFILL_MIN_MONEY && hasPopupList)
            OpenStepPopup(GameData_0.userInfo.freeRefillCount < 1 ? "freeRefillCountZeroNew" : "autoRefillPopup");
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsChangeJoin()
    {
        var user = GameData_0.userInfo;
        if (user.isChangedJoin)
        {
            // These popups come from changeJoin, not from the lobby's catalogue, so OpenStepPopup
            // can't be used and both marks are set by hand.
            isPopupView = true;
            stepWasDue = true;
            changeJoin?.OnChangeJoinOKPopup();
        }
        else if (GameData_0.gameInfo.isChangeJoin && user.level >= CHANGE_JOIN_LEVEL && user.isAnonymous && carriedAndSafe >= CHANGE_JOIN_MONEY)
        {
            // The icon comes with the offer on every run; the popup beneath it is limited to once
            // a day.
            AddFloatingItem(pConst.Channel.eCHANNEL_FLOATING_TYPE.kChangeJoin, []);
            if (UserDefault.CheckToday(UserDefault.eKEY_DATE.CHANGE_JOIN) != 0 && hasPopupList)
            {
                isPopupView = true;
                stepWasDue = true;
                UserDefault.SetDate(UserDefault.eKEY_DATE.CHANGE_JOIN, UserDefault.GetToday());
                UserDefault.Save();
                changeJoin?.OnChangeJoinPopup(true);
            }
        }
        yield return null;
    }

    /// <summary>A level-up marked for a review request; the mark is consumed.</summary>
    protected virtual bool CheckReviewImprove()
    {
        // Reading uses the mark up: a second call returns false until another level-up sets it.
        if (!UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_REVIEW_LEVEL_UP))
            return false;
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_REVIEW_LEVEL_UP, false);
        return true;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsReviewImprove()
    {
        // CheckReviewImprove stands first on purpose of order: the mark is used up even on a
        // platform or in a scene where no popup follows. Moving it last would keep the mark for a
        // later run.
        if (CheckReviewImprove() && (GLK_Environment_0.isGooglePlayMarket || BuildEnv.isIOS) && hasPopupList)
            OpenStepPopup();
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsSorimoMultiChatInviteEvent()
    {
        if (edition == eSTORE_TYPE.GOOGLE_SORIMO && SorimoInviteGroupInfo.Instance.inviteStatus == 1)
        {
            AddFloatingItem(pConst.Channel.eCHANNEL_FLOATING_TYPE.kSorimoFriendInvite, []);
            // The date limits the popup to once a day; the icon above stays for as long as
            // inviteStatus is 1.
            if (UserDefault.CheckToday(UserDefault.eKEY_DATE.SORIMO_MULTI_CHAT_INVITE_EVENT) != 0 && hasPopupList)
            {
                OpenStepPopup();
                UserDefault.SetDate(UserDefault.eKEY_DATE.SORIMO_MULTI_CHAT_INVITE_EVENT, UserDefault.GetToday());
                UserDefault.Save();
            }
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator IsAutoPopup()
    {
        // A missing list and an empty one both mean nothing to show. The entries are not removed
        // here.
        if (ChannelShared.Instance.autoPopupInfo is { Count: > 0 } && hasPopupList)
            OpenStepPopup();
        yield return null;
    }
}
