/*
 * Runs a bar with two labels of which one shows at a time: an amount that counts up, and a text
 * that scrolls. Messages enter a queue through AddJackpotText, and NextJackpotText scrolls them
 * one by one. OnBarMoveEnd starts the next, or when none is left counts the selected slot's amount
 * up from zero through SetJackpotMoney. Update runs the guide and blink timers and retries the
 * queue each frame. The amount is at rest when llJackpotMoney equals llTargetMoney, and
 * bJackpotTextMoving marks a running message.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The jackpot bar shared by the table and the lobby: counts the amount up, blinks it, and scrolls
/// queued messages (the guide text, winner announcements) through the bar between amounts.
/// </summary>
public class Jackpot : Behavior
{
    public TextLabel? jackpotBarMoney;
    public TextLabel? jackpotBarText;
    /// <summary>
    /// Lets messages through at the table. When false there, texts are turned away; outside the
    /// table it has no effect.
    /// </summary>
    public bool bJackpotBarShowType = true;
    /// <summary>
    /// Picks the guide text's wording, opened or not. Awake calls Clear, which sets it to false
    /// whatever the value here.
    /// </summary>
    public bool bJackpotBarEffect = true;
    /// <summary>
    /// The last amount the bar settled on; it differs from llTargetMoney while a count-up runs.
    /// </summary>
    public long llJackpotMoney;
    public bool bJackpotTextMoving;
    public Queue<string> queMessage = new();
    public float fJackpotGuideTimerNow;
    public float fJackpotGuideTimer = 300;
    public float fJakcpotTextScrollTime = 10;
    public long llTargetMoney;
    /// <summary>
    /// Where the count-up begins: the last settled amount, or 0 after a forced restart.
    /// </summary>
    public long llTargetMoneyStart;
    public float fJakcpotToggleTimer = 15;
    public float fJakcpotToggleTimerNow;
    public float fJackpotMoneyUpdateTimer;
    /// <summary>
    /// The scroll's starting X before the text's own width is added.
    /// </summary>
    public float fJackpotLabelScrollPosXStart = 147;
    public float fJackpotLabelScrollPosXEnd = 15;
    public int selectedJackpotType;
    public bool bInGameJackpot;
    public Rgba moneyColor = Rgba.White;
    public Rgba textColor = Rgba.White;
    public Rgba jackpotTextColor_gameTypeAndNickname = new(255 / 255f, 174 / 255f, 0, 1);
    public Rgba jackpotTextColor_money = new(82 / 255f, 1, 0, 1);

    protected override void Awake()
    {
        Clear();
        var rule = GameData_0.categoryInfo.gameRule;
        // A rule other than 0 or 1 leaves the selected kind as it was.
        if (rule is 0 or 1)
            selectedJackpotType = rule;
        bInGameJackpot = RVTHandle_0.GetCurrentSceneType() == pConst.Move.Zevov;
        if (jackpotBarMoney != null)
            moneyColor = jackpotBarMoney.Color;
        if (jackpotBarText != null)
            textColor = jackpotBarText.Color;
    }

    protected override void Start()
    {
        // Both timers start full, so by default the first guide text comes after 300 seconds and
        // the first blink after 15.
        fJackpotGuideTimerNow = fJackpotGuideTimer;
        fJakcpotToggleTimerNow = fJakcpotToggleTimer;
    }

    protected override void OnDestroy() => Clear();

    protected override void Update()
    {
        var dt = (float)Host.Time.DeltaTime;
        fJackpotGuideTimerNow -= dt;
        // During a count-up the guide waits with its timer below zero, then goes out on the first
        // frame after the amount settles.
        if (fJackpotGuideTimerNow < 0 && llTargetMoney == llJackpotMoney)
        {
            var guide = GetJackpotGuideText(selectedJackpotType);
            if (guide.Length > 0)
                AddJackpotText(guide, false);
            fJackpotGuideTimerNow = fJackpotGuideTimer;
        }
        // Retried each frame so that messages held back by the show flag start as soon as it
        // allows them.
        NextJackpotText();
        fJakcpotToggleTimerNow -= dt;
        // Blinking needs the amount on screen and at rest; a message started just above has
        // already set the moving flag.
        if (fJakcpotToggleTimerNow < 0 && !bJackpotTextMoving && llTargetMoney == llJackpotMoney)
        {
            SetJackpotMoneyToggleAnimation();
            fJakcpotToggleTimerNow = fJakcpotToggleTimer;
        }
    }

    /// <summary>The slot of the kind shown.</summary>
    protected Definition.JackpotData.JackpotInfo SelectedSlot =>
        Session.GameData.jackpotData.getJackpotData(selectedJackpotType == 1 ? Definition.JACKPOT_TYPE.GAME_3CARD : Definition.JACKPOT_TYPE.GAME_2CARD);

    /// <summary>
    /// Any kind other than 0 and 1 gives an empty string, which Update takes as nothing to queue.
    /// </summary>
    public static string GetJackpotGuideText(int kind, bool opened) => (kind, opened) switch
    {
        (0, true) => "지금 2장 섯다 광땡/타짜 채널에서 38광땡 족보를 잡으면 잭팟이 터집니다.",
        (0, false) => "2장 섯다 광땡/타짜 채널은 잭팟 오픈 시 38광땡 족보를 잡으면 잭팟이 터집니다.",
        (1, true) => "지금 3장 섯다 광땡/타짜 채널에서 광 3장을 모두 획득하면 잭팟이 터집니다.",
        (1, false) => "3장 섯다 광땡/타짜 채널은 잭팟 오픈 시 광 3장을 모두 획득하면 잭팟이 터집니다.",
        _ => "",
    };

    public string GetJackpotGuideText(int kind) => GetJackpotGuideText(kind, bJackpotBarEffect);

    public void AddJackpotText(string text, bool force)
    {
        if (string.IsNullOrEmpty(text))
            return;
        // At the table with messages off, the text is dropped. With an empty queue, OnBarMoveEnd
        // then brings back the amount with a fresh count.
        if (bInGameJackpot && !bJackpotBarShowType)
        {
            OnBarMoveEnd();
            return;
        }
        queMessage.Enqueue(text);
        NextJackpotText();
    }

    /// <summary>
    /// Queues a winner announcement. The nickname and the game name come from other players and go
    /// into colour markup, so their angle brackets are replaced and can neither open nor close a tag.
    /// </summary>
    public void AddJackpotText(string gameName, string nickname, long jackpotMoney, int scaleFactor)
    {
        var c1 = Hex(jackpotTextColor_gameTypeAndNickname);
        var c2 = Hex(jackpotTextColor_money);
        // An amount below 1 and a factor below 2 are left out of the sentence; a factor of 3 adds
        // "(3배 지급)".
        var m = jackpotMoney < 1 ? "" : GLK.Util.Instance.getDivMoneyString(jackpotMoney, 2, false, eSTRMONEY_TYPE.NONE);
        var f = scaleFactor < 2 ? "" : string.Format(CultureInfo.CurrentCulture, "({0}배 지급)", scaleFactor);
        AddJackpotText(string.Format(CultureInfo.CurrentCulture, "<color=#{0}> {1}에서 {2} 님</color> <color=#{3}>{4}{5}</color> 당첨!!",
            c1, Plain(gameName), Plain(nickname), c2, m, f), false);
    }

    /// <summary>Outside text made safe for the bar's markup: "&lt;" and "&gt;" become look-alike brackets.</summary>
    public static string Plain(string? text) => (text ?? "").Replace('<', '‹').Replace('>', '›');

    private static string Hex(Rgba c)
    {
        // Clamping keeps each channel to two hex digits, and rounding undoes the division by 255
        // without losing a step: 174 / 255 comes back as 174, or AE. The default name colour thus
        // gives FFAE00. Alpha is left out.
        static int B(float v) => (int)MathF.Round(Math.Clamp(v, 0, 1) * 255);
        return string.Format(CultureInfo.InvariantCulture, "{0:X2}{1:X2}{2:X2}", B(c.R), B(c.G), B(c.B));
    }

    public void SetJackpotLabel(bool showMoney)
    {
        jackpotBarMoney?.Owner.SetActive(showMoney);
        jackpotBarText?.Owner.SetActive(!showMoney);
        var hidden = showMoney ? jackpotBarText : jackpotBarMoney;
        // Tweens on the hidden label are stopped, so a scroll that is no longer visible cannot
        // reach its end and call OnBarMoveEnd.
        if (hidden != null)
            GLKTween.cancel(hidden.Owner, false);
    }

    public void Clear()
    {
        if (jackpotBarMoney != null)
            jackpotBarMoney.Text = "0";
        if (jackpotBarText != null)
            jackpotBarText.Text = "";
        SetJackpotLabel(true);
        bJackpotTextMoving = false;
        queMessage.Clear();
        bJackpotBarShowType = true;
        bJackpotBarEffect = false;
        // Equal amounts make the bar count as settled, so the timers in Update are not held back.
        llJackpotMoney = llTargetMoney = llTargetMoneyStart = 0;
    }

    public void NextJackpotText()
    {
        if (queMessage.Count == 0 || bJackpotTextMoving || (bInGameJackpot && !bJackpotBarShowType))
            return;
        var text = queMessage.Dequeue();
        // This also cancels a running count-up; OnBarMoveEnd starts it anew once the messages are
        // through.
        SetJackpotLabel(false);
        if (jackpotBarText != null)
        {
            jackpotBarText.Text = text;
            SetAlpha(jackpotBarText, 1);
            var obj = jackpotBarText.Owner;
            // Longer texts start further right but take the same time, so they move faster. A
            // width of 400 starts at 147 + 400 = 547 and covers 532 units to X 15 in 10 seconds.
            obj.LocalPosition = obj.LocalPosition with { X = fJackpotLabelScrollPosXStart + jackpotBarText.PreferredWidth };
            GLKTween.cancel(obj, false);
            GLKTween.moveLocalX(obj, fJackpotLabelScrollPosXEnd, fJakcpotTextScrollTime).SetEase(GLKTween.EaseType.linear)
                .SetOnComplete(OnBarMoveEnd);
        }
        bJackpotTextMoving = true;
        fJakcpotToggleTimerNow = fJakcpotToggleTimer;
    }

    public void OnBarMoveEnd()
    {
        if (jackpotBarText != null)
            GLKTween.cancel(jackpotBarText.Owner, false);
        // Must be cleared before NextJackpotText, which returns at once while a message counts as
        // moving.
        bJackpotTextMoving = false;
        if (queMessage.Count > 0)
        {
            NextJackpotText();
            return;
        }
        var money = SelectedSlot.llMoney;
        // With the old amount left in place, an unchanged slot would look equal in SetJackpotMoney
        // and skip the count-up. Zero makes it count from the start, and a slot of 0 is simply
        // shown.
        llJackpotMoney = 0;
        SetJackpotMoney(money, true);
    }

    public void SetJackpotMoney(long money, bool force)
    {
        // A forced call ends any message, makes the amount transparent so that it fades in, and
        // counts from 0. Otherwise the count goes on from the last settled amount, for example
        // from 1,000 to 1,500.
        if (force)
        {
            if (jackpotBarMoney != null)
            {
                GLKTween.cancel(jackpotBarMoney.Owner, false);
                SetAlpha(jackpotBarMoney, 0);
            }
            bJackpotTextMoving = false;
            llTargetMoneyStart = 0;
            SetJackpotLabel(true);
        }
        if (money < 0)
            money = 0;
        // During a message the amount is only stored as settled, without touching the visible
        // text; OnBarMoveEnd later counts up to the slot's own amount.
        if (bJackpotTextMoving)
        {
            llJackpotMoney = llTargetMoney = llTargetMoneyStart = money;
            if (jackpotBarMoney != null)
                SetAlpha(jackpotBarMoney, 1);
            return;
        }
        // Nothing to count, so the text is written directly. Alpha is restored because a forced
        // call has just set it to 0.
        if (money == llJackpotMoney)
        {
            llJackpotMoney = llTargetMoney = llTargetMoneyStart = money;
            if (jackpotBarMoney != null)
            {
                SetAlpha(jackpotBarMoney, 1);
                jackpotBarMoney.Text = Amount(money);
            }
            return;
        }
        llTargetMoney = money;
        JackpotMoneyAnimation();
        fJakcpotToggleTimerNow = fJakcpotToggleTimer;
    }

    public static string Amount(long money) => money.ToString("n0", CultureInfo.CurrentCulture);

    public void JackpotMoneyAnimation()
    {
        SetJackpotLabel(true);
        // Without an amount label the tween runs on the bar's own object, so OnCompleteMoney still
        // settles the amounts.
        var target = jackpotBarMoney?.Owner ?? Owner;
        GLKTween.cancel(target, false);
        // Zero lets the first update write the text without waiting.
        fJackpotMoneyUpdateTimer = 0;
        GLKTween.value(target, 0, 1, 1.5f).SetEase(GLKTween.EaseType.easeOutSine).SetOnUpdate(OnUpdateMoney).SetOnComplete(OnCompleteMoney);
    }

    public void OnUpdateMoney(float v)
    {
        if (jackpotBarMoney == null)
            return;
        // Fades in along with the count only after a forced restart; a label that is already
        // opaque stays so.
        if (jackpotBarMoney.Color.A != 1)
            SetAlpha(jackpotBarMoney, v);
        fJackpotMoneyUpdateTimer -= (float)Host.Time.DeltaTime;
        if (fJackpotMoneyUpdateTimer > 0)
            return;
        // The text is rewritten at most about every 0.01 seconds, while the fade above runs on
        // each update.
        fJackpotMoneyUpdateTimer = 0.01f;
        // Goes from start to target by the fraction v: from 1,000 to 5,000 at 0.25 gives 2,000.
        // The product is taken in double because float would lose digits of large amounts.
        jackpotBarMoney.Text = Amount(llTargetMoneyStart + (long)((llTargetMoney - llTargetMoneyStart) * (double)v));
    }

    public void OnCompleteMoney()
    {
        // Settling all three lets guide and blink run again and makes this amount the start of the
        // next count.
        llTargetMoneyStart = llJackpotMoney = llTargetMoney;
        if (jackpotBarMoney != null)
        {
            // The throttle in OnUpdateMoney may have skipped the last step, so the exact amount is
            // written here.
            jackpotBarMoney.Text = Amount(llTargetMoney);
            SetAlpha(jackpotBarMoney, 1);
        }
        SetJackpotLabel(true);
    }

    public void SetJackpotMoneyToggleAnimation()
    {
        if (jackpotBarMoney == null)
            return;
        var obj = jackpotBarMoney.Owner;
        GLKTween.value(obj, 0, 1, 0.3f).SetEase(GLKTween.EaseType.easeOutSine).SetOnUpdate(OnUpdateBarAlpha);
        // The second fade starts at 0.5 seconds, 0.2 after the first has ended, so the amount
        // blinks twice within 0.8 seconds.
        GLKTween.value(obj, 0, 1, 0.3f).SetDelay(0.5f).SetEase(GLKTween.EaseType.easeOutSine).SetOnUpdate(OnUpdateBarAlpha);
        blinks++;
    }

    /// <summary>How many times the amount blinked.</summary>
    public int blinks { get; private set; }

    public void OnUpdateBarAlpha(float a)
    {
        if (jackpotBarMoney != null)
            SetAlpha(jackpotBarMoney, a);
    }

    private static void SetAlpha(TextLabel label, float a) => label.Color = label.Color with { A = a };

    public void TestJackpotText()
    {
    }

    public void TestJackpotText_10()
    {
    }
}
