/*
 * Drives GenericProfileUi through a hand-built widget and a set of fake profile effects, and
 * checks what ends up visible. The constructor registers the effects as templates; a test then
 * calls Widget for a fresh object tree, shows a code, steps frames so the load can finish, and
 * reads the outcome back from the widget's fields and from the one live child under its effect
 * parent. Sprite names and build counts serve as evidence of which picture is on screen and which
 * template was run. The last two tests exercise the tester components, one of them behind a static
 * editor flag that has to be put back.
 */
using System.Numerics;
using Zevuz.Client.Framework.Profile;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static GLK.Definition_0.UserInfo_0;

namespace Zevuz.Client.Tests.framework.Profile;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, which matters here
/// because one test flips the static GLK.BuildEnv.isEDITOR.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class GenericProfileUiTests : ClientTest
{
    /// <summary>
    /// Counts how often a template's builder ran, by code. A missing key means it never ran, which
    /// is how the "secret" test proves its point. xUnit makes a new instance per test, so the
    /// counts start empty.
    /// </summary>
    private readonly Dictionary<string, int> _builds = new();

    /// <summary>
    /// The first three codes cover frame without art, both, and neither. The rest are decoys for
    /// the failure cases: a template without the effect component, an asset that is no template,
    /// and a real effect registered outside "Profile/".
    /// </summary>
    public GenericProfileUiTests()
    {
        Effect("frame_only", hasFrame: true, hasCrt: false);
        Effect("full", hasFrame: true, hasCrt: true);
        Effect("hidden", hasFrame: false, hasCrt: false);
        Host.Assets.RegisterTemplate("Profile/plain", () => new EngineObject("plain"));
        Host.Assets.Register("Profile/text", "not a template");
        Host.Assets.RegisterTemplate("Popup/secret", () => Effect("secret", true, true, register: false));
    }

    /// <summary>
    /// With register true the builder is only stored under "Profile/" plus the code and the result
    /// is null, so callers must not use it. With register false the object is built at once and
    /// returned, which lets it serve as the body of a template under another path.
    /// </summary>
    private EngineObject Effect(string code, bool hasFrame, bool hasCrt, bool register = true)
    {
        EngineObject Build()
        {
            _builds[code] = _builds.GetValueOrDefault(code) + 1;
            var root = new EngineObject(code);
            root.AddComponent<UiRect>().SizeDelta = new Vector2(136, 136);
            var effect = root.AddComponent<GenericProfileEffect>();
            effect.m_common = new ProfileInfoAsset
            {
                m_hasFrame = hasFrame,
                m_hasCrt = hasCrt,
                m_modifyButtonBgColor = new Rgba(0, 0, 1, 1),
                m_modifyButtonLabelColor = new Rgba(1, 1, 0, 1),
                m_modifyButtonOffset = new Vector2(7, -7),
            };
            effect.m_frameEffect.m_frameImage = new EngineObject("Frame", root).AddComponent<Image>();
            for (var i = 0; i < 3; i++)
            {
                // The name carries code, size letter and index, so "full_m1" is the second medium
                // picture of "full" and "full_l0" the first large one.
                effect.m_frameEffect.m_spritesMedium.Add(UiSprite.Sized($"{code}_m{i}", 10, 10));
                effect.m_frameEffect.m_spritesLarge.Add(UiSprite.Sized($"{code}_l{i}", 20, 20));
            }
            return root;
        }
        if (register)
            Host.Assets.RegisterTemplate("Profile/" + code, Build);
        return register ? null! : Build();
    }

    /// <summary>
    /// Wires by hand the fields the widget needs, on a new tree per call. Only the gold and none
    /// classes get a sprite; silver is left without one on purpose, so tests can tell the cases
    /// apart.
    /// </summary>
    private GenericProfileUi Widget()
    {
        var root = new EngineObject("Profile");
        root.AddComponent<UiRect>();
        var ui = root.AddComponent<GenericProfileUi>();
        var photo = new EngineObject("Photo", root);
        photo.AddComponent<UiRect>().SizeDelta = new Vector2(120, 120);
        photo.AddComponent<RawImage>();
        ui.m_legacyCrt = photo.AddComponent<ImageLoader>();
        ui.m_legacyFrame = new EngineObject("ClassFrame", root).AddComponent<Image>();
        ui.m_profilEffectParent = new EngineObject("EffectParent", root);
        var button = new EngineObject("Modify", root);
        ui.m_modifyButtonXform = button.AddComponent<UiRect>();
        ui.m_modifyButtonImage = button.AddComponent<Image>();
        ui.m_modifyButtonText = new EngineObject("Label", button).AddComponent<TextLabel>();
        ui.m_profileEffectLoadingNoti = new EngineObject("Loading", root);
        ui.m_classInfo = new ProfileClassInfo();
        ui.m_classInfo.m_goldClass.m_frameSpriteMedium = UiSprite.Sized("gold_m", 10, 10);
        ui.m_classInfo.m_goldClass.m_modifyButtonBgColor = new Rgba(1, 0.8f, 0, 1);
        ui.m_classInfo.m_noneClass.m_frameSpriteMedium = UiSprite.Sized("none_m", 10, 10);
        ui.m_legacyDefaultFrameColor = new Rgba(0.2f, 0.2f, 0.2f, 1);
        return ui;
    }

    /// <summary>
    /// The load does not finish inside the Show call, so two frames are stepped before a test looks
    /// at the result.
    /// </summary>
    private void Show(GenericProfileUi ui, string code, eCLASS_TYPE type = eCLASS_TYPE.GOLD_CLASS, ProfileEffectScale scale = ProfileEffectScale.Medium)
    {
        ui.Show(code, type, "", scale);
        Host.StepFrame();
        Host.StepFrame();
    }

    /// <summary>
    /// Destroyed children are filtered out because they can still be listed. SingleOrDefault throws
    /// on two live children, so calling this also checks that an old effect never stays beside a
    /// new one; null means no effect.
    /// </summary>
    private static EngineObject? EffectObject(GenericProfileUi ui) => ui.m_profilEffectParent!.Children.SingleOrDefault(c => c.IsAlive);

    [Fact]
    public void The_same_code_and_size_again_applies_frame_and_photo_without_reloading()
    {
        var ui = Widget();
        Show(ui, "full");
        var first = EffectObject(ui);
        Assert.NotNull(first);
        Assert.True(ui.isShowing());
        Assert.True(ui.isLoading()); // an effect load leaves its loader held

        // The same instance must survive a repeat with equal code and size, which Assert.Same
        // checks by reference.
        Show(ui, "full");
        Assert.Same(first, EffectObject(ui));

        Show(ui, "full", scale: ProfileEffectScale.Large); // a new size loads anew
        Assert.NotSame(first, EffectObject(ui));
        Assert.False(first!.IsAlive);
        // Three Show calls produced two different objects but only one build, so the second object
        // came from the stored template and not from running the builder again.
        Assert.Equal(1, _builds["full"]); // the template itself is built once
    }

    [Fact]
    public void An_effect_with_a_frame_but_no_art_hides_the_class_frame_and_styles_the_button_from_its_record()
    {
        var ui = Widget();

        // The button colours and the offset (7, -7) asserted below exist only in the effect's
        // record; gold's own button colour is (1, 0.8, 0), so a fallback to the class would be
        // noticed.
        Show(ui, "frame_only");

        Assert.False(ui.m_legacyFrame!.Owner.ActiveSelf);
        Assert.True(ui.m_legacyCrt!.Owner.ActiveSelf);
        Assert.Equal(new Rgba(0, 0, 1, 1), ui.m_modifyButtonImage!.Color);
        Assert.Equal(new Rgba(1, 1, 0, 1), ui.m_modifyButtonText!.Color);
        Assert.Equal(new Vector2(7, -7), ui.m_modifyButtonXform!.AnchoredPosition);
        Assert.True(ui.m_profilEffectParent!.ActiveSelf);
        Assert.Equal(new Vector2(136, 136), EffectObject(ui)!.GetComponent<UiRect>()!.SizeDelta);
    }

    [Fact]
    public void An_effect_with_neither_frame_nor_art_is_kept_inactive_under_a_hidden_parent()
    {
        var ui = Widget();

        // The effect object still exists here, unlike for an unknown code where EffectObject gives
        // null. Class frame and photo both stay visible because the effect replaces neither.
        Show(ui, "hidden", eCLASS_TYPE.SILVER_CLASS);

        Assert.False(ui.m_profilEffectParent!.ActiveSelf);
        Assert.False(EffectObject(ui)!.ActiveSelf);
        Assert.True(ui.m_legacyFrame!.Owner.ActiveSelf);
        Assert.True(ui.m_legacyCrt!.Owner.ActiveSelf);
    }

    /// <summary>
    /// Five ways to have no effect: nothing registered, a template without the component, an asset
    /// of the wrong kind, a path that climbs out of "Profile/" to a real effect, and no code at
    /// all. All must end in the same state.
    /// </summary>
    [Theory]
    [InlineData("unknown")]
    [InlineData("plain")]
    [InlineData("text")]
    [InlineData("../Popup/secret")]
    [InlineData("")]
    public void A_code_without_an_effect_ends_like_an_empty_code(string code)
    {
        var ui = Widget();
        // A working effect is shown first, so the failing code has something to clear away;
        // otherwise the null check below would pass trivially.
        Show(ui, "full");

        Show(ui, code, eCLASS_TYPE.GOLD_CLASS);

        Assert.False(ui.isShowing());
        Assert.False(ui.isLoading());
        Assert.Null(EffectObject(ui));
        Assert.True(ui.m_legacyFrame!.Owner.ActiveSelf);
        Assert.Equal("gold_m", ui.m_legacyFrame.Sprite!.Name);
        Assert.Equal(new Rgba(1, 0.8f, 0, 1), ui.m_modifyButtonImage!.Color);
        Assert.True(ui.m_legacyCrt!.Owner.ActiveSelf);
        Assert.False(ui.m_profileEffectLoadingNoti!.ActiveSelf);
        // The effect behind "../Popup/secret" is valid and would display, so it is not enough that
        // nothing is shown: its builder must not have run.
        Assert.False(_builds.ContainsKey("secret"));
    }

    /// <summary>
    /// The channel is used for red, green and blue alike: 1 gives white, and 0.2 gives the
    /// m_legacyDefaultFrameColor set in Widget.
    /// </summary>
    [Theory]
    [InlineData(eCLASS_TYPE.GOLD_CLASS, 1f)]
    [InlineData(eCLASS_TYPE.SILVER_CLASS, 1f)]
    [InlineData(eCLASS_TYPE.NONE_CLASS, 0.2f)]
    public void Only_the_none_class_takes_the_default_frame_colour(eCLASS_TYPE type, float channel)
    {
        var ui = Widget();

        Show(ui, "", type);

        Assert.Equal(new Rgba(channel, channel, channel, 1), ui.m_legacyFrame!.Color);
        Assert.Equal(type != eCLASS_TYPE.SILVER_CLASS, ui.m_legacyFrame.Enabled); // the silver item has no sprite
        // The green passed in is ignored for the gold class, even when the none class was shown
        // before, and the frame turns white.
        ui.ChangeLegacyFrameColor(eCLASS_TYPE.GOLD_CLASS, new Rgba(0, 1, 0, 1));
        Assert.Equal(Rgba.White, ui.m_legacyFrame.Color);
    }

    private static string FrameShown(GenericProfileUi ui) => EffectObject(ui)!.FindChild("Frame")!.GetComponent<Image>()!.Sprite!.Name;

    [Fact]
    public void Moods_restart_the_frame_loop_only_in_and_out_of_fever()
    {
        var ui = Widget();
        Show(ui, "full"); // no animator: normal at once, looping 3 frames in 0.6 s
        Assert.Equal(ProfileEffectState.Normal, ui.GetEffectState());

        // A picture lasts 0.6 / 3 = 0.2 s, so 0.25 s lies in the second slot, from 0.2 to 0.4.
        Host.Step(0.25);
        Assert.Equal("full_m1", FrameShown(ui));
        ui.FireEffectState(ProfileEffectState.Hi);
        Assert.Equal("full_m1", FrameShown(ui)); // no restart
        Assert.Equal(ProfileEffectState.Hi, ui.GetEffectState());

        ui.FireFever();
        Assert.Equal("full_m0", FrameShown(ui)); // restarted
        // Moves off the first picture again, so that a second restart would show as "full_m0"
        // where "full_m1" is expected.
        Host.Step(0.25);
        ui.FireFever();
        Assert.Equal("full_m1", FrameShown(ui)); // twice: once

        // None is not accepted as a mood, and the current one stays.
        ui.FireEffectState(ProfileEffectState.None);
        Assert.Equal(ProfileEffectState.Fever, ui.GetEffectState());
    }

    [Fact]
    public void Three_pictures_at_five_frames_a_second_loop_every_0_6_s()
    {
        var ui = Widget();
        Show(ui, "full");

        // 0.45 s falls in the third slot, 0.4 to 0.6.
        Host.Step(0.45);
        Assert.Equal("full_m2", FrameShown(ui));
        Host.Step(0.25); // 0.70: 0.1 into the second loop
        Assert.Equal("full_m0", FrameShown(ui));
    }

    [Fact]
    public void The_effect_only_display_hides_the_classic_frame_and_photo()
    {
        var ui = Widget();

        // This overload takes no class, so there is no classic look to fall back on and both
        // legacy objects are hidden.
        ui.Show("full", ProfileEffectScale.Large);
        Host.StepFrame();
        Host.StepFrame();

        Assert.False(ui.m_legacyFrame!.Owner.ActiveSelf);
        Assert.False(ui.m_legacyCrt!.Owner.ActiveSelf);
        Assert.Equal("full_l0", FrameShown(ui));
    }

    [Fact]
    public void With_an_animator_the_moods_follow_its_state_entries()
    {
        var table = new Zevuz.Engine.Animation.AnimatorTable("profile");
        foreach (var mood in new[] { "Normal", "Hi", "Fever" })
        {
            // The trigger's key equals the state's name, so entering a state tells the effect
            // which mood now holds. Transitions lead to the two other moods, fired by a trigger of
            // the target's name.
            var state = new Zevuz.Engine.Animation.AnimatorState(mood, 1f, loop: true).With(new Framework.Components.AnimatorStateEnterTrigger { m_key = mood });
            foreach (var other in new[] { "Normal", "Hi", "Fever" }.Where(o => o != mood))
                state.To(Zevuz.Engine.Animation.AnimatorTransition.On(other, Zevuz.Engine.Animation.AnimatorCondition.Trigger(other)));
            table.Add(state);
        }
        table.DefaultState = "Normal";
        Host.Assets.RegisterTemplate("Profile/animated", () =>
        {
            var root = new EngineObject("animated");
            // The object stays inactive while it is put together, so table and pictures are in
            // place before its components become active.
            root.SetActive(false);
            root.AddComponent<UiRect>();
            var effect = root.AddComponent<GenericProfileEffect>();
            effect.m_animator = root.AddComponent<Zevuz.Engine.Animation.StateAnimator>();
            effect.m_animator.Table = table;
            effect.m_frameEffect.m_frameImage = new EngineObject("Frame", root).AddComponent<Image>();
            effect.m_frameEffect.m_spritesMedium.Add(UiSprite.Sized("a0", 10, 10));
            root.SetActive(true);
            return root;
        });
        var ui = Widget();
        Show(ui, "animated");
        // With an animator the mood is read only after some time has passed, since it changes when
        // the state is entered and not when the Fire method is called.
        Host.Step(0.1);
        Assert.Equal(ProfileEffectState.Normal, ui.GetEffectState());

        ui.FireHi();
        Host.Step(0.1);
        Assert.Equal(ProfileEffectState.Hi, ui.GetEffectState());
        ui.FireFever();
        Host.Step(0.1);
        Assert.Equal(ProfileEffectState.Fever, ui.GetEffectState());
    }

    [Fact]
    public void In_the_editor_the_tester_applies_its_fields_scales_the_widget_and_cycles_the_moods()
    {
        Assert.Null(Widget().GetComponent<GenericProfileUiTester>()); // outside the editor no tester
        // The flag must be set before Widget is called, because the tester is attached while the
        // widget is being created. It is static, so the finally block resets it even if an
        // assertion fails.
        GLK.BuildEnv.isEDITOR = true;
        try
        {
            var ui = Widget();
            // The button is added after the widget exists, so the tester has to find it during the
            // step below for the presses to have an effect.
            var edit = ui.GetModifyButtonXform()!.Owner.AddComponent<Button>();
            var tester = ui.GetComponent<GenericProfileUiTester>()!;
            Assert.Same(ui, tester.m_ui);
            tester.m_uiXform = ui.Owner.GetComponent<UiRect>();
            tester.m_effectCode = "full";
            tester.m_displayMode = GenericProfileUiTester.DisplayMode.Ingame;
            // Works as a one-shot request: the tester carries out its fields in an update and then
            // clears the flag itself.
            tester.m_apply = true;
            Host.Step(0.1);

            Assert.False(tester.m_apply);
            // 88 / 136 is about 0.6471, compared to four decimals.
            Assert.Equal(88f / 136, ui.Owner.LocalScale.X, 4);
            Assert.True(ui.isShowing());
            edit.Press();
            Assert.Equal(ProfileEffectState.Hi, ui.GetEffectState());
            edit.Press();
            Assert.Equal(ProfileEffectState.Fever, ui.GetEffectState());
            edit.Press();
            Assert.Equal(ProfileEffectState.Normal, ui.GetEffectState());
        }
        finally
        {
            GLK.BuildEnv.isEDITOR = false;
        }
    }

    [Fact]
    public void The_class_tester_sets_the_trigger_of_each_new_class()
    {
        var obj = new EngineObject("Class");
        obj.SetActive(false);
        // The animator has no table, so no transition can use up a trigger and it can still be
        // read after the frame.
        var animator = obj.AddComponent<Zevuz.Engine.Animation.StateAnimator>();
        var tester = obj.AddComponent<ProfileClassTester>();
        tester.m_animator = animator;
        tester.m_userClass = 2;
        obj.SetActive(true);
        Host.StepFrame();
        Assert.True(animator.IsTriggerSet("Gold"));

        tester.m_userClass = 3;
        Host.StepFrame();
        Assert.True(animator.IsTriggerSet("Royal"));
        // No trigger is checked for 7; the value must still be remembered as the last one seen.
        tester.m_userClass = 7;
        Host.StepFrame();
        Assert.Equal(7, tester.m_userClassOld);
    }
}
