/*
 * Pairs the unit id with the error of a failed show; either may be null and prints empty.
 */
namespace Pexora.Model;

/// <summary>A show that failed.</summary>
public sealed class ShowFailure(string? UnitId, PexoraError? Error) : EventArgs
{
    public string? UnitId { get; set; } = UnitId;

    public PexoraError? Error { get; set; } = Error;

    public override string ToString() => $"ShowFailure{{UnitId=\"{UnitId}\", Error=\"{Error}\"}}";
}
