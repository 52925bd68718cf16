namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The queue of in-game achievement notices, kept by the table state for the process.</summary>
public sealed class InGameNotify_Achievement
{
    /// <summary>Requests of the achievement progress made so far.</summary>
    public int requestCount { get; private set; }

    /// <summary>Asks the web API for the achievement progress.</summary>
    public void RequestAchievementNotify() => requestCount++;
}
