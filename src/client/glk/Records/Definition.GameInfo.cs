namespace GLK;

public partial class Definition
{
    /// <summary>The game's record of the session's game information.</summary>
    public class GameInfo : GameInfo_0
    {
    }
}
