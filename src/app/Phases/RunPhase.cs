using GLK;

namespace Zevuz.Phases;

/// <summary>Where a run is on its road, as its stop lines name it: a phase, and for a side trip its route.</summary>
public readonly record struct RunPhase
{
    /// <summary>The phases of the road, in the order a run reaches them.</summary>
    public enum Part
    {
        RoadToLobby,
        LobbyBeforeTable,
        Purchases,
        Table,
        LobbyAfterTable,
        Visit,
    }

    private RunPhase(Part of, pConst.Move route)
    {
        Of = of;
        Route = route;
    }

    /// <summary>The phase.</summary>
    public Part Of { get; }

    /// <summary>The side trip's route on a visit; none on the other phases.</summary>
    public pConst.Move Route { get; }

    public static RunPhase RoadToLobby => new(Part.RoadToLobby, pConst.Move.None);

    public static RunPhase LobbyBeforeTable => new(Part.LobbyBeforeTable, pConst.Move.None);

    public static RunPhase Purchases => new(Part.Purchases, pConst.Move.None);

    public static RunPhase Table => new(Part.Table, pConst.Move.None);

    public static RunPhase LobbyAfterTable => new(Part.LobbyAfterTable, pConst.Move.None);

    public static RunPhase Visit(pConst.Move route) => new(Part.Visit, route);

    /// <summary>The phase as a stop line names it ("the road to the lobby", "the visit Store").</summary>
    public override string ToString() => Of switch
    {
        Part.RoadToLobby => "the road to the lobby",
        Part.LobbyBeforeTable => "the lobby, before the table",
        Part.Purchases => "the purchases",
        Part.Table => "the table",
        Part.LobbyAfterTable => "the lobby after the table",
        _ => $"the visit {Route}",
    };
}
