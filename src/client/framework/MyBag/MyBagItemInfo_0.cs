/*
 * Carries the data of one item row: useBtnState picks its buttons, and the class daily fields are
 * rewritten after a collect answer.
 */
namespace Zevuz.Client.Framework.MyBag;

/// <summary>One row of the item box.</summary>
public class MyBagItemInfo_0
{
    public int goodsType;
    public string imageURL = "";
    public bool useItem;
    public string itemName = "";
    public string remain = "";
    public ePK_UI_ITEM_USEBTNTATE useBtnState;
    public string eff_code = "";
    public bool classDailyTodayGive;
    public long classDailyTodayMoney;
    public long classDailyMoney;
}
