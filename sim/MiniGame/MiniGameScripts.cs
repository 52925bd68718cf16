/*
 * Maps each client error code to a canned web answer that provokes it. MiniGameHandler.ScriptCode
 * looks a code up through For and queues the body under its path; the handler's Answer then sends
 * that body before it touches the ledger, so no play is booked and a waiting NextFault stays for
 * the next real play. The table is built once and only read afterwards. An unknown code throws
 * before anything is queued.
 */
namespace Zevuz.Sim.MiniGame;

/// <summary>
/// The answers that make the client refuse a mini-game answer with each of its error codes: the
/// path they answer and the body. The lounge's codes are PW, lucky jokbo's LJ, plus-minus's PM.
/// </summary>
public static class MiniGameScripts
{
    /// <summary>
    /// A bare member without outer braces, so it must be spliced into an object, as PM009 does.
    /// </summary>
    private const string Rows = "\"mini_game_detail_info\":[{\"mini_game_d_srl\":1,\"money\":10000}]";
    /// <summary>
    /// Also a bare member; Play puts the comma before it.
    /// </summary>
    private const string Assets = "\"asset_info\":{\"cur_money\":0}";

    /// <summary>
    /// Within a family the bodies get further before they break: unreadable text, a result other
    /// than 1, no value, an empty value, then wrong elements. LJ002 and PM002 share path and body,
    /// so the asking game decides which code shows. Keys are case-sensitive, and a repeated key
    /// would silently replace the earlier entry.
    /// </summary>
    private static readonly Dictionary<string, (string Path, string Body)> s_scripts = new(StringComparer.Ordinal)
    {
        ["PW001"] = ("minigame/lounge", "x"),
        ["PW002"] = ("minigame/lounge", "{\"result\":2}"),
        ["PW003"] = ("minigame/lounge", "{\"result\":1}"),
        ["PW004"] = ("minigame/lounge", "{\"result\":1,\"value\":{}}"),
        ["PW005"] = ("minigame/lounge", "{\"result\":1,\"value\":{\"minigame_product_list\":[\"6\"]}}"),
        ["PW006"] = ("minigame/lounge", "{\"result\":1,\"value\":{\"minigame_product_list\":[]}}"),

        ["LJ001"] = ("minigame/info", "not json"),
        ["LJ002"] = ("minigame/info", "{\"result\":0}"),
        ["LJ003"] = ("minigame/info", "{\"result\":1}"),
        ["LJ004"] = ("minigame/info", "{\"result\":1,\"value\":{}}"),
        ["LJ005"] = ("minigame/info", "{\"result\":1,\"value\":{\"mini_game_info\":[3]}}"),
        ["LJ006"] = ("minigame/info", "{\"result\":1,\"value\":{\"mini_game_info\":[{}]}}"),
        ["LJ007"] = ("minigame/info", "{\"result\":1,\"value\":{\"mini_game_info\":[{\"mini_game_detail_info\":[\"row\"]}]}}"),
        ["LJ008"] = ("minigame/play", "not json"),
        ["LJ009"] = ("minigame/play", "{\"result\":0}"),
        ["LJ010"] = ("minigame/play", "{\"result\":1}"),
        ["LJ011"] = ("minigame/play", "{\"result\":1,\"value\":{}}"),
        ["LJ012"] = ("minigame/play", Play(-2, 6, 0, true)),
        ["LJ013"] = ("minigame/play", Play(1, 6, 99, true)),
        ["LJ014"] = ("minigame/play", Play(1, 6, 1, false)),

        ["PM001"] = ("minigame/info", "x"),
        ["PM002"] = ("minigame/info", "{\"result\":0}"),
        ["PM003"] = ("minigame/info", "{\"result\":1}"),
        ["PM004"] = ("minigame/info", "{\"result\":1,\"value\":{}}"),
        ["PM005"] = ("minigame/info", "{\"result\":1,\"value\":{\"mini_game_info\":[1]}}"),
        ["PM006"] = ("minigame/info", "{\"result\":1,\"value\":{\"mini_game_info\":[{}]}}"),
        ["PM007"] = ("minigame/info", "{\"result\":1,\"value\":{\"mini_game_info\":[{\"mini_game_detail_info\":[\"row\"]}]}}"),
        ["PM008"] = ("minigame/info", "{\"result\":1,\"value\":{\"mini_game_info\":[]}}"),
        ["PM009"] = ("minigame/info", "{\"result\":1,\"value\":{\"mini_game_info\":[{" + Rows + "}]}}"),
        ["PM011"] = ("minigame/play", "{\"result\":0}"),
        ["PM012"] = ("minigame/play", "{\"result\":1}"),
        ["PM013"] = ("minigame/play", "{\"result\":1,\"value\":{}}"),
        ["PM014"] = ("minigame/play", Play(-2, 8, 0, true)),
        ["PM020"] = ("minigame/play", Play(1, 8, 99, true)),
        ["PM021"] = ("minigame/play", Play(1, 10, 1, true)),
    };

    /// <summary>Every code that has a script.</summary>
    public static IEnumerable<string> Codes => s_scripts.Keys;

    /// <summary>The path and body of a code's script.</summary>
    public static (string Path, string Body) For(string code) =>
        s_scripts.TryGetValue(code, out var script) ? script : throw new ArgumentException("no script for " + code, nameof(code));

    /// <summary>
    /// Builds a well-formed play answer whose numbers are off: row 99 lies past the 12 lucky jokbo
    /// and 23 plus-minus rows, and PM021 names serial 10, which no served rule has. With assets
    /// false, as in LJ014, "asset_info" is left out and the closing braces still balance.
    /// </summary>
    private static string Play(int resultCode, long srl, long row, bool assets) =>
        "{\"result\":1,\"value\":{\"mini_game_play\":{\"result_code\":" + resultCode + ",\"mini_game_srl\":" + srl + ",\"mini_game_d_srl\":" + row + "}"
        + (assets ? "," + Assets : "") + "}}";
}
