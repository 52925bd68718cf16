namespace GLK;

public partial class Definition
{
    /// <summary>The game's record of the player's holdings.</summary>
    public class AssetInfo : AssetInfo_0
    {
    }
}
