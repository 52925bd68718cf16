using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's class-money payout popup; the framework's behaviour as it is.</summary>
public class ClassMoneyDefaultPopup : ClassMoneyDefaultPopup_0
{
}
