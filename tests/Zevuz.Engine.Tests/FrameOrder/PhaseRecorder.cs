using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Zevuz.Engine.ImmediateGui;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.FrameOrder;

/// <summary>Journals the first call of each per-frame phase it takes part in.</summary>
public sealed class PhaseRecorder : Behavior, IGuiDrawer, ILayoutController
{
    private int _fixedFrame = -1;

    /// <summary>Destroyed in the update; its destruction is journaled at the frame's end.</summary>
    public EngineObject? Victim { get; set; }

    /// <summary>Loaded (additively) from the update; its builder is journaled.</summary>
    public string? SceneToLoad { get; set; }

    public IEnumerator Steps()
    {
        yield return null;
        Journal.Add("routine");
        yield return WaitFrameEnd.Instance;
        Journal.Add("end-of-frame routine");
    }

    public void OnGui() => Journal.Add("immediate-mode pass");

    public void SetLayoutHorizontal() => Journal.Add("layout pass");

    public void SetLayoutVertical()
    {
    }

    protected override void FixedUpdate()
    {
        // One entry a frame, however many fixed steps fall in it.
        if (_fixedFrame == Host.Time.FrameCount)
            return;
        _fixedFrame = Host.Time.FrameCount;
        Journal.Add("fixed update");
    }

    protected override void Update()
    {
        Journal.Add("update");
        EngineObject.Destroy(Victim);
        if (SceneToLoad != null)
            Host.Scenes.Load(SceneToLoad, Scenes.LoadMode.Additive);
    }

    protected override void LateUpdate() => Journal.Add("late update");

    [SuppressMessage("Style", "IDE0051", Justification = "called by name by the engine")]
    private void Delayed() => Journal.Add("delayed call");
}
