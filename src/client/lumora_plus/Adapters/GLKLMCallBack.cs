using Zevuz.Client.Framework.Session;

namespace LumoraPlus;

/// <summary>The game's purchase callback, held weakly; it stays held, so one purchase can report several times.</summary>
public class GLKLMCallBack<T>
{
    public WeakReference? receiver;

    protected GLKLMCallBack()
    {
    }

    public static GLKLMCallBack<T>? MakeHandler(LumoraPlusObj.LMCallBack<T>? receiver, WeakDelegateHolder holder)
    {
        if (receiver == null)
            return null;
        var handler = new GLKLMCallBack<T>();
        WeakDelegate.HoldWeakDelegate(ref handler.receiver, receiver, holder, false, false);
        return handler;
    }

    public void Callback(string json, T t) =>
        WeakDelegate.CallWeakDelegate(ref receiver, false, r => ((LumoraPlusObj.LMCallBack<T>)r)(json, t), "portal purchase answer");
}
