/*
 * Draws one leaderboard entry in a table row and passes its taps on. SetItemInfo binds an entry
 * and fills the whole row, ending in SetGiftState, which alone decides how the gift button looks
 * and whether it reacts. A tap goes to the entry's SendGift; when the answer arrives, the ranks
 * tab calls UpdateGiftState, which reads the new state from currentInfo. The row keeps no gift
 * state of its own.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>One ranks row: rank, picture, level, names, money and the gift button.</summary>
public class FriendRankItem_0 : GLKTableViewItem
{
    public const string NO_NAME = "이름없음";
    public const int MAX_ADDRESS_NAME = 9;

    public Button? giftBtn;
    public ImageDownload? imageObj;
    public Image? rankIcon;
    public TextLabel? rankLabel;
    public EngineObject? rankObj;
    public TextLabel? levelLabel;
    public TextLabel? nickNameLabel;
    public TextLabel? addressNameLabel;
    public TextLabel? goldLabel;
    public TextLabel? giftRewardLabel;
    public TextLabel? giftStateLabel;
    public Image? giftStateBg;
    public EngineObject? newMark;
    public EngineObject? recvObject;
    public EngineObject? contactAuth;
    public Rgba giftRewardOnColor = Rgba.White;
    public Rgba giftRewardOffColor = Rgba.White;
    public Rgba giftStateOnColor = Rgba.White;
    public Rgba giftStateOffColor = Rgba.White;
    public Rgba giftStateMeColor = Rgba.White;
    public Action? onShowDisablePopup;
    public FriendRankInfo? currentInfo;
    public string giftString = "";
    public bool isLottery;

    private static FriendUIData? Sprites => FriendUIData.Instance;

    /// <summary>
    /// Depends on isLottery, so that field has to be set before SetGiftState picks a sprite.
    /// </summary>
    public UiSprite? pregentOn => isLottery ? Sprites?.lottery_present_on : Sprites?.present_on;

    public UiSprite? pregentOff => isLottery ? Sprites?.lottery_present_off : Sprites?.present_off;

    public virtual void SetItemInfo(FriendRankInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        currentInfo = info;
        // Hides the mark that UpdateGiftState shows after a sent gift, so a row bound to another
        // friend does not keep it.
        recvObject?.SetActive(false);
        var icon = info.rank switch
        {
            1 => Sprites?.Ranking1,
            2 => Sprites?.Ranking2,
            3 => Sprites?.Ranking3,
            _ => null,
        };
        // Prefers the separate rank object and falls back to the label's owner when none is
        // assigned.
        var rankText = rankObj ?? rankLabel?.Owner;
        if (info.rank is >= 1 and <= 3)
        {
            if (rankIcon != null)
            {
                rankIcon.Owner.SetActive(true);
                rankIcon.Sprite = icon;
                // Called after the sprite is assigned, because the size is taken from that sprite.
                rankIcon.SetNativeSize();
            }
            rankText?.SetActive(false);
        }
        else
        {
            rankIcon?.Owner.SetActive(false);
            rankText?.SetActive(true);
            if (rankLabel != null)
                rankLabel.Text = info.rank.ToString(CultureInfo.CurrentCulture);
        }
        if (!string.IsNullOrEmpty(info.photoURL))
            UpdatePicture(info.photoURL);
        if (levelLabel != null)
            levelLabel.Text = LevelText(info.level);
        if (nickNameLabel != null)
            nickNameLabel.Text = string.IsNullOrEmpty(info.nickName) ? NO_NAME : info.nickName;
        if (goldLabel != null)
            goldLabel.Text = GLK.Util.Instance.getDivMoneyString(info.gold, 2, true, eSTRMONEY_TYPE.GOLDMONEY);
        if (addressNameLabel != null)
            addressNameLabel.Text = AddressText(info.addressName);
        // The lottery flag and the reward text must be in place before SetGiftState, which reads
        // both.
        isLottery = FriendShared.Instance.isLotteryRewardRanking;
        giftString = FriendShared.Instance.RewardDisp(ePK_FRIEND_REWARD_TYPE.RANK);
        SetGiftState(info.giftState);
        newMark?.SetActive(info.newFriend);
    }

    /// <summary>
    /// Pads to two digits: 5 gives "Lv.05", 120 gives "Lv.120".
    /// </summary>
    public static string LevelText(int level) => string.Format(CultureInfo.InvariantCulture, "Lv.{0:D2}", level);

    /// <summary>The portal's name for the friend, emoji replaced, at most 9 characters, in brackets; empty without one.</summary>
    public static string AddressText(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return "";
        var plain = GlkUtil.FunctionUtil.ReplaceEmojiString(name);
        // The length is measured after the emoji are replaced and without the brackets, so
        // "ABCDEFGHIJKL" becomes "(ABCDEFGHI)".
        return "(" + (plain.Length > MAX_ADDRESS_NAME ? plain[..MAX_ADDRESS_NAME] : plain) + ")";
    }

    public virtual void SetGiftState(ePK_UI_FRIENDGIFT_STATE state)
    {
        // Only SEND enables the button. SENDING looks the same but does not react, while SENT and
        // DISABLE use the off look. ME, like any state not listed, gets empty texts and the sprite
        // for the player's own row.
        var (reward, text, bg, on, enabled) = state switch
        {
            ePK_UI_FRIENDGIFT_STATE.SEND => (giftString, "선물", pregentOn, true, true),
            ePK_UI_FRIENDGIFT_STATE.SENT => (giftString, "완료", pregentOff, false, false),
            ePK_UI_FRIENDGIFT_STATE.SENDING => (giftString, "선물", pregentOn, true, false),
            ePK_UI_FRIENDGIFT_STATE.DISABLE => (giftString, "선물", pregentOff, false, false),
            _ => ("", "", Sprites?.present_me, false, false),
        };
        if (giftRewardLabel != null)
        {
            giftRewardLabel.Text = reward;
            // The lottery has its own sprites, and the reward label is hidden with them.
            giftRewardLabel.Owner.SetActive(!isLottery);
            if (state != ePK_UI_FRIENDGIFT_STATE.ME)
                giftRewardLabel.Color = on ? giftRewardOnColor : giftRewardOffColor;
        }
        if (giftStateLabel != null)
        {
            giftStateLabel.Text = text;
            giftStateLabel.Color = state == ePK_UI_FRIENDGIFT_STATE.ME ? giftStateMeColor : on ? giftStateOnColor : giftStateOffColor;
        }
        // Clears what SetItemInfo wrote just before, so the order there matters: the name is
        // filled first and the state applied after it.
        if (state == ePK_UI_FRIENDGIFT_STATE.ME && addressNameLabel != null)
            addressNameLabel.Text = "";
        if (giftStateBg != null)
            giftStateBg.Sprite = bg;
        if (giftBtn != null)
            giftBtn.Interactable = enabled;
    }

    /// <summary>
    /// Redraws the gift part and the new mark only. On success currentInfo already says SENT and
    /// newFriend is false, so the mark disappears as recvObject appears.
    /// </summary>
    public virtual void UpdateGiftState(bool success)
    {
        if (currentInfo == null)
            return;
        SetGiftState(currentInfo.giftState);
        newMark?.SetActive(currentInfo.newFriend);
        if (success)
            recvObject?.SetActive(true);
    }

    public void UpdatePicture(string url) => imageObj?.Load(url, null);

    public void OBB_SendGift()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        if (currentInfo == null)
            return;
        // DISABLE is answered with the popup callback. Every other state goes to SendGift, which
        // ignores all but SEND.
        if (currentInfo.giftState == ePK_UI_FRIENDGIFT_STATE.DISABLE)
            onShowDisablePopup?.Invoke();
        else
            currentInfo.SendGift();
    }

    public void OBB_OnDetailProfile()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        // Passes false for forced and true for canBlock, so the profile opens with blocking
        // allowed.
        if (currentInfo != null)
            FriendPageHost.Current?.popupList?.OpenDetailProfilePopup(currentInfo.gsn, currentInfo.externID, false, true);
    }

    public void OnClickFindFriend() => FriendPageHost.Current?.rankContents?.OBB_FindFriendButton();
}
