using System.Collections;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests;

/// <summary>Writes each life-cycle call into the journal as "tag:Call".</summary>
public class Probe : Behavior
{
    /// <summary>Tag of the next probe made; Awake runs inside AddComponent, before a caller could set one.</summary>
    public static string NextTag { get; set; } = "p";

    public string Tag { get; set; } = NextTag;

    public static T AddTo<T>(EngineObject obj, string tag) where T : Probe
    {
        NextTag = tag;
        return obj.AddComponent<T>();
    }

    public static Probe AddTo(EngineObject obj, string tag) => AddTo<Probe>(obj, tag);

    public bool StartAsRoutine { get; set; }

    protected override void Awake() => Journal.Add($"{Tag}:Awake");

    protected override void OnEnable() => Journal.Add($"{Tag}:OnEnable");

    protected override void Start() => Journal.Add($"{Tag}:Start");

    protected override IEnumerator? StartSequence() => StartAsRoutine ? StartSteps() : null;

    protected override void Update() => Journal.Add($"{Tag}:Update");

    protected override void LateUpdate() => Journal.Add($"{Tag}:LateUpdate");

    /// <summary>Counted, not journaled: how many fall in a frame depends on the frame's length.</summary>
    public int FixedUpdates { get; private set; }

    protected override void FixedUpdate() => FixedUpdates++;

    protected override void OnDisable() => Journal.Add($"{Tag}:OnDisable");

    protected override void OnDestroy() => Journal.Add($"{Tag}:OnDestroy");

    protected override void OnApplicationPause(bool paused) => Journal.Add($"{Tag}:Pause={paused}");

    protected override void OnApplicationFocus(bool focused) => Journal.Add($"{Tag}:Focus={focused}");

    protected override void OnApplicationQuit() => Journal.Add($"{Tag}:Quit");

    private IEnumerator StartSteps()
    {
        Journal.Add($"{Tag}:StartStep1");
        yield return null;
        Journal.Add($"{Tag}:StartStep2");
    }
}
