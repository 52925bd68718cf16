using Zevuz.Client.Framework.PiggyBank;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's piggy-bank rules; the framework's behaviour as it is.</summary>
public sealed class PiggyBankShared : PiggyBankShared_0<PiggyBankShared>
{
    private PiggyBankShared()
    {
    }
}
