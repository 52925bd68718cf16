namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The chat layer: macro bubbles at the seats.</summary>
public class ChatLayer : InGameLayer<ChatLayer>
{
}
