/*
 * Lists the ways a canvas can be scaled; ConstantPixelSize is zero, so an unset field holds it.
 */
namespace Zevuz.Engine.UI;

public enum CanvasScaleMode
{
    ConstantPixelSize,
    ScaleWithScreenSize,
    ConstantPhysicalSize,
}
