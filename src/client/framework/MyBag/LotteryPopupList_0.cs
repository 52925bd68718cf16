/*
 * Opens the bag's lottery popups. Callers reach the catalogue through Instance, which runs
 * CheckAndRebirth with the list path before handing out the inherited instance. OpenLotteryPopup
 * picks a prefab by lottery type and fills it with a known result, while OpenPopup works from an
 * id and loose strings and serves the unlimited card and its waiting notice. Both open the popup
 * first and configure it afterwards, so each configuring step has to tolerate a popup that did not
 * open.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.MyBag;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>The lottery popups' catalogue, made from its template under the popup manager when first used.</summary>
public class LotteryPopupList_0 : InstantPopupList<LotteryPopupList_0>
{
    public enum eLOTTERY_POPUP_ID
    {
        kUnlimitLotteryOpenPopup = 0,
        kUnlimitLotteryWaitNoticePopup = 1,
    }

    public const string LIST_PATH = "LotteryPopup/LotteryPopupList";
    public const string BASIC_PATH = "LotteryPopup/LotteryBasicPopup";
    public const string SILVER_PATH = "LotteryPopup/LotterySilverPopup";
    public const string GOLD_PATH = "LotteryPopup/LotteryGoldPopup";
    public const string UNLIMIT_PATH = "LotteryPopup/LotteryUnlimitPopup";
    public const string WAIT_NOTICE_PATH = "LotteryPopup/UnlimitLotteryWaitNoticePopup";
    public const string RANDOM_BOX_PATH = "LotteryPopup/LotteryRandomPopup";

    public PopupPrefab? lotteryBasicPopup = new(BASIC_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? lotterySilverPopup = new(SILVER_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? lotteryGoldPopup = new(GOLD_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? lotteryUnlimitPopup = new(UNLIMIT_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? unlimitLotteryWaitNoticePopup = new(WAIT_NOTICE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? randomBoxPopup = new(RANDOM_BOX_PATH, ePOPUP_TYPE.LOCAL_NORMAL);

    /// <summary>The forms of the catalogue and its popups.</summary>
    public static void RegisterTemplates(Engine.Resources.AssetStore assets) => LotteryTemplates.Register(assets);

    /// <summary>
    /// Hides the inherited Instance, so that CheckAndRebirth runs on each read. Reading the
    /// property through the base type would skip this call.
    /// </summary>
    public static new LotteryPopupList_0? Instance
    {
        get
        {
            CheckAndRebirth(LIST_PATH);
            return InstantPopupList<LotteryPopupList_0>.Instance;
        }
    }

    /// <summary>The bag's lotteries: a random box, or the scratch card of the kind; a popup that does not open is skipped.</summary>
    public LotteryCommon? OpenLotteryPopup(Lottery.LOTTERY_TYPE eType, Lottery.LOTTERY_SUB_TYPE eSubType, string pMaxDesc, string pWinDesc, bool pNewEffect,
        GLK.JsonDictionary? assetValue)
    {
        LotteryCommon? popup;
        // The random box has its own popup class, and this is the one branch that passes
        // pNewEffect on.
        if (eType == Lottery.LOTTERY_TYPE.RANDOM)
        {
            popup = OpenPopup<LotteryRandomPopup>(randomBoxPopup);
            popup?.SetLotteryType(Lottery.LOTTERY_TYPE.RANDOM, eSubType, pMaxDesc, pWinDesc, pNewEffect);
        }
        else
        {
            // A type without an arm of its own gets the basic card, so a new lottery type needs an
            // arm here to show different art.
            var prefab = eType switch
            {
                Lottery.LOTTERY_TYPE.SILVER => lotterySilverPopup,
                Lottery.LOTTERY_TYPE.GOLD => lotteryGoldPopup,
                Lottery.LOTTERY_TYPE.UNLIMIT => lotteryUnlimitPopup,
                _ => lotteryBasicPopup,
            };
            popup = OpenPopup<LotteryPopup_0>(prefab);
            popup?.SetLotteryType(eType, eSubType, pMaxDesc, pWinDesc, false);
        }
        // The asset data is attached after SetLotteryType has run, so code inside SetLotteryType
        // can't read it yet.
        if (popup != null)
            popup.assetValue = assetValue;
        return popup;
    }

    public Game.Popup.Popup? OpenPopup(eLOTTERY_POPUP_ID pID, params string[] pParams)
    {
        // An explicit null can be passed for a params array; the empty array keeps the
        // ElementAtOrDefault calls below from throwing.
        pParams ??= [];
        switch (pID)
        {
            case eLOTTERY_POPUP_ID.kUnlimitLotteryWaitNoticePopup:
                var notice = OpenPopup(unlimitLotteryWaitNoticePopup);
                // The callback ignores which button was pressed: whenever it runs, it sets trigger
                // 4 and returns true.
                notice?.SetPopup((_, _) =>
                {
                    ChannelShared.Instance.setSpecialOfferTrigger(4);
                    return true;
                }, pParams);
                return notice;
            case eLOTTERY_POPUP_ID.kUnlimitLotteryOpenPopup:
                var card = OpenPopup<LotteryPopup_0>(lotteryUnlimitPopup);
                // The first string is the top prize text and the second the win text. A lone "A"
                // gives "A" and "", and assetValue is not set on this path.
                card?.SetLotteryType(Lottery.LOTTERY_TYPE.UNLIMIT, Lottery.LOTTERY_SUB_TYPE.NONE,
                    pParams.ElementAtOrDefault(0) ?? "", pParams.ElementAtOrDefault(1) ?? "", false);
                return card;
            default:
                return null;
        }
    }
}
