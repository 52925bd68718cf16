/*
 * One list of results serves both loads and shows. None is 0, so a field not yet set reads as no
 * outcome rather than as Success, which is 1.
 */
namespace Zevuz.Client.Ads.Interstitial;

/// <summary>Outcome of an interstitial load or show.</summary>
public enum InterstitialState
{
    None = 0,
    Success = 1,
    NotSupportedPlatformError = 2,
    VerifyError = 3,
    UnkownError = 4,
    InternalError = 5,
    MediationError = 6,
    InitializeError = 7,
    ServerSettingError = 8,
    InvalidRequest = 9,
    NetworkError = 10,
    NoFill = 11,
    TimeLimit = 12,
    NotExistIDFA = 13,
    GoogleFamilyError = 14,
}
