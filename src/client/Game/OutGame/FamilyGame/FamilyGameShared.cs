using GLK;

namespace Zevuz.Client.Game.OutGame.FamilyGame;

/// <summary>The cross-promotion list's shared state.</summary>
public sealed class FamilyGameShared : Singleton<FamilyGameShared>
{
    private FamilyGameShared()
    {
    }

    /// <summary>Recommended game packages from the intro data.</summary>
    public Dictionary<string, bool> introRecommendInfo = new(StringComparer.Ordinal);
}
