namespace Zevuz.Engine.Native;

/// <summary>A failure raised on the Java side of the bridge; handlers throw it to script one.</summary>
public sealed class JavaException(string message) : Exception(message);
