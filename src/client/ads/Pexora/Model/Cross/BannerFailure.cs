/*
 * Carries the banner type and the error of a failed show. A null Error is legal and prints as
 * empty text between the quotes.
 */
using System.Globalization;

namespace Pexora.Model.Cross;

/// <summary>A cross-promotion banner that failed to show.</summary>
public sealed class BannerFailure(int BannerType, PexoraError? Error) : EventArgs
{
    public int BannerType { get; set; } = BannerType;

    public PexoraError? Error { get; set; } = Error;

    public override string ToString() => $"BannerFailure{{BannerType=\"{BannerType.ToString(CultureInfo.InvariantCulture)}\"Error=\"{Error}\"}}";
}
