using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>A screen's fan-out of a load stage and its argument to the components of its target list.</summary>
[Serializable]
public class UpdateNotify<T1, T2>
{
    /// <summary>The interface a target must implement.</summary>
    public Type type;

    /// <summary>The components told, in order; entries may be empty.</summary>
    [UpdateNotify]
    public List<Component?>? targets;

    public UpdateNotify()
    {
        type = typeof(IUpdateNotify<T1, T2>);
        targets = new List<Component?>();
    }

    /// <summary>As <see cref="UpdateNotify{T}.NotifyToList"/>, with the argument.</summary>
    public void NotifyToList(T1 t, T2 v)
    {
        if (targets == null)
            return;
        foreach (var target in targets.ToArray())
        {
            if (!Component.Exists(target))
                continue;
            ((IUpdateNotify<T1, T2>)target!).OnUpdateNotify(t, v);
        }
    }

    public static void NotifyToAll(T1 t, T2 v)
    {
        foreach (var target in EngineObject.FindAllOfType<IUpdateNotify<T1, T2>>(includeInactive: true))
            target.OnUpdateNotify(t, v);
    }
}
