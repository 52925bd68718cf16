/*
 * Fills one row of the exchange's bracket list: SetReward switches the row on, writes level and
 * money, and picks text color, check mark and line image from the single highlighted flag. The row
 * keeps no level or money of its own, so the caller passes both each time the player's bracket is
 * worked out.
 */
using System.Globalization;
using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>One bracket row: its level and money, highlighted for the player's own bracket.</summary>
public abstract class MarbleExchangeReward_0 : Behavior
{
    public static readonly Rgba HighlightColor = Rgba.FromBytes(255, 202, 29);
    public static readonly Rgba PlainColor = Rgba.FromBytes(39, 83, 36);

    public TextLabel? rewardLevelText;
    public TextLabel? rewardMoneyText;
    public Image? checkImage;
    public List<Image> lineImage = [];

    public void SetReward(int level, long money, bool highlighted)
    {
        Owner.SetActive(true);
        if (rewardLevelText != null)
        {
            rewardLevelText.Text = "Lv." + level.ToString(CultureInfo.InvariantCulture);
            rewardLevelText.Color = highlighted ? HighlightColor : PlainColor;
        }
        if (rewardMoneyText != null)
        {
            rewardMoneyText.Text = GLK.Util.Instance.getDivMoneyString(money, 1, false, eSTRMONEY_TYPE.GOLDMONEY);
            rewardMoneyText.Color = highlighted ? HighlightColor : PlainColor;
        }
        checkImage?.Owner.SetActive(highlighted);
        // Line image 0 belongs to the highlighted look and 1 to the plain one; a row with too few
        // images goes without.
        var line = highlighted ? 0 : 1;
        if (line < lineImage.Count)
            lineImage[line].Owner.SetActive(true);
    }
}
