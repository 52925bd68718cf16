/*
 * Deals a round to the point where the own last card is covered by a hand and drives that cover
 * through its ways of ending: its own timer, a drag and release, a long drag, a forced hide, and
 * the wheel or a key on the PC. The tests share one setup helper, then advance simulated time in
 * exact steps and read the cover's height, its flags and the card beneath. The cover rests at 335
 * and opening moves it a further 100 units, so the expected heights follow from those two numbers.
 * Timings are cumulative within a test, so a changed step shifts each check after it.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Tests.InGame.Cards;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Results;

/// <summary>
/// Runs in the static-state collection because the tests write user options, the platform and the
/// layer singleton, which are shared by the whole process.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class PeekTests : CardTable
{
    private const eSD_PLAYERSTATE Playing = eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING;

    private static HiddenLayer Layer => HiddenLayer.Instance!;

    /// <summary>
    /// Null when the slide option is off, so only tests that dealt with the option on may use it.
    /// </summary>
    private static HiddenHand Cover => Layer.hiddenHand!;

    private static float CoverY => Cover.container!.LocalPosition.Y;

    /// <summary>A 2-card round up to the own hidden card sliding away and the cover coming in.</summary>
    private Card DealHidden(bool slide = true, params ItemInfo[] items)
    {
        // The option and the item list must be in place before InitHiddenHand, which decides from
        // them whether a hand is made and which look it gets.
        UserDefault.SetBool(UserDefault.eKEY_BOOL.SLIDE, slide);
        Rule(0);
        var me = Seat(0, Playing, 1, 2);
        me.userData.itemInfoList = items.ToList();
        Seat(1, Playing, 20, 20);
        Layer.InitHiddenHand();
        Dealer.OBB_RecvNtfUserDataListUpdate();
        // The third number is the hidden card; it becomes entry 2 of the own card list, which is
        // what the helper returns.
        me.Deck = [1, 2, 15];
        Dealer.OBB_RecvNtfDealCard();
        Step(1.5);
        return Mine.cardList[2];
    }

    [Fact]
    public void With_the_slide_option_off_no_hand_is_made_and_the_forwarders_do_nothing()
    {
        DealHidden(slide: false);
        Assert.Null(Layer.hiddenHand);
        // The three forwarders are called with no hand present, so the test also fails if one of
        // them throws.
        Layer.HiddenShow();
        Layer.HiddenHide();
        Layer.HiddenForceOpen();
        Assert.Equal(HiddenLayer.eHIDDEN_HAND_TYPE.NONE, Layer.curHiddenHandType);
    }

    [Theory]
    [InlineData("", 0, HiddenLayer.eHIDDEN_HAND_TYPE.MALE)]
    [InlineData("", 3, HiddenLayer.eHIDDEN_HAND_TYPE.FEMALE)]
    [InlineData("", 4, HiddenLayer.eHIDDEN_HAND_TYPE.FEMALE)]
    [InlineData("hand_f_ruby", 0, HiddenLayer.eHIDDEN_HAND_TYPE.FEMALE_RUBY_RING)]
    [InlineData("hand_m_leather", 3, HiddenLayer.eHIDDEN_HAND_TYPE.MALE_LEATHER_GLOVES)]
    // A hand item this client does not know still gets a hand, so the slid card comes back.
    [InlineData("hand_x_new", 3, HiddenLayer.eHIDDEN_HAND_TYPE.MALE)]
    public void The_look_follows_the_hand_item_then_the_voice(string item, int voice, HiddenLayer.eHIDDEN_HAND_TYPE expected) =>
        Assert.Equal(expected, HiddenLayer.ChooseType(item, voice));

    [Fact]
    public void An_unknown_hand_item_makes_the_male_hand_and_the_peek_still_returns_the_card()
    {
        var hidden = DealHidden(true, new ItemInfo { Code = "hand_zz" });
        Assert.Equal(HiddenLayer.eHIDDEN_HAND_TYPE.MALE, Layer.curHiddenHandType);
        Assert.Equal("male(Clone)", Cover.Owner.Name.Replace(" ", ""), ignoreCase: true);
        Assert.True(Cover.IsShow);
        // Half a second for the cover to settle plus the full waiting time brings the cover to its
        // own opening, without any gesture.
        Step(0.5 + HiddenHand.SHOW_HIDDEN_TIME);
        Assert.False(Cover.IsShow);
        Step(0.5);
        Assert.Equal(0, Y(hidden), 1);
        Assert.False(hidden.isBack);
    }

    [Fact]
    public void The_cover_comes_in_dims_the_table_and_opens_itself_after_four_and_a_half_seconds()
    {
        var hidden = DealHidden();
        // Hiding and showing again restarts the cover, so the times below count from here and not
        // from somewhere inside the deal's 1.5 seconds.
        Layer.HiddenHide();
        Layer.HiddenShow();
        Assert.True(Cover.IsShow);
        Assert.False(Cover.hiddenDraggable);
        Assert.True(EffectLayer2.Instance!.dim!.ActiveSelf);
        Step(0.45);
        // Dragging is refused until the slide-in is over, which is why the gesture tests also wait
        // 0.45 seconds first.
        Assert.True(Cover.hiddenDraggable);
        Assert.True(Cover.arrow!.ActiveSelf);
        Assert.Equal(335, CoverY, 1);
        Step(0.05);
        Assert.False(hidden.isBack); // the real card lies face up under the cover

        // 0.5 seconds have passed, so this step ends 0.35 past SHOW_HIDDEN_TIME and the next one
        // 0.55 past it; the automatic opening has to fall between the two.
        Step(HiddenHand.SHOW_HIDDEN_TIME - 0.15);
        Assert.True(Cover.IsShow);
        Step(0.2);
        Assert.False(Cover.IsShow);
        Step(0.5);
        Assert.Equal(235, CoverY, 1); // dropped by 100
        Assert.False(Cover.Owner.ActiveSelf);
        Assert.False(EffectLayer2.Instance.dim.ActiveSelf);
        Assert.Equal(0, Y(hidden), 1);
    }

    [Fact]
    public void A_short_drag_barely_moves_the_cover_and_the_release_opens_it_in_the_drags_direction()
    {
        DealHidden();
        Step(0.45);
        var press = new Vector2(640, 300);
        Cover.Drag(press, press + new Vector2(0, -20), new Vector2(0, -20));
        // The share of the movement that is applied grows with the distance from the press point:
        // 20 of 100 units gives 0.2, so a move of 20 shifts the cover by 4, to 331.
        Assert.Equal(335 - 0.2f * 20, CoverY, 2); // a fifth of the way at 20 units
        Assert.False(Cover.arrow!.ActiveSelf);
        Cover.Drag(press, press + new Vector2(0, -120), new Vector2(0, -100));
        // The pointer is now 120 units from the press, so the share is capped at 1 and the whole
        // last move of 100 counts: 331 becomes 231.
        Assert.Equal(331 - 100, CoverY, 2); // fully from 100 units on
        Assert.True(Cover.hiddenDraggable);

        var at = CoverY;
        Cover.Release(press, press + new Vector2(0, -120));
        Assert.False(Cover.hiddenDraggable);
        Step(0.4);
        // The release carries the cover another 100 units the way it was dragged, here downward
        // from 231 to 131.
        Assert.Equal(at - 100, CoverY, 1);
        Assert.False(Cover.Owner.ActiveSelf);
        // Further gestures are ignored once it let go.
        Cover.Drag(press, press, new Vector2(0, 50));
        Assert.Equal(at - 100, CoverY, 1);
    }

    [Fact]
    public void A_drag_beyond_150_units_lets_go_by_itself_and_no_forced_open_follows()
    {
        DealHidden();
        Step(0.45);
        var press = new Vector2(640, 300);
        Cover.Drag(press, press + new Vector2(0, 160), new Vector2(0, 160));
        Assert.False(Cover.hiddenDraggable);
        // The pending automatic opening has to be cancelled, or it would fire later on a cover
        // that has already gone.
        Assert.False(Cover.IsInvoking(nameof(HiddenHand.OBB_HiddenForceOpen)));
    }

    [Fact]
    public void A_resynchronisation_hides_the_cover_without_opening()
    {
        var hidden = DealHidden();
        Step(0.45);
        Layer.HiddenHide();
        Assert.False(Cover.Owner.ActiveSelf);
        Assert.False(Cover.IsShow);
        Assert.False(Cover.arrow!.ActiveSelf);
        // Hiding is not opening: the card stays where the peek put it, whereas the timed opening
        // brings it back to height 0.
        Assert.NotEqual(0, Y(hidden), 1); // the card was not returned to the row
    }

    [Theory]
    [InlineData(2400, 1080, 720f / 1080)]
    [InlineData(1280, 1024, 1f)]
    public void The_screen_scale_depends_on_the_cameras_aspect(int width, int height, float expected)
    {
        // The display size is set before the camera and the hand exist, so both start from it.
        // 2400 by 1080 is wider than 16:9 and scales by 720/1080, about 0.667; 1280 by 1024 is
        // narrower and stays at 1.
        Host.Display.SetSize(width, height);
        new EngineObject("MainCamera").AddComponent<SceneCamera>();
        DealHidden();
        Assert.Equal(expected, Cover.screenScale, 4);
    }

    [Fact]
    public void On_the_pc_the_wheel_moves_the_cover_down_and_a_second_turn_opens_it()
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        GLK_Environment_0.Instance.storeType = eSTORE_TYPE.LUMORA_STORE;
        try
        {
            DealHidden();
            Step(0.45);
            Host.Input.Wheel(1); // an upward turn does nothing
            Host.StepFrame();
            Assert.Equal(335, CoverY, 1);
            Host.Input.Wheel(-1);
            Host.StepFrame();
            // One downward turn moves the cover 50 units, from 335 to 285, and leaves it
            // draggable.
            Assert.Equal(285, CoverY, 1);
            Host.Input.Wheel(-1);
            Host.StepFrame();
            Assert.False(Cover.hiddenDraggable);
            Step(0.4);
            // The second turn lets go, and the opening adds its 100 units: 285 becomes 185.
            Assert.Equal(185, CoverY, 1);

            // Keys: a held arrow key nudges it down, letting go opens it downward.
            Mine.cardList[2].hiddenEnabled = true;
            Layer.HiddenShow();
            Step(0.45);
            Host.Input.KeyDown("DownArrow");
            Host.StepFrame();
            // Only the direction is checked, as the nudge of a held key depends on the frame; the
            // release on the next frame is what opens the cover.
            Assert.True(CoverY < 335);
            Host.Input.KeyUp("DownArrow");
            Host.StepFrame();
            Assert.False(Cover.hiddenDraggable);
        }
        finally
        {
            // The platform is static, so it is put back even when a check fails; otherwise later
            // tests would run as on the PC.
            BuildEnv.Reset();
        }
    }
}
