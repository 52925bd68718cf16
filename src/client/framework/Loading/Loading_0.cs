using System.Globalization;
using GlkUtil;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Game.Sound;
using Zevuz.Client.Game.Toast;
using Zevuz.Engine;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Loading;

/// <summary>
/// The loading overlay: one persistent layer, made from the template "Loading" under the session
/// manager's object, that covers the screen while a registered caller waits and sends the player to
/// the intro when a caller waits past its time-out. It also carries the toasts (see the toast half
/// of this class), the server's notice commands and the refund-guide strip. State is static: one
/// overlay per process. Main thread only.
/// </summary>
public partial class Loading_0 : Behavior
{
    public const string PREFAB_PATH = "Loading";
    public const string FADEOUT_CLIP = "FadeoutLoading";
    public const string TIMEOUT_MESSAGE = "로딩 타임아웃 from ";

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

    /// <summary>One waiting caller, held weakly so the table never keeps it alive.</summary>
    internal sealed class callerInfo
    {
        public float timeout;
        public bool onlyTimer;
        public WeakReference<object> caller = null!;
    }

    public ToastNotice? BigToastNotice;
    public ToastNotify? SmallToastNotify;
    public EngineObject? PopupLoading;
    public ClipPlayer? PopupLoadingAnim;
    public EngineObject? bottomRefundGuide;

    // Insertion order matters for the time-out walk, so keys are kept in a list beside the map.
    internal static readonly Dictionary<string, callerInfo> timeoutTable = new(StringComparer.Ordinal);
    internal static readonly List<string> timeoutOrder = new();
    internal static readonly Stack<string> refundGuideUIOpenStack = new();

    static Loading_0()
    {
        EngineHost.RegisterReset(() =>
        {
            timeoutTable.Clear();
            timeoutOrder.Clear();
            refundGuideUIOpenStack.Clear();
            smallToastQueue.Clear();
            Instance = null;
            Root = null;
            BigToastEnable = false;
            SmallToastEnable = false;
            LoadingEnable = false;
            SceneLoading = false;
            bigToastDelay = 0;
        });
    }

    /// <summary>The component on the created root; none before the root exists.</summary>
    public static Game.Overlay.Loading? Instance { get; private set; }

    /// <summary>The root made from the template.</summary>
    public static EngineObject? Root { get; private set; }

    /// <summary>The busy cover is shown.</summary>
    public static bool LoadingEnable { get; private set; }

    /// <summary>A scene load runs; the scene loader sets it when a load starts and clears it when it completes.</summary>
    public static bool SceneLoading { get; set; }

    /// <summary>Keys of the registered callers in the order they registered.</summary>
    internal static IReadOnlyList<string> CallerKeys => timeoutOrder;

    /// <summary>Makes the root once, under the session manager's object; nothing while that object is missing.</summary>
    public static void CheckRoot()
    {
        if (EngineObject.Exists(Root))
            return;
        var manager = EngineObject.FindOfType<Zevuz.Client.Game.Session.RVTManager>(includeInactive: true)?.Owner;
        if (manager == null)
            return;
        Root = CreateLoading(manager);
        Instance = Root?.GetComponent<Game.Overlay.Loading>();
    }

    /// <summary>A copy of the template "Loading" under <paramref name="parent"/>; none without the template.</summary>
    public static EngineObject? CreateLoading(EngineObject parent)
    {
        if (!EngineHost.TryGetCurrent(out var host) || host.Assets.Load(PREFAB_PATH) is not EngineObject template)
            return null;
        return EngineObject.Instantiate(template, parent);
    }

    /// <summary>Registers the caller (again: its old entry goes) with its time-out in seconds (0: none).</summary>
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

    /// <summary>Removes the caller's entry; nothing (not even a refresh) when it is not registered.</summary>
    public static void HideLoading(object caller)
    {
        ArgumentNullException.ThrowIfNull(caller);
        // Every answer's delivery asks: with nobody waiting, the key (a string made each time) is not needed.
        if (timeoutTable.Count == 0)
            return;
        var key = makeKey(caller);
        if (!timeoutTable.Remove(key))
            return;
        timeoutOrder.Remove(key);
        UpdateLoading();
    }

    /// <summary>
    /// Requests whose answers are awaited: a request's receiver record registers its slot with the time-outs until
    /// the answer comes or the time-out fires; a record whose screen is gone waits for nothing.
    /// </summary>
    public static int AwaitedAnswerCount()
    {
        var count = 0;
        foreach (var info in timeoutTable.Values)
        {
            if (info.caller.TryGetTarget(out var caller) && caller is WeakReference { Target: WeakDelegate { IsLive: true } })
                count++;
        }
        return count;
    }

    /// <summary>True when the caller has an entry.</summary>
    public static bool IsRegistered(object caller) => caller != null && timeoutTable.ContainsKey(makeKey(caller));

    /// <summary>Drops every caller and hides the cover.</summary>
    public static void Reset()
    {
        timeoutTable.Clear();
        timeoutOrder.Clear();
        UpdateLoading();
    }

    /// <summary>True while the cover shows or a scene loads.</summary>
    public static bool IsLoading() => LoadingEnable || SceneLoading;

    /// <summary>
    /// The cover object's state; writing it leaves <see cref="LoadingEnable"/> alone. The bars' black
    /// tint follows the cover.
    /// </summary>
    public static bool bgVisible
    {
        get => Instance != null && Instance.PopupLoading != null && Instance.PopupLoading.ActiveSelf;
        set
        {
            if (Instance == null)
                return;
            FunctionUtil.SetSafeActive(Instance.PopupLoading, value);
            SetBarBlackTint(value);
        }
    }

    /// <summary>
    /// The per-frame tick, run by the session manager at the end of its update: callers' time-outs,
    /// then the big toast's timer, then the shown small toast's timer. An expiry clears every wait and
    /// raises the intro assert ("LO01" for a request's receiver record, "LO02" for any other caller),
    /// which ends the tick.
    /// </summary>
    public static void CheckTimeOut(float dt)
    {
        // By index, without a copy: this runs every frame. A released caller's entry is dropped where the
        // walk is; an expiry resets the table, but the walk ends there.
        for (var i = 0; i < timeoutOrder.Count; i++)
        {
            var key = timeoutOrder[i];
            if (!timeoutTable.TryGetValue(key, out var info) || info.timeout == 0)
                continue;
            if (dt < info.timeout)
            {
                info.timeout -= dt;
                continue;
            }
            if (!info.caller.TryGetTarget(out var caller) || IsGone(caller))
            {
                // The caller was released before a refresh dropped it: nobody waits any more.
                timeoutTable.Remove(key);
                timeoutOrder.RemoveAt(i--);
                continue;
            }
            Reset();
            if (caller is WeakReference weak)
                Popup.GlobalPopup_0.AssertToIntro(false, "LO01", TIMEOUT_MESSAGE + describe(weak.Target));
            else
                Popup.GlobalPopup_0.AssertToIntro(false, "LO02", TIMEOUT_MESSAGE + describe(caller));
            return;
        }

        if (bigToastDelay != 0)
        {
            if (dt >= bigToastDelay)
                CloseBigToast();
            else
                bigToastDelay -= dt;
        }

        if (smallToastQueue.Count > 0 && smallToastQueue.Peek().state == SmallToastState.SHOW)
        {
            var head = smallToastQueue.Peek();
            if (dt >= head.delay)
                CloseSmallToast(SmallToastCloseType.TIMEOUT);
            else
                head.delay -= dt;
        }
    }

    /// <summary>Shows a server notice: C111 a small notice toast, C333 and C555 the big toast, each for 12 s.</summary>
    public static void SetLRSCommand(RVT_LRS_COMMAND command, string text, bool showOverride)
    {
        switch (command)
        {
            case RVT_LRS_COMMAND.C111:
                SmallToastItemNotice.Push(text, SmallToastItemNotice.TOAST_ICON_TYPE.CHECK, Const.BIGTOAST_LRSCOMMAND_DELAY);
                break;
            case RVT_LRS_COMMAND.C333:
            case RVT_LRS_COMMAND.C555:
                if (!BigToastEnable || showOverride)
                    ShowBigToast(text, Const.BIGTOAST_LRSCOMMAND_DELAY);
                break;
        }
    }

    /// <summary>A screen asks for the refund-guide strip.</summary>
    public static void OpenRefundGuide(string objName)
    {
        CheckRoot();
        if (refundGuideUIOpenStack.Count == 0)
            FunctionUtil.SetSafeActive(Instance?.bottomRefundGuide, true);
        refundGuideUIOpenStack.Push(objName);
    }

    /// <summary>Withdraws the newest request for the strip; the strip hides with the last one.</summary>
    public static void CloseRefundGuide()
    {
        if (!refundGuideUIOpenStack.TryPop(out _))
            return;
        if (refundGuideUIOpenStack.Count == 0)
            FunctionUtil.SetSafeActive(Instance?.bottomRefundGuide, false);
    }

    public static bool CheckRefundGuide() => Instance?.bottomRefundGuide is { IsAlive: true, ActiveSelf: true };

    /// <summary>The strip's button.</summary>
    public void OBB_GoRefundGuide()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        LumoraPlus.WebInClient.SetWebPageUrl(LumoraPlus.WebInClient.URL_TYPE.REFUND_INFO, false, RVTHandle_0.GetCurrentSceneType().ToString());
    }

    /// <summary>The caller's key: its full type name followed by its hash code, no separator.</summary>
    internal static string makeKey(object caller) =>
        caller.GetType().FullName + caller.GetHashCode().ToString(CultureInfo.InvariantCulture);

    /// <summary>Drops released callers and shows the cover while one that is not timer-only waits.</summary>
    private static void UpdateLoading()
    {
        var shown = 0;
        foreach (var key in timeoutOrder.ToArray())
        {
            var info = timeoutTable[key];
            if (!info.caller.TryGetTarget(out var target) || IsGone(target))
            {
                timeoutTable.Remove(key);
                timeoutOrder.Remove(key);
            }
            else if (!info.onlyTimer)
            {
                shown++;
            }
        }
        SetRootFromLoading(shown > 0);
        Popup.PopupManager_0.Instance?.UpdateLoading();
    }

    private static void SetRootFromLoading(bool show)
    {
        CheckRoot();
        if (Instance == null)
            return;
        SetBarBlackTint(show);
        if (show)
        {
            Instance.PopupLoadingAnim?.Stop();
            LoadingEnable = true;
            if (Instance.PopupLoading != null)
            {
                Instance.PopupLoading.SetActive(true);
                if (Instance.PopupLoading.GetComponent<CanvasGroup>() is { } group)
                    group.Alpha = 1;
            }
        }
        else if (LoadingEnable)
        {
            LoadingEnable = false;
            Instance.PopupLoadingAnim?.Play(FADEOUT_CLIP);
        }
    }

    /// <summary>The letter- and pillar-box bars darken while the cover or a popup's dim shows.</summary>
    internal static void SetBarBlackTint(bool enable)
    {
        BarBlackTint = enable;
        Screen.ScreenManager.Instance?.SetLPBGImageBlackTint(enable);
    }

    /// <summary>The tint last asked of the bar background.</summary>
    internal static bool BarBlackTint { get; private set; }

    private static bool IsGone(object target) => target switch
    {
        Component c => !c.IsAlive,
        EngineObject o => !o.IsAlive,
        _ => false,
    };

    /// <summary>An object's own description where its class gives one, else its full type name.</summary>
    internal static string describe(object? target)
    {
        if (target == null)
            return "null";
        var toString = target.GetType().GetMethod(nameof(ToString), Type.EmptyTypes);
        return toString != null && toString.DeclaringType != typeof(object)
            ? target.ToString() ?? ""
            : target.GetType().FullName ?? "";
    }
}
