using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby's jackpot bar; its counting display comes with the jackpot widgets.</summary>
public sealed class ChannelJackpot : Behavior
{
    /// <summary>The game kind the bar shows: 0 two cards, 1 three cards.</summary>
    public int jackpotType { get; private set; }

    public void ChangeJackpotType(int index) => jackpotType = index;
}
