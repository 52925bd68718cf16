/*
 * Shows the price of joining a rematch and passes the player's choice to the server. Initialize
 * fills the labels and sets the hidden start pose, Open fades and slides the popup in, and either
 * button ends in Answer, which sends the choice and closes. The object goes inactive when the
 * closing slide calls OnCloseComplete.
 */
using System.Globalization;
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Asks the own player whether to join a 9-4 rematch, showing what it costs; sends one answer.</summary>
public class PopupRematchChoice : InGameTweenPopup
{
    public const string TOTAL_MONEY = "총 {0}";
    public const string CALL_MONEY = "콜비용 {0}";

    public TextLabel? entryMoney;
    public TextLabel? callMoney;

    /// <summary>Answers sent from this popup (true: join), oldest first.</summary>
    public readonly List<bool> answers = new();

    public override void Initialize()
    {
        base.Initialize();
        // Start pose for Open, 20 below the resting place and transparent; it is set before the
        // null check, so it holds without an own player too.
        position = new Vector3(0, -20, 0);
        alpha = 0;
        var me = TableMoney.Me;
        if (me == null)
            return;
        // The total is panaltyMoney plus rematchCallMoney: 3000 and 1000 give 4000 here and 1000
        // in callMoney.
        if (entryMoney != null)
            entryMoney.Text = string.Format(CultureInfo.CurrentCulture, TOTAL_MONEY, TableMoney.Text(me.money.panaltyMoney + me.money.rematchCallMoney, 2));
        if (callMoney != null)
            callMoney.Text = string.Format(CultureInfo.CurrentCulture, CALL_MONEY, TableMoney.Text(me.money.rematchCallMoney, 2));
    }

    public override void Open()
    {
        base.Open();
        AlphaTo(1, 0.4f, GLKTween.EaseType.easeOutExpo);
        MoveTo(0, 0, 0, 0.4f, GLKTween.EaseType.easeOutExpo, OnOpenComplete);
    }

    public override void Close()
    {
        base.Close();
        if (!Owner.ActiveInHierarchy)
            return;
        AlphaTo(0, 0.4f, GLKTween.EaseType.easeInExpo);
        // Both closing tweens last 0.4 seconds, so one callback is enough.
        MoveTo(0, 20, 0, 0.4f, GLKTween.EaseType.easeInExpo, OnCloseComplete);
    }

    public void OnOpenComplete()
    {
    }

    public void OnCloseComplete() => Owner.SetActive(false);

    public void OBB_OnConfirm() => Answer(true);

    public void OBB_OnCancel() => Answer(false);

    // A press while the popup closes is no second answer: it is no longer open.
    private void Answer(bool join)
    {
        if (!isOpen)
            return;
        if (join && TableMoney.Me is { } me)
            TableSound.Voice("VoicePlayerStart94Game", me.voiceType);
        TableMoney.Sender?.SendReqAnsJoinRematch(join);
        answers.Add(join);
        Close();
    }
}
