/*
 * Checks when an asynchronous asset load completes, both by polling the request between frames and
 * by yielding it from a routine. Templates registered under a path supply the asset, and
 * Host.StepFrame moves the load forward.
 */
using System.Collections;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests;

public class ResourceLoadTests : EngineTest
{
    private sealed class Loader : Behavior
    {
        public object? Loaded;
        /// <summary>
        /// Stays -1 if the routine never resumes, which a count of 0 could not tell from resuming
        /// in the same frame.
        /// </summary>
        public int FramesWaited = -1;

        public IEnumerator Load(string path)
        {
            var request = Host.Assets.LoadAsync(path);
            var start = Host.Time.FrameCount;
            yield return request;
            FramesWaited = Host.Time.FrameCount - start;
            Loaded = request.asset;
        }
    }

    [Fact]
    public void An_asynchronous_load_is_done_from_the_next_frame_and_a_routine_waits_for_it()
    {
        Host.Assets.RegisterTemplate("Profile/gold", () => new EngineObject("Gold"));
        var request = Host.Assets.LoadAsync("Profile/gold");
        Assert.False(request.IsDone);
        Assert.Null(request.asset);
        Assert.Equal(0, request.Progress);

        Host.StepFrame();

        Assert.True(request.IsDone);
        Assert.Equal(1, request.Progress);
        Assert.Equal("Gold", Assert.IsType<EngineObject>(request.asset).Name);

        var loader = new EngineObject("Loader").AddComponent<Loader>();
        loader.StartRoutine(loader.Load("Profile/gold"));
        // Runs several frames, more than the load needs, so a late resume would show as a count
        // above 1.
        Host.Step(0.1);
        Assert.Equal(1, loader.FramesWaited);
        Assert.IsType<EngineObject>(loader.Loaded);
    }

    [Fact]
    public void A_missing_path_ends_done_with_no_asset()
    {
        var request = Host.Assets.LoadAsync("Profile/none");
        Host.StepFrame();

        // Done with a null asset, so a routine waiting on a missing path goes on instead of
        // hanging.
        Assert.True(request.IsDone);
        Assert.Null(request.asset);
    }
}
