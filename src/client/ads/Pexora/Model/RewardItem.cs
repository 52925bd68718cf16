using System.Globalization;

namespace Pexora.Model;

/// <summary>The reward the native side reports for a rewarded video.</summary>
public sealed class RewardItem(string? UnitId, string? Type, long Amount) : EventArgs
{
    public string? UnitId { get; set; } = UnitId;

    public string? Type { get; set; } = Type;

    public long Amount { get; set; } = Amount;

    public override string ToString() =>
        $"RewardItem{{UnitId=\"{UnitId}\", Type=\"{Type}\", Amount=\"{Amount.ToString(CultureInfo.InvariantCulture)}\"}}";
}
