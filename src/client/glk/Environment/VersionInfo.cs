using System.Globalization;

namespace GLK;

/// <summary>The client's version: major and minor, and the Android version code made of them.</summary>
public readonly struct VersionInfo
{
    public readonly int majorVersion;
    public readonly int minorVersion;

    public VersionInfo(int major, int minor)
    {
        majorVersion = major;
        minorVersion = minor;
    }

    public int aosVersionCode => majorVersion * 100 + minorVersion;

    public string versionString => string.Format(CultureInfo.InvariantCulture, "{0}.{1}", majorVersion, minorVersion);

    public string fullVersionDesc => string.Format(CultureInfo.InvariantCulture, "{0}.{1}_{2}", majorVersion, minorVersion, aosVersionCode);

    public override string ToString() => fullVersionDesc;
}
