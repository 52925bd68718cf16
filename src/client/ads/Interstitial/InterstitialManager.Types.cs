namespace Zevuz.Client.Ads.Interstitial;

public sealed partial class InterstitialManager
{
    /// <summary>The kinds of interstitial.</summary>
    public enum Type
    {
        Unkown = 0,
        FreeRefill = 1,
        RewardVideo = 2,
    }

    /// <summary>The web API's names and the kinds' web codes.</summary>
    public static class Web
    {
        public const string VIEW_API = "interstitial/view";
        public const string VIEW_API_KEY = "RES_INTERSTITIAL";
        public const string FREE_REFILL = "R";
        public const string EXIT_VIDEO = "E";
    }

    /// <summary>The policy of one kind; so far its ad unit.</summary>
    public sealed class Info
    {
        public Info(Type type) => _type = type;

        private readonly Type _type;
        private string _unitId = "";

        public Type Kind => _type;

        public string UnitId
        {
            get => _unitId;
            set => _unitId = value ?? "";
        }
    }
}
