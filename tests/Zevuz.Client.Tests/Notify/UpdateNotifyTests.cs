/*
 * Checks how an update notifier passes a status to its targets. NotifyToList walks the notifier's
 * own list, skips absent entries and calls OnUpdateNotify on the rest, while the static
 * NotifyToAll finds receivers without a list. The small behaviors at the end act as receivers and
 * write each call into the shared _heard list, so a test can compare both who was told and in what
 * order.
 */
using GLK;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.Notify;

[Collection(StaticStateCollection.Name)]
public class UpdateNotifyTests : ClientTest
{
    /// <summary>
    /// One list for the whole test, so calls to different panels keep their relative order. xUnit
    /// creates a new instance of the class for each test, so it starts empty.
    /// </summary>
    private readonly List<string> _heard = new();

    private Panel NewPanel(string name)
    {
        var panel = new EngineObject(name).AddComponent<Panel>();
        panel.Heard = _heard;
        return panel;
    }

    [Fact]
    public void Only_present_targets_are_told_in_list_order()
    {
        var first = NewPanel("first");
        var gone = NewPanel("gone");
        var last = NewPanel("last");
        // A destroyed component is still a non-null reference in the list, so a plain null check
        // would not skip it. Listing last before first shows that list order counts, not creation
        // order.
        Component.Destroy(gone);
        var notify = new ChannelNotify { targets = [null, last, gone, null, first] };

        notify.NotifyToList(eCHANNEL_LOAD_STATUS.kParsing);

        Assert.Equal(["last:kParsing", "first:kParsing"], _heard);
    }

    /// <summary>
    /// The unlisted panel could hear the status, so its silence shows that an empty or null list
    /// does not fall back to telling everyone.
    /// </summary>
    [Fact]
    public void An_empty_or_missing_list_does_nothing()
    {
        NewPanel("unlisted");

        new ChannelNotify().NotifyToList(eCHANNEL_LOAD_STATUS.kUiFinish);
        new ChannelNotify { targets = null }.NotifyToList(eCHANNEL_LOAD_STATUS.kUiFinish);

        Assert.Empty(_heard);
    }

    [Fact]
    public void The_notifier_names_the_interface_its_targets_take()
    {
        Assert.Equal(typeof(IUpdateNotify<eCHANNEL_LOAD_STATUS>), new ChannelNotify().type);
        Assert.Equal(typeof(IUpdateNotify<pConst.Store.STORE_LOADING_STATUS>), new StoreNotify().type);
        Assert.Equal(typeof(IUpdateNotify<eMYBAG_UPDATE, string>), new MyBagNotify().type);
    }

    /// <summary>
    /// A target without the interface is not skipped like an absent one: the cast fails and ends
    /// the round. The panel before it has been told, the entry after it has not.
    /// </summary>
    [Fact]
    public void A_target_that_takes_no_notice_is_a_set_up_fault()
    {
        var panel = NewPanel("panel");
        var deaf = new EngineObject("deaf").AddComponent<Deaf>();
        var notify = new ChannelNotify { targets = [panel, deaf, panel] };

        Assert.Throws<InvalidCastException>(() => notify.NotifyToList(eCHANNEL_LOAD_STATUS.kParsing));

        Assert.Equal(["panel:kParsing"], _heard);
    }

    /// <summary>
    /// The exception is not caught per target. The thrower appears in the list because it records
    /// the call before throwing, and the panel after it is never reached.
    /// </summary>
    [Fact]
    public void A_throwing_target_stops_the_round_and_the_caller_gets_the_error()
    {
        var thrower = NewPanel("thrower");
        thrower.Throws = true;
        var after = NewPanel("after");
        var notify = new ChannelNotify { targets = [thrower, after] };

        Assert.Throws<InvalidOperationException>(() => notify.NotifyToList(eCHANNEL_LOAD_STATUS.kParsing));

        Assert.Equal(["thrower:kParsing"], _heard);
    }

    /// <summary>
    /// An empty argument is passed on as it is and does not count as missing.
    /// </summary>
    [Fact]
    public void The_two_argument_form_passes_the_argument()
    {
        var box = new EngineObject("box").AddComponent<BagPanel>();
        box.Heard = _heard;
        var notify = new MyBagNotify { targets = [null, box] };

        notify.NotifyToList(eMYBAG_UPDATE.kMsgBox, "");
        notify.NotifyToList(eMYBAG_UPDATE.kGiftBox, "x");

        Assert.Equal(["kMsgBox()", "kGiftBox(x)"], _heard);
    }

    [Fact]
    public void Notify_to_all_reaches_inactive_objects_too()
    {
        NewPanel("active");
        var hidden = NewPanel("hidden");
        hidden.Owner.SetActive(false);

        UpdateNotify<eCHANNEL_LOAD_STATUS>.NotifyToAll(eCHANNEL_LOAD_STATUS.kUiFinish);

        // Sorted before comparing, because the order in which the objects are found is not part of
        // what is checked.
        Assert.Equal(["active:kUiFinish", "hidden:kUiFinish"], _heard.Order());
    }

    private sealed class Panel : Behavior, IUpdateNotify<eCHANNEL_LOAD_STATUS>
    {
        public List<string> Heard { get; set; } = new();

        public bool Throws { get; set; }

        public void OnUpdateNotify(eCHANNEL_LOAD_STATUS t)
        {
            Heard.Add($"{Name}:{t}");
            if (Throws)
                throw new InvalidOperationException("panel failed");
        }
    }

    private sealed class BagPanel : Behavior, IUpdateNotify<eMYBAG_UPDATE, string>
    {
        public List<string> Heard { get; set; } = new();

        public void OnUpdateNotify(eMYBAG_UPDATE t, string v) => Heard.Add($"{t}({v})");
    }

    /// <summary>
    /// Has no IUpdateNotify interface, which is what makes the cast in the notifier fail.
    /// </summary>
    private sealed class Deaf : Behavior
    {
    }
}
