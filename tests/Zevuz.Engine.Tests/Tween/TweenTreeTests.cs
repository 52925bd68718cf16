/*
 * Checks the tween calls that work on an object together with its descendants, IsTweeningTree and
 * CancelTree. Each test builds a small parent chain, starts tweens on its objects, and reads from
 * the OnComplete callbacks which of them were ended silently and which were completed.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Tween;

namespace Zevuz.Engine.Tests.Tween;

public class TweenTreeTests : EngineTest
{
    [Fact]
    public void Cancel_tree_stops_the_object_and_every_descendant_but_not_others()
    {
        var root = new EngineObject("root");
        var child = new EngineObject("child");
        child.SetParent(root);
        var grandchild = new EngineObject("grandchild");
        grandchild.SetParent(child);
        // An inactive descendant must be reached as well, so a walk that skipped hidden objects
        // would leave this tween behind.
        grandchild.SetActive(false);
        var other = new EngineObject("other");
        var completed = new List<string>();
        foreach (var o in new[] { root, child, grandchild, other })
            Host.Tweens.Start(o, 1f, Vector4.One).OnComplete = () => completed.Add(o.Name);

        Assert.True(Host.Tweens.IsTweeningTree(root));
        Host.Tweens.CancelTree(root);

        Assert.False(Host.Tweens.IsTweeningTree(root));
        Assert.True(Host.Tweens.IsTweening(other));
        // Past the 1 s duration, so a tween that CancelTree had missed would add its name beside
        // "other".
        Host.Step(1.2);
        Assert.Equal(["other"], completed);
    }

    [Fact]
    public void Cancel_tree_can_run_the_completions()
    {
        var root = new EngineObject("root");
        var child = new EngineObject("child");
        child.SetParent(root);
        var done = 0;
        Host.Tweens.Start(child, 1f, Vector4.One).OnComplete = () => done++;
        // The root has no tween of its own; the child's is found below it. No step follows, so the
        // completion has to run inside this call.
        Host.Tweens.CancelTree(root, callComplete: true);
        Assert.Equal(1, done);
    }
}
