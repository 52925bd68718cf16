using Zevuz.Client.Game.OutGame.DailyEvent;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby popups' animation relay: the step event's tile animations end in its scene.</summary>
public sealed class AnimationEnd : Behavior
{
    public DailyEventScene_0? eventScene;

    /// <summary>A flip ended: the result shows.</summary>
    public void OBB_OnAnimationEnd() => eventScene?.OpenResultPopup();

    /// <summary>A "taken" animation ended: the tiles take taps again.</summary>
    public void OBB_OnCompleteAnimationEnd()
    {
        if (eventScene != null)
            eventScene.buttonState = DailyEventScene_0.eButtonState.kEnable;
    }
}
