/*
 * Pins the order of the phases in one frame by having each of them write a line to the shared
 * journal. A first frame brings the set-up along, then work is queued for the phases, the journal
 * is cleared and a single frame is recorded.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.FrameOrder;

public class FrameOrderTests : EngineTest
{
    [Fact]
    public void One_frame_runs_its_phases_in_order()
    {
        // The line carries the frame count and the back button's state, so it also shows that time
        // and input are already advanced when a finished load runs its builder.
        Host.Scenes.Register("Early", _ =>
            Journal.Add($"head async scene load (frame {Host.Time.FrameCount}, back pressed {Host.Input.BackPressed})"));
        Host.Scenes.Register("Late", _ => Journal.Add("scene load asked for in the frame"));
        var canvas = new EngineObject("Canvas");
        canvas.AddComponent<UiCanvas>();
        var recorderObject = new EngineObject("Recorder", canvas);
        recorderObject.AddComponent<UiRect>();
        var recorder = recorderObject.AddComponent<PhaseRecorder>();
        Host.AddFramePhase("first added", FrameSlot.BeforeLateUpdate, () => Journal.Add("added phase (first)"));
        Host.AddFramePhase("second added", FrameSlot.BeforeLateUpdate, () => Journal.Add("added phase (second)"));
        var victim = new EngineObject("Victim");
        victim.AddComponent<DestroyRecorder>();
        // Two frames of progress: the load finishes in the recorded frame.
        Host.Scenes.LoadAsync("Early", LoadMode.Additive);
        Host.StepFrame(0.02);

        // Added after the first frame, so that its start falls in the recorded one.
        recorderObject.AddComponent<StartRecorder>();
        recorder.Victim = victim;
        recorder.SceneToLoad = "Late";
        // Steps yields before it journals anything, so its first line comes when the recorded
        // frame resumes it.
        recorder.StartRoutine(recorder.Steps());
        recorder.Invoke("Delayed", 0);
        Host.Tweens.Start(recorderObject, 1f, Vector4.One, apply: _ => Journal.Add("tween"));
        Host.Post(() => Journal.Add("main-thread post"));
        Host.Input.PressBack();
        // The layout pass rebuilds only what changed since the last one.
        LayoutPass.MarkLayoutForRebuild(recorderObject.GetComponent<UiRect>()!);
        // Drops what the first frame journaled; the work queued above has not written its lines
        // yet.
        Journal.Clear();

        Host.StepFrame(0.02);

        // Distinct keeps the first occurrence of each line, so a phase may journal repeatedly, but
        // one that runs too early still breaks the order.
        Assert.Equal(
            [
                "head async scene load (frame 2, back pressed True)",
                "fixed update",
                "start",
                "update",
                "tween",
                "delayed call",
                "routine",
                "main-thread post",
                "added phase (first)",
                "added phase (second)",
                "late update",
                "layout pass",
                "immediate-mode pass",
                "end-of-frame routine",
                "destruction",
                "scene load asked for in the frame",
            ],
            Journal.Lines.Distinct());
        Assert.Empty(Failures);
    }
}
