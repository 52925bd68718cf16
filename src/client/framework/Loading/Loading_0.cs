using Zevuz.Engine;

namespace Zevuz.Client.Framework.Loading;

/// <summary>
/// The loading overlay's caller table: every caller that waits registers here (held weakly), and the
/// busy cover is wanted while one that is not timer-only is registered.
/// </summary>
/// <remarks>
/// The cover's objects come with the overlay's template; until it exists the table is kept and
/// nothing is shown, as the overlay does before its root is made.
/// </remarks>
public class Loading_0
{
    internal sealed class callerInfo
    {
        public float timeout;
        public bool onlyTimer;
        public WeakReference<object> caller = null!;
    }

    // Insertion order matters for the time-out walk, so keys are kept in a list beside the map.
    internal static readonly Dictionary<string, callerInfo> timeoutTable = new(StringComparer.Ordinal);
    internal static readonly List<string> timeoutOrder = new();

    static Loading_0()
    {
        EngineHost.RegisterReset(() =>
        {
            timeoutTable.Clear();
            timeoutOrder.Clear();
        });
    }

    /// <summary>Registers (or registers again) a waiting caller with its time-out in seconds (0: none).</summary>
    public static void ShowLoading(object caller, bool onlyTimer, float timeout)
    {
        ArgumentNullException.ThrowIfNull(caller);
        var key = makeKey(caller);
        if (timeoutTable.Remove(key))
            timeoutOrder.Remove(key);
        timeoutTable[key] = new callerInfo { timeout = timeout, onlyTimer = onlyTimer, caller = new WeakReference<object>(caller) };
        timeoutOrder.Add(key);
        UpdateLoading();
    }

    /// <summary>Removes the caller's entry; nothing when it is not registered.</summary>
    public static void HideLoading(object caller)
    {
        ArgumentNullException.ThrowIfNull(caller);
        var key = makeKey(caller);
        if (!timeoutTable.Remove(key))
            return;
        timeoutOrder.Remove(key);
        UpdateLoading();
    }

    internal static string makeKey(object caller) => caller.GetType().FullName + caller.GetHashCode().ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void UpdateLoading()
    {
        foreach (var key in timeoutOrder.ToArray())
        {
            if (!timeoutTable[key].caller.TryGetTarget(out var target) || target is Zevuz.Engine.Objects.Component { IsAlive: false })
            {
                timeoutTable.Remove(key);
                timeoutOrder.Remove(key);
            }
        }
    }
}
