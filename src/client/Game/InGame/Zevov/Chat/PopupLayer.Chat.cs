namespace Zevuz.Client.Game.InGame.Zevov;

// The chat panels the popup layer holds.
public partial class PopupLayer
{
    public MacroPanel? macroPanel;
    public EmoticonPanel? emoticonPanel;
}
