using Zevuz.Client.Framework.MyBag;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The game's message content popup.</summary>
public class MsgBoxContentPopup : MsgBoxContentPopup_0
{
}
