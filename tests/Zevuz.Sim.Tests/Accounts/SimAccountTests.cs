/*
 * Checks the simulated accounts and how a gateway login chooses among them. The account list is
 * tested for unique values and for lookup by member number. SignIn then logs in over a raw
 * connection and returns the number from the answer, the text from the completion notice and the
 * gateway's session, so that all three can be compared with the expected account. A known token
 * selects its own account; otherwise the account from the gateway's options is used.
 */
using System.Text;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Tests.Gateway;
using C2U = hlm.rvt.protocol.client_to_user_gateway;
using U2C = hlm.rvt.protocol.user_gateway_to_client;

namespace Zevuz.Sim.Tests.Accounts;

public class SimAccountTests
{
    private static (long Gsn, string SessionInfo, GatewaySession Session) SignIn(GatewaySimulator gateway, string memberInfo)
    {
        using var peer = new RawPeer(gateway.TcpPort);
        peer.Send(1, 2, new C2U.ReqLogin { Request_key = 1, Ssn = 179, Membership_type = 1, Member_info = Encoding.UTF8.GetBytes(memberInfo) });
        var (category, type, body) = peer.Receive();
        Assert.Equal((2, 2), (category, type));
        var answer = GatewayWire.Decode<U2C.AnsLogin>(body);
        (category, type, body) = peer.Receive();
        Assert.Equal((2, 13), (category, type));
        var notice = GatewayWire.Decode<U2C.NtfLoginComplete>(body);
        // Single demands exactly one logged-in session, so each gateway serves one SignIn here.
        // The session is fetched before the peer is disposed on return.
        return (answer.Gsn, Encoding.UTF8.GetString(notice.Session_info ?? []), gateway.Sessions.Single(s => s.LoggedIn));
    }

    [Fact]
    public void Every_account_has_its_own_numbers_nickname_and_token()
    {
        var all = SimAccounts.All;
        Assert.Same(SimAccounts.Default, all[0]);
        // The counts match only if no two accounts share a value.
        Assert.Equal(all.Count, all.Select(a => a.MemberNumber).Distinct().Count());
        Assert.Equal(all.Count, all.Select(a => a.GameId).Distinct().Count());
        Assert.Equal(all.Count, all.Select(a => a.Nickname).Distinct().Count());
        Assert.Equal(all.Count, all.Select(a => a.AccessToken).Distinct().Count());
        Assert.All(all, a => Assert.Same(a, SimAccounts.ByMemberNumber(a.MemberNumber)));
        Assert.Null(SimAccounts.ByMemberNumber(1));
        Assert.Null(SimAccounts.ByAccessToken(""));
    }

    /// <summary>
    /// Neither index is 0, the default account, so a matched token cannot be mistaken for a
    /// fallback to it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_gateway_signs_the_portal_token_in_as_its_account(int index)
    {
        var account = SimAccounts.All[index];
        using var gateway = GatewaySimulator.Start();

        var (gsn, sessionInfo, session) = SignIn(gateway, "ver2|{\"param_1\":\"GP1.0\",\"lumora_plus\":\"" + account.AccessToken + "\",\"app_id\":1}");

        Assert.Equal(account.MemberNumber, gsn);
        Assert.Equal(account.MemberNumber, session.Gsn);
        Assert.Same(account, session.Account);
        // The session text carries the game id, whereas the Gsn above is the member number.
        Assert.Equal("{\"usn\":" + account.GameId + "}", sessionInfo);
    }

    /// <summary>
    /// An unknown token, a token that is a number, text that is not JSON, and nothing after the
    /// bar: each must still log in.
    /// </summary>
    [Theory]
    [InlineData("ver2|{\"lumora_plus\":\"unknown\"}")]
    [InlineData("ver2|{\"lumora_plus\":5}")]
    [InlineData("ver2|not json")]
    [InlineData("ver2|")]
    public void A_login_without_a_known_token_signs_in_as_the_gateway_account(string memberInfo)
    {
        using var gateway = GatewaySimulator.Start(new GatewayOptions { Account = SimAccounts.Second });

        var (gsn, sessionInfo, session) = SignIn(gateway, memberInfo);

        Assert.Equal(SimAccounts.Second.MemberNumber, gsn);
        Assert.Same(SimAccounts.Second, session.Account);
        Assert.Equal(SimAccounts.Second.SessionInfo, sessionInfo);
    }
}
