/*
 * The font style a GuiStyle carries and copies; left unset it is Normal, the zero value.
 */
namespace Zevuz.Engine.ImmediateGui;

public enum GuiFontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}
