/*
 * Checks the member info text that the client sends with a login: which keys it holds, their
 * order, and the membership type that goes with it. Most tests let the intro log in and read what
 * the gateway recorded; the portal one builds the text by calling the intro directly.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Platform;
using Zevuz.Sim.Login;

namespace Zevuz.Client.Tests.Login;

public class MemberInfoTests : LoginRoadTest
{
    [Fact]
    public void SixKeysInTheirOrderWithoutLauncherCodeOrCommand()
    {
        StartIntro();
        Assert.True(Drive(() => Gateway.Login.LoginRequests > 0));
        var text = Gateway.Login.MemberInfos[0];
        Assert.StartsWith("ver2|{\"param_1\":\"G" + GLK_Environment_0.Instance.InfoVersionMajor + "." + GLK_Environment_0.Instance.InfoVersionMinor + "\",\"lumora_plus\":", text);
        // The first five characters are the "ver2|" mark, and the JSON starts after them.
        var doc = GLK.Json.Deserialize(text[5..])!;
        Assert.Equal(["param_1", "lumora_plus", "asset_req_kick", "captcha_pass", "app_id", "udid"], doc.Keys.Cast<string>());
        Assert.Equal(3, Gateway.Login.MembershipTypes[0]);
    }

    [Fact]
    public void PcPortalEditionAddsTheLauncherCodeAsANumberAndASecondFactorAddsTheCommand()
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        GLK_Environment_0.Instance.storeType = eSTORE_TYPE.LUMORA_STORE;
        var intro = StartIntro();
        GameData_0.argsInfo.LrsCode = "2001";
        var text = intro.ver2MemberInfo(true, false, new JsonDictionary { ["type"] = "security_pw", ["password"] = "0000" });
        var doc = GLK.Json.Deserialize(text[5..])!;
        Assert.Equal(["param_1", "lrs_code", "lumora_plus", "asset_req_kick", "captcha_pass", "app_id", "udid", "command"], doc.Keys.Cast<string>());
        // The code was set as the string "2001" but has to be written as a JSON number, which
        // reads back as a long.
        Assert.Equal(2001L, doc["lrs_code"]);
        Assert.Equal("yes", doc.GetString("asset_req_kick"));
    }

    [Fact]
    public void AnEmptyTokenGivesTheDefaultMembership()
    {
        Host.Portal.LoginValue = PortalSdk.DefaultLoginValue(42, "");
        StartIntro();
        Assert.True(Drive(() => Gateway.Login.LoginRequests > 0));
        // An empty token changes the type from the usual 3 to 1.
        Assert.Equal(1, Gateway.Login.MembershipTypes[0]);
        // Without a token the notice leads to the room join, after the intro's stay.
        Assert.True(Drive(() => RouteTaken(pConst.Move.Loading_InGame)));
    }

    [Fact]
    public void TheTokenAndTheCodesNeverReachTheLog()
    {
        Gateway.Login.Enqueue(LoginAnswer.Code(5));
        StartIntro();
        // The log is checked only once a login request has gone out, because before that the token
        // might not have been used at all.
        Assert.True(Drive(() => Gateway.Login.LoginRequests > 0));
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains(PortalSdk.DefaultAccessToken, StringComparison.Ordinal));
        Assert.NotEqual(NetReach.None, Host.App.Reachability);
    }
}
