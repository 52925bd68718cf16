using Zevuz.Engine.Logging;
using Zevuz.Engine.Native;

namespace Pexora.Internal.Platform.Android;

/// <summary>The initialise answer; the callback runs on the native thread.</summary>
public sealed class PexoraInitializeListener(Action<bool> callback) : JavaProxy("com.vdt.pexora.listener.PexoraInitializeListener")
{
    private readonly Action<bool> callback = callback;

    public void onInitialized(bool success)
    {
        Log.Info("onInitialized : " + (success ? "True" : "False"));
        callback(success);
    }
}
