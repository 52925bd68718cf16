using Zevuz.Client.Framework.PiggyBank;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's piggy-bank icons; made, it is the one the screen reads.</summary>
public class PiggyBankUIData : PiggyBankUIData_0
{
    protected override void Awake() => Instance = this;
}
