using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby's piggy-bank widget; its fill display comes with the piggy-bank widgets.</summary>
public sealed class ChannelPiggyBank : Behavior
{
    /// <summary>Times the widget was asked to read the holdings again.</summary>
    public int updates { get; private set; }

    public void UpdateUI() => updates++;
}
