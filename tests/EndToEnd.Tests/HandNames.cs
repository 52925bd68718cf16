namespace EndToEnd.Tests;

/// <summary>
/// The hands as a transcript names them, held to the rules written out again here: which names two months
/// can make (the bright and ten-point cards are not in the transcript, so a month pair may make more than one),
/// the order of the names, the catches of 땡잡이 and 암행어사, the 9·4 rematches and equal best hands.
/// </summary>
internal static class HandNames
{
    private static readonly string[] s_order =
    [
        "망통", "1끗", "2끗", "3끗", "4끗", "5끗", "6끗", "7끗", "8끗", "갑오",
        "세륙", "장사", "장삥", "구삥", "독사", "알리",
        "1땡", "2땡", "3땡", "4땡", "5땡", "6땡", "7땡", "8땡", "9땡", "장땡", "1·3광땡", "3·8광땡",
    ];

    /// <summary>The names two months can make.</summary>
    public static HashSet<string> Of(int a, int b)
    {
        var (low, high) = a <= b ? (a, b) : (b, a);
        var points = (low + high) % 10;
        var plain = low == high ? (low == 10 ? "장땡" : low + "땡")
            : (low, high) switch
            {
                (1, 2) => "알리",
                (1, 4) => "독사",
                (1, 9) => "구삥",
                (1, 10) => "장삥",
                (4, 10) => "장사",
                (4, 6) => "세륙",
                (4, 9) => "구사",
                _ => points switch { 0 => "망통", 9 => "갑오", _ => points + "끗" },
            };
        HashSet<string> names = [plain];
        switch (low, high)
        {
            case (3, 8):
                names.Add("3·8광땡");
                break;
            case (1, 8):
                names.Add("1·8광땡");
                break;
            case (1, 3):
                names.Add("1·3광땡");
                break;
            case (3, 7):
                names.Add("땡잡이");
                break;
            case (4, 7):
                names.Add("암행어사");
                break;
            case (4, 9):
                names.Add("멍텅구리구사");
                break;
        }
        return names;
    }

    // The place of a name: 1·8 stands with 1·3광땡; 땡잡이 counts as 망통, 암행어사 as 1끗, the 9·4 hands as 3끗.
    private static int Place(string name) => name switch
    {
        "1·8광땡" => Array.IndexOf(s_order, "1·3광땡"),
        "땡잡이" => 0,
        "암행어사" => 1,
        "구사" or "멍텅구리구사" => 3,
        _ => Array.IndexOf(s_order, name),
    };

    /// <summary>"win" and the winner, or "94" / "same" and those who replay.</summary>
    public static (string kind, List<string> who) Judge(IReadOnlyList<(string seat, string hand)> shown)
    {
        for (var i = 0; i < shown.Count; i++)
        {
            var limit = shown[i].hand switch { "구사" => Place("알리"), "멍텅구리구사" => Place("9땡"), _ => -1 };
            if (limit >= 0 && shown.Where((_, j) => j != i).Max(o => Place(o.hand)) <= limit)
                return ("94", shown.Select(s => s.seat).ToList());
        }
        var worth = shown.Select((s, i) =>
        {
            var best = shown.Where((_, j) => j != i).Max(o => Place(o.hand));
            return s.hand switch
            {
                "땡잡이" when best >= Place("1땡") && best <= Place("9땡") => Place("9땡") * 2 + 1,
                "암행어사" when best == Place("1·3광땡") => Place("1·3광땡") * 2 + 1,
                _ => Place(s.hand) * 2,
            };
        }).ToList();
        var top = worth.Max();
        var winners = shown.Where((_, i) => worth[i] == top).Select(s => s.seat).ToList();
        return (winners.Count == 1 ? "win" : "same", winners);
    }
}
