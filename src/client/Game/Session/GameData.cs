using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;

namespace Zevuz.Client.Game.Session;

/// <summary>The game's session records beside the framework's.</summary>
public class GameData : GameData_0
{
    private static Definition.JackpotData? s_jackpotData;

    static GameData()
    {
        EngineHost.RegisterReset(() => s_jackpotData = null);
    }

    protected GameData()
    {
    }

    /// <summary>The jackpots of the two games.</summary>
    public static Definition.JackpotData jackpotData
    {
        get => s_jackpotData ??= new Definition.JackpotData();
        set => s_jackpotData = value;
    }
}
