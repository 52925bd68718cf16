using System.Globalization;
using System.Text;
using Zevuz.Engine;
using Zevuz.Options;
using Zevuz.Phases;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Http;

namespace EndToEnd.Tests;

/// <summary>
/// Run as "token-probe" (through <see cref="StoppedRunChild.Main"/>): the PC portal edition's road with the launcher's
/// argument, and, once the client's own web-token check has been posted, another local peer's requests of the same
/// path on the embedded simulator: a plain GET, a form without the web token, one with another, and one with the
/// run's; and a login at the embedded gateway with a guessed access token. Each prints what it got, the token itself
/// never.
/// </summary>
public static class TokenProbeChild
{
    public const string Command = "token-probe";
    public const string WebToken = "probe-web-token-51c2";
    public const string MemberNumber = "1001";

    public static int Run()
    {
        var options = AppOptions.Parse(["--platform", "PC", "--edition", "LUMORA_STORE", "--timeout", "200",
            "--launcher-arg", "pstk=" + WebToken + "&ups1=m-one&ups2=m-two&usn=" + MemberNumber + "&env=LIVE&lrscode=1000"], out var error)
            ?? throw new InvalidOperationException(error);
        Zevuz.Sim.World.SimWorld? world = null;
        var probed = false;
        var run = new AppRun(options, Console.Out)
        {
            ConfigureSimulator = w => world = w,
            ConfigureEngine = host => host.AddFramePhase("token probe", FrameSlot.BeforeLateUpdate, () =>
            {
                if (probed || world == null || world.Http.CountOf("POST", WebTokenService.Path) == 0)
                    return;
                probed = true;
                Probe(world.Http.Url(WebTokenService.Path), Zevuz.Sim.Accounts.SimAccounts.Default.AccessToken);
                ProbeLogin(world.Gateway.TcpPort, world.Gateway.Options.ScrambleKey);
            }),
        };
        return run.Run();
    }

    private static void Probe(string url, string accessToken)
    {
        using var client = new HttpClient();
        using (var get = client.Send(new HttpRequestMessage(HttpMethod.Get, new Uri(url))))
            Console.WriteLine("probe GET: " + ((int)get.StatusCode).ToString(CultureInfo.InvariantCulture) + Holds(get, accessToken));
        Post(client, url, accessToken, "without a web token", "ssn=179&usn=" + MemberNumber);
        Post(client, url, accessToken, "with another web token", "ssn=179&usn=" + MemberNumber + "&pstk=guessed-token");
        Post(client, url, accessToken, "with the run's web token", "ssn=179&usn=" + MemberNumber + "&pstk=" + Uri.EscapeDataString(WebToken));
        Console.Out.Flush();
    }

    // A login whose member information carries a token the portal never gave: the gateway's answer's code.
    private static void ProbeLogin(int port, int key)
    {
        using var tcp = new System.Net.Sockets.TcpClient();
        tcp.Connect(GatewaySimulator.Host, port);
        tcp.ReceiveTimeout = 30_000;
        var stream = tcp.GetStream();
        var login = new hlm.rvt.protocol.client_to_user_gateway.ReqLogin
        {
            Request_key = 1,
            Ssn = 179,
            Member_info = Encoding.UTF8.GetBytes("ver2|{\"lumora_plus\":\"lmtok-guessed|GAME|0|KR\"}"),
        };
        stream.Write(GatewayWire.TcpFrame(GatewayWire.Datagram(1, 2, GatewayWire.Scramble(GatewayWire.Encode(login), key))));
        var header = new byte[4];
        stream.ReadExactly(header);
        var datagram = new byte[GatewayWire.ReadInt32(header)];
        stream.ReadExactly(datagram);
        var split = GatewayWire.TrySplit(datagram, out var category, out var type, out var wire);
        var answer = split && (category, type) == (2, 2)
            ? GatewayWire.Decode<hlm.rvt.protocol.user_gateway_to_client.AnsLogin>(GatewayWire.Unscramble(wire, key))
            : null;
        Console.WriteLine("probe gateway login with a guessed access token: " + (answer?.Result?.Error_code.ToString() ?? "no login answer")
            + (answer?.__isset.gsn == true ? ", signed in" : ", signed in as no one"));
    }

    private static void Post(HttpClient client, string url, string accessToken, string what, string form)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(url)) { Content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded") };
        using var answer = client.Send(request);
        var text = new StreamReader(answer.Content.ReadAsStream()).ReadToEnd();
        var code = System.Text.Json.Nodes.JsonNode.Parse(text)?["value"]?["pstk_info"]?["code"]?.ToString() ?? "none";
        Console.WriteLine("probe POST " + what + ": code " + code + Holds(text, accessToken));
    }

    private static string Holds(HttpResponseMessage answer, string accessToken) =>
        Holds(new StreamReader(answer.Content.ReadAsStream()).ReadToEnd(), accessToken);

    private static string Holds(string text, string accessToken) =>
        text.Contains(accessToken, StringComparison.Ordinal) ? ", the account's access token" : ", no token";
}
