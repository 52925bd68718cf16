/*
 * Lays out the messenger edition's menu and takes the player through logout or withdrawal.
 * OnEnable creates the messenger handle, moves the links to their markers and writes the member
 * number. Both commands open a confirmation and meet in OnConfirm, which logs out of the messenger
 * first, then sends the game's own request, and ends in GotoIntroReconnect.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Setting;

/// <summary>The messenger edition's settings menu: its link places, the member number, messenger logout and withdrawal.</summary>
public class SettingSorimoMenu : Behavior
{
    public UiRect? CustomButton, PolicyButton, CouponButton, QuizButton;
    public UiRect? CustomSorimoPostion, PolicySorimoPostion, CouponSorimoPosition, QuizSorimoPosition;
    public EngineObject? innerLineObject;
    public TextLabel? SorimoMemberNumber;
    public SorimoHandle? sorimoHandle;
    protected readonly LMHandle lmHandle = new();

    protected override void OnEnable()
    {
        sorimoHandle = new SorimoHandle();
        Place(CustomButton, CustomSorimoPostion);
        Place(PolicyButton, PolicySorimoPostion);
        Place(CouponButton, CouponSorimoPosition);
        Place(QuizButton, QuizSorimoPosition);
        innerLineObject?.SetActive(true);
        if (SorimoMemberNumber != null)
            SorimoMemberNumber.Text = "게임회원번호 : " + GameData_0.userInfo.sorimoPlayerID;
    }

    /// <summary>
    /// Copies position and both anchors, since the position only means the same place under the
    /// same anchors. A missing link or marker leaves the link where it is.
    /// </summary>
    private static void Place(UiRect? link, UiRect? marker)
    {
        if (link == null || marker == null)
            return;
        link.AnchoredPosition = marker.AnchoredPosition;
        link.AnchorMin = marker.AnchorMin;
        link.AnchorMax = marker.AnchorMax;
    }

    public void OBB_OnSorimoLogout() => SorimoPopupList.Instance?.OpenLogoutPopup()?.SetPopup((b, _) => OnConfirm(b, true), []);

    public void OBB_OnSorimoWithdrawal() => SorimoPopupList.Instance?.OpenWithdrawlPopup()?.SetPopup((b, _) => OnConfirm(b, false), []);

    private bool OnConfirm(int buttonType, bool logout)
    {
        // Only the blue button goes on; any other closes the matter without a request.
        if (buttonType != (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
            return true;
        sorimoHandle?.Logout((response, success) =>
        {
            if (!success)
            {
                // The prefix tells the two commands apart, and the response code follows it;
                // without a response the text is just "SS1" or "SS2".
                GlobalPopup_0.Temporary_Error(eGLK_POPUP_GOTO.NONE, (logout ? "SS1" : "SS2") + (response?.getResponseCodeStr() ?? ""), "");
                return;
            }
            // Both flags are reset once the messenger logout succeeded, before the game request is
            // sent.
            UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_AGREE_EXTERN_POLICY_PER_DEVICE, false);
            UserDefault.SetBool(UserDefault.eKEY_BOOL.SHOW_SORIMO_PROFILE_CONFIRM_POPUP, true);
            if (logout)
                lmHandle.ReqLogoutByExternProvider((_, _) => GotoIntroReconnect());
            else
                lmHandle.ReqUnregisterMemberByExternProvider((_, _) => GotoIntroReconnect());
        });
        return true;
    }

    public static void GotoIntroReconnect()
    {
        // The connection is dropped before the scene change, so the login scene starts from a
        // closed one.
        RVTHandle_0.Disconnect();
        RVTHandle.ChangeScene(pConst.Move.IntroExternLogin, true, []);
    }
}
