namespace LumoraPlus;

/// <summary>A listener that can tell that nobody waits for its answer any more.</summary>
internal interface IAbandonable
{
    bool IsAbandoned { get; }

    /// <summary>Called when the registry forgets the listener unanswered: it lets go of what it holds (its overlay entry).</summary>
    void Abandon();
}
