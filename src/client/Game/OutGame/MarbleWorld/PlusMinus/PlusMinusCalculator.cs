using Zevuz.Client.Framework.PlusMinus;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

/// <summary>The game's calculator over the scene's shared state.</summary>
public class PlusMinusCalculator : PlusMinusCalculator_0
{
    protected override PlusMinusShared_0 Shared => PlusMinusShared.Instance;

    public override void UpdateGameInfo()
    {
        (buttons as PlusMinusButton)?.SetPlayCountText();
        base.UpdateGameInfo();
    }
}
