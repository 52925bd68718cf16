/*
 * Names the phases by which GLK_RewardedVideo recognises callbacks out of turn.
 */
namespace Zevuz.Client.Ads.RewardedVideo;

public enum RewardedVideoRequestState
{
    None = 0,
    ReqLoad = 1,
    ReqShow = 2,
}
