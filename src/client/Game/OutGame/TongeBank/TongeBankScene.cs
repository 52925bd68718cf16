/*
 * Runs the event pot from loading to reward. StartScene clears the shared data and requests the
 * info, whose answer fills TongeBankShared and opens the pot. Clip events then lead on: the
 * opening's end starts the curtain, and each curtain loop puts the pot in its idle state. A break
 * passes the balance checks, a confirm popup and a server request before its clip plays, and that
 * clip's end opens the reward popup, whose blue button calls StartScene again.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.Objects;
using static Zevuz.Client.Game.OutGame.TongeBank.TongeBankPopupList;

namespace Zevuz.Client.Game.OutGame.TongeBank;

/// <summary>
/// The event pot ("저금통이"): asks "event/piggybank/info", shows the pot and breaks it for its price in
/// portal cash, ruby-dia or tickets; after the reward the scene starts over.
/// </summary>
public class TongeBankScene : RVTScene<TongeBankScene>, CallBackPurchaseResult
{
    public const string SceneName = "TongeBank";
    public const string InfoPath = "event/piggybank/info";
    public const string BreakPath = "event/piggybank/break";

    public EngineObject? outGameTopObj;
    public TongeBankContents? contents;
    public TongeBankPopupList? popupList;
    public RVTHandle rvtHandle = new();

    private static TongeBankShared Shared => TongeBankShared.Instance;

    protected override void Start() => StartScene();

    public void StartScene()
    {
        outGameTopObj?.SetActive(true);
        // Hides the pot before the shared data is cleared, so no old amounts stay in view while
        // the request runs.
        contents?.ChangeState(TongeBankContents.TongeState.None);
        Shared.Clear();
        rvtHandle.ReqBusinessContentsJson(InfoPath, null, OnRecvInfo, true);
    }

    private void OnRecvInfo(string path, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "TE001", "저금통이 json is null");
        var value = answer!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "TE002", "저금통이 value is null");
        // Parsing comes first because UpdateUI and ChangeState both read the shared data.
        Shared.ParseJson(value!);
        contents?.UpdateUI();
        TopBar()?.setSimpleAssetInfo(value!);
        contents?.ChangeState(TongeBankContents.TongeState.Open);
    }

    /// <summary>
    /// Falls back to the global instance when the scene has no bar object or the object lacks the
    /// component.
    /// </summary>
    private OutGameTop.OutGameTop? TopBar() => outGameTopObj?.GetComponent<OutGameTop.OutGameTop>() ?? OutGameTop.OutGameTop.Instance;

    /// <summary>
    /// The curtain's loop event is what leads to Idle, so the pot cannot go idle through it until
    /// the opening has ended.
    /// </summary>
    public void EndAnimationTongeOpen()
    {
        if (contents?.curtainAnimator != null)
            contents.curtainAnimator.Enabled = true;
    }

    public void EndAnimationTongeIdle() => contents?.ChangeState(TongeBankContents.TongeState.Idle);

    public void OBB_BreakMoney()
    {
        var s = Shared;
        // An amount equal to the minimum may be broken; only a smaller one is refused.
        if (s.userSavedMoney < s.minBreakMoney)
        {
            popupList?.OnOpenPopup(null, TONGE_POPUP_TYPE.kBreakFail, null);
            return;
        }
        var asset = GameData_0.assetInfo;
        // A balance equal to the price passes. A price type other than these three skips the
        // balance check and goes on to the confirm popup.
        switch (s.breakPriceType)
        {
            case "M" when asset.lumoraCash < s.breakPrice:
                popupList?.OnOpenPopup(OnClickPurchaseCash, TONGE_POPUP_TYPE.kNotEnughCach, null);
                return;
            case "R" when asset.rubyDiaCnt < s.breakPrice:
                popupList?.OnOpenPopup(OnClickPurchaseRuby, TONGE_POPUP_TYPE.kNotEnughRuby, null);
                return;
            case "T" when asset.ownTicket < s.breakPrice:
                popupList?.OnOpenPopup(null, TONGE_POPUP_TYPE.kNotEnughTicket, null);
                return;
        }
        // The order matters: the popup list prints the first value as the currency and the second
        // as the price.
        popupList?.OnOpenPopup(OnClickBreakConfirm, s.isMaxSavedMoney ? TONGE_POPUP_TYPE.kBreakMaxConfirm : TONGE_POPUP_TYPE.kBreakConfirm,
            [s.breakPriceTypeString, s.breakPriceString]);
    }

    private static bool Blue(int buttonType) => buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;

    public bool OnClickPurchaseCash(int buttonType, Popup.Popup popup)
    {
        if (Blue(buttonType))
            LumoraCashManager.Instance.ProcessLumoraCashCharge(null);
        return true;
    }

    public bool OnClickPurchaseRuby(int buttonType, Popup.Popup popup)
    {
        if (!Blue(buttonType))
            return true;
        var price = Shared.breakPrice;
        // The first text is the shortfall and the second the full price: with a price of 100 and
        // 30 owned they are "70" and "100".
        PurchasePopupListBefore.Instance?.OpenPopup<Popup.Popup>(ePK_PURCHASE_BEFORE_POPUP.RUBYCHARGE)?.SetPopup(null,
            (price - GameData_0.assetInfo.rubyDiaCnt).ToString(CultureInfo.InvariantCulture), price.ToString(CultureInfo.InvariantCulture), "minigame");
        return true;
    }

    public bool OnClickBreakConfirm(int buttonType, Popup.Popup popup)
    {
        if (Blue(buttonType))
            RequestBreak();
        return true;
    }

    public void RequestBreak()
    {
        // The top bar stays hidden from the request until the break clip ends or the server
        // refuses.
        outGameTopObj?.SetActive(false);
        rvtHandle.ReqBusinessContentsJson(BreakPath, null, OnRecvBreak, true);
    }

    private void OnRecvBreak(string path, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "TEB001", "저금통이 깨기 json is null");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") == 1, "TEB002", "");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "TEB003", "저금통이 깨기 value is null");
        // The outer result tells that the request succeeded; this inner one tells whether the pot
        // was really broken.
        if (value!.ReadLong("user_piggybank_result") == 1)
        {
            TopBar()?.setSimpleAssetInfo(value);
            // The shared data is not parsed again here, so the clip follows the fullness received
            // with the info answer.
            contents?.ChangeState(Shared.isMaxSavedMoney ? TongeBankContents.TongeState.BreakMax : TongeBankContents.TongeState.Break);
            return;
        }
        popupList?.OnOpenPopup(null, TONGE_POPUP_TYPE.kBreakFail, null);
        // No clip plays after a refusal, so EndAnimationBreak will not run and the bar has to be
        // brought back here.
        outGameTopObj?.SetActive(true);
    }

    public void EndAnimationBreak()
    {
        outGameTopObj?.SetActive(true);
        // Shows the amount loaded before the break. It is still there because the shared data is
        // cleared only when StartScene runs.
        popupList?.OnOpenRewardPopup(OnClickRewardPopupOk, TONGE_POPUP_TYPE.kReward,
            [GLK.Util.Instance.getDivMoneyString(Shared.displaySavedMoney, 2, true, eSTRMONEY_TYPE.NONE)]);
    }

    public bool OnClickRewardPopupOk(int buttonType, Popup.Popup popup)
    {
        if (Blue(buttonType))
            StartScene();
        return true;
    }

    public void OBB_Notice()
    {
        var s = Shared;
        string money(long m) => GLK.Util.Instance.getDivMoneyString(m, 2, false, eSTRMONEY_TYPE.NONE);
        // Value i fills "{i}" in notice text i, so this order must match the labels in the scene
        // builder. The rate is held in hundredths of a percent: 500 is shown as 5.
        popupList?.OnOpenNoticePopup(TONGE_POPUP_TYPE.kNotice,
            [(s.winGiveMoneyRate * 0.01).ToString(CultureInfo.InvariantCulture), money(s.maxSavedMoney), money(s.giveMoneyLimitPerPlay), money(s.minBreakMoney)]);
    }

    public void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        // Acts on the result code alone. A success reloads the pot and its balances,
        // ERROR_FIRST_BUY leaves for the channel scene, and other results change nothing.
        if (result == PurchaseBase.ePURCHASE_RESULT.ERROR_FIRST_BUY)
            RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        else if (result == PurchaseBase.ePURCHASE_RESULT.SUCCESS)
            StartScene();
    }
}
