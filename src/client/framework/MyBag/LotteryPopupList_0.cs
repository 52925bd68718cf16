using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Resources;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>The lottery popups' catalogue, made on the popup manager when first used; here the time bonus's two.</summary>
public class LotteryPopupList_0 : InstantPopupList<LotteryPopupList_0>
{
    public enum eLOTTERY_POPUP_ID
    {
        kUnlimitLotteryOpenPopup = 0,
        kUnlimitLotteryWaitNoticePopup = 1,
    }

    public const string UNLIMIT_PATH = "LotteryPopup/LotteryUnlimitPopup";
    public const string WAIT_NOTICE_PATH = "LotteryPopup/UnlimitLotteryWaitNoticePopup";

    public PopupPrefab? lotteryUnlimitPopup = new(UNLIMIT_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? unlimitLotteryWaitNoticePopup = new(WAIT_NOTICE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);

    /// <summary>The forms of the two popups until the lottery screens bring their own.</summary>
    public static void RegisterTemplates(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        PopupTemplateKit.RegisterBasicForm(assets, UNLIMIT_PATH, "LotteryUnlimitPopup", "무한복권", ["{0}", "{1}"],
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인", ePK_UI_POPUP_BUTTON_TYPE.NONE, null, true);
        PopupTemplateKit.RegisterBasicForm(assets, WAIT_NOTICE_PATH, "UnlimitLotteryWaitNoticePopup", "무한복권", ["아직 무한복권을 받을 수 없습니다."],
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인", ePK_UI_POPUP_BUTTON_TYPE.NONE, null, true);
    }

    public Game.Popup.Popup? OpenPopup(eLOTTERY_POPUP_ID pID, params string[] pParams)
    {
        switch (pID)
        {
            case eLOTTERY_POPUP_ID.kUnlimitLotteryWaitNoticePopup:
                var notice = OpenPopup(unlimitLotteryWaitNoticePopup);
                notice?.SetPopup((_, _) =>
                {
                    ChannelShared.Instance.setSpecialOfferTrigger(4);
                    return true;
                }, pParams ?? []);
                return notice;
            case eLOTTERY_POPUP_ID.kUnlimitLotteryOpenPopup:
                var card = OpenPopup(lotteryUnlimitPopup);
                card?.SetPopup(null, pParams ?? []);
                return card;
            default:
                return null;
        }
    }
}
