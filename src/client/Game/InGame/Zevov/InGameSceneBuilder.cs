using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// Builds the scene "InGame". The main object "ZevovScene" carries the room subject, the intake and
/// the controller, with the five seat objects under it; each layer group builds its layers and
/// their subscriptions in its own part of this class. Everything is built inactive and woken layers
/// first, so that every observer has subscribed before the intake raises <c>None</c>.
/// </summary>
public static partial class InGameSceneBuilder
{
    public const string SceneName = "InGame";

    public const string MainName = "ZevovScene";

    public const string LayerRootName = "InGameLayers";

    private static readonly List<Action<InGameSceneParts>> s_extraBuilders = new();

    static InGameSceneBuilder()
    {
        EngineHost.RegisterReset(s_extraBuilders.Clear);
    }

    public static string SeatName(int displaySeat) => "Player" + displaySeat;

    /// <summary>A builder run after the layer groups' for every table scene of this engine (test fixtures, tools).</summary>
    public static void AddBuilder(Action<InGameSceneParts> builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        s_extraBuilders.Add(builder);
    }

    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName, Build);
    }

    public static void Build(Scene scene)
    {
        var main = new EngineObject(MainName);
        main.SetActive(false);
        var layerRoot = new EngineObject(LayerRootName);
        layerRoot.SetActive(false);
        var parts = new InGameSceneParts(main, layerRoot);

        parts.Child(nameof(UIData)).AddComponent<UIData>();
        parts.Child(nameof(InGameDebug)).AddComponent<InGameDebug>();
        BuildCardLayers(parts);
        BuildTableLayers(parts);
        BuildDecks(parts);
        BuildTableFrame(parts);
        foreach (var extra in s_extraBuilders.ToArray())
            extra(parts);

        layerRoot.SetActive(true);
        main.SetActive(true);
    }
}
