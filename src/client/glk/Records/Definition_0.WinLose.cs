namespace GLK;

public partial class Definition_0
{
    /// <summary>Wins and losses of one kind.</summary>
    public struct WinLose
    {
        public int Win;
        public int Lose;
    }
}
