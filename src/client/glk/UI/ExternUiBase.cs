using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>A piece of UI that belongs to some editions only; it decides in <see cref="Init"/> whether it applies.</summary>
public abstract class ExternUiBase : Behavior
{
    public abstract void Refresh();

    /// <summary>True when the piece applies to the edition.</summary>
    public abstract bool Init(eSTORE_TYPE storeType);
}
