using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The game's lobby state: the chosen game kind and room kind, the special-offer trigger, and the
/// channel table's arranging and entry rules.
/// </summary>
public sealed class ChannelShared : ChannelShared_0<ChannelShared>
{
    public const string KEY_2CARD = "2CARD";
    public const string KEY_3CARD = "3CARD";

    /// <summary>Total money from which the free channels lead the list.</summary>
    public const long FREE_CHANNEL_TOP_MONEY = 100_000_000;

    /// <summary>Highest level that sees the game guide before its first room.</summary>
    public const int GAME_GUIDE_MAX_LEVEL = 19;

    internal const string MaintenanceJoinText = "점검으로 인해 게임방 입장이 제한되어 있습니다.";

    private ChannelShared()
    {
    }

    public eSD_GAME selectedGame = eSD_GAME.SD_GAME_ZEVOV;
    public bool isSelectGameRule;
    public eSD_GAME_RULE gameRule;

    /// <summary>The friend room to join; 0 for none.</summary>
    public long friendFightRoomNumber;

    public int maxPlayer = 5;
    public eSD_ROOM_TYPE roomType;

    /// <summary>The money type of the room to join.</summary>
    public eSD_MONEY_TYPE moneyType;

    /// <summary>The lobby shows the level-up popup on return; the table clears it when it announced the level-up itself.</summary>
    public bool showLevelupPopup = true;

    public bool showFirstPorfileChangePopup;
    public bool isDaeBakChanceFloating = true;
    public string gradeChageStatus = "none";
    public long changeSafeMoney;

    /// <summary>The unparsed "channel/info" answer.</summary>
    public string specialOfferString = "";

    private int _specialOfferTrigger;

    /// <summary>Triggers already requested or shown.</summary>
    public List<int> listTriger = new();

    public string changeGrade = pConst.Channel.GRADE_CHANGE_NONE;

    /// <summary>The banner that leads to a rewarded video.</summary>
    public ChannelEventInfo? eventAD { get; set; }

    public int getSpecialOfferTrigger => _specialOfferTrigger;

    /// <summary>The ranking festival's state for the session.</summary>
    public RankingFestaInfo rankingFestaInfo { get; } = new();

    /// <summary>The channel table's key of a game kind: "3CARD" for the three-card game, "2CARD" for any other value.</summary>
    public static string GetCategoryInfoKey(int rule) => rule == (int)eSD_GAME_RULE.SD_GAME_RULE_3CARD ? KEY_3CARD : KEY_2CARD;

    public static string GetCategoryInfoKey(eSD_GAME_RULE rule) => GetCategoryInfoKey((int)rule);

    /// <summary>A route chose the lobby's game kind; the lobby's next read takes it once.</summary>
    public void SetSelectGameRule(int rule)
    {
        isSelectGameRule = true;
        gameRule = (eSD_GAME_RULE)rule;
    }

    /// <summary>The kind a route chose, once; otherwise the kind of the last room joined.</summary>
    public int GetSelectGameRule()
    {
        if (isSelectGameRule)
        {
            isSelectGameRule = false;
            return (int)gameRule;
        }
        return UserDefault.GetInt(UserDefault.eKEY_INT.SELECTED_GAME);
    }

    /// <summary>
    /// Raises a special-offer trigger. In the lobby a trigger 2 to 5 is checked at once (true);
    /// others stay pending for the next lobby request. 0 drops the pending trigger and its answer.
    /// </summary>
    public bool setSpecialOfferTrigger(int trigger)
    {
        if (trigger != 0)
        {
            if (!listTriger.Contains(trigger) && _specialOfferTrigger <= 0)
            {
                _specialOfferTrigger = trigger;
                if (trigger is >= 2 and <= 5 && RVTHandle_0.GetCurrentSceneType() == pConst.Move.Channel && ChannelScene.Instance is { } lobby)
                {
                    listTriger.Add(trigger);
                    lobby.CheckOpenSpecialOffer();
                    return true;
                }
            }
            return false;
        }
        if (_specialOfferTrigger > 0)
        {
            specialOfferString = "";
            _specialOfferTrigger = 0;
        }
        return false;
    }

    /// <summary>The channel table of the session; none before the lobby made it.</summary>
    public static List<ChannelInfo>? GetChannelList(int rule)
    {
        var table = GameData_0.gameInfo.categoryInfo;
        if (table == null || !table.TryGetValue(GetCategoryInfoKey(rule), out var list))
            return null;
        return list as List<ChannelInfo>;
    }

    // The channels of each kind as the last rebuild of the table made them: arranging starts from
    // these, so friend channels that are not listed are still known on later answers.
    private readonly Dictionary<string, List<ChannelInfo>> _builtChannels = new();

    /// <summary>Records the channels of a kind as a table rebuild made them, in the answer's order.</summary>
    public void SetBuiltChannels(string key, List<ChannelInfo> channels) => _builtChannels[key] = new List<ChannelInfo>(channels);

    /// <summary>Forgets the rebuilt channels (a new table is on its way).</summary>
    public void ClearBuiltChannels() => _builtChannels.Clear();

    /// <summary>
    /// Applies the active and joinable rules to every channel and orders each game kind's list:
    /// the first friend channel where the first active normal channel is (top when none), the free
    /// channels last, or first from <see cref="FREE_CHANNEL_TOP_MONEY"/> of total money. Every friend
    /// channel of the kind is kept in <see cref="ChannelShared_0{T}.dicFriendChannelInfo"/>.
    /// </summary>
    public void ArrangeChannelList()
    {
        dicFriendChannelInfo.Clear();
        var asset = GameData_0.assetInfo;
        var carried = asset.currMoney;
        var total = carried + asset.safeBoxMoney;
        var table = GameData_0.gameInfo.categoryInfo;
        if (table == null)
            return;
        foreach (var rule in new[] { eSD_GAME_RULE.SD_GAME_RULE_2CARD, eSD_GAME_RULE.SD_GAME_RULE_3CARD })
        {
            var key = GetCategoryInfoKey(rule);
            if (!table.TryGetValue(key, out var stored) || stored is not List<ChannelInfo> tableList)
                continue;
            var list = _builtChannels.TryGetValue(key, out var built) ? built : tableList;
            var friends = new List<ChannelInfo>();
            var free = new List<ChannelInfo>();
            var normal = new List<ChannelInfo>();
            var firstActive = -1;
            foreach (var channel in list)
            {
                channel.ApplyMoneyRules(carried, total);
                if (channel.IsFriend)
                    friends.Add(channel);
                else if (channel.IsFree)
                    free.Add(channel);
                else
                {
                    if (firstActive < 0 && channel.isChannelActive)
                        firstActive = normal.Count;
                    normal.Add(channel);
                }
            }

            if (friends.Count > 0 && friends[0].gameInfoSrl == rule)
            {
                dicFriendChannelInfo[(int)rule] = friends;
                normal.Insert(firstActive < 0 ? 0 : firstActive, friends[0]);
            }
            if (total < FREE_CHANNEL_TOP_MONEY)
                normal.AddRange(free);
            else
                normal.InsertRange(0, free);
            table[key] = normal;
        }
    }

    /// <summary>
    /// The entry rules of a chosen channel, in order: self-care blocks, money ranges, connection,
    /// maintenance; then the channel becomes the session's category and the loading scene joins a room.
    /// Each refusal opens one lobby popup and stops.
    /// </summary>
    public void ChannelJoin(ChannelInfo? channelInfo, bool isRoomNumber, bool isGold)
    {
        var selfCare = GameData_0.selfCareInfo;
        var popups = ChannelPopupList.Instance;
        var lossBlock = selfCare.isShowPop && ((channelInfo != null && channelInfo.IsGold) || isGold);
        if (lossBlock)
        {
            // A reached limit blocks the join whether or not there is a popup to say so.
            popups?.OnOpenAutoPopup(pConst.Channel.ePOPUP_STEP.IsDMoneyLimitStop, false);
            return;
        }
        if (channelInfo != null && selfCare.isPlayTimeBlockByWeb)
        {
            popups?.OnOpenAutoPopup(pConst.Channel.ePOPUP_STEP.IsPlayTimeLimitStop, false);
            return;
        }

        if (!isRoomNumber)
        {
            if (channelInfo == null)
                return;
            if (!CheckMoney(channelInfo, popups))
                return;
        }

        if (!RVTHandle_0.IsConnected)
            return;
        if (Zevuz.Client.Game.Session.RVTManager.OnNoticeState555)
        {
            GlobalPopup_0.MessageBox(MaintenanceJoinText, eGLK_POPUP_GOTO.NONE);
            return;
        }

        if (!isRoomNumber)
            SetJoinRoom(channelInfo!);

        if (GameData_0.userInfo.level <= GAME_GUIDE_MAX_LEVEL && ChannelScene.Instance?.channelTab is { } tab)
        {
            var key = tab.currentTab switch
            {
                0 => UserDefault.eKEY_BOOL.IS_FIRST_SD_2CARD_GUIDE_POPUP,
                1 => UserDefault.eKEY_BOOL.IS_FIRST_SD_3CARD_GUIDE_POPUP,
                _ => (UserDefault.eKEY_BOOL?)null,
            };
            if (key is { } flag && UserDefault.GetBool(flag))
            {
                popups?.OnOpenPopupGame(pConst.Channel.ePOPUP_INDEX.kGameGuidePopup, ["true"]);
                return;
            }
        }

        RVTHandle.ChangeScene(pConst.Move.Loading_InGame, false, []);
    }

    // The money checks of a join; false when a popup told the player why not.
    private bool CheckMoney(ChannelInfo channel, ChannelPopupList? popups)
    {
        var asset = GameData_0.assetInfo;
        var carried = asset.currMoney;
        var total = carried + asset.safeBoxMoney;
        if (!channel.isChannelActive)
        {
            if (total < channel.activeMinMoney)
            {
                popups?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kAllMoneyLackStore, MoneyText(channel.activeMinMoney));
                return false;
            }
            if (total < channel.activeMaxMoney)
                return true;
            popups?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kAllMoneyOver, MoneyText(channel.activeMaxMoney));
            return false;
        }
        if (channel.isCanJoin)
            return true;
        if (carried < channel.joinMinMoney)
        {
            if (total >= channel.joinMinMoney)
            {
                safeBoxMoney = channel.joinMinMoney - carried;
                popups?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kMoneyLackSafeBox, MoneyText(channel.joinMinMoney));
            }
            else
            {
                popups?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kMoneyLackStore, MoneyText(channel.joinMinMoney));
            }
            return false;
        }
        if (carried < channel.joinMaxMoney)
            return true;
        safeBoxMoney = carried - channel.joinMaxMoney + 1;
        popups?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kMoneyOverSafeBox, MoneyText(channel.joinMaxMoney));
        return false;
    }

    private static string MoneyText(long amount) => GLK.Util.Instance.getDivMoneyString(amount, 2, true, eSTRMONEY_TYPE.GOLDMONEY);

    /// <summary>Makes the channel the session's current category and takes its money type.</summary>
    public void SetJoinRoom(ChannelInfo channelInfo)
    {
        var category = GameData_0.categoryInfo;
        category.gameType = (int)eSD_GAME.SD_GAME_ZEVOV;
        category.gameRule = (int)channelInfo.gameInfoSrl;
        category.bettingRule = (int)channelInfo.bettingRuleIndex;
        category.channelID = channelInfo.channelSrl;
        category.categoryName = channelInfo.channelName;
        category.channelCode = channelInfo.channelCode;
        category.joinMinMoney = channelInfo.joinMinMoney;
        category.joinMaxMoney = channelInfo.joinMaxMoney;
        category.channelType = (int)channelInfo.channelType;
        moneyType = channelInfo.moneyType;
    }
}
