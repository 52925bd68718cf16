using System.Text;

namespace GLK;

/// <summary>Chooses the form of a Korean particle that fits the word before it (을/를, 이/가, 으로/로 ...).</summary>
public static class GLKKorean
{
    private const char HangulFirst = '\uAC00';
    private const char HangulLast = '\uD7A3';
    private const int FinalCount = 28;
    private const int FinalRieul = 8;

    private static Dictionary<string, string[]>? s_josaList;

    /// <summary>Each particle form to its pair [after a final consonant, after a vowel].</summary>
    public static Dictionary<string, string[]> JosaList => s_josaList ??= BuildJosaList();

    /// <summary>The form of <paramref name="josa"/>'s pair that fits the last character of <paramref name="noun"/>.</summary>
    /// <exception cref="KeyNotFoundException"><paramref name="josa"/> is not a known particle form.</exception>
    public static string Josa(string? noun, string josa)
    {
        var pair = JosaList[josa];
        if (string.IsNullOrEmpty(noun))
            return josa;
        var last = noun[^1];
        bool vowelForm = pair[1] == "로" ? !HasJongExceptRieul(last) : !HasJong(last);
        return vowelForm ? pair[1] : pair[0];
    }

    /// <summary>Resolves every particle marker of a template such as 보상(을) 받았습니다.</summary>
    public static string Josa(string str)
    {
        var pieces = str.Split('(');
        if (pieces.Length < 2)
            return str;
        var result = new StringBuilder(pieces[0]);
        for (var i = 1; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            string? marker = null;
            if (piece.Length > 2 && piece[1] == ')')
                marker = piece.Substring(0, 1);
            else if (piece.Length >= 4 && piece[2] == ')')
                marker = piece.Substring(0, 2);

            if (marker != null && JosaList.ContainsKey(marker))
                result.Append(Josa(pieces[i - 1], marker)).Append(piece, marker.Length + 1, piece.Length - marker.Length - 1);
            else
                result.Append('(').Append(piece);
        }
        return result.ToString();
    }

    /// <summary>True for a Hangul syllable with a final consonant.</summary>
    public static bool HasJong(char inChar) =>
        inChar is >= HangulFirst and <= HangulLast && (inChar - HangulFirst) % FinalCount != 0;

    /// <summary>True for a Hangul syllable whose final consonant is present and is not ㄹ.</summary>
    public static bool HasJongExceptRieul(char inChar)
    {
        if (inChar is < HangulFirst or > HangulLast)
            return false;
        var final = (inChar - HangulFirst) % FinalCount;
        return final != 0 && final != FinalRieul;
    }

    private static Dictionary<string, string[]> BuildJosaList()
    {
        string[][] pairs =
        [
            ["이", "가"], ["과", "와"], ["을", "를"], ["은", "는"],
            ["아", "야"], ["이여", "여"], ["으로", "로"], ["이라", "라"],
        ];
        var list = new Dictionary<string, string[]>(StringComparer.Ordinal);
        foreach (var pair in pairs)
        {
            list[pair[0]] = pair;
            list[pair[1]] = pair;
        }
        return list;
    }
}
