/*
 * Scales a canvas by the pixels its camera's viewport covers, so bars around the picture do not
 * count towards its size.
 */
using System.Numerics;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Screen;

/// <summary>A canvas scaler that measures the screen by its canvas camera's viewport instead of the whole screen.</summary>
public class CanvasViewportScaler : UiCanvasScaler
{
    public const float kLogBase = 2;

    public UiCanvas? m_cachedCanvas;
    public bool m_canvasEverSearched;

    protected override void HandleScaleWithScreenSize()
    {
        // The search runs once and even a null result is remembered, so a canvas added later is
        // not picked up.
        if (!m_canvasEverSearched)
        {
            m_cachedCanvas = GetComponent<UiCanvas>();
            m_canvasEverSearched = true;
        }
        var d = Host.Display;
        var camera = m_cachedCanvas?.WorldCamera;
        // A viewport 0.75 wide on a 1600-pixel display measures 1200 pixels.
        var size = camera != null
            ? new Vector2(camera.Rect.Width * d.Width, camera.Rect.Height * d.Height)
            : new Vector2(d.Width, d.Height);
        SetScaleFactor(ComputeScale(size));
        SetReferencePixelsPerUnit(ReferencePixelsPerUnit);
    }
}
