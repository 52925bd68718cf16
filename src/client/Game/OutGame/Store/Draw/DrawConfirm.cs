using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>What the roulette and the ladder share: their catalogue, the give-up confirmation and closing with the store's reload.</summary>
public static class DrawConfirm
{
    public const string TestSceneName = "TestPopupScene";

    public static bool InTestScene => Framework.Session.RVTHandle_0.currentSceneName == TestSceneName
        || EngineObject.FindAllOfType<TestPopupScene>().Count > 0;

    /// <summary>The store body's catalogue, or in the test scene the one on its object "PopupList".</summary>
    public static StorePopupList? FindCatalogue()
    {
        if (Framework.Store.StoreContents_0.Instance?.popupList is { } store)
            return store;
        return InTestScene ? EngineObject.FindNamed("PopupList")?.GetComponent<StorePopupList>() : null;
    }

    /// <summary>
    /// The store's two-button give-up question: "취소" (gray) only closes it; "확인" (blue) quits the
    /// application in the test scene and elsewhere closes the draw popup (holdings shown, store reloaded).
    /// </summary>
    public static Popup.Popup? AskToGiveUp(StorePopupList catalogue, Popup_0 draw, string title, string line1, string line2) =>
        Ask(catalogue, title, line1, line2, () =>
        {
            if (InTestScene)
            {
                draw.Host.App.Quit();
                return;
            }
            CloseAndReload(draw);
        });

    /// <summary>The store's two-button popup: "취소" (gray) closes it, "확인" (blue) runs <paramref name="confirm"/>.</summary>
    public static Popup.Popup? Ask(StorePopupList catalogue, string title, string line1, string line2, Action confirm)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var popup = catalogue.OpenPopup<Popup.Popup>(catalogue.twoButtonPopup);
        popup?.SetPopup((type, _) =>
        {
            if (type == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
                confirm();
            return true;
        }, title, line1 + "\n" + line2, "취소", "확인");
        return popup;
    }

    /// <summary>Gives the ride up: the holdings shown again, the popup closed, the store entered again when it is the current scene.</summary>
    public static void CloseAndReload(Popup_0 popup)
    {
        ArgumentNullException.ThrowIfNull(popup);
        RVTSceneBase.Instance?.AssetUpdate();
        popup.ClosePopup();
        if (Framework.Session.RVTHandle_0.currentSceneName == StoreSceneBuilder.SceneName)
            StoreScene.ReloadStore();
    }
}
