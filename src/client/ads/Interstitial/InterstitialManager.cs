using GLK;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Ads.Interstitial;

/// <summary>The interstitial policy. Here so far: the targeting and ad units the intro data give it.</summary>
public sealed partial class InterstitialManager : Singleton<InterstitialManager>
{
    private InterstitialManager()
    {
    }

    private readonly Dictionary<Type, Info> _eventInfoDic = new();
    private bool _isTargetUser;
    private bool _isParseFromIntro;

    public bool IsTargetUser => _isTargetUser;

    public bool IsParseFromIntro => _isParseFromIntro;

    /// <summary>The ad unit of a kind; empty when the intro data gave none.</summary>
    public string UnitIdOf(Type type) => _eventInfoDic.TryGetValue(type, out var info) ? info.UnitId : "";

    /// <summary>The kinds that have an entry, in the order they were added.</summary>
    public IReadOnlyList<Type> Kinds => _eventInfoDic.Keys.ToList();

    /// <summary>Forgets the targeting; every real kind keeps an entry with its unit cleared.</summary>
    public override void Initialize()
    {
        _isTargetUser = false;
        _isParseFromIntro = false;
        foreach (var type in new[] { Type.FreeRefill, Type.RewardVideo })
            InfoOf(type).UnitId = "";
    }

    /// <summary>Starts again from the intro answer's "interstitial_target_info" block.</summary>
    public static void ParseFromIntro(JsonDictionary? value)
    {
        var manager = Instance;
        manager.Initialize();
        if (value == null)
            return;
        manager._isParseFromIntro = true;
        try
        {
            manager.ReadTargetInfo(value);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            // A field of the wrong type ends the reading; what was read stays.
            Log.Info("interstitial targeting: " + e.Message);
        }
    }

    private void ReadTargetInfo(JsonDictionary value)
    {
        var info = value.GetDictionary("interstitial_target_info");
        if (info == null)
            return;
        _isTargetUser = info.GetBool("is_interstitial_user");
        if (!_isTargetUser || info.GetList("interstitial_info_list") is not { } list)
            return;
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i] ?? throw new FormatException("interstitial_info_list element");
            InfoOf(TypeOf(entry.GetString("interstitial_type"))).UnitId = entry.GetString("advertise_unit");
        }
    }

    private Info InfoOf(Type type)
    {
        if (!_eventInfoDic.TryGetValue(type, out var info))
            _eventInfoDic[type] = info = new Info(type);
        return info;
    }

    /// <summary>The kind of a web code; any other code is <see cref="Type.Unkown"/>.</summary>
    public static Type TypeOf(string? code) => code switch
    {
        Web.FREE_REFILL => Type.FreeRefill,
        Web.EXIT_VIDEO => Type.RewardVideo,
        _ => Type.Unkown,
    };

    /// <summary>The web code of a kind; <see cref="Type.Unkown"/> writes as empty text.</summary>
    public static string CodeOf(Type type) => type switch
    {
        Type.FreeRefill => Web.FREE_REFILL,
        Type.RewardVideo => Web.EXIT_VIDEO,
        _ => "",
    };
}
