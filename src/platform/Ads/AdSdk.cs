/*
 * Answers Java bridge calls the way an ad SDK would, from scripts held per unit. Attach registers
 * Answer for the SDK's class names; Answer records a call and sends it by class name to Core,
 * RewardedVideo, Interstitial, Offerwall, CrossPromotion or Getter. Listener callbacks are not
 * made inside the call: Later queues them with a due time, and Deliver, run as a frame phase,
 * passes those due to the SDK thread and waits for each. The queue, scripts and records are
 * guarded by _lock, the hand-over to the thread by _work. Attach must come before calls that make
 * objects, and Stop ends delivery.
 */
using Zevuz.Engine.Native;

namespace Zevuz.Platform.Ads;

/// <summary>How a rewarded video ended.</summary>
public enum AdOutcome
{
    Completed,
    ClosedEarly,
    NoFill,
}

/// <summary>One call the ad SDK stand-in received: the class or object, the method, the arguments in order.</summary>
public sealed record AdCall(string Target, string Method, IReadOnlyList<object?> Args);

/// <summary>
/// Stand-in for the native ad-reward SDK behind the Java bridge: the static class
/// <see cref="CoreClass"/>, the rewarded-video, interstitial and offerwall objects it hands out, and
/// <see cref="CrossClass"/>. Every call is recorded with its arguments (<see cref="Calls"/>); answers go
/// to the listener proxies from the SDK's own thread, due on the engine's unscaled clock and delivered
/// at the frame they fall due (the frame waits for them, so virtual-clock tests stay exact). Scripts per
/// unit (<see cref="Unit"/>) and for the initialisation; the defaults let the main road run.
/// </summary>
public sealed class AdSdk
{
    public const string CoreClass = "com.vdt.pexora.core.Pexora";
    public const string CrossClass = "com.vdt.pexora.cp.Cross";
    public const string RewardedVideoClass = "com.vdt.pexora.reward.RewardedVideoAd";
    public const string InterstitialClass = "com.vdt.pexora.interstitial.InterstitialAd";
    public const string OfferwallClass = "com.vdt.pexora.offerwall.OfferwallAd";
    public const string CrossPromotionClass = "com.vdt.pexora.cp.CrossPromotion";
    public const string ErrorClass = "com.vdt.pexora.model.PexoraError";
    public const string UnitStatusClass = "com.vdt.pexora.model.UnitStatus";
    public const string RewardClass = "com.vdt.pexora.model.RewardItem";

    /// <summary>The name of the SDK's own thread.</summary>
    public const string ThreadName = "pexora-native";

    /// <summary>
    /// Holds the unit's script itself, not a snapshot, so a flag or amount changed after the object
    /// was made still shows in its getters. Value is set for errors and null for status and reward
    /// objects.
    /// </summary>
    private sealed record Payload(string UnitId, AdUnitScript Script, object? Value);

    /// <summary>
    /// Unlike the script in Payload, these values are fixed when ErrorOf makes the object; a later
    /// change of the script's error text does not reach it.
    /// </summary>
    private sealed record ErrorValue(int Code, string Description, string TraceId);

    private readonly object _lock = new();
    private readonly Dictionary<string, AdOutcome> _outcomes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AdUnitScript> _units = new(StringComparer.Ordinal);
    private readonly List<string> _shows = [];
    private readonly List<AdCall> _calls = [];
    /// <summary>
    /// Kept unsorted; Deliver searches for the next one. Order grows with every entry and decides
    /// between answers with the same due time.
    /// </summary>
    private readonly List<(double Due, long Order, Action Work)> _pending = [];
    // The pending answers' count, written under the lock: a frame with none takes neither the lock nor the clock.
    private volatile int _pendingCount;
    /// <summary>
    /// Units filled and not yet shown. As a set it takes a duplicate load answer only once, so two
    /// fills of a unit still allow one show.
    /// </summary>
    private readonly HashSet<string> _loadedVideos = new(StringComparer.Ordinal);
    private readonly List<Exception> _errors = [];
    private JavaBridge? _java;
    private Func<double> _clock = () => 0;
    private JavaObject? _rewardedVideo, _interstitial, _offerwall, _cross;
    private JavaProxy? _videoListener, _interstitialListener, _offerwallListener;
    /// <summary>
    /// A single slot, unlike the videos' set: a fill for another unit replaces the one before. Zero
    /// length means no interstitial is ready.
    /// </summary>
    private string _interstitialLoaded = "";
    private long _order;
    private Thread? _thread;
    /// <summary>
    /// Also the lock and the wake-up signal between RunOnSdkThread, Drain and Stop; it guards
    /// _thread and _stopped as well.
    /// </summary>
    private readonly Queue<(Action Work, ManualResetEventSlim Done)> _work = new();
    private bool _stopped;

    /// <summary>Whether "initialize" reports success.</summary>
    public bool InitializeSucceeds { get; set; } = true;

    /// <summary>
    /// Milliseconds on the unscaled clock; a negative value counts as 0 in Later.
    /// </summary>
    public int InitializeAfterMs { get; set; }

    /// <summary>How many "onInitialized" answers an "initialize" gets (0: none).</summary>
    public int InitializeAnswers { get; set; } = 1;

    /// <summary>Whether the getters of the three ad objects hand one out (false: none).</summary>
    public bool HasRewardedVideoObject { get; set; } = true;

    public bool HasInterstitialObject { get; set; } = true;

    public bool HasOfferwallObject { get; set; } = true;

    /// <summary>The user id last set.</summary>
    public string? UserId { get; private set; }

    /// <summary>Every call so far, oldest first.</summary>
    public IReadOnlyList<AdCall> Calls
    {
        get { lock (_lock) return _calls.ToArray(); }
    }

    /// <summary>
    /// Filters a snapshot by exact name over all targets, so "load" returns video and interstitial
    /// calls alike; AdCall.Target tells them apart.
    /// </summary>
    public IReadOnlyList<AdCall> CallsTo(string method) => Calls.Where(c => c.Method == method).ToArray();

    /// <summary>What the listeners raised back into the SDK's thread.</summary>
    public IReadOnlyList<Exception> ListenerErrors
    {
        get { lock (_lock) return _errors.ToArray(); }
    }

    /// <summary>The unit ids shown, in order.</summary>
    public IReadOnlyList<string> Shows
    {
        get { lock (_lock) return _shows.ToArray(); }
    }

    /// <summary>Answers still to come.</summary>
    public int PendingAnswers
    {
        get { lock (_lock) return _pending.Count; }
    }

    /// <summary>
    /// Counts bridge shows and direct calls to Show. A show scripted to fail counts too, because
    /// the unit is noted before its answers are scheduled.
    /// </summary>
    public int ShowsOf(string unitId)
    {
        lock (_lock) return _shows.Count(s => s == unitId);
    }

    /// <summary>The script of a unit (made with the defaults on first use).</summary>
    public AdUnitScript Unit(string unitId)
    {
        lock (_lock)
        {
            // A dictionary takes no null key, so null shares the script of the empty name.
            unitId ??= "";
            if (!_units.TryGetValue(unitId, out var script))
                _units[unitId] = script = new AdUnitScript();
            return script;
        }
    }

    /// <summary>How the unit's next shows end.</summary>
    public void Script(string unitId, AdOutcome outcome)
    {
        // Show reads _outcomes while the bridge reads the unit's script, so both are written to
        // make the two ways agree.
        lock (_lock) _outcomes[unitId] = outcome;
        var script = Unit(unitId);
        // Completed gives no fail code and a reward, ClosedEarly no fail code and no reward,
        // NoFill code 6 and no reward. A LoadFailCode set earlier is overwritten.
        script.LoadFailCode = outcome == AdOutcome.NoFill ? 6 : null;
        script.Rewards = outcome == AdOutcome.Completed;
    }

    /// <summary>Whether the unit is live and active.</summary>
    public void SetLive(string unitId, bool live)
    {
        var script = Unit(unitId);
        script.Live = live;
        script.Active = live;
    }

    /// <summary>
    /// Needs both flags. A unit never scripted is live, since Unit makes its script with both
    /// defaults true.
    /// </summary>
    public bool IsLive(string unitId)
    {
        var script = Unit(unitId);
        return script.Live && script.Active;
    }

    /// <summary>Shows the unit's video and answers how it ended, without the bridge.</summary>
    public void Show(string unitId, Action<AdOutcome>? done)
    {
        AdOutcome outcome;
        lock (_lock)
        {
            _shows.Add(unitId);
            outcome = _outcomes.GetValueOrDefault(unitId, AdOutcome.Completed);
        }
        // Runs on the caller's thread once the lock is free, so a slow callback does not hold up
        // others who need _lock. A unit without a scripted outcome reports Completed.
        done?.Invoke(outcome);
    }

    /// <summary>Answers the unit's status, without the bridge.</summary>
    public void RequestStatus(string unitId, Action<bool>? answer) => answer?.Invoke(IsLive(unitId));

    /// <summary>Answers that fell due by now run on the SDK's thread; the caller waits for them.</summary>
    public void Deliver()
    {
        // The queue is searched afresh each round, so an answer that a listener causes with no
        // delay is delivered in the same frame.
        while (_pendingCount > 0)
        {
            Action? next = null;
            lock (_lock)
            {
                var now = _clock();
                // The earliest due answer (then the first asked); a loop, as the sorting operators over
                // these tuples are compiled on their first frame.
                var first = -1;
                for (var i = 0; i < _pending.Count; i++)
                {
                    var p = _pending[i];
                    // The tolerance absorbs floating-point rounding: 200 ms asked at 0.1 is due at
                    // 0.30000000000000004 and still counts at a clock of 0.3.
                    if (!(p.Due <= now + 1e-9))
                        continue;
                    if (first < 0 || p.Due < _pending[first].Due || (p.Due == _pending[first].Due && p.Order < _pending[first].Order))
                        first = i;
                }
                if (first >= 0 && _pending[first].Work != null)
                {
                    next = _pending[first].Work;
                    // Removed before it runs, so it cannot be picked twice and the work is free to
                    // queue further answers.
                    _pending.RemoveAt(first);
                    _pendingCount = _pending.Count;
                }
            }
            // Answers may still be pending here, but none is due yet; they wait for a later frame.
            if (next == null)
                return;
            // Must stay outside _lock: the work takes that lock on the other thread, and holding
            // it here would block both until the wait times out.
            RunOnSdkThread(next);
        }
    }

    /// <summary>Runs work on the SDK's thread now, as a native callback would come.</summary>
    public void RunOnSdkThread(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        ManualResetEventSlim done = new(false);
        lock (_work)
        {
            // After Stop the work is dropped silently and the caller returns at once.
            if (_stopped)
                return;
            // The thread starts with the first work, so an engine that gets no ad answer has none.
            // As a background thread it does not keep the process alive.
            if (_thread == null)
            {
                _thread = new Thread(Drain) { IsBackground = true, Name = ThreadName };
                _thread.Start();
            }
            _work.Enqueue((work, done));
            Monitor.PulseAll(_work);
        }
        // Waits after leaving the _work lock, which Drain needs to fetch the item. Call this from
        // another thread than the SDK's: Drain cannot fetch an item while it runs one. After ten
        // seconds the caller goes on, though the work may still be running.
        done.Wait(TimeSpan.FromSeconds(10));
    }

    internal void Attach(JavaBridge java, Func<double> clock)
    {
        // Bridge and clock are set before the classes are registered, so the first call that
        // arrives finds both.
        _java = java;
        _clock = clock;
        foreach (var name in new[] { CoreClass, CrossClass, RewardedVideoClass, InterstitialClass, OfferwallClass, CrossPromotionClass, ErrorClass, UnitStatusClass, RewardClass })
            java.RegisterClass(name, Answer);
    }

    /// <summary>Ends the SDK's thread and forgets what is pending.</summary>
    internal void Stop()
    {
        lock (_lock)
        {
            _pending.Clear();
            _pendingCount = 0;
        }
        lock (_work)
        {
            // Never set back. Drain still finishes items already in _work before it returns, and
            // Stop does not wait for that.
            _stopped = true;
            Monitor.PulseAll(_work);
        }
    }

    private void Drain()
    {
        while (true)
        {
            (Action Work, ManualResetEventSlim Done) item;
            lock (_work)
            {
                // The condition is checked again after each wake-up, as a pulse alone does not
                // prove there is an item.
                while (_work.Count == 0 && !_stopped)
                    Monitor.Wait(_work);
                // An empty queue at this point means Stop was called.
                if (_work.Count == 0)
                    return;
                item = _work.Dequeue();
            }
            try
            {
                item.Work();
            }
            catch (Exception e)
            {
                // Keeps a raising listener from ending the thread, and with it the process; the
                // exception is read through ListenerErrors.
                lock (_lock) _errors.Add(e);
            }
            finally
            {
                // Set on failure too, otherwise the caller in RunOnSdkThread would sit out its
                // full ten seconds.
                item.Done.Set();
            }
        }
    }

    private void Later(int ms, Action work)
    {
        lock (_lock)
        {
            // Turns milliseconds into clock seconds: 200 ms asked at 5.0 is due at 5.2. Dividing
            // by 1000.0 matters, as whole-number division would make 200 ms zero.
            _pending.Add((_clock() + Math.Max(0, ms) / 1000.0, ++_order, work));
            _pendingCount = _pending.Count;
        }
    }

    private JavaAnswer Answer(JavaCall call)
    {
        // The bridge letting go of an object is no SDK call, so it is left out of Calls.
        if (call.Kind == JavaCallKind.Release)
            return JavaAnswer.Default;
        // A call on an object is recorded as class name, "#" and object id, a static call as the
        // class name alone.
        var target = call.Target == null ? call.ClassName : call.ClassName + "#" + call.Target.Id;
        // Recorded before the call is answered, so one that raises, such as a scripted throwing
        // getter, is listed as well.
        lock (_lock) _calls.Add(new AdCall(target, call.Member, call.Args.ToArray()));
        return call.ClassName switch
        {
            CoreClass => JavaAnswer.With(Core(call)),
            CrossClass => JavaAnswer.With(call.Member == "getCrossPromotionInstance" ? _cross ??= Make(CrossPromotionClass, null) : null),
            RewardedVideoClass => JavaAnswer.With(RewardedVideo(call)),
            InterstitialClass => JavaAnswer.With(Interstitial(call)),
            OfferwallClass => JavaAnswer.With(Offerwall(call)),
            CrossPromotionClass => JavaAnswer.With(CrossPromotion(call)),
            ErrorClass or UnitStatusClass or RewardClass => JavaAnswer.With(Getter(call)),
            _ => JavaAnswer.Default,
        };
    }

    private object? Core(JavaCall call)
    {
        switch (call.Member)
        {
            case "initialize":
                // Takes the first proxy among the arguments, wherever it stands; without one
                // nothing is answered.
                var listener = call.Args.OfType<JavaProxy>().FirstOrDefault();
                for (var i = 0; i < InitializeAnswers && listener != null; i++)
                {
                    // Read at the call, so changing InitializeSucceeds while the answer is pending
                    // does not alter it.
                    var success = InitializeSucceeds;
                    Later(InitializeAfterMs, () => listener.Invoke("onInitialized", success));
                }
                return null;
            case "setUserId":
                UserId = Arg<string>(call, 0);
                return true;
            case "getUnitStatus":
                var unit = Arg<string>(call, 0) ?? "";
                var script = Unit(unit);
                if (Arg<JavaProxy>(call, 1) is { } status && script.StatusAnswers)
                {
                    // An error does not replace the status record: the listener gets both, and
                    // null for the error when no code is scripted.
                    var error = script.StatusErrorCode is { } code ? ErrorOf(unit, script, code) : null;
                    var record = Make(UnitStatusClass, new Payload(unit, script, null));
                    // No delay still means a queued answer: the listener hears from the next
                    // Deliver, not from inside this call.
                    Later(0, () => status.Invoke("onResult", error, record));
                }
                return null;
            case "getRewardedVideoAdInstance":
                // Made once and reused, so repeated calls get the same object. Switching the flag
                // off hides it without discarding it.
                return HasRewardedVideoObject ? _rewardedVideo ??= Make(RewardedVideoClass, null) : null;
            case "getInterstitialAdInstance":
                return HasInterstitialObject ? _interstitial ??= Make(InterstitialClass, null) : null;
            case "getOfferwallAdInstance":
                return HasOfferwallObject ? _offerwall ??= Make(OfferwallClass, null) : null;
            default:
                return null;
        }
    }

    private object? RewardedVideo(JavaCall call)
    {
        switch (call.Member)
        {
            case "setRewardedVideoAdListener":
                // The scheduled answers read this field when they run, so a listener set after
                // "load" still gets that load's answer.
                _videoListener = Arg<JavaProxy>(call, 0);
                return null;
            case "load":
                {
                    var unit = Arg<string>(call, 0) ?? "";
                    ScheduleLoad(unit,
                        error => _videoListener?.Invoke("onRewardedVideoAdFailedToLoad", unit, error),
                        () =>
                        {
                            // Marked before the listener is told, so that it can call "isLoaded"
                            // or "show" from within the callback.
                            lock (_lock) _loadedVideos.Add(unit);
                            _videoListener?.Invoke("onRewardedVideoAdLoaded", unit);
                        });
                    return null;
                }
            case "isLoaded":
                lock (_lock) return _loadedVideos.Contains(Arg<string>(call, 0) ?? "");
            case "show":
                {
                    string unit;
                    lock (_lock)
                    {
                        // No unit is read from the call: the show takes whichever loaded unit the
                        // set yields first, and a set promises no order.
                        unit = _loadedVideos.FirstOrDefault() ?? "";
                        if (unit.Length == 0)
                            return false;
                        // A show uses up the load even when it is scripted to fail; the unit must
                        // be loaded again for the next one.
                        _loadedVideos.Remove(unit);
                        _shows.Add(unit);
                    }
                    var script = Unit(unit);
                    ScheduleShow(script, unit, () => _videoListener, "onRewardedVideoAdOpened", "onRewardedVideoAdClosed", "onRewardedVideoAdFailedToShow", true);
                    return true;
                }
            default:
                return null;
        }
    }

    private object? Interstitial(JavaCall call)
    {
        switch (call.Member)
        {
            case "setInterstitialAdListener":
                _interstitialListener = Arg<JavaProxy>(call, 0);
                return null;
            case "load":
                {
                    var unit = Arg<string>(call, 0) ?? "";
                    ScheduleLoad(unit,
                        error => _interstitialListener?.Invoke("onInterstitialAdFailedToLoad", error),
                        () =>
                        {
                            lock (_lock) _interstitialLoaded = unit;
                            _interstitialListener?.Invoke("onInterstitialAdLoaded");
                        });
                    return null;
                }
            case "isLoaded":
                // True only for the unit in the slot: after loading A and then B, A no longer
                // counts as loaded.
                lock (_lock) return _interstitialLoaded.Length > 0 && _interstitialLoaded == (Arg<string>(call, 0) ?? "");
            case "show":
                {
                    string unit;
                    lock (_lock)
                    {
                        unit = _interstitialLoaded;
                        if (unit.Length == 0)
                            return false;
                        _interstitialLoaded = "";
                        _shows.Add(unit);
                    }
                    ScheduleShow(Unit(unit), unit, () => _interstitialListener, "onInterstitialAdOpened", "onInterstitialAdClosed", "onInterstitialAdFailedToShow", false);
                    return true;
                }
            default:
                return null;
        }
    }

    private object? Offerwall(JavaCall call)
    {
        switch (call.Member)
        {
            case "setOfferwallAdListener":
                _offerwallListener = Arg<JavaProxy>(call, 0);
                return null;
            case "show":
            case "showDetail":
                {
                    // "show" has the unit as its second argument. "showDetail" has it there only
                    // when given more than two arguments; with two or fewer the empty name is
                    // used.
                    var unit = call.Member == "show" || call.Args.Count > 2 ? Arg<string>(call, 1) ?? "" : "";
                    lock (_lock) _shows.Add(unit);
                    ScheduleShow(Unit(unit), unit, () => _offerwallListener, "onOfferwallAdOpened", "onOfferwallAdClosed", "onOfferwallAdFailedToShow", false);
                    return true;
                }
            default:
                return null;
        }
    }

    // The stand-in shows no cross promotion, so the listener it is given is never called.
    private static object? CrossPromotion(JavaCall call) => null;

    /// <summary>
    /// The delay and the number of answers are fixed at the call, but the fail code is read on
    /// delivery: scripting NoFill while a load is pending makes that load fail.
    /// </summary>
    private void ScheduleLoad(string unit, Action<JavaObject> failed, Action filled)
    {
        var script = Unit(unit);
        for (var i = 0; i < script.LoadAnswers; i++)
        {
            Later(script.FillAfterMs, () =>
            {
                if (script.LoadFailCode is { } code)
                    failed(ErrorOf(unit, script, code));
                else
                    filled();
            });
        }
    }

    /// <summary>
    /// Takes the listener as a function so that it is looked up on delivery. With the defaults a
    /// video opens at 0 ms, and the reward and then the close follow at 100 ms.
    /// </summary>
    private void ScheduleShow(AdUnitScript script, string unit, Func<JavaProxy?> listener, string opened, string closed, string failed, bool rewards)
    {
        // A failure is the show's single answer, whatever ShowAnswers says.
        if (script.ShowFailCode is { } code)
        {
            Later(script.OpenAfterMs, () => listener()?.Invoke(failed, unit, ErrorOf(unit, script, code)));
            return;
        }
        // Zero answers silences the whole show, including the opened and reward callbacks.
        if (script.ShowAnswers <= 0)
            return;
        Later(script.OpenAfterMs, () => listener()?.Invoke(opened, unit));
        if (rewards && script.Rewards)
        {
            var reward = script.NoRewardObject ? null : Make(RewardClass, new Payload(unit, script, null));
            // Queued before the closes: they share its due time, and the lower order number puts
            // the reward first. With NoRewardObject the callback still comes, carrying null.
            Later(script.OpenAfterMs + script.CloseAfterMs, () => listener()?.Invoke("onRewarded", unit, reward));
        }
        for (var i = 0; i < script.ShowAnswers; i++)
            Later(script.OpenAfterMs + script.CloseAfterMs, () => listener()?.Invoke(closed, unit));
    }

    private object? Getter(JavaCall call)
    {
        if (call.Target?.Payload is not Payload payload)
            return null;
        // The check comes before the value is read, so any name in the set raises, even one that
        // would otherwise give null.
        if (payload.Script.ThrowingGetters.Contains(call.Member))
            throw new JavaException($"{call.Member} failed on the native side");
        // The error getters answer only on an object that carries an ErrorValue and give null on
        // others; the remaining ones read the unit's script at this moment.
        return (call.Member, payload.Value) switch
        {
            ("getCode", ErrorValue e) => e.Code,
            ("getDescription", ErrorValue e) => e.Description,
            ("getXb3TraceId", ErrorValue e) => e.TraceId,
            ("isLive", _) => payload.Script.Live,
            ("isActive", _) => payload.Script.Active,
            ("getType", _) => payload.Script.RewardType,
            ("getAmount", _) => payload.Script.RewardAmount,
            _ => null,
        };
    }

    private JavaObject ErrorOf(string unit, AdUnitScript script, int code) =>
        Make(ErrorClass, new Payload(unit, script, new ErrorValue(code, script.ErrorDescription, script.ErrorTraceId)));

    private JavaObject Make(string className, object? payload) =>
        (_java ?? throw new InvalidOperationException("The ad SDK is not attached to a Java bridge.")).MakeObject(className, payload);

    /// <summary>
    /// A missing argument and one of another type both come back as null; callers that need a unit
    /// name turn that into the empty name.
    /// </summary>
    private static T? Arg<T>(JavaCall call, int index) where T : class =>
        call.Args.Count > index ? call.Args[index] as T : null;
}
