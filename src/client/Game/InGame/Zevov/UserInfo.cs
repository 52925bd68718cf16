/*
 * Draws one seat of the table and plays the sounds and effects that belong to it. The OBB_ methods
 * take the seat's events and lead into the redraw methods, which read the seat's record through
 * info and write it to labels, pictures and marks. UpdateInfo redraws a taken seat in full and
 * Clear empties it, while UpdateBetMsg handles one bet from pot to effects. Cards, effects, chat
 * and popups live in other layers, which are told the seat number and are skipped when their
 * Instance is null. The Debug_ methods alter the record's profile and redraw.
 */
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Framework.Util;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The panel of one seat: picture, name, money, last bet and the marks for turn, owner, card item,
/// reserved exit and expulsion and the waiting message. It hears its own seat's keys.
/// </summary>
public class UserInfo : Behavior
{
    /// <summary>The debug picture: a local address of the test host, never the maker's.</summary>
    public static string DebugTestPictureUrl = "http://127.0.0.1/profile/seat_0.png";

    /// <summary>
    /// Display seat, used to look up the record and handed to the other layers. It must be set
    /// before info is first read, since -1 names no seat. Seat 0 is the own panel and is treated
    /// differently for name width and the purge mark.
    /// </summary>
    public int seat = -1;
    public EngineObject? container;
    public EngineObject? wait;
    public EngineObject? turn;
    public ImageLoader? photo;
    public EngineObject? profileContainer;
    public TextLabel? nickName;
    public TextLabel? money;
    public TextLabel? betMoney;
    public EngineObject? iconOwner;
    public EngineObject? iconItem;
    public EngineObject? purgeReserved;
    public Image? exitReserved;
    public Image? photoFrame;
    public EngineObject? profileFrameContainer;
    public InviteButton? inviteButton;
    public UserDeco? userDeco;
    public IngameProfileAnimator? ingameProfile;
    public TextLabel? debug_PlayerState;
    public TextLabel? debug_PlayerGameResult;
    /// <summary>
    /// Cached record behind info. Null means that nothing has been found yet or that Clear dropped
    /// it, and the next read of info then asks the shared table again.
    /// </summary>
    public PlayerInfo? mInfo;

    /// <summary>Money labels refreshed so far.</summary>
    public int updateMoneyCount;

    /// <summary>
    /// Looks the record up on first use and keeps it. A null result is not kept, so an empty seat
    /// is looked up on every read until a record appears. Code that replaces the seat's record in
    /// the table has to set this or call Clear, or the panel goes on drawing the old one.
    /// </summary>
    public PlayerInfo? info
    {
        get => mInfo ??= InGameShared.Instance.GetPlayerBySeat(seat);
        set => mInfo = value;
    }

    /// <summary>The seat's record as it stands now.</summary>
    public PlayerInfo? player => info;

    public bool isOwner
    {
        set => iconOwner?.SetActive(value);
    }

    public bool turnEnable
    {
        set => turn?.SetActive(value);
    }

    /// <summary>
    /// Setting true is only a request: the message appears if the seat has a record, its player
    /// state is INVALID or WAIT, and a game is running. Setting false hides it in every case.
    /// </summary>
    public bool activeWaitMessage
    {
        set
        {
            var record = info;
            var shared = InGameShared.Instance;
            var state = shared.mGameState;
            // A game counts as running once the state is past WAIT_CAN_PLAY. WAIT_GAME_CLEAR is
            // left out unless the result is a rematch, because play then goes on after that state.
            var running = state > (int)eSD_GAMESTATE.SD_GAMESTATE_WAIT_CAN_PLAY
                          && (shared.resultInfo.IsRematch() || state != (int)eSD_GAMESTATE.SD_GAMESTATE_WAIT_GAME_CLEAR);
            var show = value && record != null
                       && record.userState is (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_INVALID or (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT
                       && running;
            wait?.SetActive(show);
        }
    }

    public bool friendInviteEnabled
    {
        set
        {
            if (inviteButton != null)
                inviteButton.buttonEnable = value;
        }
    }

    /// <summary>Shows the invite button on an empty seat of a friends room (never in the messenger edition).</summary>
    public bool friendInviteActive
    {
        set
        {
            if (inviteButton == null)
                return;
            // A seat is empty either without a record or with one holding NULL_GSN, so both have
            // to be tested.
            var empty = info == null || info.userData.GSN == Definition.NULL_GSN;
            var friends = UIData.Instance?.roomType == (int)eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS;
            var messenger = GLK_Environment_0.Instance.storeType == eSTORE_TYPE.GOOGLE_SORIMO;
            var show = value && empty && friends && !messenger;
            inviteButton.Owner.SetActive(show);
            // The button's enabled state is touched only when it is shown. It starts disabled
            // while the invite panel is open; with no popup layer or no panel the comparison with
            // true fails and the button is enabled.
            if (show)
                inviteButton.buttonEnable = PopupLayer.Instance?.invitePanel?.isOpen != true;
        }
    }

    // ----- seat keys -----

    public void OBB_SitDown()
    {
        TableSound.Sfx("SfxEntry");
        var record = info;
        // The join voice and the invite list refresh are for other players only. When the own
        // player sits down, just the entry sound plays and the panel is redrawn.
        if (record != null && record.userData.GSN != TableMoney.MyGsn)
        {
            TableSound.Voice("VoicePlayerJoin", record.voiceType);
            PopupLayer.Instance?.RefreshInviteList();
        }
        UpdateInfo();
    }

    public void OBB_StandUp()
    {
        TableSound.Sfx("SfxExit");
        Clear();
        CardSide.ClearDeck(seat);
        PopupLayer.Instance?.RefreshInviteList();
    }

    public void OBB_Changed() => UpdateInfo();

    public void OBB_UpdateBetMsg() => UpdateBetMsg(false);

    public virtual void OBB_UserExit() => SetExit();

    public void OBB_OwnerPurgeState() => SetPurgeState();

    public void OBB_ChatMacro()
    {
        var record = info;
        if (record == null)
            return;
        // The number picks the display: 0 to 7 is an emoticon, 50 to 55 a macro. For example 3
        // goes to ShowEmoticon and 52 to ShowMacro, while 20 shows nothing but still plays the
        // sound below.
        var t = record.chatMacroType;
        if (t is >= 0 and <= 7)
            ChatLayer.Instance?.ShowEmoticon(seat, record.emoticonEffectCode, t);
        else if (t is >= 50 and <= 55)
            ChatLayer.Instance?.ShowMacro(seat, t);
        TableSound.Sfx("SfxEmoticonNormal");
    }

    public virtual void OBB_AskJoinRematch() => EffectLayer.Instance?.PlayRematch94(seat, true, false, false);

    /// <summary>
    /// Reacts to the seat's answer about joining the rematch. A yes plays the joined effect and
    /// moves the seat's rematch stake through CallRematch94; a no only stops the notice that asked.
    /// </summary>
    public virtual void OBB_RematchJoiner()
    {
        var record = info;
        if (record == null)
            return;
        if (record.rematchResult)
        {
            EffectLayer.Instance?.PlayRematch94(seat, true, true, false);
            CallRematch94();
        }
        else
        {
            EffectLayer.Instance?.StopRematch94Noti(seat);
        }
    }

    public void OBB_UserRecord() => UILayer.Instance?.userRecord?.Toggle(seat);

    // ----- money and bets -----

    public virtual void UpdateMoney()
    {
        updateMoneyCount++;
        if (money != null)
            money.Text = info is { } record ? TableMoney.Text(record.TotalMoney, 2) : "";
    }

    /// <summary>
    /// Shows the bet only for an amount above zero and a live player, otherwise blanks the label.
    /// Callers pass -1 to clear it, and 0 has the same effect.
    /// </summary>
    public void UpdateBetMoney(long pMoney)
    {
        if (betMoney == null)
            return;
        var record = info;
        betMoney.Text = pMoney > 0 && record != null && record.IsLivePlayer() ? TableMoney.Text(pMoney, 1) : "";
    }

    /// <summary>
    /// Carries one bet through the table: chips, bet label, money label, pot total, then notice and
    /// effects. With pAntyBetting true the chips still move, but the bet label is blanked and the
    /// method ends after the pot update, so an ante brings no notice, fold or animation.
    /// </summary>
    public virtual void UpdateBetMsg(bool pAntyBetting)
    {
        var record = info;
        if (record == null)
            return;
        PotMoneyLayer.Instance?.BetMoney(seat, record.betMsg.betMoney, true);
        if (pAntyBetting)
            UpdateBetMoney(-1);
        else
            UpdateBetMoney(record.betMsg.betMoney);
        UpdateMoney();
        PotBoardLayer.Instance?.UpdatePotMoney(0.5f);
        if (pAntyBetting)
            return;
        var betType = record.betMsg.betType;
        if (betType != 0)
        {
            // Only a bet type equal to BET_CALL records this seat as the last bettor; other types
            // leave lastBetSeat as it was.
            if (betType == (int)eSD_BET_MASK.BET_CALL && UIData.Instance != null)
                UIData.Instance.lastBetSeat = seat;
            EffectLayer.Instance?.PlayBetNoti(seat, betType);
        }
        // A folded player's cards are put down instead of checking for all-in or bet limit, so a
        // fold with no money left does not show the all-in effect.
        if (record.userState == (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE)
            CardSide.Die(seat);
        else
            UpdateEffect(true);
        PlayProfileAnimation(betType);
        EffectLayer.Instance?.StopBetTimer(seat);
    }

    /// <summary>
    /// Shows the effects that follow from the money alone, so it serves both a fresh bet (pHasAnim
    /// true) and a redraw (false). All-in comes before the limit: with TotalMoney 0 and
    /// callHabMoney at the limit, only all-in plays. The side bet is checked apart and can appear
    /// with either.
    /// </summary>
    public void UpdateEffect(bool pHasAnim)
    {
        var record = info;
        if (record == null)
            return;
        var effects = EffectLayer.Instance;
        if (record.TotalMoney == 0)
            effects?.PlayAllin(seat, pHasAnim);
        else if (record.money.callHabMoney >= InGameShared.Instance.roomOption.option.TableMoneyLimit)
            effects?.PlayBetLimit(seat, pHasAnim);
        if (record.money.sideMoney > 0)
            effects?.PlaySideBetting(seat);
    }

    /// <summary>The animated character's reaction to a half bet or a fold.</summary>
    public void PlayProfileAnimation(int betType)
    {
        if (info == null || string.IsNullOrEmpty(info.userData.profile.Profile_code) || ingameProfile == null)
            return;
        if (betType == (int)eSD_BET_MASK.BET_HALF)
            ingameProfile.PlayHalf();
        else if (betType == (int)eSD_BET_MASK.BET_DIE)
            ingameProfile.PlayDie();
    }

    // ----- redraws -----

    public virtual void UpdateUserData() => UpdateEffect(false);

    public virtual void GameEnd()
    {
        activeWaitMessage = true;
        UpdateBetMoney(-1);
        UpdateMoney();
    }

    /// <summary>
    /// Full redraw of a taken seat. It returns at once without a record, so a seat that has become
    /// empty must go through Clear instead.
    /// </summary>
    public virtual void UpdateInfo()
    {
        var record = info;
        if (record == null)
            return;
        // The container is switched on before the parts are drawn, because UpdateDeco clears the
        // decoration while the container is inactive.
        container?.SetActive(true);
        activeWaitMessage = true;
        UpdateProfile();
        UpdateProfileFrame();
        UpdateClassFrame();
        UpdateDeco();
        UpdateItem();
        if (nickName != null)
            UIUtil_0.LimitTextWidth(nickName, record.userData.nickName, seat == 0 ? 130 : 117);
        UpdateMoney();
        UpdateBetMoney(record.betMsg.betMoney);
        UpdateEmoticon();
        UpdateHidden();
        SetExit();
        SetPurgeState();
        UserInfoLayer.Instance?.UpdateInviteActive();
        UpdateEmoticon();
    }

    public void UpdateNickname(string pNickname)
    {
        if (nickName != null)
            UIUtil_0.LimitTextWidth(nickName, pNickname, seat == 0 ? 130 : 117);
    }

    /// <summary>
    /// Removes the old children first, whatever follows, so nothing from the previous player stays.
    /// Without a record or profile the picture is shown blank; a null address becomes an empty
    /// string, which also blanks it.
    /// </summary>
    public void UpdateProfile()
    {
        FunctionUtil.DestoryAllChildren(profileContainer);
        var profile = info?.userData.profile;
        if (info == null || profile == null)
        {
            photo?.Owner.SetActive(true);
            photo?.Clear();
            return;
        }
        // Animated characters come from a bundle not served here; the picture address stands in.
        LoadProfileFromRemoteUrl(profile.Img_url ?? "");
    }

    public void LoadProfileFromRemoteUrl(string url)
    {
        if (photo == null)
            return;
        photo.Owner.SetActive(true);
        if (string.IsNullOrEmpty(url))
            photo.Clear();
        else
            photo.Load(url, null, 118, 118);
    }

    public virtual void UpdateProfileFrame() => FunctionUtil.DestoryAllChildren(profileFrameContainer);

    public void UpdateClassFrame()
    {
        if (info == null)
            return;
        photoFrame?.Owner.SetActive(info.GetClassItem().Length > 0);
    }

    public void UpdateItem() => iconItem?.SetActive(info?.HasItem() == true);

    public virtual void UpdateDeco()
    {
        if (userDeco == null)
            return;
        // A container that is not set does not count as inactive here, so the decoration is still
        // loaded in that case.
        if (info == null || container is { ActiveSelf: false })
        {
            userDeco.Clear();
            return;
        }
        var code = info.GetDecoCode();
        // The code's prefix decides the source: codes starting with attend_deco or ss_deco are
        // loaded from an address, the others as a prefab named by the code. The ordinal comparison
        // keeps the test independent of the system's language.
        if (code.StartsWith("attend_deco", StringComparison.Ordinal) || code.StartsWith("ss_deco", StringComparison.Ordinal))
            userDeco.LoadDecoURL(info.GetDecoURL());
        else
            userDeco.LoadDecoPrefab(code);
    }

    public void UpdateEmoticon() => PopupLayer.Instance?.emoticonPanel?.UpdateEmoticon();

    public void UpdateHidden() => CardSide.InitHiddenHand();

    /// <summary>
    /// Sets the mark from the record and returns what it set; a seat without a record gives false.
    /// </summary>
    public bool SetExit()
    {
        var reserved = info?.exitType == (int)eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED;
        exitReserved?.Owner.SetActive(reserved);
        return reserved;
    }

    /// <summary>
    /// Seat 0 never shows the mark. For other seats only RESERVED and CANCEL change it; any other
    /// state, or no record, leaves it as it is, which is why Clear hides it itself.
    /// </summary>
    public void SetPurgeState()
    {
        if (seat == 0 || purgeReserved == null)
        {
            purgeReserved?.SetActive(false);
            return;
        }
        var state = info?.ownerPurgeState;
        if (state == (int)eSD_OWNER_PURGE_STATE.SD_OWNER_PURGE_STATE_RESERVED)
            purgeReserved.SetActive(true);
        else if (state == (int)eSD_OWNER_PURGE_STATE.SD_OWNER_PURGE_STATE_CANCEL)
            purgeReserved.SetActive(false);
    }

    /// <summary>
    /// Empties the panel when the player leaves or the seat turns out to be free. Besides its own
    /// parts it stops the seat's effects, result display and chat, which belong to other layers and
    /// would otherwise stay on the empty seat.
    /// </summary>
    public void Clear()
    {
        // The record is wiped and then let go. The redraws below read info again, so they draw
        // whatever the table now holds for this seat.
        if (mInfo != null)
        {
            mInfo.Clear();
            mInfo = null;
        }
        UpdateProfile();
        UpdateProfileFrame();
        UpdateClassFrame();
        if (nickName != null)
            nickName.Text = "";
        UpdateMoney();
        UpdateBetMoney(-1);
        UpdateDeco();
        container?.SetActive(false);
        purgeReserved?.SetActive(false);
        EffectLayer.Instance?.StopEffect(seat);
        ResultLayer.Instance?.Stop(seat);
        ChatLayer.Instance?.HideChat(seat);
        UserInfoLayer.Instance?.UpdateInviteActive();
    }

    /// <summary>
    /// Moves the whole rematch stake as one sum, and only if the player joined. With callHabMoney
    /// 100, rematchCallMoney 50 and panaltyMoney 20, the pot layer is given 170.
    /// </summary>
    public void CallRematch94()
    {
        var record = info;
        if (record == null || !record.rematchResult)
            return;
        var m = record.money;
        PotMoneyLayer.Instance?.BetMoney(seat, m.callHabMoney + m.rematchCallMoney + m.panaltyMoney, true);
    }

    public void Debug_SetEmptyProfile()
    {
        if (info == null)
            return;
        var profile = info.userData.profile;
        profile.Profile_code = "";
        profile.Frame_code = "";
        profile.Img_url = "";
        UpdateProfile();
    }

    public void Debug_SetStopProfile() => Debug_SetProfileCode("character_stop_1");

    public void Debug_SetMoveProfile() => Debug_SetProfileCode("character_move_1");

    public void Debug_SetProfileFrameOn() => Debug_SetFrameCode("frame_1");

    public void Debug_SetProfileFrameOff() => Debug_SetFrameCode("");

    /// <summary>
    /// Writes to the record itself, not to a copy held by the panel, so the changed code stays
    /// until the record is updated or cleared.
    /// </summary>
    private void Debug_SetProfileCode(string code)
    {
        if (info == null)
            return;
        info.userData.profile.Profile_code = code;
        UpdateProfile();
    }

    private void Debug_SetFrameCode(string code)
    {
        if (info == null)
            return;
        info.userData.profile.Frame_code = code;
        UpdateProfileFrame();
    }

    public void Debug_SetAnyProfile()
    {
        if (info == null)
            return;
        info.userData.profile.Profile_code = "";
        info.userData.profile.Img_url = DebugTestPictureUrl;
        UpdateProfile();
    }

    public string moneyText => money?.Text ?? "";

    public string betMoneyText => betMoney?.Text ?? "";
}
