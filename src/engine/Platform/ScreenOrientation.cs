namespace Zevuz.Engine.Platform;

/// <summary>The orientation the application asks the screen for.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}
