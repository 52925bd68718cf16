namespace EndToEnd.Tests;

/// <summary>
/// The app's embedded web-token service and gateway, asked by another local peer while the PC portal edition runs: only
/// a form with the run's web token is answered with the account's access token, a login with a guessed token signs in
/// no one, and the client's own road goes on.
/// </summary>
public class WebTokenProbeRoadTests
{
    [Fact]
    public async Task Only_the_runs_web_token_gets_the_access_token_and_its_token_the_session_while_the_clients_own_road_passes()
    {
        var (code, text) = await ChildRuns.RunOfThisAssembly(TokenProbeChild.Command);

        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text, ["web token check: OK (access token received)", "at the lobby's door", "lobby again: the road is done"]);
        Assert.Contains("probe GET: 405, no token", text, StringComparison.Ordinal);
        Assert.Contains("probe POST without a web token: code -2, no token", text, StringComparison.Ordinal);
        Assert.Contains("probe POST with another web token: code -2, no token", text, StringComparison.Ordinal);
        Assert.Contains("probe POST with the run's web token: code 1, the account's access token", text, StringComparison.Ordinal);
        Assert.Contains("probe gateway login with a guessed access token: kErrorAuthContents, signed in as no one", text, StringComparison.Ordinal);
        Assert.DoesNotContain(TokenProbeChild.WebToken, text, StringComparison.Ordinal);
        Assert.DoesNotContain(Zevuz.Sim.Accounts.SimAccounts.Default.AccessToken, text, StringComparison.Ordinal);
    }
}
