/*
 * Tests the loading overlay as a register of callers, each with a time-out and a flag that makes
 * the wait timer-only. CheckTimeOut is called by hand with a fixed frame time, so an expiry falls
 * on a countable tick. An expiry removes the waits, shows a popup with a code and raises
 * PopupAssertException, which TickUntilExpiry turns into a tick number. The refund strip is
 * counted separately, by openings and closings.
 */
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.framework.Popups;

public class LoadingOverlayTests : PopupTest
{
    /// <summary>
    /// Loading_0 must have its instance and cover by the time this is read.
    /// </summary>
    private EngineObject Cover => Loading_0.Instance!.PopupLoading!;

    /// <summary>The session manager's end-of-update tick with a steady frame time; the raised assert ends the tick as it ends the update.</summary>
    private int TickUntilExpiry(float dt, int max)
    {
        // Counting starts at 1, so the result times dt is the time waited: tick 20 at 0.5 means 10
        // seconds.
        for (var tick = 1; tick <= max; tick++)
        {
            try
            {
                Loading_0.CheckTimeOut(dt);
            }
            catch (PopupAssertException)
            {
                return tick;
            }
        }
        // No tick raised the assert within max; tests use this to show that nothing expired.
        return -1;
    }

    private string ShownCode() => Manager.popupList[^1].popupObj.GetComponent<BasicPopup>()!.msgLabelList[2].Text;

    [Fact]
    public void Two_callers_keep_the_cover_until_both_leave_and_it_then_fades_out()
    {
        var request = new object();
        var sceneLoad = new object();
        Loading_0.ShowLoading(request, false, 10);
        Loading_0.ShowLoading(sceneLoad, false, 0);
        Assert.True(Loading_0.IsLoading());
        Assert.True(Cover.ActiveSelf);

        Loading_0.HideLoading(request);
        Assert.True(Loading_0.IsLoading());
        Loading_0.HideLoading(sceneLoad);
        Assert.False(Loading_0.IsLoading());
        Assert.True(Cover.ActiveSelf); // the fade-out is under way
        Host.Step(0.5);
        Assert.False(Cover.ActiveSelf);
    }

    [Fact]
    public void A_ten_second_wait_expires_on_the_twentieth_half_second_tick_with_LO02()
    {
        var caller = new object();
        var patient = new object();
        // A time-out of 0 means this wait does not expire by itself, yet it goes when the other
        // one does.
        Loading_0.ShowLoading(patient, false, 0);
        Loading_0.ShowLoading(caller, false, Loading_0.Const.LOADING_TIMEOUT_DELAY);

        Assert.Equal(20, TickUntilExpiry(0.5f, 100));

        Assert.Empty(Loading_0.CallerKeys); // every wait went, the one without a time-out too
        Assert.False(Loading_0.IsLoading());
        Assert.Equal("Code : LO02", ShownCode());
        Assert.Equal(-1, TickUntilExpiry(0.5f, 40)); // and nothing expires a second time
        GC.KeepAlive(caller);
        GC.KeepAlive(patient);
    }

    [Fact]
    public void A_request_receiver_registered_by_weak_reference_times_out_with_LO01()
    {
        var receiver = new Action<string, string>((_, _) => { });
        // The weak reference is the registered caller and does not keep the delegate alive, hence
        // the KeepAlive for both at the end.
        var record = new WeakReference(receiver);
        Loading_0.ShowLoading(record, true, 1);

        Assert.False(Loading_0.IsLoading()); // timer-only: no spinner
        Assert.False(Cover.ActiveSelf);
        // Two ticks make 0.8, still under the time-out of 1; the third makes 1.2.
        Assert.Equal(3, TickUntilExpiry(0.4f, 10));

        Assert.Equal("Code : LO01", ShownCode());
        Assert.Contains(Host.Log.Recent, e => e.Message.Contains("로딩 타임아웃 from System.Action", StringComparison.Ordinal));
        GC.KeepAlive(receiver);
        GC.KeepAlive(record);
    }

    [Fact]
    public void A_caller_released_before_its_expiry_is_dropped_silently_and_the_others_keep_counting()
    {
        var scene = new EngineObject("caller").AddComponent<TestScene>();
        var other = new object();
        Loading_0.ShowLoading(scene, false, 1);
        Loading_0.ShowLoading(other, false, 5);
        scene.Owner.DestroyNow();

        // Four ticks are 2 seconds, well past the destroyed caller's time-out of 1, and still no
        // popup comes.
        Assert.Equal(-1, TickUntilExpiry(0.5f, 4));

        Assert.Empty(Manager.popupList);
        Assert.Equal([Loading_0.makeKey(other)], Loading_0.CallerKeys);
        Assert.Equal(6, TickUntilExpiry(0.5f, 10)); // the 10th tick in all: 5 s for the caller that is still there
        GC.KeepAlive(other);
    }

    [Fact]
    public void Registering_again_replaces_the_entry_and_an_unknown_caller_changes_nothing()
    {
        var caller = new object();
        Loading_0.ShowLoading(caller, false, 10);
        // The second call takes over both values: the flag hides the spinner, and the wait ends
        // after 2 ticks of 0.5 instead of 20.
        Loading_0.ShowLoading(caller, true, 1);
        Assert.Single(Loading_0.CallerKeys);
        Assert.False(Loading_0.IsLoading());

        Loading_0.HideLoading(new object());
        Assert.Single(Loading_0.CallerKeys);
        Assert.Equal(2, TickUntilExpiry(0.5f, 10));
        GC.KeepAlive(caller);
    }

    [Fact]
    public void Two_openings_of_the_refund_strip_need_two_closings()
    {
        Loading_0.OpenRefundGuide("A");
        Loading_0.OpenRefundGuide("B");
        Loading_0.CloseRefundGuide();
        Assert.True(Loading_0.CheckRefundGuide());
        Loading_0.CloseRefundGuide();
        Assert.False(Loading_0.CheckRefundGuide());
        // One closing too many leaves the strip closed.
        Loading_0.CloseRefundGuide();
        Assert.False(Loading_0.CheckRefundGuide());
    }
}
