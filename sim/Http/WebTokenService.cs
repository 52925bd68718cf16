using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Zevuz.Sim.Http;

/// <summary>
/// The portal's web-token service on the <see cref="HttpHost"/>: "zapi/common/pstk/verify_pstk" answers the
/// client's form (ssn, usn, pstk, posted) with the account's access token, or with the branch it is set to. As
/// the portal's own service, it hands the token only for the web token it issued to the launcher, for its
/// member and the game's service number: any other form is answered with the service's refusal code, and a
/// request that is not a POST with 405.
/// </summary>
public sealed class WebTokenService
{
    public const string Path = "/zapi/common/pstk/verify_pstk";

    /// <summary>The game's service number, which the web token is issued for.</summary>
    public const string ServiceNumber = "179";

    /// <summary>The service holds no web token for the member number.</summary>
    public const long NoTokenForMember = -1;

    /// <summary>The web token sent is not the one the service holds.</summary>
    public const long OtherToken = -2;

    /// <summary>The web token was issued for another service number.</summary>
    public const long OtherService = -4;

    private readonly HttpHost _host;
    private readonly string? _webToken;
    private readonly string? _memberNumber;
    private volatile Func<string> _answer = () => "";

    /// <param name="host">The host it answers on.</param>
    /// <param name="accessToken">The account's access token, which a good form is answered with.</param>
    /// <param name="webToken">The web token issued to the launcher (its "pstk"); none when the run was given none, and then no form is answered with the token.</param>
    /// <param name="memberNumber">The member number the web token was issued for (the launcher's "usn").</param>
    public WebTokenService(HttpHost host, string accessToken, string? webToken, string? memberNumber)
    {
        ArgumentNullException.ThrowIfNull(host);
        _host = host;
        AccessToken = accessToken;
        _webToken = string.IsNullOrEmpty(webToken) ? null : webToken;
        _memberNumber = memberNumber;
        Answer(WebTokenAnswer.Ok);
        host.Serve(Path, Reply);
    }

    public string AccessToken { get; }

    /// <summary>The service number's answer code for <see cref="WebTokenAnswer.Code"/>.</summary>
    public long Code { get; private set; } = 1;

    /// <summary>The full address of the service on the host (plain HTTP).</summary>
    public string Url => _host.Url(Path);

    /// <summary>The posted forms, in order.</summary>
    public IEnumerable<string> Forms => _host.Hits.Where(h => h.Path == Path && h.Method == "POST")
        .Select(h => Encoding.UTF8.GetString(h.Body));

    /// <summary>Forms refused for their web token, member or service number since the start.</summary>
    public int Refusals => Volatile.Read(ref _refusals);

    private int _refusals;

    public void Answer(WebTokenAnswer branch, long code = 1)
    {
        Code = code;
        _host.ClearFault(Path);
        if (branch == WebTokenAnswer.Refused)
        {
            _host.SetFault(Path, HttpFault.Refused);
            return;
        }
        var body = Body(branch, code, AccessToken);
        _answer = () => body;
    }

    /// <summary>The answer text of a branch.</summary>
    public static string Body(WebTokenAnswer branch, long code, string accessToken)
    {
        if (branch == WebTokenAnswer.NotJson)
            return "<html>service unavailable</html>";
        var info = new JsonObject { ["code"] = branch == WebTokenAnswer.Code ? code : 1 };
        switch (branch)
        {
            case WebTokenAnswer.EmptyData:
                info["data"] = new JsonArray();
                break;
            case WebTokenAnswer.NoToken:
                info["data"] = new JsonArray(new JsonObject { ["access_token"] = "" });
                break;
            default:
                info["data"] = new JsonArray(new JsonObject { ["access_token"] = accessToken, ["usn"] = "1" });
                break;
        }
        var value = new JsonObject();
        if (branch != WebTokenAnswer.NoPstkInfo)
            value["pstk_info"] = info;
        var answer = new JsonObject
        {
            ["result"] = branch == WebTokenAnswer.ResultNotOne ? 0 : 1,
            ["value"] = value,
        };
        return answer.ToJsonString();
    }

    /// <summary>The service's refusal: its code and no token.</summary>
    public static string Refusal(long code) =>
        new JsonObject { ["result"] = 1, ["value"] = new JsonObject { ["pstk_info"] = new JsonObject { ["code"] = code } } }.ToJsonString();

    /// <summary>
    /// The refusal code for a form ("ssn=…&amp;usn=…&amp;pstk=…", form-encoded), in the order the service checks:
    /// the member's web token held, the token itself, the service number; none for a form it answers.
    /// </summary>
    public long? RefusalOf(string form)
    {
        var fields = Fields(form);
        if (_webToken == null || _memberNumber == null || !fields.TryGetValue("usn", out var usn) || usn != _memberNumber)
            return NoTokenForMember;
        if (!fields.TryGetValue("pstk", out var pstk) || !SameText(pstk, _webToken))
            return OtherToken;
        if (!fields.TryGetValue("ssn", out var ssn) || ssn != ServiceNumber)
            return OtherService;
        return null;
    }

    private HttpReply Reply(HttpHit request)
    {
        if (request.Method != "POST")
            return new HttpReply(405, "Method Not Allowed", [], "text/plain");
        if (RefusalOf(Encoding.UTF8.GetString(request.Body)) is { } refused)
        {
            Interlocked.Increment(ref _refusals);
            return HttpReply.Json(Refusal(refused));
        }
        return HttpReply.Json(_answer());
    }

    // A form's fields, each decoded once; a later key replaces an earlier one.
    private static Dictionary<string, string> Fields(string form)
    {
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var pair in form.Split('&'))
        {
            var eq = pair.IndexOf('=', StringComparison.Ordinal);
            if (eq > 0)
                fields[Decode(pair[..eq])] = Decode(pair[(eq + 1)..]);
        }
        return fields;
    }

    private static string Decode(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));

    // The token is compared in time that does not tell how much of it matched.
    private static bool SameText(string given, string held) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(held));

    public override string ToString() => "web-token service at " + Url + " (code " + Code.ToString(CultureInfo.InvariantCulture) + ")";
}
