/*
 * Runs the step between lobby and table: it shows a waiting view and carries out the move named by
 * the current scene type. Start picks the view and the action; SendJoinRoom builds the join texts
 * from shared data and asks for a random room or a known one; the answers meet in
 * AnsRandomJoinRoom, which opens the table or shows a notice and returns to the lobby. An
 * invitation first copies its terms into the shared category and channel data, because the join
 * texts are built from there.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Alert;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.OutGame.Loading;

/// <summary>
/// Every move between the lobby and a table passes here. The route decides: join a room of the
/// chosen channel, go straight back into the room the player is seated in, answer a friend's
/// invitation, or go back to the lobby. On a successful join the table scene takes over.
/// </summary>
public sealed class LoadingScene : RVTScene<LoadingScene>
{
    /// <summary>
    /// Selects a view for ChangeLoadingType only; the move itself is decided by the scene type read
    /// in Start.
    /// </summary>
    public enum LoadingType
    {
        NORMAL = 0,
        FRIEND_FIGHT = 1,
    }

    public const string NotConnectedCode = "LD001";
    internal const string NoSlotText = "게임 서버 정보 갱신이 필요합니다.";
    internal const string JoinFailedText = "게임방 입장을 실패하였습니다. 채널로 이동합니다.";
    internal const string NoRoomText = "게임방이 존재하지 않습니다.";
    internal const string OtherSlotText = "버전이 일치하지 않아 지금은 친구와 게임을 할 수 없습니다.";
    internal const string MoveRoomFailedText = "게임방 이동 조건에 맞지 않아 채널로 이동합니다.";
    internal const string FriendFightText = "친구 대전 방으로 이동 중...";
    internal const string ToChannelText = "채널로 이동 중 입니다.";

    /// <summary>The tips of the normal view, in index order.</summary>
    public static readonly string[] Tips =
    [
        "TIP. 섯다는 포커와 같은 머니를 사용해요.",
        "TIP. 핫딜 상품은 놓치면 손해!",
        "TIP. 레벨이 오를수록 보상도 좋아져요.",
        "TIP. 장식용 아이템은 5레벨마다 드려요.",
        "TIP. 금고를 사용하려면 클래스 가입이 답!",
        "TIP. 두근두근, 친구를 초대해 보세요!",
        "TIP. 로비의 전등을 선택하면 불을 끄고 켤 수 있어요.",
        "TIP. 무료리필은 매일 자정에 초기화 됩니다.",
        "TIP. 승리했던 날도 많았을 거예요.",
        "TIP. 지금도 잘 하고 있어요. 파이팅!",
        "TIP. 오늘도 좋은 하루 보내세요.",
        "TIP. “광이”와 “땡이“가 함께합니다.",
        "TIP. 저기… 읽고 계신 거죠?",
        "TIP. 앗, 뒤를 보세요!",
        "TIP. “User..”는 임시회원의 닉네임입니다.",
        "TIP. 아이템은 내가방에서 [사용하기]로 장착하세요.",
        "TIP. 암행어사는 1·8/1·3광땡을 잡을 수 있어요.",
        "TIP. 멍구사는 구땡까지만 재경기!",
        "TIP. 3·7땡잡이여도 광땡과 장땡은 못 잡아요.",
        "TIP. 3·8광땡이 들어왔다고요? 오늘 운수 대박!",
        "TIP. 구삥(9·1)이 장삥(10·1)보다 높아요.",
        "TIP. 한끗 차이로 결정되는 승부의 세계!",
        "TIP. 재경기의 스릴, 느껴보지 않으면 몰라요.",
        "TIP. 공정한 패분배 글로벌 인증 획득! 루모라은 결과에 개입할 수 없습니다.",
    ];

    public EngineObject? objNormalLoading;
    public EngineObject? ObjFriendFightLoading;
    public TextLabel? labelFriendFight;
    public TextLabel? label_tip;
    /// <summary>
    /// The handle this scene sends its joins through. It is created with the scene and released in
    /// OnDestroy, so it lives exactly as long as its owner.
    /// </summary>
    private readonly RVTHandle rvtHandle;

    public LoadingScene()
    {
        rvtHandle = new RVTHandle(this);
    }

    /// <summary>The user information, room option and search text of the last join sent.</summary>
    public (string userInfo, string roomOption, string search)? LastJoin { get; private set; }

    /// <summary>The loading view ignores the back key.</summary>
    public override void OnClickBackKey()
    {
    }

    /// <summary>
    /// Releases the handle before the base class tears the scene down, while the object it was
    /// created for is still whole.
    /// </summary>
    protected override void OnDestroy()
    {
        rvtHandle.Release();
        base.OnDestroy();
    }

    /// <summary>
    /// Each route sets its view before it acts, so the player sees the right screen while a request
    /// is under way.
    /// </summary>
    protected override void Start()
    {
        BGMPlayer.Instance.Stop();
        GlobalPopup_0.AssertToIntro(RVTHandle_0.IsConnected, NotConnectedCode, "not connected");
        switch (RVTHandle_0.GetCurrentSceneType())
        {
            case pConst.Move.Loading_InGame:
                SetLoadingInGame();
                SendJoinRoom();
                break;
            // The player already has a seat on this route, so no join is sent and the table scene
            // opens at once.
            case pConst.Move.Loading_InGameDirect:
                SetLoadingInGame();
                RVTHandle.ChangeScene(pConst.Move.Zevov, false, []);
                break;
            case pConst.Move.Loading_InGameInvite:
                // Chooses the friend view directly. The shared room type becomes "friends" only
                // inside answerInvitation, so a choice by room type could still show the normal
                // view here.
                SetLoadingInGameFriendFight();
                answerInvitation();
                break;
            case pConst.Move.Loading_Channel:
                SetLoadingChannel();
                // When the channel data is still needed, this branch requests it and makes no
                // scene change itself; otherwise the channel scene opens directly.
                if (GameData_0.userInfo.needPreChannelInfo)
                    IntroDataParser.Instance?.ReqIntroApi();
                else
                    RVTHandle.ChangeScene(pConst.Move.Channel, false, []);
                break;
            // An unlisted scene type shows the normal view and starts no request.
            default:
                SetLoadingNormal();
                break;
        }
    }

    /// <summary>
    /// Turns the stored invitation into a join. It checks the addressee, copies the invitation's
    /// rule, money limits and room into the shared data, then searches for the room and passes
    /// SendJoinRoom as the callback.
    /// </summary>
    private void answerInvitation()
    {
        var contents = RVTUserContentsManager.Instance;
        var invite = contents.currentInviter;
        // An invitation addressed to another account is discarded, so it cannot be answered later,
        // and the player returns to the channel.
        if (invite.targetGSN != GameData_0.userInfo.gsn)
        {
            invite.Clean();
            GlobalPopup_0.CenterNotify(CenterNotify_0.eICON.CAUTION, JoinFailedText, 2f, eGLK_POPUP_GOTO.CHANNEL);
            return;
        }
        // BuildUserInfo, BuildRoomOption and BuildFriendSearch read these shared objects, so they
        // must be filled before the search leads to SendJoinRoom.
        var category = GameData_0.categoryInfo;
        var shared = ChannelShared.Instance;
        category.gameType = (int)eSD_GAME.SD_GAME_ZEVOV;
        category.gameRule = invite.gameType;
        category.joinMinMoney = invite.minMoney;
        category.joinMaxMoney = invite.maxMoney;
        category.channelType = (int)pConst.Channel.eCHANNEL_LABEL_TYPE.kFriend;
        shared.roomType = eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS;
        shared.friendFightRoomNumber = invite.roomID;
        shared.moneyType = eSD_MONEY_TYPE.SD_MONEY_TYPE_GOLD;
        // Without a gold friend channel of the kind the channel code stays as it was.
        if (shared.dicFriendChannelInfo.TryGetValue((int)shared.gameRule, out var friends)
            && friends.FirstOrDefault(c => c.IsGold) is { } gold)
            category.channelCode = gold.channelCode;
        // Copied out before Clean, so the search does not depend on what Clean leaves in the
        // invitation.
        var roomNumber = invite.roomID;
        invite.Clean();
        // The join waits for the search because SendJoinRoom takes the room's ID and slot from
        // gameInfoFromInGame.
        RVTHandle.ReqSearchRoom(roomNumber, SendJoinRoom);
    }

    /// <summary>The platform number of the running platform as the join's user information names it.</summary>
    public static int PlatformNumber()
    {
        // The first matching flag wins: Android gives 2, iOS and macOS 1, Windows 3, and a
        // platform with no matching flag 0.
        if (BuildEnv.isANDROID)
            return 2;
        if (BuildEnv.isIOS || BuildEnv.isSTANDALONE_OSX)
            return 1;
        return BuildEnv.isSTANDALONE_WIN ? 3 : 0;
    }

    /// <summary>The user information sent with every join, keys in the order the room server reads them.</summary>
    public static string BuildUserInfo(int slot)
    {
        var user = GameData_0.userInfo;
        var shared = ChannelShared.Instance;
        // The version entry joins three parts and ends with a bar: major 1, minor 2 and code 30
        // give "1|2|30|".
        var version = pConst.Version.info;
        var info = new JsonDictionary
        {
            ["platform"] = PlatformNumber(),
            ["nickname"] = user.nickNameFull,
            ["id"] = user.eMail,
            ["profileurl"] = user.profile.ProfileURL_Default,
            ["ccode"] = user.countryCode,
            ["storetype"] = GLK_Environment_0.Instance.GetStoreString(),
            ["version"] = string.Format(CultureInfo.InvariantCulture, "{0}|{1}|{2}|", version.majorVersion, version.minorVersion, version.aosVersionCode),
            ["slot"] = slot,
            ["hci"] = user.hci,
            ["room_type"] = (int)shared.roomType,
            ["room_number"] = shared.friendFightRoomNumber,
        };
        // Only the PC store edition adds the machine's addresses, and it adds them after the
        // common keys, whose order stays the same.
        if (GLK_Environment_0.isLumoraStorePC)
        {
            var args = GameData_0.argsInfo;
            info["mac1"] = args.MAC1ForPC;
            info["mac2"] = args.MAC2ForPC;
            info["ipaddr"] = args.IPaddrForPC;
        }
        return Json.Serialize(info);
    }

    /// <summary>"{game,5}_{slot:00}{json}": the room option a created room gets.</summary>
    public static string BuildRoomOption(int slot)
    {
        var category = GameData_0.categoryInfo;
        var shared = ChannelShared.Instance;
        var option = new JsonDictionary
        {
            ["game"] = category.gameType,
            ["channel"] = category.channelID,
            ["game_rule"] = category.gameRule,
            ["betting_rule"] = category.bettingRule,
            ["room_type"] = (int)shared.roomType,
            ["money_type"] = (int)shared.moneyType,
            ["room_maxplayer"] = shared.maxPlayer,
        };
        // Game type 1 with slot 3 gives "zevov_03" followed by the JSON. Slots below 10 get a
        // leading zero, and the name is padded to five characters so that the slot starts at the
        // same position.
        return string.Format(CultureInfo.InvariantCulture, "{0,5}_{1:00}{2}", category.gameType == 1 ? "zevov" : "", slot, Json.Serialize(option));
    }

    /// <summary>The platform's room match text of a normal room: the money the room plays for, the channel and the slot.</summary>
    public static string BuildNormalSearch(int slot)
    {
        // The money type decides which balance is sent: gold uses currMoney and any other type
        // curChipMarble. With 5000 gold, channel 12 and slot 3 the text is
        // "ver2|type=default|user_cnt=5|money=5000|category_id=12|slot=3".
        var asset = GameData_0.assetInfo;
        var money = ChannelShared.Instance.moneyType == eSD_MONEY_TYPE.SD_MONEY_TYPE_GOLD ? asset.currMoney : asset.curChipMarble;
        return string.Format(CultureInfo.InvariantCulture, "ver2|type=default|user_cnt=5|money={0}|category_id={1}|slot={2}", money, GameData_0.categoryInfo.channelID, slot);
    }

    /// <summary>
    /// Matches a friend's room by slot and number: slot 3 and room 1024 give
    /// "ver2|type=friends|slot=3|room_number=1024".
    /// </summary>
    public static string BuildFriendSearch(int slot) =>
        string.Format(CultureInfo.InvariantCulture, "ver2|type=friends|slot={0}|room_number={1}", slot, ChannelShared.Instance.friendFightRoomNumber);

    /// <summary>Builds the join's texts and sends a random join, or a join by number for a friend's room.</summary>
    public void SendJoinRoom()
    {
        var slot = RVTConnect.slot;
        // Slot 0 counts as no game server known. Nothing is built or sent, LastJoin keeps its
        // earlier value, and the notice leads back to the intro with automatic login.
        if (slot == 0)
        {
            GlobalPopup_0.CenterNotify(CenterNotify_0.eICON.CAUTION, NoSlotText, 3f, eGLK_POPUP_GOTO.INTRO_AUTO_LOGIN);
            return;
        }
        var shared = ChannelShared.Instance;
        var route = RVTHandle_0.GetCurrentSceneType();
        var invite = route == pConst.Move.Loading_InGameInvite;
        var userInfo = BuildUserInfo(slot);
        var roomOption = BuildRoomOption(slot);
        string search;
        // The room type selects the search text. A busy answer to friends goes out in each case
        // but one: a friends' room entered by invitation.
        switch (shared.roomType)
        {
            case eSD_ROOM_TYPE.SD_ROOM_TYPE_NORMAL:
                search = BuildNormalSearch(slot);
                answerBusy();
                break;
            case eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS:
                search = BuildFriendSearch(slot);
                if (!invite)
                    answerBusy();
                break;
            default:
                search = "";
                answerBusy();
                break;
        }
        LastJoin = (userInfo, roomOption, search);
        // A random join needs a route other than the invitation and either a room type other than
        // friends or a friend room number of 0. So a friends' room numbered 1024 is joined by
        // number, one with number 0 by random join with the friend search text, and an invitation
        // by number in any case.
        if ((shared.roomType != eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS || shared.friendFightRoomNumber == 0) && !invite)
        {
            rvtHandle.ReqRandomJoinRoom(GameData_0.categoryInfo.channelID, userInfo, search, roomOption, true, RecvRandomJoinRoom);
            return;
        }
        // Joining by number relies on a room search having filled this object beforehand; a count
        // of 0 means that no room was found.
        var found = GameData_0.gameInfoFromInGame;
        if (found.roomInfoCount == 0)
        {
            GlobalPopup_0.CenterNotify(CenterNotify_0.eICON.CAUTION, NoRoomText, 2f, eGLK_POPUP_GOTO.CHANNEL);
            return;
        }
        // The room must be on the same slot as this client. Otherwise the join is not sent and the
        // player is told that the versions differ.
        if (found.slot != slot)
        {
            GlobalPopup_0.CenterNotify(CenterNotify_0.eICON.CAUTION, OtherSlotText, 2f, eGLK_POPUP_GOTO.CHANNEL);
            return;
        }
        LastJoin = (userInfo, roomOption, "");
        // Uses the ID from the search result, not the shared friend room number. This request
        // takes no search text, which is why LastJoin was just rewritten without it.
        rvtHandle.ReqJoinRoom(found.roomID, userInfo, RecvJoinRoom);
    }

    /// <summary>
    /// Clears the friend toast from the screen and sends the automatic busy reply, since the player
    /// is on the way to a table.
    /// </summary>
    private static void answerBusy()
    {
        SmallToastItemFriend_0.RemoveFriendToast();
        RVTUserContentsManager.Instance.FriendFightSend(RVTUserContentsManager.AUTO_BUSY);
    }

    /// <summary>
    /// A random join can be answered by entering an existing room or by creating one. Both answers
    /// are reduced to the same two codes and handled alike; other answer types are ignored.
    /// </summary>
    public void RecvRandomJoinRoom(RVT.IAnswer answer)
    {
        if (answer is RVT.AnsRandomJoinRoom random)
            AnsRandomJoinRoom(random.Result.Code, random.ContentsErrorCode);
        else if (answer is RVT.AnsCreateAndJoinRoom created)
            AnsRandomJoinRoom(created.Result.Code, created.ContentsErrorCode);
    }

    /// <summary>
    /// The answer to a join by number goes through the same handler as the random join, so refusals
    /// and success behave the same.
    /// </summary>
    public void RecvJoinRoom(RVT.IAnswer answer)
    {
        if (answer is RVT.AnsJoinRoom join)
            AnsRandomJoinRoom(join.Result.Code, join.ContentsErrorCode);
    }

    /// <summary>The refusal's notice for a failed join; none on success.</summary>
    public static string? JoinRefusalText(RVT.ErrorCode result, int contentsErrorCode) => result switch
    {
        RVT.ErrorCode.Success => null,
        RVT.ErrorCode.RejectByContents => contentsErrorCode switch
        {
            5 => "빈자리가 없어 게임방 입장에 실패하였습니다.",
            8 => NoRoomText,
            12 => "최소 입장머니가 부족하여 입장할 수 없습니다.",
            13 => "최대 입장머니를 초과하여 입장할 수 없습니다.",
            16 => "근접 IP 제한으로 방에 입장 할 수 없습니다.",
            _ => JoinFailedText,
        },
        RVT.ErrorCode.NotExist => NoRoomText,
        _ => InGameShared.Instance.moveRoomExit ? MoveRoomFailedText : JoinFailedText,
    };

    /// <summary>The join's answer: a notice and the lobby on refusal; on success the table takes over with the pump held.</summary>
    public void AnsRandomJoinRoom(RVT.ErrorCode result, int contentsErrorCode)
    {
        // A null text is the sign of success. The contents code matters only for RejectByContents:
        // there 8 gives the "no room" notice, and an unlisted code gives the general failure text.
        var refusal = JoinRefusalText(result, contentsErrorCode);
        if (refusal != null)
        {
            GlobalPopup_0.CenterNotify(CenterNotify_0.eICON.CAUTION, refusal, 2f, eGLK_POPUP_GOTO.CHANNEL);
            return;
        }
        // No table message may be handled before the table exists; its creation lets the pump run.
        RVTHandle_0.SetPopEvent(false);
        // Reached only after a successful join, so a refused one does not change the remembered
        // game rule. Save follows directly to write the value out.
        UserDefault.SetInt(UserDefault.eKEY_INT.SELECTED_GAME, GameData_0.categoryInfo.gameRule);
        UserDefault.Save();
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.ROOM_ENTER);
        if (GameData_0.categoryInfo.gameType == (int)eSD_GAME.SD_GAME_ZEVOV)
            RVTHandle.ChangeScene(pConst.Move.Zevov, false, []);
    }

    /// <summary>
    /// Sets both groups of objects, not just its own, so it gives the right picture whichever view
    /// was showing before. Fields left null are skipped. A new tip is drawn on each call.
    /// </summary>
    public void SetLoadingNormal()
    {
        objNormalLoading?.SetActive(true);
        label_tip?.Owner.SetActive(true);
        ObjFriendFightLoading?.SetActive(false);
        labelFriendFight?.Owner.SetActive(false);
        setGameTip(label_tip);
    }

    /// <summary>
    /// The counterpart of SetLoadingNormal: hides the normal view and its tip, then shows the
    /// friend view with the given text. Without a label the view still changes, only without text.
    /// </summary>
    public void SetLoadingFriendFriend(string text)
    {
        objNormalLoading?.SetActive(false);
        label_tip?.Owner.SetActive(false);
        ObjFriendFightLoading?.SetActive(true);
        if (labelFriendFight != null)
        {
            labelFriendFight.Owner.SetActive(true);
            labelFriendFight.Text = text;
        }
    }

    /// <summary>
    /// Read from the shared data on each use, so the answer follows a room type that changes while
    /// the scene is alive.
    /// </summary>
    private static bool isFriendRoom => ChannelShared.Instance.roomType == eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS;

    public void SetLoadingInGame()
    {
        if (isFriendRoom)
            SetLoadingInGameFriendFight();
        else
            SetLoadingNormal();
    }

    public void SetLoadingInGameFriendFight() => SetLoadingFriendFriend(FriendFightText);

    /// <summary>
    /// Chooses the view as SetLoadingInGame does, but the friend view speaks of returning to the
    /// channel instead of entering a room.
    /// </summary>
    public void SetLoadingChannel()
    {
        if (isFriendRoom)
            SetLoadingFriendFriend(ToChannelText);
        else
            SetLoadingNormal();
    }

    /// <summary>
    /// Changes the view only and sends no request; a value other than FRIEND_FIGHT gives the normal
    /// view.
    /// </summary>
    public void ChangeLoadingType(LoadingType type)
    {
        if (type == LoadingType.FRIEND_FIGHT)
            SetLoadingInGameFriendFight();
        else
            SetLoadingNormal();
    }

    /// <summary>A random tip; the messenger edition never shows the first one.</summary>
    public void setGameTip(TextLabel? label)
    {
        if (label == null)
            return;
        // The upper bound of Next is exclusive, so with 24 tips the index runs from 0 to 23, or
        // from 1 to 23 in the messenger edition. The lower bound skips by position, so the tip to
        // be left out there must stay first in the list.
        var first = GLK_Environment_0.Instance.storeType == eSTORE_TYPE.GOOGLE_SORIMO ? 1 : 0;
        label.Text = Tips[EngineHost.Current.Random.Next(first, Tips.Length)];
    }
}
