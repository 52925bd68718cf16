using System.Collections;
using Zevuz.Engine.Routines;

namespace Zevuz.Engine.Objects;

/// <summary>
/// A component with a life cycle. The host calls, in this order: <see cref="Awake"/> and
/// <see cref="OnEnable"/> when the object is (or becomes) active, <see cref="Start"/> (and the
/// routine of <see cref="StartSequence"/>) before the first update, then each frame
/// <see cref="FixedUpdate"/>, <see cref="Update"/>, <see cref="LateUpdate"/>; <see cref="OnDisable"/>
/// when deactivated, <see cref="OnDestroy"/> when destroyed. A throwing callback is logged and
/// ends that callback only.
/// </summary>
public abstract class Behavior : Component
{
    private bool _enabled = true;
    private bool _framesPaused;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || IsDestroyed)
                return;
            _enabled = value;
            if (Owner.ActiveInHierarchy)
            {
                if (value)
                    Host.Life.EnableBehavior(this);
                else
                    Host.Life.DisableBehavior(this);
            }
        }
    }

    internal bool EnabledRaw
    {
        set => _enabled = value;
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && Owner.ActiveInHierarchy;

    /// <summary>
    /// While set, the per-frame callbacks (<see cref="FixedUpdate"/>, <see cref="Update"/>, <see cref="LateUpdate"/>)
    /// are not called: for a behaviour whose callbacks would do nothing until something clears it, so that the
    /// frame's walks pass it over. Cleared, it is walked again at its place by the order made, a walk in progress
    /// included when it has not reached that place yet: just as if its callbacks had been called all along.
    /// </summary>
    protected internal bool FrameCallsPaused
    {
        get => _framesPaused;
        set
        {
            if (_framesPaused == value)
                return;
            _framesPaused = value;
            if (!IsDestroyed)
                Host.Life.FrameCallsPausedChanged(this);
        }
    }

    /// <summary>
    /// Clears <see cref="FrameCallsPaused"/> from any thread: on the main thread at once; from another thread at
    /// the start of the frame's next walk, the first place a callback could see what that thread did before.
    /// </summary>
    protected internal void ResumeFrameCallsFromAnyThread()
    {
        if (IsDestroyed)
            return;
        var host = Host;
        if (Thread.CurrentThread == host.MainThread)
            FrameCallsPaused = false;
        else if (Interlocked.Exchange(ref _resumeQueued, 1) == 0)
            host.Life.ResumeLater(this);
    }

    /// <summary>In the list of resumes asked for by other threads (1), taken by the frame's next walk.</summary>
    internal int _resumeQueued;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    /// <summary>Between OnEnable and OnDisable.</summary>
    internal bool Live { get; set; }

    /// <summary>Live and its per-frame calls not paused: what the frame's walks call.</summary>
    internal bool Walked => Live && !_framesPaused;

    /// <summary>The order of making among the host's behaviours: starts and per-frame calls follow it.</summary>
    internal long Sequence { get; set; }

    /// <summary>The per-frame callbacks its type has, looked up once when it is made.</summary>
    internal BehaviorCallbacks Callbacks { get; set; }

    /// <summary>The per-frame lists of live behaviours it is in.</summary>
    internal BehaviorCallbacks Listed { get; set; }

    /// <summary>In the list of starts to run.</summary>
    internal bool StartQueued { get; set; }

    // ----- life cycle -----

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    /// <summary>A start that is a routine: started right after <see cref="Start"/> when not none.</summary>
    protected internal virtual IEnumerator? StartSequence() => null;

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    // ----- routines -----

    /// <summary>Starts a routine; its first step runs before this returns.</summary>
    public Routine StartRoutine(IEnumerator steps) => Host.Routines.Start(this, steps, null);

    /// <summary>Starts the instance method of that name (any visibility, returning an enumerator, taking none or one argument).</summary>
    public Routine StartRoutine(string methodName, object? argument = null) =>
        Host.Routines.StartByName(this, methodName, argument);

    public void StopRoutine(Routine? routine)
    {
        if (routine != null && routine.Owner == this)
            routine.Stop();
    }

    /// <summary>Stops the routines started by that name.</summary>
    public void StopRoutine(string methodName) => Host.Routines.StopByName(this, methodName);

    public void StopAllRoutines() => Host.Routines.StopAll(this);

    // ----- calls by name -----

    /// <summary>Calls the parameterless instance method of that name after <paramref name="delaySeconds"/> of scaled time.</summary>
    public void Invoke(string methodName, double delaySeconds) =>
        Host.Calls.Add(this, methodName, delaySeconds, 0);

    /// <summary>As <see cref="Invoke"/>, then again every <paramref name="repeatSeconds"/>.</summary>
    public void InvokeRepeating(string methodName, double delaySeconds, double repeatSeconds)
    {
        if (repeatSeconds <= 0)
            throw new ArgumentOutOfRangeException(nameof(repeatSeconds), "The repeat interval must be positive.");
        Host.Calls.Add(this, methodName, delaySeconds, repeatSeconds);
    }

    public void CancelInvoke() => Host.Calls.Cancel(this, null);

    public void CancelInvoke(string methodName) => Host.Calls.Cancel(this, methodName);

    public bool IsInvoking() => Host.Calls.IsPending(this, null);

    public bool IsInvoking(string methodName) => Host.Calls.IsPending(this, methodName);
}
