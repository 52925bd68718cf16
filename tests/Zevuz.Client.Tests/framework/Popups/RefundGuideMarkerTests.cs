/*
 * Checks that the refund strip's state follows the living RefundGuideUIController markers, which
 * register on their first frame and leave when destroyed.
 */
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Game.CommonPopup;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.framework.Popups;

public class RefundGuideMarkerTests : PopupTest
{
    private static RefundGuideUIController Marker(string name) => new EngineObject(name).AddComponent<RefundGuideUIController>();

    [Fact]
    public void The_strip_shows_while_at_least_one_marker_lives()
    {
        var a = Marker("StoreA");
        var b = Marker("StoreB");
        Assert.False(Loading_0.CheckRefundGuide()); // markers register before their first frame, not when made
        Host.StepFrame();
        Assert.True(Loading_0.CheckRefundGuide());

        // With two registered, losing one must not clear the state; only the second destruction
        // does.
        a.Owner.DestroyNow();
        Assert.True(Loading_0.CheckRefundGuide());
        b.Owner.DestroyNow();
        Assert.False(Loading_0.CheckRefundGuide());
    }

    [Fact]
    public void A_marker_destroyed_before_its_first_frame_leaves_the_others_entry_alone()
    {
        Marker("Store");
        Host.StepFrame();

        // No frame runs before the destruction, so this marker never registered and must not
        // remove the entry of "Store".
        Marker("Passing").Owner.DestroyNow();
        Host.StepFrame();

        Assert.True(Loading_0.CheckRefundGuide());
    }
}
