/*
 * Tests the asset registry, which serves plain values and object templates by path. A template
 * comes from a registered factory that runs once; Load returns the template itself, while
 * Instantiate returns a fresh copy. Templates stay inactive and outside the scenes, so their
 * components get no lifecycle calls, whereas copies wake normally. The tests tell these cases
 * apart by the factory's run count and the lines the probes write to Journal.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests;

public class AssetTests : EngineTest
{
    /// <summary>
    /// Counts factory runs, which tells a build from a copy. xUnit creates a new instance for each
    /// test, so it starts at 0.
    /// </summary>
    private int _builds;

    public AssetTests()
    {
        Host.Assets.RegisterTemplate("RVTPopup/RVTPopupList", () =>
        {
            _builds++;
            var root = new EngineObject("RVTPopupList");
            _ = new EngineObject("Title", root);
            Probe.AddTo(root, "popup");
            return root;
        });
        Host.Assets.Register("Tables/clips", "intro=1.5");
    }

    [Fact]
    public void A_template_is_built_once_lives_outside_the_scenes_and_is_copied_by_path()
    {
        var template = Host.Assets.Load<EngineObject>("RVTPopup/RVTPopupList")!;
        Assert.True(template.IsTemplate);
        Assert.False(template.ActiveInHierarchy);
        // The template carries a probe, yet nothing is logged on loading or in the frame that
        // follows.
        Assert.Empty(Journal.Lines);
        Host.StepFrame();
        Assert.Empty(Journal.Lines);

        var a = Host.Assets.Instantiate("RVTPopup/RVTPopupList")!;
        // The second argument becomes the parent of the copy.
        var b = Host.Assets.Instantiate("RVTPopup/RVTPopupList", a)!;
        Assert.Equal(1, _builds);
        Assert.Equal("RVTPopupList(Clone)", a.Name);
        Assert.NotNull(a.FindChild("Title"));
        Assert.Same(a, b.Parent);
        // Two copies give two Awake lines; a third would mean that the template had woken too.
        Assert.Equal(2, Journal.Lines.Count(l => l == "popup:Awake"));
        Assert.Same(template, Host.Assets.Load("RVTPopup/RVTPopupList"));
        // Asking for a component type finds the component on the template registered at that path.
        Assert.NotNull(Host.Assets.Load<Probe>("RVTPopup/RVTPopupList"));
    }

    [Fact]
    public void Plain_assets_load_by_path_and_missing_paths_load_as_none()
    {
        Assert.Equal("intro=1.5", Host.Assets.Load<string>("Tables/clips"));
        // The path exists but holds a string, and a type that does not match gives null instead of
        // an exception.
        Assert.Null(Host.Assets.Load<EngineObject>("Tables/clips"));
        Assert.Null(Host.Assets.Load("Missing/Thing"));
        Assert.Null(Host.Assets.Instantiate("Missing/Thing"));
        Assert.False(Host.Assets.Contains("Missing/Thing"));
    }

    [Fact]
    public void Preparing_builds_the_template_once_wakes_nothing_and_later_copies_are_unchanged()
    {
        Assert.True(Host.Assets.Prepare("RVTPopup/RVTPopupList"));
        // Preparing again still returns true but does not run the factory a second time.
        Assert.True(Host.Assets.Prepare("RVTPopup/RVTPopupList"));
        Assert.Equal(1, _builds);
        Assert.Empty(Journal.Lines);
        Assert.Empty(Host.Scenes.Active.Roots);

        var copy = Host.Assets.Instantiate("RVTPopup/RVTPopupList")!;
        Assert.Equal(1, _builds);
        Assert.NotNull(copy.FindChild("Title"));
        Assert.Equal(["popup:Awake", "popup:OnEnable"], Journal.Lines);

        // False covers both a plain asset, which has nothing to build, and an unknown path.
        Assert.False(Host.Assets.Prepare("Tables/clips"));
        Assert.False(Host.Assets.Prepare("Missing/Thing"));
    }

    [Fact]
    public void Preparing_a_template_with_records_leaves_them_as_they_were_and_copies_still_get_their_own()
    {
        Host.Assets.RegisterTemplate("Lists/Row", () =>
        {
            var row = new EngineObject("Row");
            var label = new EngineObject("Label", row);
            var list = row.AddComponent<ObjectModelTests.RecordList>();
            // The record points at a component inside its own template, so a copy must both
            // duplicate the record and redirect the reference.
            list.Records = [new ObjectModelTests.Entry { Target = label.AddComponent<Worker>(), Kind = 3 }];
            return row;
        });
        Assert.True(Host.Assets.Prepare("Lists/Row"));
        var template = Host.Assets.Load<EngineObject>("Lists/Row")!;
        var source = template.GetComponent<ObjectModelTests.RecordList>()!;
        var original = Assert.Single(source.Records);
        Assert.Same(template.GetChild(0).GetComponent<Worker>(), original.Target);

        var copy = Host.Assets.Instantiate("Lists/Row")!.GetComponent<ObjectModelTests.RecordList>()!;
        var entry = Assert.Single(copy.Records);
        Assert.NotSame(original, entry);
        Assert.NotSame(source.Records, copy.Records);
        // The target is the worker on the copy's own label; had it been carried over unchanged,
        // the copy would act on the template.
        Assert.Same(copy.Owner.GetChild(0).GetComponent<Worker>(), entry.Target);
        Assert.Equal(3, entry.Kind);
    }
}
