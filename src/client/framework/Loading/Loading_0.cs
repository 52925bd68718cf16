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

    /// <summary>The server's notice commands.</summary>
    public enum RVT_LRS_COMMAND
    {
        C000 = 0,
        C111 = 1,
        C333 = 3,
        C555 = 5,
        NONE = 99,
    }

    public static class Const
    {
        public const float LOADING_TIMEOUT_DELAY = 10.0f;
        public const float SMALLTOAST_DEFAULT_DELAY = 5.0f;
        public const float BIGTOAST_LRSCOMMAND_DELAY = 12.0f;
    }

    private static readonly List<(string text, float delay)> s_smallToasts = new();

    static Loading_0()
    {
        EngineHost.RegisterReset(() =>
        {
            timeoutTable.Clear();
            timeoutOrder.Clear();
            LoadingEnable = false;
            SceneLoading = false;
            BigToastEnable = false;
            bigToastDelay = 0;
            BigToastText = null;
            s_smallToasts.Clear();
        });
    }

    /// <summary>The busy cover is wanted.</summary>
    public static bool LoadingEnable { get; private set; }

    /// <summary>A scene load runs; the scene loader sets and clears it.</summary>
    public static bool SceneLoading { get; set; }

    /// <summary>A big toast is up.</summary>
    public static bool BigToastEnable { get; private set; }

    /// <summary>Text of the big toast that is up; none when none is.</summary>
    public static string? BigToastText { get; private set; }

    internal static float bigToastDelay;

    /// <summary>Texts of the small toasts waiting or showing, oldest first.</summary>
    public static IReadOnlyList<string> SmallToastTexts => s_smallToasts.Select(t => t.text).ToArray();

    /// <summary>True while the cover shows or a scene loads.</summary>
    public static bool IsLoading() => LoadingEnable || SceneLoading;

    /// <summary>Removes every entry and hides the cover.</summary>
    public static void Reset()
    {
        timeoutTable.Clear();
        timeoutOrder.Clear();
        UpdateLoading();
    }

    /// <summary>The overlay's objects come with its template; until it exists nothing is made.</summary>
    public static void CheckRoot()
    {
    }

    /// <summary>True when the caller has an entry.</summary>
    public static bool IsRegistered(object caller) => timeoutTable.ContainsKey(makeKey(caller));

    /// <summary>
    /// The per-frame tick: counts every entry's time-out down; the first that runs out clears the table
    /// and raises the intro assert ("LO01" for a request's receiver record, "LO02" for any other caller).
    /// </summary>
    public static void CheckTimeOut(float dt)
    {
        foreach (var key in timeoutOrder.ToArray())
        {
            if (!timeoutTable.TryGetValue(key, out var info) || info.timeout == 0)
                continue;
            if (dt >= info.timeout)
            {
                info.caller.TryGetTarget(out var caller);
                Reset();
                string code;
                string from;
                if (caller is WeakReference weak)
                {
                    code = "LO01";
                    from = describe(weak.Target);
                }
                else
                {
                    code = "LO02";
                    from = describe(caller);
                }
                Zevuz.Client.Framework.Popup.GlobalPopup_0.AssertToIntro(false, code, "로딩 타임아웃 from " + from);
                return;
            }
            info.timeout -= dt;
        }

        if (bigToastDelay != 0)
        {
            if (dt >= bigToastDelay)
                CloseBigToast();
            else
                bigToastDelay -= dt;
        }

        if (s_smallToasts.Count > 0)
        {
            var head = s_smallToasts[0];
            if (dt >= head.delay)
                s_smallToasts.RemoveAt(0);
            else
                s_smallToasts[0] = (head.text, head.delay - dt);
        }
    }

    /// <summary>Shows a server notice: "111" as a small toast, "333" and "555" as a big toast, for 12 s.</summary>
    public static void SetLRSCommand(RVT_LRS_COMMAND command, string text, bool showOverride)
    {
        switch (command)
        {
            case RVT_LRS_COMMAND.C111:
                s_smallToasts.Add((text, Const.BIGTOAST_LRSCOMMAND_DELAY));
                break;
            case RVT_LRS_COMMAND.C333:
            case RVT_LRS_COMMAND.C555:
                if (!BigToastEnable || showOverride)
                {
                    BigToastEnable = true;
                    BigToastText = text;
                    bigToastDelay = Const.BIGTOAST_LRSCOMMAND_DELAY;
                }
                break;
        }
    }

    public static void CloseBigToast()
    {
        BigToastEnable = false;
        BigToastText = null;
        bigToastDelay = 0;
    }

    private static string describe(object? target) => target switch
    {
        null => "null",
        _ => target.ToString() ?? target.GetType().FullName ?? "",
    };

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
        var shown = 0;
        foreach (var key in timeoutOrder.ToArray())
        {
            if (!timeoutTable[key].caller.TryGetTarget(out var target) || target is Zevuz.Engine.Objects.Component { IsAlive: false })
            {
                timeoutTable.Remove(key);
                timeoutOrder.Remove(key);
            }
            else if (!timeoutTable[key].onlyTimer)
            {
                shown++;
            }
        }
        LoadingEnable = shown > 0;
    }
}
