using Zevuz.Client.Framework.PiggyBank;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's piggy-bank scene; the framework's behaviour as it is.</summary>
public class PiggyBankScene : PiggyBankScene_0<PiggyBankScene>
{
    public const string SceneName = "PiggyBank";
}
