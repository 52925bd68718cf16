using System.Diagnostics.CodeAnalysis;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests.Animation;

public class ClipPlayerTests : EngineTest
{
    private sealed class EndReceiver : Behavior
    {
        public List<string> Calls { get; } = new();

        [SuppressMessage("Style", "IDE0051", Justification = "called by name by the engine")]
        private void OBB_AnimEnd() => Calls.Add("end");

        [SuppressMessage("Style", "IDE0051", Justification = "called by name by the engine")]
        private void OBB_Hit(string what) => Calls.Add("hit:" + what);
    }

    [Fact]
    public void A_clip_plays_for_its_length_then_stops_and_its_end_event_calls_by_name()
    {
        var obj = new EngineObject("fx");
        var receiver = obj.AddComponent<EndReceiver>();
        var player = obj.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        player.AddClip(new AnimClip("open", 0.5f, events: [new AnimClipEvent(0.25f, "OBB_Hit", "mid"), new AnimClipEvent(0.5f, "OBB_AnimEnd")]));

        Assert.True(player.Play("open"));
        Assert.Equal(0.5f, player["open"]!.Length);
        Host.Step(0.3);
        Assert.True(player.IsPlayingClip("open"));
        Assert.Equal(["hit:mid"], receiver.Calls);
        Host.Step(0.25);
        Assert.False(player.IsPlaying);
        Assert.Equal(["hit:mid", "end"], receiver.Calls);
        Assert.Equal(0, player["open"]!.Time);
    }

    [Fact]
    public void Backward_play_and_looping_and_unknown_names()
    {
        var obj = new EngineObject("fx");
        var poses = new List<float>();
        var player = obj.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        player.AddClip(new AnimClip("loop", 1f, ClipWrap.Loop, pose: (_, t) => poses.Add(t)));
        player.AddClip(new AnimClip("close", 1f));

        Assert.False(player.Play("nothing"));
        player.Play("loop");
        Host.Step(1.5);
        Assert.True(player.IsPlayingClip("loop"));
        Assert.Equal(0.5f, player["loop"]!.Time, 3);

        var close = player["close"]!;
        player.Play("close");
        close.Speed = -1;
        close.Time = close.Length;
        Assert.False(player.IsPlayingClip("loop"));
        Host.Step(0.5);
        Assert.Equal(0.5f, close.Time, 3);
        Host.Step(0.6);
        Assert.False(close.Enabled);
    }

    [Fact]
    public void Sample_applies_the_pose_at_once_and_stop_keeps_it()
    {
        var obj = new EngineObject("fx");
        var player = obj.AddComponent<ClipPlayer>();
        player.AddClip(new AnimClip("slide", 2f, pose: (o, t) => o.LocalPosition = new System.Numerics.Vector3(t * 100, 0, 0)));
        player.Play("slide");
        player["slide"]!.NormalizedTime = 0.25f;
        player.Sample();
        player.Stop();
        Assert.Equal(50, obj.LocalPosition.X, 3);
        Assert.False(player.IsPlaying);
    }
}
