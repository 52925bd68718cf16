namespace Pexora.Model;

/// <summary>An opened or closed ad.</summary>
public sealed class ShowResult(string? UnitId) : EventArgs
{
    public string? UnitId { get; set; } = UnitId;

    public override string ToString() => $"ShowResult{{UnitId=\"{UnitId}\"}}";
}
