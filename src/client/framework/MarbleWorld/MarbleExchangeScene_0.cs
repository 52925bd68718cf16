/*
 * Runs the marble exchange from entry to payout. Awake asks for the info; OnRecvInfo checks the
 * answer, stores price and bracket table in MarbleExchangeShared and starts the UI manager's
 * intro, which works out the player's bracket. Both buttons meet in Exchange, which opens a popup
 * for the first refusal or sends one request, and OnRecvExchange applies the new assets and shows
 * the money received. Refusal leans on that order, since until the info answer is handled it
 * judges by the price and bracket already in the shared record.
 */
using GLK;
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MarbleWorld;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>
/// The marble exchange: the info call (the bracket table once a process), the client's marble and
/// money-limit checks and one exchange call of 1 or 10.
/// </summary>
public abstract class MarbleExchangeScene_0<T> : RVTScene<T> where T : MarbleExchangeScene_0<T>
{
    public MarbleExchangeUIManager? uiManager;
    public MarbleExchangePopupList? popupList;
    public Game.OutGameTop.OutGameTopVXUI? top;
    protected readonly RVTHandle rvtHandle;

    protected MarbleExchangeScene_0()
    {
        rvtHandle = new RVTHandle(this);
    }

    private static MarbleExchangeShared Shared => MarbleExchangeShared.Instance;

    /// <summary>True while an exchange call is out: a second tap sends nothing.</summary>
    public bool IsExchanging { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        RequestInfo();
    }

    protected override void Start() => BGMPlayer.Instance.PlayMarbleWorldBGM();

    protected override void OnDestroy()
    {
        BGMPlayer.Instance.Stop();
        rvtHandle.Release();
        base.OnDestroy();
    }

    public override void OnClickBackKey() => base.OnClickBackKey();

    public void RequestInfo()
    {
        if (!RVTHandle_0.IsConnected)
            return;
        // The bracket table outlives the scene in the shared record, so a later visit leaves
        // lev_ex_info out of the request and refreshes just assets and price.
        var key = Shared.levelMarbleExchangeInfo.Count > 0 ? "simple_asset_info, spend_marble_cnt" : "lev_ex_info, simple_asset_info, spend_marble_cnt";
        rvtHandle.ReqBusinessContentsJson("minigame/marble_exchange_info", new JsonDictionary { ["key"] = key }, OnRecvInfo, true);
    }

    public virtual void setSimpleAssetInfoData(JsonDictionary simpleAssetInfo) => MarbleAssets.ApplySimpleAssetInfo(simpleAssetInfo);

    public void OnRecvInfo(string url, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "ME001", "marble exchange info is not JSON");
        // The code after these asserts uses the checked value with no null test of its own, so it
        // relies on a failed assert not returning here.
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") == 1, "ME002", "marble exchange info result");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "ME003", "marble exchange info without value");
        var simple = value!.GetDictionary("simple_asset_info");
        GlobalPopup_0.AssertToChannel(simple != null, "ME004", "marble exchange info without simple_asset_info");
        var shared = Shared;
        var levels = value.GetList("lev_ex_info");
        // The table is built apart and kept only once the whole answer has passed: a failed or repeated
        // answer never leaves it partial or doubled; an empty one counts as missing.
        List<LevelMarbleExchangeInfo>? table = null;
        if (levels != null)
        {
            table = [];
            foreach (var entry in MiniGameList.Objects(levels, "ME006", "marble exchange bracket is not an object"))
                table.Add(new LevelMarbleExchangeInfo { level = entry.ReadInt("lev"), changeMoney = entry.ReadLong("bijou_change_money") });
        }
        // Passes with a filled table in this answer or one kept from an earlier visit, which is
        // the normal case when the short key was sent.
        GlobalPopup_0.AssertToChannel(table is { Count: > 0 } || shared.levelMarbleExchangeInfo.Count > 0, "ME005", "marble exchange without brackets");
        setSimpleAssetInfoData(simple!);
        AssetUpdate();
        shared.spendMarbleCnt = value.ReadInt("spend_marble_cnt");
        if (table is { Count: > 0 })
            shared.levelMarbleExchangeInfo = table;
        // Comes last because the intro reads the table and the player's level to set myIndex and
        // fill the rows.
        uiManager?.MarbleExchangeIntro();
    }

    private long BracketMoney()
    {
        var shared = Shared;
        // An index outside the table gives 0, so the money checks in Refusal then compare the
        // player's present money alone with the limit.
        return shared.myIndex >= 0 && shared.myIndex < shared.levelMarbleExchangeInfo.Count ? shared.levelMarbleExchangeInfo[shared.myIndex].changeMoney : 0;
    }

    /// <summary>The first refusal of an exchange of <paramref name="count"/> (1 or 10), none when it may go.</summary>
    public eMARBLE_EXCHANGE_POPUP_ID? Refusal(int count)
    {
        var asset = GameData_0.assetInfo;
        // Widened to long so that ten times the price cannot overflow an int.
        var spend = (long)Shared.spendMarbleCnt;
        var money = asset.currMoney + asset.safeBoxMoney;
        var c = BracketMoney();
        // The single-exchange checks come before their tenfold forms, so a player who can't afford
        // one exchange gets the plain popup even from the 10 button. With a price of 50, 40
        // marbles give LACK_MARBLE for either count, while 120 marbles pass for 1 and give
        // EXCHANGE_10TIMES_LACK_MARBLE for 10, which needs 500.
        if (asset.curChipMarble < spend)
            return eMARBLE_EXCHANGE_POPUP_ID.LACK_MARBLE;
        if (count == 10 && asset.curChipMarble < 10 * spend)
            return eMARBLE_EXCHANGE_POPUP_ID.EXCHANGE_10TIMES_LACK_MARBLE;
        // Money in hand and in the safe box count together, and landing exactly on the limit is
        // allowed.
        if (money + c > asset.limitMoney)
            return eMARBLE_EXCHANGE_POPUP_ID.OVER_MONEY;
        if (count == 10 && money + 10 * c > asset.limitMoney)
            return eMARBLE_EXCHANGE_POPUP_ID.EXCHANGE_10TIMES_OVER_MONEY;
        return null;
    }

    public void ExchangeOnce() => Exchange(1);

    public void Exchange10Times() => Exchange(10);

    private void Exchange(int count)
    {
        var clip = MiniGameAudioClip_0.Instance?.GetMiniGameCommonSoundClip(eMINI_GAME_COMMON_SOUND_TYPE.MINI_GAME_BUTTON_CLICK);
        if (clip != null)
            SoundManager.Instance?.PlaySfx(clip);
        // The click sound has already played by now, so a tap during a pending exchange is heard
        // but sends nothing.
        if (IsExchanging)
            return;
        switch (Refusal(count))
        {
            case eMARBLE_EXCHANGE_POPUP_ID.LACK_MARBLE:
                popupList?.OpenPopup<Game.Popup.Popup>(eMARBLE_EXCHANGE_POPUP_ID.LACK_MARBLE)?.SetPopup(OnLackMablePopupButtonClick);
                return;
            case eMARBLE_EXCHANGE_POPUP_ID.OVER_MONEY:
                popupList?.OpenPopup<Game.Popup.Popup>(eMARBLE_EXCHANGE_POPUP_ID.OVER_MONEY)?.SetPopup(OnOverMoneyPopupButtonClick);
                return;
            // Catches the remaining refusals, the two tenfold ones, whose popups get no button
            // handler. A null refusal matches no case and falls through to the request.
            case { } other:
                popupList?.OpenPopup<Game.Popup.Popup>(other)?.SetPopup(null);
                return;
        }
        if (!RVTHandle_0.IsConnected)
            return;
        // Set after the refusals and the connection test, so a tap that sends nothing doesn't lock
        // the buttons.
        IsExchanging = true;
        rvtHandle.ReqBusinessContentsJson("minigame/marble_exchange", new JsonDictionary { ["m_count"] = count }, OnRecvExchange, true);
    }

    public void OnRecvExchange(string url, string json)
    {
        // Cleared before the checks, so an answer that fails one of them doesn't leave the
        // exchange locked.
        IsExchanging = false;
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "ME007", "marble exchange answer is not JSON");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") == 1, "ME008", "marble exchange result");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "ME009", "marble exchange answer without value");
        var simple = value!.GetDictionary("simple_asset_info");
        GlobalPopup_0.AssertToChannel(simple != null, "ME010", "marble exchange answer without simple_asset_info");
        var change = value.GetDictionary("marble_ex_change");
        GlobalPopup_0.AssertToChannel(change != null, "ME011", "marble exchange answer without marble_ex_change");
        setSimpleAssetInfoData(simple!);
        AssetUpdate();
        var shared = Shared;
        // The amount shown is the one in the answer, not BracketMoney times the count.
        shared.exchangeResultMoney = change!.ReadLong("bijou_change_money");
        popupList?.OpenPopup<Game.Popup.Popup>(eMARBLE_EXCHANGE_POPUP_ID.EXCHANGE_COMPLETE)?
            .SetPopup(null, GLK.Util.Instance.getDivMoneyString(shared.exchangeResultMoney, 1, false, eSTRMONEY_TYPE.GOLDMONEY));
    }

    public bool OnLackMablePopupButtonClick(int buttonType, Game.Popup.Popup popup)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.LINK)
            RVTHandle.ChangeScene(pConst.Move.MarbleWorld, false, []);
        return true;
    }

    public bool OnOverMoneyPopupButtonClick(int buttonType, Game.Popup.Popup popup)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.LINK)
            RVTHandle.ChangeScene(pConst.Move.Channel, false, []);
        return true;
    }
}
