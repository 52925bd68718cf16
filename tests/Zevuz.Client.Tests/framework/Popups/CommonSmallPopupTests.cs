/*
 * Checks two small popups: the star limit notice and the ticket purchase completion. The
 * constructor registers a minimal template for each under a test path, and Open brings one up
 * through the popup manager, after which the test calls SetPopup and lets it settle. What matters
 * is the order of events on closing: whether the popup outlives a scene change, and whether the
 * holdings are refreshed before it leaves the stack.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.CommonPopup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Tests.framework.Popups;

public class CommonSmallPopupTests : PopupTest
{
    private const string StarLimit = "Test/StarLimit";
    private const string TicketComplete = "Test/TicketComplete";

    public CommonSmallPopupTests()
    {
        Host.Assets.RegisterTemplate(StarLimit, () =>
        {
            var obj = new EngineObject("StarLimitPopup");
            obj.AddComponent<UiRect>();
            var popup = obj.AddComponent<StarLimitPopup>();
            // The {0} is filled from the first parameter of SetPopup, "50" in the test.
            popup.popupLabel = Label("Label", obj, "별은 {0}개까지 보유할 수 있습니다.");
            return obj;
        });
        Host.Assets.RegisterTemplate(TicketComplete, () =>
        {
            var obj = new EngineObject("PurchaseTicketCompletePopup");
            obj.AddComponent<UiRect>();
            obj.AddComponent<PurchaseTicketCompletePopup>();
            return obj;
        });
    }

    private T Open<T>(string path) where T : Game.Popup.Popup =>
        Manager.OpenPopupPrefab(new PopupPrefab(path, ePOPUP_TYPE.LOCAL_NORMAL))!.GetComponent<T>()!;

    [Fact]
    public void The_star_limit_store_button_changes_the_scene_and_leaves_the_popup_to_go_with_it()
    {
        var popup = Open<StarLimitPopup>(StarLimit);
        popup.SetPopup((_, _) => false, ["50"]);
        Settle();

        Assert.Equal("별은 50개까지 보유할 수 있습니다.", popup.popupLabel!.Text);
        // A handler was passed to SetPopup, yet the popup keeps none.
        Assert.True(popup.IsOnClickNull);

        popup.OBB_OnClickStoreButton();
        // Half a second is time enough for a close, so being alive afterwards means that the store
        // button did not start one. The back key below then closes the popup within the same time.
        Host.Step(0.5);

        var change = RVTHandle.RequestedSceneChanges[^1];
        Assert.Equal(pConst.Move.StoreItem, change.sceneType);
        Assert.False(change.forced);
        Assert.True(popup.IsAlive);

        Host.Input.PressBack();
        Host.Step(0.5);
        Assert.False(popup.IsAlive);
    }

    [Fact]
    public void The_ticket_completion_refreshes_the_holdings_while_it_is_still_open_then_closes()
    {
        // The scene has to exist before the popup closes, because its AssetUpdate records the
        // refresh.
        var scene = new EngineObject("Store").AddComponent<CountingScene>();
        var popup = Open<PurchaseTicketCompletePopup>(TicketComplete);
        popup.SetPopup(null, ["ignored"]);
        Settle();

        popup.OBB_OnClose();
        Host.Step(0.5);

        // One entry means one refresh, and its value 1 means that the popup was still on the
        // stack; a refresh after the close would have recorded 0.
        Assert.Equal([1], scene.StackSizesAtUpdate);
        Assert.False(popup.IsAlive);
        Assert.Empty(Manager.popupList);
    }

    public sealed class CountingScene : RVTSceneBase
    {
        public List<int> StackSizesAtUpdate { get; } = new();

        public override void AssetUpdate() => StackSizesAtUpdate.Add(PopupManager_0.Instance!.popupList.Count);
    }
}
