using System.Numerics;
using GLK;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The count-down bar of a timed decision: hidden until the last <see cref="mStartTime"/> seconds,
/// then it shrinks to nothing with a looping tick, calling back every frame and at the end.
/// </summary>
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
    /// <summary>Counting down; set by <see cref="StartTimer"/> alone, which also brings the bar back into the frame's walk.</summary>
    public bool mStarted;
    public Vector2 mBarSize;
    public AudioSource? asTimer;
    private bool mShowTimer;

    /// <summary>The looping tick was started for this count-down and not yet stopped.</summary>
    public bool ticking { get; private set; }
    private float mTimeAmount = 1;

    /// <summary>Sizes the bar by its seat and the channel's game rule (0 two cards, 1 three).</summary>
    protected override void Awake()
    {
        if (seat < 0)
        {
            if (maskRect != null)
                mBarSize = maskRect.SizeDelta;
            return;
        }
        var three = UIData.Instance?.gameRule == 1;
        var size = seat == 0 ? new Vector2(290, 22) : new Vector2(three ? 203 : 180, 18);
        if (bgRect != null)
        {
            bgRect.SizeDelta = size;
            if (seat is 1 or 2)
                bgRect.AnchoredPosition = new Vector2(three ? 0 : 21, bgRect.AnchoredPosition.Y);
        }
        mBarSize = size - new Vector2(4, 4);
        if (barRect != null)
            barRect.SizeDelta = mBarSize;
        if (maskRect != null)
            maskRect.SizeDelta = mBarSize;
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
        FrameCallsPaused = false;
        step(0);
    }

    protected override void Update()
    {
        // A bar not counting down has nothing to do a frame: it leaves the frame's walk until the next start.
        if (!mStarted)
        {
            FrameCallsPaused = true;
            return;
        }
        step((float)Host.Time.DeltaTime);
    }

    private void step(float delta)
    {
        if (!mStarted)
            return;
        mCountTime -= delta;
        showTimer = mStartTime >= mCountTime;
        if (!showTimer)
        {
            if (maskRect != null)
                maskRect.SizeDelta = mBarSize;
            return;
        }
        if (!ticking)
        {
            ticking = true;
            asTimer = SoundManager.IsActive ? SoundManager.Instance?.PlaySfx(ZevovAudioClips.SfxTimer, 0, true) : null;
        }
        timeAmount = mStartTime > 0 ? Math.Max(0, mCountTime / mStartTime) : 0;
        if (mCountTime > 0)
        {
            OnTimeUpdate?.Invoke(mCountTime);
            return;
        }
        OnTimeOut?.Invoke();
        StopTimer();
    }

    public void StopTimer()
    {
        OnTimeUpdate = null;
        OnTimeOut = null;
        mStarted = false;
        showTimer = false;
        ticking = false;
        if (asTimer != null)
        {
            if (SoundManager.IsActive)
                SoundManager.Instance?.StopSfx(asTimer);
            asTimer = null;
        }
    }
}
