namespace Zevuz.Engine.Platform;

/// <summary>
/// The device as the engine reports it: model and graphics names, the operating system, the screen
/// orientation settings (each change of <see cref="Orientation"/> is kept in order) and the text
/// editor's copy buffer. Tests set what the device reports.
/// </summary>
public sealed class DeviceState
{
    private readonly List<ScreenOrientation> _orientationChanges = new();
    private ScreenOrientation _orientation = ScreenOrientation.AutoRotation;
    private string? _operatingSystem;

    public string Model { get; set; } = "Zevuz Headless";

    public string GraphicsDeviceName { get; set; } = "Null Device";

    public string GraphicsDeviceType { get; set; } = "Null";

    /// <remarks>Read on first use: the system's description is looked up from files, which the engine's start need not wait for.</remarks>
    public string OperatingSystem
    {
        get => _operatingSystem ??= System.Runtime.InteropServices.RuntimeInformation.OSDescription;
        set => _operatingSystem = value;
    }

    /// <summary>How the device is held.</summary>
    public DeviceOrientation PhysicalOrientation { get; set; } = DeviceOrientation.LandscapeLeft;

    public bool AutorotateToPortrait { get; set; } = true;

    public bool AutorotateToPortraitUpsideDown { get; set; } = true;

    public bool AutorotateToLandscapeLeft { get; set; } = true;

    public bool AutorotateToLandscapeRight { get; set; } = true;

    /// <summary>The screen orientation the application asked for last.</summary>
    public ScreenOrientation Orientation
    {
        get => _orientation;
        set
        {
            _orientation = value;
            _orientationChanges.Add(value);
        }
    }

    public IReadOnlyList<ScreenOrientation> OrientationChanges => _orientationChanges;

    /// <summary>The engine's own copy buffer (what a text field's copy puts there).</summary>
    public string CopyBuffer { get; set; } = "";
}
