namespace Zevuz.Engine.Native;

/// <summary>What a call across the Java bridge does.</summary>
public enum JavaCallKind
{
    /// <summary>A constructor: a new object of the class.</summary>
    New,

    /// <summary>An instance method.</summary>
    Call,

    /// <summary>A static method of the class.</summary>
    CallStatic,

    /// <summary>An instance field read.</summary>
    Get,

    /// <summary>A static field read.</summary>
    GetStatic,

    /// <summary>An instance field write.</summary>
    Set,

    /// <summary>The object is handed back to the Java side.</summary>
    Release,
}
