namespace Zevuz.Engine.ImmediateGui;

public enum GuiControlKind
{
    Button,
    Label,
}
