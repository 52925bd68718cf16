/*
 * Carries a closed banner's type and flag. The initialisers read the constructor parameters,
 * ToString the properties, so later changes show in the text.
 */
using System.Globalization;

namespace Pexora.Model.Cross;

/// <summary>A cross-promotion banner closed.</summary>
public sealed class BannerCloseResult(int BannerType, int Flag) : EventArgs
{
    public int BannerType { get; set; } = BannerType;

    public int Flag { get; set; } = Flag;

    public override string ToString() =>
        $"BannerCloseResult{{BannerType=\"{BannerType.ToString(CultureInfo.InvariantCulture)}\"Flag=\"{Flag.ToString(CultureInfo.InvariantCulture)}\"}}";
}
