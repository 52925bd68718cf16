namespace Zevuz;

// Who the simulator's player is.
public sealed partial class AppOptions
{
    /// <summary>The simulator's player is new: the new-user care programme runs.</summary>
    public bool NewPlayer { get; private set; }

    private string? ParsePlayer(string? kind)
    {
        if (kind is not ("new" or "regular"))
            return "--player needs new or regular";
        NewPlayer = kind == "new";
        return null;
    }
}
