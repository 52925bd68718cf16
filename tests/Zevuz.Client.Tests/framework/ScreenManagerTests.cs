/*
 * Checks how screen size and edition decide the camera viewport, the design width and the black
 * bars, and how the screens, canvas scaler and listeners that depend on them follow. Most tests
 * register the manager's template, touch ScreenManager.Instance so that it exists, set a display
 * size and step a frame for the change to be noticed. The portal edition, where a test uses it, is
 * chosen before the template is registered. Two tests at the end cover SafeArea and
 * SceneLetterboxer, which read the display without the manager.
 */
using System.Numerics;
using Zevuz.Client.Framework.Screen;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework;

public class ScreenManagerTests : EditionTest
{
    /// <summary>
    /// The number is the ratio times one hundred, rounded. 1.125 gives 112.5 and goes to the even
    /// 112, not 113. 1366 / 768 gives 178 just as 16:9 does, while 1360 / 768 gives 177.
    /// </summary>
    [Theory]
    [InlineData(1.125f, 112)]
    [InlineData(0.565f, 56)]
    [InlineData(1.7777778f, 178)]
    [InlineData(1.7786459f, 178)]
    [InlineData(1.7708334f, 177)]
    [InlineData(2.3333333f, 233)]
    public void Normal_numbers_round_halves_to_even(float ratio, int expected) =>
        Assert.Equal(expected, ScreenManager.GetNormalNumber(ratio));

    /// <summary>
    /// Mobile fits anything between 16:9 and 21:9 without bars, at a design height of 720.
    /// 2400x1080 gives 720 * 2400 / 1080 = 1600. 2560x1080 is wider than 21:9, so 2520 of 2560
    /// pixels are used: width 0.984375, left edge 0.0078125, design width 1680. The portal edition
    /// holds to 16:9, so 1920 of 2560 gives 0.75. 1366x768 counts as 16:9 because both round to
    /// 178; 1360x768 does not and loses 3 of its 768 rows.
    /// </summary>
    [Theory]
    [InlineData(false, 1280, 720, 0, 0, 1, 1, 1280)]
    [InlineData(false, 1366, 768, 0, 0, 1, 1, 1280)]
    [InlineData(false, 1360, 768, 0, 0.001953125f, 1, 0.99609375f, 1280)]
    [InlineData(false, 1024, 768, 0, 0.125f, 1, 0.75f, 1280)]
    [InlineData(false, 2400, 1080, 0, 0, 1, 1, 1600)]
    [InlineData(false, 2560, 1080, 0.0078125f, 0, 0.984375f, 1, 1680)]
    [InlineData(true, 2560, 1080, 0.125f, 0, 0.75f, 1, 1280)]
    [InlineData(true, 1024, 768, 0, 0.125f, 1, 0.75f, 1280)]
    public void Viewport_and_design_width_by_screen_and_edition(bool pc, int w, int h, float x, float y, float vw, float vh, float viewWidth)
    {
        if (pc)
            UsePcPortalEdition();
        RegisterScreenManager();
        Host.Display.SetSize(w, h);
        var rect = ScreenManager.GetProcessedViewportRect();
        Assert.Equal(x, rect.X, 1e-6f);
        Assert.Equal(y, rect.Y, 1e-6f);
        Assert.Equal(vw, rect.Width, 1e-6f);
        Assert.Equal(vh, rect.Height, 1e-6f);
        Assert.Equal(viewWidth, ScreenManager.Instance!.GetScreenViewWidth());
    }

    [Fact]
    public void Without_its_template_there_is_no_manager_and_listeners_are_ignored()
    {
        Assert.Null(ScreenManager.Instance);
        Assert.False(ScreenManager.IsLaunched());
        // The callback throws, so the test also fails if the listener were called at once instead
        // of being dropped.
        ScreenManager.SafeAddListener((_, _) => throw new InvalidOperationException());
    }

    [Fact]
    public void The_instance_is_kept_across_loads_and_takes_the_bar_camera_of_the_edition()
    {
        RegisterScreenManager();
        var manager = ScreenManager.Instance!;
        Assert.Same(manager, ScreenManager.Instance);
        Assert.True(manager.Owner.IsKept);
        Assert.Same(manager.mobileCamera, manager.nowLPCamera);
        Assert.True(manager.mobileCamera!.Owner.ActiveSelf);
        Assert.False(manager.pcCamera!.Owner.ActiveSelf);
        // The switch acts on the camera chosen for the edition, here the mobile one.
        manager.SetLetterBoxCameraActive(false);
        Assert.False(manager.mobileCamera.Owner.ActiveSelf);
    }

    [Fact]
    public void A_size_change_reaches_each_registered_screen_once_within_a_frame()
    {
        RegisterScreenManager();
        var manager = ScreenManager.Instance!;
        var calls = new List<(SCREEN_CHANGE_EVENT_MSG, RectF)>();
        screenChangeEvent callback = (m, r) => calls.Add((m, r));
        ScreenManager.SafeAddListener(callback);
        // Adding the same callback twice must register it once: one call is recorded after the
        // frame, although the display size has not been changed yet.
        ScreenManager.SafeAddListener(callback);
        Host.StepFrame();
        Assert.Single(calls);

        Host.Display.SetSize(1024, 768);
        Host.StepFrame();
        Assert.Equal(2, calls.Count);
        Assert.Equal((SCREEN_CHANGE_EVENT_MSG.UPDATE_VIEWPORT, new RectF(0, 0.125f, 1, 0.75f)), calls[1]);
        // A zero width, as a minimised window may report, is skipped: no event goes out and
        // screenWidth keeps 1024.
        Host.Display.SetSize(0, 768);
        Host.StepFrame();
        Assert.Equal(2, calls.Count);
        Assert.Equal(1024, manager.screenWidth);

        // This event is sent within the call, with no frame stepped.
        manager.TurnOffLetterPillarBox();
        Assert.Equal(SCREEN_CHANGE_EVENT_MSG.RESET_VIEWPORT, calls[^1].Item1);
        ScreenManager.SafeRemoveListener(callback);
        // The count stays at 3, so one removal was enough despite the double add, and turning the
        // bars on again reaches nobody here.
        manager.TurnOnLetterPillarBox();
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void Bars_follow_the_listed_scene_and_the_screen_ratio()
    {
        RegisterScreenManager();
        // The scenes are empty; only their names matter to the choice of bar image.
        Host.Scenes.Register("Channel", _ => { });
        Host.Scenes.Register("Popup", _ => { });
        Host.Scenes.Load("Channel");
        Host.Display.SetSize(1024, 768);
        var manager = ScreenManager.Instance!;
        var bars = manager.lpbgController!;
        Host.StepFrame();

        Assert.Equal(Zevuz.Client.Framework.Screen.LETTER_PILLAR_BOX_TYPE.COMMON_LETTERBOX, bars.beforeLPType);
        Assert.True(bars.letterBoxObj!.ActiveSelf);
        Assert.False(bars.pillarBoxObj!.ActiveSelf);
        // The bar is placed by its centre: half its 200 height plus half the 720 design height
        // puts its inner edge exactly on the edge of the picture. The bottom bar mirrors it.
        Assert.Equal(new Vector3(0, 100 + 360, 0), bars.letterBoxTop!.Owner.LocalPosition);
        Assert.Equal(new Vector3(0, -460, 0), bars.letterBoxBottom!.Owner.LocalPosition);
        Assert.Equal(new Vector2(1680, 200), bars.letterBoxTop.Rect.Size);

        // The sprite is cleared as a marker. It is still null after both calls, so neither "Popup"
        // nor "Store" put a new image on the bars.
        bars.letterBoxTop.Sprite = null;
        manager.SetLPBGImage("Popup");
        Assert.Equal(Zevuz.Client.Framework.Screen.LETTER_PILLAR_BOX_TYPE.COMMON_LETTERBOX, bars.beforeLPType);
        manager.SetLPBGImage("Store");
        Assert.Null(bars.letterBoxTop.Sprite);

        Host.Display.SetSize(2560, 1080);
        Host.StepFrame();
        Assert.True(bars.pillarBoxObj.ActiveSelf);
        Assert.False(bars.letterBoxObj.ActiveSelf);
        // 840 is half the widest design width of 1680, so the pillar starts where the 21:9 picture
        // ends.
        Assert.Equal(new Vector3(150 + 840, 0, 0), bars.pillarBoxRight!.Owner.LocalPosition);
        Assert.Equal(new Vector3(-990, 0, 0), bars.pillarBoxLeft!.Owner.LocalPosition);

        // 2400 / 1080 is about 2.22, between 16:9 and 21:9, so the picture fills the screen and
        // both kinds of bar go away.
        Host.Display.SetSize(2400, 1080);
        Host.StepFrame();
        Assert.False(bars.pillarBoxObj.ActiveSelf);
        Assert.Equal(Zevuz.Client.Framework.Screen.LETTER_PILLAR_BOX_TYPE.NONE, bars.beforeLPType);

        // Returns to a letterboxed size first, so the tint is tried while bars are on screen.
        Host.Display.SetSize(1024, 768);
        Host.StepFrame();
        manager.SetLPBGImageBlackTint(true);
        Assert.True(bars.blackBGFilter!.ActiveSelf);
    }

    [Fact]
    public void On_the_pc_portal_edition_the_bar_background_is_turned_off_and_the_tint_does_nothing()
    {
        UsePcPortalEdition();
        RegisterScreenManager();
        var manager = ScreenManager.Instance!;
        Assert.Same(manager.pcCamera, manager.nowLPCamera);
        // This size does leave a quarter of the width empty on the portal edition, so the
        // background is off by edition and not for lack of space.
        Host.Display.SetSize(2560, 1080);
        Host.StepFrame();
        Assert.False(manager.lpbgController!.Owner.ActiveSelf);
        manager.SetLPBGImageBlackTint(true);
        Assert.False(manager.lpbgController.blackBGFilter!.ActiveSelf);
    }

    [Fact]
    public void Scene_screens_apply_their_own_rule()
    {
        RegisterScreenManager();
        // Reading Instance creates the manager, which must exist before the screens below become
        // active and ask for their viewport.
        _ = ScreenManager.Instance;
        Host.Display.SetSize(1024, 768);
        var letter = Screen<LetterBoxScreen>("letter");
        var frame = Screen<FrameSceneScreen>("frame");
        var loading = Screen<LoadingSceneScreen>("loading");
        // An odd rectangle set by hand after activation; it must outlast all three events below,
        // as the loading screen ignores them.
        loading.targetCamera!.Rect = new RectF(0.1f, 0.1f, 0.5f, 0.5f);

        Assert.Equal(new RectF(0, 0.125f, 1, 0.75f), letter.targetCamera!.Rect);
        Assert.Equal(new RectF(0, 0.125f, 1, 0.75f), frame.targetCamera!.Rect);
        ScreenManager.Instance!.TurnOnLetterPillarBox();
        ScreenManager.Instance.BroadcastScreenEvent(SCREEN_CHANGE_EVENT_MSG.SET_VIEWPORT_FRAMESCENE);
        ScreenManager.Instance.TurnOffLetterPillarBox();
        Assert.Equal(new RectF(0, 0, 1, 1), letter.targetCamera.Rect);
        Assert.Equal(new RectF(0.1f, 0.1f, 0.5f, 0.5f), loading.targetCamera.Rect);
    }

    [Fact]
    public void The_pc_framed_scene_fills_seventy_percent_centred()
    {
        UsePcPortalEdition();
        RegisterScreenManager();
        _ = ScreenManager.Instance;
        Host.Display.SetSize(1280, 720);
        var frame = Screen<FrameSceneScreen>("frame");
        Assert.Equal(0.7f, frame.scaleFactor);
        var r = frame.targetCamera!.Rect;
        Assert.Equal(0.15f, r.X, 5);
        // The margin is (1 - 0.7) / 2 = 0.15 on the left.
        Assert.Equal(0.7f, r.Width, 5);
    }

    [Fact]
    public void The_rvt_screen_sets_its_canvas_to_the_design_height_and_the_viewport_scaler_measures_the_camera()
    {
        RegisterScreenManager();
        _ = ScreenManager.Instance;
        Host.Display.SetSize(1024, 768);
        var obj = new EngineObject("canvas");
        obj.SetActive(false);
        var camera = obj.AddComponent<SceneCamera>();
        var canvas = obj.AddComponent<UiCanvas>();
        canvas.RenderMode = CanvasRenderMode.ScreenCamera;
        canvas.WorldCamera = camera;
        var scaler = obj.AddComponent<CanvasViewportScaler>();
        // The height of 600 is wrong on purpose, so that RVTScreen's change to 720 can be seen.
        scaler.ReferenceResolution = new Vector2(1280, 600);
        scaler.MatchWidthOrHeight = 1;
        var screen = obj.AddComponent<RVTScreen>();
        screen.canvasViewportScaler = scaler;
        obj.SetActive(true);

        Assert.Equal(CanvasScaleMode.ScaleWithScreenSize, scaler.ScaleMode);
        Assert.Equal(new Vector2(1280, 720), scaler.ReferenceResolution);
        Assert.Equal(new RectF(0, 0.125f, 1, 0.75f), camera.Rect);
        scaler.Handle();
        // The camera covers 0.75 of 768 pixels, which is 576, and matching by height gives 576 /
        // 720 = 0.8. Measuring the whole screen would give 768 / 720 instead.
        Assert.Equal(576f / 720f, canvas.ScaleFactor, 4);
    }

    [Fact]
    public void Safe_area_anchors_layers_by_axis()
    {
        Host.Display.SetSize(2400, 1080);
        Host.Display.SafeArea = new RectF(100, 0, 2300, 1080);
        var obj = new EngineObject("safe");
        obj.SetActive(false);
        var safe = obj.AddComponent<SafeArea>();
        var layer = new EngineObject("layer", obj).AddComponent<UiRect>();
        safe.safeLayer.Add(new SafeLayer { rectTransform = layer, safeAxis = SafeAxis.X });
        RectF? reported = null;
        safe.OnSafeAreaChanged = r => reported = r;
        obj.SetActive(true);
        Host.StepFrame();
        // The left inset is 100 / 2400. The area reaches the right edge at 100 + 2300 = 2400, so
        // AnchorMax stays at one.
        Assert.Equal(0.0416667f, layer.AnchorMin.X, 5);
        Assert.Equal(0, layer.AnchorMin.Y);
        Assert.Equal(Vector2.One, layer.AnchorMax);
        Assert.Equal(new RectF(100, 0, 2300, 1080), reported);
        Assert.True(safe.IsWideScreen);
    }

    [Fact]
    public void Scene_letterboxer_keeps_sixteen_to_nine()
    {
        Host.Display.SetSize(2560, 1080);
        var obj = new EngineObject("cam");
        obj.SetActive(false);
        var cam = obj.AddComponent<SceneCamera>();
        obj.AddComponent<SceneLetterboxer>();
        obj.SetActive(true);
        // 16:9 at a height of 1080 is 1920 wide, and 1920 / 2560 = 0.75. This holds on activation,
        // without a frame; the later resize needs one.
        Assert.Equal(0.75f, cam.Rect.Width, 4);
        Host.Display.SetSize(1024, 768);
        Host.StepFrame();
        Assert.Equal(0.75f, cam.Rect.Height, 4);
        Assert.Equal(0.125f, cam.Rect.Y, 4);
    }

    /// <summary>
    /// Camera and screen are added while the object is inactive, so the screen finds its camera
    /// when it is activated at the end and takes the current viewport at that moment.
    /// </summary>
    private static T Screen<T>(string name) where T : ScreenBase
    {
        var obj = new EngineObject(name);
        obj.SetActive(false);
        obj.AddComponent<SceneCamera>();
        var s = obj.AddComponent<T>();
        obj.SetActive(true);
        return s;
    }
}
