/*
 * Runs the app without a data folder and checks that the temporary root folder it used is gone
 * afterwards, whether the run succeeds, fails or restarts midway. The run tests learn the folder
 * from the app's printed output, so they first need a "data in" line, then check the exit code and
 * the disk. The removal test starts no app: it calls the clean-up directly on folders it makes
 * itself.
 */
using System.Text.RegularExpressions;
using Zevuz.Engine.Platform;
using Zevuz.Output;

namespace EndToEnd.Tests;

public partial class TemporaryFolderTests
{
    /// <summary>
    /// With Multiline, $ matches only before \n and the dot accepts \r, so a Windows line end stays
    /// in the dir group until the caller trims it.
    /// </summary>
    [GeneratedRegex(@"data in (?<dir>.+)$", RegexOptions.Multiline)]
    private static partial Regex DataFolderLine();

    private static (int Code, string Folder) RunWithoutDataDir(params string[] args)
    {
        var (code, text) = AppOutput.RunWithoutDataDir(args);
        var match = DataFolderLine().Match(text);
        Assert.True(match.Success, text);
        // The data folder sits in the run's root folder.
        return (code, Path.GetDirectoryName(match.Groups["dir"].Value.TrimEnd('\r'))!);
    }

    [Fact]
    public async Task RunsWithoutADataFolderLeaveNoFolderBehindAlsoAfterAFailedRoad()
    {
        // The two runs go side by side.
        var road = Task.Run(() => RunWithoutDataDir());
        // Port 1 on the local machine is expected to refuse the version request, which gives the
        // failed road its exit code 1.
        var stopped = Task.Run(() => RunWithoutDataDir("--version-url", "http://127.0.0.1:1/appversion/tqb.txt"));
        var (done, first) = await road;
        var (failed, second) = await stopped;

        Assert.Equal(0, done);
        Assert.Equal(1, failed);
        // Separate folders make the two existence checks below independent of each other.
        Assert.NotEqual(first, second);
        Assert.False(Directory.Exists(first), first);
        Assert.False(Directory.Exists(second), second);
        Assert.StartsWith(Path.GetTempPath(), first, StringComparison.Ordinal);
    }

    // The folder the engine made stands directly in the temporary folder; one named alike anywhere else is not the app's.
    [Fact]
    public void The_apps_removal_takes_a_folder_directly_in_the_temporary_folder_and_leaves_one_below_another()
    {
        var direct = Directory.CreateTempSubdirectory(AppState.TemporaryPrefix).FullName;
        var parent = Directory.CreateTempSubdirectory("zevuz-removal-").FullName;
        // Both names begin with the app's prefix, so only the parent folder tells them apart.
        var below = Directory.CreateDirectory(Path.Combine(parent, AppState.TemporaryPrefix + "below")).FullName;
        File.WriteAllText(Path.Combine(direct, "file"), "x");
        File.WriteAllText(Path.Combine(below, "file"), "x");
        try
        {
            AppFolders.RemoveTemporary(direct);
            AppFolders.RemoveTemporary(below);

            Assert.False(Directory.Exists(direct), direct);
            Assert.True(File.Exists(Path.Combine(below, "file")), below);
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
            // Directory.Delete throws on a missing folder, and a passing test has already removed
            // this one.
            if (Directory.Exists(direct))
                Directory.Delete(direct, recursive: true);
        }
    }

    // The faults that start the app again on the same folder between pay and credit.
    [Theory]
    [InlineData("restart-after-pay")]
    [InlineData("drop-market-answer")]
    [InlineData("drop-credit-answer")]
    public void A_purchase_run_that_restarts_the_app_leaves_no_folder_behind(string fault)
    {
        var (code, folder) = RunWithoutDataDir("--fault", fault);

        Assert.Equal(0, code);
        Assert.False(Directory.Exists(folder), folder);
    }
}
