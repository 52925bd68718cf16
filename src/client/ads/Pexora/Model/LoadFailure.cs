namespace Pexora.Model;

/// <summary>A failed load; an interstitial's unit id is the empty text.</summary>
public sealed class LoadFailure(string? UnitId, PexoraError? Error) : EventArgs
{
    public string? UnitId { get; set; } = UnitId;

    public PexoraError? Error { get; set; } = Error;

    public override string ToString() => $"LoadFailure{{Error=\"{Error}\"}}";
}
