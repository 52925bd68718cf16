namespace Zevuz.Engine.Native;

/// <summary>One browser window the plug-in was asked to open.</summary>
public sealed record BrowserWindow(BrowserWindowKind Kind, string Title, string Url, int Width, int Height, bool AutoResize, bool ClientArea);
