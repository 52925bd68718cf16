using System.Globalization;
using GLK;
using Zevuz.Engine;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Platform;

namespace Zevuz;

/// <summary>
/// One run of the headless player: boots the engine with the client's settings, drives frames in
/// real time and prints what a player would see, then says how far the client's road goes.
/// </summary>
public sealed class AppRun
{
    /// <summary>Name of the first scene the client loads.</summary>
    public const string FirstScene = "Splash";

    private readonly AppOptions _options;
    private readonly TextWriter _out;
    private readonly DateTime _started = DateTime.Now;

    public AppRun(AppOptions options, TextWriter output)
    {
        _options = options;
        _out = output;
    }

    public int Run()
    {
        PinCulture();
        ApplyBuildSettings();
        using var host = EngineHost.Start(new EngineOptions
        {
            RootFolder = _options.DataDir,
            Platform = _options.Platform switch
            {
                BuildPlatformInfo.Platform.iOS => RunPlatform.IOS,
                BuildPlatformInfo.Platform.PC => RunPlatform.WindowsPlayer,
                _ => RunPlatform.Android,
            },
            IsRelease = !_options.TestBuild,
            Edition = _options.Edition.ToString(),
            Version = pConst.Version.info.versionString,
        });
        host.Log.MinKind = _options.LogLevel;
        Zevuz.Client.Game.UIFrameworkTemplates.Register(host);
        host.Log.Received += entry => Print($"log {entry.Kind}: {entry.Message}");
        host.Scenes.SceneLoaded += (scene, mode) => Print($"scene {scene.Name} loaded ({mode})");

        Print($"engine started: {_options.Platform} {(_options.TestBuild ? "test" : "release")} build, edition {_options.Edition} " +
              $"({GLK_Environment_0.GetStoreFullString(_options.Edition)}), data in {host.App.DataFolder}");
        if (_options.VersionUrl != null)
            Print($"version file: {_options.VersionUrl}");

        if (!host.Scenes.IsRegistered(FirstScene))
        {
            host.StepFrame();
            Print($"the client goes no further today: its first scene \"{FirstScene}\" is not built yet");
            return 0;
        }

        host.Scenes.Load(FirstScene);
        host.RunRealTime(timeoutSeconds: Math.Min(_options.TimeoutSeconds, 1));
        Print("done");
        return 0;
    }

    private void ApplyBuildSettings()
    {
        BuildEnv.Reset();
        BuildEnv.SetPlatform(_options.Platform);
        BuildEnv.IsRelease = !_options.TestBuild;
        GLK_Environment_0.Asset = new GLK_Environment { storeType = _options.Edition };
        GLK_Environment_0.ResetInstance();
    }

    /// <summary>Money, numbers and dates format as in Korea on every machine.</summary>
    public static void PinCulture()
    {
        var korean = CultureInfo.GetCultureInfo("ko-KR");
        CultureInfo.DefaultThreadCurrentCulture = korean;
        CultureInfo.DefaultThreadCurrentUICulture = korean;
        CultureInfo.CurrentCulture = korean;
        CultureInfo.CurrentUICulture = korean;
    }

    private void Print(string line)
    {
        var elapsed = DateTime.Now - _started;
        _out.WriteLine($"[{elapsed.TotalSeconds,7:0.000}s] {line}");
    }
}
