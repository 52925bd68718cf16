namespace Zevuz.Engine;

/// <summary>Where in a frame a phase added with <see cref="EngineHost.AddFramePhase"/> runs.</summary>
public enum FrameSlot
{
    /// <summary>After the updates, routines and main-thread posts; before the late updates.</summary>
    BeforeLateUpdate,
}
