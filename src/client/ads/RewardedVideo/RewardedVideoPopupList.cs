using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Resources;

namespace Zevuz.Client.Ads.RewardedVideo;

/// <summary>The rewarded video's offer and result popups; here the time bonus's video offer.</summary>
public class RewardedVideoPopupList : InstantPopupList<RewardedVideoPopupList>
{
    public enum eKIND
    {
        TimebonusChance = 50,
        TimebonusGuide = 51,
    }

    public const string TIMEBONUS_CHANCE_PATH = "RewardedVideoPopup/TimebonusChance";

    public PopupPrefab? timebonusChance = new(TIMEBONUS_CHANCE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);

    public static void RegisterTemplates(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        PopupTemplateKit.RegisterBasicForm(assets, TIMEBONUS_CHANCE_PATH, "TimebonusChance", "한 번 더!", ["광고를 보면 무한복권을 한 번 더 받을 수 있습니다."],
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "닫기", ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE, "광고 보기", true);
    }

    public Game.Popup.Popup? OpenPopup(eKIND kind, params string[] texts)
    {
        if (kind != eKIND.TimebonusChance)
            return null;
        var popup = OpenPopup(timebonusChance);
        popup?.SetPopup((button, _) =>
        {
            if (button == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE)
            {
                GLK_RewardedVideo.Show(RewardedVideoUnit.Timebonus, "", null);
                return true;
            }
            if (RVTHandle_0.GetCurrentSceneType() == GLK.pConst.Move.Channel)
                RVTHandle.ChangeScene(GLK.pConst.Move.Channel, true, []);
            ChannelShared.Instance.setSpecialOfferTrigger(4);
            return true;
        }, texts ?? []);
        return popup;
    }
}
