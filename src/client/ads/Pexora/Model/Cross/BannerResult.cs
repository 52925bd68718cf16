using System.Globalization;

namespace Pexora.Model.Cross;

/// <summary>A cross-promotion banner opened, or the user left the application from it.</summary>
public sealed class BannerResult(int BannerType) : EventArgs
{
    public int BannerType { get; set; } = BannerType;

    public override string ToString() => $"BannerResult{{BannerType=\"{BannerType.ToString(CultureInfo.InvariantCulture)}\"}}";
}
