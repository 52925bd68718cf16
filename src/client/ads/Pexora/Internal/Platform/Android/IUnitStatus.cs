/*
 * Carries the native answer about a unit to a C# callback without passing through MainThreadQueue,
 * so a callback that needs the main thread has to post there itself.
 */
using Pexora.Model;
using Zevuz.Engine.Native;

namespace Pexora.Internal.Platform.Android;

/// <summary>The unit-status answer; the callback runs on the native thread.</summary>
public sealed class IUnitStatus(Action<PexoraError?, UnitStatus?>? callback) : JavaProxy("com.vdt.pexora.model.IUnitStatus")
{
    private readonly Action<PexoraError?, UnitStatus?>? callback = callback;

    public void onResult(JavaObject? error, JavaObject? status)
    {
        if (callback == null)
            return;
        // A null error stays null, meaning none; the status goes to the converter even when null.
        callback(error == null ? null : Utils.ConvertToPexoraError(error), Utils.ConvertToUnitStatus(status));
    }
}
