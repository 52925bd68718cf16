/*
 * Draws one proposed person and passes the row's button presses on to the current friend page.
 * SetInfo keeps the entry, fills the picture and texts, then calls SetButtonStyle, which turns
 * source and status into the look of the buttons. The entry is shared with the recommendations
 * tab, so a status changed here is seen there too.
 */
using System.Globalization;
using GlkUtil;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>One proposed person: picture, level, nickname, where they come from and since when, and the add/ignore/profile buttons.</summary>
public class FriendRecommendItem_0 : GLKTableViewItem
{
    public const string NO_NAME = "이름없음";

    public ImageOnline2? profile;
    public TextLabel? nickname;
    public TextLabel? level;
    public TextLabel? desc;
    public Rgba descHighlightColor = new(158 / 255f, 51 / 255f, 0, 1);
    public EngineObject? ignoreButtonRoot;
    public Button? addFriendButton;
    public bool newFriendAnim;
    public EngineObject? newFriendRoot;
    public Image? addFriendBG;
    public TextLabel? addFriendText;
    public OutlineEffect? addFriendTextEffect;
    public Rgba addFriendTextNormalColor = Rgba.White;
    public Rgba addFriendTextNormalEffectColor = Rgba.White;
    public Rgba addFriendTextDisableColor = Rgba.White;
    public Rgba addFriendTextDisableEffectColor = Rgba.White;
    public FriendRecommendInfo? info;

    public long GetGsn() => info?.gsn ?? 0;

    public FriendRecommendInfo? GetInfo() => info;

    public virtual void SetInfo(FriendRecommendInfo entry, DateTime now)
    {
        info = entry ?? throw new ArgumentNullException(nameof(entry));
        profile?.Load(entry.profileUrl);
        // D2 pads to two digits: level 5 reads Lv.05 and level 12 reads Lv.12.
        if (level != null)
            level.Text = string.Format(CultureInfo.InvariantCulture, "Lv.{0:D2}", entry.level);
        if (nickname != null)
            nickname.Text = string.IsNullOrEmpty(entry.nickname) ? NO_NAME : entry.nickname;
        // The colour shows only for recent players, whose format wraps the game name in a colour
        // tag; the know-me format has no place for it and ignores it.
        if (desc != null)
            desc.Text = entry.desc(now, FunctionUtil.ToRRGGBB(descHighlightColor));
        SetButtonStyle();
    }

    public virtual void SetButtonStyle()
    {
        if (info == null)
            return;
        // Only a member who added the player can be ignored, and only while the entry is open:
        // source 0 with status 1, 2 or 3 hides the button, as does source 1.
        ignoreButtonRoot?.SetActive(info.source == 0 && info.status == 0);
        switch (info.status)
        {
            case 0:
                SetAddFriendButton(true);
                SetNewAnimation(false);
                break;
            case 1:
                SetAddFriendButton(false);
                SetNewAnimation(true);
                // Writing 2 back makes the animation a one-time event. The first draw with status
                // 1 starts it; the next draw finds 2, takes the default branch and stops it.
                info.status = 2;
                break;
            default:
                SetAddFriendButton(false);
                SetNewAnimation(false);
                break;
        }
    }

    public void SetAddFriendButton(bool enable)
    {
        if (addFriendButton != null)
            addFriendButton.Interactable = enable;
        // Without a living FriendUIData the background keeps its present sprite, while the button
        // and text still change.
        if (addFriendBG != null && FriendUIData.Instance is { } ui)
            addFriendBG.Sprite = enable ? ui.button_a_9 : ui.button_a_off_9;
        if (addFriendText != null)
            addFriendText.Color = enable ? addFriendTextNormalColor : addFriendTextDisableColor;
        if (addFriendTextEffect != null)
            addFriendTextEffect.EffectColor = enable ? addFriendTextNormalEffectColor : addFriendTextDisableEffectColor;
    }

    /// <summary>Starts or stops the new-friend animation only when its state differs; the root follows the request.</summary>
    public void SetNewAnimation(bool on)
    {
        if (newFriendAnim != on)
            newFriendAnim = on;
        newFriendRoot?.SetActive(on);
    }

    /// <summary>
    /// The entry is read inside the callback, so it is the one the row holds when the callback
    /// runs. The other two buttons work the same way.
    /// </summary>
    public void OBB_OnDetailProfile() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
    {
        if (info != null)
            FriendPageHost.Current?.popupList?.OpenDetailProfilePopup(info.gsn, true);
    }, false);

    public void OBB_OnIgnore() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
    {
        if (info != null)
            FriendPageHost.Current?.recommendContents?.IgnoreFriendRecommend(info.gsn, null);
    }, false);

    public void OBB_OnAddFriend() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
    {
        if (info != null)
            FriendPageHost.Current?.AddFriendRecommend(info.gsn, info.nickname, info.profileUrl, null);
    }, false);
}
