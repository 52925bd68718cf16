using System.Runtime.Versioning;
using Zevuz.Engine.Files;

namespace Zevuz.Engine.Tests;

/// <summary>
/// The listing the walks of folder trees go through: links are listed as themselves and never descended into, and an
/// entry past the system's limit is never handed on, so no call is made with a path that fails in an unexpected way.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class FolderWalkTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("zevuz-walk-").FullName;

    public void Dispose() => DeepTree.Remove(_root);

    [Fact]
    public void A_tree_is_walked_in_name_order_its_links_listed_and_never_descended_into()
    {
        Directory.CreateDirectory(Path.Combine(_root, "b", "inner"));
        File.WriteAllText(Path.Combine(_root, "b", "inner", "file"), "x");
        File.WriteAllText(Path.Combine(_root, "a.txt"), "x");
        // A loop: a walk that followed it would never end.
        Directory.CreateSymbolicLink(Path.Combine(_root, "b", "loop"), _root);
        File.CreateSymbolicLink(Path.Combine(_root, "c"), Path.Combine(_root, "nothing"));

        var walked = FolderWalk.Below(_root).Select(e => (e.Relative, e.IsFolder, e.IsLink)).ToList();

        Assert.Equal(
            [("a.txt", false, false), ("b", true, false), ("c", false, true), ("b/inner", true, false), ("b/loop", false, true), ("b/inner/file", false, false)],
            walked);
    }

    [Fact]
    public void An_entry_past_the_systems_limit_is_left_out_of_a_listing_and_refuses_a_walk_naming_it()
    {
        var file = DeepTree.PlantFile(_root, PathLimit.PathBytes + 1, ".txt", "x");
        var parent = Path.GetDirectoryName(file)!;
        var heard = new List<string>();

        Assert.Empty(FolderWalk.In(parent, heard.Add));
        var refused = Assert.Throws<PathTooLongException>(() => FolderWalk.Below(_root).ToList());

        var why = $"{file[..40]}…{file[^40..]} cannot be reached: the path is too long for the file system (4096 bytes; at most 4095)";
        Assert.Equal([why], heard);
        Assert.Equal(why, refused.Message);
    }
}
