using System.Numerics;
using Zevuz.Client.Game.Screen;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Screen;

/// <summary>Builds the "ScreenManager" template: the manager, its two bar cameras and the bar background with its art.</summary>
public static class ScreenManagerTemplate
{
    public static void Register(AssetStore assets) => assets.RegisterTemplate(ScreenManager.PREFAB_NAME_STRING, Build);

    public static EngineObject Build()
    {
        var root = new EngineObject(ScreenManager.PREFAB_NAME_STRING);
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
        controller.blackBGFilter = Child(bg, "BlackBGFilter", active: false);
        controller.blackBGFilter.AddComponent<Image>().Color = new Rgba(0, 0, 0, 0.7f);
        controller.letterBoxObj = Child(bg, "LetterBox", active: false);
        controller.letterBoxTop = Child(controller.letterBoxObj, "Top").AddComponent<Image>();
        controller.letterBoxBottom = Child(controller.letterBoxObj, "Bottom").AddComponent<Image>();
        controller.pillarBoxObj = Child(bg, "PillarBox", active: false);
        controller.pillarBoxLeft = Child(controller.pillarBoxObj, "Left").AddComponent<Image>();
        controller.pillarBoxRight = Child(controller.pillarBoxObj, "Right").AddComponent<Image>();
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
        var obj = Child(parent, name, active: false);
        var camera = obj.AddComponent<SceneCamera>();
        camera.Depth = -100;
        return camera;
    }

    private static EngineObject Child(EngineObject parent, string name, bool active = true)
    {
        var obj = new EngineObject(name, parent);
        obj.AddComponent<UiRect>().SizeDelta = Vector2.Zero;
        obj.SetActive(active);
        return obj;
    }
}
