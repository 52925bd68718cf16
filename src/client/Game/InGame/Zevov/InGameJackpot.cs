using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table's jackpot bar.</summary>
public class InGameJackpot : Behavior
{
    public int updateCount;

    public void UpdateJackpotInfo() => updateCount++;
}
