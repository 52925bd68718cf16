using GLK;

namespace Zevuz.Client.Framework.Session;

/// <summary>A scene change asked of the router: the route, whether it is forced, and its parameters.</summary>
public readonly record struct SceneChangeRequest(pConst.Move sceneType, bool forced, IReadOnlyList<string> param);
