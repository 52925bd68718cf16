/*
 * Names three screen matching choices; MatchWidthOrHeight is the zero value.
 */
namespace Zevuz.Engine.UI;

public enum ScreenMatchMode
{
    MatchWidthOrHeight,
    Expand,
    Shrink,
}
