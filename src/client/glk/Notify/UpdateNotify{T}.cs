using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>
/// A screen's fan-out of a load stage to the components of its target list; not a global bus.
/// </summary>
[Serializable]
public class UpdateNotify<T>
{
    /// <summary>The interface a target must implement.</summary>
    public Type type;

    /// <summary>The components told, in order; entries may be empty.</summary>
    [UpdateNotify]
    public List<Component?>? targets;

    public UpdateNotify()
    {
        type = typeof(IUpdateNotify<T>);
        targets = new List<Component?>();
    }

    /// <summary>
    /// Tells every present target, in list order. A target that does not take the notice is a
    /// set-up fault and fails the call (<see cref="InvalidCastException"/>); a target that throws
    /// stops the round and the error goes to the caller.
    /// </summary>
    public void NotifyToList(T t)
    {
        if (targets == null)
            return;
        foreach (var target in targets.ToArray())
        {
            if (!Component.Exists(target))
                continue;
            ((IUpdateNotify<T>)target!).OnUpdateNotify(t);
        }
    }

    /// <summary>Tells every component of every object of the loaded scenes, inactive ones too, that takes the notice.</summary>
    public static void NotifyToAll(T t)
    {
        foreach (var target in EngineObject.FindAllOfType<IUpdateNotify<T>>(includeInactive: true))
            target.OnUpdateNotify(t);
    }
}
