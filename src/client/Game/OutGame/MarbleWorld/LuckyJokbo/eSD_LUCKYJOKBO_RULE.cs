namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>The rule of a play, also the index of its game in the info answer.</summary>
public enum eSD_LUCKYJOKBO_RULE
{
    NORMAL = 0,
    DIA_CHANCE = 1,
}
