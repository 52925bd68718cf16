using GLK;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.glk;

public class SingletonMonoTests : ClientTest
{
    public SingletonMonoTests()
    {
        Host.Scenes.Register("A", _ => { });
        Host.Scenes.Register("B", _ => { });
        Host.Scenes.Register("WithPlaced", _ => new EngineObject("placed").AddComponent<Manager>());
        Host.Scenes.Register("WithParser", _ => new EngineObject("parser").AddComponent<Parser>());
    }

    [Fact]
    public void Instance_makes_one_kept_object_named_after_the_full_type_name()
    {
        var m = Manager.Instance!;
        Assert.Same(m, Manager.Instance);
        Assert.Equal(typeof(Manager).FullName, m.Owner.Name);
        Assert.Equal(1, m.Hooks);
        Assert.Equal(1, m.Awakes); // the engine's start-up callbacks ran before the hook

        Host.Scenes.Load("A");
        Assert.True(Manager.IsActive);
        Assert.Same(m, Manager.Instance);
        Assert.Single(EngineObject.FindAllOfType<Manager>());
    }

    [Fact]
    public void A_component_already_in_the_scene_is_adopted_and_hears_the_hook()
    {
        Host.Scenes.Load("WithPlaced");
        var placed = EngineObject.Find("placed")!.GetComponent<Manager>()!;
        Assert.False(Manager.IsActive);

        Assert.Same(placed, Manager.Instance);
        Assert.Equal(1, placed.Hooks);
        Assert.Single(EngineObject.FindAllOfType<Manager>(includeInactive: true));
    }

    [Fact]
    public void Destroy_then_Instance_yields_none_for_good()
    {
        var m = Manager.Instance!;
        Manager.Destroy();
        Assert.False(m.IsAlive);
        Assert.False(Manager.IsActive);
        Assert.Null(Manager.Instance);
        Manager.SafeCreate();
        Assert.Null(Manager.Instance);
        Assert.Empty(EngineObject.FindAllOfType<Manager>(includeInactive: true));
    }

    [Fact]
    public void Destroy_before_any_use_does_nothing()
    {
        Manager.Destroy();
        Assert.NotNull(Manager.Instance);
        Manager.SafeCreate();
        Assert.Single(EngineObject.FindAllOfType<Manager>());
    }

    [Fact]
    public void A_scene_bound_singleton_is_new_after_its_scene_unloads()
    {
        Host.Scenes.Load("WithParser");
        var first = Parser.Instance!;
        Assert.Equal("parser", first.Owner.Name);

        Host.Scenes.Load("B");
        Assert.False(first.IsAlive);
        Assert.False(Parser.IsActive);
        var second = Parser.Instance!;
        Assert.NotSame(first, second);
        Assert.True(second.IsAlive);
        Assert.False(second.Owner.IsKept);
        Assert.Equal(typeof(Parser).FullName, second.Owner.Name);
        Assert.Equal(1, second.Hooks);

        Parser.Destroy();
        Assert.Null(Parser.Instance);
    }

    [Fact]
    public void A_scenegleton_never_adopts_and_is_remade_after_its_scene_unloads()
    {
        Host.Scenes.Load("A");
        var placed = new EngineObject("by hand").AddComponent<Local>();
        var made = Local.Instance;
        Assert.NotSame(placed, made);
        Assert.Equal(nameof(Local), made.Owner.Name);
        Assert.Null(made.Owner.Parent);
        Assert.Equal("A", made.Owner.Scene!.Name);
        Assert.Same(made, Local.Instance);

        Host.Scenes.Load("B");
        var again = Local.Instance;
        Assert.NotSame(made, again);
        Assert.True(again.IsAlive);
        Assert.Equal("B", again.Owner.Scene!.Name);

        again.Owner.Destroy();
        Assert.NotSame(again, Local.Instance);
    }

    public sealed class Manager : SingletonMono<Manager>
    {
        public int Hooks { get; private set; }

        public int Awakes { get; private set; }

        protected override void Awake() => Awakes++;

        protected override void OnCreateInstance() => Hooks++;
    }

    public sealed class Parser : SingletonMonoDestroy<Parser>
    {
        public int Hooks { get; private set; }

        protected override void OnCreateInstance() => Hooks++;
    }

    public sealed class Local : Scenegleton<Local>
    {
    }
}
