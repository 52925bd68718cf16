/*
 * Exercises the popups around restoring, viewing and buying goods, starting from the lobby that
 * the StoreTest constructor enters. Some tests open the store and use its own buttons, while
 * others build a purchase or take a popup from PurchasePopupListBefore without entering the store.
 * The outcome is read from the popup stack, the log, WebInClient.Requests or Reports. The
 * inherited Press helpers step frames after a press, so a popup has had time to close before the
 * next check.
 */
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Tests.Session;
using Detail = Zevuz.Client.Game.OutGame.Store.PurchaseBase.eDETAIL_TYPE;
using Move = GLK.pConst.Move;

namespace Zevuz.Client.Tests.Store;

public class StorePopupTests : StoreTest
{
    /// <summary>
    /// Usable only after OpenStore, since the cast result is used as non-null and the lobby alone
    /// is not asked for store contents.
    /// </summary>
    private static StoreContents Contents => (StoreContents)StoreContents_0.Instance!;

    /// <summary>
    /// Passes the test itself as the result listener, so the outcome of the purchase lands in
    /// Reports. Only the detail kind, address and second description vary between tests.
    /// </summary>
    private PurchaseItem Detailed(Detail kind, string url, string desc2) =>
        new(this, PurchaseBase.eBUY_PAGE.SHOP_ITEM, 30, "210100", "황금 카드 덱", PurchaseBase.eCURRENCY.RUBYDIA, PurchaseBase.eTYPE.NONE, "카드 한 벌", 0, 0,
            false, url, "", desc2, kind, "");

    /// <summary>
    /// Counts over the recent log, so the number accumulates within a test: the second check
    /// expects 1 again, meaning nothing was added.
    /// </summary>
    private int Restores => Host.Log.Recent.Count(e => e.Message.Contains("LM::RestoreCompletedPurchases", StringComparison.Ordinal));

    [Fact]
    public void The_restore_button_opens_its_notice_and_closing_it_asks_for_one_restore()
    {
        OpenStore(Move.StoreRubyDia);

        Contents.OBB_OnRurchaseRest();
        Assert.Equal(StoreDetailTemplates.ONE_BUTTON_PATH, OpenPaths().Single());
        Assert.Contains("복원 안내", ScreenPopups.Texts(Top()));
        Assert.Equal(0, Restores);
        PressAny();

        Assert.Empty(OpenPaths());
        Assert.Equal(1, Restores);

        // Opening with kNone gives the irregular-access notice. Closing it must leave the restore
        // count at 1, which ties the restore to its own notice and not to just any closed popup.
        Contents.popupList!.OnOpenPopup(StorePopupList.STORE_POPUP_TYPE.kNone);
        Assert.Contains("정상적인 접근 경로가 아닙니다.", ScreenPopups.Texts(Top()));
        PressAny();
        Assert.Equal(1, Restores);
    }

    [Fact]
    public void The_probability_and_refund_buttons_open_their_pages()
    {
        OpenStore(Move.StoreRubyDia);

        // Finds a button by its path under the store contents. This local function hides the
        // inherited Press, which takes a popup button type.
        void Press(string path) => Contents.Owner.FindChild(path)!.GetComponent<Zevuz.Engine.UI.Button>()!.Press();

        Press("ProbabilityGuideButton");
        Assert.True(Contents.probabilityGuideNotice!.ActiveSelf);
        Press("ProbabilityGuideNotice/UrlBtn");
        Assert.Equal(WebInClient.URL_TYPE.PROBABILITY_INFO, WebInClient.Requests[^1].pageType);
        Press("RefundButton");
        Assert.Equal(WebInClient.URL_TYPE.REFUND_INFO, WebInClient.Requests[^1].pageType);
        Press("ProbabilityGuideNotice/CloseBtn");
        Assert.False(Contents.probabilityGuideNotice.ActiveSelf);
    }

    [Theory]
    [InlineData("두 번째 줄", true)]
    [InlineData("", false)]
    public void The_template_view_shows_the_goods_and_hides_an_empty_second_description(string desc2, bool shown)
    {
        var purchase = Detailed(Detail.TEMPLATE, "http://127.0.0.1/detail.png", desc2);
        purchase.CheckDetailPopup(true);
        Host.StepFrame();

        var view = Assert.IsType<DetailViewTemplatePopup>(Top());
        Assert.Equal(("황금 카드 덱", "카드 한 벌"), (view.labelName!.Text, view.labelDescr_0!.Text));
        // An empty description switches the label's object off, so the check is on ActiveSelf and
        // not on blank text.
        Assert.Equal(shown, view.labelDescr_1!.Owner.ActiveSelf);
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
        Assert.Equal(PurchaseBase.ePURCHASE_RESULT.CANCEL_USER, Reports.Single().result);
    }

    /// <summary>
    /// The second row carries the same name as the first but under http, which shows that the
    /// scheme decides: only the res address yields "gold_frame", and the other two log SDP002.
    /// </summary>
    [Theory]
    [InlineData("res://gold_frame", "gold_frame", null)]
    [InlineData("http://gold_frame", null, "SDP002")]
    [InlineData("not an address", null, "SDP002")]
    public void The_effect_view_reads_its_code_from_a_res_address(string url, string? code, string? error)
    {
        Detailed(Detail.EFFECT_PLAY, url, "").CheckDetailPopup(true);
        Host.Step(0.1);

        // A soft cast, because the error rows may have a different popup on top. Top itself still
        // throws if none is open.
        var view = Top() as DetailViewPlayEffectPopup;
        if (error == null)
        {
            Assert.Equal(code, view!.itemEffectCode);
            Assert.Equal("황금 카드 덱", view.goodsName!.Text);
            Assert.False(AssertedToChannel);
        }
        else
        {
            Assert.True(AssertedToChannel);
            Assert.Contains(Host.Log.Recent, e => e.Message.Contains(error, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void An_effect_view_without_an_address_ends_at_the_lobby()
    {
        // The component sits on a bare object, outside the popup stack, so opening can be called
        // directly with an empty address. That case logs SDP001, apart from the SDP002 of a
        // malformed one.
        var view = new Zevuz.Engine.Objects.EngineObject("View").AddComponent<DetailViewPlayEffectPopup>();
        view.SetPopup(null, "", "황금 카드 덱", "", "");

        Assert.ThrowsAny<Exception>(view.OpenDetailPlayUI);
        Assert.True(AssertedToChannel);
        Assert.Contains(Host.Log.Recent, e => e.Message.Contains("SDP001", StringComparison.Ordinal));
    }

    [Fact]
    public void An_opened_subscription_popup_enables_its_own_buy_button_with_its_toggle()
    {
        var popup = PurchasePopupListBefore.Instance!.OpenPopup<RegularPurchasePopup>(ePK_PURCHASE_BEFORE_POPUP.CLASS_REGULAR_PURCHASE)!;
        popup.SetPopup(null, "9,900원", "실버클래스", 0);
        // The button is looked up under this popup's own object, so the toggle is proved to drive
        // the opened copy.
        var buy = popup.Owner.FindChild("ConfirmBtn")!.GetComponent<Zevuz.Engine.UI.Button>()!;
        Assert.False(buy.Enabled);

        popup.toggle!.IsOn = true;
        Assert.True(buy.Enabled);
    }

    [Fact]
    public void The_purchase_count_popup_opens_from_its_template_and_closes_on_cancel()
    {
        var popup = PurchasePopupListBefore.Instance!.OpenPopup<ItemPurchaseCount>(ePK_PURCHASE_BEFORE_POPUP.ITEM_PURCHASECOUNT);
        Assert.NotNull(popup);
        // Starts at -1 so that a callback that never ran cannot pass for a button. The lambda
        // stores the button number and returns true for any number from 0 up.
        var pressed = -1;
        popup!.SetPopup((button, _) => (pressed = button) >= 0, []);
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
        Assert.Equal((int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, pressed);
        Assert.Empty(OpenPaths());
    }
}
