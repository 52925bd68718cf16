using Zevuz;
using Zevuz.Sim.WebGateway;

namespace EndToEnd.Tests;

[Collection("App")]
public class IntroAnswerRoadTests
{
    [Fact]
    public void AnIntroAnswerWithTextFlagsAndLetterKindsStillReachesTheLobbysDoor()
    {
        var dir = Directory.CreateTempSubdirectory("zevuz-app-").FullName;
        try
        {
            var options = AppOptions.Parse(["--data-dir", dir], out var error);
            Assert.Null(error);
            var output = new StringWriter();
            var run = new AppRun(options!, output)
            {
                ConfigureSimulator = gateway =>
                {
                    var web = Assert.IsType<WebGatewayServer>(gateway.WebGateway);
                    var intro = web.Fixture("intro");
                    Assert.Contains("\"interstitial_type\":\"R\"", intro);
                    Assert.Contains("\"interstitial_type\":\"E\"", intro);
                    web.Script("intro", new WebAnswer(intro.Replace("\"move_close_info\":true", "\"move_close_info\":\"N\"", StringComparison.Ordinal)));
                },
            };

            var code = run.Run();

            var text = output.ToString();
            Assert.True(code == 0, text);
            Assert.Contains("route Channel", text);
            Assert.Contains("at the lobby's door", text);
            Assert.DoesNotContain("IN01", text);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
