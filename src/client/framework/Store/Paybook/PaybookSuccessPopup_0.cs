/*
 * Writes the success popup from two passed texts, the passbook type and the amount already
 * formatted. The remaining balance and end date are read from GameData_0.assetInfo, so the
 * withdrawal's answer has to be applied there before SetPopup runs.
 */
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>The withdrawal's success: the amount taken out, what is left and until when.</summary>
public class PaybookSuccessPopup_0 : Game.Popup.SimpleBasePopup
{
    public const string EmptiedText = "전액 출금하여 만료";

    public TextLabel? topMessageLabel;
    public TextLabel? row1MessageLabel;
    public TextLabel? row2MessageLabel;

    public override void SetPopup(OnPopupButtonClick? receiver, params string[] pParams)
    {
        // Missing texts become empty instead of throwing. Any type other than NormalType, an empty
        // one included, shows the class passbook's figures.
        var texts = pParams ?? [];
        var type = texts.ElementAtOrDefault((int)eSUCCESS_PARAMS_INDEX.TYPE) ?? "";
        var amount = texts.ElementAtOrDefault((int)eSUCCESS_PARAMS_INDEX.WITHDRAW_MONEY) ?? "";
        if (topMessageLabel != null)
            topMessageLabel.Text = "<color=#c50000>" + amount + "</color>이 출금 되었습니다.";
        var asset = GameData_0.assetInfo;
        var normal = type == PaybookUtil.NormalType;
        var left = normal ? asset.normalPaybookMoney : asset.classPaybookMoney;
        var end = normal ? asset.normalPaybookEndDate : asset.classPaybookEndDate;
        if (row1MessageLabel != null)
            row1MessageLabel.Text = PaybookUtil.MoneyText(left);
        // With nothing left the end date has no meaning, so a balance of 0 shows the expiry text
        // instead.
        if (row2MessageLabel != null)
            row2MessageLabel.Text = left <= 0 ? EmptiedText : PaybookUtil.PaybookDateFormat(PaybookUtil.ePAYBOOK_DATE_TYPE.SUCCESS_POPUP, end);
        base.SetPopup(receiver, texts);
    }
}
