using LumoraPlus;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>The level-up notice: the new level and the reward's parts in their colours.</summary>
public class LevelUp_0 : SimpleBasePopup
{
    public TextLabel? titleLabel;
    public TextLabel? contentsLabel;
    public string[] colors = ["", ""];

    protected override void Awake()
    {
        base.Awake();
        var user = GameData_0.userInfo;
        if (titleLabel != null)
            titleLabel.Text = user.strLevel + " 레벨업! 축하합니다.";
        if (contentsLabel != null)
            contentsLabel.Text = RewardText(user.levelReward, colors);
    }

    /// <summary>The reward's parts ("|" apart) in the colours, a line break after the first; parts past the colours are dropped.</summary>
    public static string RewardText(string? reward, string[] colors)
    {
        var parts = (reward ?? "").Replace("<br>", "\n", StringComparison.Ordinal).Split('|');
        var text = "";
        for (var i = 0; i < parts.Length && i < colors.Length; i++)
        {
            if (parts[i].Length > 0)
                text += colors[i] + parts[i] + "</color>";
            if (i == 0 && parts.Length > 1 && parts[0].Length > 0)
                text += "\n";
        }
        return text;
    }

    public void OBB_OnConfirm()
    {
        ClosePopup();
        ChannelScene.Instance?.OnNextAutoChannelPopup();
    }

    public void OBB_OnAllLevelView()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.LEVEL_INFO, false, "");
    }
}
