/*
 * Keeps the latest festival state in memory and fills it from two kinds of answer. Parse reads a
 * lobby answer after a full Clear, while ApplySeason resets less, so the lobby's rank, season name
 * and top prize survive an empty season answer. Both pass JSON blocks to the status and term
 * records, but only ApplySeason fills the reward records and the prize list. League numbers run
 * from 1 to 5 and index the name and badge lists at one less.
 */
using GLK;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>
/// What the game's web API last said about the ranking festival. One per session, held by the
/// lobby's shared state; every festival screen draws from it.
/// </summary>
public sealed partial class RankingFestaInfo
{
    public const string LeagueSuffix = " 리그";
    public const string NoName = "-";

    public long seasonSrl = -1;
    public string seasonName = NoName;
    public int myCurRank = -1;
    public int myGroupType = -1;
    public bool isShowRewardPopup;
    public int groupType = -1;
    public int rewardMinPoint;
    public bool isFewGroup;
    public bool isReward;
    public long rewardTopRankMoney = -1;
    public List<RankingFestaRewardGoodsData> listRewardGoods = new();
    public StatusInfo statusInfo = new();
    public TermInfo termInfo = new();
    public FestaSimpleRankRewardRes myRankRewardInfo = new();
    public FestaPreRewardRes preRewardInfo = new();
    public List<FestaWinPrizeRes> listWinPrize = new();

    private readonly string[] _listLeagueName = ["페스타\u2160", "페스타\u2161", "페스타\u2162", "페스타\u2163", "페스타\u2164"];
    private readonly List<UiSprite> _listLeagueSprite = new();

    /// <summary>Forgets the season; the popup flags, the reward goods and the reward mark stay.</summary>
    public void Clear()
    {
        seasonSrl = -1;
        seasonName = NoName;
        rewardTopRankMoney = -1;
        myCurRank = -1;
        // League 1, not the initial -1, so a name lookup after a reset still finds a league.
        myGroupType = 1;
        statusInfo.Clear();
        termInfo.Clear();
        myRankRewardInfo.Clear();
        preRewardInfo.Clear();
        listWinPrize.Clear();
        isFewGroup = false;
    }

    /// <summary>Reads the festival blocks of a whole lobby answer; a missing block stops the reading where it stands.</summary>
    public void Parse(string? jsonString)
    {
        // Clearing comes first, so an answer without "value" leaves the season unknown instead of
        // showing the old one.
        Clear();
        var value = Json.Deserialize(jsonString)?.GetDictionary("value");
        if (value == null)
            return;
        var seasonInfo = value.GetDictionary("festa_season_info");
        if (seasonInfo == null)
            return;
        statusInfo.Parse(seasonInfo);
        termInfo.Parse(seasonInfo);
        seasonSrl = FestaJson.Long(seasonInfo, "season_srl");
        seasonName = FestaJson.Text(seasonInfo, "season_name");

        var myRank = value.GetDictionary("festa_my_rank_info");
        // An absent rank block gives -1, which the list treats as having no rank to pin.
        myCurRank = myRank == null ? -1 : FestaJson.Int(myRank, "rank");
        isShowRewardPopup = FestaJson.Bool(value.GetDictionary("festa_user_reward_info"), "show_reward_popup");

        var popupInfo = value.GetDictionary("festa_popup_info");
        // Without a popup block the reading goes on to the player's reward below, but a popup
        // block lacking its reward or goods list ends the method, and isReward keeps its earlier
        // value.
        if (popupInfo != null)
        {
            isFewGroup = FestaJson.Bool(popupInfo, "few_group");
            groupType = FestaJson.Int(popupInfo, "group_type");
            var reward = popupInfo.GetDictionary("reward");
            if (reward == null)
                return;
            rewardTopRankMoney = FestaJson.Long(reward, "rwd_money");
            var goods = reward.GetList("rwd_goods_list");
            if (goods == null)
                return;
            // Emptied only once a new list is at hand, so the join popup keeps its old goods when
            // an answer brings none.
            listRewardGoods.Clear();
            foreach (var entry in goods)
            {
                if (entry is JsonDictionary item)
                    listRewardGoods.Add(RankingFestaRewardGoodsData.From(item));
            }
        }

        var myReward = value.GetDictionary("festa_my_reward_info");
        if (myReward != null)
            isReward = FestaJson.Bool(myReward, "reward");
    }

    /// <summary>
    /// Applies a "festa/season" answer. <paramref name="renameRankingTab"/> receives the ranking tab's
    /// new league name; the season tab passes its scene's tab bar.
    /// </summary>
    public void ApplySeason(string? jsonString, Action<string>? renameRankingTab)
    {
        // These are reset before the answer is looked at, so an empty one leaves status NONE and
        // cleared records, while myCurRank and rewardTopRankMoney survive.
        statusInfo.Clear();
        termInfo.Clear();
        myRankRewardInfo.Clear();
        preRewardInfo.Clear();
        listWinPrize.Clear();
        myGroupType = 1;
        var value = string.IsNullOrEmpty(jsonString) ? null : Json.Deserialize(jsonString)?.GetDictionary("value");
        if (value == null)
            return;

        var seasonInfo = value.GetDictionary("festa_season_info");
        statusInfo.Parse(seasonInfo);
        termInfo.Parse(seasonInfo);
        seasonSrl = seasonInfo == null ? -1 : FestaJson.Long(seasonInfo, "season_srl");
        seasonName = seasonInfo == null ? NoName : FestaJson.Text(seasonInfo, "season_name");

        myRankRewardInfo.Parse(value);
        // The record was just cleared to -1, so an answer without a standing keeps the rank from
        // the lobby.
        if (myRankRewardInfo.rank > 0)
            myCurRank = myRankRewardInfo.rank;
        preRewardInfo.Parse(value);

        // Leagues below 1 are raised to 1, so an answer of 0 names the tab "페스타Ⅰ 리그". The prize
        // loop below compares against this value, so it must be set first.
        myGroupType = Math.Max(1, FestaJson.Int(value, "festa_my_group_type"));
        renameRankingTab?.Invoke(GetLeagueName(myGroupType) + LeagueSuffix);

        var prizes = value.GetList("festa_prize_list");
        if (prizes == null)
            return;
        foreach (var entry in prizes)
        {
            if (entry is not JsonDictionary item)
                continue;
            var prize = new FestaWinPrizeRes { group_type = FestaJson.Int(item, "group_type"), rwd_money = FestaJson.Long(item, "rwd_money") };
            listWinPrize.Add(prize);
            // No match leaves the earlier amount; if two prizes share the league, the last one
            // wins.
            if (prize.group_type == myGroupType)
                rewardTopRankMoney = prize.rwd_money;
        }
    }

    public string GetLeagueName(int group) => group is >= 1 and <= 5 ? _listLeagueName[group - 1] : NoName;

    /// <summary>Takes the five league badges once; any other count, or a second call, changes nothing.</summary>
    public void InitLeagueSprite(IReadOnlyList<UiSprite>? sprites)
    {
        if (_listLeagueSprite.Count != 0 || sprites == null || sprites.Count != 5)
            return;
        _listLeagueSprite.AddRange(sprites);
    }

    /// <summary>
    /// League 3 gives element 2. A league out of range falls back to the first badge, and null
    /// comes back while no badges are set.
    /// </summary>
    public UiSprite? GetLeagueSprite(int group)
    {
        if (group >= 1 && group <= _listLeagueSprite.Count)
            return _listLeagueSprite[group - 1];
        return _listLeagueSprite.Count > 0 ? _listLeagueSprite[0] : null;
    }
}
