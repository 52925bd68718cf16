using GLK;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.glk.Log;

public class FileLoggerTests : EngineRestartTest
{
    private static readonly DateTimeOffset s_start = new(2024, 3, 5, 14, 7, 9, TimeSpan.FromHours(9));

    private string LogFolder => Path.Combine(Host.App.DataFolder, "log");

    private string[] LogFiles() => Directory.GetFiles(LogFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    private void Touch(params string[] names)
    {
        Directory.CreateDirectory(LogFolder);
        foreach (var name in names)
            File.WriteAllText(Path.Combine(LogFolder, name), "old " + name);
    }

    [Fact]
    public void Switched_off_nothing_is_created_and_nothing_is_written()
    {
        LogManager.Begin();
        LogManager.BeginOrReset();
        LogManager.ChangeFileTag("x");
        LogManager.ClearFiles();
        LogManager.Flush("---");
        Debug.LogError("nobody writes this");
        Host.StepFrame();

        Assert.False(LogManager.IsActive);
        Assert.Equal("", LogManager.filePath());
        Assert.Null(EngineObject.FindOfType<LogManager>(includeInactive: true));
        Assert.False(Directory.Exists(LogFolder));
    }

    [Fact]
    public void Switched_on_it_writes_a_header_and_each_frames_lines_with_their_kind()
    {
        LogManager.IsSupport = true;
        LogManager.Begin();
        Assert.True(LogManager.IsActive);
        var path = LogManager.filePath();
        Assert.Equal(Path.Combine(LogFolder, "game_240305140709.txt"), path);

        Debug.Log("hello");
        Host.Log.Write(Zevuz.Engine.Logging.LogKind.Error, "broken", "at Seat.Deal()\n");
        Host.StepFrame();

        var text = ReadShared(path);
        var lines = text.Split('\n');
        Assert.Equal("<HEADER>", lines[0]);
        Assert.Equal("  Package: com.zevuz.game", lines[1]);
        Assert.Equal("  Launch date: 2024-03-05 14:07:09Z", lines[2]);
        Assert.StartsWith("  Build : ver. 1.0.0 at ", lines[3]);
        Assert.StartsWith("  Device: Zevuz Headless/ Null Device/ Null", lines[4]);
        Assert.StartsWith("  OS: ", lines[5]);
        Assert.Equal("  Path: " + path, lines[6]);
        Assert.Contains("<L> [14:07:09.0", text);
        Assert.Contains("] hello\n", text);
        Assert.Contains("<E> broken\nat Seat.Deal()\n", text);
        Assert.DoesNotContain("<L> [14:07:09.000] hello\n<", text.Replace("\n<E>", "\n#E>")); // an information line has no stack after it
    }

    [Fact]
    public void A_log_folder_that_is_a_link_is_made_again_and_the_old_logs_it_points_at_stay()
    {
        var outside = Path.Combine(Host.App.RootFolder, "outside");
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Combine(outside, "game_240201000000.txt"), "outside, untouched");
        File.WriteAllText(Path.Combine(outside, "game_240226235959.txt"), "outside, untouched");
        Directory.CreateSymbolicLink(LogFolder, outside);

        LogManager.IsSupport = true;
        LogManager.Begin();

        Assert.Null(new DirectoryInfo(LogFolder).LinkTarget);
        Assert.Equal(["game_240305140709.txt"], LogFiles());
        Assert.Equal(["game_240201000000.txt", "game_240226235959.txt"], Directory.GetFiles(outside).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Starting_reuses_one_old_file_and_deletes_the_other_old_ones_only()
    {
        // Old means dated before midnight seven days before the start day (27 February).
        Touch("game_240201000000.txt", "game_240210120000_tag.txt", "game_240226235959.txt",
              "game_240227000000.txt", "game.txt", "game_notastamp.txt", "other_240101000000.log");

        LogManager.IsSupport = true;
        LogManager.Begin();

        Assert.Equal(
            ["game.txt", "game_240227000000.txt", "game_240305140709.txt", "game_notastamp.txt", "other_240101000000.log"],
            LogFiles());
        // The reused file was emptied before the header went in.
        Host.StepFrame();
        Assert.StartsWith("<HEADER>", ReadShared(LogManager.filePath()));
    }

    [Fact]
    public void A_restart_on_a_later_day_opens_a_new_file_and_rolls_the_week_old_one_into_it()
    {
        LogManager.IsSupport = true;
        LogManager.Begin();
        Host.StepFrame();

        Restart(s_start.AddDays(1));
        LogManager.IsSupport = true;
        LogManager.Begin();
        Assert.Equal(["game_240305140709.txt", "game_240306140709.txt"], LogFiles());

        Restart(s_start.AddDays(8));
        LogManager.IsSupport = true;
        LogManager.Begin();
        // On 13 March files before 6 March are old: the 5 March file becomes the new file.
        Assert.Equal(["game_240306140709.txt", "game_240313140709.txt"], LogFiles());
    }

    [Fact]
    public void Tags_rename_the_open_file_and_clearing_keeps_it_and_unstamped_names()
    {
        Touch("game_240304000000.txt", "game_x.txt");
        LogManager.IsSupport = true;
        LogManager.Begin();
        Debug.Log("before");
        Host.StepFrame();

        LogManager.ChangeFileTag("__table_3__");
        Assert.Equal(Path.Combine(LogFolder, "game_240305140709_table_3.txt"), LogManager.filePath());
        Debug.Log("after");
        LogManager.Flush("-----");
        var text = ReadShared(LogManager.filePath());
        Assert.Contains("before", text);
        Assert.Contains("after", text);
        Assert.EndsWith("-----\n", text);

        LogManager.ClearFiles();
        Assert.Equal(["game_240305140709_table_3.txt", "game_x.txt"], LogFiles());
    }

    [Fact]
    public void A_link_planted_at_the_log_files_name_is_replaced_not_written_through()
    {
        var outside = Path.Combine(Path.GetTempPath(), "zevuz-log-target-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(outside, "keep me");
        try
        {
            Directory.CreateDirectory(LogFolder);
            var name = Path.Combine(LogFolder, "game_240305140709.txt");
            File.CreateSymbolicLink(name, outside);

            LogManager.IsSupport = true;
            LogManager.Begin();
            Debug.Log("through the link?");
            Host.StepFrame();

            Assert.Equal("keep me", File.ReadAllText(outside));
            Assert.Null(new FileInfo(name).LinkTarget);
            Assert.StartsWith("<HEADER>", ReadShared(name));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Theory]
    [InlineData("__tag__", "tag")]
    [InlineData("a_b", "a_b")]
    [InlineData("_a_b_", "a_b")]
    [InlineData("plain", "plain")]
    public void File_names_lose_outer_underscores_only(string name, string expected) =>
        Assert.Equal(expected, FileLogAppender.FileLogPathUtil.FilterFileName(name));

    [Fact]
    public void Destroying_the_logger_writes_what_is_queued_and_stops_listening()
    {
        LogManager.IsSupport = true;
        LogManager.Begin();
        var path = LogManager.filePath();
        Debug.LogWarning("last words");
        LogManager.Destroy();
        Host.StepFrame();
        Debug.Log("after the end");
        Host.StepFrame();

        var text = ReadShared(path);
        Assert.Contains("<W> [", text);
        Assert.Contains("last words", text);
        Assert.DoesNotContain("after the end", text);
    }

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
