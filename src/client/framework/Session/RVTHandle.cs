using GLK;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.Session;

/// <summary>The game's scene router.</summary>
/// <remarks>
/// Until scene loading and the back stack exist, a change waits in <see cref="PendingSceneChanges"/>
/// for the router to carry it out.
/// </remarks>
public class RVTHandle : RVTHandle_0
{
    private static readonly List<SceneChangeRequest> s_pending = new();

    static RVTHandle()
    {
        EngineHost.RegisterReset(() => s_pending.Clear());
    }

    /// <summary>Changes asked for and not yet carried out, oldest first.</summary>
    public static IReadOnlyList<SceneChangeRequest> PendingSceneChanges => s_pending;

    /// <summary>The entry point of every scene change.</summary>
    public static void ChangeScene(pConst.Move sceneType, bool forced, string[]? param)
    {
        s_pending.Add(new SceneChangeRequest(sceneType, forced, param?.ToArray() ?? []));
    }
}
