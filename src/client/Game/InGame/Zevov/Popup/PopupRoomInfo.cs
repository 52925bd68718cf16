/*
 * Plays a timed greeting: Initialize writes the rule texts, and Open starts ShowRoutine, which
 * shows the content after half a second and calls Close 2.5 seconds later. Close shrinks the
 * content, and OnCloseComplete then switches everything off for the next opening. While the popup
 * is open PotBoardLayer holds back its centre message, so Close also asks it to update.
 */
using System.Collections;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Greets the player on entering a room with the room's rules; closes by itself.</summary>
public class PopupRoomInfo : InGameTweenPopup
{
    public TextLabel? guideText;
    public TextLabel? infoText;
    public EngineObject? showingEffects;

    public override void Initialize()
    {
        if (UIData.Instance == null)
            return;
        var option = InGameShared.Instance.roomOption.option;
        var ante = TableMoney.Text(option.AnteMoney, 2);
        // A friends room shows its bet limit and seat count; other rooms show a welcome and the
        // game name instead.
        if (UIData.Instance.roomType == (int)eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS)
        {
            SetText(guideText, "한 판에 " + TableMoney.Text(option.TableMoneyLimit, 2) + "까지만 베팅 가능합니다.");
            SetText(infoText, ante + " / " + option.RoomMaxPlayer + "인 / " + TableTexts.BettingRule());
        }
        else
        {
            SetText(guideText, "루모라 섯다에 오신 것을 환영합니다.");
            SetText(infoText, TableTexts.GameName() + " / " + ante + " / " + TableTexts.BettingRule());
        }
    }

    private static void SetText(TextLabel? label, string text)
    {
        if (label != null)
            label.Text = text;
    }

    public override void Open()
    {
        base.Open();
        StartRoutine(ShowRoutine());
    }

    private IEnumerator ShowRoutine()
    {
        yield return new WaitSeconds(0.5);
        TableSound.Voice("VoiceDealerJoinEntry", -1);
        // No yield lies between switching the content on and scaling it to 0, so it is not drawn
        // at full size first.
        container?.SetActive(true);
        scale = 0;
        ScaleTo(1, 0.4f, GLKTween.EaseType.easeOutBack);
        showingEffects?.SetActive(true);
        yield return new WaitSeconds(2.5);
        Close();
    }

    public override void Close()
    {
        base.Close();
        if (!Owner.ActiveInHierarchy)
            return;
        Stop();
        scale = 1;
        // The closing tween ends the popup: it does not stay up at scale 0.
        ScaleTo(0, 0.3f, GLKTween.EaseType.easeOutCubic, OnCloseComplete);
        // Must follow base.Close: UpdateStateMessage reads isOpen and would keep the centre
        // message hidden while it is true.
        PotBoardLayer.Instance?.UpdateStateMessage();
    }

    public void OnCloseComplete()
    {
        Owner.SetActive(false);
        container?.SetActive(false);
        showingEffects?.SetActive(false);
    }
}
