/*
 * Assembles the object tree for the screen manager in code and registers the builder under the
 * manager's prefab name. Register hands over Build itself, not a finished object. Build makes the
 * root, two cameras through the Camera helper, then the background canvas with its controller, and
 * last the manager that holds references to them.
 */
using Zevuz.Client.Game.Screen;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Framework.Screen;

/// <summary>Builds the "ScreenManager" template: the manager, its two bar cameras and the bar background with its art.</summary>
public static class ScreenManagerTemplate
{
    public static void Register(AssetStore assets) => assets.RegisterTemplate(ScreenManager.PREFAB_NAME_STRING, Build);

    public static EngineObject Build()
    {
        var root = new EngineObject(ScreenManager.PREFAB_NAME_STRING);
        // The root is inactive until the manager's fields are filled, so activating it at the end
        // never exposes a half-wired manager.
        root.SetActive(false);
        var mobile = Camera(root, "MobileLPCamera");
        var pc = Camera(root, "PCLPCamera");

        var bg = new EngineObject("LetterPillarBG", root);
        var canvas = bg.AddComponent<UiCanvas>();
        canvas.SortingOrder = -100;
        var scaler = bg.AddComponent<UiCanvasScaler>();
        scaler.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = LetterPillarBGController_0.LANDSCAPE_REFERENCE_RESOLUTION;
        var controller = bg.AddComponent<LetterPillarBGController>();
        controller.canvasScaler = scaler;
        controller.blackBGFilter = Panel("BlackBGFilter", bg, 0, 0, active: false);
        controller.blackBGFilter.AddComponent<Image>().Color = new Rgba(0, 0, 0, 0.7f);
        // The box starts hidden and its Top and Bottom images hang under it, so switching this one
        // object shows or hides both; the pillar box works the same way.
        controller.letterBoxObj = Panel("LetterBox", bg, 0, 0, active: false);
        controller.letterBoxTop = Panel("Top", controller.letterBoxObj, 0, 0).AddComponent<Image>();
        controller.letterBoxBottom = Panel("Bottom", controller.letterBoxObj, 0, 0).AddComponent<Image>();
        controller.pillarBoxObj = Panel("PillarBox", bg, 0, 0, active: false);
        controller.pillarBoxLeft = Panel("Left", controller.pillarBoxObj, 0, 0).AddComponent<Image>();
        controller.pillarBoxRight = Panel("Right", controller.pillarBoxObj, 0, 0).AddComponent<Image>();
        // The bars span the design size: 1680 is the wider edition's maximum width and 720 the
        // maximum height. One side sprite serves both pillars.
        controller.commonLetterBoxTop = UiSprite.Sized("common_letterbox_top", 1680, 200);
        controller.commonLetterBoxBottom = UiSprite.Sized("common_letterbox_bottom", 1680, 200);
        controller.commonPillarBoxSide = UiSprite.Sized("common_pillarbox_side", 300, 720);

        var manager = root.AddComponent<ScreenManager>();
        manager.mobileCamera = mobile;
        manager.pcCamera = pc;
        manager.lpbgController = controller;
        root.SetActive(true);
        return root;
    }

    private static SceneCamera Camera(EngineObject parent, string name)
    {
        // Both cameras start inactive, so building the template turns neither on.
        var obj = Panel(name, parent, 0, 0, active: false);
        var camera = obj.AddComponent<SceneCamera>();
        camera.Depth = -100;
        return camera;
    }
}
