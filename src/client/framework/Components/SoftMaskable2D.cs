/*
 * Swaps the graphic's base material for one from the masker's pool, keyed by that base material,
 * and releases it on destruction.
 */
using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Components;

/// <summary>Makes its graphic draw with the soft mask's material for its base material.</summary>
public class SoftMaskable2D : Behavior, IMaterialModifier
{
    public SoftRectMask2D? m_masker;
    public UiMaterial? m_baseMaterial;

    public void SetMasker(SoftRectMask2D? masker)
    {
        m_masker = masker;
        GetComponent<Graphic>()?.SetMaterialDirty();
    }

    public UiMaterial? GetModifiedMaterial(UiMaterial? baseMaterial)
    {
        // Remembered because OnDestroy needs the same key for the release. Without a masker the
        // base material passes through unchanged.
        m_baseMaterial = baseMaterial;
        if (m_masker == null || baseMaterial == null)
            return baseMaterial;
        return m_masker.m_materialPool.Get(baseMaterial);
    }

    protected override void OnDestroy()
    {
        if (m_masker != null && m_baseMaterial != null)
            m_masker.m_materialPool.Release(m_baseMaterial);
    }
}
