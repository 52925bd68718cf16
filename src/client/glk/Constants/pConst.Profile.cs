namespace GLK;

public static partial class pConst
{
    public static class Profile
    {
        public const string PATH_FORMAT = "Profile/{0}";

        /// <summary>The resource path of a profile effect.</summary>
        public static string GetAssetPath(string effectCode) => "Profile/" + effectCode;
    }
}
