namespace GLK;

public partial class Definition
{
    /// <summary>The game's record of the alarm kind.</summary>
    public class AlarmInfo : AlarmInfo_0
    {
    }
}
