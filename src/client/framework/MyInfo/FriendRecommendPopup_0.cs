/*
 * Fills the popup's labels from the member code and two reward texts, then adapts the layout to
 * the store. SetRecommendPopup has to be called after opening, since nothing here fills the labels
 * by itself. The displayed code and the copied one both come from CodeText, so they match as long
 * as the user data does not change.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.MyInfo;

/// <summary>The player's member code with the rewards it brings; its button copies the code.</summary>
public class FriendRecommendPopup_0 : SimpleBasePopup
{
    public const string DefaultReward = "루비";

    public TextLabel? ownRecommendReward;
    public TextLabel? inputRecommendReward;
    public TextLabel? recommendCode;
    public TextLabel? iOSComment;
    public Image? ownRecommendRewardSprite;
    public UiRect? rewardRect;

    protected static string CodeText => GameData_0.userInfo.recommendCode.ToString(CultureInfo.InvariantCulture);

    public static string OwnOf(string? ownReward) => string.IsNullOrEmpty(ownReward) ? DefaultReward : ownReward;

    /// <summary>
    /// Only the reward is coloured; the particle that Josa returns for it stands outside the tag.
    /// </summary>
    public static string OwnLine(string colour, string own) => "<color=" + colour + ">" + own + "</color>" + GLKKorean.Josa(own, "를") + " 드립니다.";

    public virtual void SetRecommendPopup(string ownReward, string inputReward)
    {
        if (recommendCode != null)
            recommendCode.Text = "내 회원코드 : <color=#c50000>" + CodeText + "</color>";
        var own = OwnOf(ownReward);
        if (ownRecommendReward != null)
            ownRecommendReward.Text = OwnLine("#057fe8", own);
        if (ownRecommendRewardSprite != null)
        {
            // The ruby word is tested first, so a reward naming both ruby and gold shows the
            // diamond icon. With neither word the sprite already on the image stays.
            var icon = own.Contains(DefaultReward, StringComparison.Ordinal) ? PopupUIData.Instance?.icon_dia
                : own.Contains("골드", StringComparison.Ordinal) ? PopupUIData.Instance?.icon_gold
                : null;
            if (icon != null)
            {
                ownRecommendRewardSprite.Sprite = icon;
                ownRecommendRewardSprite.SetNativeSize();
            }
        }
        if (inputRecommendReward != null)
            inputRecommendReward.Text = "(추천한 회원에게는 " + OwnOf(inputReward) + " 지급)";
        // This comes after the texts and icon are set and hides them again: on the Apple store the
        // reward parts give way to iOSComment.
        if (GLK_Environment_0.Instance.storeType == eSTORE_TYPE.APPLE_STORE)
        {
            rewardRect?.Owner.SetActive(false);
            inputRecommendReward?.Owner.SetActive(false);
            ownRecommendRewardSprite?.Owner.SetActive(false);
            iOSComment?.Owner.SetActive(true);
        }
        // The new text and icon size change the layout, so it is rebuilt at once instead of
        // showing the old arrangement first.
        if (rewardRect != null)
            LayoutPass.ForceRebuildLayoutImmediate(rewardRect);
    }

    public void OBB_OnCopyCodeBtn()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        // This popup closes before the confirmation opens, so the confirmation is not left behind
        // it. Only the Google Play build shows one; the code is copied on every store.
        ClosePopup();
        if (GLK_Environment_0.isGooglePlayMarket)
            MyInfoScene.Instance?.popupList?.OpenCopyRecommendCodePopup();
        NativeUtil.CopyTextToClipBoard(CodeText);
    }
}
