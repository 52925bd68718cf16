namespace GLK;

/// <summary>
/// The build's flags. They are chosen when the client starts (the app's options, a test's set-up)
/// rather than compiled in, so every platform's branch can run; the defaults are the Android release build.
/// </summary>
public static class BuildEnv
{
    public static bool isANDROID { get; set; }
    public static bool isIOS { get; set; }
    public static bool isEDITOR { get; set; }
    public static bool isSTANDALONE_WIN { get; set; }
    public static bool isSTANDALONE_OSX { get; set; }

    /// <summary>The attribution SDK is built in.</summary>
    public static bool useAttributionSDK { get; set; }

    /// <summary>The analytics SDK is built in.</summary>
    public static bool useAnalyticsSDK { get; set; }

    public static bool useRewardedVideoAd { get; set; }
    public static bool useOfferwallAd { get; set; }
    public static bool useInterstitialAd { get; set; }
    public static bool IsRelease { get; set; }

    static BuildEnv() => Reset();

    /// <summary>Back to the Android release build.</summary>
    public static void Reset()
    {
        SetPlatform(BuildPlatformInfo.Platform.Android);
        isEDITOR = false;
        useAttributionSDK = true;
        useAnalyticsSDK = true;
        useRewardedVideoAd = true;
        useOfferwallAd = true;
        useInterstitialAd = true;
        IsRelease = true;
    }

    /// <summary>Sets the platform flags for a build of <paramref name="platform"/> (the PC build is the Windows program).</summary>
    public static void SetPlatform(BuildPlatformInfo.Platform platform)
    {
        isANDROID = platform == BuildPlatformInfo.Platform.Android;
        isIOS = platform == BuildPlatformInfo.Platform.iOS;
        isSTANDALONE_WIN = platform == BuildPlatformInfo.Platform.PC;
        isSTANDALONE_OSX = false;
    }
}
