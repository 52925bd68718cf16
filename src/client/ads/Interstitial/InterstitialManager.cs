using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Ads.Interstitial;

/// <summary>
/// The interstitial policy: the intro data say whether the player is a target and which unit each kind
/// uses; game events arm a kind; a kind shows only when armed, its interval and daily count allow it,
/// an ad is loaded and the server confirms the view. Every show ends by completing once, in the lobby.
/// </summary>
public sealed partial class InterstitialManager : Singleton<InterstitialManager>
{
    private InterstitialManager()
    {
    }

    private readonly Dictionary<Type, Info> _eventInfoDic = new();
    private readonly List<Type> _shows = new();
    private readonly RVTHandle rvtHandle = new();
    private Action? _onShowComplete;
    private Type _type = Type.FreeRefill;
    private bool _isTargetUser;
    private bool _isParseFromIntro;

    public bool IsTargetUser => _isTargetUser;

    public bool IsParseFromIntro => _isParseFromIntro;

    /// <summary>The kinds asked to show, in order.</summary>
    public IReadOnlyList<Type> ShowRequests => _shows;

    /// <summary>How often a show completed.</summary>
    public int Completions { get; private set; }

    /// <summary>The ad unit of a kind; empty when the intro data gave none.</summary>
    public string UnitIdOf(Type type) => _eventInfoDic.TryGetValue(type, out var info) ? info.UnitId : "";

    /// <summary>The policy of a kind, when it has one.</summary>
    public Info? InfoFor(Type type) => _eventInfoDic.GetValueOrDefault(type);

    /// <summary>The kinds that have an entry, in the order they were added.</summary>
    public IReadOnlyList<Type> Kinds => _eventInfoDic.Keys.ToList();

    /// <summary>Forgets the targeting; every real kind keeps an entry with its unit cleared.</summary>
    public override void Initialize()
    {
        _onShowComplete = null;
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
            if (manager.ReadTargetInfo(value))
                manager.PreLoad();
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            // A field of the wrong type ends the reading; what was read stays.
            Log.Info("interstitial targeting: " + e.GetType().Name);
        }
    }

    private bool ReadTargetInfo(JsonDictionary value)
    {
        var info = value.GetDictionary("interstitial_target_info");
        if (info == null)
            return false;
        _isTargetUser = info.GetBool("is_interstitial_user");
        if (!_isTargetUser)
            return false;
        if (info.GetList("interstitial_info_list") is { } list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                var entry = list[i] ?? throw new FormatException("interstitial_info_list element");
                InfoOf(TypeOf(entry.GetString("interstitial_type"))).UnitId = entry.GetString("advertise_unit");
            }
        }
        return true;
    }

    private Info InfoOf(Type type)
    {
        if (!_eventInfoDic.TryGetValue(type, out var info))
            _eventInfoDic[type] = info = new Info(type);
        return info;
    }

    /// <summary>Starts loading the first kind's unit that is set.</summary>
    public void PreLoad()
    {
        string? unitId = null;
        foreach (var info in _eventInfoDic.Values)
        {
            if (info.UnitId.Length > 0)
            {
                unitId = info.UnitId;
                break;
            }
        }
        if (unitId == null)
            return;
        GLK_Interstitial.Instance.Load(unitId, _ => { });
    }

    /// <summary>Shows an interstitial of a kind if the policy allows, then completes (action, then the lobby).</summary>
    public void Show(Type type, Action? onShowComplete)
    {
        _shows.Add(type);
        _onShowComplete = onShowComplete;
        _type = type;
        if (_isTargetUser && BuildEnv.useInterstitialAd)
        {
            var info = InfoOf(type);
            var ready = false;
            if (type is Type.FreeRefill or Type.RewardVideo)
            {
                ready = info.IsReady(UtcNow);
                info.Condition?.Reset();
            }
            if (ready)
            {
                if (GLK_Interstitial.Instance.CanShow())
                {
                    ReqEvent();
                    return;
                }
                PreLoad();
            }
        }
        OnShowComplete();
    }

    private static DateTime UtcNow => EngineHost.Current.Wall.UtcNow;

    private void ReqEvent()
    {
        if (_type is not (Type.FreeRefill or Type.RewardVideo) || !RVTHandle_0.IsConnected)
        {
            OnShowComplete();
            return;
        }
        var param = new JsonDictionary
        {
            ["interstitial_type"] = CodeOf(_type),
            ["advertise_unit_id"] = UnitIdOf(_type),
        };
        rvtHandle.ReqBusinessContentsJson(Web.VIEW_API, param, OnRecvEvent, true);
    }

    public void OnRecvEvent(string path, string text)
    {
        var answer = Json.Deserialize(text);
        GlobalPopup_0.AssertToChannel(answer != null, "INT001", "interstitial view answer is not JSON");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") != 0, "INT002", "interstitial view refused");
        GlobalPopup_0.AssertToChannel(answer.GetString("key") == Web.VIEW_API_KEY, "INT003", "interstitial view key");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "INT004", "interstitial view without value");
        var view = value!.GetDictionary("user_interstitial_info");
        GlobalPopup_0.AssertToChannel(view != null, "INT005", "interstitial view without user_interstitial_info");
        var info = InfoOf(_type);
        switch (view!.ReadLong("result"))
        {
            case 1:
            case -2:
                try
                {
                    info._remainTimeSecond = (float)view.GetDouble("valid_time");
                    info._remainCount = view.GetInt("remain_cnt");
                    info._showTime = UtcNow;
                }
                catch (Exception e) when (Json.IsBadValue(e))
                {
                    Log.Info("interstitial view: " + e.GetType().Name);
                }
                if (view.ReadLong("result") == 1)
                {
                    if (GLK_Interstitial.Instance.CanShow())
                    {
                        GLK_Interstitial.Instance.Show(_ =>
                        {
                            PreLoad();
                            OnShowComplete();
                        });
                        return;
                    }
                    PreLoad();
                }
                break;
            case -3:
                _isTargetUser = false;
                break;
            case -1:
                info._remainCount = 0;
                info._showTime = UtcNow;
                break;
        }
        OnShowComplete();
    }

    private void OnShowComplete()
    {
        Completions++;
        var action = _onShowComplete;
        _onShowComplete = null;
        action?.Invoke();
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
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
