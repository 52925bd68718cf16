/*
 * Checks how the login copes with a gateway that sends it elsewhere: endless redirects must end in
 * an error the player can retry from, while a single one must pass unseen. Both tests script the
 * redirects before the intro opens and compare the simulator's redirect count with what the client
 * shows.
 */
using System.Diagnostics;
using GLK;
using Zevuz.Client.Framework.Login;

namespace Zevuz.Client.Tests.Login;

public class LoginRedirectRoadTests : LoginRoadTest
{
    [Fact]
    public void AGatewayThatRedirectsEveryLoginEndsInTheConnectionErrorAndTheReconnectButtonThenLogsIn()
    {
        Gateway.Login.RedirectEveryLogin = true;
        var intro = StartIntro();
        var clock = Stopwatch.StartNew();

        // 24 real reconnects: give a busy machine room; the bound, not the clock, ends the loop.
        Assert.True(DriveToError(60));

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), "took " + clock.Elapsed);
        var error = ConnectionError!;
        Assert.Equal("RC1", error[0]);
        Assert.Contains("redirected", error[1]);
        // Four rounds: the first connect and its three retries, each given up after the bound.
        Assert.Equal(4 * 6, Gateway.Login.Redirects);

        Gateway.Login.RedirectEveryLogin = false;
        intro.OBB_OnClickReconnect();
        Assert.True(Drive(() => RouteTaken(pConst.Move.Channel)));
        // The count is still 24, so the login after the button went through without a redirect.
        Assert.Equal(4 * 6, Gateway.Login.Redirects);
    }

    [Fact]
    public void OneRedirectStaysSilent()
    {
        Gateway.Login.RedirectNext(1);
        StartIntro();
        var states = new List<eRVT_CONNECTION_STATE>();
        Assert.True(Drive(() =>
        {
            // Only changes of state are kept. A second RVT_CONNECT in the list would mean that the
            // redirect had sent the intro back to its connect step.
            if (State is { } state && (states.Count == 0 || states[^1] != state))
                states.Add(state);
            return RouteTaken(pConst.Move.Channel);
        }));

        Assert.Equal(1, Gateway.Login.Redirects);
        Assert.Equal(1, states.Count(s => s == eRVT_CONNECTION_STATE.RVT_CONNECT));
        Assert.Null(ConnectionError);
    }
}
