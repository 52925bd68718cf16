/*
 * Gives the scene camera the viewport it is sent, unchanged, or the whole screen on a reset.
 */
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Screen;

/// <summary>A scene camera that takes the letterboxed or pillarboxed viewport.</summary>
public class LetterBoxScreen : ScreenBase
{
    public override void Init()
    {
    }

    public override void ScreenEventCallback(SCREEN_CHANGE_EVENT_MSG msgType, RectF rect)
    {
        switch (msgType)
        {
            case SCREEN_CHANGE_EVENT_MSG.RESET_VIEWPORT:
                ResetViewportRect();
                break;
            // Updates after a size change and explicit letterbox requests are handled alike; the
            // frame-scene message matches no case and leaves the camera as it is.
            case SCREEN_CHANGE_EVENT_MSG.UPDATE_VIEWPORT:
            case SCREEN_CHANGE_EVENT_MSG.SET_VIEWPORT_LETTERBOX:
                SetViewportRect(rect);
                break;
        }
    }

    public override void SetViewportRect(RectF rect)
    {
        if (targetCamera != null)
            targetCamera.Rect = rect;
    }
}
