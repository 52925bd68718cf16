namespace Zevuz.Client.Ads.Interstitial;

/// <summary>Codes that travel with the outcomes.</summary>
public enum InterstitialErrorCode
{
    None = 0,
    LoadTimeout = 100,
    NotSupport = 101,
    FailedToVerifyCallback = 102,
    ShowTimeout = 103,
}
