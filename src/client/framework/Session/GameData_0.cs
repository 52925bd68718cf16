using GLK;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.Session;

/// <summary>
/// The records of the signed-in player and of the session. Each record is made with its defaults
/// on first use, so a reader never meets a missing one; <see cref="Reset"/> (the intro scene's
/// start) drops the session's records and keeps the launcher's arguments and a pending direct move.
/// Callers read through the properties each time instead of keeping a record. Main thread only.
/// </summary>
public class GameData_0
{
    private static Definition_0.CategoryInfo? s_categoryInfo;
    private static Definition.GameInfo? s_gameInfo;
    private static Definition.UserInfo? s_userInfo;
    private static Definition.AssetInfo? s_assetInfo;
    private static Definition.GameInfoFromInGame? s_gameInfoFromInGame;
    private static Definition.AlarmInfo? s_alarmInfo;
    private static string? s_lumoraCashChargeUrl;
    private static Definition.ArgsInfo? s_argsInfo;
    private static Definition.DoesNotRuntimeReset? s_doesNotRuntimeReset;
    private static Definition.SelfCareInfo? s_selfCareInfo;
    private static Definition.AssetMigInfo? s_assetMigInfo;

    static GameData_0()
    {
        // A new engine is a new process as far as the records go: every slot starts empty again.
        EngineHost.RegisterReset(ClearAll);
    }

    protected GameData_0()
    {
    }

    public static Definition_0.CategoryInfo categoryInfo
    {
        get => s_categoryInfo ??= new Definition_0.CategoryInfo();
        set => s_categoryInfo = value;
    }

    public static Definition.GameInfo gameInfo
    {
        get => s_gameInfo ??= new Definition.GameInfo();
        set => s_gameInfo = value;
    }

    public static Definition.UserInfo userInfo
    {
        get => s_userInfo ??= new Definition.UserInfo();
        set => s_userInfo = value;
    }

    public static Definition.AssetInfo assetInfo
    {
        get => s_assetInfo ??= new Definition.AssetInfo();
        set => s_assetInfo = value;
    }

    public static Definition.GameInfoFromInGame gameInfoFromInGame
    {
        get => s_gameInfoFromInGame ??= new Definition.GameInfoFromInGame();
        set => s_gameInfoFromInGame = value;
    }

    public static Definition.AlarmInfo alarmInfo
    {
        get => s_alarmInfo ??= new Definition.AlarmInfo();
        set => s_alarmInfo = value;
    }

    /// <summary>The portal-cash top-up address from the intro data; none until set, empty text after <see cref="Reset"/>.</summary>
    public static string? lumoraCashChargeUrl
    {
        get => s_lumoraCashChargeUrl;
        set => s_lumoraCashChargeUrl = value;
    }

    public static Definition.ArgsInfo argsInfo
    {
        get => s_argsInfo ??= new Definition.ArgsInfo();
        set => s_argsInfo = value;
    }

    public static Definition.DoesNotRuntimeReset doesNotRuntimeReset
    {
        get => s_doesNotRuntimeReset ??= new Definition.DoesNotRuntimeReset();
        set => s_doesNotRuntimeReset = value;
    }

    public static Definition.SelfCareInfo selfCareInfo
    {
        get => s_selfCareInfo ??= new Definition.SelfCareInfo();
        set => s_selfCareInfo = value;
    }

    public static Definition.AssetMigInfo assetMigInfo
    {
        get => s_assetMigInfo ??= new Definition.AssetMigInfo();
        set => s_assetMigInfo = value;
    }

    /// <summary>Drops the session's records; the launcher's arguments and the direct move survive.</summary>
    public static void Reset()
    {
        s_categoryInfo = null;
        s_gameInfo = null;
        s_userInfo = null;
        s_assetInfo = null;
        s_gameInfoFromInGame = null;
        s_alarmInfo = null;
        s_lumoraCashChargeUrl = "";
        s_selfCareInfo = null;
        s_assetMigInfo = null;
    }

    private static void ClearAll()
    {
        Reset();
        s_lumoraCashChargeUrl = null;
        s_argsInfo = null;
        s_doesNotRuntimeReset = null;
    }
}
