namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>What a chance offer's content is: goods to buy, a rewarded video, or an action.</summary>
public enum eCHANCE_CONTENT_TYPE
{
    kNone = 0,
    kProduct = 1,
    kVideo = 2,
    kEtc = 3,
}
