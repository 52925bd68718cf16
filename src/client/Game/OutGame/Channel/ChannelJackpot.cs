/*
 * Shows the jackpot of the selected game kind in one of two bars, with an effect while that
 * jackpot is open. Awake hides everything, Start shows the bar and its figures, and
 * ChangeJackpotType switches kinds afterwards. The flag bJackpotBarShowType selects both bar and
 * clip: true for two cards, false for three.
 */
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby's jackpot bar: one look a game kind, switched by the tabs.</summary>
public sealed class ChannelJackpot : Jackpot
{
    public EngineObject? objJackpotBar2Card;
    public EngineObject? objJackpotBar3Card;
    public EngineObject? objJackpotBarEffect;
    public ClipPlayer? aniJackpotEffect2Card;
    public ClipPlayer? aniJackpotEffect3Card;

    /// <summary>The game kind the bar shows: 0 two cards, 1 three cards.</summary>
    public int jackpotType => selectedJackpotType;

    protected override void Awake()
    {
        base.Awake();
        objJackpotBar2Card?.SetActive(false);
        objJackpotBar3Card?.SetActive(false);
        objJackpotBarEffect?.SetActive(false);
        StopEffects();
        // Set after base.Awake, so these values replace any the base puts there.
        fJackpotLabelScrollPosXStart = 147;
        fJackpotLabelScrollPosXEnd = -155;
        fJackpotGuideTimer = 300;
        fJakcpotTextScrollTime = 10;
    }

    protected override void Start()
    {
        base.Start();
        SetJackpotBarType(bJackpotBarShowType);
        UpdateJackpotInfo();
    }

    private void StopEffects()
    {
        aniJackpotEffect2Card?.Stop();
        aniJackpotEffect3Card?.Stop();
    }

    public void SetJackpotBarType(bool flag)
    {
        bJackpotBarShowType = flag;
        objJackpotBar2Card?.SetActive(false);
        objJackpotBar3Card?.SetActive(false);
        if (flag)
        {
            objJackpotBar2Card?.SetActive(true);
            // The two-card bar runs without the text: its tween is cancelled before the text is
            // emptied.
            if (jackpotBarText != null)
            {
                Zevuz.Client.Framework.Tween.GLKTween.cancel(jackpotBarText.Owner, false);
                jackpotBarText.Text = "";
            }
        }
        else
        {
            objJackpotBar3Card?.SetActive(true);
        }
    }

    public void SetJackpotBarOpened(bool opened)
    {
        bJackpotBarEffect = opened;
        if (objJackpotBarEffect != null)
        {
            // Switching the effect off and stopping both clips first makes a repeated call start
            // afresh, and keeps the other kind's clip from running on.
            objJackpotBarEffect.SetActive(false);
            StopEffects();
        }
        if (opened)
        {
            objJackpotBarEffect?.SetActive(true);
            var look = bJackpotBarShowType ? aniJackpotEffect2Card : aniJackpotEffect3Card;
            look?.Play();
        }
        else
        {
            StopEffects();
        }
    }

    public void ChangeJackpotType(int gameRule)
    {
        var before = bJackpotBarShowType;
        // Rule 0 gives flag true and type 0, rule 1 gives flag false and type 1; other rules keep
        // the current kind but still refresh the bar.
        if (gameRule is 0 or 1)
        {
            bJackpotBarShowType = gameRule == 0;
            selectedJackpotType = gameRule;
        }
        var record = SelectedSlot;
        // The type goes before the opened state, which picks its clip by the flag.
        SetJackpotBarType(bJackpotBarShowType);
        SetJackpotBarOpened(record.bOpened);
        if (before != bJackpotBarShowType)
            SetJackpotMoney(record.llMoney, true);
    }

    public void UpdateJackpotInfo()
    {
        var record = SelectedSlot;
        SetJackpotMoney(record.llMoney, false);
        SetJackpotBarOpened(record.bOpened);
    }
}
