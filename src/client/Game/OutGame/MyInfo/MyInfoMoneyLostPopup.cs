using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The loss of the day in the first game of the list against the loss limit.</summary>
public class MyInfoMoneyLostPopup : Popup.Popup
{
    public TextLabel? deltaMoney;
    public TextLabel? limitMoney;
    public Rgba normalColor = Rgba.White;
    public Rgba excessColor = Rgba.White;

    public void SetLostMoneyPopup()
    {
        var care = GameData_0.selfCareInfo;
        // No game in the list: the limit shows alone, with nothing lost.
        var loss = care.gameDeltaMoneyList.Count > 0 ? care.gameDeltaMoneyList[0].gameDeltaMoney : 0;
        var color = loss > care.currentGradeMoney ? normalColor : excessColor;
        if (deltaMoney != null)
        {
            deltaMoney.Text = Gold(loss);
            deltaMoney.Color = color;
        }
        if (limitMoney != null)
        {
            limitMoney.Text = "(한도: " + Gold(care.currentGradeMoney) + ")";
            limitMoney.Color = color;
        }
    }

    private static string Gold(long money) => GLK.Util.Instance.getDivMoneyString(money, 2, true, eSTRMONEY_TYPE.GOLDMONEY);
}
