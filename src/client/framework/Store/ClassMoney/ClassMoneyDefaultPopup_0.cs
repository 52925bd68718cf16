/*
 * Shows the class bank's balance and, on OK, either asks the server to pay it out or reports that
 * the money limit would be passed. The popup closes in both cases, so the answer is handled by a
 * static method that needs nothing from it but the amount. What follows opens through
 * ClassMoneyPopupList_0.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>The class bank's amount and the button that takes it into the carried money.</summary>
public class ClassMoneyDefaultPopup_0 : Game.Popup.Popup
{
    public const string FailText = "클래스 머니 받기 실패 했습니다.\n다시 시도해주세요.";

    public TextLabel? money;
    public RVTHandle rvtHandle = new();

    protected override void Start()
    {
        base.Start();
        if (money != null)
            money.Text = ClassMoneyPopupList_0.MoneyText(GameData_0.assetInfo.classBankMoney);
    }

    public void OBB_OnClickClose() => ClosePopup();

    public void OBB_OnClickOK()
    {
        var asset = GameData_0.assetInfo;
        // Reaching the limit exactly is allowed: with a limit of 100, a bank of 30, 50 carried and
        // 20 in the safe box the request goes out, while a bank of 31 opens WILLOVER.
        if (asset.limitMoney < asset.classBankMoney + asset.currMoney + asset.safeBoxMoney)
        {
            ClassMoneyPopupList_0.Instance?.OpenPopup(ClassMoneyPopupList_0.eTYPE.WILLOVER, null);
        }
        else
        {
            // Read before the request, since the balance may have changed when the answer arrives
            // and the RECV popup shows the amount asked for.
            var before = asset.classBankMoney;
            rvtHandle.ReqBusinessContentsJson("user/class_money", null, (path, json) => OnRecvClassMoney(before, json), true);
        }
        ClosePopup();
    }

    private static void OnRecvClassMoney(long before, string json)
    {
        var block = Json.Deserialize(json)?.GetDictionary("value")?.GetDictionary("class_money");
        GlobalPopup_0.AssertToChannel(block != null && block.ContainsKey("result_code"), "CMP001", "클래스 머니 출금 실패");
        switch (block!.ReadLong("result_code"))
        {
            case 1:
                ClassMoneyPopupList_0.Instance?.OpenPopup(ClassMoneyPopupList_0.eTYPE.RECV, [ClassMoneyPopupList_0.MoneyText(before)]);
                break;
            case 2:
                // The server reports nothing left, so the local balance is brought in line before
                // the popup opens.
                GameData_0.assetInfo.classBankMoney = 0;
                ClassMoneyPopupList_0.Instance?.OpenPopup(ClassMoneyPopupList_0.eTYPE.NOMORE, null);
                break;
            default:
                GlobalPopup_0.MessageBox(FailText, eGLK_POPUP_GOTO.NONE);
                break;
        }
    }
}
