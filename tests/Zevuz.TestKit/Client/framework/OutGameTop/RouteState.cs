using GLK;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Tests.framework.OutGameTop;

/// <summary>Puts the router on a screen without loading it, as if the player had gone there.</summary>
public sealed class RouteState : RVTHandle
{
    public static void Set(string sceneName, pConst.Move route)
    {
        currentSceneName = sceneName;
        currentScene = route;
    }
}
