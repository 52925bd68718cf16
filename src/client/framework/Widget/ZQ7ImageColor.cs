using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Widget;

/// <summary>A colour for the image (else the text) of its object, applied once a frame when it differs.</summary>
public class ZQ7ImageColor : Behavior
{
    public Rgba m_Color = Rgba.White;
    public Graphic? mImage;

    public Rgba color
    {
        get => m_Color;
        set => m_Color = value;
    }

    protected override void Update()
    {
        mImage ??= (Graphic?)GetComponent<Image>() ?? GetComponent<TextLabel>();
        if (mImage != null && mImage.Color != m_Color)
            mImage.Color = m_Color;
    }
}
