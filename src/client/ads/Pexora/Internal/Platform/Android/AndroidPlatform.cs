using Zevuz.Engine;
using Zevuz.Engine.Native;

namespace Pexora.Internal.Platform.Android;

/// <summary>The native SDK's classes and the current activity, as the engine's Java bridge reaches them.</summary>
internal static class AndroidPlatform
{
    public const string PexoraClass = "com.vdt.pexora.core.Pexora";
    public const string CrossClass = "com.vdt.pexora.cp.Cross";

    public static JavaBridge Java => EngineHost.Current.Java;

    /// <summary>The engine player's current activity; raises what the bridge raises.</summary>
    public static JavaObject? CurrentActivity() =>
        Java.Class(JavaBridge.PlayerClassName).GetStatic<JavaObject?>(JavaBridge.CurrentActivityField);

    public static JavaClass Pexora => Java.Class(PexoraClass);
}
