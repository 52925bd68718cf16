/*
 * Checks the small widget components frame by frame: press animations, sprite sequences, colour
 * drivers, a tint material and an event relay. Made builds an object while it is inactive, so the
 * set-up code finishes before the components wake, and the test then moves time on with Host.Step
 * or Host.StepFrame. Values written to a component's fields reach the image or renderer on a later
 * frame, which is why a step stands between most writes and their checks. Sequence and Shown serve
 * the sprite sequence tests.
 */
using System.Numerics;
using Zevuz.Client.Framework.Widget;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.Widget;

[Collection(StaticStateCollection.Name)]
public class WidgetKitTests : ClientTest
{
    /// <summary>
    /// The object stays inactive until setUp returns, so components added there start with the
    /// field values it gave them. The UiRect is added first, so setUp can rely on it.
    /// </summary>
    private static EngineObject Made(string name, Action<EngineObject> setUp)
    {
        var obj = new EngineObject(name);
        obj.SetActive(false);
        obj.AddComponent<UiRect>();
        setUp(obj);
        obj.SetActive(true);
        return obj;
    }

    [Fact]
    public void A_position_button_sinks_on_press_and_returns_on_release()
    {
        var clicks = 0;
        var obj = Made("Button", o =>
        {
            o.LocalPosition = new Vector3(10, 20, 0);
            o.AddComponent<ZQ7Button>().clickEvent.AddListener(() => clicks++);
        });
        var button = obj.GetComponent<ZQ7Button>()!;

        button.OnPointerDown(new PointerData(-1));
        Host.Step(0.1);
        // After 0.1 the press is still under way, so only the fact that the button has moved is
        // checked, not how far.
        Assert.NotEqual(new Vector3(10, 20, 0), obj.LocalPosition);
        button.OnPointerUp(new PointerData(-1)); // takes over from the running press
        Host.Step(0.25);
        Assert.Equal(new Vector3(10, 20, 0), obj.LocalPosition);

        button.OnPointerDown(new PointerData(-1));
        Host.Step(0.25);
        // A finished press sinks the button by 3 to the right and 3 down: (10, 20) becomes (13,
        // 17).
        Assert.Equal(new Vector3(13, 17, 0), obj.LocalPosition);
        button.OnPointerClick(new PointerData(-1));
        // The count is 1 after two presses and a release, so only OnPointerClick raises
        // clickEvent.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_scale_button_grows_by_a_tenth()
    {
        var obj = Made("Button", o => o.AddComponent<ZQ7Button>().animationType = ZQ7Button.AnimationType.SCALE);
        var button = obj.GetComponent<ZQ7Button>()!;
        // No position was given and the type is SCALE, so targetPosition stays at zero.
        Assert.Equal(Vector3.Zero, button.targetPosition);

        button.OnPointerDown(new PointerData(-1));
        Host.Step(0.25);

        Assert.Equal(1.1f, obj.LocalScale.X, 4);
    }

    /// <summary>
    /// Sprite i is named "frame" + i and is 10 + i wide, so both name and size tell which frame is
    /// shown. Time and frame go straight into the fields before activation.
    /// </summary>
    private static ZQ7ImageSequence Sequence(int sprites, float time = 0, float frame = 0)
    {
        var obj = Made("Sequence", o =>
        {
            o.AddComponent<Image>();
            var seq = o.AddComponent<ZQ7ImageSequence>();
            for (var i = 0; i < sprites; i++)
                seq.sequenceList.Add(UiSprite.Sized("frame" + i, 10 + i, 10));
            seq.m_NormalizeTime = time;
            seq.m_FramePosition = frame;
        });
        return obj.GetComponent<ZQ7ImageSequence>()!;
    }

    /// <summary>
    /// Fails on null when the image has no sprite yet, so call it after a frame has been stepped.
    /// </summary>
    private static string Shown(ZQ7ImageSequence seq) => seq.Owner.GetComponent<Image>()!.Sprite!.Name;

    /// <summary>
    /// Five sprites lie at times 0, 0.25, 0.5, 0.75 and 1. A time of 0.3 gives 0.3 * 4 = 1.2, which
    /// shows frame 1 and reads back as 1 / 4 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(1f, "frame4", 1f)]
    [InlineData(0.5f, "frame2", 0.5f)]
    [InlineData(0.3f, "frame1", 0.25f)]
    [InlineData(0f, "frame0", 0f)]
    public void A_normalised_time_picks_a_frame_and_snaps_to_its_time(float time, string sprite, float snapped)
    {
        var seq = Sequence(5);
        Host.StepFrame();

        seq.normalizeTime = time;

        Assert.Equal(sprite, Shown(seq));
        Assert.Equal(snapped, seq.normalizeTime, 5);
    }

    [Fact]
    public void An_edited_frame_out_of_range_is_clamped_on_the_next_frame()
    {
        var seq = Sequence(5);
        Host.StepFrame();
        seq.m_FramePosition = 2.7f; // as an animation would
        Host.StepFrame();
        // 2.7 loses its fraction and shows frame 2, whose time is 2 / 4 = 0.5.
        Assert.Equal("frame2", Shown(seq));
        Assert.Equal(0.5f, seq.normalizeTime);

        seq.m_FramePosition = -3;
        Host.StepFrame();

        // The clamped value is written back to the field, so -3 reads as 0 afterwards.
        Assert.Equal(0, seq.m_FramePosition);
        Assert.Equal("frame0", Shown(seq));
        // The rect takes the size of the shown sprite; frame 0 is 10 by 10.
        Assert.Equal(new Vector2(10, 10), seq.Owner.GetComponent<UiRect>()!.SizeDelta);
    }

    [Fact]
    public void A_one_sprite_sequence_shows_its_sprite_without_dividing_by_zero()
    {
        // With one sprite the number of steps between frames, count - 1, is 0, so a time cannot be
        // worked out by plain division.
        var seq = Sequence(1, time: 0.7f);
        Host.StepFrame();
        Host.StepFrame();

        Assert.Equal("frame0", Shown(seq));
        Assert.False(float.IsNaN(seq.normalizeTime));
        seq.framePosition = 0;
        Assert.Equal(0, seq.normalizeTime);
    }

    [Fact]
    public void The_renderer_colour_reaches_active_renderers_only_and_leaves_graphic_colours()
    {
        var root = Made("Panel", o =>
        {
            o.AddComponent<Image>().Color = new Rgba(0.5f, 0.5f, 0.5f, 1);
            new EngineObject("Active", o).AddComponent<Image>();
            var hidden = new EngineObject("Hidden", o);
            hidden.AddComponent<Image>();
            // Deactivated before the tint's first frame, so the tint passes this child by.
            hidden.SetActive(false);
            o.AddComponent<ZQ7RendererColor>().m_Color = new Rgba(1, 0, 0, 1);
        });
        var tint = root.GetComponent<ZQ7RendererColor>()!;
        Host.StepFrame();

        Assert.Equal(new Rgba(1, 0, 0, 1), root.GetComponent<GraphicRenderer>()!.Color);
        Assert.Equal(new Rgba(1, 0, 0, 1), root.FindChild("Active")!.GetComponent<GraphicRenderer>()!.Color);
        // The hidden child has no renderer at all: being skipped also means that none is created
        // for it.
        Assert.Null(root.FindChild("Hidden")!.GetComponent<GraphicRenderer>());
        Assert.Equal(new Rgba(0.5f, 0.5f, 0.5f, 1), root.GetComponent<Image>()!.Color);
        // The drawn colour is the image colour times the renderer colour: 0.5 * 1 for red and 0.5
        // * 0 for green and blue.
        Assert.Equal(new Rgba(0.5f, 0, 0, 1), root.GetComponent<GraphicRenderer>()!.DrawnColor);

        // The same colour again touches nothing: a renderer changed by hand keeps its colour.
        root.GetComponent<GraphicRenderer>()!.Color = Rgba.White;
        tint.color = new Rgba(1, 0, 0, 1);
        Host.StepFrame();
        Assert.Equal(Rgba.White, root.GetComponent<GraphicRenderer>()!.Color);
        Assert.Equal(new Rgba(1, 0, 0, 1), tint.color);
    }

    [Fact]
    public void A_black_renderer_colour_is_not_applied_on_the_first_frame()
    {
        var root = Made("Panel", o =>
        {
            o.AddComponent<Image>();
            o.AddComponent<ZQ7RendererColor>().m_Color = Rgba.Black;
        });
        Host.StepFrame();

        // A renderer would exist if a colour had been applied, as the panel test shows, so null
        // proves that black was skipped.
        Assert.Null(root.GetComponent<GraphicRenderer>());
    }

    [Fact]
    public void The_image_colour_follows_on_the_next_frame_and_falls_back_to_the_text()
    {
        // There is no Image on this object, which leaves the text as the target.
        var obj = Made("Label", o => o.AddComponent<TextLabel>());
        var colour = obj.AddComponent<ZQ7ImageColor>();
        colour.color = new Rgba(0, 1, 0, 1);
        // Setting the colour only stores it; the label is still white until a frame has run.
        Assert.Equal(Rgba.White, obj.GetComponent<TextLabel>()!.Color);

        Host.StepFrame();

        Assert.Equal(new Rgba(0, 1, 0, 1), obj.GetComponent<TextLabel>()!.Color);
        Assert.Equal(new Rgba(0, 1, 0, 1), colour.color);
    }

    [Fact]
    public void The_sprite_tint_makes_its_material_sets_the_defaults_and_destroys_it()
    {
        // The shader has to be registered before the object is made, because the material already
        // exists when Made returns, before any frame.
        Host.Shaders.Register(ZQ7SpriteTint.ShaderName);
        var obj = Made("Tinted", o =>
        {
            o.AddComponent<Image>();
            o.AddComponent<ZQ7SpriteTint>();
        });
        var tint = obj.GetComponent<ZQ7SpriteTint>()!;
        // Kept in a local so that the material can still be examined after its object is
        // destroyed.
        var material = obj.GetComponent<Image>()!.Material!;
        Assert.True(tint.isMaterialReady);
        Assert.True(material.DontSave);
        Assert.Equal(ZQ7SpriteTint.ShaderName, material.ShaderName);

        Host.StepFrame();
        Assert.Equal(0, material.GetFloat(ZQ7SpriteTint.AmountProperty));
        Assert.Equal(Rgba.White, material.GetColor(ZQ7SpriteTint.ColorProperty));

        // Written to the field, past the property; the next frame carries it into the material.
        tint.m_Amount = 0.75f;
        Host.StepFrame();
        Assert.Equal(0.75f, tint.amount);
        Assert.Equal(0.75f, material.GetFloat(ZQ7SpriteTint.AmountProperty));

        obj.Destroy();
        Host.StepFrame();
        Assert.True(material.IsDestroyed);
    }

    [Fact]
    public void The_event_giver_relays_an_animation_event_and_the_key_binding_finds_its_button()
    {
        var relayed = 0;
        var obj = Made("Giver", o =>
        {
            o.AddComponent<Button>();
            o.AddComponent<ZQ7EventGiver>().OnReceiveAnimationEvent!.AddListener(() => relayed++);
            o.AddComponent<ZQ7ButtonKeyBinding>();
        });

        // The handler is found by this string, so renaming the method would go unnoticed by the
        // compiler and show up only here.
        obj.SendMessage("OBB_GiveEvent");

        Assert.Equal(1, relayed);
        // m_Button was not assigned in the set-up; the binding took the Button on its own object.
        Assert.Same(obj.GetComponent<Button>(), obj.GetComponent<ZQ7ButtonKeyBinding>()!.m_Button);
    }
}
