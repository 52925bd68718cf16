namespace LumoraPlus;

/// <summary>A listener that can tell that nobody waits for its answer any more.</summary>
internal interface IAbandonable
{
    bool IsAbandoned { get; }
}
