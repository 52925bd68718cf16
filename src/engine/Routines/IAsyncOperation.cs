namespace Zevuz.Engine.Routines;

/// <summary>Work that finishes over frames (a scene load, later a download); a routine can wait on it.</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }

    /// <summary>0 to 1.</summary>
    float Progress { get; }
}
