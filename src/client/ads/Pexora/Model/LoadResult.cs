namespace Pexora.Model;

/// <summary>A finished load; an interstitial's carries no unit id.</summary>
public sealed class LoadResult(string? UnitId) : EventArgs
{
    public string? UnitId { get; set; } = UnitId;

    public override string ToString() => $"LoadResult{{UnitId=\"{UnitId}\"}}";
}
