/*
 * Handles the buttons around the table: each press checks the room state, then sends a request or
 * opens a popup, and the notices and setters decide which buttons can be used. Leaving and moving
 * rooms send the same exit request, and InGameShared.moveRoomExit tells the two apart, so each
 * sets it before sending. The emoticon button is switched through emoticonEnable, which
 * EmoticonPanel also sets.
 */
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

// The frame: logo, start, option, exit, room-move and emoticon buttons.
public partial class UILayer
{
    /// <summary>How long the exit button holds back a further exit request.</summary>
    public const float EXIT_GUARD_TIME = 1f;

    public Image? gameLogo;
    public EngineObject? startButton;
    public StateAnimator? infoButton;
    public Button? moveButton;
    public ExitButton? exitButton;
    public Button? emoticonButton;
    public Button? emoticonButtonPC;
    public EngineObject? resultTable;
    public UserRecord? userRecord;

    protected override void Awake()
    {
        base.Awake();
        // Stays off until UpdateMoveButton finds the own player seated and not live.
        if (moveButton != null)
            moveButton.Interactable = false;
    }

    public void OBB_Awake() => SetGameLogo();

    public void SetGameLogo()
    {
        if (gameLogo != null && UIData.Instance != null)
            gameLogo.Sprite = UIData.Instance.GetLogo();
    }

    public bool startEnabled => startButton?.ActiveSelf == true;

    /// <summary>
    /// Keeps the wanted state in startButtonShown even without a button object, whereas
    /// startEnabled reads the object itself.
    /// </summary>
    private void showStart(bool show)
    {
        startButtonShown = show;
        startButton?.SetActive(show);
    }

    private static bool isBoss
    {
        get
        {
            var boss = InGameShared.Instance.bossGSN;
            // The first test matters when no boss is set: a user whose gsn is also NULL_GSN would
            // otherwise match and count as boss.
            return boss != Definition.NULL_GSN && boss == GameData_0.userInfo.gsn;
        }
    }

    /// <summary>
    /// Needs both the boss seat and startBtnActive, while the two notices below set the button
    /// directly; OBB_GameStart therefore checks for the boss again.
    /// </summary>
    public void SetStartButton() => showStart(isBoss && InGameShared.Instance.startBtnActive);

    public void OBB_RecvNtfStartBtnEnable()
    {
        showStart(true);
        PotBoardLayer.Instance?.UpdateStateMessage();
    }

    public void OBB_RecvNtfStartBtnDisable()
    {
        showStart(false);
        PotBoardLayer.Instance?.UpdateStateMessage();
    }

    /// <summary>The start button: only the boss starts, and only once a press.</summary>
    public void OBB_GameStart()
    {
        if (!isBoss || !startEnabled)
            return;
        InGameShared.Instance.roomScene?.sendMsg.SendGameStart();
        // Hiding the button makes startEnabled false, which stops a second press.
        showStart(false);
    }

    public void OBB_OnRoomOption()
    {
        if (Loading_0.IsShowToast())
            return;
        TableSound.Sfx(nameof(ZevovAudioClips.SfxButton));
        PopupLayer.Instance?.option?.Toggle();
    }

    public void SetInfoButton(bool pOpen)
    {
        infoButtonOpen = pOpen;
        infoButton?.SetTrigger(pOpen ? "open" : "close");
    }

    /// <summary>At most one exit request a second; presses in between only sound.</summary>
    public void OBB_OnRoomExit()
    {
        TableSound.Sfx(nameof(ZevovAudioClips.SfxButton));
        // A plain exit must not pass for a room move, so the flag is cleared even when the press
        // falls within the guard second.
        InGameShared.Instance.moveRoomExit = false;
        if (IsInvoking(nameof(OBB_ConstrainstReqUserExit)))
            return;
        InGameShared.Instance.roomScene?.sendMsg.SendReqUserExit();
        Invoke(nameof(OBB_ConstrainstReqUserExit), EXIT_GUARD_TIME);
    }

    /// <summary>
    /// Has nothing to do when it runs: its pending Invoke is the guard, which OBB_OnRoomExit looks
    /// for by this name.
    /// </summary>
    public void OBB_ConstrainstReqUserExit()
    {
    }

    public void OBB_OnRoomMove()
    {
        if (Loading_0.IsShowToast() || moveButton == null || !moveButton.Interactable)
            return;
        // Switched off before the seat checks, so a press uses the button up even when no request
        // follows; UpdateMoveButton can turn it on again.
        moveButton.Interactable = false;
        var own = InGameShared.Instance.GetPlayerBySeat(0);
        if (own == null || own.GetGSN() == Definition.NULL_GSN || own.IsLivePlayer())
            return;
        InGameShared.Instance.moveRoomExit = true;
        InGameShared.Instance.roomScene?.sendMsg.SendReqUserExit();
        TableSound.Sfx(nameof(ZevovAudioClips.SfxButton));
    }

    /// <summary>
    /// With nobody in the own seat the button keeps its state. A reserved leave or a friends room
    /// turns it off; otherwise it is on just while the own player is not live.
    /// </summary>
    public void UpdateMoveButton()
    {
        var own = InGameShared.Instance.GetPlayerBySeat(0);
        if (own == null || own.GetGSN() == Definition.NULL_GSN || moveButton == null)
            return;
        if (InGameShared.Instance.leaveRoomReserved || UIData.Instance?.roomType == (int)eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS)
            moveButton.Interactable = false;
        else
            moveButton.Interactable = !own.IsLivePlayer();
    }

    private bool _emoticonEnable;

    /// <summary>The emoticon button of this edition; it stays disabled during the first deal.</summary>
    public bool emoticonEnable
    {
        get => _emoticonEnable;
        set
        {
            var button = GLK_Environment_0.isLumoraStorePC ? emoticonButtonPC : emoticonButton;
            // A true given during the first deal is stored as false and not remembered, so the
            // button has to be enabled again once the deal is over.
            _emoticonEnable = value && InGameShared.Instance.mGameState != (int)eSD_GAMESTATE.SD_GAMESTATE_FIRST_CARD_DEALING;
            if (button != null)
                button.Interactable = _emoticonEnable;
        }
    }

    public void OBB_OnEmoticon()
    {
        if (GLK_Environment_0.isLumoraStorePC && emoticonButtonPC is { Interactable: false })
            return;
        PopupLayer.Instance?.emoticonPanel?.Open();
        TableSound.Sfx(nameof(ZevovAudioClips.SfxButton));
    }

    /// <summary>The player accepted a friend's invitation while seated: leave for it (the exit may already be reserved).</summary>
    public void OnExitByInvite()
    {
        var own = InGameShared.Instance.GetPlayerBySeat(0);
        var me = UserInfoLayer.Instance?.myInfo;
        if (own == null || own.GetGSN() == Definition.NULL_GSN)
            return;
        var certified = Definition_0.UserInfo_0.IsPersonCert();
        // Set before SetReserved runs, which reads this flag to choose between the two labels.
        if (me != null)
            me.inviteReserved = certified;
        // An uncertified player is marked as needing certification instead of holding the
        // invitation, and the exit still goes ahead.
        GameData_0.userInfo.needPersonCert = !certified;
        // The exit is already reserved, so only the button's look is brought up to date and no
        // further request is sent.
        if (own.exitType == (int)eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED)
        {
            exitButton?.SetReserved(true, true);
            return;
        }
        OBB_OnRoomExit();
    }
}
