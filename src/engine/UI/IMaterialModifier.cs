namespace Zevuz.Engine.UI;

/// <summary>A component that replaces the material a graphic draws with.</summary>
public interface IMaterialModifier
{
    UiMaterial? GetModifiedMaterial(UiMaterial? baseMaterial);
}
