/*
 * Shows a subscription-management button on the Google store editions and opens the store's page
 * when it is tapped.
 */
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;

namespace Zevuz.Client.Game.OutGame.Setting;

/// <summary>The subscription-management button of the editions sold through the Google store.</summary>
public class GoogleSettingSubscriptionUi : ExternUiBase
{
    /// <summary>The store's subscription-management page (a setting).</summary>
    public static string SubscriptionPageUrl { get; set; } = "https://play.google.com/store/account/subscriptions";

    public override bool Init(eSTORE_TYPE storeType)
    {
        // The three store types listed here show the button; for another type the object is hidden
        // and Init returns false, so a new Google edition must be added to this pattern.
        var applies = storeType is eSTORE_TYPE.GOOGLE_PLAY or eSTORE_TYPE.GOOGLE_VINTO or eSTORE_TYPE.GOOGLE_SORIMO;
        FunctionUtil.SetSafeActive(Owner, applies);
        return applies;
    }

    public override void Refresh()
    {
    }

    /// <summary>
    /// The move to the page is handed to the sound player as a callback rather than made directly,
    /// with the target and address passed as scene arguments.
    /// </summary>
    public void OBB_OnBtnSubscription() =>
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => RVTHandle.ChangeScene(pConst.Move.AppLink, false, ["Google", SubscriptionPageUrl]), true);
}
