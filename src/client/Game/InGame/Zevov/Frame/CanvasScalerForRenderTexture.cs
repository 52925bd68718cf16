using System.Numerics;
using Zevuz.Client.Framework.Screen;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Fits a canvas that an orthographic camera draws into a texture to the view's width, then draws it once.</summary>
public class CanvasScalerForRenderTexture : Behavior
{
    protected override void Awake()
    {
        var canvas = Owner.GetComponent<UiCanvas>();
        var camera = canvas?.WorldCamera;
        var rect = Owner.GetOrAddComponent<UiRect>();
        var width = ScreenManager.Instance?.GetScreenViewWidth() ?? ScreenManager.ComputeScreenViewWidth(Host.Display.Width, Host.Display.Height, false);
        // A target's size is fixed: the camera gets one of the view's width.
        if (camera?.TargetTexture is { } texture && texture.Width != (int)width)
        {
            camera.TargetTexture = new RenderTexture((int)width, texture.Height, texture.Depth, texture.Format);
            texture.Release();
        }
        rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);
        ApplyFit();
        camera?.Render();
    }

    public void ApplyFit()
    {
        var camera = Owner.GetComponent<UiCanvas>()?.WorldCamera;
        var rect = Owner.GetComponent<UiRect>();
        if (camera?.TargetTexture is not { } texture || rect == null || rect.Width <= 0 || rect.Height <= 0 || texture.Height <= 0)
            return;
        var o = camera.OrthographicSize;
        var x = 2 * o * texture.Width / texture.Height / rect.Width;
        var y = 2 * o / rect.Height;
        Owner.LocalScale = new Vector3(x, y, Math.Min(x, y));
    }
}
