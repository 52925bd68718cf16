/*
 * Fit compares the rectangle's size with the texture's on each axis and writes the result as the
 * UV rectangle, on enable and after size changes.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Components;

/// <summary>Shows a raw image's texture at its own pixel size, centred, whatever the rectangle's size.</summary>
public class RawImageUvFitter : Behavior
{
    public RawImage? m_rawImage;
    public UiRect? m_rectTransform;
    private bool _listening;

    /// <summary>
    /// A rectangle of 200 over a texture of 100 gives k = 2, so start -0.5 and span 2; one of 50
    /// gives 0.25 and 0.5. A texture size of zero or less gives the full range.
    /// </summary>
    public static (float start, float span) GetCoordRange(float tobe, float asis)
    {
        if (asis <= 0)
            return (0, 1);
        var k = tobe / asis;
        return k == 1 ? (0, 1) : ((k - 1) * -0.5f, k);
    }

    public void Fit()
    {
        m_rawImage ??= GetComponent<RawImage>();
        m_rectTransform ??= GetComponent<UiRect>();
        if (m_rawImage == null || m_rectTransform == null || m_rawImage.Texture == null)
            return;
        var size = m_rectTransform.Size;
        var (u, w) = GetCoordRange(size.X, m_rawImage.Texture.Width);
        var (v, h) = GetCoordRange(size.Y, m_rawImage.Texture.Height);
        m_rawImage.UvRect = new RectF(u, v, w, h);
    }

    protected override void OnEnable()
    {
        m_rectTransform ??= GetComponent<UiRect>();
        // Subscribes once however often the component is enabled; the handler stays attached, so
        // it checks for itself that the component is active.
        if (!_listening && m_rectTransform != null)
        {
            _listening = true;
            m_rectTransform.SizeChanged += _ =>
            {
                if (IsActiveAndEnabled && GetComponent<RawImage>() != null)
                    Fit();
            };
        }
        Fit();
    }
}
