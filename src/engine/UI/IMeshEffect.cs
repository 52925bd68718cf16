namespace Zevuz.Engine.UI;

/// <summary>A component that rewrites a graphic's vertex list each time the mesh is built.</summary>
public interface IMeshEffect
{
    void ModifyMesh(List<UiVertex> vertices);
}
