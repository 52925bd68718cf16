namespace GLK;

public partial class Definition_0
{
    /// <summary>The player's profile pictures.</summary>
    public class ProfileInfo
    {
        /// <summary>Stands for "no picture"; no real picture address can equal it.</summary>
        public const string PLACEHOLDER_PROFILE_URL = "zevov-profile:none";

        public string FrameURL { get; set; } = "";
        public string ProfileURL_Default { get; set; } = PLACEHOLDER_PROFILE_URL;
        public string ProfileURL_Effect { get; set; } = "";

        public void ClearProfileEffectInfo()
        {
            FrameURL = "";
            ProfileURL_Effect = "";
        }

        public void ClearAll()
        {
            ClearProfileEffectInfo();
            ProfileURL_Default = PLACEHOLDER_PROFILE_URL;
        }
    }
}
