using System.Globalization;
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PopupFrame;

/// <summary>The purchase-complete frame: a message above the item text in its box, sized around both.</summary>
public class PurchaseCompletePopup_0 : Game.Popup.BasePopup
{
    public const string ITEM_COLOR = "<color=#843800>";

    public TextLabel? messageLabel;
    public Image? icon;
    public TextLabel? nameLabel;
    public UiRect? nameLabelBox;

    public override void SetPopup(Popup_0.OnPopupButtonClick? clcikReceiver, string[] pParams)
    {
        // The title, the buttons and the receiver are filled whatever the form; the texts and the
        // sizes only from the form this frame is made for.
        base.SetPopup(clcikReceiver, pParams);
        if (basePopupForm is not PurchaseCompletePopupForm_0 form)
            return;
        SetMessageText(messageLabel, form.successMessage);
        SetMessageText(nameLabel, form.itemText);

        var boxWidth = Math.Max((nameLabel?.PreferredWidth ?? 0) + BasePopupConst.cPurchaseBoxWidth, BasePopupConst.cPurchaseBoxMinWidth);
        var boxHeight = Math.Max((nameLabel?.PreferredHeight ?? 0) + BasePopupConst.cPurchaseBoxHeight, BasePopupConst.cPurchaseBoxMinHeight);
        if (nameLabelBox != null)
            nameLabelBox.SizeDelta = new Vector2(boxWidth, boxHeight);

        var borders = 2 * BasePopupConst.cBorderWidth;
        var messageWidth = messageLabel?.PreferredWidth ?? 0;
        var width = Math.Max(Math.Max(boxWidth + borders, messageWidth + borders), BasePopupConst.cPurchaseMaxWidth);
        var height = boxHeight + (messageLabel?.PreferredHeight ?? 0) + BasePopupConst.cPurchaseHeight;
        Resize(width, height);
    }

    /// <summary>Ruby-dia shows its icon beside the item text; every other kind hides it.</summary>
    public void SetPurchaseIcon(eUI_PURCHASETYPE type)
    {
        if (icon == null)
            return;
        var dia = type == eUI_PURCHASETYPE.RUBYDIA;
        if (dia)
            icon.Sprite = PopupUIData.Instance?.icon_dia;
        icon.Owner.SetActive(dia);
        icon.SetNativeSize();
    }

    /// <summary>The item text of a subscription purchase: the money (and chips) given, and the months in a row.</summary>
    public static string GetItemText(long rewardMoney, long rewardChipMarble, long runningAutoPayment)
    {
        var money = GLK.Util.Instance.getDivMoneyString(rewardMoney, 2, true, eSTRMONEY_TYPE.GOLDMONEY);
        var text = rewardChipMarble < 1
            ? ITEM_COLOR + money + "</color> 아이템함 지급"
            : string.Format(CultureInfo.InvariantCulture, ITEM_COLOR + "{0}</color> 아이템함 지급, 칩 " + ITEM_COLOR + "{1}개</color> 즉시 지급",
                money, rewardChipMarble.ToString(CultureInfo.InvariantCulture));
        return text + "\n" + "(" + ITEM_COLOR + runningAutoPayment.ToString(CultureInfo.InvariantCulture) + "개월</color> 연속 이용 혜택 적용)";
    }
}
