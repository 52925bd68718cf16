namespace LumoraPlus;

/// <summary>The portal SDK's constants.</summary>
public static partial class Constants
{
    /// <summary>The portal's device codes; the name travels, not the number.</summary>
    public enum DeviceCd
    {
        IPHONE = 0,
        IPAD = 1,
        ANDROID = 2,
        WEB = 3,
        WP = 4,
        WINDOWS = 5,
        WINPC = 6,
    }

    /// <summary>The portal server the SDK talks to.</summary>
    public enum TargetServer
    {
        DEV = 0,
        QA = 1,
        REAL = 2,
        TQ = 3,
        REVIEW = 4,
    }
}
