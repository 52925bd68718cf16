/*
 * Plays a round whose outcome is fixed beforehand: StartGame copies SolutionFromServer into the
 * expression and sets the wheels spinning. Each OBB_Stop, from the player or the countdown,
 * settles the next term, using GetStopNumbers to allow only values that keep the solution
 * reachable. The pointer reports its landing through StopCallback, while Update flips the clock of
 * the wheel in play. The third stop starts the Reward routine, which shows the prize and ends in
 * EndGame, ready for another round.
 */
using System.Collections;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>
/// Runs one plus-minus game to the server's solution: each stop lands only on a value from which
/// the remaining terms can still reach the solution, then the prize is shown.
/// </summary>
public abstract class PlusMinusCalculator_0 : Behavior
{
    /// <summary>
    /// Used only when no operand ring is assigned; otherwise the ring's own numbers count.
    /// </summary>
    public int[] operandNumbers = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 90, 100];
    /// <summary>
    /// 0 stands for plus and any other value for minus.
    /// </summary>
    public int[] operatorNumbers = [0, 1];
    public PlusMinusCircularNumberArray_0? operandNumArray;
    public PlusMinusCircularNumberArray_0? operatorNumArray;
    /// <summary>
    /// Order matters: the first rotating entry is stopped next, and its index also selects the
    /// clock and the flip interval. The entries must run left operand, operator, right operand to
    /// agree with StopCallback and the clocks.
    /// </summary>
    public PlusMinusArrow_0?[] arrows = [];
    public PlusMinusRotationPan_0?[] rotationPans = [];
    public PlusMinusButton_0? buttons;
    public PlusMinusCountdown_0? countdown;
    public PlusMinusFlipClock_0?[] flipClocks = [];
    /// <summary>
    /// Sizes by use: index 0 for the waiting question mark, 1 for the operator, 2 for operands
    /// flipping past.
    /// </summary>
    public int[] flipClockFontSize = [40, 56, 46];

    private static readonly Rgba Gray = new(0.5f, 0.5f, 0.5f, 1);
    private static readonly Rgba Green = new(0, 1, 0, 1);
    /// <summary>
    /// Must be assigned before StartGame, which uses it without a null check.
    /// </summary>
    public PlusMinusExpression_0? expression;
    public TextLabel? expressionText;
    public TextLabel? reward_text;
    public TextLabel? reward_text1;
    public EngineObject? rewardObj;
    public EngineObject? startControls;
    public TextLabel? playCountText;
    public bool bPlay;
    public AudioSource? audioSourceBGM;
    public AudioSource? audioSourceSpin;
    /// <summary>
    /// One buffer reused by each GetStopNumbers call, so a returned list is overwritten by the next
    /// call; copy it to keep it.
    /// </summary>
    public readonly List<int> stopNumbers = [];

    /// <summary>
    /// Has to be set before StartGame, which reads it once; a later change does not affect the
    /// running round.
    /// </summary>
    public int SolutionFromServer { get; set; }

    protected abstract PlusMinusShared_0 Shared { get; }

    /// <summary>The values the asked term may stop on so that the expression can still reach the solution.</summary>
    public List<int> GetStopNumbers(ePlusMinusExpressionTerm term)
    {
        stopNumbers.Clear();
        var e = expression!;
        // Without a solution there is nothing to aim at, and the empty list makes a pointer settle
        // on the slot it is over.
        if (!e.isDecided(ePlusMinusExpressionTerm.Solution))
            return stopNumbers;
        var operands = operandNumArray?.numberArray ?? operandNumbers;
        var operators = operatorNumArray?.numberArray ?? operatorNumbers;
        // A decided term is pinned to its one value and an open term tries each distinct value, so
        // the loops below cover just the combinations still possible.
        int[] lefts = e.isDecided(ePlusMinusExpressionTerm.LeftOperand) ? [e.LeftOperand] : [.. operands.Distinct()];
        int[] rights = e.isDecided(ePlusMinusExpressionTerm.RightOperand) ? [e.RightOperand] : [.. operands.Distinct()];
        int[] ops = e.isDecided(ePlusMinusExpressionTerm.Operator) ? [e.Operator] : [.. operators.Distinct()];
        foreach (var l in lefts)
        {
            foreach (var r in rights)
            {
                foreach (var o in ops)
                {
                    var result = o == 0 ? l + r : l - r;
                    // Results below 2 count as equal to each other: with solution 0, 3 - 10 = -7
                    // is accepted, as is 1 + 0 = 1. From 2 upwards the result must match exactly.
                    if (result != e.Solution && !(e.Solution < 2 && result < 2))
                        continue;
                    // A value is added once per matching combination, so repeats occur. For
                    // solution 100 with the default numbers and all terms open, the left operands
                    // are 0, 10, 90, 100, 100, the last twice because both 100 + 0 and 100 - 0
                    // fit.
                    stopNumbers.Add(term switch
                    {
                        ePlusMinusExpressionTerm.Operator => o,
                        ePlusMinusExpressionTerm.RightOperand => r,
                        _ => l,
                    });
                }
            }
        }
        return stopNumbers;
    }

    /// <summary>After the rule answer: the buttons' chance display shows the rules' costs, then the play count.</summary>
    public virtual void UpdateGameInfo()
    {
        buttons?.DiaChance();
        SetPlayCountText();
    }

    public virtual void UpdateAssetInfo(Definition_0.AssetInfo_0 assetInfo) =>
        Game.OutGameTop.OutGameTop.Instance?.setSimpleAssetInfo(assetInfo.currMoney, assetInfo.curChipMarble, assetInfo.rubyDiaCnt, assetInfo.lumoraCash, assetInfo.curStar, assetInfo.ownTicket);

    public void SetPlayCountText()
    {
        if (playCountText != null)
            playCountText.Text = $"<color=#f9cc8c>오늘 남은 횟수</color> {Shared.remainCnt}/{Shared.maxCnt}";
    }

    /// <summary>
    /// Does nothing here; a derived game can override it.
    /// </summary>
    public virtual void AbleDiaChanceUI()
    {
    }

    public virtual void StartGame()
    {
        bPlay = true;
        startControls?.SetActive(false);
        buttons?.ShowStartButton(false);
        Game.OutGameTop.OutGameTop.Instance?.setBtnEnable(false);
        expression!.Clear();
        // Written after Clear so that clearing cannot undo it; GetStopNumbers needs it from the
        // first stop on.
        expression.Solution = SolutionFromServer;
        ShowExpression();
        SpinWheels();
        buttons?.ShowStopButton(true);
        buttons?.StopButtonInteractable(true);
        // Starts at 1 because the first wheel is in play at once and FlipCardRoutine fills its
        // clock; the others show a question mark until their turn.
        for (var i = 1; i < flipClocks.Length; i++)
            ShowOnClock(i, "?", Gray, flipClockFontSize.Length > 0 ? flipClockFontSize[0] : null);
        countdown?.StartCountdown(OBB_Stop);
        // The music source is kept across rounds, so a second game does not start another loop on
        // top; if nothing could be played, the next round tries again.
        audioSourceBGM ??= PlusMinusAudioClip_0.PlayBgm(ePLUS_MINUS_SOUND_TYPE.PLUSMINUS_BGM, 0f, true);
        audioSourceSpin = PlusMinusAudioClip_0.PlaySfx(ePLUS_MINUS_SOUND_TYPE.PLUSMINUS_SPIN, SpinDelay, true);
    }

    // The spin loop starts a moment after the stop sound so the two do not begin on the same frame.
    private const float SpinDelay = 0.03f;

    private void RestartSpinSound()
    {
        // The old loop must be stopped before its reference is overwritten, or nothing would be
        // left to stop it with.
        StopSpinSound();
        audioSourceSpin = PlusMinusAudioClip_0.PlaySfx(ePLUS_MINUS_SOUND_TYPE.PLUSMINUS_SPIN, SpinDelay, true);
    }

    private void StopSpinSound()
    {
        if (audioSourceSpin == null)
            return;
        // Goes through the manager while it is active and stops the source directly when it is
        // not, such as during teardown.
        if (SoundManager.IsActive)
            SoundManager.Instance!.StopSfx(audioSourceSpin);
        else
            audioSourceSpin.Stop();
        // Forgetting the source makes a repeated call do nothing.
        audioSourceSpin = null;
    }

    /// <summary>Lets the spin sound run out under the last stop, then stops it.</summary>
    public IEnumerator StopSfxDelayed(float second)
    {
        yield return new WaitSeconds(second);
        StopSpinSound();
    }

    /// <summary>True when the prize display plays the big result.</summary>
    public virtual bool IsMaxSolution() => false;

    private void ShowExpression()
    {
        if (expressionText != null)
            expressionText.Text = expression!.ToString();
    }

    public IReadOnlyList<PlusMinusRotationPan_0?> RotationPans => rotationPans;

    public bool IsPlaying => bPlay;

    private void SpinWheels()
    {
        // All pointers start turning together, but only the first face gets its lights; the others
        // are lit by SpinFace when their turn comes.
        foreach (var arrow in arrows)
        {
            if (arrow != null)
                arrow.state = ePlusMinusArrowState.Rotating;
        }
        foreach (var pan in rotationPans)
            pan?.Init();
        if (rotationPans.Length > 0 && rotationPans[0] is { } first)
        {
            first.TriggerAnimation(PlusMinusLightAniTrigger.Rotate);
            first.BgEffect?.SetActive(true);
        }
    }

    /// <summary>Stops the first spinning wheel on a value from which the solution can still be reached.</summary>
    public virtual void OBB_Stop()
    {
        // A pointer still gliding to its slot is in RotatingBeforeStop and no longer matches, so a
        // quick second press already stops the next wheel.
        var index = Array.FindIndex(arrows, a => a is { State: ePlusMinusArrowState.Rotating });
        var arrow = index < 0 ? null : arrows[index];
        var term = arrow?.Type ?? NextTerm();
        // Nothing is left to stop, so an extra press or a late countdown call has no effect.
        if (term == null)
            return;
        // Copies the shared buffer and removes repeats, so that each value is equally likely in
        // the random pick below.
        var candidates = GetStopNumbers(term.Value).Distinct().ToList();
        int value;
        // The pointer answers with its target number before it gets there, so the expression and
        // the clock can be updated right away.
        if (arrow != null)
            value = arrow.Stop(candidates, StopCallback);
        else
            value = candidates.Count == 0 ? 0 : candidates[EngineHost.Current.Random.Next(candidates.Count)];
        // The value is stored in the expression before the next stop can come, since the next
        // candidates depend on it. With solution 100 and 90 on the left, only plus remains for the
        // operator, and then only 10 for the right operand.
        switch (term)
        {
            case ePlusMinusExpressionTerm.LeftOperand:
                expression!.LeftOperand = value;
                buttons?.ShowDirection(ePlusMinusDir.CENTER);
                if (flipClocks.Length > 2)
                    ShowOnClock(0, Decimal(value), Rgba.Yellow, null);
                SpinFace(1);
                // Each remaining wheel gets a fresh countdown with this same method as its
                // callback.
                countdown?.StartCountdown(OBB_Stop);
                RestartSpinSound();
                break;
            case ePlusMinusExpressionTerm.Operator:
                expression!.Operator = value;
                buttons?.ShowDirection(ePlusMinusDir.RIGHT);
                if (flipClocks.Length > 2)
                    ShowOnClock(1, value != 0 ? "-" : "+", value != 0 ? Rgba.Yellow : Green, flipClockFontSize.Length > 1 ? flipClockFontSize[1] : null);
                SpinFace(2);
                countdown?.StartCountdown(OBB_Stop);
                RestartSpinSound();
                break;
            case ePlusMinusExpressionTerm.RightOperand:
                expression!.RightOperand = value;
                buttons?.HideDirection(ePlusMinusDir.RIGHT);
                if (flipClocks.Length > 2)
                    ShowOnClock(2, Decimal(value), Rgba.Yellow, null);
                // The last term is settled, so the stop button and countdown are shut down and the
                // spin sound is ended instead of restarted.
                buttons?.StopButtonInteractable(false);
                StartRoutine(Reward());
                countdown?.StopCountdown();
                StartRoutine(StopSfxDelayed(0.05f));
                break;
        }
        PlusMinusAudioClip_0.PlaySfx(ePLUS_MINUS_SOUND_TYPE.PLUSMINUS_STOP);
        ShowExpression();
    }

    // Without pointers in the scene the terms are taken in their playing order.
    private ePlusMinusExpressionTerm? NextTerm()
    {
        // With pointers present this path must stay closed: once all have been stopped, the null
        // result is what makes further presses harmless.
        if (arrows.Any(a => a != null) || !bPlay)
            return null;
        var e = expression!;
        if (!e.isDecided(ePlusMinusExpressionTerm.LeftOperand))
            return ePlusMinusExpressionTerm.LeftOperand;
        if (!e.isDecided(ePlusMinusExpressionTerm.Operator))
            return ePlusMinusExpressionTerm.Operator;
        if (!e.isDecided(ePlusMinusExpressionTerm.RightOperand))
            return ePlusMinusExpressionTerm.RightOperand;
        return null;
    }

    /// <summary>
    /// Lights the face whose turn has come; a missing face is skipped.
    /// </summary>
    private void SpinFace(int position)
    {
        if (position < rotationPans.Length && rotationPans[position] is { } pan)
        {
            pan.TriggerAnimation(PlusMinusLightAniTrigger.Rotate);
            pan.BgEffect?.SetActive(true);
        }
    }

    private static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void ShowOnClock(int position, string text, Rgba color, int? fontSize)
    {
        // A scene without this clock or its card simply shows nothing.
        if (position >= flipClocks.Length || flipClocks[position] is not { Card: { } card } clock)
            return;
        card.SetText(text);
        card.SetTextColor(color);
        // A null size keeps the one the card already has, as when a chosen operand replaces the
        // flipping values.
        if (fontSize != null)
            card.SetFontSize(fontSize.Value);
        clock.FlipCard();
    }

    protected override void Update() => FlipCardRoutine();

    /// <summary>While a wheel spins, its clock flips through the values passing under the pointer.</summary>
    public void FlipCardRoutine()
    {
        if (flipClocks.Length == 0)
            return;
        // Only the first rotating wheel has its clock flipped. Once stopped, it no longer matches,
        // so the chosen value written by OBB_Stop stays on its clock while the pointer is still
        // gliding.
        var position = Array.FindIndex(arrows, a => a is { State: ePlusMinusArrowState.Rotating });
        if (position < 0 || position >= flipClocks.Length || flipClocks[position] is not { } clock)
            return;
        var arrow = arrows[position]!;
        var shared = Shared;
        var interval = position switch
        {
            0 => shared.leftFlipClockCardSpeed,
            1 => shared.operatorFlipClockCardSpeed,
            2 => shared.rightFlipClockCardSpeed,
            _ => 0.5f,
        };
        // Limits flipping to the speed set for this position, and requires all three font sizes
        // because indexes 1 and 2 are read below.
        if (clock.DeltaTime < interval || flipClockFontSize.Length < 3)
            return;
        string text;
        int size;
        if (arrow.Type == ePlusMinusExpressionTerm.Operator)
        {
            text = operatorNumArray != null && operatorNumArray.AngleToNumber(arrow.CurAngle) != 0 ? "-" : "+";
            size = flipClockFontSize[1];
        }
        else
        {
            text = Decimal(operandNumArray?.AngleToNumber(arrow.CurAngle) ?? 0);
            size = flipClockFontSize[2];
        }
        // The pointer can stay over one slot longer than the interval; flipping to the same text
        // is skipped.
        if (text == clock.LastFlipCardText)
            return;
        ShowOnClock(position, text, Rgba.White, size);
    }

    /// <summary>Shows the landed slot on the face of the pointer's wheel.</summary>
    public void StopCallback(PlusMinusArrow_0 arrow)
    {
        var isOperator = arrow.Type == ePlusMinusExpressionTerm.Operator;
        // Both operand wheels share one ring of numbers; only the operator has its own.
        var ring = isOperator ? operatorNumArray : operandNumArray;
        var position = arrow.Type switch
        {
            ePlusMinusExpressionTerm.LeftOperand => 0,
            ePlusMinusExpressionTerm.Operator => 1,
            _ => 2,
        };
        // The pointer has already snapped to its slot when it calls back, so CurAngle gives the
        // landed slot and not one passed on the way.
        if (ring != null && position < rotationPans.Length)
            rotationPans[position]?.Stop(arrow.CurAngle, ring.AngleToIndex(arrow.CurAngle));
    }

    private IEnumerator Reward()
    {
        // The pause comes first because the last pointer may still be turning when this routine is
        // started.
        yield return new WaitSeconds(PlusMinusConst_0.BEFORE_REWARD_TIME);
        foreach (var pan in rotationPans)
        {
            pan?.TriggerAnimation(PlusMinusLightAniTrigger.Twinkle);
            pan?.BgEffect?.SetActive(false);
        }
        ShowReward();
        PlusMinusAudioClip_0.PlaySfx(IsMaxSolution() ? ePLUS_MINUS_SOUND_TYPE.PLUSMINUS_RESULT_HIGH : ePLUS_MINUS_SOUND_TYPE.PLUSMINUS_RESULT_LOW);
        yield return new WaitSeconds(PlusMinusConst_0.REWARD_TIME);
        EndGame();
    }

    protected virtual void ShowReward()
    {
        var shared = Shared;
        var multiplier = shared.Multiplier;
        if (reward_text != null)
            reward_text.Text = Money(multiplier) + " X " + expression!.Solution;
        // The prize is the multiplier times the solution: 1,000 and 100 give 100,000, passed
        // through Money for display.
        if (reward_text1 != null)
            reward_text1.Text = Money(multiplier * expression!.Solution) + " 당첨!!";
        rewardObj?.SetActive(true);
        shared.rewardMoney = 0;
        var asset = GameData_0.assetInfo;
        // The money shown comes from the round's afterMoney, while the other holdings are taken
        // unchanged from the shared asset info.
        Game.OutGameTop.OutGameTop.Instance?.setSimpleAssetInfo(shared.afterMoney, asset.curChipMarble, asset.rubyDiaCnt, asset.lumoraCash, asset.curStar, asset.ownTicket);
    }

    protected static string Money(long amount) => GLK.Util.Instance.getDivMoneyString(amount, 2, false, eSTRMONEY_TYPE.NONE);

    /// <summary>
    /// Reverses the control changes made by StartGame and clears bPlay; the music, the clocks and
    /// the expression keep their last state until the next round.
    /// </summary>
    public void EndGame()
    {
        rewardObj?.SetActive(false);
        startControls?.SetActive(true);
        buttons?.ShowStopButton(false);
        buttons?.ShowStartButton(true);
        Game.OutGameTop.OutGameTop.Instance?.setBtnEnable(true);
        SetPlayCountText();
        bPlay = false;
    }
}
