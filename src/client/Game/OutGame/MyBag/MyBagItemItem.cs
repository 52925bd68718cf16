/*
 * Adds the game's own button states to the item row and opens the passbook through
 * PaybookPreProcess. A regular item swaps the single button for the pair, while a class month
 * keeps the single button as an enabled money button.
 */
using Zevuz.Client.Framework.MyBag;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The game's item row: subscriptions show the pair, class months a money button; the passbook through the store's check.</summary>
public class MyBagItemItem : MyBagItemItem_0
{
    public override void AddItemInfoGame(MyBagItemInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        // Other states match no case and leave the row as it was.
        switch (info.useBtnState)
        {
            case ePK_UI_ITEM_USEBTNTATE.REGULAR:
                oneButtonGroupObj?.SetActive(false);
                twoButtonController?.Owner.SetActive(true);
                twoButtonController?.SetButtons(ePK_UI_ITEM_USEBTNTATE.REGULAR);
                break;
            case ePK_UI_ITEM_USEBTNTATE.CLASS_MONTH:
                oneButtonGroupObj?.SetActive(true);
                if (usingBtn != null)
                {
                    if (usingBtn.textLabel != null)
                        usingBtn.textLabel.Text = "머니받기";
                    usingBtn.Owner.SetActive(true);
                    usingBtn.buttonEnabled = true;
                }
                // The money button replaces the in-use mark, so the two don't show together.
                usingItemMsg?.SetActive(false);
                break;
        }
    }

    public override void OpenPaybookPopup(int type) => new PaybookPreProcess().StartProcess((ePAYBOOK_CALL_TYPE)type);
}
