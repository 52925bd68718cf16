/*
 * Tells a load request from a show request; None is 0, so it is the default.
 */
namespace Zevuz.Client.Ads.Interstitial;

public enum InterstitialReqState
{
    None = 0,
    ReqLoad = 1,
    ReqShow = 2,
}
