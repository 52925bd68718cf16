namespace GLK;

public partial class Definition
{
    /// <summary>The game's record of the PC launcher's arguments.</summary>
    public class ArgsInfo : ArgsInfo_0
    {
    }
}
