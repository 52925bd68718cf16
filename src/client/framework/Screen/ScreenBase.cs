/*
 * Links a scene camera to the screen manager's broadcasts and leaves the handling of each message
 * to subclasses.
 */
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Screen;

/// <summary>A scene camera's screen: registers with the screen manager and applies the viewports it is told.</summary>
public abstract class ScreenBase : Behavior
{
    public SceneCamera? targetCamera;

    public void ResetViewportRect()
    {
        if (targetCamera != null)
            targetCamera.Rect = new RectF(0, 0, 1, 1);
    }

    public abstract void Init();

    public abstract void ScreenEventCallback(SCREEN_CHANGE_EVENT_MSG msgType, RectF rect);

    public abstract void SetViewportRect(RectF rect);

    protected override void OnEnable()
    {
        // Has no effect while the manager is not launched. Enabling again does not register twice,
        // as the manager removes the callback before adding it.
        ScreenManager.SafeAddListener(ScreenEventCallback);
        targetCamera = GetComponent<SceneCamera>();
        Init();
        // Broadcasts come on changes, so the present viewport is applied here; the camera and Init
        // must come first because this call uses both.
        ScreenEventCallback(SCREEN_CHANGE_EVENT_MSG.UPDATE_VIEWPORT, ScreenManager.GetProcessedViewportRect());
    }

    protected override void OnDestroy() => ScreenManager.SafeRemoveListener(ScreenEventCallback);
}
