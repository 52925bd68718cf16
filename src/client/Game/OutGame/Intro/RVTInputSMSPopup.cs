using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>The game's SMS code popup.</summary>
public sealed class RVTInputSMSPopup : RVTInputSMSPopup_0
{
}
