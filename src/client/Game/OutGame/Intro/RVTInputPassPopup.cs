using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>The game's personal-password popup.</summary>
public sealed class RVTInputPassPopup : RVTInputPassPopup_0
{
}
