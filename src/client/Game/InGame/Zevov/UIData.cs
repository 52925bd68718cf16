using Zevuz.Client.Framework.Session;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table's lookup data, one per table scene.</summary>
public class UIData : Behavior
{
    private static UIData? s_instance;

    static UIData()
    {
        EngineHost.RegisterReset(() => s_instance = null);
    }

    public static UIData? Instance => s_instance;

    public int roomType;
    public bool myFirstEntry;
    public int lastBetSeat;

    /// <summary>The current channel's game rule: 0 two cards, 1 three cards.</summary>
    public int gameRule => GameData_0.categoryInfo.gameRule;

    protected override void Awake() => s_instance = this;

    /// <summary>Drops the handlers the lookup data registered with the table state.</summary>
    public void LeaveScene()
    {
    }
}
