using Zevuz.Client.Framework.ChangeJoin;

namespace Zevuz.Client.Game.OutGame.ChangeJoin;

/// <summary>The game's change-join popups.</summary>
public class ChangeJoinPopupList : ChangeJoinPopupList_0<ChangeJoinPopupList>
{
}
