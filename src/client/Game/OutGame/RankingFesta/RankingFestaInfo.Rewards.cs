/*
 * Holds the reward records of the ranking festival, each filled in place from deserialised JSON
 * or, for a top player, built new. RankingFestaInfo clears its records and then hands the same
 * "value" dictionary to the standing and the last-season record, which look up their own block in
 * it. FestaPreRewardRes passes the inner blocks on to its three tiers and its list of top players.
 * A missing block leaves old numbers in place, so Clear has to run before Parse wherever stale
 * data must not show.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

public sealed partial class RankingFestaInfo
{
    /// <summary>The player's standing in the running season.</summary>
    public sealed class FestaSimpleRankRewardRes
    {
        /// <summary>
        /// Starts at -1, not 0, while no standing has been read; ApplySeason copies it to myCurRank
        /// only when it is above 0.
        /// </summary>
        public int rank = -1;
        public double rank_rate;
        public int up_down_status;
        public long rwd_money;
        public long next_rwd_money;
        public long point = -1;

        /// <summary>Reads "festa_my_rank_reward_info" of <paramref name="value"/>; without it nothing changes.</summary>
        public void Parse(JsonDictionary? value)
        {
            var info = value?.GetDictionary("festa_my_rank_reward_info");
            if (info == null)
                return;
            rank = FestaJson.Int(info, "rank");
            rank_rate = FestaJson.Double(info, "rank_rate");
            up_down_status = FestaJson.Int(info, "up_down_status");
            rwd_money = FestaJson.Long(info, "rwd_money");
            next_rwd_money = FestaJson.Long(info, "next_rwd_money");
            point = FestaJson.Long(info, "point");
        }

        /// <summary>
        /// Puts back the field initialisers' values, so a new field needs its start value in both
        /// places.
        /// </summary>
        public void Clear()
        {
            rank = -1;
            rank_rate = 0;
            up_down_status = 0;
            rwd_money = 0;
            next_rwd_money = 0;
            point = -1;
        }
    }

    /// <summary>One reward tier.</summary>
    public sealed class FestaSimpleRewardRes
    {
        public int start_rank;
        public int end_rank;
        public double start_rate;
        public double end_rate;
        public long rwd_money;

        /// <summary>
        /// A null tier is skipped without zeroing, so the numbers of an earlier answer survive
        /// unless Clear ran first.
        /// </summary>
        public void Parse(JsonDictionary? obj)
        {
            if (obj == null)
                return;
            start_rank = FestaJson.Int(obj, "start_rank");
            end_rank = FestaJson.Int(obj, "end_rank");
            start_rate = FestaJson.Double(obj, "start_rate");
            end_rate = FestaJson.Double(obj, "end_rate");
            rwd_money = FestaJson.Long(obj, "rwd_money");
        }

        public void Clear()
        {
            start_rank = 0;
            end_rank = 0;
            start_rate = 0;
            end_rate = 0;
            rwd_money = 0;
        }
    }

    /// <summary>One of the last season's top players.</summary>
    public sealed class FestaTopUserRes
    {
        public long gsn;
        public int rank;
        public string nickname = "";
        public string profile_image = "";
        public List<string> listProfileEffectCodes = new();
        public long rwd_money;

        /// <summary>
        /// Builds a fresh user per entry; the effect codes are appended afterwards because the list
        /// already exists from its initialiser.
        /// </summary>
        public static FestaTopUserRes From(JsonDictionary entry)
        {
            var user = new FestaTopUserRes
            {
                gsn = FestaJson.Long(entry, "gsn"),
                rank = FestaJson.Int(entry, "rank"),
                nickname = FestaJson.Text(entry, "nickname"),
                profile_image = FestaJson.Text(entry, "profile_image"),
                rwd_money = FestaJson.Long(entry, "rwd_money"),
            };
            user.listProfileEffectCodes.AddRange(FestaJson.Texts(entry.GetList("profile_effect_codes")));
            return user;
        }
    }

    /// <summary>The player's result in the last season.</summary>
    public sealed class FestaPreRewardRes
    {
        /// <summary>
        /// True only after a Parse that found its block, which is how a reader tells a real result
        /// from the defaults.
        /// </summary>
        public bool isJsonData { get; private set; }
        public int last_season_rank = -1;
        public double last_season_rate;
        public string season_name = NoName;
        public int group_type;
        public string reward_yn = "";
        /// <summary>
        /// The three tiers and the user list are readonly and refilled in place, so references to
        /// them stay valid across answers.
        /// </summary>
        public readonly FestaSimpleRewardRes before_reward = new();
        public readonly FestaSimpleRewardRes curr_reward = new();
        public readonly FestaSimpleRewardRes next_reward = new();
        public readonly List<FestaTopUserRes> top_user_list = new();

        public void Parse(JsonDictionary? value)
        {
            var info = value?.GetDictionary("festa_previous_reward_info");
            if (info == null)
            {
                // Only the flag falls here; rank, tiers and users keep their last contents until
                // Clear.
                isJsonData = false;
                return;
            }
            isJsonData = true;
            last_season_rank = FestaJson.Int(info, "last_season_rank");
            last_season_rate = FestaJson.Double(info, "last_season_rate");
            season_name = FestaJson.Text(info, "season_name");
            group_type = FestaJson.Int(info, "group_type");
            reward_yn = FestaJson.Text(info, "reward_yn");
            before_reward.Parse(info.GetDictionary("before_reward"));
            curr_reward.Parse(info.GetDictionary("curr_reward"));
            next_reward.Parse(info.GetDictionary("next_reward"));
            var users = info.GetList("top_user_list");
            if (users == null)
                return;
            // Users are appended, so a second Parse without Clear would list them twice. Entries
            // that are not JSON objects are skipped: two objects around a null give two users.
            foreach (var entry in users)
            {
                if (entry is JsonDictionary user)
                    top_user_list.Add(FestaTopUserRes.From(user));
            }
        }

        public void Clear()
        {
            isJsonData = false;
            last_season_rank = -1;
            last_season_rate = 0;
            season_name = NoName;
            group_type = 0;
            reward_yn = "";
            before_reward.Clear();
            curr_reward.Clear();
            next_reward.Clear();
            top_user_list.Clear();
        }
    }

    /// <summary>The first-place prize of one league.</summary>
    public sealed class FestaWinPrizeRes
    {
        /// <summary>
        /// Compared with the player's own myGroupType to pick which prize becomes
        /// rewardTopRankMoney.
        /// </summary>
        public int group_type;
        public long rwd_money;
    }
}
