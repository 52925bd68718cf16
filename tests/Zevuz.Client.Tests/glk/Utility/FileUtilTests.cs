/*
 * Checks where FileUtil places, reads and finds files, and how FindObject looks up scene objects.
 * The file tests work on real folders taken from Host.App, so they create what they need before
 * they look for it. The expected paths are derived from those same folders, which keeps the tests
 * independent of where the host puts them.
 */
using GLK;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.glk.Utility;

public class FileUtilTests : EngineRestartTest
{
    [Fact]
    public void Documents_files_sit_beside_the_platforms_data_folder()
    {
        var app = Host.App;
        Assert.Equal(Path.GetDirectoryName(app.DataFolder) + "/a.txt", FileUtil.PathForDocumentsFile("a.txt"));

        // The platform is read at each call, so setting it here changes the next path: on PC the
        // file goes beside the content folder instead of the data folder.
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        Assert.Equal(Path.GetDirectoryName(app.ContentFolder) + "/a.txt", FileUtil.PathForDocumentsFile("a.txt"));

        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.iOS);
        // On iOS the path climbs two levels: a content folder /x/app/Data gives
        // /x/Documents/a.txt.
        var bundle = Path.GetDirectoryName(app.ContentFolder)!;
        Assert.Equal(Path.GetDirectoryName(bundle) + "/Documents/a.txt", FileUtil.PathForDocumentsFile("a.txt"));
    }

    [Fact]
    public void Only_the_first_line_is_read_back_and_a_missing_file_reads_null()
    {
        Assert.Null(FileUtil.ReadStringFromFile("none.txt"));
        Assert.False(FileUtil.IsExists("line.txt"));
        FileUtil.WriteStringToFile("first\nsecond", "line.txt");
        Assert.True(FileUtil.IsExists("line.txt"));
        Assert.Equal("first", FileUtil.ReadStringFromFile("line.txt"));
        Assert.Equal("first\nsecond" + System.Environment.NewLine, File.ReadAllText(FileUtil.PathForDocumentsFile("line.txt")));
        // The second text is shorter on purpose: if writing did not truncate the file, the tail of
        // the first would remain.
        FileUtil.WriteStringToFile("short", "line.txt");
        Assert.Equal("short" + System.Environment.NewLine, File.ReadAllText(FileUtil.PathForDocumentsFile("line.txt")));
    }

    [Fact]
    public void Asset_paths_and_resources_folders_are_found_under_the_data_folder()
    {
        var data = Host.App.ContentFolder;
        Directory.CreateDirectory(Path.Combine(data, "UI", "Resources", "Icons"));
        Directory.CreateDirectory(Path.Combine(data, "Resources"));
        // Only a folder named exactly Resources counts, so this longer name must not be listed.
        Directory.CreateDirectory(Path.Combine(data, "Sound", "ResourcesOld"));
        // Links are never followed: a loop back to the folder would list its Resources again at every turn.
        Directory.CreateSymbolicLink(Path.Combine(data, "Sound", "loop"), data);

        // The order of a directory listing is not guaranteed, so the paths are sorted, and made
        // relative to compare with short names.
        var found = FileUtil.GetResourcesDirectories().Select(p => Path.GetRelativePath(data, p)).Order().ToArray();
        Assert.Equal(["Resources", Path.Combine("UI", "Resources")], found);
        Assert.True(FileUtil.PathIsDirectory(Path.Combine(data, "UI")));

        Assert.Equal("Assets/UI/Resources", FileUtil.AssetsRelativePath(data + "/UI/Resources"));
        var error = Assert.Throws<ArgumentException>(() => FileUtil.AssetsRelativePath("/elsewhere/x"));
        Assert.Equal("absolutePath", error.ParamName);
        // ArgumentException appends the parameter name to its message, so only the beginning is
        // compared.
        Assert.StartsWith("Full path does not contain the current project's Assets folder", error.Message);
    }

    [Fact]
    public void Scene_objects_are_found_inactive_and_children_only_one_level_down()
    {
        var scene = new EngineObject("ZevovScene");
        scene.SetActive(false);
        var child = new EngineObject("Seat", scene);
        // Deck is a grandchild of the scene object, so the lookup from the scene must miss it
        // although it exists.
        _ = new EngineObject("Deck", child);

        Assert.Same(scene, FindObject.FindSceneObject("ZevovScene"));
        Assert.Null(FindObject.FindSceneObject("Nothing"));
        Assert.Same(child, FindObject.FindSceneObject(scene, "Seat"));
        Assert.Null(FindObject.FindSceneObject(scene, "Deck"));
        Assert.Null(FindObject.FindSceneObject(null, "Seat"));
        Assert.Null(FindObject.FindSceneObjectWithTag("Player"));
    }
}
