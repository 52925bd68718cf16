namespace Zevuz.Client.Game.InGame.Zevov;

// The seats' bet timers: one count-down bar a display seat.
public partial class EffectLayer
{
    /// <summary>A bet timer shows in the turn's last seconds.</summary>
    public const float BET_TIMER_START = 5f;

    public List<TimeBar> betTimers = new();

    public TimeBar? GetBetTimer(int seat) => seat >= 0 && seat < betTimers.Count ? betTimers[seat] : null;
}
