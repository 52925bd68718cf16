using Zevuz.Client.Framework.Intro;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>The game's intro popup catalogue.</summary>
public class IntroPopupList : IntroPopupList_0
{
}
