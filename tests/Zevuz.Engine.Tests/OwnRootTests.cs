using System.Runtime.Versioning;
using Zevuz.Engine.Files;

namespace Zevuz.Engine.Tests;

/// <summary>
/// Every write of the app's folders goes through the root it was given: a path outside it, the root itself, or any
/// path once the root is closed is refused with an <see cref="IOException"/> and nothing is written, whether the
/// writes go through the root's handle or by path (a system without the calls); a root at "/" holds like any other.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class OwnRootTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-roots-").FullName;

    public OwnRootTests()
    {
        foreach (var folder in (string[])[Path.Combine(Inside, "data"), Beside])
        {
            Directory.CreateDirectory(Path.Combine(folder, "sub"));
            File.WriteAllText(Path.Combine(folder, "theirs.txt"), "untouched");
            File.WriteAllText(Path.Combine(folder, "sub", "inner.txt"), "untouched");
        }
        File.WriteAllText(Source, "copied");
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Inside => Path.Combine(_dir, "root");

    // Its name begins with the root's: only a whole entry of the root is inside it.
    private string Beside => Inside + "-beside";

    private string Source => Path.Combine(_dir, "source.txt");

    public static TheoryData<string, string> WaysAndWrites()
    {
        var table = new TheoryData<string, string>();
        foreach (var way in (string[])["through the handle", "by path"])
        {
            foreach (var write in s_writes.Keys)
                table.Add(way, write);
        }
        return table;
    }

    // Each write a root offers, aimed at a folder that holds "theirs.txt" and "sub/inner.txt".
    private static readonly Dictionary<string, Action<OwnRoot, string, string>> s_writes = new()
    {
        ["a whole file"] = (root, folder, _) => AtomicFile.WriteAllText(root, Path.Combine(folder, "theirs.txt"), "written"),
        ["a file opened to append"] = (root, folder, _) => root.OpenToWrite(Path.Combine(folder, "theirs.txt"), FileMode.Append).Dispose(),
        ["a new file opened"] = (root, folder, _) => root.OpenToWrite(Path.Combine(folder, "new.txt"), FileMode.CreateNew).Dispose(),
        ["a folder made"] = (root, folder, _) => root.CreateFolder(Path.Combine(folder, "made", "below")),
        ["a file removed"] = (root, folder, _) => root.DeleteFile(Path.Combine(folder, "theirs.txt")),
        ["a file renamed"] = (root, folder, _) => root.MoveFile(Path.Combine(folder, "theirs.txt"), Path.Combine(folder, "moved.txt")),
        ["a tree removed"] = (root, folder, _) => root.DeleteFolderTree(Path.Combine(folder, "sub")),
        ["a file copied in"] = (root, folder, source) => root.CopyFile(source, Path.Combine(folder, "theirs.txt"), overwrite: true),
    };

    private static OwnRoot Open(string way, string folder) => way == "by path" ? OwnRoot.OpenByPath(folder) : OwnRoot.Open(folder);

    [Theory]
    [MemberData(nameof(WaysAndWrites))]
    public void A_write_outside_the_root_is_refused_and_nothing_is_written_there(string way, string write)
    {
        using var root = Open(way, Inside);
        var before = Snapshot();

        // Climbs out through ".." to a folder whose name only begins like the root's.
        var refused = Assert.Throws<IOException>(() => s_writes[write](root, Path.Combine(Inside, "data", "..", "..", "root-beside"), Source));

        Assert.StartsWith(Beside + "/", refused.Message, StringComparison.Ordinal);
        Assert.EndsWith($" is outside the folder the app writes in ({Inside}); refused", refused.Message, StringComparison.Ordinal);
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [MemberData(nameof(WaysAndWrites))]
    public void A_root_already_closed_refuses_every_write_and_nothing_is_written(string way, string write)
    {
        var root = Open(way, Inside);
        root.Dispose();
        var before = Snapshot();

        var refused = Assert.Throws<IOException>(() => s_writes[write](root, Path.Combine(Inside, "data"), Source));

        Assert.StartsWith($"the folder the app writes in ({Inside}) is closed; {Path.Combine(Inside, "data")}", refused.Message, StringComparison.Ordinal);
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData("through the handle")]
    [InlineData("by path")]
    public void The_root_itself_is_there_already_and_is_never_removed(string way)
    {
        using var root = Open(way, Inside);

        root.CreateFolder(Inside + "/");
        Assert.Throws<IOException>(() => root.DeleteFolderTree(Inside));
        Assert.Throws<IOException>(() => root.DeleteFile(Inside));

        Assert.Equal("untouched", File.ReadAllText(Path.Combine(Inside, "data", "theirs.txt")));
    }

    [Fact]
    public void A_root_closed_while_a_writer_goes_on_refuses_with_an_io_error_never_a_disposed_object()
    {
        var path = Path.Combine(Inside, "data", "busy.txt");
        for (var round = 0; round < 100; round++)
        {
            var root = OwnRoot.Open(Inside);
            using var wrote = new ManualResetEventSlim();
            Exception? ended = null;
            var writer = new Thread(() =>
            {
                while (true)
                {
                    try
                    {
                        AtomicFile.WriteAllText(root, path, "busy");
                        root.CreateFolder(Path.Combine(Inside, "data", "sub"));
                        wrote.Set();
                    }
                    catch (Exception ex)
                    {
                        ended = ex;
                        wrote.Set();
                        return;
                    }
                }
            });
            writer.Start();
            Assert.True(wrote.Wait(EngineTest.s_deadline), "the writer wrote");
            root.Dispose();
            Assert.True(writer.Join(EngineTest.s_deadline), "the writer ended");

            Assert.IsAssignableFrom<IOException>(ended);
            Assert.Contains("is closed", ended!.Message, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_root_at_the_top_of_the_file_system_takes_writes_below_it_and_follows_no_link_on_the_way()
    {
        // Walked from "/" one entry at a time, the test's folder must be reached by its own path, with no link on the way.
        var real = RealPath(Inside);
        var outside = Path.Combine(_dir, "outside");
        Directory.CreateDirectory(outside);
        Directory.CreateSymbolicLink(Path.Combine(Inside, "link"), outside);
        using var root = OwnRoot.Open("/");
        Assert.True(root.ThroughHandle);

        AtomicFile.WriteAllText(root, Path.Combine(real, "data", "top.txt"), "from the top");
        var refused = Assert.Throws<IOException>(() => AtomicFile.WriteAllText(root, Path.Combine(real, "link", "x.txt"), "not there"));

        Assert.Equal("from the top", File.ReadAllText(Path.Combine(Inside, "data", "top.txt")));
        Assert.Equal($"{Path.Combine(real, "link")} is not a folder (a link or a file stands there)", refused.Message);
        Assert.Empty(Directory.GetFileSystemEntries(outside));
    }

    private static string RealPath(string path)
    {
        var real = "/";
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            var next = Path.Combine(real, part);
            real = new DirectoryInfo(next).ResolveLinkTarget(returnFinalTarget: true) is { } target ? RealPath(target.FullName) : next;
        }
        return real;
    }

    // Every entry under the test's folder with what a file holds, so that any change shows.
    private string[] Snapshot() =>
        Directory.GetFileSystemEntries(_dir, "*", SearchOption.AllDirectories)
            .Select(p => File.Exists(p) ? $"{p} = {File.ReadAllText(p)}" : p)
            .Order(StringComparer.Ordinal)
            .ToArray();
}
