/*
 * Lists the ways a canvas can be shown; ScreenOverlay is zero, so an unset field holds it.
 */
namespace Zevuz.Engine.UI;

public enum CanvasRenderMode
{
    ScreenOverlay,
    ScreenCamera,
    World,
}
