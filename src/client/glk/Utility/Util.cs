using System.Text;

namespace GLK;

/// <summary>The game's utilities: level tier colours and the decoder for escaped special characters.</summary>
public class Util : Util_0<Util>
{
    private static readonly LevelColor[] s_outlineColors =
    [
        new(129, 73, 22), new(182, 98, 0), new(97, 113, 53), new(48, 100, 66), new(52, 109, 95),
        new(68, 131, 154), new(29, 105, 184), new(94, 99, 150), new(121, 60, 150), new(144, 0, 23),
    ];

    private static readonly LevelColor[] s_xpColors =
    [
        new(171, 108, 51), new(230, 135, 0), new(107, 139, 40), new(59, 160, 94), new(91, 183, 160),
        new(75, 166, 200), new(99, 149, 193), new(125, 125, 222), new(168, 75, 213), new(218, 59, 90),
    ];

    /// <summary>The level badge's outline colour: one tier for every ten levels, the last from 90 up.</summary>
    public static LevelColor GetLevelOutlineColor(int level) => s_outlineColors[Tier(level)];

    /// <summary>The experience bar's colour of the level's tier.</summary>
    public static LevelColor GetXPColor(int level) => s_xpColors[Tier(level)];

    /// <summary>The level badge's sprite and its text's outline colour of the level's tier.</summary>
    public void setLevelSprite(int level, Zevuz.Engine.UI.Image? badge, Zevuz.Engine.UI.OutlineEffect? outline)
    {
        if (badge != null)
            badge.Sprite = Zevuz.Engine.UI.UiSprite.Sized("level_badge_" + Tier(level).ToString(System.Globalization.CultureInfo.InvariantCulture), 60, 60);
        if (outline != null)
        {
            var c = GetLevelOutlineColor(level);
            outline.EffectColor = Zevuz.Engine.UI.Rgba.FromBytes(c.r, c.g, c.b);
        }
    }

    /// <summary>The experience bar and its percentage in the level tier's colour.</summary>
    public void setXPColor(int level, Zevuz.Engine.UI.Image? bar, Zevuz.Engine.UI.TextLabel? percent)
    {
        var c = GetXPColor(level);
        var color = Zevuz.Engine.UI.Rgba.FromBytes(c.r, c.g, c.b);
        if (bar != null)
            bar.Color = color;
        if (percent != null)
            percent.Color = color;
    }

    private static int Tier(int level) => Math.Clamp(level / 10, 0, 9);

    /// <summary>Decodes "//" to "/", "/@" to "|" and "/#" to "?"; any other "/" stays as it is.</summary>
    public static string SpecialCharToChar(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var sb = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '/' && i + 1 < text.Length)
            {
                char next = text[i + 1];
                char? decoded = next switch
                {
                    '/' => '/',
                    '@' => '|',
                    '#' => '?',
                    _ => null,
                };
                if (decoded is char d)
                {
                    sb.Append(d);
                    i++;
                    continue;
                }
            }
            sb.Append(c);
        }
        return sb.ToString();
    }
}
