using GLK;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby's shared state: what routes and the room search leave for it.</summary>
public sealed class ChannelShared : Singleton<ChannelShared>
{
    private bool _ruleChosen;
    private int _chosenRule;

    private ChannelShared()
    {
    }

    /// <summary>Which safe-box tab the safe box opens on.</summary>
    public pConst.Move safeBoxTab = pConst.Move.SafeBoxIn;

    public eSD_MONEY_TYPE moneyType;

    public eSD_ROOM_TYPE roomType;

    // What the intro data leave for the lobby and its popups.
    public List<JsonDictionary> menuInfo = new();
    public JsonDictionary? installRewardChanceInfo;
    public List<ChannelEventInfo> epilogueBannerInfoList = new();
    public bool recommendPopupVisible;
    public List<JsonDictionary>? autoPopupInfo;
    public Dictionary<eCHANCE_SET_TYPE, JsonDictionary>? chargeInfo;
    public SocialSosResInfo socialSosResInfo = new();
    public JsonDictionary? UCPInfo;
    public List<string>? plusMinRewardInfo;
    public List<string>? allinCareMinRewardInfo;
    public string paybookMinRewardEffectName = "";

    /// <summary>The ranking festival's state for the session.</summary>
    public RankingFestaInfo rankingFestaInfo { get; } = new();

    /// <summary>Counts of SOS money requests received and sent.</summary>
    public sealed class SocialSosResInfo
    {
        public long receive_cnt;
        public long send_cnt;

        public void Clear()
        {
            receive_cnt = 0;
            send_cnt = 0;
        }
    }

    /// <summary>A route chose the lobby's game-rule tab; the lobby's next read takes it once.</summary>
    public void SetSelectGameRule(int rule)
    {
        _ruleChosen = true;
        _chosenRule = rule;
    }

    /// <summary>The rule a route chose, once; none when no route chose one.</summary>
    public int? TakeSelectedGameRule()
    {
        if (!_ruleChosen)
            return null;
        _ruleChosen = false;
        return _chosenRule;
    }
}
