namespace Zevuz.Engine.Native;

/// <summary>Work handed to the Java side to run (for example on the activity's UI thread).</summary>
public sealed class JavaRunnable(Action run)
{
    public void Run() => run();
}
