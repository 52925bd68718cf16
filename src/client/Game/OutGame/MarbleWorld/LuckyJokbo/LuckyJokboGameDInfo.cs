namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>One prize row; the client addresses rows by position only.</summary>
public class LuckyJokboGameDInfo
{
    public long miniGameDSrl;
    public long money;
}
