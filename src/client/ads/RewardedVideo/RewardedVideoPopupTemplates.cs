/*
 * Registers a template under each path that RewardedVideoPopupList opens, three built by the
 * shared basic form and the guide by hand.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.CommonPopup;
using Zevuz.Engine.Resources;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Ads.RewardedVideo;

/// <summary>The rewarded video's popup templates: the basic three-text popup, the offer, the guide and the success popup.</summary>
public static class RewardedVideoPopupTemplates
{
    public static void Register(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // The title and both lines are placeholders, filled in this order by
        // RewardedVideoPopupList.Basic.
        RegisterBasicForm(assets, RewardedVideoPopupList.BASIC_PATH, "RewardedVideoBasicPopup", "{0}", ["{1}", "{2}"],
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인", ePK_UI_POPUP_BUTTON_TYPE.NONE, null, true);
        // The close handlers tell buttons apart by colour alone, so swapping colours here would
        // make the close button start a video.
        RegisterBasicForm(assets, RewardedVideoPopupList.TIMEBONUS_CHANCE_PATH, "TimebonusChance", "한 번 더!", ["광고를 보면 무한복권을 한 번 더 받을 수 있습니다."],
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "닫기", ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "광고 보기", true);
        RegisterBasicForm(assets, RewardedVideoPopupList.TIMEBONUS_SUCCESS_PATH, "TimebonusSuccess", "보상 지급 완료", ["보상이 선물함으로 지급되었습니다."],
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "안내", ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인", true);
        // Built by hand because the guide needs its own popup component, whose popupMessageLabel
        // must point at the label carrying the "{0}" text.
        assets.RegisterTemplate(RewardedVideoPopupList.TIMEBONUS_GUIDE_PATH, () =>
        {
            var root = Panel("TimebonusGuide", null, 640, 420);
            var popup = root.AddComponent<RewardedVideoTimeBonusGuidePopup>();
            Label("Title", root, "안내", 30);
            popup.popupMessageLabel = Label("Message", root, "{0}\n광고가 없을 때에는 잠시 후 다시 시도해 주세요.");
            Button("CloseBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.CLOSE);
            return root;
        });
    }
}
