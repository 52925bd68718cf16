/*
 * Exercises the object tree, component look-up, destruction and instantiation through the public
 * engine types, on the host that EngineTest provides. Most tests build a small tree in the active
 * scene and query it straight away, without pumping a frame, so changes have to show at once. The
 * instantiation tests build a template outside any scene, copy it and compare references between
 * copy and source. Holder, RecordList and Entry carry the fields whose copying is checked.
 */
using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests;

public class ObjectModelTests : EngineTest
{
    [Fact]
    public void Tree_keeps_sibling_order_and_hierarchy_activity()
    {
        var root = new EngineObject("root");
        var a = new EngineObject("a", root);
        var b = new EngineObject("b", root);
        var c = new EngineObject("c", root);
        c.SetAsFirstSibling();
        Assert.Equal(["c", "a", "b"], root.Children.Select(o => o.Name));
        // Moves b from index 2 to 1, which pushes a back: c, a, b becomes c, b, a.
        b.SiblingIndex = 1;
        Assert.Equal(["c", "b", "a"], root.Children.Select(o => o.Name));
        Assert.Same(root, a.Root);
        Assert.Same(Host.Scenes.Active, a.Scene);

        // Deactivating a parent leaves the child's own flag alone and changes only its activity in
        // the hierarchy, so a is active again once detached.
        root.SetActive(false);
        Assert.True(a.ActiveSelf);
        Assert.False(a.ActiveInHierarchy);
        a.SetParent(null);
        Assert.True(a.ActiveInHierarchy);
        Assert.Contains(a, Host.Scenes.Active.Roots);
        // b is still a child of root, so this would close a cycle in the tree.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(b));
    }

    [Fact]
    public void Find_by_name_path_and_type_sees_inactive_objects_only_when_asked()
    {
        var ui = new EngineObject("UI");
        var panel = new EngineObject("Panel", ui);
        var button = new EngineObject("Button", panel);
        button.AddComponent<Worker>();
        var hidden = new EngineObject("Hidden", ui);
        hidden.AddComponent<Worker>();
        hidden.SetActive(false);

        // A bare name or a relative path may match at any depth, while a leading slash starts at a
        // scene root. "/Panel/Button" therefore finds nothing, since Panel sits below UI.
        Assert.Same(button, EngineObject.Find("Button"));
        Assert.Same(button, EngineObject.Find("Panel/Button"));
        Assert.Same(button, EngineObject.Find("/UI/Panel/Button"));
        Assert.Null(EngineObject.Find("/Panel/Button"));
        Assert.Null(EngineObject.Find("Hidden"));
        Assert.Same(hidden, EngineObject.FindNamed("Hidden", includeInactive: true));
        // FindChild returns the inactive child without being asked to include it, unlike the
        // scene-wide Find.
        Assert.Same(hidden, ui.FindChild("Hidden"));
        Assert.Same(button, ui.FindChild("Panel/Button"));

        Assert.Single(EngineObject.FindAllOfType<Worker>());
        Assert.Equal(2, EngineObject.FindAllOfType<Worker>(includeInactive: true).Count);
        Assert.Same(button.GetComponent<Worker>(), ui.GetComponentInChildren<Worker>());
        Assert.Equal(2, ui.GetComponentsInChildren<Worker>(includeInactive: true).Count);
        // The search upwards begins with the object itself; neither Panel nor UI has a Worker.
        Assert.Same(button.GetComponent<Worker>(), button.GetComponentInParent<Worker>());
    }

    [Fact]
    public void Components_are_fetched_by_type_in_the_order_added()
    {
        var obj = new EngineObject("o");
        var w1 = obj.AddComponent<Worker>();
        var p = obj.AddComponent<Probe>();
        var w2 = obj.AddComponent<Worker>();

        Assert.Same(w1, obj.GetComponent<Worker>());
        Assert.Equal([w1, w2], obj.GetComponents<Worker>());
        // Asking for the base type returns every component derived from it, in one order across
        // the types.
        Assert.Equal<Behavior>([w1, p, w2], obj.GetComponents<Behavior>());
        Assert.Same(p, obj.GetComponent(typeof(Probe)));
        Assert.Same(obj, w1.Owner);

        Component.Destroy(w1);
        // The next Worker in order answers as soon as the first is destroyed.
        Assert.Same(w2, obj.GetComponent<Worker>());
        Assert.False(Component.Exists(w1));
        // A component comes into being through AddComponent; calling its constructor directly
        // throws.
        Assert.Throws<InvalidOperationException>(() => new Worker());
    }

    [Fact]
    public void Destroyed_objects_are_absent_and_cannot_be_changed()
    {
        var obj = new EngineObject("gone");
        obj.AddComponent<Worker>();
        EngineObject.Destroy(obj);
        Assert.False(EngineObject.Exists(obj));
        Assert.False(EngineObject.Exists(null));
        Assert.Null(EngineObject.Find("gone"));
        Assert.Null(EngineObject.FindOfType<Worker>(includeInactive: true));
        Assert.Throws<InvalidOperationException>(() => obj.AddComponent<Worker>());
        EngineObject.Destroy(obj); // twice is harmless
    }

    [Fact]
    public void Instantiate_copies_the_tree_with_the_clone_name_and_inner_references_remapped()
    {
        // Assigned inside the callback, which BuildTemplate runs before it returns; the lines
        // after it rely on that.
        Holder holder = null!;
        var template = Host.BuildTemplate(() =>
        {
            var row = new EngineObject("Row") { LocalPosition = new Vector3(1, 2, 3) };
            var label = new EngineObject("Label", row);
            holder = row.AddComponent<Holder>();
            holder.Label = label.AddComponent<Worker>();
            holder.Items = [label];
            holder.Names = ["x"];
            holder.Count = 7;
            return row;
        });
        // Set after the template is built, so this object belongs to the scene and not to the
        // copied tree. The reference to it must therefore be kept as it is, while Label and Items
        // move to the copy's own objects.
        holder.Outside = new EngineObject("outside");
        // Building a template wakes nothing, and its objects belong to no scene, so even a search
        // that includes inactive ones misses them.
        Assert.Equal(0, holder.Awakes);
        Assert.Null(template.Scene);
        Assert.Null(EngineObject.FindOfType<Holder>(includeInactive: true));

        var copy = EngineObject.Instantiate(template);
        var copyHolder = copy.GetComponent<Holder>()!;

        Assert.Equal("Row(Clone)", copy.Name);
        Assert.Equal("Label", copy.GetChild(0).Name);
        Assert.Equal(new Vector3(1, 2, 3), copy.LocalPosition);
        Assert.Same(copy.GetChild(0).GetComponent<Worker>(), copyHolder.Label);
        Assert.Same(holder.Outside, copyHolder.Outside);
        Assert.Same(copy.GetChild(0), copyHolder.Items[0]);
        // The array itself is copied, so changing the copy's names leaves the template's alone.
        Assert.NotSame(holder.Names, copyHolder.Names);
        Assert.Equal(7, copyHolder.Count);
        Assert.Equal(1, copyHolder.Awakes);
        // True only if the fields were filled and remapped before Awake ran; a Label still
        // pointing into the template would have the template's Row as its parent.
        Assert.True(copyHolder.SawLabelOnAwake);
        Assert.Same(Host.Scenes.Active, copy.Scene);

        var under = new EngineObject("parent");
        // Given a component, Instantiate copies the object that owns it and returns the matching
        // component of the copy.
        var second = EngineObject.Instantiate(holder, under);
        Assert.Same(under, second.Owner.Parent);
    }

    [Fact]
    public void Instantiate_copies_serializable_records_with_their_references_remapped()
    {
        var template = Host.BuildTemplate(() =>
        {
            var row = new EngineObject("Row");
            var label = new EngineObject("Label", row);
            var list = row.AddComponent<RecordList>();
            // The reference to remap sits two levels down, in a plain object inside a list, so the
            // copy has to go into the list and into each record.
            list.Records = [new Entry { Target = label.AddComponent<Worker>(), Kind = 3 }];
            return row;
        });
        var source = template.GetComponent<RecordList>()!;

        var copy = EngineObject.Instantiate(template).GetComponent<RecordList>()!;

        var entry = Assert.Single(copy.Records);
        Assert.NotSame(source.Records[0], entry);
        Assert.Same(copy.Owner.GetChild(0).GetComponent<Worker>(), entry.Target);
        Assert.Equal(3, entry.Kind);
    }

    public class RecordList : Behavior
    {
        public List<Entry> Records = [];
    }

    [Serializable]
    public class Entry
    {
        public Worker? Target;
        public int Kind;
    }

    public class Holder : Behavior
    {
        public Worker? Label;
        public EngineObject? Outside;
        public List<EngineObject> Items = new();
        public string[] Names = [];
        public int Count;

        public int Awakes { get; private set; }

        public bool SawLabelOnAwake { get; private set; }

        protected override void Awake()
        {
            Awakes++;
            // Compares with the component's own Owner, which tells a reference into this tree from
            // one into the tree it was copied from.
            SawLabelOnAwake = Label != null && Label.Owner.Parent == Owner;
        }
    }
}
