using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Toast;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The game's user-contents manager: its scenes, toasts, money checks and the table's hooks.</summary>
public class RVTUserContentsManager : RVTUserContentsManager_0<RVTUserContentsManager>
{
    protected RVTUserContentsManager()
    {
    }

    /// <summary>The friend-fight messages handled since the manager was made.</summary>
    public int FriendFightsReceived { get; private set; }

    /// <summary>Answers to this player's invitations, as the table's invite list receives them.</summary>
    public event Action<int, long, int, long>? InGameCommand;

    protected override void OnFriendFight(FriendFightData data)
    {
        FriendFightsReceived++;
        base.OnFriendFight(data);
    }

    protected override bool DeferExistingInvite() => true;

    /// <summary>"님의 친구초대가 자동거절되었습니다." under the inviter's nickname, cut to the nickname limit and kept free of markup.</summary>
    protected override void ShowSmallToast(string nickName, string reason, float seconds)
    {
        SmallToastItemFriendAutoReject.Push(AutoRejectText(nickName), "※ " + reason, 2f);
    }

    public static string AutoRejectText(string? nickName)
    {
        var name = nickName ?? "";
        var limit = GameData_0.userInfo.nickNameLimit;
        if (limit > 0 && name.Length > limit)
            name = name.Substring(0, limit) + "...";
        return "<color=#7a2711>" + NoMarkup(name) + "</color>님의 친구초대가 자동거절되었습니다.";
    }

    /// <summary>A peer's text shown inside rich text: angle brackets become their full-width look-alikes, so no tag can open.</summary>
    public static string NoMarkup(string text) => text.Replace('<', '＜').Replace('>', '＞');

    protected override void FriendInviteJoinRoomCheck()
    {
        if (Definition_0.UserInfo_0.IsPersonCert() || RVTHandle.IsInGame())
            FriendInviteGotoInGame();
        else
            GlobalPopup_0.OpenFriendCertPopup(null);
    }

    /// <summary>The player accepts the pending invitation; seated at a table, it leaves for it first.</summary>
    public override void TryGoInviteRoom()
    {
        if (currentInviter.IsEmpty())
            return;
        if (RVTHandle.IsInGame())
            Zevuz.Client.Game.InGame.Zevov.UILayer.Instance?.OnExitByInvite();
    }

    protected override bool IsEnableInviteScene() => RVTHandle_0.GetCurrentSceneType() is not (
        pConst.Move.Intro or pConst.Move.IntroAutoLogin or pConst.Move.IntroExternLogin or pConst.Move.IntroAfterLogout
        or pConst.Move.LuckyJokbo or pConst.Move.PlusMinus
        or pConst.Move.Loading_InGame or pConst.Move.Loading_InGameDirect or pConst.Move.Loading_InGameInvite);

    protected override string GetGameTypeName() => currentInviter.gameType == 1 ? "3장 섯다" : "2장 섯다";

    protected override bool IsMiniGameScene() => RVTHandle_0.GetCurrentSceneType() is pConst.Move.LuckyJokbo or pConst.Move.PlusMinus;

    protected override FriendFightData MakeInviteDataGame(long roomID, bool useMarble, string channelName, int key, long target)
    {
        var user = GameData_0.userInfo;
        var category = GameData_0.categoryInfo;
        return new FriendFightData
        {
            sender = user.gsn,
            key = key,
            nickName = user.nickNameFull,
            roomID = roomID,
            minMoney = category.joinMinMoney,
            maxMoney = category.joinMaxMoney,
            useMarble = useMarble,
            gameType = category.gameRule,
            profileURL = user.profile.ProfileURL_Default,
            channelName = channelName ?? "",
            targetGSN = target,
        };
    }

    protected override void SendCommandToInGame(int command, long sender, int key, long roomID)
    {
        InGameCommand?.Invoke(command, sender, key, roomID);
        Zevuz.Client.Game.InGame.Zevov.PopupLayer.Instance?.inviteList?.RecvFriendFightCommand(command, sender, key, roomID);
    }

    protected override long Holding(bool useMarble) =>
        useMarble ? GameData_0.assetInfo.curChipMarble : GameData_0.assetInfo.currMoney;

    protected override bool IsSelfCareBlocked() => GameData_0.selfCareInfo.isShowPop;
}
