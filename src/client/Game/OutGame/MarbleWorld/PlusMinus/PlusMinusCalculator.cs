using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

/// <summary>The game's calculator over the scene's shared state.</summary>
public class PlusMinusCalculator : PlusMinusCalculator_0
{
    /// <summary>The extra effect of a big solution.</summary>
    public EngineObject? reward_effect;

    protected override PlusMinusShared_0 Shared => PlusMinusShared.Instance;

    public override void UpdateGameInfo()
    {
        (buttons as PlusMinusButton)?.SetPlayCountText();
        base.UpdateGameInfo();
    }

    /// <summary>The day's count drops as the game starts, before any prize is shown.</summary>
    public override void StartGame()
    {
        base.StartGame();
        Shared.remainCnt--;
        (buttons as PlusMinusButton)?.SetPlayCountText();
    }

    public override bool IsMaxSolution() => expression != null && expression.Solution > 10;

    /// <summary>The last stop presses the stop button down in its animation.</summary>
    public override void OBB_Stop()
    {
        var arrow = Array.Find(arrows, a => a is { State: ePlusMinusArrowState.Rotating });
        if (arrow is { Type: ePlusMinusExpressionTerm.RightOperand })
            buttons?.stopButton?.Owner.GetComponent<StateAnimator>()?.SetTrigger("Pressed");
        base.OBB_Stop();
    }

    protected override void ShowReward()
    {
        base.ShowReward();
        reward_effect?.SetActive(IsMaxSolution());
    }
}
