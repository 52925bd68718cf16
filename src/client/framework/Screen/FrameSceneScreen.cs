/*
 * Shrinks the viewport it is sent by a factor that depends on the edition and centres the result
 * on the screen.
 */
using GLK;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Screen;

/// <summary>A framed scene's camera: a centred share of the viewport (70 % on the PC portal edition).</summary>
public class FrameSceneScreen : ScreenBase
{
    public const float MOBILE_SCALE_FACTOR = 1.0f;
    public const float PC_SCALE_FACTOR = 0.7f;

    public float scaleFactor = MOBILE_SCALE_FACTOR;

    /// <summary>
    /// Runs from OnEnable before the first viewport update, so that update already uses the right
    /// factor.
    /// </summary>
    public override void Init() => scaleFactor = GLK_Environment_0.isLumoraStorePC ? PC_SCALE_FACTOR : MOBILE_SCALE_FACTOR;

    public override void ScreenEventCallback(SCREEN_CHANGE_EVENT_MSG msgType, RectF rect)
    {
        switch (msgType)
        {
            case SCREEN_CHANGE_EVENT_MSG.RESET_VIEWPORT:
                ResetViewportRect();
                break;
            case SCREEN_CHANGE_EVENT_MSG.UPDATE_VIEWPORT:
            // The letterbox message has no case here, so a framed camera keeps its rectangle when
            // that one is broadcast.
            case SCREEN_CHANGE_EVENT_MSG.SET_VIEWPORT_FRAMESCENE:
                SetViewportRect(rect);
                break;
        }
    }

    public override void SetViewportRect(RectF rect)
    {
        if (targetCamera == null)
            return;
        // Only the width and height of the rectangle count. A full viewport at 0.7 becomes 0.7 by
        // 0.7 placed at 0.15, 0.15.
        var w = rect.Width * scaleFactor;
        var h = rect.Height * scaleFactor;
        targetCamera.Rect = new RectF((1 - w) / 2, (1 - h) / 2, w, h);
    }
}
