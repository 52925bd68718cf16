using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;

namespace GLK;

/// <summary>
/// The door to the main thread: work handed over from other threads runs at the next frame's
/// update, in the order it was queued; work handed over on the main thread runs at once.
/// </summary>
public class Dispatcher : SingletonMono<Dispatcher>
{
    private const int WaitStepMilliseconds = 5;

    private readonly object _lockObject = new();
    private readonly Queue<Action> _actions = new();
    // The queue's length, written under the lock: a frame with nothing queued takes no lock.
    private volatile int _queued;
    private Thread? _mainThread;
    private volatile bool _stopped;

    /// <summary>True on the thread that made the dispatcher (reading it makes the dispatcher on first use).</summary>
    public static bool isMainThread
    {
        get
        {
            var d = Instance;
            return d != null && Thread.CurrentThread == d._mainThread;
        }
    }

    /// <summary>The actions queued and not yet taken by a drain.</summary>
    internal int Queued => _queued;

    /// <summary>On the main thread runs the action before returning; elsewhere queues it for the next drain.</summary>
    public static void InvokeAsync(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var d = Require();
        if (Thread.CurrentThread == d._mainThread)
        {
            action();
            return;
        }
        d.Enqueue(action);
    }

    /// <summary>Always queues, even on the main thread.</summary>
    public static void InvokeAsyncForce(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Require().Enqueue(action);
    }

    /// <summary>
    /// Runs the action on the main thread and returns once it has run; from another thread this
    /// blocks. What the action throws is thrown here, to the waiting caller.
    /// </summary>
    /// <exception cref="InvalidOperationException">The dispatcher went away before the action could run.</exception>
    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The caller waits for the main thread to run the action, looking again every step, as the game's dispatcher waits.")]
    public static void Invoke(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var d = Require();
        var waiter = new Waiter(action);
        InvokeAsync(waiter.Run);
        // The waiter is released by a throwing action too, and when the dispatcher ends.
        while (!waiter.HasRun)
        {
            if (d._stopped)
                throw new InvalidOperationException("The dispatcher ended before the action ran.");
            Thread.Sleep(WaitStepMilliseconds);
        }
        if (waiter.Error != null)
            ExceptionDispatchInfo.Throw(waiter.Error);
    }

    protected override void OnCreateInstance()
    {
        _mainThread = Thread.CurrentThread;
    }

    /// <summary>
    /// The drain. Runs under the lock, so main-thread work queued by an action joins this drain;
    /// a throwing action ends it (the frame loop logs the error) and the rest waits for the next.
    /// </summary>
    protected override void Update()
    {
        // Nothing queued: out of the frame's walk until the next action is queued, from whatever thread.
        if (_queued == 0)
        {
            FrameCallsPaused = true;
            return;
        }
        lock (_lockObject)
        {
            while (_actions.Count > 0)
            {
                var action = _actions.Dequeue();
                _queued = _actions.Count;
                action();
            }
        }
    }

    protected override void OnDestroy()
    {
        _stopped = true;
    }

    private static Dispatcher Require() =>
        Instance ?? throw new InvalidOperationException("The dispatcher has been destroyed.");

    private void Enqueue(Action action)
    {
        lock (_lockObject)
        {
            _actions.Enqueue(action);
            _queued = _actions.Count;
        }
        ResumeFrameCallsFromAnyThread();
    }

    private sealed class Waiter(Action action)
    {
        private volatile bool _hasRun;

        public bool HasRun => _hasRun;

        public Exception? Error { get; private set; }

        public void Run()
        {
            try
            {
                action();
            }
            catch (Exception ex)
            {
                Error = ex;
            }
            finally
            {
                _hasRun = true;
            }
        }
    }
}
