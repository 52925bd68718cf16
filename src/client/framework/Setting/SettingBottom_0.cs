/*
 * Fits the row of links to the store edition when it wakes, then serves the click of each link.
 * The marks and the guide play the button sound and set a web page type straight away. Customer,
 * policy and withdrawal hand their action to the sound player as a callback, so the action belongs
 * to the sound's end and not to the click. Customer and policy then choose between the system
 * browser and the portal through PartnerChannel. Coupon and quiz only change the scene, and a
 * successful withdrawal ends the session and returns to the login scene.
 */
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Setting;

/// <summary>The settings page's bottom bar of service links, placed by edition.</summary>
public class SettingBottom_0 : Behavior
{
    /// <summary>The partner portal's pages that the PC launcher's channel "1700" opens in the system browser (settings).</summary>
    public static string PartnerHelpDeskUrl { get; set; } = "https://help.partner-portal.example/zevov";

    public static string PartnerPolicyUrl { get; set; } = "https://help.partner-portal.example/zevov/policy";

    /// <summary>
    /// Compared as text with the launcher's LrsCode in PartnerChannel, so it must match the launch
    /// argument exactly.
    /// </summary>
    public const string PartnerChannelCode = "1700";

    public EngineObject? customer;
    public EngineObject? policy;
    public EngineObject? coupon;
    public EngineObject? quiz;
    public EngineObject? innerLineObejct;
    public EngineObject? btnGuide;
    public EngineObject? glcMark;
    public EngineObject? guccMark;
    public EngineObject? withDrawalObject;
    public EngineObject? lgRightArea;
    public EngineObject? sorimoAreaObject;
    protected readonly LMHandle lmHandle = new();
    protected readonly RVTHandle rvtHandle = new();

    protected override void Awake()
    {
        FunctionUtil.CheckInactiveWithHiddenScene(coupon, pConst.Move.Coupon);
        FunctionUtil.CheckInactiveWithHiddenScene(quiz, pConst.Move.Coupon);
        // The store switch below does not touch btnGuide, so the guide stays hidden here for
        // whichever store is set.
        if (GLK_Environment_0.Instance.IsGameRatingSubmit)
            btnGuide?.SetActive(false);
        switch (GLK_Environment_0.Instance.storeType)
        {
            // This case leaves the two marks as the scene has them, while the default case turns
            // them on explicitly.
            case eSTORE_TYPE.APPLE_STORE:
                withDrawalObject?.SetActive(false);
                break;
            case eSTORE_TYPE.GOOGLE_SORIMO:
                glcMark?.SetActive(false);
                guccMark?.SetActive(false);
                withDrawalObject?.SetActive(false);
                // The array may hold nulls, because either link can be left unassigned in the
                // scene; such a link is skipped and the other one is still moved.
                foreach (var link in new[] { policy, customer })
                {
                    if (link == null)
                        continue;
                    // The parent is changed first because LocalPosition is measured from the
                    // parent; a zero set earlier would refer to the old one.
                    link.SetParent(sorimoAreaObject);
                    link.LocalPosition = System.Numerics.Vector3.Zero;
                }
                break;
            default:
                glcMark?.SetActive(true);
                guccMark?.SetActive(true);
                withDrawalObject?.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// No callback is passed, so the callers go on to their web page at once without waiting for
    /// the sound.
    /// </summary>
    private static void ButtonSound() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);

    public void OBB_OnBtnGuccMarkClick()
    {
        ButtonSound();
        WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.CERTIFICATION, false, "");
    }

    public void OBB_OnBtnGLCMarkClick()
    {
        ButtonSound();
        WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.RNG, false, "");
    }

    public virtual void OBB_OnBtnGuideClick()
    {
        ButtonSound();
        WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.GAME_RULE, false, "");
    }

    /// <summary>
    /// Read afresh at each click. Both conditions must hold: code "1700" outside the PC store
    /// edition gives false and the portal's own pages open. The launch arguments are read only
    /// after the edition check has passed.
    /// </summary>
    private static bool PartnerChannel => GLK_Environment_0.isLumoraStorePC && GameData_0.argsInfo.LrsCode == PartnerChannelCode;

    /// <summary>
    /// OpenCustomer is passed as a method and not called here; calling it directly would open the
    /// page without waiting for the sound.
    /// </summary>
    public void OBB_OnBtnCustomerClick() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, OpenCustomer, true);

    /// <summary>The customer centre, once the button's sound has ended.</summary>
    public void OpenCustomer()
    {
        if (PartnerChannel)
            Host.App.OpenUrl(PartnerHelpDeskUrl);
        else
            lmHandle.OpenCustomCenter(eLM_CUSTOM_CENTER.DEFAULT);
    }

    public void OBB_OnBtnPolicyClick() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, OpenPolicy, true);

    /// <summary>
    /// Public and free of sound, so it can serve as the player's callback; PartnerChannel is tested
    /// when it runs, not when the button is pressed.
    /// </summary>
    public void OpenPolicy()
    {
        if (PartnerChannel)
            Host.App.OpenUrl(PartnerPolicyUrl);
        else
            lmHandle.OpenTermsAndPolicy();
    }

    /// <summary>
    /// Coupon and quiz leave this page through a scene change and play no button sound here.
    /// </summary>
    public void OBB_OnBtnCouponClick() => RVTHandle.ChangeScene(pConst.Move.Coupon, false, []);

    public void OBB_OnBtnQuizClick() => RVTHandle.ChangeScene(pConst.Move.Quiz, false, []);

    /// <summary>
    /// The request goes out from the sound's callback, and its answer arrives in OnUnregistered.
    /// </summary>
    public void OBB_OnBtnWithdrawalClick() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => lmHandle.ReqUnregister(OnUnregistered), true);

    /// <summary>
    /// A refused or failed request changes nothing: the player keeps the session and stays on the
    /// settings page. The json text is not read, only the success flag counts.
    /// </summary>
    private void OnUnregistered(string json, bool success)
    {
        if (!success)
            return;
        // The session is dropped before the scene changes, so the login scene does not start on
        // the connection of the account that was just removed.
        RVTHandle_0.Disconnect();
        RVTHandle.ChangeScene(pConst.Move.IntroAutoLogin, true, []);
    }
}
