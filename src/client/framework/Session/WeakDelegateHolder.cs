namespace Zevuz.Client.Framework.Session;

/// <summary>The owner of receiver records: a record lives exactly as long as its holder keeps it.</summary>
public interface WeakDelegateHolder
{
    /// <summary>Adds the record to the holder's own list (<paramref name="isAdd"/>) or removes it.</summary>
    void delegateHolder(object target, bool isAdd);
}
