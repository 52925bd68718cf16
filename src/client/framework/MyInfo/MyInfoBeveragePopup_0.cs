/*
 * Keeps the drink rows and the current pick. AddBeverage clones the template once per drink and
 * wires the row's Click to OnSelectBeverage, which moves the selected state between rows and
 * unlocks the select button. That button starts disabled on every showing, so nothing can be sent
 * before a pick. Subclasses supply the sending and the answer through the virtual methods.
 */
using System.Numerics;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.MyInfo;

/// <summary>The drink popup: a no-drink row and a row per drink; a tap picks, the select button sends.</summary>
public class MyInfoBeveragePopup_0 : Game.Popup.Popup
{
    public PopupButton? selectButton;
    public PopupButton? closeButton;
    public EngineObject? listObj;
    public MyInfoBeverageItem? itemTemplate;
    public MyInfoBeverageItem? selectBeverage;
    public List<MyInfoBeverageItem> itemList = new();
    public MyInfoCommon? common;

    protected override void Awake()
    {
        base.Awake();
        if (closeButton != null)
            closeButton._buttonType = ePK_UI_POPUP_BUTTON_TYPE.CLOSE;
        if (selectButton != null)
            selectButton._buttonType = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
        selectBeverage = null;
        // Stays null when the scene has no object named CommonContent, so users of common have to
        // check it.
        common = EngineObject.Find("CommonContent")?.GetComponent<MyInfoCommon>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSelectEnabled(false);
    }

    protected void SetSelectEnabled(bool enabled)
    {
        if (selectButton?.Owner.GetComponent<Zevuz.Engine.UI.Button>() is { } button)
            button.Interactable = enabled;
    }

    public bool SelectEnabled => selectButton?.Owner.GetComponent<Zevuz.Engine.UI.Button>()?.Interactable ?? false;

    public virtual void OBB_OnSelectButton()
    {
    }

    public virtual void OnRecvMessageBeverageSelect(string pURL, string pJsonString)
    {
    }

    public void RemoveList()
    {
        // Rows are hidden but stay in itemList, so the index of a row added afterwards continues
        // from them.
        foreach (var row in itemList)
            row.Owner.SetActive(false);
    }

    public void AddBeverage(BeverageItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (itemTemplate == null || listObj == null)
            return;
        var obj = EngineObject.Instantiate(itemTemplate.Owner, listObj);
        // The clone's scale and position are reset so that it does not carry the template's own
        // placement into the list.
        obj.LocalScale = Vector3.One;
        obj.LocalPosition = Vector3.Zero;
        obj.SetActive(true);
        // The template's object must carry the row component itself; a child's component is not
        // looked for.
        var row = obj.GetComponent<MyInfoBeverageItem>()!;
        // The position in itemList identifies the row on a tap, so it is taken before the row is
        // added: the first row gets 0.
        row.index = itemList.Count;
        row.id = item.id;
        row.state = item.state;
        row.Click = OnSelectBeverage;
        row.beverageImage = item.beverageImage;
        row.beverageDesc = item.desc;
        row.beverageName = item.name;
        row.level = item.level;
        itemList.Add(row);
    }

    public void OnSelectBeverage(MyInfoBeverageItem picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        // Only the picked row and an earlier pick change; locked and used rows keep their state.
        // If row 0 is DEFAULT_SELECTED and row 2 is tapped, row 2 becomes SELECTED and row 0 goes
        // back to DEFAULT.
        foreach (var row in itemList)
        {
            // Every state but DEFAULT becomes SELECTED here. That relies on the row's OnClick
            // letting only ENABLED and DEFAULT through.
            if (row.index == picked.index)
                row.state = row.state == eUI_BEVERAGE_STATE.DEFAULT ? eUI_BEVERAGE_STATE.DEFAULT_SELECTED : eUI_BEVERAGE_STATE.SELECTED;
            else if (row.state == eUI_BEVERAGE_STATE.SELECTED)
                row.state = eUI_BEVERAGE_STATE.ENABLED;
            else if (row.state == eUI_BEVERAGE_STATE.DEFAULT_SELECTED)
                row.state = eUI_BEVERAGE_STATE.DEFAULT;
        }
        SetSelectEnabled(true);
        selectBeverage = picked;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
    }

    public void OBB_OnBtnClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        ClosePopup();
    }
}
