using GLK;
using Zevuz.Options;

namespace EndToEnd.Tests;

public class AppRunTests : IClassFixture<AppRunTests.SharedRuns>
{
    // On real time: --timings reports the road's own time and the frames' cost, which are the wall clock's.
    private static readonly string[] s_timings = [AppOutput.RealTime, "--timings"];
    private static readonly string[] s_unreachableVersionFile = ["--version-url", "http://127.0.0.1:1/appversion/tqb.txt"];

    /// <summary>The class's runs, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns([s_timings, s_unreachableVersionFile]);

    [Fact]
    public void DefaultRunExitsZeroAndSaysWhatItDid()
    {
        var dir = Directory.CreateTempSubdirectory("zevuz-app-").FullName;
        try
        {
            var (code, text) = AppOutput.RunIn(dir);

            Assert.Equal(0, code);
            Assert.Contains("Android release build, edition GOOGLE_PLAY (GooglePlay)", text);
            Assert.Contains(dir, text);
            string[] road =
            [
                "scene Splash loaded",
                "splash: company logo shown (2.0 s)",
                "splash: game-rating image shown (2.0 s)",
                "scene Intro loaded",
                "intro: \"버전체크 중...\"",
                "intro: \"로그인 중...\"",
                "intro: \"접속 중...\"",
                "login state RVT_LOGIN",
                "login-complete notice",
                "route Channel",
                "at the lobby's door",
            ];
            OutputOrder.AssertInOrder(text, road);
            Assert.DoesNotContain("popup CONNECTION_ERROR", text);
            // The music player and the simulator's bundle set are wired: the road prepares the preload bundles.
            Assert.DoesNotContain("intro music unavailable", text);
            Assert.DoesNotContain("AssetBundleLoader", text);
            var cached = Directory.GetFiles(Path.Combine(dir, "cache"), "bundle", SearchOption.AllDirectories);
            Assert.Equal(2, cached.Length);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void TimingsReportTheRoadBesideTheSplashWaitsAndTheFramesAgainstTheBudget()
    {
        var (code, text) = AppOutput.Run(s_timings);

        Assert.True(code == 0, text);
        var lines = text.Split('\n').Where(l => l.Contains("timings:", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, lines.Count);
        var road = System.Text.RegularExpressions.Regex.Match(lines[0], @"road (\d+\.\d{3}) s to the lobby's door, fixed waits 4\.000 s, own time (\d+\.\d{3}) s");
        Assert.True(road.Success, lines[0]);
        var total = double.Parse(road.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        var own = double.Parse(road.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(own, total - 4.0 - 0.002, total - 4.0 + 0.002);
        // The own time is the client's work (before the first frame and in the frames outside the splash's waits)
        // and the waits for frames.
        var parts = System.Text.RegularExpressions.Regex.Match(lines[1],
            @"the client's work (\d+\.\d{3}) s \(.* of the waits: (\d+\.\d{3}) s before the first frame, (\d+\.\d{3}) s in the frames outside the splash's waits\), waiting for frames (\d+\.\d{3}) s \((\d+) frames from the intro to the lobby's door\)");
        Assert.True(parts.Success, lines[1]);
        double Part(int group) => double.Parse(parts.Groups[group].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(Part(1) + Part(4), own - 0.003, own + 0.003);
        Assert.InRange(Part(2) + Part(3), Part(1) - 0.002, Part(1) + 0.002);
        // The login road's steps each wait at least a frame: the version file, the banner, the bundles, the
        // permissions, the portal login, the platform's connect, version and login, and the intro data. The loop
        // steps at most 60 frames a second, and the intro's frames fall within the road's own time.
        var introFrames = int.Parse(parts.Groups[5].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(introFrames, 10, AtMostSixtyASecond(own));
        // The splash's four seconds take at least a frame for each of the loop's longest steps, however loaded the
        // machine; all the frames together come at most 60 a second.
        var frames = System.Text.RegularExpressions.Regex.Match(lines[2], @"(\d+) frames, mean \d+\.\d\d ms .* of the 16\.7 ms budget\), worst \d+\.\d\d ms at \d+\.\d{3} s, \d+ over the budget");
        Assert.True(frames.Success, lines[2]);
        var splashFrames = (int)Math.Ceiling(4.0 / Zevuz.Engine.EngineHost.MaxRealFrameSeconds);
        Assert.InRange(int.Parse(frames.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), splashFrames + introFrames, AtMostSixtyASecond(total));
    }

    private static int AtMostSixtyASecond(double seconds) => (int)Math.Ceiling(seconds / Zevuz.Engine.EngineHost.FrameSeconds) + 1;

    [Fact]
    public void AVersionFileThatCannotBeFetchedEndsInCon02AndExitsNonZero()
    {
        var (code, text) = AppOutput.Run(s_unreachableVersionFile);

        Assert.Equal(1, code);
        // The error popup as the player reads it: the message, then the code.
        var popupLine = text.Split('\n').Single(l => l.Contains("popup CONNECTION_ERROR:", StringComparison.Ordinal));
        Assert.Contains("서버 접속 중 오류가 발생했습니다. / 버전 정보 다운로드 실패 / Code : CON02", popupLine);
    }

    [Theory]
    [InlineData(new[] { "--edition", "LUMORA_STORE", "--platform", "PC" }, eSTORE_TYPE.LUMORA_STORE, BuildPlatformInfo.Platform.PC)]
    [InlineData(new[] { "--edition", "apple_store", "--platform", "ios" }, eSTORE_TYPE.APPLE_STORE, BuildPlatformInfo.Platform.iOS)]
    [InlineData(new string[0], eSTORE_TYPE.GOOGLE_PLAY, BuildPlatformInfo.Platform.Android)]
    public void OptionsChooseEditionAndPlatform(string[] args, eSTORE_TYPE edition, BuildPlatformInfo.Platform platform)
    {
        var options = AppOptions.Parse(args, out var error);

        Assert.Null(error);
        Assert.Equal(edition, options!.Edition);
        Assert.Equal(platform, options.Platform);
    }

    [Theory]
    [InlineData("--edition", "NOPE")]
    [InlineData("--edition", "42")]
    [InlineData("--platform", "Web")]
    [InlineData("--version-url", "file:///etc/passwd")]
    [InlineData("--version-url", "not a url")]
    [InlineData("--timeout", "-1")]
    [InlineData("--data-dir", null)]
    [InlineData("--what", null)]
    public void BadOptionsAreRefusedWithAReason(string option, string? value)
    {
        string[] args = value == null ? [option] : [option, value];

        var options = AppOptions.Parse(args, out var error);

        Assert.Null(options);
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void VersionUrlAcceptsHttpAndHttps()
    {
        Assert.NotNull(AppOptions.Parse(["--version-url", "http://127.0.0.1:8080/appversion/tqb.txt"], out _));
        Assert.NotNull(AppOptions.Parse(["--version-url", "https://127.0.0.1/appversion/tqb.txt"], out _));
    }
}
