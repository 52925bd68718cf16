namespace GLK;

public partial class Definition
{
    /// <summary>The game's player record: profile texts and the VIP state.</summary>
    public class UserInfo : UserInfo_0
    {
        public string? gender;
        public string? region;
        public string? introduceText;
        public VIPInfo vipInfo = new();
        public string memberType = "";
    }
}
