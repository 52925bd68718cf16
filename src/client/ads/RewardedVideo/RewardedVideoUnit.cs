namespace Zevuz.Client.Ads.RewardedVideo;

/// <summary>The game units that play rewarded videos.</summary>
public enum RewardedVideoUnit
{
    None = 0,
    AllIn_1x = 1,
    AllIn_RubyDia = 2,
    Event = 3,
    Timebonus = 4,
    GiftBox = 5,
    Refill = 6,
    WebPage = 7,
}
