using Zevuz.Client.Framework.Scene;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The lobby scene. The auto-popup chain and its steps come with the lobby; until then the next
/// step is only counted.
/// </summary>
public class ChannelScene : RVTScene<ChannelScene>
{
    /// <summary>A lobby popup is showing; the chain waits for it.</summary>
    public bool isShowAutoPopup;

    /// <summary>The chain is running a step.</summary>
    public bool isAutoPopupRunning;

    /// <summary>Steps started so far.</summary>
    public int autoPopupStepsStarted { get; private set; }

    /// <summary>A popup of the chain closed: the next step starts unless the chain is already running.</summary>
    public void OnNextAutoChannelPopup()
    {
        isShowAutoPopup = false;
        if (!isAutoPopupRunning)
            autoPopupStepsStarted++;
    }

    /// <summary>Review prompts asked for so far.</summary>
    public int reviewRequests { get; private set; }

    /// <summary>Asks for a review after a marked level-up (clearing the mark) or a first jackpot (1 becomes 0).</summary>
    public void CheckReviewImprove()
    {
        if (GLK.UserDefault.GetBool(GLK.UserDefault.eKEY_BOOL.IS_REVIEW_LEVEL_UP))
        {
            GLK.UserDefault.SetBool(GLK.UserDefault.eKEY_BOOL.IS_REVIEW_LEVEL_UP, false);
            reviewRequests++;
        }
        else if (GLK.UserDefault.GetInt(GLK.UserDefault.eKEY_INT.JACKPOT_REVIEW) == 1)
        {
            GLK.UserDefault.SetInt(GLK.UserDefault.eKEY_INT.JACKPOT_REVIEW, 0);
            reviewRequests++;
        }
    }
}
