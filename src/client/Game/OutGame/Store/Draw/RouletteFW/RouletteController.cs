/*
 * Spins a prize wheel to a sector and reports the result. StartButton picks a fixed or a random
 * target and calls StartSpin, which clears the last win and lets Turn build the tween sequence;
 * its end runs Complete, which shows the win and calls the listeners. The field tS is set from
 * Turn until completion or CancelSpin and blocks a second spin. currSector keeps the sector last
 * landed on, from which the next turn is measured. Sectors have to be collected before a target
 * can be chosen, which Start does first.
 */
using System.Numerics;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Tween;
using Zevuz.Engine.UI;

namespace RouletteFW;

/// <summary>
/// The prize wheel: turns the reel with a wind-up, an eased main spin and a settle onto a chosen
/// sector (or a random one), then raises the hit and reports the sector and its coins.
/// </summary>
public class RouletteController : Behavior
{
    public EngineObject? Reel;
    public StateAnimator? pointerAnimator;
    public Button? spinButton;
    public Button? closeButton;
    public RouletteArrow? arrowBeviour;
    public EngineObject? winSectorTpl;
    public EngineObject? winSectorParent;
    public AudioSource? audioSource;
    public float inRotTime = 0.2f;
    public float inRotAngle = 5f;
    public float mainRotTime = 1f;
    /// <summary>
    /// Passed to EaseIndex.FromIndex to choose the easing of the main spin.
    /// </summary>
    public int mainRotEase;
    public float outRotTime = 0.2f;
    public float outRotAngle = 5f;
    public float spinStartDelay;
    public int spinSpeedMultiplier = 1;
    public SpinDir spinDir = SpinDir.Counter;
    public int arrowBlinkCount = 2;
    public AudioClip? spinSound;
    public UiEvent resultEvent = new();
    public bool simulate;
    public int simPos;
    public Action<int, long, bool>? SpinResultEvent;
    public Action? CloseButtonClickEvent;
    public RouletteSector[] sectors = [];
    public int sectorsCount;
    public int rand;
    public float angleSpeed;
    public float sectorAngleDeg;
    public float maxAngleDeg;
    /// <summary>
    /// Stays -1 until the first spin has settled; GetWin then returns zero coins.
    /// </summary>
    public int currSector = -1;
    public int nextSector;
    private TweenSequence? tS;
    public float rotDirF = 1;
    private EngineObject? winSectorBehavior;

    /// <summary>
    /// Null from the start of a spin until Complete has run, and also when the landing index has no
    /// sector.
    /// </summary>
    public RouletteSector? WinSector { get; private set; }

    public bool IsSpinning => tS != null;

    /// <summary>The reel's total turn so far, in degrees (its depth-axis angle, unwrapped).</summary>
    public float TotalTurn { get; private set; }

    protected override void Start()
    {
        CollectSectors();
        ResetPointer();
        rand = sectorsCount > 0 ? Host.Random.Next(sectorsCount) : 0;
        arrowBeviour?.Show(arrowBlinkCount, 0.1f);
        audioSource ??= GetComponent<AudioSource>() ?? Owner.AddComponent<AudioSource>();
        if (closeButton != null)
        {
            // Listeners added to the button before Start are dropped. The new one reads
            // CloseButtonClickEvent at the click, so the delegate may be assigned later.
            closeButton.OnClick.RemoveAllListeners();
            closeButton.OnClick.AddListener(() => CloseButtonClickEvent?.Invoke());
        }
    }

    protected override void OnDestroy() => CancelSpin();

    public void CollectSectors()
    {
        var root = Reel ?? Owner;
        // Inactive sectors count as well, and the position in this array is the index used for
        // targets and results. Five sectors give 72 degrees each.
        sectors = [.. root.GetComponentsInChildren<RouletteSector>(includeInactive: true)];
        sectorsCount = sectors.Length;
        if (sectorsCount > 0)
            sectorAngleDeg = 360f / sectorsCount;
        // Stays 0 when no sector carries a positive angle, which makes GetAngleToNextSector work
        // by count; DefaultIfEmpty keeps Max from throwing on an empty sequence.
        maxAngleDeg = sectors.Select(s => s.currAangle).Where(a => a > 0).DefaultIfEmpty(0).Max();
    }

    private void ResetPointer()
    {
        if (pointerAnimator == null)
            return;
        pointerAnimator.Enabled = false;
        pointerAnimator.Speed = 0;
        pointerAnimator.Owner.LocalEulerAngles = Vector3.Zero;
    }

    public void UpdateRand() => rand = sectorsCount > 0 ? Host.Random.Next(sectorsCount) : 0;

    /// <summary>Targets the sector when it is one of the wheel's; otherwise the wheel lands on a random sector.</summary>
    public void StartButton(int nPos, Action<int, long>? completeCallBack)
    {
        if (nPos >= 0 && nPos < sectors.Length)
        {
            simulate = true;
            simPos = nPos;
        }
        else
        {
            simulate = false;
        }
        StartSpin(completeCallBack);
    }

    public void StartSpin(Action<int, long>? completeCallBack)
    {
        WinSector = null;
        // Show ignores calls during a blink, so the old blink is ended here to let the one in
        // Complete start.
        arrowBeviour?.CancelTween();
        if (tS != null)
            return;
        UpdateRand();
        nextSector = rand;
        if (spinButton != null)
            spinButton.Interactable = false;
        DestroyWinEffect();
        audioSource?.Stop();
        if (spinSound != null && audioSource != null)
        {
            audioSource.Clip = spinSound;
            audioSource.Loop = true;
            audioSource.Play();
        }
        Turn(completeCallBack);
    }

    private void Turn(Action<int, long>? completeCallBack)
    {
        // The limits are written back to the public settings: an inRotAngle of 30 becomes 10 and
        // stays 10 for later spins.
        rotDirF = spinDir == SpinDir.ClockWise ? -1 : 1;
        mainRotTime = Math.Max(0.1f, mainRotTime);
        inRotTime = Math.Clamp(inRotTime, 0, 1);
        outRotTime = Math.Clamp(outRotTime, 0, 1);
        inRotAngle = Math.Clamp(inRotAngle, 0, 10);
        outRotAngle = Math.Clamp(outRotAngle, 0, 10);
        spinSpeedMultiplier = Math.Max(1, spinSpeedMultiplier);
        spinStartDelay = Math.Max(0, spinStartDelay);
        if (simulate)
        {
            CollectSectors();
            simPos = Math.Clamp(simPos, 0, Math.Max(0, sectorsCount - 1));
        }
        // The target is held in a local, so later changes to simPos or nextSector do not redirect
        // a running spin.
        var target = simulate ? simPos : nextSector;
        // At least one full turn is added. From sector 1 to 3 of five, counter-clockwise at
        // multiplier 1, this is 144 + 360 = 504 degrees.
        var angleZ = GetAngleToNextSector(target) + spinSpeedMultiplier * 360f;
        var previous = 0f;
        // Each tween starts again from 0 while previous still holds the last value, so it is
        // cleared between phases; otherwise the next phase's first step would jump by the wind-up
        // angle.
        void Reset() => previous = 0f;
        void Wind(float v)
        {
            RotateReel(rotDirF * (previous - v));
            previous = v;
        }
        void Main(float v)
        {
            // Degrees turned in this one tween step, not per second; the pointer's animation speed
            // follows its size.
            angleSpeed = (previous - v) * rotDirF;
            RotateReel(angleSpeed);
            if (pointerAnimator != null)
                pointerAnimator.Speed = Math.Abs(angleSpeed);
            previous = v;
        }
        // The wind-up and the settle both turn against the spin, so the main spin carries their
        // angles on top. With 5 degrees each and angleZ 504, the reel goes -5, +514 and -5, which
        // nets 504.
        var sequence = new TweenSequence(Owner)
            .Append(spinStartDelay, inRotTime, 0, inRotAngle, Ease.Linear, Wind, Reset)
            .AppendCallback(() =>
            {
                if (pointerAnimator != null)
                    pointerAnimator.Enabled = true;
            })
            .Append(0, mainRotTime, 0, -(angleZ + outRotAngle + inRotAngle), EaseIndex.FromIndex(mainRotEase), Main, () =>
            {
                Reset();
                ResetPointer();
            })
            .Append(0, outRotTime, 0, outRotAngle, Ease.Linear, Wind, () =>
            {
                if (pointerAnimator != null)
                    pointerAnimator.Owner.LocalEulerAngles = Vector3.Zero;
                // Set before OnComplete runs, because Complete looks up the sector and its coins
                // through currSector.
                currSector = target;
            });
        sequence.OnComplete = () =>
        {
            // Cleared before Complete, so a callback that starts another spin is not turned away.
            tS = null;
            Complete(completeCallBack);
        };
        tS = sequence;
        sequence.Play();
    }

    private void RotateReel(float degrees)
    {
        TotalTurn += degrees;
        if (Reel != null)
            Reel.LocalEulerAngles = Reel.LocalEulerAngles with { Z = Reel.LocalEulerAngles.Z + degrees };
    }

    /// <summary>The turn to the target sector (also sets the direction): by the sectors' angles when they carry any, else by their count.</summary>
    public float GetAngleToNextSector(int next)
    {
        rotDirF = spinDir == SpinDir.ClockWise ? -1 : 1;
        var current = currSector;
        // The difference is brought into 0 to 360: from a sector at 300 to one at 60 it is -240,
        // hence 120.
        if (maxAngleDeg > 0)
        {
            var a = next >= 0 && next < sectors.Length ? sectors[next].currAangle : 0;
            if (current >= 0 && current < sectors.Length)
                a -= sectors[current].currAangle;
            if (a < 0)
                a += 360;
            return rotDirF * a;
        }
        // With five sectors counter-clockwise, 1 to 3 gives 2 × 72 = 144, 3 to 1 gives 72 × (5 -
        // 2) = 216, and staying on a sector gives a full 360. Clockwise, 1 to 3 gives -144; with
        // the extra turn that is 216 the other way, the same resting place.
        return current < next
            ? rotDirF * (next - current) * sectorAngleDeg
            : sectorAngleDeg * (sectorsCount - rotDirF * (current - next));
    }

    private void Complete(Action<int, long>? completeCallBack)
    {
        var sector = currSector >= 0 && currSector < sectors.Length ? sectors[currSector] : null;
        if (sector != null && Reel != null)
            sector.PlayHit(Reel);
        WinSector = sector;
        if (winSectorTpl != null && winSectorParent != null)
            winSectorBehavior = EngineObject.Instantiate(winSectorTpl, winSectorParent);
        // The button is freed before the listeners below run, so a listener can still lock it
        // again.
        if (spinButton != null)
            spinButton.Interactable = true;
        arrowBeviour?.Show(arrowBlinkCount, 3f);
        audioSource?.Stop();
        if (sector?.hitSound != null)
            audioSource?.PlayOneShot(sector.hitSound, 1f);
        // The order is fixed: resultEvent without data, then SpinResultEvent with the big-win
        // flag, and the caller's own callback last.
        var coins = GetWin(out var bigWin);
        resultEvent.Invoke();
        SpinResultEvent?.Invoke(currSector, coins, bigWin);
        completeCallBack?.Invoke(currSector, coins);
    }

    public long GetWin(out bool isBigWin)
    {
        if (currSector < 0 || currSector >= sectors.Length)
        {
            isBigWin = false;
            return 0;
        }
        isBigWin = sectors[currSector].bigWin;
        return sectors[currSector].Coins;
    }

    private void DestroyWinEffect()
    {
        // The effect may already have been destroyed elsewhere, hence the check before Destroy.
        if (winSectorBehavior is { IsAlive: true })
            winSectorBehavior.Destroy();
        winSectorBehavior = null;
    }

    public void CancelSpin()
    {
        DestroyWinEffect();
        // Killing the sequence drops the result as well: Complete is reached only through
        // OnComplete.
        tS?.Kill();
        tS = null;
        Host.Tweens.Cancel(Owner);
        ResetPointer();
    }

    public void ResultEvent()
    {
    }

    public void HitEvent(EngineObject obj)
    {
    }
}
