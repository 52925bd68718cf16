using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>Base of the components that rewrite their object's graphic mesh.</summary>
public abstract class MeshEffect : Behavior, IMeshEffect
{
    public Graphic? Graphic => GetComponent<Graphic>();

    public abstract void ModifyMesh(List<UiVertex> vertices);

    protected internal override void OnEnable() => Graphic?.SetVerticesDirty();

    protected internal override void OnDisable() => Graphic?.SetVerticesDirty();
}
