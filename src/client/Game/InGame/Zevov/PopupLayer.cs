using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Holds the table's panels and notices (scene objects, not the out-game popup stack).</summary>
public partial class PopupLayer : InGameLayer<PopupLayer>
{
    /// <summary>The hand-rank choice of the three-card game (the card side's object).</summary>
    public EngineObject? choiceRank;
    public PopupRoomInfo? roomInfo;
    public PopupRematchChoice? rematchChoice;
    public PopupOption? option;
    public AlertTop? alertTop;
    public AlertBottom? alertBottom;
    public AlertCenter? alertCenter;
    public InvitePanel? invitePanel;
}
