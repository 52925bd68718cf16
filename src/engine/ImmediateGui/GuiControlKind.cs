/*
 * Tells GuiPass.Add what it records: Begin kinds raise the nesting level afterwards, End kinds
 * lower it beforehand, so a pair shares one level.
 */
namespace Zevuz.Engine.ImmediateGui;

public enum GuiControlKind
{
    Button,
    Label,
    BeginArea,
    EndArea,
    BeginHorizontal,
    EndHorizontal,
    BeginVertical,
    EndVertical,
    Space,
    FlexibleSpace,
    TextField,
    BeginScrollView,
    EndScrollView,
    SelectionGrid,
}
