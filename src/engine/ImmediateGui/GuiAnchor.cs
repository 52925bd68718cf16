namespace Zevuz.Engine.ImmediateGui;

/// <summary>Where a control's content sits.</summary>
public enum GuiAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
