using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>A bonus slot of the ladder (its object is named "SadariBonus" and its two-digit number).</summary>
public class SadariPopup_Bonus : Behavior
{
    public SadariPopup_Manager? GM;
    public StateAnimator? animRun;
    public StateAnimator? animResult;
    public Button? button;

    public void OnClick() => GM?.ButtonClick_Bonus(Owner);
}
