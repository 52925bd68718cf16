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
