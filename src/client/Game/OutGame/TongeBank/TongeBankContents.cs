/*
 * Shows the pot and moves it through its animation states, with the amounts read from
 * TongeBankShared. UpdateUI writes the texts, the gauge and the price icon, while ChangeState
 * switches animators and objects. The scene calls ChangeState with None while it waits for data,
 * Open once data is in, Idle on each curtain loop, and Break or BreakMax after a successful break.
 * Both methods read the shared data at the moment of the call, so it must be parsed before them.
 */
using System.Globalization;
using System.Numerics;
using GLK;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.TongeBank;

/// <summary>The event pot's screen: the maximum, the gauge, the price and the saved amount, and its animation states.</summary>
public class TongeBankContents : Behavior
{
    public enum TongeState
    {
        None = 0,
        Open = 1,
        Idle = 2,
        Break = 3,
        BreakMax = 4,
    }

    public StateAnimator? curtainAnimator;
    public StateAnimator? openAnimator;
    public StateAnimator? tongeAnimator;
    public StateAnimator[] maxTongeAnimators = [];
    public StateAnimator? maxGagueAnimators;
    public EngineObject? btnBreakObject;
    public EngineObject? togneObject;
    public EngineObject? gaugeObject;
    public EngineObject? shadowObject;
    public TextLabel? maxSavedMoneyText;
    public UiRect? gaugeRect;
    public UiRect? gaugeSprite;
    public Image? gaugeImage;
    public TextLabel? gaugePercentText;
    public TextLabel? priceText;
    public Image? priceTypeImage;
    public UiSprite? iconRuby;
    public UiSprite? iconCash;
    public UiSprite? iconTicket;
    public TextLabel? userSavedMoneyText;
    public TongeState currentState;

    private static TongeBankShared Shared => TongeBankShared.Instance;

    public void ChangeState(TongeState state)
    {
        // The state is recorded without comparing it to the old one, so entering the same state
        // again runs its steps again.
        currentState = state;
        var full = Shared.isMaxSavedMoney;
        switch (state)
        {
            case TongeState.None:
                ClearAnimation();
                Enable(openAnimator, false);
                Enable(tongeAnimator, false);
                Enable(maxGagueAnimators, false);
                btnBreakObject?.SetActive(false);
                togneObject?.SetActive(false);
                gaugeObject?.SetActive(false);
                shadowObject?.SetActive(false);
                break;
            case TongeState.Open:
                // Clips are sent back to their default state before animators are switched, so a
                // second opening does not continue from a finished break.
                ClearAnimation();
                Enable(openAnimator, true);
                Enable(tongeAnimator, false);
                Enable(maxGagueAnimators, false);
                btnBreakObject?.SetActive(true);
                togneObject?.SetActive(true);
                gaugeObject?.SetActive(true);
                break;
            case TongeState.Idle:
                // The curtain enters Idle again on each loop. The pot's animator is only enabled
                // and not rebound, so no Play call here restarts its clip.
                Enable(tongeAnimator, true);
                Rebind(maxGagueAnimators);
                Enable(maxGagueAnimators, full);
                // The full-pot objects are shown whether or not the pot is full; only their
                // animation depends on it.
                foreach (var max in maxTongeAnimators)
                {
                    max.Owner.SetActive(true);
                    Rebind(max);
                    max.Enabled = full;
                }
                break;
            case TongeState.Break:
                btnBreakObject?.SetActive(true);
                gaugeObject?.SetActive(true);
                PlayBreak("Tongbankmain_Broken");
                break;
            case TongeState.BreakMax:
                btnBreakObject?.SetActive(true);
                gaugeObject?.SetActive(true);
                // The full-pot objects are hidden before the break clip plays, so they do not stay
                // over the breaking pot.
                foreach (var max in maxTongeAnimators)
                    max.Owner.SetActive(false);
                PlayBreak("Tongbankmain_BrokenMax");
                break;
        }
    }

    /// <summary>A break pressed before the first idle still plays to its end (the pot's animator is switched on for it).</summary>
    private void PlayBreak(string clip)
    {
        if (tongeAnimator == null)
            return;
        tongeAnimator.Enabled = true;
        tongeAnimator.Play(clip);
    }

    public void UpdateUI()
    {
        var s = Shared;
        if (maxSavedMoneyText != null)
            maxSavedMoneyText.Text = GLK.Util.Instance.getDivMoneyString(s.maxSavedMoney, 2, false, eSTRMONEY_TYPE.NONE);
        // A zero maximum gives 0, since 0/0 would be NaN. An amount above the maximum is capped at
        // 1, so the gauge cannot pass 100%.
        var r = s.maxSavedMoney == 0 ? 0f : Math.Min(1f, (float)s.userSavedMoney / s.maxSavedMoney);
        // Rounds down, so 335 of 1000 shows 33%, and 100% appears only when the ratio reaches 1.
        if (gaugePercentText != null)
            gaugePercentText.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)MathF.Floor(r * 100));
        if (gaugeImage != null && gaugeRect != null)
        {
            // Any amount above zero is at least as wide as gaugeSprite. With a gauge of 600 and a
            // sprite of 12, a ratio of 0.01 gives 6 and is raised to 12, while 0.5 gives 300.
            var width = r == 0 ? 0 : Math.Max(r * gaugeRect.SizeDelta.X, gaugeSprite?.SizeDelta.X ?? 0);
            gaugeImage.Owner.GetOrAddComponent<UiRect>().SizeDelta = new Vector2(width, gaugeRect.SizeDelta.Y);
        }
        if (priceText != null)
            priceText.Text = s.breakPrice.ToString(CultureInfo.InvariantCulture);
        if (priceTypeImage != null)
        {
            // An unknown price type keeps the icon already shown.
            var sprite = s.breakPriceType switch
            {
                "M" => iconCash,
                "R" => iconRuby,
                "T" => iconTicket,
                _ => priceTypeImage.Sprite,
            };
            priceTypeImage.Sprite = sprite;
            priceTypeImage.SetNativeSize();
        }
        if (userSavedMoneyText != null)
            userSavedMoneyText.Text = GLK.Util.Instance.getDivMoneyString(s.displaySavedMoney, 2, true, eSTRMONEY_TYPE.NONE);
    }

    public void SetBackgroundIdle() => curtainAnimator?.Play("Background_idle");

    public void ClearAnimation()
    {
        Rebind(curtainAnimator);
        Rebind(openAnimator);
        Rebind(tongeAnimator);
        Rebind(maxGagueAnimators);
        foreach (var max in maxTongeAnimators)
            max.Owner.SetActive(false);
    }

    private static void Enable(StateAnimator? animator, bool on)
    {
        if (animator != null)
            animator.Enabled = on;
    }

    /// <summary>
    /// Plays the default state from the animator's table, and does nothing when the animator, its
    /// table or that state is missing. It leaves Enabled as it was.
    /// </summary>
    private static void Rebind(StateAnimator? animator)
    {
        if (animator?.Table?.DefaultState is { } first)
            animator.Play(first);
    }
}
