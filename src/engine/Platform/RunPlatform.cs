namespace Zevuz.Engine.Platform;

/// <summary>What the application believes it runs on.</summary>
public enum RunPlatform
{
    Android,
    IOS,
    WindowsPlayer,
    Editor,
}
