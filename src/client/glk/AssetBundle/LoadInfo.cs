using System.Globalization;

namespace GLK.AssetBundle;

/// <summary>The bundle loader's progress record, handed to its progress handler.</summary>
public class LoadInfo
{
    private static readonly CultureInfo s_korean = CultureInfo.GetCultureInfo("ko-KR");

    public LoadState State;
    public ulong TotalSize;
    public ulong LoadedSize;
    public int TotalCount;
    public int LoadedCount;

    /// <summary>More than 999 bytes to download: the size at which the mobile-data prompt shows.</summary>
    public bool BundleSizeOver => TotalSize > 999;

    /// <summary>Clears the size check's sums; <see cref="LoadedSize"/> and <see cref="State"/> stay.</summary>
    public void Initialize()
    {
        TotalSize = 0;
        TotalCount = 0;
        LoadedCount = 0;
    }

    /// <summary>The size text of <see cref="TotalSize"/> in powers of 1000: "999Byte", "1.00KB", "2.50MB", "1.00GB".</summary>
    public string GetUpdateSize()
    {
        var size = TotalSize;
        if (size < 1_000)
            return string.Format(s_korean, "{0}Byte", size);
        if (size < 1_000_000)
            return string.Format(s_korean, "{0:0.00}KB", size / 1_000f);
        if (size < 1_000_000_000)
            return string.Format(s_korean, "{0:0.00}MB", size / 1_000_000f);
        return string.Format(s_korean, "{0:0.00}GB", size / 1_000_000_000f);
    }
}
