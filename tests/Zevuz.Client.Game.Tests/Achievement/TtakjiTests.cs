/*
 * Follows the daily tab's lucky box from the tap through confirmation, flip and result, and checks
 * what each step does to the box count and the ledger. A tap first checks boxes, then rubies, and
 * opens the matching popup; tests press that popup's buttons by calling its handlers. Rubies are
 * kept both in the client's holdings and in the simulator's ledger, and EnterWithRubies sets the
 * two alike. DoOpenTtakji goes straight to the flip for tests that do not need the confirmation.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.WebGateway;
using PopupType = Zevuz.Client.Game.OutGame.Achievement.AchievementPopupList.DDAKGI_EVENT_POPUP_TYPE;
using Prize = Zevuz.Client.Game.OutGame.Achievement.Achievement;

namespace Zevuz.Client.Tests.Achievement;

/// <summary>The daily tab's ddakji lucky box: the checks of a tap, the flip through the ledger and its refusals.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class TtakjiTests : AchievementSimTest
{
    private AchievementScene EnterWithRubies(long rubies)
    {
        var scene = EnterAchievement(pConst.Move.Mission);
        // Set after entering, and on both sides: the client's check of a tap reads its own
        // holdings, while the simulator spends from the ledger. With only one set, the two would
        // disagree about what can be afforded.
        Ledger.Rubies = rubies;
        GameData_0.assetInfo.rubyDiaCnt = rubies;
        return scene;
    }

    /// <summary>
    /// Gives null when no popup is open and also when the topmost one lacks the component, so a
    /// null does not prove that the screen is empty.
    /// </summary>
    private static T? Top<T>() where T : class => ScreenPopups.Open().Count == 0 ? null : ScreenPopups.Open()[^1].GetComponent<T>();

    /// <summary>
    /// The plus stays with the second part and later ones are not split again. Without a plus, the
    /// whole text is the gold part and the item part is empty.
    /// </summary>
    [Theory]
    [InlineData("1억+행운복권", "1억", "+행운복권")]
    [InlineData("1억", "1억", "")]
    [InlineData("1억+행운복권+티켓", "1억", "+행운복권+티켓")]
    [InlineData("", "", "")]
    public void The_prize_text_splits_at_its_first_plus(string text, string gold, string item) =>
        Assert.Equal((gold, item), Prize.SplitPrize(text));

    [Fact]
    public void The_box_shows_its_count_prize_and_price_and_a_tap_without_boxes_tells_so()
    {
        var scene = EnterWithRubies(1000);
        var box = scene.tabDaily!.luckyBoxItem!;
        Assert.Equal(("2", "1억", "+행운복권", "루비 10개", false), (box.countingText!.Text, box.rewardGoldText!.Text, box.rewardItemText!.Text, box.bubbleText!.Text, Shown(box.dimedBG)));

        // Changing the record does not redraw the box; UpdateUI does. The dimmed box still takes a
        // tap, which opens the popup about missing boxes.
        scene.luckyBoxValueInfo.box_cnt = 0;
        box.UpdateUI();
        Assert.True(Shown(box.dimedBG));
        box.OBB_OnClick();
        Assert.Equal(PopupType.kNotEnoughDdakji, scene.popupList!.currPopup);
        Assert.Contains("대왕 딱지가 부족합니다.", ScreenPopups.Texts(Top<Popup_0>()!));
    }

    [Fact]
    public void Too_few_rubies_lead_to_the_charge_list_with_the_shortfall_and_a_purchase_brings_the_confirmation_back_once()
    {
        var scene = EnterWithRubies(3);
        scene.tabDaily!.luckyBoxItem!.OBB_OnClick();
        Assert.Equal(PopupType.kNotEnoughRubyDdakji, scene.popupList!.currPopup);
        // The blue button is the one that goes on, here to the ruby charge list.
        scene.popupList.OnClosePopup((int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, Top<Game.Popup.Popup>()!);
        Settle();
        var charge = Top<RubyChargePopup>();
        Assert.NotNull(charge);
        // The price is 10 rubies and 3 are held, so the list has to mention the missing 7.
        Assert.Contains(ScreenPopups.Texts(charge!), t => t.Contains('7'));

        var purchase = new PurchaseEffectuateOnly(null, null);
        // The same purchase is reported twice, and only the first report may bring the
        // confirmation back; a second popup would make the Single below fail.
        scene.OnPurchaseResult(false, PurchaseBase.ePURCHASE_RESULT.SUCCESS, purchase);
        scene.OnPurchaseResult(false, PurchaseBase.ePURCHASE_RESULT.SUCCESS, purchase);
        Assert.Equal(PopupType.kKingReverse, scene.popupList.currPopup);
        Assert.Single(ScreenPopups.Open(), p => ScreenPopups.Texts(p.GetComponent<Popup_0>()!).Contains("대왕딱지를 뒤집으시겠습니까?"));
    }

    [Fact]
    public void One_confirmed_flip_spends_once_and_lowers_the_count_before_the_reload()
    {
        var scene = EnterWithRubies(100);
        var carried = Ledger.Carried;
        scene.tabDaily!.luckyBoxItem!.OBB_OnClick();
        Assert.Equal(PopupType.kKingReverse, scene.popupList!.currPopup);
        Assert.Contains("루비10개가 소진됩니다.", ScreenPopups.Texts(Top<Popup_0>()!));
        scene.popupList.OnClosePopup((int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, Top<Game.Popup.Popup>()!);
        var flip = Top<TtakjiOpenPopup>()!;
        Assert.Equal(("1억", "+행운복권", false), (flip.rewardGoldText!.Text, flip.rewardItemText!.Text, flip.playNumText!.Owner.ActiveSelf));

        // Opened twice before the answer, yet only one request may go out, since each one would
        // spend a box and ten rubies.
        flip.OBB_OnOpenClick();
        flip.OBB_OnOpenClick();
        Settle();
        Assert.Single(CallsOf("mission/luckybox_reward"));
        var result = Top<TtakjiResultPopup>()!;
        Assert.Equal(("1억+행운복권 당첨", true), (result.rewardLabel!.Text, result.giftObj!.ActiveSelf));
        // Counted before the result is closed, because closing is what asks for the list again.
        var lists = CallsOf("mission/list").Length;

        result.OBB_OnClose();
        // Read before Settle, so this 1 is the client's own subtraction from 2. The same check
        // after the reload shows that the simulator's count agrees.
        Assert.Equal(1, scene.luckyBoxValueInfo.box_cnt);
        Settle();
        Assert.Equal(lists + 1, CallsOf("mission/list").Length);
        // A price of ten leaves 90 of the 100 rubies, and the prize text 1억 is one hundred
        // million.
        Assert.Equal((90L, carried + 100_000_000), (Ledger.Rubies, Ledger.Carried));
        Assert.Equal(1, scene.luckyBoxValueInfo.box_cnt);
    }

    [Theory]
    [InlineData(-7, "알수 없는 오류(-7)")]
    [InlineData(-3, "오늘 이미 럭키박스 받았습니다")]
    public void A_refused_flip_shows_its_text_and_changes_no_count(int code, string text)
    {
        var scene = EnterWithRubies(100);
        // The request itself succeeds with result 1, and the refusal is only in the inner
        // result_code. Code -3 has a text of its own, while -7 falls back to the unknown-error
        // text with the number in it.
        Web.Script("mission/luckybox_reward", new WebAnswer($"{{\"result\":1,\"value\":{{\"luckybox_reward\":{{\"result_code\":{code}}}}}}}"));
        scene.DoOpenTtakji();
        Top<TtakjiOpenPopup>()!.OBB_OnOpenClick();
        Settle();
        Assert.Contains(text, ShownTexts());
        Assert.Null(Top<TtakjiOpenPopup>());
        // The box count and the rubies stay as they were, because a refusal must not lower the
        // count the way a won flip does.
        Assert.Equal((2, 100L), (scene.luckyBoxValueInfo.box_cnt, Ledger.Rubies));
    }

    [Fact]
    public void Closing_the_flip_without_opening_sends_nothing()
    {
        var scene = EnterWithRubies(100);
        scene.DoOpenTtakji();
        var flip = Top<TtakjiOpenPopup>()!;
        var called = false;
        // Records whether the popup reports back. Closing unopened must neither call this nor send
        // a request.
        flip.callBack = _ => called = true;
        flip.OBB_OnClose();
        Host.Step(0.5); // its closing runs out
        Settle();
        Assert.Empty(CallsOf("mission/luckybox_reward"));
        Assert.Equal((false, 2), (called, scene.luckyBoxValueInfo.box_cnt));
        Assert.Null(Top<TtakjiOpenPopup>());
    }

    [Theory]
    [InlineData(1, "20판")]
    [InlineData(4, "150판")]
    public void A_bag_box_shows_its_play_count_and_its_gift_prize(int box, string plays)
    {
        // The page is entered only for its popup list; nothing is bought here, so zero rubies will
        // do.
        EnterWithRubies(0);
        var flip = AchievementScene.Instance!.popupList!.OpenPopupPrefab(TtakjiOpenPopup.TEMPLATE_PATH) as TtakjiOpenPopup;
        // With a gift given, the popup shows the play count of the box number and takes the prize
        // from the gift's own description, split at the plus as above.
        flip!.SetData(box, new Game.OutGame.MyBag.MyBagGiftInfo { rewardDescr = "5천만+복권" }, null);
        Assert.Equal((true, plays, "5천만", "+복권"), (flip.playNumText!.Owner.ActiveSelf, flip.playNumText.Text, flip.rewardGoldText!.Text, flip.rewardItemText!.Text));
    }
}
