using GLK;
using Zevuz.Client.Framework.Session;

namespace LumoraPlus;

/// <summary>
/// The listener pair of a call that opens an SDK screen: the platform connection pauses with the SDK
/// keep-alive until the answer (not on the portal store's PC edition), and every answer resumes it,
/// also when the receiver is absent or gone.
/// </summary>
public class GLKLMUIHandler : GLKLMEvenHandler
{
    protected GLKLMUIHandler()
    {
    }

    public static GLKLMUIHandler MakeHandler(LumoraPlusObj.LMReceiver? receiver, WeakDelegateHolder holder)
    {
        if (!GLK_Environment_0.isLumoraStorePC)
            RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_LM);
        var handler = new GLKLMUIHandler();
        WeakDelegate.HoldWeakDelegate(ref handler.localReceiver, receiver, holder, false, true);
        return handler;
    }

    // Never forgotten unanswered: its answer must still resume the connection.
    public override bool IsAbandoned => false;

    protected override void OnSuccess(string msg)
    {
        RVTHandle_0.Resume();
        Deliver(msg, true);
    }

    protected override void OnFail(string msg)
    {
        RVTHandle_0.Resume();
        Deliver(msg, false);
    }
}
