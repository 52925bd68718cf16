/*
 * Puts a hand-written special-offer answer into the shared channel state of a settled lobby and
 * checks the store button's animation state and the chain's offer popup. The two follow different
 * fields: shop_new_special_offer_info decides the look, a nonzero goods_id the popup.
 */
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.Session;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The special-offer answer sets the lobby's store button look.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LobbyStoreButtonTests : SimSessionTest
{
    [Theory]
    [InlineData("true", true, "special")]
    [InlineData("false", true, "normal")]
    [InlineData("false", false, "normal")]
    public void The_offer_answer_lights_the_store_button_only_for_a_new_special_offer(string isNew, bool offerDue, string look)
    {
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        PumpUntil(() => ChannelScene.Instance is { } lobby && !lobby.EnumeratorOnAutoChannelPopupIsRunning
            && (int)lobby.popupStep > (int)pConst.Channel.ePOPUP_STEP.OnPopupStepEnd);
        var ui = (ChannelUIManager)ChannelUIManager_0.Instance!;
        Assert.Equal(ChannelUIManager.StoreBtnNormal, ui.storeBtnAnimator!.CurrentStateName);

        // The second and third rows differ only here: goods id 7 opens the offer popup, 0 does
        // not.
        var goods = offerDue ? 7 : 0;
        var shared = ChannelShared.Instance;
        shared.specialOfferString = "{\"result\":1,\"value\":{\"shop_new_special_offer_info\":" + isNew
            + ",\"channel_offer_info\":{\"goods_id\":" + goods + ",\"goods_img_url\":\"a.png\",\"store_goods_id\":\"g7\"}}}";
        // The text is in place before the trigger is set, so the lobby finds it when it reacts
        // within the next 0.2 seconds. It is emptied even when no offer is due.
        shared.setSpecialOfferTrigger(3);
        Host.Step(0.2);

        Assert.Equal(look, ui.storeBtnAnimator.CurrentStateName);
        Assert.Equal("", shared.specialOfferString);
        Assert.Equal(offerDue, ChannelScene.Instance!.channelPopup!.OpenedPopups.Any(p => p.name == "IsSpecialOffer"));
    }
}
