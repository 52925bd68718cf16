using GLK;

namespace Zevuz.Client.Framework.FamilyGame;

/// <summary>The cross-promotion list's state: which recommended apps are installed and the last answer's entries.</summary>
public abstract class FamilyGameShared_0<T> : Singleton<T> where T : FamilyGameShared_0<T>
{
    /// <summary>Install answers still awaited from the iOS side.</summary>
    public int countCheckGameInstall = -1;

    /// <summary>Recommended apps (package names, on iOS address schemes) in the intro's order, each with whether it is installed.</summary>
    public OrderedDictionary<string, bool> introRecommendInfo = new(StringComparer.Ordinal);

    public List<FamilyGameInfo> familyGameInfoList = [];
    public int limitGameCount = 3;
    public int moreGamesSSN = 999;
}
