/*
 * Fills the season finish popup from the shared RankingFestaInfo when the popup is enabled, so the
 * record has to be loaded before it is shown. OnEnable writes the three top places, then the
 * player's own last season, and RankText picks the wording of the rank. Nothing is redrawn if the
 * record changes while the popup is open.
 */
using System.Globalization;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The season finish popup: the player's last-season result and the top three.</summary>
public class RankingFestaFinishPopup : SimpleBasePopup
{
    public const string SeasonResultSuffix = " 시즌 성적";

    public TextLabel? ribonSeasonText;
    public TextLabel? preSeasonText;
    public TextLabel? preGradeText;
    public TextLabel? preRankText;
    public TextLabel? preRewardText;
    public TextLabel? currGradeText;
    public TopUserRes[] listTopUser = [new(), new(), new()];

    [Serializable]
    public sealed class TopUserRes
    {
        public Image? rankImage;
        public RankingProfileUI _profileUI = new();
        public TextLabel? nickNameText;
        public TextLabel? goldText;
    }

    protected override void OnEnable()
    {
        var info = ChannelShared.Instance.rankingFestaInfo;
        var pre = info.preRewardInfo;
        for (var k = 0; k < listTopUser.Length && k < 3; k++)
        {
            var slot = listTopUser[k];
            // With fewer than three winners, user is null and the slot is still written: empty
            // nickname, empty picture and NoName for the money. Nothing from an earlier opening
            // stays.
            var user = k < pre.top_user_list.Count ? pre.top_user_list[k] : null;
            Set(slot.nickNameText, user?.nickname ?? "");
            if (user != null)
                slot._profileUI.SetProfileUI(user.profile_image, user.listProfileEffectCodes);
            else
                slot._profileUI.SetProfileUI("", null);
            Set(slot.goldText, user != null ? FestaMoney.Plain(user.rwd_money) : RankingFestaInfo.NoName);
        }
        Set(ribonSeasonText, pre.season_name);
        Set(preSeasonText, pre.season_name + SeasonResultSuffix);
        Set(preGradeText, info.GetLeagueName(pre.group_type));
        Set(preRankText, RankText(pre));
        Set(preRewardText, FestaMoney.Gold(pre.curr_reward.rwd_money));
        // Groups count from 1, so a lower value means no current league and no name is looked up.
        Set(currGradeText, info.myGroupType < 1 ? RankingFestaInfo.NoName : info.GetLeagueName(info.myGroupType));
    }

    /// <summary>The last season's rank: a place in the top hundred, else a share from the top, else the tier's places.</summary>
    public static string RankText(RankingFestaInfo.FestaPreRewardRes pre)
    {
        ArgumentNullException.ThrowIfNull(pre);
        var inv = CultureInfo.InvariantCulture;
        var tier = pre.curr_reward;
        // Rank 57 gives "57 위"; 0 or 101 falls through to the share.
        if (pre.last_season_rank is >= 1 and <= 100)
            return string.Format(inv, "{0:D} 위", pre.last_season_rank);
        // F0 drops the decimals, so a rate of 12.4 reads "상위 12%".
        if (pre.last_season_rate > 0)
            return string.Format(inv, "상위 {0:F0}%", pre.last_season_rate);
        // A tier without a start rank can only be told by its rate.
        if (tier.start_rank < 1)
            return string.Format(inv, "상위 {0:F0}%", tier.start_rate);
        // A tier from rank 101 with a rate shows the share; without a rate it goes on to the
        // places below.
        if (tier.start_rank > 100 && tier.start_rate > 0)
            return string.Format(inv, "상위 {0:F0}%", tier.start_rate);
        // A tier of one place shows a single rank; one from 4 to 10 reads "4위 ~ 10위".
        if (tier.start_rank == tier.end_rank)
            return string.Format(inv, "{0:D} 위", tier.start_rank);
        return string.Format(inv, "{0:D}위 ~ {1:D}위", tier.start_rank, tier.end_rank);
    }

    private static void Set(TextLabel? label, string text)
    {
        if (label != null)
            label.Text = text;
    }
}
