/*
 * Opens the tutorial by activating the current instance's container; without an instance, only the
 * opening sound plays.
 */
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's tutorial overlay.</summary>
public class TutorialPopup : TutorialPopup_0
{
    public static void ShowTutorial()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.OPEN_POPUP);
        Instance?.container?.SetActive(true);
    }
}
