using System.Numerics;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace GLK;

/// <summary>
/// A soft-edged rectangular mask of the 2D UI. Its graphics draw with masked copies of their
/// materials, handed out by the pool; each frame the mask writes its world rectangle, alpha mask
/// and colour settings into those copies.
/// </summary>
public class SoftRectMask2D : Behavior
{
    /// <summary>Suffix of the masked variant of a shader.</summary>
    public const string SoftMaskSuffix = "#SoftMask";

    /// <summary>The masked variants of the shaders this game ships.</summary>
    public static readonly IReadOnlyList<string> SoftMaskShaders = [ShaderTable.DefaultUi + SoftMaskSuffix];

    public const string AlphaMaskProperty = "_AlphaMask";
    public const string AlphaMaskRectProperty = "_AlphaMaskRect";
    public const string AlphaRemapUseProperty = "_AlphaRemapUse";
    public const string AlphaRemapScaleProperty = "_AlphaRemapScale";
    public const string AlphaRemapAddProperty = "_AlphaRemapAdd";
    public const string ColorModulateProperty = "_ColorModulate";

    /// <summary>Where the mask's alpha comes from; none masks by the rectangle alone.</summary>
    public SpriteOrTexture? m_alphaMask;

    /// <summary>The rectangle that clips; the mask's own when not set.</summary>
    public UiRect? m_viewport;

    public UiTexture? m_cachedAlphaMask;
    public Vector2 m_cachedMaskScale = Vector2.One;
    public Vector2 m_cachedMaskOffset;
    public RectF m_cachedSpriteRect;
    public bool m_alphaRemapUse;
    public float m_alphaRemapScale = 1;
    public float m_alphaRemapAdd;
    public Vector4 m_cachedAlphaRemapParam;
    public Rgba m_colorModulate = Rgba.White;
    public Rgba m_cachedColorModulate = Rgba.White;
    public MaterialPool m_materialPool = new();

    /// <summary>The viewport's world corners, bottom left first, clockwise.</summary>
    public readonly Vector3[] corners = new Vector3[4];

    /// <summary>Makes the shipped masked shaders findable.</summary>
    public static void RegisterShaders(ShaderTable shaders)
    {
        foreach (var name in SoftMaskShaders)
            shaders.Register(name);
    }

    /// <summary>The world rectangle the mask clips to, as (min x, min y, max x, max y).</summary>
    public Vector4 WorldRect
    {
        get
        {
            var viewport = m_viewport ?? GetComponent<UiRect>();
            if (viewport == null)
                return Vector4.Zero;
            var world = viewport.GetWorldCorners();
            for (var i = 0; i < corners.Length && i < world.Length; i++)
                corners[i] = world[i];
            var min = Vector3.Min(Vector3.Min(world[0], world[1]), Vector3.Min(world[2], world[3]));
            var max = Vector3.Max(Vector3.Max(world[0], world[1]), Vector3.Max(world[2], world[3]));
            return new Vector4(min.X, min.Y, max.X, max.Y);
        }
    }

    protected override void Awake() => RegisterShaders(Host.Shaders);

    protected override void LateUpdate() => ApplyToMaterials();

    /// <summary>Writes the mask's current settings into every masked material of the pool.</summary>
    public void ApplyToMaterials()
    {
        m_cachedAlphaMask = m_alphaMask?.activeTexture;
        m_cachedSpriteRect = m_alphaMask?.activeRect ?? default;
        m_cachedMaskScale = m_cachedSpriteRect.Width > 0 && m_cachedSpriteRect.Height > 0
            ? new Vector2(m_cachedSpriteRect.Width, m_cachedSpriteRect.Height)
            : Vector2.One;
        m_cachedMaskOffset = new Vector2(m_cachedSpriteRect.X, m_cachedSpriteRect.Y);
        m_cachedAlphaRemapParam = new Vector4(m_alphaRemapUse ? 1 : 0, m_alphaRemapScale, m_alphaRemapAdd, 0);
        m_cachedColorModulate = m_colorModulate;
        var rect = WorldRect;
        foreach (var material in m_materialPool.MaskedMaterials)
        {
            material.SetTexture(AlphaMaskProperty, m_cachedAlphaMask);
            material.SetVector(AlphaMaskRectProperty, rect);
            material.SetFloat(AlphaRemapUseProperty, m_cachedAlphaRemapParam.X);
            material.SetFloat(AlphaRemapScaleProperty, m_cachedAlphaRemapParam.Y);
            material.SetFloat(AlphaRemapAddProperty, m_cachedAlphaRemapParam.Z);
            material.SetColor(ColorModulateProperty, m_cachedColorModulate);
        }
    }

    /// <summary>Masked materials by base material, counted by users.</summary>
    public sealed class MaterialPool
    {
        public readonly Dictionary<UiMaterial, MaterailCacheNode> cache = new(ReferenceEqualityComparer.Instance);

        /// <summary>The materials this pool made.</summary>
        public IEnumerable<UiMaterial> MaskedMaterials =>
            cache.Values.Where(n => n.isNewCreated && n.modifiedMaterial != null).Select(n => n.modifiedMaterial!);

        /// <summary>
        /// The masked material for the base, made on first use; each call counts one more user. A base
        /// whose shader has no masked variant is returned as it is, and nothing is counted for it.
        /// </summary>
        public UiMaterial Get(UiMaterial baseMaterial)
        {
            ArgumentNullException.ThrowIfNull(baseMaterial);
            if (cache.TryGetValue(baseMaterial, out var node))
            {
                node.refCount++;
                return node.modifiedMaterial!;
            }

            var shader = baseMaterial.ShaderName.EndsWith(SoftMaskSuffix, StringComparison.Ordinal)
                ? baseMaterial.ShaderName
                : baseMaterial.ShaderName + SoftMaskSuffix;
            if (shader != baseMaterial.ShaderName && !(EngineHost.TryGetCurrent(out var host) && host.Shaders.Exists(shader)))
                return baseMaterial;

            var made = new UiMaterial(baseMaterial, shader) { Name = baseMaterial.Name + " (SoftMask)", DontSave = true };
            cache[baseMaterial] = new MaterailCacheNode { refCount = 1, modifiedMaterial = made, isNewCreated = true };
            return made;
        }

        /// <summary>One user less; at none the masked material is destroyed and forgotten. Nothing for an unknown base.</summary>
        public void Release(UiMaterial? baseMaterial)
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
