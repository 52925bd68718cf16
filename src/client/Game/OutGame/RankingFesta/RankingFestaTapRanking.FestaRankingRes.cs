/*
 * Holds one row of the league ranking and builds it from one JSON object, for
 * RankingFestaTapRanking to collect in listRanking while it reads an answer.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

public partial class RankingFestaTapRanking
{
    /// <summary>One row of the league ranking.</summary>
    public sealed class FestaRankingRes
    {
        public long gsn;
        public int rank;
        public long point;
        public string nickname = "";
        public string profile_image = "";
        public List<string> listProfileEffectCodes = new();
        public int up_down_status;
        public long rwd_money;

        /// <summary>
        /// Creates a new row on each call, so rows from an earlier answer are left untouched. A
        /// null object throws; the caller filters out entries that are not JSON objects first.
        /// </summary>
        public static FestaRankingRes From(JsonDictionary row)
        {
            ArgumentNullException.ThrowIfNull(row);
            var res = new FestaRankingRes
            {
                gsn = FestaJson.Long(row, "gsn"),
                rank = FestaJson.Int(row, "rank"),
                point = FestaJson.Long(row, "point"),
                nickname = FestaJson.Text(row, "nickname"),
                profile_image = FestaJson.Text(row, "profile_image"),
                up_down_status = FestaJson.Int(row, "up_down_status"),
                rwd_money = FestaJson.Long(row, "rwd_money"),
            };
            // The list starts empty on the new instance, so it needs no clearing.
            res.listProfileEffectCodes.AddRange(FestaJson.Texts(row.GetList("profile_effect_codes")));
            return res;
        }
    }
}
