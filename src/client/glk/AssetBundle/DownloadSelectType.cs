namespace GLK.AssetBundle;

/// <summary>The player's answer to the mobile-data download prompt.</summary>
public enum DownloadSelectType
{
    None = 0,
    Ignore = 1,
    Download = 2,
}
