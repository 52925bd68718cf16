/*
 * Decides whether lobby popups for the ranking festival, class refill, plus products, rewards, the
 * event list and SOS requests are due, and opens them on behalf of the auto-popup chain. A routine
 * tests session state and, where one exists, uses up the flag or stores the day that would bring
 * the popup back, then calls OpenStepPopup. The two SOS routines open popups from prefabs
 * themselves, so they set isPopupView and stepWasDue by hand and call resumeUnshown when nothing
 * opened. The chain's driver reads isPopupView once a routine has ended, to stop there or go on.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Framework.Channel;

// Routines of former chain steps: no step value names them, so the driver never runs them. Each
// still decides like a step and, when due, opens the popup of the step the chain stands on.
public abstract partial class ChannelScene_0<T1, T2>
{
    [SuppressMessage("Style", "IDE0051", Justification = "the game's routine of a former chain step: no step value names it")]
    private IEnumerator IsRankingFestaCheck()
    {
        if (ChannelShared.Instance.rankingFestaInfo.seasonSrl != -1 && hasPopupList)
            OpenStepPopup();
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "the game's routine of a former chain step: no step value names it")]
    private IEnumerator IsClassRefill()
    {
        var shared = ChannelShared.Instance;
        if (GameData_0.userInfo.classType != Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS)
        {
            // The scene's own field latches the shared flag, so a refill seen while no popup list
            // is attached stays pending in the scene.
            if (!isClassRefillView)
                isClassRefillView = shared.isClassRefillView;
            if (isClassRefillView && hasPopupList)
            {
                // Both copies must be cleared: a shared flag left true would set the scene's field
                // again on the next run.
                isClassRefillView = false;
                shared.isClassRefillView = false;
                OpenStepPopup();
            }
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "the game's routine of a former chain step: no step value names it")]
    private IEnumerator IsRubyDiaPlusExtension()
    {
        // Ends without waiting a frame and leaves isPopupView alone, so a driver running it would
        // go straight to the next step.
        yield break;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "the game's routine of a former chain step: no step value names it")]
    private IEnumerator IsMoneyPlusExtension()
    {
        yield break;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "the game's routine of a former chain step: no step value names it")]
    private IEnumerator IsLuckyPlusExtension()
    {
        yield break;
    }

    /// <summary>
    /// The plus product of a kind is near its end: its effect record's remaining days are at most
    /// the renewal advice's days and it names goods. The PC portal sells no ruby-dia plus products.
    /// </summary>
    protected bool CheckPlusExtention(int type)
    {
        var kind = (Definition_0.ePLUS_PERIOD_TYPE)type;
        if (GLK_Environment_0.isLumoraStorePC && kind is Definition_0.ePLUS_PERIOD_TYPE.RUBYDIA or Definition_0.ePLUS_PERIOD_TYPE.SUPER_DIA)
            return false;
        var user = GameData_0.userInfo;
        // Two lookups are chained: the kind gives an effect code, and the code gives the effect
        // record. A missing table, kind, code or record means there is nothing to renew.
        if (user.plusPeriodInfo == null || !user.plusPeriodInfo.TryGetValue(kind, out var code) || string.IsNullOrEmpty(code))
            return false;
        if (user.periodEffInfo == null || !user.periodEffInfo.TryGetValue(code, out var effect))
            return false;
        // With 3 days remaining and advice at 7 the product is due if goods_id is not 0; with 8
        // remaining it is not. Equal numbers count as due.
        return effect.ReadInt("remain_day") <= effect.ReadInt("renew_recommend_day") && effect.ReadInt("goods_id") != 0;
    }

    /// <summary>As <see cref="CheckPlusExtention"/>, at most once a day by the given date key (stored when true).</summary>
    protected bool CheckPlusExtentionTodayShow(int type, int keyDate)
    {
        // The product is tested before the date, so a product that is not near its end does not
        // use up the day.
        if (!CheckPlusExtention(type))
            return false;
        var key = (UserDefault.eKEY_DATE)keyDate;
        if (UserDefault.CheckToday(key) == 0)
            return false;
        // The day is spent here, before the caller has opened anything; a caller that gets true
        // should go on to show the notice.
        UserDefault.SetDate(key, UserDefault.GetToday());
        UserDefault.Save();
        return true;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "the game's routine of a former chain step: no step value names it")]
    private IEnumerator IsPlusMinReward()
    {
        if (ChannelShared.Instance.plusMinRewardInfo is { Count: > 0 } && hasPopupList)
            OpenStepPopup();
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "the game's routine of a former chain step: no step value names it")]
    private IEnumerator IsPaybookMinReward()
    {
        // The effect name is part of the test, so the day is not stored while there is no reward
        // to show.
        if (UserDefault.CheckToday(UserDefault.eKEY_DATE.CHANNEL_PAYBOOK_MINREWARD) != 0 && hasPopupList
            && !string.IsNullOrEmpty(ChannelShared.Instance.paybookMinRewardEffectName))
        {
            UserDefault.SetDate(UserDefault.eKEY_DATE.CHANNEL_PAYBOOK_MINREWARD, UserDefault.GetToday());
            UserDefault.Save();
            OpenStepPopup();
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "the game's routine of a former chain step: no step value names it")]
    private IEnumerator IsEventList()
    {
        var shared = ChannelShared.Instance;
        // Reacts to kNormal and leaves kTop to IsTopEventList; setting kNone afterwards keeps the
        // list from opening twice for one order.
        if (ChannelPopupList.Instance != null && shared.evntListAutoPopupOrder == ChannelShared.eCHANNEL_EVENT_LIST_AUTO_POPUP_ORDER.kNormal)
        {
            shared.evntListAutoPopupOrder = ChannelShared.eCHANNEL_EVENT_LIST_AUTO_POPUP_ORDER.kNone;
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(Ads.Tracking.eAPP_TRACKING_EVENT_NAME.POP_IMP,
                new Dictionary<string, string> { ["location"] = "event" });
            OpenStepPopup();
        }
        yield break;
    }

    protected IEnumerator IsSosRequest()
    {
        var shared = ChannelShared.Instance;
        if (!Friend.SosRequestPopup_0.isSupport || !shared.sosRequestEnable)
            yield break;
        // Cleared before the request is built, so a failed build is not tried again on the next
        // run unless something sets the flag anew.
        shared.sosRequestEnable = false;
        var builder = new Friend.SosRequestContextBuilder();
        // The chain waits here until the builder has finished; its hasError and context are read
        // after that.
        yield return builder.Run();
        if (builder.hasError)
            yield break;
        // Set before opening because resumeUnshown has to be able to take isPopupView back.
        // stepWasDue stays true even then, so StepFinished still reports the step as due.
        isPopupView = true;
        stepWasDue = true;
        var popup = (channelPopup ?? ChannelPopupList.Instance)?.OnOpenAutoPopup<SosRequestPopup>(popupStep, Friend.SosRequestPopup_0.popupPrefab.implPopupPrefab, true);
        if (popup == null)
            resumeUnshown();
        popup?.Show(builder.context);
    }

    // A popup that did not open leaves nothing to close: the chain goes on at once.
    private void resumeUnshown()
    {
        // The list's auto-popup mark is dropped first, as no popup will close to end it.
        // OnNextAutoChannelPopup then resets isPopupView; while the driver is running it starts no
        // second run, and the driver moves to the next step by itself.
        if ((channelPopup ?? ChannelPopupList.Instance) is { } list)
            list.isAutoPopup = false;
        OnNextAutoChannelPopup();
    }

    protected IEnumerator IsSosNotification()
    {
        var record = ChannelShared.Instance.socialSosResInfo;
        // Success wins when both counts are above 0: with succeedCount 1 and rescueCount 2 the
        // succeed popup is chosen and the rescue is not announced.
        var descriptor = record.succeedCount > 0 ? Friend.SosRequestPopup_0.succeedPopupPrefab
            : record.rescueCount > 0 ? Friend.SosRequestPopup_0.rescuePopupPrefab
            : null;
        // The counts are cleared once the descriptor is chosen, whether or not a popup follows, so
        // a blocked rescue notice does not return later.
        record.Clear();
        // Message blocking holds back the rescue notice alone; a succeed notice passes even when
        // messages are blocked.
        var blocked = descriptor == Friend.SosRequestPopup_0.rescuePopupPrefab && GLK_Environment_0.isSorimo && Sorimo.SorimoHandle.IsMsgBlocked();
        if (descriptor != null && descriptor.hasPrefab() && !blocked)
        {
            isPopupView = true;
            stepWasDue = true;
            if ((channelPopup ?? ChannelPopupList.Instance)?.OnOpenAutoPopup<Game.Popup.Popup>(popupStep, descriptor.implPopupPrefab, true) == null)
                resumeUnshown();
        }
        yield break;
    }
}
