namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>The hand groups of the prize rows (two rows a group).</summary>
public enum eSD_LUCKYJOKBO_WINTYPE
{
    ETC = 0,
    TTAENG = 1,
    JANG = 2,
    GWANG = 3,
    SAMPAL = 4,
    REMATCH = 5,
}
