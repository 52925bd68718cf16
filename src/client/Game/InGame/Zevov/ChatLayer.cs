namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The chat layer: macro bubbles at the seats.</summary>
public partial class ChatLayer : InGameLayer<ChatLayer>
{
}
