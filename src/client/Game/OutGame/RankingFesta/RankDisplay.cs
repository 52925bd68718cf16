/*
 * Switches between three rank objects by range and fills the one that fits; a rank below 1 hides
 * all three and writes nothing.
 */
using System.Globalization;
using GlkUtil;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>A row's rank: a medal for 1 to 3, a number for 4 to 99, a plain number from 100.</summary>
internal static class RankDisplay
{
    public static void Set(int rank, EngineObject? objRank1, Image? imageTop, UiSprite?[] medals, EngineObject? objRank2, TextLabel? textRank2,
        EngineObject? objRank3, TextLabel? textRank3)
    {
        FunctionUtil.SetSafeActive(objRank1, rank is >= 1 and <= 3);
        FunctionUtil.SetSafeActive(objRank2, rank is >= 4 and <= 99);
        FunctionUtil.SetSafeActive(objRank3, rank >= 100);
        var text = rank.ToString(CultureInfo.InvariantCulture);
        // Medals count from zero, so rank 1 takes medals[0]. An array that is too short clears the
        // picture instead of throwing.
        if (rank is >= 1 and <= 3 && imageTop != null)
            imageTop.Sprite = rank - 1 < medals.Length ? medals[rank - 1] : null;
        else if (rank is >= 4 and <= 99 && textRank2 != null)
            textRank2.Text = text;
        else if (rank >= 100 && textRank3 != null)
            textRank3.Text = text;
    }
}
