/*
 * Names the four sides of a rectangle, to pick one.
 */
namespace Zevuz.Engine.UI;

public enum RectEdge
{
    Left,
    Right,
    Top,
    Bottom,
}
