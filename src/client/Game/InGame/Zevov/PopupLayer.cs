namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Holds the table's panels and notices (scene objects, not the out-game popup stack).</summary>
public class PopupLayer : InGameLayer<PopupLayer>
{
    public AlertTop? alertTop;
    public AlertBottom? alertBottom;
    public AlertCenter? alertCenter;
}
