using System.Collections;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Pexora.Internal;

/// <summary>
/// The ad SDK's own queue to the main thread: any thread posts, the component drains once a frame in
/// posting order. An action posted while a batch runs waits for the next frame.
/// </summary>
public sealed class MainThreadQueue : Behavior
{
    private static MainThreadQueue? instance;
    private static readonly List<Action> actionQueuesUpdateFunc = [];
    private static volatile bool noActionQueueToExecuteUpdateFunc = true;

    private readonly List<Action> actionCopiedQueueUpdateFunc = [];

    static MainThreadQueue()
    {
        EngineHost.RegisterReset(() =>
        {
            instance = null;
            lock (actionQueuesUpdateFunc)
            {
                actionQueuesUpdateFunc.Clear();
                noActionQueueToExecuteUpdateFunc = true;
            }
        });
    }

    /// <summary>The draining component, or none.</summary>
    public static MainThreadQueue? Instance => instance;

    /// <summary>Makes the queue's object unless one exists.</summary>
    public static void initMainThreadQueue(bool visible)
    {
        if (instance != null || !EngineHost.TryGetCurrent(out _))
            return;
        var obj = new EngineObject("PexoraMainThreadQueue");
        if (!visible)
            obj.Name = "(hidden) PexoraMainThreadQueue";
        obj.KeepAcrossLoads();
        instance = obj.AddComponent<MainThreadQueue>();
    }

    public static void executeInMainThread(Action action) => executeInUpdate(action);

    /// <summary>Posts an action from any thread.</summary>
    /// <exception cref="ArgumentNullException">The action is missing.</exception>
    public static void executeInUpdate(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (actionQueuesUpdateFunc)
        {
            actionQueuesUpdateFunc.Add(action);
            noActionQueueToExecuteUpdateFunc = false;
        }
        instance?.ResumeFrameCallsFromAnyThread();
    }

    /// <summary>Starts a routine on the queue's component from the main thread; dropped without one.</summary>
    public static void executeRoutine(IEnumerator routine)
    {
        var queue = instance;
        if (queue != null)
            executeInUpdate(() => queue.StartRoutine(routine));
    }

    protected override void Awake() => Owner.KeepAcrossLoads();

    // Only the registered queue rests while nothing is posted (posts wake it); one switched on again takes its
    // turn again whatever it was when switched off.
    protected override void OnEnable() => FrameCallsPaused = false;

    protected override void OnDisable()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    protected override void Update()
    {
        if (noActionQueueToExecuteUpdateFunc)
        {
            if (ReferenceEquals(instance, this))
                FrameCallsPaused = true;
            return;
        }
        actionCopiedQueueUpdateFunc.Clear();
        lock (actionQueuesUpdateFunc)
        {
            actionCopiedQueueUpdateFunc.AddRange(actionQueuesUpdateFunc);
            actionQueuesUpdateFunc.Clear();
            noActionQueueToExecuteUpdateFunc = true;
        }
        // Each action on its own: a lost "closed" would leave the overlay up and the session paused.
        foreach (var action in actionCopiedQueueUpdateFunc)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Zevuz.Engine.Logging.Log.Exception(e);
            }
        }
        actionCopiedQueueUpdateFunc.Clear();
    }
}
