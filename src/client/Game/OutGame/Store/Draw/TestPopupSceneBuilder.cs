using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>Builds the debug scene "TestPopupScene": the store catalogue on its object "PopupList"; the template to open is set before loading.</summary>
public static class TestPopupSceneBuilder
{
    /// <summary>The template the next load opens.</summary>
    public static string LoadScaneName { get; set; } = StoreGoodsItemDraw.ROULETTE_POPUP;

    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(TestPopupScene.SceneName, Build);
    }

    public static void Build(Scene scene)
    {
        var root = SceneRoot.OpenRect("TestPopupScene");
        var test = root.AddComponent<TestPopupScene>();
        var list = new EngineObject("PopupList", root).AddComponent<StorePopupList>();
        list.twoButtonPopup = new PopupPrefab(StoreDetailTemplates.TWO_BUTTON_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.oneButtonPopup = new PopupPrefab(StoreDetailTemplates.ONE_BUTTON_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        test.popupList = list;
        test.hidePopup = new EngineObject("HidePopup", root);
        test.loadScaneName = LoadScaneName;
        SceneRoot.Finish(root);
    }
}
