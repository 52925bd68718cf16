using GLK;
using LumoraPlus;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.Session;

// The process-wide scene bookkeeping and the back stack that the router uses.
public partial class RVTHandle_0
{
    /// <summary>Engine name of the current scene; the router sets it, empty before the first change.</summary>
    public static string currentSceneName = "";

    protected static pConst.Move currentScene = pConst.Move.IntroAutoLogin;
    protected static pConst.Move prevScene = pConst.Move.FreeCharge;
    protected static readonly List<pConst.Move> endScene = new();
    protected static bool isChangeBackScene;
    protected static bool isBackScene;
    protected static SceneGateway m_sceneGateway = new();
    protected static LMHandle lmHandle = new();
    private static RVTHandle? s_rvtHandle;

    static RVTHandle_0()
    {
        EngineHost.RegisterReset(() =>
        {
            currentSceneName = "";
            currentScene = pConst.Move.IntroAutoLogin;
            prevScene = pConst.Move.FreeCharge;
            endScene.Clear();
            isChangeBackScene = false;
            isBackScene = false;
            m_sceneGateway = new SceneGateway();
            lmHandle = new LMHandle();
            s_rvtHandle = null;
        });
    }

    /// <summary>The default facade: the holder of the router's own requests.</summary>
    public static RVTHandle rvtHandle => s_rvtHandle ??= new RVTHandle();

    public static SceneGateway sceneGateway => m_sceneGateway;

    public static string GetCurrentSceneName() => currentSceneName;

    public static pConst.Move GetCurrentSceneType() => currentScene;

    public static pConst.Move GetPrevSceneType() => prevScene;

    /// <summary>The back stack, bottom first.</summary>
    public static IReadOnlyList<pConst.Move> EndSceneTypes => endScene;

    /// <summary>A back move is under way and not yet committed.</summary>
    public static bool IsChangeBackScene => isChangeBackScene;

    /// <summary>The next push is skipped once.</summary>
    public static bool IsBackScene => isBackScene;

    /// <summary>Pushes the route, unless the flag of a back move skips this one push.</summary>
    public static void AddEndSceneType(pConst.Move scene)
    {
        if (isBackScene)
        {
            isBackScene = false;
            return;
        }
        endScene.Add(scene);
    }

    public static void ClearEndSceneType() => endScene.Clear();

    /// <summary>Clears the mark that skips the next push.</summary>
    public static void ClearBackSceneMark() => isBackScene = false;

    /// <summary>Removes every entry whose scene name is that of <paramref name="scene"/>, from the top down.</summary>
    public static void CheckDuplicateEndSceneType(pConst.Move scene)
    {
        var name = RVTHandle.GetSceneName(scene);
        for (var i = endScene.Count - 1; i >= 0; i--)
        {
            if (RVTHandle.GetSceneName(endScene[i]) == name)
                endScene.RemoveAt(i);
        }
    }

    /// <summary>Pops the top route and marks the next push as skipped; the stack must not be empty.</summary>
    public static pConst.Move RemoveEndSceneType()
    {
        isBackScene = true;
        var top = endScene[^1];
        endScene.RemoveAt(endScene.Count - 1);
        return top;
    }

    public static pConst.Move GetEndSceneType() => endScene[^1];

    /// <summary>The maintenance text of a route: "" when none, none when the entry is not a text.</summary>
    public static string? IsCheckMenu(pConst.Move scene)
    {
        var menus = GameData_0.gameInfo.checkMenuInfo;
        if (menus == null)
            return "";
        // The lobby answer fills the table by route name.
        if (!menus.TryGetValue(scene.ToString(), out var entry))
            return "";
        return entry as string;
    }
}
