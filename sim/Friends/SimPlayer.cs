namespace Zevuz.Sim.Friends;

/// <summary>A simulated player the friends server knows: where it is, and what the game server says of it.</summary>
public sealed class SimPlayer
{
    public required long Gsn { get; init; }

    public string Nickname { get; set; } = "";

    /// <summary>Where the player is; none while offline.</summary>
    public SimPlayerLocation? Location { get; set; }

    /// <summary>The player's invitation option: true when it refuses friend-fight invitations ("option_info" "1").</summary>
    public bool BlocksInvites { get; set; }

    public int Level { get; set; } = 1;

    public long Money { get; set; } = 100_000;
}
