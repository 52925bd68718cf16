using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's passbook pre-check.</summary>
public class PaybookPreProcess : PaybookPreProcess_0
{
}
