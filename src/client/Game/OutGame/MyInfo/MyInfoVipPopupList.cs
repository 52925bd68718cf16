/*
 * Opens the VIP benefits' popups and carries the confirmation of the VIP money back to the caller.
 * OnClickVIPReward stores the caller's action and opens the confirmation, whose button callback,
 * OnClickReward, invokes that action. ShowResultPopup then shows the outcome. popupIndex tells
 * which step the reward is at and decides whether a press counts.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The VIP benefits' popups: the money's confirmation and results, the random card.</summary>
public class MyInfoVipPopupList : PopupList
{
    public enum ePOPUPINDEX
    {
        REWARD_RECEIVE = 0,
        REWARD_SUCCESS = 1,
    }

    public const string RANDOM_CARD_PATH = "MyInfoPopup/RandomCardPopup";
    public const string VIP_REWARD_PATH = "MyInfoPopup/VipRewardPopup";
    public const string RESULT_SUCCESS_PATH = "MyInfoPopup/VipRewardSuccessPopup";
    public const string RESULT_FAIL_PATH = "MyInfoPopup/VipRewardFailPopup";

    public PopupPrefab? randomCard = new(RANDOM_CARD_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? vipReward = new(VIP_REWARD_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? resultSuccess = new(RESULT_SUCCESS_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? resultFail = new(RESULT_FAIL_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public ePOPUPINDEX popupIndex;

    private VipRewardDeleagate? _rewardDeleagate;

    public void OnClickVIPReward(VipRewardDeleagate action)
    {
        // Stored before the popup opens, so the button callback finds this call's action; a later
        // call replaces it.
        _rewardDeleagate = action;
        popupIndex = ePOPUPINDEX.REWARD_RECEIVE;
        OpenPopup(vipReward)?.SetPopup(OnClickReward, GameData_0.userInfo.vipInfo.vipMoneyDesc);
    }

    public bool OnClickReward(int buttonType, Popup.Popup popup)
    {
        // The action runs for the blue button alone, and only at the REWARD_RECEIVE step; any
        // other press just returns true.
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE && popupIndex == ePOPUPINDEX.REWARD_RECEIVE)
        {
            SFXPlayer.PlaySound(SFX_OUTGAME.VIP_COUPON, null, false);
            _rewardDeleagate?.Invoke();
        }
        return true;
    }

    public void ShowResultPopup(bool isSuccess)
    {
        if (!isSuccess)
        {
            OpenPopup(resultFail)?.SetPopup(null);
            return;
        }
        // Moving the step on makes OnClickReward ignore blue presses from here; the failure branch
        // leaves the step as it was.
        popupIndex = ePOPUPINDEX.REWARD_SUCCESS;
        OpenPopup(resultSuccess)?.SetPopup(null, GameData_0.userInfo.vipInfo.vipMoneyDesc);
    }

    public void ShowRandomCardPopup(ContentOpenDelegate openDelegate) =>
        OpenPopup<RandomCardPopup>(randomCard)?.Show(openDelegate);
}
