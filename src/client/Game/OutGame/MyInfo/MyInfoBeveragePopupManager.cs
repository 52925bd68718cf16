/*
 * Rebuilds the rows of the drink popup from the shared drink list, the selected id and the user's
 * level, emptying the popup first so that a second call does not double the rows.
 */
using Zevuz.Client.Framework.MyInfo;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>Fills the drink popup: the no-drink row, then every drink marked used, locked or free.</summary>
public class MyInfoBeveragePopupManager : MyInfoBeveragePopupManager_0
{
    public const string NoDrinkText = "사용 안함";

    public override void SetBeverageList()
    {
        if (popup == null)
            return;
        var shared = ZevovMyInfoShared.Instance;
        popup.RemoveList();
        popup.AddBeverage(new BeverageItem
        {
            id = 0,
            desc = NoDrinkText,
            state = shared.selectedBeverageID != 0 ? eUI_BEVERAGE_STATE.DEFAULT : eUI_BEVERAGE_STATE.DEFAULT_USED,
        });
        var level = GameData_0.userInfo.level;
        foreach (var drink in shared.beverageList)
        {
            // The used test comes first, so the drink in use shows USED even above the user's
            // level; otherwise level 5 opens a drink that requires 5 and locks one that requires
            // 6.
            drink.state = drink.id == shared.selectedBeverageID ? eUI_BEVERAGE_STATE.USED
                : level < drink.level ? eUI_BEVERAGE_STATE.LOCKED
                : eUI_BEVERAGE_STATE.ENABLED;
            popup.AddBeverage(drink);
        }
    }
}
