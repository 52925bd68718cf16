/*
 * Adds the reward events, foreground and background, to the shared ad unit client.
 */
using Pexora.Model;

namespace Pexora.Internal.Interface;

public interface IRewardedVideoAdClient : IAdUnitClient
{
    event EventHandler<RewardItem>? OnRewarded;
    event EventHandler<RewardItem>? OnRewardedBackground;
}
