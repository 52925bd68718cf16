/*
 * Gives the lounge its own popup list type, with a cost field starting at 1.
 */
using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.OutGame.Lounge777;

/// <summary>The lounge's popup catalogue.</summary>
public class LumoraWorldPopupList : InstantPopupList<LumoraWorldPopupList>
{
    public long rubyDiaCost = 1;
}
