namespace Zevuz.Client.Framework.Friend;

/// <summary>What an SOS request may ask: the friends, how many one request names, how many remain, the help money.</summary>
public sealed class SosRequestContext
{
    public List<SosFriendInfo> friendList = new();

    public long countPerOne;

    public long possibleCount;

    public long rewardValue = 1_000_000;

    public GLK.eSTRMONEY_TYPE rewardType = GLK.eSTRMONEY_TYPE.GOLDMONEY;
}
