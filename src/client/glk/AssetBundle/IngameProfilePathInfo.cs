namespace GLK.AssetBundle;

/// <summary>Names the bundle of in-game profile pictures.</summary>
public class IngameProfilePathInfo : BundlePathInfo
{
    public IngameProfilePathInfo()
    {
    }

    public IngameProfilePathInfo(string? bundleName)
        : base(bundleName)
    {
    }
}
