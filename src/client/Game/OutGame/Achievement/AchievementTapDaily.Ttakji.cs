using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The daily tab's side of the ddakji lucky box: the tap's count and money checks.</summary>
public partial class AchievementTapDaily
{
    public const string NotEnoughDdakjiText = "대왕 딱지가 부족합니다.";
    public const string NotEnoughRubyText = "루비가 부족합니다.\n충전 후 이용해 주세요.";
    public const string NotEnoughLumoraCashText = "루모라캐쉬가 부족합니다.\n충전 후 이용해 주세요.";

    /// <summary>The box widget's click: no boxes, then the money held against the price.</summary>
    public void OBB_OnClick_LuckyBox()
    {
        if (AchievementScene.Instance is not { } scene)
            return;
        var box = scene.luckyBoxValueInfo;
        if (box.box_cnt < 1)
        {
            scene.popupList?.OnOpenPopup(AchievementPopupList.DDAKGI_EVENT_POPUP_TYPE.kNotEnoughDdakji, []);
            return;
        }
        var pc = GLK_Environment_0.isLumoraStorePC;
        var held = pc ? GameData_0.assetInfo.lumoraCash : GameData_0.assetInfo.rubyDiaCnt;
        if (held >= box.goods_price_disp)
            DoEventTtakji();
        else
            scene.popupList?.OnOpenPopup(pc ? AchievementPopupList.DDAKGI_EVENT_POPUP_TYPE.kNotEnoughLumoraCashDdakji : AchievementPopupList.DDAKGI_EVENT_POPUP_TYPE.kNotEnoughRubyDdakji, []);
    }

    /// <summary>Asks for the flip with the cost line.</summary>
    public void DoEventTtakji()
    {
        if (AchievementScene.Instance is not { } scene)
            return;
        var price = scene.luckyBoxValueInfo.goods_price_disp.ToString(CultureInfo.InvariantCulture);
        var line = GLK_Environment_0.isLumoraStorePC ? "루모라캐쉬" + price + "원이 소진됩니다." : "루비" + price + "개가 소진됩니다.";
        scene.popupList?.OnOpenPopup(AchievementPopupList.DDAKGI_EVENT_POPUP_TYPE.kKingReverse, [line]);
    }

    /// <summary>Opens the flip popup on the lucky box.</summary>
    public void DoOpenTtakji()
    {
        if (AchievementScene.Instance is not { } scene || scene.popupList?.OpenPopupPrefab(TtakjiOpenPopup.TEMPLATE_PATH) is not TtakjiOpenPopup popup)
            return;
        var gift = new MyBag.MyBagGiftInfo { rewardDescr = scene.luckyBoxValueInfo.goods_disp_name };
        popup.SetPopup(popup.OnClosePopup);
        popup.SetData(TtakjiOpenPopup.LUCKY_BOX, gift, callBackTtakji);
    }

    /// <summary>After a flip: a won box is spent at once (the reload then brings the server's count); the holdings are asked again in every case.</summary>
    public void callBackTtakji(long code)
    {
        if (AchievementScene.Instance is not { } scene)
            return;
        if (code == 1)
        {
            scene.luckyBoxValueInfo.box_cnt--;
            luckyBoxItem?.UpdateUI();
            scene.CheckRequestInfo_MissionList();
            scene.CheckRequestInfo_AchievementList();
        }
        scene.UpdateAssetUpdate();
    }
}
