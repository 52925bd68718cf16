/*
 * Decides what stands in the middle of the table and keeps the pot labels current.
 * UpdateStateMessage reads the game state, the start button and the room info popup and shows the
 * pot board, the centre message or neither. UpdatePotMoney only schedules OBB_UpdatePotMoney,
 * which writes the labels from InGameShared and switches the big-game effect. Callers must ask for
 * each update, as the layer does not watch the shared state itself.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The pot board (pot total and own call) or, between games, the centre message; and the big-game effect.</summary>
public class PotBoardLayer : InGameLayer<PotBoardLayer>
{
    /// <summary>
    /// Used in states 0 and 1; DOT_PLAY_POSITION, 37 to the left, is for states 2 and 22.
    /// </summary>
    public static readonly Vector3 DOT_WAIT_POSITION = new(170, -7, 0);
    public static readonly Vector3 DOT_PLAY_POSITION = new(133, -7, 0);

    public EngineObject? potBoard;
    public TextLabel? potMoney;
    public TextLabel? callMoney;
    public EngineObject? centerMsg;
    public Image? centerMsgBg;
    public EngineObject? centerDot;
    public EngineObject? bigGameEffect;

    /// <summary>A game state's centre-message background; the message keeps its background when none.</summary>
    public static Func<int, UiSprite?> CenterMsgBg = _ => null;

    /// <summary>How many times the labels were refreshed (the debounce shows in it).</summary>
    public int potRefreshCount;

    public void UpdateStateMessage()
    {
        potBoard?.SetActive(false);
        // Stays false when no branch shows the message, and the message is then hidden at the end.
        // In state 2 the player whose GSN is bossGSN gets neither message nor board.
        var shown = false;
        var shared = InGameShared.Instance;
        var roomInfoOpen = PopupLayer.Instance?.roomInfo?.isOpen == true;
        if (UILayer.Instance?.startButtonShown == true)
        {
            centerMsg?.SetActive(false);
            return;
        }
        switch (shared.mGameState)
        {
            case 0 or 1:
                if (!roomInfoOpen)
                {
                    ShowCenterMessage(DOT_WAIT_POSITION);
                    shown = true;
                }
                break;
            case 2 or 22:
                if (!roomInfoOpen && shared.bossGSN != TableMoney.MyGsn)
                {
                    ShowCenterMessage(DOT_PLAY_POSITION);
                    shown = true;
                }
                break;
            default:
                potBoard?.SetActive(true);
                break;
        }
        if (!shown)
            centerMsg?.SetActive(false);
    }

    public void UpdatePotMoney(float pDelay)
    {
        // Drops a refresh still waiting, so calls in quick succession end in one: with a delay of
        // 0.3, calls at 0 and 0.1 seconds refresh once, at 0.4.
        CancelInvoke(nameof(OBB_UpdatePotMoney));
        Invoke(nameof(OBB_UpdatePotMoney), pDelay);
    }

    public void OBB_UpdatePotMoney()
    {
        potRefreshCount++;
        var shared = InGameShared.Instance;
        if (potMoney != null)
            potMoney.Text = TableMoney.Text(shared.potMoney, 2, space: true);
        // An empty seat 0 shows a call of 0.
        if (callMoney != null)
            callMoney.Text = TableMoney.Text(shared.GetPlayerBySeat(0)?.money.callMoney ?? 0, 2, space: true);
        if (shared.IsBigPotGame)
            ShowBigGameEffect();
        else
            HideBigGameEffect();
    }

    public void ShowBigGameEffect()
    {
        bigGameEffect?.SetActive(true);
        EffectLayer.Instance?.PlayBigGameEffect();
    }

    public void HideBigGameEffect()
    {
        bigGameEffect?.SetActive(false);
        EffectLayer.Instance?.StopBigGameEffect();
    }

    public void ShowCenterMessage(Vector3 pPosition)
    {
        if (centerMsgBg != null && CenterMsgBg(InGameShared.Instance.mGameState) is { } sprite)
            centerMsgBg.Sprite = sprite;
        if (centerDot != null)
            centerDot.LocalPosition = pPosition;
        if (centerMsg == null)
            return;
        // An active message is switched off first, so that switching it on counts as a new enable
        // even when it was already shown.
        if (centerMsg.ActiveSelf)
            centerMsg.SetActive(false);
        centerMsg.SetActive(true);
    }

    public void OBB_RecvNtfRoomState()
    {
        UpdateStateMessage();
        if (UILayer.Instance != null)
            UILayer.Instance.emoticonEnable = true;
    }
}
