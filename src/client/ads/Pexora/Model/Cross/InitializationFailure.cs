/*
 * Hands a failed initialisation's error to event subscribers; a null Error prints as Error="".
 */
namespace Pexora.Model.Cross;

/// <summary>A failed cross-promotion initialisation.</summary>
public sealed class InitializationFailure(PexoraError? Error) : EventArgs
{
    public PexoraError? Error { get; set; } = Error;

    public override string ToString() => $"InitializationFailure{{Error=\"{Error}\"}}";
}
