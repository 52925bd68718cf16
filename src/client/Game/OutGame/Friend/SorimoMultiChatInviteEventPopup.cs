using Zevuz.Client.Framework.Sorimo;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The messenger group-chat invite event's popup: the reward button or its "received" mark.</summary>
public class SorimoMultiChatInviteEventPopup : SorimoMultiChatInviteEventPopup_0
{
    public const string multiChatInviteSuccess = "대박복권이 지급되었습니다!\n[내가방]에서 확인해 주세요.";

    /// <summary>The event's status once its reward has been received.</summary>
    private const int RewardReceived = 2;

    public EngineObject? rewardReceive;
    public EngineObject? rewardComplete;

    public override void SetRewardButton()
    {
        var received = SorimoInviteGroupInfo.Instance.inviteStatus == RewardReceived;
        rewardReceive?.SetActive(!received);
        rewardComplete?.SetActive(received);
    }
}
