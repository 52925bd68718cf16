/*
 * Draws one item box record and carries out what its button asks for. SetItemInfo leads through
 * UpdateItemtBox to AddItemInfo, which resets the row and then shows the controls for the record's
 * useBtnState; OBB_ClickButton switches on the same state to choose the action. A successful use
 * or clear makes the bag scene request the item list again, while a daily money answer is written
 * straight into itemInfo and the labels.
 */
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using ePK_MYBAG_POPUP_ID = Zevuz.Client.Framework.MyBag.MyBagPopup_0.ePK_MYBAG_POPUP_ID;
using ePK_MYBAG_TAB = Zevuz.Client.Game.OutGame.MyBag.MyBag.ePK_MYBAG_TAB;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>
/// One row of the item box: name, remaining time and the button (or pair) of the record's state;
/// uses and clears items, collects the class daily money, opens the class money and passbook popups.
/// </summary>
public abstract class MyBagItemItem_0 : GLKTableViewItem
{
    public const string USE_PATH = "itembox/use";
    public const string CLEAR_PATH = "itembox/clear";
    public const string CLASS_DAILY_PATH = "user/class_daily";

    public Image? imageSprObj;
    public ImageDownload? imageObj;
    public TextLabel? itemNameLabel;
    public TextLabel? remainLabel;
    public MyBagUIButton? usingBtn;
    public EngineObject? usingItemMsg;
    public TextLabel? txtClassDailyMoney;
    public Rgba onBgColor = Rgba.White;
    public Rgba offBgColor = Rgba.White;
    public Rgba colorRemain = Rgba.White;
    public Rgba colorRemainDisable = Rgba.White;
    public StateAnimator? aniItemUseMsg;
    public EngineObject? itemUseMsg;
    public EngineObject? oneButtonGroupObj;
    public MyBagItemTwoButtonController? twoButtonController;
    public MyBagItemInfo? itemInfo;
    /// <summary>
    /// Filled by ChangeItem when it sends a request and emptied by the next draw in a USE, UNUSED
    /// or EXTEND state, which plays the enable or disable message.
    /// </summary>
    public string lastSelectedEffCode = "";

    protected readonly RVTHandle rvtHandle = new();

    // A class daily request sent and not answered: a second press sends nothing.
    private bool _classDailyPending;

    /// <summary>
    /// Runs at the end of AddItemInfo, when the row is already drawn, so an override can still
    /// change what was set there.
    /// </summary>
    public virtual void AddItemInfoGame(MyBagItemInfo info)
    {
    }

    /// <summary>
    /// Receives an ePAYBOOK_CALL_TYPE as an int from the WITHDRAW click; without an override
    /// nothing opens.
    /// </summary>
    public virtual void OpenPaybookPopup(int type)
    {
    }

    /// <summary>The short message this row last played ("ItemEnableMsg", "ItemDisableMsg", "ItemReceiveMsg"); empty before any.</summary>
    public string ShortMessage { get; private set; } = "";

    public string ButtonText => usingBtn?.textLabel?.Text ?? "";

    public void SetItemInfo(MyBagItemInfo record)
    {
        itemInfo = record;
        UpdateItemtBox(record);
    }

    public void UpdateItemtBox(MyBagItemInfo record)
    {
        AddItemInfo(record);
        MyBagScene.Instance?.myBagContent?.SetPost((int)ePK_MYBAG_TAB.kItemBox);
    }

    protected override void OnDisable() => itemUseMsg?.SetActive(false);

    /// <summary>
    /// The state name is stored first, so ShortMessage changes even on a row that has no message
    /// object or animator.
    /// </summary>
    private void PlayShortMessage(string state)
    {
        ShortMessage = state;
        itemUseMsg?.SetActive(true);
        aniItemUseMsg?.Play(state);
    }

    /// <summary>
    /// AddItemInfo hides the button before its switch, so a state that does not call this method
    /// leaves it hidden.
    /// </summary>
    private void SetButton(string text, bool enabled)
    {
        if (usingBtn == null)
            return;
        if (usingBtn.textLabel != null)
            usingBtn.textLabel.Text = text;
        usingBtn.buttonEnabled = enabled;
        usingBtn.Owner.SetActive(true);
    }

    public void AddItemInfo(MyBagItemInfo record)
    {
        ArgumentNullException.ThrowIfNull(record);
        itemInfo = record;
        // A row can be drawn again for another record, so the messages, the button, the pair and
        // the daily money label go back to a base state before the switch turns on what this
        // record needs.
        itemUseMsg?.SetActive(false);
        usingItemMsg?.SetActive(false);
        if (itemNameLabel != null)
            itemNameLabel.Text = record.itemName;
        if (remainLabel != null)
            remainLabel.Text = record.remain;
        oneButtonGroupObj?.SetActive(true);
        // The daily money case lowers the size to 26, and a later draw for another state has to
        // restore it.
        if (usingBtn?.textLabel != null)
            usingBtn.textLabel.FontSize = 30;
        if (usingBtn != null)
        {
            usingBtn.buttonEnabled = true;
            usingBtn.Owner.SetActive(false);
        }
        twoButtonController?.Owner.SetActive(false);
        txtClassDailyMoney?.Owner.SetActive(false);
        switch (record.useBtnState)
        {
            case ePK_UI_ITEM_USEBTNTATE.NONE:
            case ePK_UI_ITEM_USEBTNTATE.CLASS_MONTH:
                oneButtonGroupObj?.SetActive(false);
                break;
            case ePK_UI_ITEM_USEBTNTATE.USE:
            case ePK_UI_ITEM_USEBTNTATE.UNUSED:
            case ePK_UI_ITEM_USEBTNTATE.EXTEND:
                // Color and text follow useItem, but ChangeItem picks its request from
                // useBtnState. The two must agree: useItem true belongs with UNUSED, whose press
                // sends the clear request.
                RemainColor(record.useItem ? colorRemainDisable : colorRemain);
                SetButton(record.useItem ? "해제하기" : "사용하기", true);
                usingItemMsg?.SetActive(record.useItem);
                // A code left by ChangeItem marks the draw that follows a use or clear. Emptying
                // it afterwards keeps later redraws of the row silent.
                if (lastSelectedEffCode.Length > 0)
                {
                    PlayShortMessage(record.useItem ? "ItemEnableMsg" : "ItemDisableMsg");
                    lastSelectedEffCode = "";
                }
                break;
            case ePK_UI_ITEM_USEBTNTATE.REGULAR:
                RemainColor(colorRemain);
                // In a store that meets none of these conditions the button stays hidden, because
                // the reset above turned it off.
                if (GLK_Environment_0.isGooglePlayMarket || GLK_Environment_0.Instance.storeType == eSTORE_TYPE.T_STORE || GLK_Environment_0.isLumoraStorePC)
                    SetButton("상세보기", true);
                break;
            case ePK_UI_ITEM_USEBTNTATE.USING:
                RemainColor(colorRemainDisable);
                SetButton("사용중", false);
                break;
            case ePK_UI_ITEM_USEBTNTATE.WITHDRAW:
                SetButton("출금하기", true);
                break;
            case ePK_UI_ITEM_USEBTNTATE.WITHDRAW_DETAIL:
                oneButtonGroupObj?.SetActive(false);
                twoButtonController?.Owner.SetActive(true);
                // Besides setting the labels, this stores the state that the pair's own click
                // handler switches on later.
                twoButtonController?.SetButtons(record.useBtnState);
                break;
            case ePK_UI_ITEM_USEBTNTATE.CLASS_DAILY_MONEY:
                txtClassDailyMoney?.Owner.SetActive(true);
                if (record.classDailyTodayGive)
                {
                    // The button stays enabled after today's money is taken, because a press then
                    // opens a popup saying so.
                    SetButton("받기 완료", true);
                }
                else
                {
                    SetButton(MyBagScene.MoneyText(record.classDailyTodayMoney) + " 받기", true);
                    if (usingBtn?.textLabel != null)
                        usingBtn.textLabel.FontSize = 26;
                }
                if (txtClassDailyMoney != null)
                    txtClassDailyMoney.Text = MyBagScene.MoneyText(record.classDailyMoney) + " 남음";
                break;
        }
        // imageSprObj is hidden from the Load callback and not at once, so it stays as it was
        // until the callback runs.
        imageObj?.Load(record.imageURL, _ => imageSprObj?.Owner.SetActive(false));
        AddItemInfoGame(record);
    }

    private void RemainColor(Rgba color)
    {
        if (remainLabel != null)
            remainLabel.Color = color;
    }

    public void OBB_ClickButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        // A row without a record gives null here and falls to the default case, where ChangeItem
        // returns at once.
        switch (itemInfo?.useBtnState)
        {
            case ePK_UI_ITEM_USEBTNTATE.REGULAR:
                PurchaseManager.Instance?.OpenRegularWebView();
                break;
            case ePK_UI_ITEM_USEBTNTATE.CLASS_MONTH:
                ClassMoneyPopupList_0.Instance?.OpenClassMoneyPopup();
                break;
            case ePK_UI_ITEM_USEBTNTATE.WITHDRAW:
                // The match is case-sensitive and may sit anywhere in the code: "paybook_o1" gives
                // CLASS, while "paybook_n" and "Paybook_o" give NORMAL.
                OpenPaybookPopup((int)(itemInfo.eff_code.Contains("paybook_o", StringComparison.Ordinal)
                    ? ePAYBOOK_CALL_TYPE.CLASS : ePAYBOOK_CALL_TYPE.NORMAL));
                break;
            case ePK_UI_ITEM_USEBTNTATE.CLASS_DAILY_MONEY:
                ReceiveClassDailyMoney();
                break;
            default:
                ChangeItem();
                break;
        }
    }

    /// <summary>
    /// USE sends the use request and UNUSED the clear request; any other state, a missing record or
    /// a lost connection sends nothing. The row itself changes only when the refreshed list draws
    /// it again.
    /// </summary>
    public void ChangeItem()
    {
        if (itemInfo == null || !RVTHandle_0.IsConnected)
            return;
        var use = itemInfo.useBtnState == ePK_UI_ITEM_USEBTNTATE.USE;
        if (!use && itemInfo.useBtnState != ePK_UI_ITEM_USEBTNTATE.UNUSED)
            return;
        var param = new JsonDictionary { ["eff_code"] = itemInfo.eff_code };
        rvtHandle.ReqBusinessContentsJson(use ? USE_PATH : CLEAR_PATH, param, use ? OnRecvItemUse : OnRecvItemClear, true);
        lastSelectedEffCode = itemInfo.eff_code;
        // Tracked when the request goes out, so a press that the server later refuses is counted
        // too.
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.MYBAG, new Dictionary<string, string>
        {
            ["which"] = itemInfo.eff_code,
            ["what"] = use ? "mount" : "umount",
            ["location"] = "lobby",
        });
    }

    public void OnRecvItemUse(string url, string json) => OnRecvItemChange(json, "RES_ITEM_USE", "item_use");

    public void OnRecvItemClear(string url, string json) => OnRecvItemChange(json, "RES_ITEM_CLEAR", "item_clear");

    /// <summary>
    /// Shared by both answers: key is the answer name expected at the top level, and inner names
    /// the dictionary to be found under "value".
    /// </summary>
    private static void OnRecvItemChange(string json, string key, string inner)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "", inner + " json");
        // An answer with another result or key is dropped without a message, and no new list is
        // requested.
        if (Json.ReadLong("result", doc) != 1 || Json.GetString("key", doc) != key)
            return;
        var value = doc!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "", inner + " value");
        var result = value!.GetDictionary(inner);
        GlobalPopup_0.AssertToChannel(result != null, "", inner);
        // The use answer carries its own "Y" result to check; for a clear, the presence of its
        // dictionary is enough.
        if (inner == "item_use")
            GlobalPopup_0.AssertToChannel(result!.GetString("result") == "Y", "", "item_use result");
        GlobalPopup_0.AssertToChannel(MyBagScene.Instance != null, "", "bag scene");
        // The record is not edited here: the new list brings the changed state, and drawing it
        // updates the button.
        MyBagScene.Instance!.ReqItemList();
    }

    /// <summary>
    /// The checks run from local to remote: money already taken, then the money limit, then a
    /// pending request or lost connection. A request goes out when all of them pass.
    /// </summary>
    public void ReceiveClassDailyMoney()
    {
        if (itemInfo == null)
            return;
        var popups = MyBagScene.Instance?.myBagBoxPopup;
        if (itemInfo.classDailyTodayGive)
        {
            // The remaining total picks the popup: 0 means the whole amount has been collected,
            // while 500 means only today's share has.
            popups?.OpenBasicPopup(itemInfo.classDailyMoney < 1 ? ePK_MYBAG_POPUP_ID.kReceivedAllDailyMoney : ePK_MYBAG_POPUP_ID.kReceivedDailyMoney, null, "");
            return;
        }
        var asset = GameData_0.assetInfo;
        // Money in hand and in the safe box both count, and reaching the limit exactly is allowed.
        // With a limit of 1000, 700 in hand and 200 in the safe box, a daily 100 passes and 101
        // opens the popup.
        if (asset.limitMoney < itemInfo.classDailyTodayMoney + asset.currMoney + asset.safeBoxMoney)
        {
            ClassMoneyPopupList_0.Instance?.OpenPopup(ClassMoneyPopupList_0.eTYPE.WILLOVER_DAILY, null);
            return;
        }
        if (_classDailyPending || !RVTHandle_0.IsConnected)
            return;
        _classDailyPending = true;
        rvtHandle.ReqBusinessContentsJson(CLASS_DAILY_PATH, null, OnRecvClassDaily, true);
    }

    public void OnRecvClassDaily(string url, string json)
    {
        // Cleared before the answer is examined, so a malformed or refused answer does not block
        // the next press.
        _classDailyPending = false;
        var doc = Json.Deserialize(json);
        var daily = Json.GetDictionary("class_daily", Json.GetDictionary("value", doc));
        GlobalPopup_0.AssertToChannel(daily != null, "", "class_daily");
        if (itemInfo == null)
            return;
        var popups = MyBagScene.Instance?.myBagBoxPopup;
        // Codes 1 to 3 all mark today's money as taken, so the next press opens a popup and sends
        // nothing. Any other code leaves the record unchanged, and the player can press again.
        switch (daily!.ReadLong("result_code"))
        {
            case 1:
                PlayShortMessage("ItemReceiveMsg");
                itemInfo.classDailyTodayGive = true;
                // The remaining total and the new balance are both taken from the answer, not
                // calculated from the old values.
                itemInfo.classDailyMoney = daily.ReadLong("eff_value");
                GameData_0.assetInfo.currMoney = daily.ReadLong("cur_money");
                // No item list is requested after a collect, so the visible labels have to be
                // changed here by hand.
                if (usingBtn?.textLabel != null)
                    usingBtn.textLabel.Text = "받기완료";
                if (txtClassDailyMoney != null)
                    txtClassDailyMoney.Text = MyBagScene.MoneyText(itemInfo.classDailyMoney) + " 남음";
                var top = MyBagScene.Instance?.outGameTopObj?.GetComponent<OutGameTopVXUI>();
                GlobalPopup_0.AssertToChannel(top != null, "", "top bar");
                var a = GameData_0.assetInfo;
                // The top bar is filled from assetInfo, so currMoney must already hold the new
                // balance at this point.
                top!.setSimpleAssetInfo(a.currMoney, a.curChipMarble, a.rubyDiaCnt, a.lumoraCash, a.curStar, a.ownTicket);
                break;
            case 2:
                itemInfo.classDailyTodayGive = true;
                popups?.OpenBasicPopup(ePK_MYBAG_POPUP_ID.kReceivedDailyMoney, null, "");
                break;
            case 3:
                itemInfo.classDailyMoney = 0;
                itemInfo.classDailyTodayGive = true;
                popups?.OpenBasicPopup(ePK_MYBAG_POPUP_ID.kReceivedAllDailyMoney, null, "");
                break;
            default:
                GlobalPopup_0.MessageBox("클래스 데일리 머니 받기 실패. (-CD000)", eGLK_POPUP_GOTO.NONE);
                break;
        }
    }
}
