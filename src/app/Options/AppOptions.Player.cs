namespace Zevuz.Options;

// Who the simulator's player is.
public sealed partial class AppOptions
{
    /// <summary>The simulator's player is new: the new-user care programme runs.</summary>
    public bool NewPlayer { get; private set; }

    /// <summary>The simulator's player carries too little money for the road's channel and keeps the rest in the safe box.</summary>
    public bool ShortOfMoney { get; private set; }

    /// <summary>The kind as given ("Short-Of-Money" stays so), for the refusals that name it; none when not given.</summary>
    public string? PlayerGiven { get; private set; }

    private string? ParsePlayer(string? kind)
    {
        var name = kind?.ToLowerInvariant();
        if (name is not ("new" or "regular" or "short-of-money"))
            return "--player needs new, regular or short-of-money" + OptionChecks.Quoted("--player", kind);
        PlayerGiven = kind;
        NewPlayer = name == "new";
        ShortOfMoney = name == "short-of-money";
        return null;
    }
}
