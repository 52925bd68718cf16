using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The PC bet button's pointer binding: while the pointer is over an enabled button its highlight and amount show.</summary>
public class BetHover : Behavior, IPointerEnterHandler, IPointerExitHandler
{
    public BetButton? bet;

    public void OnPointerEnter(PointerData data)
    {
        if (bet == null || !bet.betEnabled)
            return;
        bet.betPCHOver?.Owner.SetActive(true);
        bet.betMoney_PC?.Show();
        bet.OBB_OnMouseEnter();
    }

    public void OnPointerExit(PointerData data)
    {
        if (bet == null)
            return;
        bet.betPCHOver?.Owner.SetActive(false);
        bet.betMoney_PC?.Hide();
        bet.OBB_OnMouseExit();
    }
}
