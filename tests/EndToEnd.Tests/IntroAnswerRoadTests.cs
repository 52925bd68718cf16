/*
 * Runs the app on an altered copy of the intro answer, whose move_close_info flag is a letter
 * instead of true, and checks that the road still leads to the lobby's door.
 */
namespace EndToEnd.Tests;

public class IntroAnswerRoadTests
{
    [Fact]
    public void AnIntroAnswerWithTextFlagsAndLetterKindsStillReachesTheLobbysDoor()
    {
        var fixtures = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        try
        {
            // The simulator's own intro answer, with its flag as a letter: the fixture folder answers it first.
            var intro = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "intro.json"));
            // These checks pin the text the test relies on: were the flag written differently, the
            // Replace below would change nothing and the run would read an unaltered answer.
            Assert.Contains("\"interstitial_type\":\"R\"", intro);
            Assert.Contains("\"interstitial_type\":\"E\"", intro);
            Assert.Contains("\"move_close_info\":true", intro);
            File.WriteAllText(Path.Combine(fixtures, "intro.json"), intro.Replace("\"move_close_info\":true", "\"move_close_info\":\"N\"", StringComparison.Ordinal));

            var (code, text) = AppOutput.Run("--fixtures", fixtures);

            Assert.True(code == 0, text);
            Assert.Contains("route Channel", text);
            Assert.Contains("at the lobby's door", text);
            Assert.DoesNotContain("IN01", text);
        }
        finally
        {
            Directory.Delete(fixtures, recursive: true);
        }
    }
}
