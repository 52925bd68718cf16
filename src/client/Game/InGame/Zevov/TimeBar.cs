/*
 * Counts a time down each frame, and shows a shrinking bar with a looping sound only once the
 * remaining time falls to a set threshold. StartTimer stores the times and callbacks, Update feeds
 * frame time into Step, and Step drives the visibility, the mask width and the callbacks.
 * StopTimer ends it early or after the time-out, and drops the callbacks and the sound.
 */
using System.Numerics;
using GLK;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A count-down bar that shows in the last seconds of a timed choice, ticking while it shows.</summary>
public class TimeBar : Behavior
{
    public Action<float>? OnTimeUpdate;
    public Action? OnTimeOut;
    public int seat = -1;
    public EngineObject? container;
    public UiRect? bgRect;
    public UiRect? maskRect;
    public UiRect? barRect;
    public float mCountTime = 10;
    public float mStartTime = 5;
    public bool mStarted;
    public Vector2 mBarSize;
    public AudioSource? asTimer;
    private bool mShowTimer;
    private float mTimeAmount = 1;

    protected override void Awake()
    {
        // The full size is the reference for every later mask width, so it is taken before any
        // countdown scales the mask.
        if (barRect != null)
            mBarSize = barRect.SizeDelta;
    }

    public bool showTimer
    {
        get => mShowTimer;
        set
        {
            mShowTimer = value;
            if (container != null && container.ActiveSelf != value)
                container.SetActive(value);
        }
    }

    public float timeAmount
    {
        get => mTimeAmount;
        set
        {
            mTimeAmount = value;
            // Only the width shrinks: a bar 200 wide at an amount of 0.25 gets a mask of 50.
            if (maskRect != null)
                maskRect.SizeDelta = new Vector2(mBarSize.X * value, mBarSize.Y);
        }
    }

    public void StartTimer(float pCountTime, float pStartTime, Action? pTimeOut = null, Action<float>? pTimeUpdate = null)
    {
        timeAmount = 1;
        OnTimeOut = pTimeOut;
        OnTimeUpdate = pTimeUpdate;
        mCountTime = pCountTime;
        mStartTime = pStartTime;
        mStarted = true;
        // Stepping at once lets a countdown already inside its threshold show without waiting for
        // the next Update.
        Step((float)Host.Time.DeltaTime);
    }

    public void StopTimer()
    {
        OnTimeOut = null;
        OnTimeUpdate = null;
        mStarted = false;
        showTimer = false;
        if (asTimer != null)
        {
            SoundManager.Instance?.StopSfx(asTimer);
            asTimer = null;
        }
    }

    protected override void Update() => Step((float)Host.Time.DeltaTime);

    private void Step(float frameTime)
    {
        if (!mStarted)
            return;
        mCountTime -= frameTime;
        // With a count of 10 and a threshold of 5, the bar stays hidden for the first 5 seconds.
        showTimer = mStartTime >= mCountTime;
        if (!showTimer)
        {
            if (maskRect != null)
                maskRect.SizeDelta = mBarSize;
            return;
        }
        // Checked each visible frame, so the loop is started once and again only if it has stopped
        // playing.
        if (asTimer == null || !asTimer.IsPlaying)
            asTimer = SoundManager.Instance?.PlaySfx(ZevovAudioClips.SfxTimer, loop: true);
        // The amount is relative to the threshold, not the whole count: 2 seconds left of 5 gives
        // 0.4. A threshold of zero or less would break the division, so it gives 0.
        timeAmount = mStartTime > 0 ? Math.Max(0, mCountTime / mStartTime) : 0;
        if (mCountTime > 0)
        {
            OnTimeUpdate?.Invoke(mCountTime);
            return;
        }
        // The frame that reaches zero calls the time-out in place of the time update; StopTimer
        // then clears mStarted, so later frames do nothing.
        var timeOut = OnTimeOut;
        timeOut?.Invoke();
        StopTimer();
    }
}
