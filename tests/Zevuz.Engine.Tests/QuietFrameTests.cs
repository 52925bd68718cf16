using System.Collections;
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Tests.UI;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests;

/// <summary>A frame in which nothing changes makes no garbage on the main thread.</summary>
public class QuietFrameTests : EngineTest
{
    /// <summary>Updates, late updates and a routine that waits a frame at a time, all doing nothing.</summary>
    public sealed class Idler : Behavior
    {
        public int Frames { get; private set; }

        protected override void Update() => Frames++;

        protected override void LateUpdate()
        {
        }

        protected override IEnumerator? StartSequence() => Idle();

        private static IEnumerator Idle()
        {
            while (true)
                yield return null;
        }
    }

    [Fact]
    public void A_frame_of_behaviours_routines_a_tween_and_laid_out_rows_that_do_not_change_allocates_nothing()
    {
        var canvas = UiFixture.Canvas();
        var row = UiFixture.Widget<HorizontalLayoutGroup>(canvas.Owner, "row", new Vector2(400, 100));
        var idlers = new List<Idler>();
        for (var i = 0; i < 20; i++)
        {
            var label = UiFixture.Widget<TextLabel>(row.Owner, "label" + i, new Vector2(10, 10));
            label.Text = "label " + i;
            idlers.Add(label.Owner.AddComponent<Idler>());
        }
        // An endless tween of a value nothing reads.
        var tween = Host.Tweens.Start(row.Owner, 1f, Vector4.One);
        tween.Passes = -1;
        Host.Step(0.5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(0.5);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.All(idlers, i => Assert.True(i.Frames > 30));
        Assert.Empty(Failures);
    }
}
