using Zevuz.Sim.Http;
using Zevuz.Sim.Login;

namespace EndToEnd.Tests;

/// <summary>
/// What the version file asks, answered as a player would: a maintenance notice by its one button, which quits; an
/// optional update by its later button, after which the road goes on; a required update ends the run with its
/// reason. A file with a UTF-8 byte order mark in front is read. The files are served by a host the test starts,
/// whose gateway entry refuses, so that a road that goes on stops at the connection error right after the file.
/// </summary>
public sealed class VersionFileRoadTests : IClassFixture<VersionFileRoadTests.Files>
{
    private const string Stop = "the run stopped at ";

    private readonly Files _files;

    public VersionFileRoadTests(Files files) => _files = files;

    /// <summary>The host of the class's version files, one path a case; the runs start side by side once a test reads one.</summary>
    public sealed class Files : IDisposable
    {
        public const string Notice = "notice";
        public const string OptionalUpdate = "optional update";
        public const string NeedsUpdate = "needs update";
        public const string MajorAbove = "major above";
        public const string ByteOrderMark = "byte order mark";

        public Files()
        {
            var env = new GLK.GLK_Environment();
            var (major, minor) = (env.InfoVersionMajor, env.InfoVersionMinor);
            string File(int fileMajor, int fileMinor) => VersionFile.Build(fileMajor, fileMinor, "127.0.0.1", 1, Host.BaseAddress, "");
            var plain = File(major, minor);
            Put(Notice, Changed(plain, "\"Use\":\"N\",\"Slot\":\"S00\",\"Contents1\":\"\",\"Contents2\":\"\"",
                "\"Use\":\"Y\",\"Slot\":\"S00\",\"Contents1\":\"정기 점검 중입니다.\",\"Contents2\":\"12월 20일 새벽 4시부터 6시까지\""));
            Put(OptionalUpdate, File(major, minor + 1));
            Put(NeedsUpdate, Changed(plain, "\"NeedUpdate\":\"N\"", "\"NeedUpdate\":\"Y\""));
            Put(MajorAbove, File(major + 1, 0));
            Put(ByteOrderMark, "\uFEFF" + plain);
            AppOutput.Hold(((string[])[Notice, OptionalUpdate, NeedsUpdate, MajorAbove, ByteOrderMark]).Select(Args));
        }

        public HttpHost Host { get; } = HttpHost.Start();

        private static string PathOf(string name) => "/" + name.Replace(' ', '-') + "/" + VersionFile.Path;

        private void Put(string name, string file) => Host.PutText(PathOf(name), file);

        private static string Changed(string file, string from, string to)
        {
            Assert.Contains(from, file, StringComparison.Ordinal);
            return file.Replace(from, to, StringComparison.Ordinal);
        }

        public string[] Args(string name) => ["--version-url", Host.Url(PathOf(name))];

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(Files.Notice, "popup PATCH_NOTICE: the player presses 확인",
        "the patch notice: \"점검 안내 / 정기 점검 중입니다. / 12월 20일 새벽 4시부터 6시까지\", whose only button (확인) quits the application")]
    [InlineData(Files.NeedsUpdate, "popup MAJOR_UPDATE: 업데이트 안내 / 새로운 버전이 출시되었습니다.↵업데이트 후 이용해 주세요. / 고객센터 / 업데이트 안내",
        "the required update: the version file marks {running} as needing an update (\"NeedUpdate\" Y), and the client showed \"업데이트 안내 / 새로운 버전이 출시되었습니다.↵업데이트 후 이용해 주세요.\", whose only way on is the market")]
    [InlineData(Files.MajorAbove, "popup MAJOR_UPDATE: 업데이트 안내 / 새로운 버전이 출시되었습니다.↵업데이트 후 이용해 주세요. / 고객센터 / 업데이트 안내",
        "the required update: the version file's {above} is a major version above the running {running}, and the client showed \"업데이트 안내 / 새로운 버전이 출시되었습니다.↵업데이트 후 이용해 주세요.\", whose only way on is the market")]
    public void A_version_file_that_leaves_no_way_on_ends_the_run_at_its_popup(string file, string shown, string stop)
    {
        var (code, text) = AppOutput.Run(_files.Args(file));

        var lines = StoppedRun(code, text);
        var env = new GLK.GLK_Environment();
        stop = stop.Replace("{running}", $"{env.InfoVersionMajor}.{env.InfoVersionMinor}", StringComparison.Ordinal)
            .Replace("{above}", $"{env.InfoVersionMajor + 1}.0", StringComparison.Ordinal);
        Assert.Equal(Stop + stop, lines[^1]);
        // Nothing comes between what the popup shows (and the press) and the stop.
        Assert.Equal(shown, lines[^2]);
        Assert.DoesNotContain("login state BANNER", lines);
    }

    [Theory]
    [InlineData(Files.OptionalUpdate)]
    [InlineData(Files.ByteOrderMark)]
    public void A_version_file_that_lets_the_road_go_on_is_read_and_the_road_goes_to_the_gateway(string file)
    {
        var (code, text) = AppOutput.Run(_files.Args(file));

        var lines = StoppedRun(code, text);
        Assert.StartsWith(Stop + "the road to the lobby: the client showed its CONNECTION_ERROR popup (Code : RC", lines[^1], StringComparison.Ordinal);
        Assert.DoesNotContain(lines, l => l.StartsWith("log Warning: version file", StringComparison.Ordinal));
        var patch = lines.IndexOf("login state PATCH");
        var connect = lines.IndexOf("login state RVT_CONNECT");
        Assert.True(patch >= 0 && connect > patch, text);
        if (file == Files.OptionalUpdate)
        {
            var pressed = lines.IndexOf("popup MINOR_UPDATE: the player presses 나중에");
            Assert.Equal("popup MINOR_UPDATE: 업데이트 안내 / 새로운 버전이 출시되었습니다. / 지금 업데이트 하시겠습니까? / 나중에 / 업데이트", lines[pressed - 1]);
            Assert.InRange(pressed, patch + 2, connect - 1);
        }
        else
        {
            Assert.DoesNotContain(lines, l => l.StartsWith("popup MINOR_UPDATE", StringComparison.Ordinal));
        }
    }

    // The run's lines, checked to end in one stop line of the file's own, never the run's time-out.
    private static List<string> StoppedRun(int code, string text)
    {
        Assert.True(code == 1, text);
        var lines = Transcript.Lines(text).Select(l => l.text).ToList();
        Assert.Single(lines, l => l.StartsWith(Stop, StringComparison.Ordinal));
        Assert.StartsWith(Stop, lines[^1], StringComparison.Ordinal);
        Assert.DoesNotContain("--timeout", lines[^1], StringComparison.Ordinal);
        return lines;
    }
}
