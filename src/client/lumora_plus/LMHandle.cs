using Zevuz.Engine;

namespace LumoraPlus;

/// <summary>
/// The game-side facade of the portal SDK. The SDK bridge comes with the portal subsystem; until
/// then the calls made through any facade are kept in <see cref="Calls"/> and answered by nobody.
/// </summary>
public class LMHandle
{
    /// <summary>The SDK's answer: the answer's JSON text and a success flag.</summary>
    public delegate void LMReceiver(string json, bool success);

    private static readonly List<string> s_calls = new();

    static LMHandle()
    {
        EngineHost.RegisterReset(() => s_calls.Clear());
    }

    /// <summary>Names of the SDK operations asked for, oldest first (the customer centre with its page).</summary>
    public static IReadOnlyList<string> Calls => s_calls;

    public void ReqLogOut(LMReceiver? receiver) => s_calls.Add(nameof(ReqLogOut));

    public void OpenCustomCenter(eLM_CUSTOM_CENTER kind) => s_calls.Add(nameof(OpenCustomCenter) + ":" + kind);

    public void OpenMergeToLumoraID(LMReceiver? receiver) => s_calls.Add(nameof(OpenMergeToLumoraID));

    /// <summary>Reports a tracking event (category and action) to the portal.</summary>
    public void LogTrackingEvent(string category, string action)
    {
        s_calls.Add(nameof(LogTrackingEvent) + ":" + category + ":" + action);
        LMPlugController.LogTrackingEvent(category, action);
    }
}
