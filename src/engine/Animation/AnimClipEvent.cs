namespace Zevuz.Engine.Animation;

/// <summary>A method called by name on the object's behaviours when playback passes a time of the clip.</summary>
public sealed record AnimClipEvent(float Time, string MethodName, object? Argument = null);
