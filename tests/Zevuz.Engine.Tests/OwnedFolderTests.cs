/*
 * Checks what stopping the engine does to its root folder: one it made itself is deleted, one
 * given by the caller stays. The first two tests stop the host from EngineTest and start their own
 * without a root folder.
 */
using Zevuz.Engine.Files;
using Zevuz.Engine.Platform;

namespace Zevuz.Engine.Tests;

public class OwnedFolderTests : EngineTest
{
    [Fact]
    public void An_engine_without_a_root_folder_removes_the_one_it_made_when_it_stops()
    {
        Host.Dispose();
        var host = EngineHost.Start(new EngineOptions { Seed = 1 });
        var root = host.App.RootFolder;
        Assert.True(host.App.OwnsRootFolder);
        Assert.StartsWith(AppState.TemporaryParent, root, StringComparison.Ordinal);
        host.Prefs.SetInt("k", 1);
        File.WriteAllText(Path.Combine(host.App.CacheFolder, "file"), "x");

        host.Dispose();

        Assert.False(Directory.Exists(root));
    }

    [Fact]
    public void A_link_swapped_in_for_the_folder_it_made_is_left_when_it_stops_and_what_it_points_at()
    {
        Host.Dispose();
        var host = EngineHost.Start(new EngineOptions { Seed = 1 });
        var root = host.App.RootFolder;
        var outside = Directory.CreateDirectory(Path.Combine(Root, "outside")).FullName;
        File.WriteAllText(Path.Combine(outside, "theirs"), "x");
        // The real folder moves aside and a link takes its path, so a delete that followed the
        // link would empty the outside folder.
        Directory.Move(root, root + "-moved");
        File.CreateSymbolicLink(root, outside);
        try
        {
            host.Dispose();

            Assert.True(OwnFolder.IsLink(root));
            Assert.Equal([Path.Combine(outside, "theirs")], Directory.GetFileSystemEntries(outside));
        }
        finally
        {
            // File.Delete removes the link itself, not the folder it points at.
            File.Delete(root);
            Directory.Delete(root + "-moved", recursive: true);
        }
    }

    [Fact]
    public void A_chosen_root_folder_stays_with_what_the_engine_wrote()
    {
        Assert.False(Host.App.OwnsRootFolder);
        Host.Prefs.SetInt("k", 1);

        Host.Dispose();

        Assert.True(Directory.Exists(Root));
        // The file still being there shows that the data written under the root stays too.
        Assert.True(File.Exists(Path.Combine(Root, "data", Path.GetFileName(Host.Prefs.FilePath))));
    }
}
