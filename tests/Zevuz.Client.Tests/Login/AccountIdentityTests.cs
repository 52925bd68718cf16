/*
 * Checks that one player's identity stays the same in the portal record, the client's user data,
 * the gateway session and the web calls. Each test drives the intro until the lobby route is
 * taken, then AssertSignedInAs compares those places with the expected simulator account. The
 * first test relies on the portal's default constants, the second puts in a record of its own.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Sim.Accounts;

namespace Zevuz.Client.Tests.Login;

public class AccountIdentityTests : LoginRoadTest
{
    [Fact]
    public void ThePortalStandInSignsInAsTheSimulatorsDefaultAccount()
    {
        Assert.Equal(PortalSdk.DefaultMemberId, SimAccounts.Default.MemberNumber);
        Assert.Equal(PortalSdk.DefaultAccessToken, SimAccounts.Default.AccessToken);

        StartIntro();
        Assert.True(Drive(() => RouteTaken(pConst.Move.Channel)));

        AssertSignedInAs(SimAccounts.Default);
    }

    [Fact]
    public void AnotherAccountsPortalRecordIsTheSamePlayerOnTheGateway()
    {
        var account = SimAccounts.Third;
        // Set before StartIntro, so that the login already finds the third account's record.
        Host.Portal.LoginValue = PortalSdk.DefaultLoginValue(account.MemberNumber, account.AccessToken, account.Nickname);

        StartIntro();
        Assert.True(Drive(() => RouteTaken(pConst.Move.Channel)));

        AssertSignedInAs(account);
    }

    private void AssertSignedInAs(SimAccount account)
    {
        var user = GameData_0.userInfo;
        Assert.Equal(account.MemberNumber, user.gsn);
        Assert.Equal(account.GameId, user.usn);
        Assert.Equal(account.Nickname, user.nickNameFull);
        var session = Assert.Single(Gateway.Sessions, s => s.LoggedIn);
        Assert.Same(account, session.Account);
        Assert.Equal(user.gsn, session.Gsn);
        // Every web call of the road comes from the same player.
        var web = Assert.IsType<Zevuz.Sim.WebGateway.WebGatewayServer>(Gateway.WebGateway);
        // Assert.All passes on an empty list, so this line first proves that web calls were made.
        Assert.Contains(web.Calls, c => c.Path == "intro");
        Assert.All(web.Calls, c => Assert.Equal(account.MemberNumber, c.Gsn));
    }
}
