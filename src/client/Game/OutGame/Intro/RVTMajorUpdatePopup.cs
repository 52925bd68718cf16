using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>The game's major-update prompt.</summary>
public class RVTMajorUpdatePopup : RVTMajorUpdatePopup_0
{
}
