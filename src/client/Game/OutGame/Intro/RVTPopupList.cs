using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>The game's catalogue of connection and login popups.</summary>
public sealed class RVTPopupList : RVTPopupList_0
{
}
