/*
 * Draws the season tab from the RankingFestaInfo held by ChannelShared. The first enabling draws
 * what is already there and requests the season; the answer is applied to that shared object
 * before the redraw and the popup check, since both read only from it. UpdateRankingData is the
 * single redraw entry and splits into standing, status, reward and badges. The reward button has
 * its own request, whose answer changes only the button and may open a popup.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.OutGame.RankingFesta.RankingFestaInfo;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>
/// The season tab: the player's league and standing, the season's term or the time to the next one,
/// last season's reward with its button, the league badges, and the once-a-season popups.
/// </summary>
public class RankingFestaTapSesson : Behavior
{
    public const string EndedText = "랭킹 페스타 참가가 종료되었습니다.\n다음 시즌 참가를 부탁드립니다.";
    public const string PlayOneText = "게임을 한판 이상 진행하면,\n랭킹 페스타에 자동 참여 됩니다.";
    public const string NotJoinedText = "지난 시즌 랭킹페스타에 참여하지 않았습니다.";
    public const string OutOfSeasonText = "보상은 시즌을 진행하는 중에만 수령 가능합니다.";
    public const string Done = "완료";

    public EngineObject? myLeague;
    public EngineObject? emptyLeague;
    public Image? emlblemImage;
    public TextLabel? emlblemName;
    public TextLabel? titleRewardText;
    public TextLabel? curSeasonName;
    public EngineObject? statusPlay;
    public TextLabel? statusPlayText;
    public EngineObject? statusCounting;
    public TextLabel? statusCountingText;
    public EngineObject? statusNext;
    public TextLabel? statusNextText;
    public TextLabel? statusNextStatus;
    public EngineObject? statusReady;
    public EngineObject? tableObj;
    public EngineObject? emptyTable;
    public TextLabel? emptyText;
    public TextLabel? notiText;
    public TextLabel? myRankGrade;
    public TextLabel? myRankState;
    public TextLabel? curPoint;
    public TextLabel? curRwdMoney;
    public TextLabel? curNextMoney;
    public TextLabel? rewardTitle;
    public EngineObject? rewardTop;
    public TextLabel? rewardLeague;
    public TextLabel? rewardRanking;
    public TextLabel? rewardGroup3_rate;
    public TextLabel? rewardGroup3_money;
    public TextLabel? rewardGroup2_rate;
    public TextLabel? rewardGroup2_money;
    public TextLabel? rewardGroup1_rate;
    public TextLabel? rewardGroup1_money;
    public EngineObject? rewardOn;
    public TextLabel? rewardOn_rate;
    public TextLabel? rewardOn_money;
    public Button? rewardOn_button;
    public TextLabel? rewardOn_text;
    public EngineObject? rewardEmpty;
    public TextLabel? rewardEmpty_text;
    /// <summary>
    /// Slot 0 belongs to group type 1 and slot 4 to group type 5; listRankingLeague is indexed the
    /// same way.
    /// </summary>
    public UiSprite?[] spriteLeague = new UiSprite?[5];
    public RankingLeague?[] listRankingLeague = new RankingLeague?[5];

    /// <summary>
    /// Set on the first enabling, after which OnEnable neither redraws nor requests the season
    /// again.
    /// </summary>
    private bool isFindObjects;
    private readonly RVTHandle _rvtHandle = new();
    private readonly RankingFestaCountdown _nextCountdown = new();

    /// <summary>The one countdown of <see cref="statusNextText"/>.</summary>
    public RankingFestaCountdown NextCountdown => _nextCountdown;

    /// <summary>
    /// Shared with the ranking tab, which writes statusInfo and myGroupType into the same object,
    /// so a redraw here can show values from its answers.
    /// </summary>
    private static RankingFestaInfo Info => ChannelShared.Instance.rankingFestaInfo;

    protected override void OnEnable()
    {
        if (!isFindObjects)
            FindObjects();
    }

    private void FindObjects()
    {
        isFindObjects = true;
        // The sprites are handed over before the first draw, which asks for them through
        // GetLeagueSprite. Empty slots are dropped, so the array may hold fewer than five.
        Info.InitLeagueSprite(spriteLeague.Where(s => s != null).Select(s => s!).ToArray());
        UpdateRankingData();
        RequestFestaSeason();
    }

    public void RequestFestaSeason() => _rvtHandle.ReqBusinessContentsJson("festa/season", new JsonDictionary(), OnRecvMessageFestaSeason, true);

    public void OnRecvMessageFestaSeason(string pURL, string pJSONString)
    {
        var tab = RankingFestaScene.Instance?.outGameTap;
        // The callback receives a name and puts it on the first sub tab of the second tab. The
        // count checks skip this when the scene or that sub tab does not exist.
        Info.ApplySeason(pJSONString, name =>
        {
            if (tab != null && tab.itemList.Count > 1 && tab.itemList[1]?.subMenu.Count > 0)
                tab.SetSubTabName(1, 0, name);
        });
        UpdateRankingData();
        OpenRankingFestaPopup();
    }

    /// <summary>The date number's month, day, hour and minute, start then end.</summary>
    public static string TermText(long startDate, long endDate)
    {
        // Cuts one two-digit field out of the number: the division drops the digits to its right
        // and % 100 drops those to its left. A number ending in 0315093000 gives 03, 15, 09 and
        // 30, shown as "03-15 09:30".
        static long Part(long n, long div) => n / div % 100;
        return string.Format(CultureInfo.CurrentCulture, "{0:D2}-{1:D2} {2:D2}:{3:D2} ~ {4:D2}-{5:D2} {6:D2}:{7:D2}",
            Part(startDate, 100000000), Part(startDate, 1000000), Part(startDate, 10000), Part(startDate, 100),
            Part(endDate, 100000000), Part(endDate, 1000000), Part(endDate, 10000), Part(endDate, 100));
    }

    /// <summary>
    /// Yields the current time as a number in the same year-to-second digit order as the term
    /// dates, so a plain &lt; or &gt;= compares times. The invariant culture keeps the user's
    /// calendar from changing the year.
    /// </summary>
    public static long NowNumber() =>
        long.Parse(LocalClockNow().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private static DateTime LocalClockNow() => LocalClock.Now;

    public void UpdateRankingData()
    {
        var info = Info;
        var status = info.statusInfo.curStatus;
        var start = info.termInfo.festaDate.startDate;
        var end = info.termInfo.festaDate.endDate;
        var now = NowNumber();

        // Without a rank, or with isFewGroup set, there is no standing to show, so the league and
        // table give way to their empty versions.
        if (info.myCurRank < 1 || info.isFewGroup)
        {
            FunctionUtil.SetSafeActive(myLeague, false);
            FunctionUtil.SetSafeActive(tableObj, false);
            FunctionUtil.SetSafeActive(emptyLeague, true);
            FunctionUtil.SetSafeActive(emptyTable, true);
            // The "or" belongs to the pattern, so the time test applies to both statuses.
            // FESTA_RESET, and either of these two before the end, show the text about playing a
            // game.
            SetText(emptyText, status is RankingFestaStatus.FESTA_END or RankingFestaStatus.FESTA_RESET_END && now >= end ? EndedText : PlayOneText);
        }
        else
        {
            DrawStanding(info);
        }

        SetText(curSeasonName, info.seasonName + " 시즌");
        DrawStatus(info, status, TermText(start, end), now < end);
        DrawReward(info, status);
        DrawBadges(info);
    }

    private void DrawStanding(RankingFestaInfo info)
    {
        FunctionUtil.SetSafeActive(myLeague, true);
        FunctionUtil.SetSafeActive(emptyLeague, false);
        if (emlblemImage != null)
            emlblemImage.Sprite = info.GetLeagueSprite(info.myGroupType);
        SetText(emlblemName, info.myGroupType < 1 ? NoName : info.GetLeagueName(info.myGroupType) + LeagueSuffix);
        // Array position i stands for group type i + 1, so only the player's own league is marked.
        for (var i = 0; i < listRankingLeague.Length; i++)
            listRankingLeague[i]?.CheckRankingLeague(i + 1 == info.myGroupType);
        var prize = info.listWinPrize.FirstOrDefault(p => p.group_type == info.myGroupType);
        SetText(titleRewardText, prize != null && prize.rwd_money > 0 ? FestaMoney.Plain(prize.rwd_money) : NoName);

        FunctionUtil.SetSafeActive(tableObj, true);
        FunctionUtil.SetSafeActive(emptyTable, false);
        var mine = info.myRankRewardInfo;
        // Ranks 1 to 3 are shown exactly and others as a percentage: rank 2 reads "2 위", while
        // rank 40 with a rate of 12.5 reads "상위 12.50 %". With neither, the placeholder is shown.
        SetText(myRankGrade, mine.rank is >= 1 and <= 3 ? string.Format(CultureInfo.CurrentCulture, "{0:D} 위", mine.rank)
            : mine.rank_rate > 0 ? string.Format(CultureInfo.CurrentCulture, "상위 {0:F2} %", mine.rank_rate) : NoName);
        // The forecast (2 demotion, 1 promotion, 0 staying) needs a positive rate; otherwise
        // status 0 would announce staying for a player who has no rate.
        SetText(myRankState, mine.rank_rate <= 0 ? "" : mine.up_down_status switch
        {
            2 => "(강등예상)",
            1 => "(승급예상)",
            0 => "(잔류예상)",
            _ => "",
        });
        // Zero is a real score and is shown; only a negative value gives the placeholder.
        SetText(curPoint, mine.point < 0 ? NoName : FestaMoney.Plain(mine.point) + " 점");
        SetText(curRwdMoney, FestaMoney.GoldOrDash(mine.rwd_money));
        SetText(curNextMoney, FestaMoney.GoldOrDash(mine.next_rwd_money));
    }

    /// <summary>
    /// Leaves exactly one of statusPlay, statusNext and statusReady active. Each branch without a
    /// running countdown stops it, because it would otherwise go on writing to statusNextText.
    /// </summary>
    private void DrawStatus(RankingFestaInfo info, RankingFestaStatus status, string term, bool beforeEnd)
    {
        // Off for each status; no branch below turns it on.
        FunctionUtil.SetSafeActive(statusCounting, false);
        switch (status)
        {
            case RankingFestaStatus.FESTA_IN_PROGRESS:
                _nextCountdown.Stop();
                FunctionUtil.SetSafeActive(statusPlay, true);
                FunctionUtil.SetSafeActive(statusNext, false);
                FunctionUtil.SetSafeActive(statusReady, false);
                SetText(statusPlayText, term);
                break;
            case RankingFestaStatus.FESTA_END or RankingFestaStatus.FESTA_RESET or RankingFestaStatus.FESTA_RESET_END:
                FunctionUtil.SetSafeActive(statusPlay, false);
                FunctionUtil.SetSafeActive(statusReady, false);
                FunctionUtil.SetSafeActive(statusNext, true);
                var seconds = info.statusInfo.switchSeconds;
                // Below one second there is nothing to count, so the label shows the term until
                // the end has passed and then goes blank. With 90 seconds the countdown starts and
                // the status reads "다음 시즌".
                if (seconds < 1)
                {
                    _nextCountdown.Stop();
                    SetText(statusNextText, beforeEnd ? term : "");
                }
                else
                {
                    // One countdown per label: a redraw replaces the running one.
                    _nextCountdown.Start(this, statusNextText, seconds, "", true);
                }
                SetText(statusNextStatus, seconds < 1 ? "준비중" : "다음 시즌");
                break;
            // Any other status counts as not started and shows only the ready view.
            default:
                _nextCountdown.Stop();
                FunctionUtil.SetSafeActive(statusPlay, false);
                FunctionUtil.SetSafeActive(statusNext, false);
                FunctionUtil.SetSafeActive(statusReady, true);
                break;
        }
    }

    /// <summary>
    /// Shows the previous season's reward, which is available only while a season is in progress
    /// and only if there is data for it. Otherwise the empty view states which of the two
    /// conditions failed.
    /// </summary>
    private void DrawReward(RankingFestaInfo info, RankingFestaStatus status)
    {
        var pre = info.preRewardInfo;
        SetText(rewardTitle, pre.season_name + " 시즌 보상");
        if (status != RankingFestaStatus.FESTA_IN_PROGRESS || !pre.isJsonData)
        {
            FunctionUtil.SetSafeActive(rewardTop, false);
            FunctionUtil.SetSafeActive(rewardEmpty, true);
            SetText(rewardEmpty_text, status == RankingFestaStatus.FESTA_IN_PROGRESS ? NotJoinedText : OutOfSeasonText);
            return;
        }
        FunctionUtil.SetSafeActive(rewardTop, true);
        FunctionUtil.SetSafeActive(rewardEmpty, false);
        SetText(rewardLeague, info.GetLeagueName(pre.group_type) + LeagueSuffix);
        // Ranks 1 to 100 are named exactly: 100 reads "100위 보상", while 101 with a rate of 12 reads
        // "상위 12% 보상".
        SetText(rewardRanking, pre.last_season_rank is >= 1 and <= 100 ? string.Format(CultureInfo.CurrentCulture, "{0:D}위 보상", pre.last_season_rank)
            : pre.last_season_rate > 0 ? string.Format(CultureInfo.CurrentCulture, "상위 {0:F0}% 보상", pre.last_season_rate) : NoName);
        // The player's tier sits between its two neighbours, which are drawn as outer tiers
        // because they may not exist. The same curr_reward is repeated in the box with the button.
        SetTier(rewardGroup3_rate, rewardGroup3_money, pre.before_reward, true);
        SetTier(rewardGroup2_rate, rewardGroup2_money, pre.curr_reward, false);
        SetTier(rewardGroup1_rate, rewardGroup1_money, pre.next_reward, true);
        SetTier(rewardOn_rate, rewardOn_money, pre.curr_reward, false);
        // Only "Y" counts as taken; any other value leaves the button open.
        var taken = pre.reward_yn == "Y";
        if (rewardOn_button != null)
            rewardOn_button.Interactable = !taken;
        SetText(rewardOn_text, taken ? Done : "받기");
        FunctionUtil.SetSafeActive(rewardOn, true);
    }

    /// <summary>A tier's rate text; the outer tiers read "-" without an end rank.</summary>
    public static string TierRate(FestaSimpleRewardRes tier, bool outer)
    {
        // A percentage range takes precedence over ranks: a start rate of 5 and an end rate of 10
        // read "상위 5% ~ 10%".
        if (tier.end_rate > 0)
            return string.Format(CultureInfo.CurrentCulture, "상위 {0:F0}% ~ {1:F0}%", tier.start_rate, tier.end_rate);
        if (outer && tier.end_rank < 1)
            return NoName;
        // A range of a single rank is written once: 4 to 4 reads "상위 4 위", and 4 to 10 reads "상위
        // 4위 ~ 10위".
        return tier.start_rank == tier.end_rank
            ? string.Format(CultureInfo.CurrentCulture, "상위 {0:D} 위", tier.start_rank)
            : string.Format(CultureInfo.CurrentCulture, "상위 {0:D}위 ~ {1:D}위", tier.start_rank, tier.end_rank);
    }

    private static void SetTier(TextLabel? rate, TextLabel? money, FestaSimpleRewardRes tier, bool outer)
    {
        SetText(rate, TierRate(tier, outer));
        SetText(money, FestaMoney.GoldOrDash(tier.rwd_money));
    }

    private void DrawBadges(RankingFestaInfo info)
    {
        for (var g = 1; g <= 5; g++)
        {
            var badge = listRankingLeague[g - 1];
            if (badge == null)
                continue;
            // Without a prize list, badges 1 to 3 appear with a prize of 0 and 4 and 5 are hidden.
            // With one, a badge needs an entry for its group type; null means hidden, while a
            // prize of 0 still shows.
            long? prize = info.listWinPrize.Count == 0
                ? g <= 3 ? 0 : null
                : info.listWinPrize.FirstOrDefault(p => p.group_type == g)?.rwd_money;
            badge.Owner.SetActive(prize != null);
            if (prize is { } money)
                badge.SetRankingLeague(g, money, OnLeagueToolTip);
        }
    }

    /// <summary>
    /// Passed to each badge as its callback; hiding the others keeps at most one tooltip open.
    /// </summary>
    public void OnLeagueToolTip(RankingLeague selected)
    {
        foreach (var badge in listRankingLeague)
        {
            if (badge == null)
                continue;
            if (badge == selected)
                badge.ShowToolTip();
            else
                badge.HideToolTip();
        }
    }

    /// <summary>
    /// Opens at most one popup directly: the finish popup comes first if last season has data and
    /// this season is not yet stored for it, and its callback then leads on to the start popup.
    /// </summary>
    public void OpenRankingFestaPopup()
    {
        var info = Info;
        if (info.statusInfo.curStatus != RankingFestaStatus.FESTA_IN_PROGRESS)
            return;
        var season = info.seasonSrl;
        if (info.preRewardInfo.isJsonData && UserDefault.GetLong(UserDefault.eKEY_LONG.RANKINGFESTA_FINISH_POPUP) != season)
        {
            var finish = RankingFestaPopupList.Instance?.OpenPopupTemplate(RankingFestaTemplates.FINISH_PATH);
            finish?.SetPopup((_, popup) =>
            {
                // The season is stored only when the callback runs, so a popup that never got that
                // far opens again after the next season answer.
                UserDefault.SetLong(UserDefault.eKEY_LONG.RANKINGFESTA_FINISH_POPUP, season);
                OpenStartPopup(season);
                popup.ClosePopup();
                return true;
            });
            // Returns even if the popup could not be opened, so the start popup never appears
            // beside or ahead of a pending finish popup.
            return;
        }
        OpenStartPopup(season);
    }

    private static void OpenStartPopup(long season)
    {
        // Has its own key, separate from the finish popup. A stored 7 suppresses the popup in
        // season 7 and lets it open in season 8.
        if (UserDefault.GetLong(UserDefault.eKEY_LONG.RANKINGFESTA_START_POPUP) == season)
            return;
        var start = RankingFestaPopupList.Instance?.OpenPopupTemplate(RankingFestaTemplates.START_PATH);
        start?.SetPopup((_, popup) =>
        {
            UserDefault.SetLong(UserDefault.eKEY_LONG.RANKINGFESTA_START_POPUP, season);
            popup.ClosePopup();
            return true;
        });
    }

    /// <summary>Bound to the reward button: one request; a sent request marks the button done.</summary>
    public void OnOpenRankingFestaRewardPopup()
    {
        // A disabled button means the reward is already taken. A missing button does not match the
        // pattern, so the request is still sent.
        if (rewardOn_button is { Interactable: false })
            return;
        // Nothing is marked here; the button changes in OnRecvReward once an answer can be parsed.
        _rvtHandle.ReqBusinessContentsJson("festa/reward", null, OnRecvReward, true);
    }

    private void OnRecvReward(string pURL, string pJSONString)
    {
        // An answer that is no answer at all leaves the button for another try, as an unsent request does.
        var root = string.IsNullOrEmpty(pJSONString) ? null : Json.Deserialize(pJSONString);
        if (root == null)
            return;
        // The popup is opened only if the answer carries reward data, and it is given the raw text
        // rather than the parsed object.
        if (root.GetDictionary("value")?.GetDictionary("festa_reward_info") != null
            && RankingFestaPopupList.Instance?.OpenPopupTemplate(RankingFestaTemplates.REWARD_PATH) is RankingFestaRewardPopup popup)
            popup.SetRecievedRewardData(pURL, pJSONString);
        // Reached for any parsed answer, with or without reward data or a popup.
        if (rewardOn_button != null)
            rewardOn_button.Interactable = false;
        SetText(rewardOn_text, Done);
    }

    public void OBB_OnButtonRecord()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        var popup = RankingFestaPopupList.Instance?.OpenPopupTemplate(RankingFestaTemplates.RECORD_PATH);
        // The callback only closes the popup; unlike the season popups, nothing is stored, so it
        // can be opened again at will.
        popup?.SetPopup((_, p) =>
        {
            p.ClosePopup();
            return true;
        });
    }

    /// <summary>
    /// Skips labels that are not assigned, so the draw methods need no null checks of their own.
    /// </summary>
    private static void SetText(TextLabel? label, string text)
    {
        if (label != null)
            label.Text = text;
    }
}
