using GLK;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.Store;

/// <summary>
/// The passbook pre-check that runs before a passbook opens. Here only its entry: each start is
/// recorded until the passbook screens exist.
/// </summary>
public abstract class PaybookPreProcess_0
{
    private static readonly RecentList<ePAYBOOK_CALL_TYPE> s_started = new(16);

    static PaybookPreProcess_0() => EngineHost.RegisterReset(() => s_started.Clear());

    /// <summary>The latest pre-checks started, oldest first.</summary>
    public static RecentList<ePAYBOOK_CALL_TYPE> Started => s_started;

    public virtual void StartProcess(ePAYBOOK_CALL_TYPE callType) => s_started.Add(callType);
}
