using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Widget;

/// <summary>
/// A colour multiplier for every renderer of its object and its active descendants, leaving the
/// graphics' own colours alone; applied when it changes.
/// </summary>
public class ZQ7RendererColor : Behavior
{
    public Rgba m_Color = Rgba.White;
    public Rgba m_lastColor = Rgba.Black;

    public Rgba color
    {
        get => m_lastColor;
        set
        {
            if (value != m_lastColor)
            {
                foreach (var graphic in Owner.GetComponentsInChildren<Graphic>(includeInactive: false))
                    GraphicRenderer.Of(graphic).Color = value;
            }
            m_lastColor = value;
            m_Color = value;
        }
    }

    protected override void Update() => color = m_Color;
}
