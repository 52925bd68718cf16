using GLK;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The friend screens' state that outlives them: loaded ranks, invitation candidates, the invitation event.</summary>
public class FriendShared_0<T> : Singleton<T> where T : FriendShared_0<T>
{
    public ePK_FRIEND_TAB currentTab = ePK_FRIEND_TAB.INIT;
    public List<FriendRankInfo> friendRankList = new();
    public int sendGiftCount;
    public List<FriendInvInfo> friendInvList = new();
    public List<FriendInvCmpInfo> invCmpInfoList = new();
    public int inComingCount;
    public int invitationTodayCount;
    public int inviteTodayLimit;
    public string rewardInfoPop = "";
    public bool isLotteryRewardRanking;
    public Dictionary<ePK_FRIEND_REWARD_TYPE, FriendInvRewardInfo> dicFriendInvRewardInfo = new();

    /// <summary>The reward text of a kind; empty when the event has none.</summary>
    public string RewardDisp(ePK_FRIEND_REWARD_TYPE type) =>
        dicFriendInvRewardInfo.TryGetValue(type, out var info) ? info.rewardDisp : "";
}
