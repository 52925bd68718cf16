/*
 * Tests Host.App, the engine's view of the application around it: start options, folders, opened
 * addresses, network reachability and quitting. The tests set or trigger something on the host and
 * read it back. Only the first one starts a host with options of its own; the others use the one
 * the test base provides.
 */
using Zevuz.Engine.Platform;

namespace Zevuz.Engine.Tests;

public class AppStateTests : EngineTest
{
    [Fact]
    public void Settings_and_folders_come_from_the_start_options()
    {
        // The root folder is carried over from the given options, since the data and cache folders
        // are expected below Root.
        StartHost(o => new EngineOptions
        {
            RootFolder = o.RootFolder,
            Platform = RunPlatform.IOS,
            IsRelease = false,
            Edition = "ONE_STORE",
            Version = "2.3.4",
            CommandLine = ["-token", "abc"],
        });
        var app = Host.App;
        Assert.Equal(RunPlatform.IOS, app.Platform);
        Assert.True(app.IsMobile);
        Assert.False(app.IsRelease);
        Assert.Equal("ONE_STORE", app.Edition);
        Assert.Equal("2.3.4", app.Version);
        Assert.Equal(["-token", "abc"], app.CommandLine);
        Assert.Equal(Path.Combine(Root, "data"), app.DataFolder);
        Assert.Equal(Path.Combine(Root, "cache"), app.CacheFolder);
        Assert.True(Directory.Exists(app.DataFolder));
        Assert.True(Directory.Exists(app.CacheFolder));
    }

    [Fact]
    public void Opened_addresses_are_recorded_and_reachability_is_settable()
    {
        var heard = new List<string>();
        // Subscribed before the call, so the event and the recorded list must agree entry for
        // entry.
        Host.App.UrlOpened += heard.Add;
        Host.App.OpenUrl("market://details?id=x");
        Assert.Equal(["market://details?id=x"], Host.App.OpenedUrls);
        Assert.Equal(heard, Host.App.OpenedUrls);

        Assert.Equal(NetReach.LocalNetwork, Host.App.Reachability);
        Host.App.Reachability = NetReach.CarrierData;
        Assert.Equal(NetReach.CarrierData, Host.App.Reachability);
    }

    [Fact]
    public void Quit_saves_the_preferences()
    {
        Host.Prefs.SetInt("k", 3);
        Host.App.Quit();
        // The preferences were never saved explicitly, so this file shows that Quit wrote them.
        Assert.True(File.Exists(Host.Prefs.FilePath));
    }
}
