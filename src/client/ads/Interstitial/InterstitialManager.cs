using GLK;

namespace Zevuz.Client.Ads.Interstitial;

/// <summary>The interstitial policy. Here so far: what the intro data tell it.</summary>
public sealed class InterstitialManager : Singleton<InterstitialManager>
{
    private InterstitialManager()
    {
    }

    public bool isParsedFromIntro;
    public bool isInterstitialUser;

    /// <summary>Ad unit by interstitial kind.</summary>
    public Dictionary<long, string> units = new();

    /// <summary>Starts again from the intro answer's "interstitial_target_info" block.</summary>
    public static void ParseFromIntro(JsonDictionary value)
    {
        var manager = Instance;
        manager.units.Clear();
        manager.isInterstitialUser = false;
        manager.isParsedFromIntro = true;
        var info = value?.GetDictionary("interstitial_target_info");
        if (info == null)
            return;
        manager.isInterstitialUser = info.GetYN("is_interstitial_user");
        var list = info.GetList("interstitial_info_list");
        if (list == null)
            return;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { } entry)
                manager.units[entry.GetLong("interstitial_type")] = entry.GetString("advertise_unit");
        }
    }
}
