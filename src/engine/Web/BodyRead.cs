namespace Zevuz.Engine.Web;

/// <summary>What a bounded body read gave: the body, or why there is none (and whether it was too large).</summary>
public readonly record struct BodyRead(byte[]? Body, string? Error, bool TooLarge)
{
    internal static BodyRead Over(string error) => new(null, "Body too large: " + error, true);
}
