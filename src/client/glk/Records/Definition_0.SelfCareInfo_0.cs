using System.Globalization;
using System.Text;

namespace GLK;

public partial class Definition_0
{
    /// <summary>The player's daily loss and play-time limits and their state.</summary>
    public class SelfCareInfo_0
    {
        /// <summary>One game's loss of the day.</summary>
        public class GameDeltaMoneyInfo
        {
            public string gameName = "";
            public long gameDeltaMoney;
        }

        public bool isShowPop;
        public string todayBlockByDeltaMoney = "";
        public long gameDeltaMoney;
        public List<GameDeltaMoneyInfo> gameDeltaMoneyList = new();
        public long todayDeltaMoney;
        public string todayDeltaName = "";
        public long currentGradeMoney;
        public string blockEndDate = "";
        public long remainTime;
        public long dmoneyChangeCnt;
        public bool isPlayTimeBlockByWeb;
        public long selfCareLimitChangeCnt;

        /// <summary>Hours a day.</summary>
        public long playTimeLimit = 24;

        public long playTime;
        public string playTimeBlockEndDate = "";
        public long playRemainTime;
        public long buyAmountLimit;
        public long buyAmount;
        public long maxSelfCareChangeCnt = 3;

        /// <summary>
        /// Reads the limits from the "block_by_delta_money_pop_info" object of an answer's value;
        /// nothing happens without it. Reading stops at the first bad entry (a value that does not
        /// convert, a missing list): what was read before keeps its new value, the rest its old one.
        /// </summary>
        public void ParseJson(JsonDictionary? value)
        {
            var info = value?.GetDictionary("block_by_delta_money_pop_info");
            if (info == null)
                return;
            try
            {
                isShowPop = info.GetBool("is_show_pop");
                todayBlockByDeltaMoney = info.GetString("today_block_by_delta_money");
                gameDeltaMoneyList.Clear();
                var list = info.GetList("game_delta_money_list");
                if (list == null)
                    return;
                for (int i = 0; i < list.Count; i++)
                {
                    // An entry that is not an object reads as an entry with defaults.
                    var item = list[i];
                    gameDeltaMoneyList.Add(new GameDeltaMoneyInfo
                    {
                        gameName = Json.GetString("game_delta_name", item),
                        gameDeltaMoney = Json.GetLong("game_delta_money", item),
                    });
                }
                todayDeltaMoney = info.GetLong("today_delta_money");
                todayDeltaName = info.GetString("today_delta_name");
                currentGradeMoney = info.GetLong("current_grade_money");
                blockEndDate = info.GetString("block_end_date");
                remainTime = info.GetLong("remain_time");
                dmoneyChangeCnt = info.GetLong("dmoney_change_cnt");
                isPlayTimeBlockByWeb = info.GetBool("show_play_time_pop");
                selfCareLimitChangeCnt = info.GetLong("max_change_cnt");
                playTimeLimit = info.GetLong("play_time_limit");
                playTime = info.GetLong("user_play_time");
                playTimeBlockEndDate = info.GetString("play_time_block_end_date");
                playRemainTime = info.GetLong("play_time_remain_time");
                buyAmountLimit = info.GetLong("buy_amount_limit");
                buyAmount = info.GetLong("user_buy_amount");
            }
            catch (Exception ex) when (Json.IsBadValue(ex))
            {
                // The answer is the server's; a bad entry must not end the screen that asked for it.
            }
        }

        public override string ToString()
        {
            var sb = new StringBuilder("DMoneyInfo.\n");
            Line(sb, nameof(todayBlockByDeltaMoney), todayBlockByDeltaMoney);
            Line(sb, nameof(gameDeltaMoney), gameDeltaMoney);
            Line(sb, nameof(todayDeltaMoney), todayDeltaMoney);
            Line(sb, nameof(todayDeltaName), todayDeltaName);
            Line(sb, nameof(currentGradeMoney), currentGradeMoney);
            Line(sb, nameof(blockEndDate), blockEndDate);
            Line(sb, nameof(remainTime), remainTime);
            Line(sb, nameof(dmoneyChangeCnt), dmoneyChangeCnt);
            return sb.ToString();
        }

        private static void Line(StringBuilder sb, string name, object value) =>
            sb.Append(name).Append(": ").Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append('\n');
    }
}
