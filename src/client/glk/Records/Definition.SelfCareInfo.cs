namespace GLK;

public partial class Definition
{
    /// <summary>The game's record of the self-care limits.</summary>
    public class SelfCareInfo : SelfCareInfo_0
    {
    }
}
