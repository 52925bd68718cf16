using GlkUtil;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>
/// The one festival countdown of a label. Starting it again stops the earlier run first, so a
/// redraw never leaves an older switch moment writing over the newer one.
/// </summary>
[Serializable]
public sealed class RankingFestaCountdown
{
    private Routine? _routine;

    public bool IsRunning => _routine is { IsDone: false };

    /// <summary>Counts <paramref name="remainSeconds"/> down on <paramref name="label"/>, as a routine of <paramref name="runner"/>.</summary>
    public Routine? Start(Behavior runner, TextLabel? label, long remainSeconds, string prefix, bool isRemainText)
    {
        ArgumentNullException.ThrowIfNull(runner);
        Stop();
        if (!runner.IsActiveAndEnabled)
            return null;
        _routine = runner.StartRoutine(FunctionUtil.SetRankingFestaTimerText(remainSeconds, label, prefix, isRemainText));
        return _routine;
    }

    public void Stop()
    {
        _routine?.Stop();
        _routine = null;
    }
}
