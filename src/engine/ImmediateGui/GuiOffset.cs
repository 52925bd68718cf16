namespace Zevuz.Engine.ImmediateGui;

/// <summary>Padding or margin of a style: left, right, top, bottom.</summary>
public readonly record struct GuiOffset(int Left, int Right, int Top, int Bottom);
