namespace GLK;

public partial class Definition
{
    /// <summary>The game's record of what survives a session reset.</summary>
    public class DoesNotRuntimeReset : DoesNotRuntimeReset_0
    {
    }
}
