namespace Zevuz.Sim.WebGateway;

/// <summary>
/// A scripted answer for one path: the JSON text to send (none: the path's fixture file), a fault
/// that spoils it, and a delay before it goes out.
/// </summary>
public sealed record WebAnswer(string? Json = null, WebFault Fault = WebFault.None, TimeSpan Delay = default)
{
    /// <summary>Left in the script after use; false answers once and falls back to the fixture.</summary>
    public bool Repeat { get; init; } = true;
}
