using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's passbook part; the framework's behaviour as it is.</summary>
public class PaybookSuccessPopup : PaybookSuccessPopup_0
{
}
