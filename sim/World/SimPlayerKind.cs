namespace Zevuz.Sim.World;

/// <summary>The world's player: a regular one, a new user (the care programme runs), or one short of money for the road's channel.</summary>
public enum SimPlayerKind
{
    Regular,
    New,
    ShortOfMoney,
}
