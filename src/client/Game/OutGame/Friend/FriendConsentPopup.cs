/*
 * Picks the icon beside each reward text from words found in the text itself. The two text hooks
 * return their text unchanged and set the matching image on the way, through SetReward and
 * RewardIcon.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The consent offer of this game: reward icons chosen by the reward texts.</summary>
public class FriendConsentPopup : FriendConsentPopup_0
{
    public override string GetInviteText(string text)
    {
        SetReward(inviteRewardImage, text);
        return text;
    }

    public override string GetPlayText(string text)
    {
        SetReward(playRewardImage, text);
        return text;
    }

    public static UiSprite? RewardIcon(string text)
    {
        var icons = FriendConsentPopupUIData.Instance;
        if (icons == null || string.IsNullOrEmpty(text))
            return null;
        if (text.Contains("구슬", StringComparison.Ordinal))
            return icons.find_friend_icon_marble;
        if (text.Contains("복권", StringComparison.Ordinal))
            return icons.find_friend_icon_lottery;
        // The digit 3 anywhere in the text decides: "다이아 3개" gives the dia3 icon, "다이아 5개" the
        // dia5 one.
        if (text.Contains("다이아", StringComparison.Ordinal))
            return text.Contains('3', StringComparison.Ordinal) ? icons.find_friend_icon_dia3 : icons.find_friend_icon_dia5;
        return null;
    }

    private static void SetReward(Image? image, string text)
    {
        // Without a matching icon the image keeps the sprite it has.
        if (image == null || RewardIcon(text) is not { } sprite)
            return;
        image.Sprite = sprite;
        // The native size follows the sprite, so it is set after the sprite.
        image.SetNativeSize();
    }
}
