/*
 * Opens the next-level bubble, fills it from the user record and places it relative to a layout
 * group. OnNextLevelBenefit does the whole run, with RewardDescription turning the raw reward text
 * into coloured markup.
 */
using System.Globalization;
using System.Text;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.MyInfo;

/// <summary>The level catalogue: the bubble listing the next level's reward.</summary>
public class MyInfoNextLevelPopupManager_0 : PopupList
{
    public const string NEXT_LEVEL_PATH = "MyInfoPopup/MyInfoNextLevelPopup";

    public PopupPrefab? nextLevelPopup = new(NEXT_LEVEL_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public UiRect? group;

    public void OnNextLevelBenefit()
    {
        var user = GameData_0.userInfo;
        var popup = OpenPopup<MyInfoNextLevelPopup>(nextLevelPopup);
        if (popup != null)
        {
            popup.SetText("다음레벨 : " + (user.level + 1).ToString(CultureInfo.CurrentCulture), RewardDescription(user.nextLevelReward));
            // Without a group the offset is 0 and the bubble stays where its prefab puts it.
            popup.SetUIDistance(group?.AnchoredPosition.Y ?? 0);
        }
        // Outside the null test, so the button sounds even if no popup opened.
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
    }

    /// <summary>The first part in yellow, the second in white, a line between them; empty parts skipped, later parts dropped.</summary>
    public static string RewardDescription(string? reward)
    {
        // A null reward counts as empty, and Split then still returns one part, so parts[0]
        // exists. "A|B|C" gives yellow A, a line break and white B; C is ignored.
        var parts = (reward ?? "").Replace("<br>", "\n", StringComparison.Ordinal).Split('|');
        var sb = new StringBuilder();
        if (parts[0].Length > 0)
        {
            sb.Append("<color=#FFFF00>").Append(parts[0]).Append("</color>");
            if (parts.Length >= 2)
                sb.Append('\n');
        }
        if (parts.Length >= 2 && parts[1].Length > 0)
            sb.Append("<color=#FFFFFF>").Append(parts[1]).Append("</color>");
        return sb.ToString();
    }
}
