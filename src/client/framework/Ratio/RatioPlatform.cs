namespace Zevuz.Client.Framework.Ratio;

/// <summary>A platform the scene's ratio root knows, and whether its own values are used.</summary>
public sealed class RatioPlatform
{
    public eRATIO_PLATFORM platform;
    public bool enabled;
}
