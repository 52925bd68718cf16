/*
 * Checks how the money popups fill their three charge tips, and how the free-charge guide reacts
 * to a click and to a purchase result. The popups are built bare from engine objects, without
 * templates or a scene, so each test assigns the fields that its call needs. The tip tests take
 * their widgets from Slots and clear the static chargeBtnOrder first, because marks left in it
 * would change which tips appear. Reloads are read from the scene changes recorded by RVTHandle.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using BtnIdx = Zevuz.Client.Game.OutGame.Channel.ChannelShared.eCHARGE_BTN_IDX;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The money popups' charge tips and the free-charge guide's buttons.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MoneyPopupTipTests : ClientTest
{
    /// <summary>
    /// The three lists run in parallel: entry i of each belongs to the same tip, with the icon and
    /// label as children of the button.
    /// </summary>
    private static (List<Image?> icons, List<TextLabel?> labels, List<EngineObject?> buttons) Slots()
    {
        var icons = new List<Image?>();
        var labels = new List<TextLabel?>();
        var buttons = new List<EngineObject?>();
        for (var i = 1; i <= 3; i++)
        {
            var button = new EngineObject("0" + i);
            buttons.Add(button);
            icons.Add(new EngineObject("Icon", button).AddComponent<Image>());
            labels.Add(new EngineObject("Label", button).AddComponent<TextLabel>());
        }
        return (icons, labels, buttons);
    }

    /// <summary>
    /// The expected numbers are indexes into ChanceInfo's message and move lists. With nothing
    /// marked the tips are 3, 4 and 5; with gift and safe box marked, 0 and 2 take the first places
    /// and 3 fills the one left over.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 3, 4, 5 })]
    [InlineData(new[] { (int)BtnIdx.kGift, (int)BtnIdx.kSafeBox }, new[] { 0, 2, 3 })]
    public void Each_tip_gets_the_icon_label_and_route_of_its_kind(int[] marked, int[] tips)
    {
        // This component is not passed to Apply, which finds it by itself, so it must exist before
        // the call.
        new EngineObject("UIData").AddComponent<AutoRefillPopupUIData>().tip_icon_gift = new UiSprite("tip_icon_gift", new UiTexture(8, 8, "tips"), new RectF(0, 0, 8, 8));
        var order = ChannelShared.Instance.chargeBtnOrder;
        order.Clear();
        foreach (var key in marked)
            order[(BtnIdx)key] = true;
        var (icons, labels, buttons) = Slots();
        var moves = new pConst.Move[3];

        // Apply returns nothing that is used here; it writes into the labels, icons and moves
        // array it is given.
        ChargeTipButtons.Apply(new ChanceInfo(), icons, labels, buttons, null, moves);

        Assert.Equal(tips.Select(t => ChanceInfo.BTN_MSG_LIST[t]), labels.Select(l => l!.Text));
        Assert.Equal(tips.Select(t => ChanceInfo.BTN_MOVE_LIST[t]), moves);
        // Only the gift sprite is supplied, so without marks the first tip has no sprite and its
        // name stays null.
        Assert.Equal(marked.Length > 0 ? "tip_icon_gift" : null, icons[0]!.SpriteName);
    }

    [Fact]
    public void A_free_refill_offer_fills_its_tips_when_it_opens()
    {
        var popup = new EngineObject("AutoRefillPopup").AddComponent<AutoRefillPopup>();
        var (icons, labels, buttons) = Slots();
        popup.iconList = icons;
        popup.labelList = labels;
        popup.btnList = buttons;
        ChannelShared.Instance.chargeBtnOrder.Clear();

        popup.Init();

        // With no marks the default tips 3, 4 and 5 apply; the range end 6 is exclusive.
        Assert.Equal(ChanceInfo.BTN_MOVE_LIST[3..6], popup.moveList);
    }

    [Theory]
    [InlineData("LeftChance", true, 0)]
    [InlineData("RightChance", true, 1)]
    [InlineData("Other", false, -1)]
    public void The_guide_remembers_a_chosen_content_and_ignores_a_third(string button, bool interacted, int index)
    {
        var popup = new EngineObject("MoneyChargePopup").AddComponent<MoneyChargePopup>();
        popup.cInfo = new ChanceInfo();
        popup.cInfo.contents.Add(new ChanceContents { contentType = 99, trackingCode = "c0" });
        popup.cInfo.contents.Add(new ChanceContents { contentType = 99, trackingCode = "c1" });
        // Starting from -1, the third case can show that an unknown button name leaves the index
        // untouched.
        popup.clickIdx = -1;

        popup.OBB_OnButtonClick(new EngineObject(button));

        Assert.Equal(interacted, popup.hasUserInteraction);
        Assert.Equal(index, popup.clickIdx);
    }

    [Theory]
    [InlineData(PurchaseBase.ePURCHASE_RESULT.ERROR_FIRST_BUY, true)]
    [InlineData(PurchaseBase.ePURCHASE_RESULT.SUCCESS, true)]
    [InlineData(PurchaseBase.ePURCHASE_RESULT.CANCEL_USER, false)]
    public void A_first_buy_refusal_or_a_purchase_reloads_the_lobby(PurchaseBase.ePURCHASE_RESULT result, bool reloads)
    {
        var popup = new EngineObject("MoneyChargePopup").AddComponent<MoneyChargePopup>();
        popup.cInfo = new ChanceInfo();
        popup.cInfo.contents.Add(new ChanceContents { contentType = (int)eCHANCE_CONTENT_TYPE.kProduct });
        // The total is static and may already hold earlier requests, so the test looks for growth
        // and not for a fixed number.
        var before = RVTHandle.RequestedSceneChanges.Total;

        popup.OnPurchaseResult(result == PurchaseBase.ePURCHASE_RESULT.SUCCESS, result, null!);

        Assert.Equal(reloads, RVTHandle.RequestedSceneChanges.Total > before);
        // The reload is a forced change to the lobby scene; a cancelled purchase requests no scene
        // at all.
        if (reloads)
            Assert.Equal((pConst.Move.Channel, true), (RVTHandle.RequestedSceneChanges.Last().sceneType, RVTHandle.RequestedSceneChanges.Last().forced));
    }
}
