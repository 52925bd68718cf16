using Zevuz.Engine;

namespace Zevuz.Client.Framework.Session;

/// <summary>The session facade: the process-wide scene bookkeeping.</summary>
public class RVTHandle_0
{
    /// <summary>Engine name of the current scene; the router sets it, empty before the first change.</summary>
    public static string currentSceneName = "";

    static RVTHandle_0()
    {
        EngineHost.RegisterReset(() => currentSceneName = "");
    }
}
