using GLK;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Screen;

/// <summary>The loading scene's camera: letterboxed on the PC portal edition; elsewhere it keeps the scene's own rect.</summary>
public class LoadingSceneScreen : LetterBoxScreen
{
    public override void ScreenEventCallback(SCREEN_CHANGE_EVENT_MSG msgType, RectF rect)
    {
        if (GLK_Environment_0.isLumoraStorePC)
            base.ScreenEventCallback(msgType, rect);
    }
}
