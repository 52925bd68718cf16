/*
 * Runs a real PopupManager through a simulated host and checks which popups it shows, hides,
 * closes and sends the back key to. The constructor registers the test templates, Open puts named
 * instances on the stack, and the tests then press back or step time. Results are read from
 * Manager.popupList, from the drawing order under PopupsRoot, and from static state such as
 * PopupManager_0.bgVisible. Time moves only when a test steps the host, so a check with no step
 * before it demands an immediate effect.
 */
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using static Zevuz.Client.Framework.Popup.ePOPUP_TYPE;

namespace Zevuz.Client.Tests.framework.Popups;

public class PopupManagerTests : PopupTest
{
    /// <summary>
    /// The base constructor has already set Host and Manager. The templates must be in place before
    /// a test calls Open, because an unregistered path opens nothing.
    /// </summary>
    public PopupManagerTests() => TestPopups.Register(Host);

    /// <summary>
    /// The new name replaces the template's, so that instances of one template can be told apart in
    /// DrawingOrder. A refused open returns null and would fail here at the rename, so the tests of
    /// refusals call the manager directly.
    /// </summary>
    private EngineObject Open(ePOPUP_TYPE layer, string name, string path = TestPopups.Plain)
    {
        var popup = Manager.OpenPopupPrefab(new PopupPrefab(path, layer))!;
        popup.Name = name;
        return popup;
    }

    [Fact]
    public void Five_popups_hide_the_oldest_put_the_dim_under_the_top_and_close_from_the_top_on_the_back_key()
    {
        // ToList makes the opens happen once, in order; a lazy query would open new popups each
        // time it was read.
        var popups = Enumerable.Range(1, 5).Select(i => Open(LOCAL_NORMAL, "p" + i)).ToList();
        Settle();

        // Five are open and four stay visible, so p1 is inactive and DrawingOrder leaves it out.
        // The dim sits between p4 and p5.
        Assert.False(popups[0].ActiveSelf);
        Assert.Equal(["p2", "p3", "p4", "PopupBG(Clone)", "p5"], DrawingOrder());
        Assert.True(PopupManager_0.bgVisible);
        Assert.True(Loading_0.BarBlackTint);

        var closed = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            // The names before the press minus those after it give the popup that closed. Single
            // fails if a press closes none or more than one.
            var before = Manager.popupList.Select(e => e.popupObj.Name).ToList();
            Host.Input.PressBack();
            Host.Step(0.2);
            closed.Add(before.Except(Manager.popupList.Select(e => e.popupObj.Name)).Single());
            if (i == 0)
                Assert.True(popups[0].ActiveSelf); // back in view once only four remain
        }

        Assert.Equal(["p5", "p4", "p3", "p2", "p1"], closed);
        Assert.False(PopupManager_0.bgVisible);
        Assert.False(Loading_0.BarBlackTint);
        Assert.Equal(0, Scene.BackKeys);

        Host.Input.PressBack();
        Host.StepFrame();
        Assert.Equal(1, Scene.BackKeys); // an empty stack hands the key to the scene
    }

    [Fact]
    public void A_popup_that_refuses_the_back_key_stays_on_top()
    {
        Open(LOCAL_NORMAL, "plain");
        // The override only counts, so both presses must end here: the count reaches 2 and "plain"
        // below stays open.
        var stubborn = Open(LOCAL_NORMAL, "stubborn", TestPopups.Stubborn);
        Settle();

        Host.Input.PressBack();
        Host.Step(0.2);
        Host.Input.PressBack();
        Host.Step(0.2);

        Assert.Equal(2, Manager.popupList.Count);
        Assert.Equal(2, stubborn.GetComponent<TestPopups.StubbornPopup>()!.BackKeys);
    }

    /// <summary>
    /// Four popups may stay visible. Six open means two hidden, taken from the lowest layer first
    /// and the oldest within it. In the last case the notify popup at index 0 is the oldest but
    /// outranks the rest, so index 1, the oldest LOCAL_NORMAL, is hidden instead.
    /// </summary>
    [Theory]
    [InlineData(new[] { LOCAL_SCENE, LOCAL_SCENE, GLOBAL_NOTIFY, GLOBAL_NOTIFY, GLOBAL_NOTIFY }, new[] { 0 })]
    [InlineData(new[] { LOCAL_SCENE, LOCAL_SCENE, GLOBAL_NOTIFY, GLOBAL_NOTIFY, GLOBAL_NOTIFY, GLOBAL_NOTIFY }, new[] { 0, 1 })]
    [InlineData(new[] { GLOBAL_NOTIFY, GLOBAL_NOTIFY, GLOBAL_NOTIFY, GLOBAL_NOTIFY, GLOBAL_NOTIFY, GLOBAL_NOTIFY }, new[] { 0, 1 })]
    [InlineData(new[] { GLOBAL_NOTIFY, LOCAL_NORMAL, LOCAL_NORMAL, LOCAL_NORMAL, LOCAL_NORMAL }, new[] { 1 })]
    public void The_oldest_entries_of_the_lowest_layers_are_hidden(ePOPUP_TYPE[] layers, int[] hidden)
    {
        var popups = layers.Select((layer, i) => Open(layer, "p" + i)).ToList();

        var actual = popups.Select((p, i) => (p, i)).Where(x => !x.p.ActiveSelf).Select(x => x.i);
        Assert.Equal(hidden, actual);
    }

    [Fact]
    public void A_higher_layer_opened_earlier_draws_above_and_takes_the_back_key()
    {
        // The stubborn template records the key without closing, so the count shows who received
        // it. The dim belongs under this popup, the top by layer, although "local" was opened
        // later.
        var global = Open(GLOBAL_NORMAL, "global", TestPopups.Stubborn);
        Open(LOCAL_NORMAL, "local");

        Assert.Equal(["local", "PopupBG(Clone)", "global"], DrawingOrder());
        Host.Input.PressBack();
        Host.StepFrame();
        Assert.Equal(1, global.GetComponent<TestPopups.StubbornPopup>()!.BackKeys);
    }

    [Fact]
    public void While_the_cover_shows_the_dim_stays_as_it_was_and_the_back_key_does_nothing()
    {
        // The same object must be passed to ShowLoading and HideLoading, as it identifies who
        // holds the cover.
        var caller = new object();
        Loading_0.ShowLoading(caller, false, 0);
        Open(LOCAL_NORMAL, "p1");
        Assert.Null(Manager.popupBG);

        Host.Input.PressBack();
        Host.Step(0.3);
        Assert.Single(Manager.popupList);
        Assert.Equal(0, Scene.BackKeys);

        // No step follows, so lifting the cover has to bring up the dim that was held back.
        Loading_0.HideLoading(caller);
        Assert.True(PopupManager_0.bgVisible);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void A_layer_outside_the_five_opens_nothing(int layer)
    {
        // The values 5 and -1 lie just past either end of the layers. The next call has a valid
        // layer but an unregistered path; neither may leave a list entry or a child object behind.
        Assert.Null(Manager.OpenPopupPrefab(new PopupPrefab(TestPopups.Plain, (ePOPUP_TYPE)layer)));
        Assert.Null(Manager.OpenPopupPrefab(new PopupPrefab("Missing/Template", LOCAL_NORMAL)));
        Assert.Empty(Manager.popupList);
        Assert.Empty(PopupsRoot.Children);
    }

    [Fact]
    public void A_popup_destroyed_by_other_code_leaves_the_stack_within_one_sweep()
    {
        Open(LOCAL_NORMAL, "p1");
        var gone = Open(LOCAL_NORMAL, "p2");
        // Taken before the destruction, so that only the unload caused by the sweep is counted.
        var unloads = Host.Bundles.FreeUnusedCount;

        gone.DestroyNow();
        // Destroying the object does not touch the list. The dead entry stays until the sweep,
        // which the 1.05 s step is long enough to reach.
        Assert.Equal(2, Manager.popupList.Count);
        Host.Step(1.05);

        Assert.Single(Manager.popupList);
        Assert.Equal(["PopupBG(Clone)", "p1"], DrawingOrder());
        Assert.Equal(unloads + 1, Host.Bundles.FreeUnusedCount);
    }

    [Fact]
    public void Closing_all_destroys_every_popup_at_once_and_hides_the_dim()
    {
        var popups = Enumerable.Range(0, 4).Select(i => Open(LOCAL_NORMAL, "p" + i)).ToList();

        Manager.CloseAllPopup();

        Assert.All(popups, p => Assert.False(p.IsAlive));
        Assert.Empty(Manager.popupList);
        Assert.False(PopupManager_0.bgVisible);
    }

    [Fact]
    public void The_newest_manager_is_where_global_and_connection_popups_open()
    {
        Assert.Same(Manager, GlobalPopup_0.currentPopupManager);
        Assert.Same(Manager, RVTPopup_0.currentPopupManager);

        // Adding the component is enough: with no frame stepped, all three static references move
        // to the new manager while the old one still lives.
        var next = new EngineObject("NextPopupManager").AddComponent<PopupManager>();

        Assert.Same(next, PopupManager_0.Instance);
        Assert.Same(next, GlobalPopup_0.currentPopupManager);
        Assert.Same(next, RVTPopup_0.currentPopupManager);
    }
}
