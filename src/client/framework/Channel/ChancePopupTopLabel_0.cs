using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Util;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>A chance popup's title with the player's nickname, coloured, in place of its tag.</summary>
public class ChancePopupTopLabel_0 : Behavior
{
    public const string NICKNAME_TAG = "%username%";
    public const float NICKNAME_MAX_WIDTH = 188;
    public const string NICKNAME_COLOR = "ffea02";

    public TextLabel? topLabel;

    /// <summary>A title without the tag leaves the label empty.</summary>
    public void SetTopLabel(string title)
    {
        if (topLabel == null)
            return;
        UIUtil_0.LimitTextWidth(topLabel, GameData_0.userInfo.nickNameFull, NICKNAME_MAX_WIDTH);
        var nick = topLabel.Text;
        topLabel.Text = title.Contains(NICKNAME_TAG, StringComparison.Ordinal)
            ? title.Replace(NICKNAME_TAG, "<color=#" + NICKNAME_COLOR + ">" + nick + "</color>", StringComparison.Ordinal)
            : "";
    }
}
