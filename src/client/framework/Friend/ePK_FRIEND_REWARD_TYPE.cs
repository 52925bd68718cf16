namespace Zevuz.Client.Framework.Friend;

/// <summary>The invitation event's rewards.</summary>
public enum ePK_FRIEND_REWARD_TYPE
{
    INV_AND_PLAY = 0,
    INV_ONLY = 1,
    RANK = 2,
}
