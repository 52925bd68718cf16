/*
 * Tests AtomicFile, which writes by way of a temporary file next to the target. A write either
 * replaces the whole file or throws and leaves the old content in place. Each test works in its
 * own temporary folder, opened as an OwnRoot.
 */
using System.Text;
using Zevuz.Engine.Files;

namespace Zevuz.Engine.Tests;

public class AtomicFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-atomic-").FullName;
    private readonly OwnRoot _root;

    public AtomicFileTests() => _root = OwnRoot.Open(_dir);

    public void Dispose()
    {
        // The root is closed before the folder it was opened on is deleted.
        _root.Dispose();
        Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void A_write_replaces_the_file_whole_and_leaves_no_temporary_file()
    {
        var path = Path.Combine(_dir, "data.txt");
        File.WriteAllText(path, "old");

        AtomicFile.WriteAllText(_root, path, "새 내용");

        Assert.Equal(Encoding.UTF8.GetBytes("새 내용"), File.ReadAllBytes(path));
        Assert.False(File.Exists(AtomicFile.TempPathOf(path)));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_reports_the_error()
    {
        var path = Path.Combine(_dir, "data.txt");
        File.WriteAllText(path, "old");
        // A folder at the temporary file's path makes the write fail, and the old file must
        // survive that.
        Directory.CreateDirectory(AtomicFile.TempPathOf(path));

        Assert.ThrowsAny<Exception>(() => AtomicFile.WriteAllBytes(_root, path, [1, 2, 3]));

        Assert.Equal("old", File.ReadAllText(path));
    }
}
