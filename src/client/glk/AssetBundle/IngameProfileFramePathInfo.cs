namespace GLK.AssetBundle;

/// <summary>Names the bundle of profile frames.</summary>
public class IngameProfileFramePathInfo : BundlePathInfo
{
    public IngameProfileFramePathInfo()
    {
    }

    public IngameProfileFramePathInfo(string? bundleName)
        : base(bundleName)
    {
    }
}
