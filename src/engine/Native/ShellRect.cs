using System.Runtime.InteropServices;

namespace Zevuz.Engine.Native;

/// <summary>A desktop rectangle in the layout the window messages carry: left, top, right, bottom.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct ShellRect(int Left, int Top, int Right, int Bottom)
{
    public readonly int Width => Right - Left;

    public readonly int Height => Bottom - Top;
}
