/*
 * Copies an amount and a colour into the image's material whenever they change. OnEnable makes
 * sure the material uses the tint shader and sets isMaterialReady; from then on Update passes
 * m_Amount and m_Tint to the properties, which write only values that differ from the last applied
 * ones.
 */
using GlkUtil;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Widget;

/// <summary>A flash tint of an image through a material of the tint shader, driven by an amount and a colour.</summary>
public class ZQ7SpriteTint : Behavior
{
    public const string ShaderName = "ZQ7/Sprites Default Tint";
    public const string AmountProperty = "_FlashAmount";
    public const string ColorProperty = "_FlashColor";

    public UiMaterial? m_materialCreated;
    public bool isMaterialReady;
    public float m_Amount;
    /// <summary>
    /// The last values start different from m_Amount and m_Tint, so with the defaults the first
    /// Update writes both to the material.
    /// </summary>
    public float m_lastAmount = 1;
    public Rgba m_Tint = Rgba.White;
    public Rgba m_lastTint = Rgba.Black;
    public Image? mImage;

    private Image? TintedImage => mImage ??= GetComponent<Image>();

    public float amount
    {
        get => m_lastAmount;
        set
        {
            // Without a material nothing is recorded as applied, so a later Update tries again.
            if (value == m_lastAmount || TintedImage?.Material is not { } material)
                return;
            material.SetFloat(AmountProperty, value);
            m_Amount = m_lastAmount = value;
            TintedImage.SetMaterialDirty();
        }
    }

    public Rgba tint
    {
        get => m_lastTint;
        set
        {
            if (value == m_lastTint || TintedImage?.Material is not { } material)
                return;
            material.SetColor(ColorProperty, value);
            m_lastTint = m_Tint = value;
            TintedImage.SetMaterialDirty();
        }
    }

    protected override void OnEnable() => GenerateTintMaterial();

    public void GenerateTintMaterial()
    {
        var image = TintedImage;
        if (image == null || isMaterialReady)
            return;
        // A material that already uses the shader is kept, and m_materialCreated stays null, so
        // OnDestroy destroys only a material made here.
        if (image.Material == null || image.Material.ShaderName != ShaderName)
        {
            // isMaterialReady stays false, so the next OnEnable looks for the shader again.
            if (!Host.Shaders.Exists(ShaderName))
                return;
            m_materialCreated = new UiMaterial(ShaderName) { DontSave = true };
            image.Material = m_materialCreated;
        }
        isMaterialReady = true;
    }

    protected override void Update()
    {
        if (!isMaterialReady)
            return;
        amount = m_Amount;
        tint = m_Tint;
    }

    protected override void OnDestroy()
    {
        FunctionUtil.SafeDestroy(m_materialCreated);
        m_materialCreated = null;
    }
}
