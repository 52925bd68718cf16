/*
 * Works out what one bet costs from the table's current money and holds it as text, which Show
 * reveals only for bets that carry an amount.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The PC edition's amount label, shown only while the pointer is over its button.</summary>
public class BetMoney_PC : Behavior
{
    public TextLabel? moneyText;
    public long money;
    public int betType;

    public void Init(int pBetType)
    {
        betType = pBetType;
        var me = TableMoney.Me;
        if (me == null)
            return;
        // With 100 to call and 300 in the pot, a half bet gives 100 + 400 / 2 = 300; fold and
        // check give null and keep the earlier money.
        var amount = BetRules.Amount(pBetType, me.money.callMoney, me.TotalMoney, InGameShared.Instance.potMoney, InGameShared.Instance.roomOption.option.AnteMoney);
        if (amount != null)
            money = amount.Value;
        if (moneyText != null)
            moneyText.Text = TableMoney.Text(money, 2);
    }

    public void Show()
    {
        if ((eSD_BET_MASK)betType is eSD_BET_MASK.BET_CALL or eSD_BET_MASK.BET_BBING or eSD_BET_MASK.BET_DOUBLE or eSD_BET_MASK.BET_QUARTER or eSD_BET_MASK.BET_HALF)
            Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);
}
