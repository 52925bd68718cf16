using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace GLK;

/// <summary>A soft-edged rectangular mask of the 2D UI; its pool hands out the masked materials its graphics draw with.</summary>
public class SoftRectMask2D : Behavior
{
    public const string ShaderName = "UI/SoftRectMask2D";

    public MaterialPool m_materialPool = new();

    /// <summary>Masked materials by base material, counted by users.</summary>
    public sealed class MaterialPool
    {
        public readonly Dictionary<UiMaterial, MaterailCacheNode> cache = new(ReferenceEqualityComparer.Instance);

        /// <summary>The masked material for the base, made on first use; each call counts one more user.</summary>
        public UiMaterial Get(UiMaterial baseMaterial)
        {
            ArgumentNullException.ThrowIfNull(baseMaterial);
            if (!cache.TryGetValue(baseMaterial, out var node))
            {
                node = new MaterailCacheNode { modifiedMaterial = new UiMaterial(ShaderName, baseMaterial.Name + " (SoftMask)"), isNewCreated = true };
                cache[baseMaterial] = node;
            }
            node.refCount++;
            return node.modifiedMaterial!;
        }

        /// <summary>One user less; at none the masked material is destroyed and forgotten. Nothing for an unknown base.</summary>
        public void Release(UiMaterial baseMaterial)
        {
            if (baseMaterial == null || !cache.TryGetValue(baseMaterial, out var node))
                return;
            node.refCount--;
            if (node.refCount > 0)
                return;
            if (node.isNewCreated)
                node.modifiedMaterial?.Destroy();
            cache.Remove(baseMaterial);
        }
    }

    public sealed class MaterailCacheNode
    {
        public int refCount;
        public UiMaterial? modifiedMaterial;
        public bool isNewCreated;
    }
}
