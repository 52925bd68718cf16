using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests;

public class AssetTests : EngineTest
{
    private int _builds;

    public AssetTests()
    {
        Host.Assets.RegisterTemplate("RVTPopup/RVTPopupList", () =>
        {
            _builds++;
            var root = new EngineObject("RVTPopupList");
            new EngineObject("Title", root);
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
        Assert.Empty(Journal.Lines);
        Host.StepFrame();
        Assert.Empty(Journal.Lines);

        var a = Host.Assets.Instantiate("RVTPopup/RVTPopupList")!;
        var b = Host.Assets.Instantiate("RVTPopup/RVTPopupList", a)!;
        Assert.Equal(1, _builds);
        Assert.Equal("RVTPopupList(Clone)", a.Name);
        Assert.NotNull(a.FindChild("Title"));
        Assert.Same(a, b.Parent);
        Assert.Equal(2, Journal.Lines.Count(l => l == "popup:Awake"));
        Assert.Same(template, Host.Assets.Load("RVTPopup/RVTPopupList"));
        Assert.NotNull(Host.Assets.Load<Probe>("RVTPopup/RVTPopupList"));
    }

    [Fact]
    public void Plain_assets_load_by_path_and_missing_paths_load_as_none()
    {
        Assert.Equal("intro=1.5", Host.Assets.Load<string>("Tables/clips"));
        Assert.Null(Host.Assets.Load<EngineObject>("Tables/clips"));
        Assert.Null(Host.Assets.Load("Missing/Thing"));
        Assert.Null(Host.Assets.Instantiate("Missing/Thing"));
        Assert.False(Host.Assets.Contains("Missing/Thing"));
    }

    [Fact]
    public void Preparing_builds_the_template_once_wakes_nothing_and_later_copies_are_unchanged()
    {
        Assert.True(Host.Assets.Prepare("RVTPopup/RVTPopupList"));
        Assert.True(Host.Assets.Prepare("RVTPopup/RVTPopupList"));
        Assert.Equal(1, _builds);
        Assert.Empty(Journal.Lines);
        Assert.Empty(Host.Scenes.Active.Roots);

        var copy = Host.Assets.Instantiate("RVTPopup/RVTPopupList")!;
        Assert.Equal(1, _builds);
        Assert.NotNull(copy.FindChild("Title"));
        Assert.Equal(["popup:Awake", "popup:OnEnable"], Journal.Lines);

        Assert.False(Host.Assets.Prepare("Tables/clips"));
        Assert.False(Host.Assets.Prepare("Missing/Thing"));
    }
}
