/*
 * Tests how ClipPlayer advances clips on the host's stepped clock: length, looping, reverse play,
 * events, sampling and copies. A test adds clips to a player, starts one, steps the host and reads
 * the clip's state through the player's indexer. Much of it concerns players at rest, meaning
 * those with nothing playing: they must advance again whether started by Play, by a state's
 * Enabled flag or by activating their object. The expected times are multiples of
 * Host.Time.DeltaTime, so a missed or doubled advance shows up as a wrong time.
 */
using System.Diagnostics.CodeAnalysis;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests.Animation;

public class ClipPlayerTests : EngineTest
{
    /// <summary>
    /// Records the calls that clip events make. The methods are private and have no caller in code,
    /// because events find them by the name given in AnimClipEvent; renaming one breaks the link
    /// without a compile error.
    /// </summary>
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
        // One event lies inside the clip and carries an argument; the other sits exactly on the
        // clip's end at 0.5 and has none.
        player.AddClip(new AnimClip("open", 0.5f, events: [new AnimClipEvent(0.25f, "OBB_Hit", "mid"), new AnimClipEvent(0.5f, "OBB_AnimEnd")]));

        Assert.True(player.Play("open"));
        Assert.Equal(0.5f, player["open"]!.Length);
        // 0.3 s is past the event at 0.25 and short of the end at 0.5, so just the first event has
        // fired.
        Host.Step(0.3);
        Assert.True(player.IsPlayingClip("open"));
        Assert.Equal(["hit:mid"], receiver.Calls);
        // The total is now 0.55 s. The event on the end still fires although the clip stops in
        // this step, and the stopped clip's time goes back to 0.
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
        // 1.5 s through a 1 s loop wraps to 0.5.
        Host.Step(1.5);
        Assert.True(player.IsPlayingClip("loop"));
        Assert.Equal(0.5f, player["loop"]!.Time, 3);

        var close = player["close"]!;
        player.Play("close");
        // Reverse play needs both settings: the time is put at the end (1) and the speed made
        // negative. After 0.5 s the time is 0.5, and a further 0.6 s runs past 0, which ends the
        // clip.
        close.Speed = -1;
        close.Time = close.Length;
        // Starting "close" has stopped the loop: Play replaces what was playing.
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
        // A quarter of the 2 s clip is 0.5 s, and the pose turns that into x = 0.5 × 100 = 50.
        player["slide"]!.NormalizedTime = 0.25f;
        // Sample applies the pose without a frame being stepped; the Stop that follows must not
        // undo it.
        player.Sample();
        player.Stop();
        Assert.Equal(50, obj.LocalPosition.X, 3);
        Assert.False(player.IsPlaying);
    }
    [Fact]
    public void A_player_at_rest_plays_again_however_its_clip_is_started()
    {
        var obj = new EngineObject("fx");
        var player = obj.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        player.AddClip(new AnimClip("blink", 0.1f));
        player.AddClip(new AnimClip("spin", 1f, ClipWrap.Loop));
        Host.Step(0.2); // nothing plays: the player rests

        // By the state's own flag.
        var spin = player["spin"]!;
        // Play is not called here, so setting the flag alone has to get the resting player going
        // again.
        spin.Enabled = true;
        Host.StepFrame();
        Assert.Equal((float)Host.Time.DeltaTime, spin.Time, 4);

        // By its name, after the clip played once ran out.
        player.Play("blink");
        Host.Step(0.2);
        Assert.False(player.IsPlaying);
        // One frame with nothing playing passes before the second Play, so the player is started
        // from rest and not in the frame where its clip ended.
        Host.StepFrame();
        player.Play("blink");
        Host.StepFrame();
        Assert.True(player.IsPlayingClip("blink"));
        Assert.Equal((float)Host.Time.DeltaTime, player["blink"]!.Time, 4);

        // By its default clip when its object is switched on again.
        Host.Step(0.2);
        // The preceding step lets "blink" run out. Turning the object off and on then starts the
        // default clip, because PlayAutomatically is set.
        player.PlayAutomatically = true;
        player.DefaultClip = "spin";
        var spun = spin.Time; // a clip stopped by another one's play keeps its time
        obj.SetActive(false);
        obj.SetActive(true);
        Host.StepFrame();
        // The clip goes on from its kept time instead of starting at 0, so one frame adds one
        // delta to spun.
        Assert.Equal(spun + (float)Host.Time.DeltaTime, spin.Time, 4);
    }

    [Fact]
    public void A_resting_player_started_by_an_update_advances_in_that_frame_when_the_walk_has_not_passed_it()
    {
        static ClipPlayer Make(string name)
        {
            var player = new EngineObject(name).AddComponent<ClipPlayer>();
            player.PlayAutomatically = false;
            player.AddClip(new AnimClip("spin", 1f, ClipWrap.Loop));
            return player;
        }
        // The order of creation matters: the frame's walk reaches "passed", then the starter, then
        // "ahead". When the starter's Update plays both, the turn of "passed" is already over and
        // that of "ahead" is still to come.
        var passed = Make("passed");
        var starter = new EngineObject("starter").AddComponent<Starter>();
        var ahead = Make("ahead");
        Host.Step(0.1); // both players rest, the starter has started
        starter.Players = [passed, ahead];

        Host.StepFrame();

        Assert.Equal((float)Host.Time.DeltaTime, ahead["spin"]!.Time, 4);
        // "passed" is playing but has not moved yet; its first advance comes with the next frame.
        Assert.Equal(0, passed["spin"]!.Time);
        Host.StepFrame();
        Assert.Equal((float)Host.Time.DeltaTime, passed["spin"]!.Time, 4);
    }

    [Fact]
    public void A_resting_copy_of_a_player_plays_again_when_its_clip_starts_and_a_destroyed_one_is_let_go()
    {
        var template = new EngineObject("template");
        var source = template.AddComponent<ClipPlayer>();
        source.PlayAutomatically = false;
        source.AddClip(new AnimClip("spin", 1f, ClipWrap.Loop));
        // Copies are taken from an inactive template, so each copy has to be switched on before it
        // can play.
        template.SetActive(false);
        // Two copies of one template, each with its own clip states.
        var copy = EngineObject.Instantiate(template).GetComponent<ClipPlayer>()!;
        var other = EngineObject.Instantiate(template).GetComponent<ClipPlayer>()!;
        copy.Owner.SetActive(true);
        other.Owner.SetActive(true);
        Host.Step(0.1); // both rest

        copy.Play("spin");
        Host.StepFrame();
        Assert.True(copy.IsPlayingClip("spin"));
        Assert.True(copy["spin"]!.Time > 0);

        copy.Stop();
        Host.Step(0.1);
        // The other copy is destroyed while at rest, and a frame is stepped before the remaining
        // one is started. Starting it must still work, and the destroyed copy must cause no
        // failure.
        other.Owner.Destroy();
        Host.StepFrame();
        copy["spin"]!.Enabled = true;
        Host.StepFrame();
        Assert.Equal((float)Host.Time.DeltaTime, copy["spin"]!.Time, 4);
        Assert.Empty(Failures);
    }

    [Fact]
    public void Copies_of_a_player_play_on_their_own_and_each_advances_once_a_frame()
    {
        var template = new EngineObject("template");
        var source = template.AddComponent<ClipPlayer>();
        source.PlayAutomatically = false;
        source.AddClip(new AnimClip("spin", 10f, ClipWrap.Loop));
        template.SetActive(false);
        var players = Enumerable.Range(0, 3).Select(_ => EngineObject.Instantiate(template).GetComponent<ClipPlayer>()!).ToArray();
        foreach (var p in players)
            p.Owner.SetActive(true);
        Host.StepFrame();

        // Just one of the three copies is started, so any movement in the others would mean that
        // clip states are shared.
        players[0].Play("spin");
        Host.StepFrame();
        Host.StepFrame();

        // Only the one played plays, at the frame clock's pace; its template and the other copies stay still.
        Assert.Equal((float)(2 * Host.Time.DeltaTime), players[0]["spin"]!.Time, 4);
        Assert.All(players.Skip(1), p => Assert.False(p.IsPlayingClip("spin")));
        Assert.All(players.Skip(1), p => Assert.Equal(0f, p["spin"]!.Time));
        Assert.False(source.IsPlayingClip("spin"));
        // Template and copies hold separate state objects for the same clip name, which is what
        // keeps their times apart.
        Assert.All(players, p => Assert.NotSame(source["spin"], p["spin"]));

        // A clip added to a copy is the copy's alone.
        players[1].AddClip(new AnimClip("wave", 1f));
        Assert.Null(source["wave"]);
        Assert.Null(players[2]["wave"]);
        Assert.Empty(Failures);
    }

    /// <summary>
    /// Starts its players from inside its own Update, in the middle of the frame's walk, which a
    /// test body cannot do between frames.
    /// </summary>
    private sealed class Starter : Behavior
    {
        public ClipPlayer[] Players { get; set; } = [];

        protected override void Update()
        {
            foreach (var player in Players)
                player.Play("spin");
            // Emptied after use, so Play is called in a single frame and later frames show nothing
            // but the players' own advance.
            Players = [];
        }
    }
}
