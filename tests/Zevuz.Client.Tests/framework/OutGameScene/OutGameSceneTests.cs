/*
 * Checks the screens outside the game itself: light and dark backgrounds, the blurred picture
 * taken when the lobby is left, popup scaling and the play-time reminder. Small builders create
 * each component with the objects it refers to, and the tests then call it directly or step the
 * host's clock. Several rules hold only on the PC edition, so that edition is selected before the
 * component is used.
 */
using System.Numerics;
using Zevuz.Client.Framework.OutGameScene;
using Zevuz.Client.Framework.Rating;
using Zevuz.Client.Tests.framework.OutGameTop;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static GLK.pConst;

namespace Zevuz.Client.Tests.framework.OutGameScene;

[Collection(StaticStateCollection.Name)]
public class OutGameSceneTests : EditionTest
{
    private static OutGameBackground Background()
    {
        var obj = new EngineObject("BG");
        // Both sides are assigned while the object is inactive, because the choice between them is
        // made on activation.
        obj.SetActive(false);
        var bg = obj.AddComponent<OutGameBackground>();
        bg._lightBg = new EngineObject("Light", obj);
        bg._darkBg = new EngineObject("Dark", obj);
        obj.SetActive(true);
        return bg;
    }

    [Fact]
    public void A_background_made_after_the_light_went_off_shows_its_dark_side()
    {
        var first = Background();
        Assert.True(first._lightBg!.ActiveSelf);
        Assert.False(first._darkBg!.ActiveSelf);

        // LIGHT_ON is static and outlives any single background, so one created afterwards has to
        // read it rather than start out light.
        OutGameBackground.LIGHT_ON = false;
        var later = Background();

        Assert.False(later._lightBg!.ActiveSelf);
        Assert.True(later._darkBg!.ActiveSelf);
    }

    private static OutGameSceneManager Manager()
    {
        var obj = new EngineObject("OutGameSceneManager");
        var manager = obj.AddComponent<OutGameSceneManager>();
        manager.captureCameraRoot = new EngineObject("CaptureCamera", obj);
        manager.sceneBg = new EngineObject("SceneBG", obj).AddComponent<Image>();
        manager.superBlurer = obj.AddComponent<BlurFilter>();
        return manager;
    }

    /// <summary>
    /// Both conditions are needed: the PC edition and a full-screen scene. A loading scene or a
    /// missing scene name keeps the camera off.
    /// </summary>
    [Theory]
    [InlineData(false, "Store", false)]
    [InlineData(true, "Store", true)]
    [InlineData(true, "Loading", false)]
    [InlineData(true, null, false)]
    public void The_capture_camera_shows_only_for_full_screen_scenes_on_the_pc_edition(bool pc, string? scene, bool shown)
    {
        if (pc)
            UsePcPortalEdition();
        var manager = Manager();

        manager.OnSceneChanged(scene);

        Assert.Equal(shown, manager.captureCameraRoot!.ActiveSelf);
    }

    /// <summary>
    /// The picture is taken only when the move starts at Channel, and not when it leads to Zevov or
    /// to one of the two in-game loading screens. Store to MyBag shows that an ordinary target is
    /// not enough.
    /// </summary>
    [Theory]
    [InlineData(Move.Channel, Move.Store, true)]
    [InlineData(Move.Channel, Move.Loading_InGame, false)]
    [InlineData(Move.Channel, Move.Loading_InGameInvite, false)]
    [InlineData(Move.Channel, Move.Zevov, false)]
    [InlineData(Move.Store, Move.MyBag, false)]
    public void Leaving_the_lobby_for_another_screen_captures_it_blurred(Move from, Move to, bool captured)
    {
        var camera = new EngineObject("Main Camera").AddComponent<SceneCamera>();
        camera.IsMainCamera = true;
        var manager = Manager();
        RouteState.Set(to.ToString(), to);

        manager.OnBeforeSceneChanged(from, to);
        // The result is checked after one frame, so the capture has had the chance to run.
        Host.StepFrame();

        Assert.Equal(captured ? 1 : 0, camera.RenderCount);
        Assert.Equal(captured ? 1 : 0, manager.superBlurer!.Applied);
        if (captured)
        {
            Assert.Equal((1280, 720), (manager.convetedBgTexture!.Width, manager.convetedBgTexture.Height));
            var sprite = manager.sceneBg!.Sprite!;
            Assert.Same(manager.convetedBgTexture, sprite.Texture);
            Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
            // The camera drew into a texture for the capture and must be released from it, or it
            // would go on drawing there instead of on the screen.
            Assert.Null(camera.TargetTexture);
            var texture = manager.convetedBgTexture;
            // The manager owns the captured texture. The local reference is taken first so that
            // the texture can still be examined after its owner is destroyed; without this
            // clean-up, repeated captures would pile up textures.
            manager.Owner.Destroy();
            Host.StepFrame();
            Assert.True(texture.IsDestroyed);
        }
        else
        {
            Assert.Null(manager.convetedBgTexture);
        }
    }

    [Theory]
    [InlineData(false, "Intro", 1f)]
    [InlineData(true, "Intro", 0.7f)]
    [InlineData(true, "Store", 1f)]
    [InlineData(true, null, 1f)]
    public void Popup_roots_shrink_only_in_the_pc_editions_listed_scenes(bool pc, string? scene, float scale)
    {
        if (pc)
            UsePcPortalEdition();
        var root = new EngineObject("PopupRoot");
        var toast = new EngineObject("Toast");

        OutGameScaleController.SetScaleForPopupManager(root, scene);
        OutGameScaleController.SetScaleForToast(toast, scene);
        // A missing root must be accepted quietly; an exception here would fail the test.
        OutGameScaleController.SetScaleForPopupManager(null, scene);

        Assert.Equal(new Vector3(scale, scale, 1), root.LocalScale);
        // Toasts shrink on the PC edition whatever the scene, unlike popup roots, which also
        // depend on the scene name.
        Assert.Equal(pc ? new Vector3(0.7f, 0.7f, 1) : Vector3.One, toast.LocalScale);
        // The check is true for Store, where the popup root keeps its full size, so a true result
        // does not mean that the root is shrunk.
        Assert.Equal(scene == "Store", OutGameScaleController.IsSceneForScale(scene));
    }

    private RatingInfo Reminder(float waitTime = 3600)
    {
        var obj = new EngineObject("Rating");
        obj.SetActive(false);
        var rating = obj.AddComponent<RatingInfo>();
        rating.container = new EngineObject("Container", obj);
        rating.container.SetActive(false);
        rating.text = new EngineObject("Text", rating.container).AddComponent<TextLabel>();
        rating.waitTime = waitTime;
        // The wait time and the hidden container are set before activation, which starts the
        // reminder.
        obj.SetActive(true);
        return rating;
    }

    [Fact]
    public void The_first_notice_comes_after_an_hour_says_one_hour_and_goes_after_three_seconds()
    {
        var rating = Reminder();

        // The reminder's wait starts with the first frame; the hour is counted from there.
        Host.StepFrame();
        Host.StepLong(3599.9 - Zevuz.Engine.EngineHost.FrameSeconds);
        Assert.False(rating.container!.ActiveSelf);
        // The clock goes from just under to just over 3600 s, so the notice has to appear within
        // this short step.
        Host.Step(0.2);
        Assert.True(rating.container.ActiveSelf);
        Assert.Equal("게임 접속이 <color=#ff0000>1</color>시간이 경과 되었습니다.\n과도한 게임이용은 정상적인 일상생활에\n지장을 줄 수 있습니다.", rating.text!.Text);

        // The notice stays for three seconds: it is still there after 2.9 more and gone 0.2 later.
        // The hour count survives the hiding, so the next notice says 2.
        Host.Step(2.9);
        Assert.True(rating.container.ActiveSelf);
        Host.Step(0.2);
        Assert.False(rating.container.ActiveSelf);

        Host.StepLong(3600);
        Assert.Contains(">2</color>", rating.text.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_hour_count_stops_at_99999()
    {
        var rating = Reminder();
        rating.hour = 99998.5f;
        // A wait of 7200 s adds two hours, and 99998.5 + 2 would be 100000.5, so the limit of
        // 99999 has to cut it off. No frame has run yet, so the new wait time still counts for the
        // first wait.
        rating.waitTime = 7200;

        Host.StepLong(7201);

        Assert.Equal(99999, rating.hour);
        rating.ShowRatingInfo(3);
        Assert.Contains(">99999</color>", rating.text!.Text, StringComparison.Ordinal);
    }
}
