using Zevuz.Client.Framework.PiggyBank;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's piggy-bank part; the framework's behaviour as it is.</summary>
public class PiggyBankBreakConfirmPopup : PiggyBankBreakConfirmPopup_0
{
}
