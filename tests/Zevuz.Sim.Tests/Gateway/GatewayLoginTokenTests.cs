using System.Text;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.Gateway;
using C2U = hlm.rvt.protocol.client_to_user_gateway;
using U2C = hlm.rvt.protocol.user_gateway_to_client;

namespace Zevuz.Sim.Tests.Gateway;

/// <summary>A gateway that asks for the portal's access token signs in only the account it belongs to.</summary>
public sealed class GatewayLoginTokenTests
{
    private static U2C.AnsLogin Login(GatewaySimulator gateway, RawPeer peer, string memberInfo)
    {
        peer.Send(1, 2, new C2U.ReqLogin { Request_key = 4, Ssn = 179, Member_info = Encoding.UTF8.GetBytes(memberInfo) });
        var (category, type, body) = peer.Receive();
        Assert.Equal((2, 2), (category, type));
        return GatewayWire.Decode<U2C.AnsLogin>(body);
    }

    private static string Ver2(string tokenJson) => "ver2|{\"lrs_code\":\"1000\",\"lumora_plus\":" + tokenJson + "}";

    [Theory]
    [InlineData("ver2|{}")]
    [InlineData("ver2|{\"lumora_plus\":\"\"}")]
    [InlineData("ver2|{\"lumora_plus\":\"lmtok-guessed|GAME|0|KR\"}")]
    [InlineData("ver2|not json")]
    [InlineData("10000001")]
    [InlineData("")]
    public void A_login_without_a_known_access_token_is_refused_and_signs_in_no_one(string memberInfo)
    {
        using var gateway = GatewaySimulator.Start(new GatewayOptions { RequireAccessToken = true });
        using var peer = new RawPeer(gateway.TcpPort);

        var answer = Login(gateway, peer, memberInfo);

        Assert.Equal(hlm.rvt.protocol.error.ErrorCode.kErrorAuthContents, answer.Result!.Error_code);
        Assert.False(answer.__isset.gsn);
        var session = ServerSessions.After(gateway, null);
        Assert.False(session.LoggedIn);
        Assert.Equal(0, session.Gsn);
        Assert.Null(session.Account);
    }

    [Fact]
    public void A_login_with_an_accounts_access_token_signs_in_that_account()
    {
        using var gateway = GatewaySimulator.Start(new GatewayOptions { RequireAccessToken = true });
        using var peer = new RawPeer(gateway.TcpPort);

        var answer = Login(gateway, peer, Ver2("\"" + SimAccounts.Second.AccessToken + "\""));

        Assert.Equal(hlm.rvt.protocol.error.ErrorCode.kSuccess, answer.Result!.Error_code);
        Assert.Equal(SimAccounts.Second.MemberNumber, answer.Gsn);
        var (category, type, body) = peer.Receive();
        Assert.Equal((2, 13), (category, type));
        Assert.Equal(SimAccounts.Second.SessionInfo, Encoding.UTF8.GetString(GatewayWire.Decode<U2C.NtfLoginComplete>(body).Session_info!));
    }
}
