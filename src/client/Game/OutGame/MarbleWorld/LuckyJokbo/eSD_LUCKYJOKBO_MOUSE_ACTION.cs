namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>The last pointer action on a card cover.</summary>
public enum eSD_LUCKYJOKBO_MOUSE_ACTION
{
    NONE = 0,
    DOWN = 1,
    PRESS = 2,
    UP = 3,
}
