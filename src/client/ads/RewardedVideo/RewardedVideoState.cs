namespace Zevuz.Client.Ads.RewardedVideo;

/// <summary>How a rewarded-video request ended.</summary>
public enum RewardedVideoState
{
    None = 0,
    Success = 1,
    MediationError = 2,
    NoFill = 3,
    Error = 4,
}
