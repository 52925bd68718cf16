using System.Globalization;
using System.Text.Json.Nodes;

namespace Zevuz.Sim.Http;

/// <summary>
/// The portal's web-token service on the <see cref="HttpHost"/>: "zapi/common/pstk/verify_pstk"
/// answers a launcher's web token with the account's access token, or with the branch it is set to.
/// </summary>
public sealed class WebTokenService
{
    public const string Path = "/zapi/common/pstk/verify_pstk";

    private readonly HttpHost _host;

    public WebTokenService(HttpHost host, string accessToken)
    {
        _host = host;
        AccessToken = accessToken;
        Answer(WebTokenAnswer.Ok);
    }

    public string AccessToken { get; }

    /// <summary>The service number's answer code for <see cref="WebTokenAnswer.Code"/>.</summary>
    public long Code { get; private set; } = 1;

    /// <summary>The full address of the service on the host (plain HTTP).</summary>
    public string Url => _host.Url(Path);

    /// <summary>The posted forms, in order.</summary>
    public IEnumerable<string> Forms => _host.Hits.Where(h => h.Path == Path && h.Method == "POST")
        .Select(h => System.Text.Encoding.UTF8.GetString(h.Body));

    public void Answer(WebTokenAnswer branch, long code = 1)
    {
        Code = code;
        _host.ClearFault(Path);
        if (branch == WebTokenAnswer.Refused)
        {
            _host.SetFault(Path, HttpFault.Refused);
            return;
        }
        _host.PutText(Path, Body(branch, code, AccessToken), "application/json; charset=utf-8");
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

    public override string ToString() => "web-token service at " + Url + " (code " + Code.ToString(CultureInfo.InvariantCulture) + ")";
}
