/*
 * Checks how the engine loads, unloads and rebuilds scenes. The constructor registers three
 * builders under scene names, and each test then loads by name and reads the outcome from object
 * lookups, the scene list and the journal lines that the probes write. Loads come in four forms:
 * at once between frames, deferred when asked for inside a frame, async with activation held or
 * allowed, and additive. The last test replaces the host with one started under other options.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;

namespace Zevuz.Engine.Tests;

public class SceneTests : EngineTest
{
    /// <summary>
    /// Counts runs of the Intro builder. The test framework makes a new instance for each test, so
    /// the count starts at zero every time.
    /// </summary>
    private int _builds;

    public SceneTests()
    {
        // Builders run at each load, not at registration, so an object made in one belongs to the
        // scene being built.
        Host.Scenes.Register("Intro", _ =>
        {
            _builds++;
            Probe.AddTo(new EngineObject("IntroRoot"), "intro");
        });
        Host.Scenes.Register("Lobby", _ => Probe.AddTo(new EngineObject("LobbyRoot"), "lobby"));
        Host.Scenes.Register("Overlay", scene => _ = new EngineObject("OverlayRoot"));
    }

    [Fact]
    public void A_kept_object_survives_a_load_and_an_unkept_one_is_destroyed()
    {
        Host.Scenes.Load("Intro");
        var kept = new EngineObject("Kept");
        kept.KeepAcrossLoads();
        // The child is never marked itself; it has to survive through its kept parent.
        var keptChild = new EngineObject("child", kept);
        var plain = new EngineObject("Plain");
        // Taken before the load, because a lookup by name afterwards could not show that this very
        // object was destroyed.
        var introRoot = EngineObject.Find("IntroRoot")!;

        Host.Scenes.Load("Lobby");

        Assert.True(kept.IsAlive);
        Assert.True(keptChild.IsAlive);
        Assert.True(kept.IsKept);
        Assert.False(plain.IsAlive);
        Assert.False(introRoot.IsAlive);
        Assert.Contains("intro:OnDestroy", Journal.Lines);
        Assert.Equal("Lobby", Host.Scenes.Active.Name);
        Assert.Same(kept, EngineObject.Find("Kept"));
    }

    [Fact]
    public void An_async_load_with_activation_held_stays_at_point_nine_and_then_completes()
    {
        var load = Host.Scenes.LoadAsync("Lobby");
        load.AllowActivation = false;
        var awakeBeforeDone = false;
        // Records whether the scene's objects had already woken when Completed fired, which a
        // check after the load could not tell apart.
        load.Completed += _ => awakeBeforeDone = Journal.Lines.Contains("lobby:Awake");

        // A whole second of frames passes, far more than the load needs, so only the held
        // activation can keep progress at 0.9.
        Host.Step(1.0);
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Null(EngineObject.Find("LobbyRoot"));

        load.AllowActivation = true;
        Assert.True(Host.RunUntil(() => load.IsDone, 1.0));
        Assert.Equal(1f, load.Progress);
        Assert.True(awakeBeforeDone);
        Assert.Equal("Lobby", load.Scene!.Name);
        Assert.NotNull(EngineObject.Find("LobbyRoot"));
    }

    [Fact]
    public void A_routine_can_wait_for_a_scene_load()
    {
        var keeper = new EngineObject("keeper");
        keeper.KeepAcrossLoads();
        var w = keeper.AddComponent<Worker>();
        // Assigned inside the routine, so the test can check the same load that the routine waited
        // on.
        SceneLoad? load = null;
        w.Body = Run;
        var r = w.StartRoutine(w.Run());
        Assert.True(Host.RunUntil(() => r.IsDone, 2));
        Assert.Contains("loaded", Journal.Lines);
        Assert.True(load!.IsDone);

        System.Collections.IEnumerator Run()
        {
            load = Host.Scenes.LoadAsync("Lobby");
            yield return load;
            Journal.Add("loaded");
        }
    }

    [Fact]
    public void Reloading_the_current_scene_builds_it_afresh()
    {
        Host.Scenes.Load("Intro");
        var first = EngineObject.Find("IntroRoot")!;
        Host.Scenes.Load("Intro");
        var second = EngineObject.Find("IntroRoot")!;
        // One build for each load: a load of the active scene is not skipped, and the old root
        // dies with the old build.
        Assert.Equal(2, _builds);
        Assert.False(first.IsAlive);
        Assert.NotSame(first, second);
        Assert.Single(Host.Scenes.LoadedScenes);
    }

    [Fact]
    public void Additive_loads_add_scenes_and_objects_go_to_the_scene_being_built()
    {
        Host.Scenes.Load("Intro");
        Host.Scenes.Load("Overlay", LoadMode.Additive);
        Assert.Equal(["Intro", "Overlay"], Host.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.Equal("Intro", Host.Scenes.Active.Name);
        Assert.Equal("Overlay", EngineObject.Find("OverlayRoot")!.Scene!.Name);
        // Once the additive build is over, new objects go to the active scene again, which is
        // still Intro.
        Assert.Equal("Intro", new EngineObject("later").Scene!.Name);

        Host.Scenes.Unload("Overlay");
        Assert.Null(EngineObject.Find("OverlayRoot"));
    }

    [Fact]
    public void An_unknown_scene_name_throws_at_once_and_changes_nothing()
    {
        Host.Scenes.Load("Intro");
        var ex = Assert.Throws<UnknownSceneException>(() => Host.Scenes.Load("Nowhere"));
        Assert.Equal("Nowhere", ex.SceneName);
        Assert.Throws<UnknownSceneException>(() => Host.Scenes.LoadAsync("Nowhere"));
        Assert.Equal("Intro", Host.Scenes.Active.Name);
        Assert.NotNull(EngineObject.Find("IntroRoot"));
    }

    [Fact]
    public void A_load_asked_for_inside_a_frame_happens_at_its_end_and_raises_the_events()
    {
        Host.Scenes.Load("Intro");
        var events = new List<string>();
        Host.Scenes.SceneLoaded += (s, m) => events.Add($"loaded:{s.Name}:{m}");
        Host.Scenes.SceneUnloaded += s => events.Add($"unloaded:{s.Name}");
        // Posted work runs inside a frame, so the load it asks for has to wait. The "still" entry
        // therefore comes first, then the unload, then the load.
        Host.Post(() =>
        {
            Host.Scenes.Load("Lobby");
            events.Add($"still:{Host.Scenes.Active.Name}");
        });
        Host.StepFrame();
        Assert.Equal(["still:Intro", "unloaded:Intro", "loaded:Lobby:Single"], events);
    }

    [Fact]
    public void A_single_load_of_a_scene_named_for_collection_frees_what_the_old_scene_dropped_by_the_end_of_its_frame()
    {
        // The collection list is a start option, so the host is replaced; the new one lacks the
        // constructor's registrations, and Lobby is registered again.
        Host.Dispose();
        StartHost(o => new EngineOptions { RootFolder = o.RootFolder, Seed = o.Seed, CollectAtLoadOf = ["Lobby"] });
        Host.Scenes.Register("Lobby", scene => _ = new EngineObject("LobbyRoot"));
        var dropped = Drop();
        Host.Scenes.LoadAsync("Lobby").AllowActivation = true;
        Host.RunUntil(() => Host.Scenes.Active?.Name == "Lobby", 5);
        Assert.False(dropped.IsAlive);
    }

    /// <summary>
    /// Without inlining, the array's reference stays in this method's own frame and is gone on
    /// return. Inlined, it could linger in the test's frame and keep the array alive through the
    /// collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference Drop() => new(new byte[1024]);
}
