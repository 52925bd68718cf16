/*
 * Opens the one draw popup named by loadScaneName when the scene starts, and sets the debug flag
 * on the roulette and the ladder. The public fields must be filled before Start runs, as
 * TestPopupSceneBuilder does; an empty or unlisted name, or no popup list, opens nothing.
 */
using Zevuz.Client.Framework.Scene;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>A debug scene that opens one draw popup on its own, in debug mode, without the store or web calls.</summary>
public class TestPopupScene : RVTScene<TestPopupScene>
{
    public const string SceneName = DrawConfirm.TestSceneName;

    public StorePopupList? popupList;
    public EngineObject? hidePopup;
    public string loadScaneName = "";

    protected override void Awake()
    {
        hidePopup?.SetActive(false);
        base.Awake();
    }

    protected override void Start()
    {
        if (string.IsNullOrEmpty(loadScaneName) || popupList == null)
            return;
        switch (loadScaneName)
        {
            case StoreGoodsItemDraw.ROULETTE_POPUP:
                // The type test is false for null too, so a popup that did not open is skipped.
                // The roulette also gets the list, which the ladder does not.
                if (popupList.OpenPopupPrefab(loadScaneName) is RoulettePopup roulette)
                {
                    roulette.IsTestPopupDebug = true;
                    roulette.popupList = popupList;
                }
                break;
            case StoreGoodsItemDraw.LADDER_POPUP:
                if (popupList.OpenPopupPrefab(loadScaneName) is SadariPopup ladder)
                    ladder.IsTestPopupDebug = true;
                break;
            case "Popup_Ttakji_Open":
                popupList.OpenPopupPrefab(loadScaneName);
                break;
        }
    }
}
