namespace Pexora.Model;

/// <summary>The status of an ad unit; available only when live and active.</summary>
public sealed class UnitStatus(bool Live, bool Active)
{
    public bool Live { get; set; } = Live;

    public bool Active { get; set; } = Active;

    public override string ToString() => $"UnitStatus{{Live=\"{Live}\", Active=\"{Active}\"}}";
}
