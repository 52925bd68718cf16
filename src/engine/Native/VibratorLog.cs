namespace Zevuz.Engine.Native;

/// <summary>What the activity's vibrator was asked, read from the bridge's recorded calls.</summary>
public static class VibratorLog
{
    public const string VibratorClass = "android.os.Vibrator";

    /// <summary>The patterns (pause and vibration lengths in ms) passed to "vibrate", oldest first.</summary>
    public static IReadOnlyList<long[]> VibratePatterns(this JavaBridge java) =>
        java.Calls.Where(c => c.Kind == JavaCallKind.Call && c.Member == "vibrate" && c.Target?.ClassName == VibratorClass
                              && c.Args.Count > 0 && c.Args[0] is long[])
            .Select(c => (long[])c.Args[0]!).ToArray();

    /// <summary>How many times the vibrator was told to stop.</summary>
    public static int VibrateCancels(this JavaBridge java) =>
        java.Calls.Count(c => c.Kind == JavaCallKind.Call && c.Member == "cancel" && c.Target?.ClassName == VibratorClass);
}
