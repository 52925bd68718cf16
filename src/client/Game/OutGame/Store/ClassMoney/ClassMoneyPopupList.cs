using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's class-money popups; the framework's behaviour as it is.</summary>
public class ClassMoneyPopupList : ClassMoneyPopupList_0
{
}
