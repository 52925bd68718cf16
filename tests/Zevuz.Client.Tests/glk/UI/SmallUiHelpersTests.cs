/*
 * Checks several small UI helpers: pieces and roots that show according to the store edition,
 * popup slides that adapt to the screen width, and a local queue that answers requests after a
 * delay. The edition tests set storeType on the shared GLK_Environment_0 instance before the
 * components start, and the class resets that instance before and after each test. The slide and
 * queue tests depend on the host clock, so they step time and look at the state before and after
 * the expected moment.
 */
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Screen;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Session;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.glk.UI;

public class SmallUiHelpersTests : ClientTest, IDisposable
{
    public SmallUiHelpersTests() => GLK_Environment_0.ResetInstance();

    /// <summary>
    /// Hides the base method. IDisposable is listed again on the class so that a call through the
    /// interface lands here and not in the base, which would skip the reset. The environment is
    /// reset first, then the base cleans up.
    /// </summary>
    public new void Dispose()
    {
        GLK_Environment_0.ResetInstance();
        base.Dispose();
    }

    public sealed class MessengerPiece : SorimoGenericUi
    {
        /// <summary>
        /// Nullable so that a call with false can be told apart from no call at all.
        /// </summary>
        public bool? PostInit;
        public int Refreshes;

        public override void Refresh() => Refreshes++;

        public override void OnPostInit(bool applies) => PostInit = applies;
    }

    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, true)]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, false)]
    public void Messenger_pieces_show_and_refresh_in_the_messenger_edition_only(eSTORE_TYPE store, bool shown)
    {
        GLK_Environment_0.Instance.storeType = store;
        var piece = new EngineObject("piece").AddComponent<MessengerPiece>();
        var container = new ExternUiContainer { uiList = [piece] };
        // Init has to come first, because it decides which pieces apply and fills activeUiList,
        // the list Refresh works from. A piece that does not apply is hidden and told so through
        // OnPostInit(false), but is not refreshed.
        container.Init();
        container.Refresh();
        Assert.Equal(shown, piece.Owner.ActiveSelf);
        Assert.Equal(shown, piece.PostInit);
        Assert.Equal(shown ? 1 : 0, piece.Refreshes);
        Assert.Equal(shown ? 1 : 0, container.activeUiList.Count);
    }

    [Fact]
    public void A_container_without_a_list_has_nothing_active()
    {
        var container = new ExternUiContainer();
        container.Init();
        container.Refresh();
        Assert.Empty(container.activeUiList);
    }

    /// <summary>
    /// The two kinds of root are not opposites: in the third edition neither is shown.
    /// </summary>
    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, false, true)]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, true, false)]
    [InlineData(eSTORE_TYPE.GOOGLE_VINTO, false, false)]
    public void Edition_roots_switch_themselves_and_forced_children(eSTORE_TYPE store, bool sorimoShown, bool membershipShown)
    {
        GLK_Environment_0.Instance.storeType = store;
        var sorimo = new EngineObject("sorimo");
        var child = new EngineObject("child", sorimo);
        // The child's own flag is switched on so that finding it off later proves that forceChild
        // reached it; hiding the parent alone would leave ActiveSelf true.
        child.SetActive(true);
        sorimo.SetActive(false);
        sorimo.AddComponent<SorimoOnlyUiRoot>().forceChild = true;
        sorimo.SetActive(true); // awakes now, with the field set
        Assert.Equal(sorimoShown, sorimo.ActiveSelf);
        Assert.Equal(sorimoShown, child.ActiveSelf);

        var membership = new EngineObject("membership");
        membership.AddComponent<GenericMemebershipUiRoot>();
        Assert.Equal(membershipShown, membership.ActiveSelf);
    }

    /// <summary>
    /// The formula is from + (to - from) × t, so 1.6 gives 100 + 160 = 260 and -0.5 gives 100 - 50
    /// = 50, both outside the two ends.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(1f, 200f)]
    [InlineData(0.5f, 150f)]
    [InlineData(1.6f, 260f)]
    [InlineData(-0.5f, 50f)]
    public void The_slide_extrapolates_linearly_without_clamping(float t, float expected) =>
        Assert.Equal(expected, InGamePopupAnimParam.MoveXRegardingAspctRatio.LinearExtrapolate(100f, 200f, t), 3);

    [Fact]
    public void On_a_1400_unit_view_the_slide_ends_halfway_between_the_two_settings()
    {
        // The template and the display size have to be in place before ScreenManager.Instance is
        // first used, as the slide takes its width from there.
        ScreenManagerTemplate.Register(Host.Assets);
        Host.Display.SetSize(1400, 720);
        Assert.Equal(1400f, ScreenManager.Instance!.GetScreenViewWidth());
        var slide = new InGamePopupAnimParam.MoveXRegardingAspctRatio
        {
            position1280 = new() { from = -400, to = 0 },
            position1520 = new() { from = -600, to = 100 },
        };
        // 1400 lies halfway between the two reference widths: (1400 - 1280) / (1520 - 1280) = 120
        // / 240 = 0.5. The slide therefore runs from (-400 - 600) / 2 = -500 to (0 + 100) / 2 =
        // 50.
        Assert.Equal(0.5f, slide.computeAspectRatioParam(), 3);
        var popup = new EngineObject("popup").AddComponent<UiRect>();
        slide.Show(popup, 0.5f);
        Host.StepFrame();
        // One frame into the half-second slide, the popup must lie within the path, not beyond
        // either end.
        Assert.InRange(popup.AnchoredPosition.X, -500f, 50f);
        Host.Step(1);
        Assert.Equal(50f, popup.AnchoredPosition.X, 2);
        slide.Close(popup, 0.5f);
        Host.Step(1);
        // Close runs the same path backwards and ends at the computed start, -500.
        Assert.Equal(-500f, popup.AnchoredPosition.X, 2);
    }

    [Fact]
    public void The_local_queue_answers_after_a_fifth_of_a_second_with_the_loading_overlay_meanwhile()
    {
        var answers = new List<string>();
        RVTManager_0<RVTManager>.delegateBusinessContents receiver = (path, json) => answers.Add(path + " " + json);
        TempFaceInvokeQueue.Instance!.Invoke("lobby", receiver, true, "{\"result\":1}");
        // The overlay entry is keyed by the receiver, so the test must pass the same delegate to
        // makeKey to find it. The entry exists from the call until the answer arrives.
        Assert.True(Loading_0.timeoutTable.ContainsKey(Loading_0.makeKey(receiver)));
        Host.Step(0.1);
        Assert.Empty(answers);
        // The two steps add up to 0.25 seconds, past the delay of 0.2, while the first alone
        // stopped at 0.1.
        Host.Step(0.15);
        Assert.Equal(["lobby {\"result\":1}"], answers);
        Assert.False(Loading_0.timeoutTable.ContainsKey(Loading_0.makeKey(receiver)));

        RVT.AnsCategoryList? list = null;
        TempFaceInvokeQueue.Instance.InvokeCategoryList(a => list = a);
        Host.Step(0.25);
        // The local answer is an object with an empty list, not null, so the receiver can read
        // Categories directly.
        Assert.Empty(list!.Categories);
    }
}
