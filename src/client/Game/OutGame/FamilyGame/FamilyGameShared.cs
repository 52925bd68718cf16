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

    /// <summary>Installed-app answers still awaited from the iOS side.</summary>
    public int countCheckGameInstall;
}
