/*
 * Keeps the player's money, marbles, tickets and other holdings, and refreshes them from blocks of
 * a server answer. Amounts go through properties that call CheckMoney before they touch the
 * backing field; dates and the remaining time are plain fields. Both apply methods work in the
 * same order: return if there is no block, assign key by key, then tell the current scene to
 * redraw. The assignments are not undone on failure, so an exception leaves a mix of new and old
 * values and the scene is not told.
 */
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;

namespace GLK;

public partial class Definition_0
{
    /// <summary>
    /// The player's holdings. Every money amount is checked when stored (<see cref="CheckMoney"/>):
    /// a negative one is not stored and ends the storing operation.
    /// </summary>
    public class AssetInfo_0
    {
        /// <summary>Who applies an "asset_info" block; each reads a few keys of its own.</summary>
        public enum eASSET_INFO_READER
        {
            /// <summary>
            /// Makes ApplyAssetInfo read "ins_money" too; the star keys are left alone.
            /// </summary>
            STORE = 0,
            /// <summary>
            /// Makes ApplyAssetInfo read the star keys too; insMoney keeps its value.
            /// </summary>
            PURCHASE = 1,
        }

        /// <summary>
        /// The backing fields are written only by their properties, apart from the initial values.
        /// A direct write would skip CheckMoney.
        /// </summary>
        private long _currMoney;
        private long _limitMoney;
        private long _safeBoxMoney;
        private long _limitSafeBoxMoney;
        private long _extMoney;
        private long _curChipMarble;
        private long _ownChipMarbleLimit;
        private long _extChipMarble;
        private long _safeChipMarble;
        private long _limitSafeChipMarble;
        private long _rubyDiaCnt;
        private long _insMoney;
        private long _ownTicket;
        private long _ownTicketLimit;
        private long _normalPaybookMoney;
        private long _classPaybookMoney;
        private long _hoguRobotMoney;
        private long _classBankMoney;
        private long _curStar;
        private long _ownStarLimit;
        private long _piggyPoint;
        /// <summary>
        /// The only amount here that doesn't start at 0. Neither apply method changes it, so it
        /// holds until the property is set.
        /// </summary>
        private long _piggyPointMax = 30000000;
        private long _lumoraCash;
        private long _lumoraCashManual;
        private long _lumoraCashBalance;
        private long _lumoraCashTicket;
        private long _lumoraCashEvent;

        public string safeBoxEndDate = "";
        public string safeBoxRemainDate = "";
        public string extMoneyEndDate = "";
        public string extChipMarbleEndDate = "";
        public string normalPaybookEndDate = "";
        public string normalPaybookRemainDate = "";
        public string classPaybookType = "";
        public string classPaybookEndDate = "";
        public string classPaybookRemainDate = "";
        /// <summary>
        /// A plain field without the money check, so a negative number is stored as it is.
        /// </summary>
        public long piggyPointRemainTime;

        /// <summary>
        /// The check runs first: when it raises, the assignment doesn't happen and the former
        /// amount stays. The other amounts follow the same pattern.
        /// </summary>
        public long currMoney { get => _currMoney; set => _currMoney = CheckMoney(value); }
        public long limitMoney { get => _limitMoney; set => _limitMoney = CheckMoney(value); }
        public long safeBoxMoney { get => _safeBoxMoney; set => _safeBoxMoney = CheckMoney(value); }
        public long limitSafeBoxMoney { get => _limitSafeBoxMoney; set => _limitSafeBoxMoney = CheckMoney(value); }
        public long extMoney { get => _extMoney; set => _extMoney = CheckMoney(value); }
        public long curChipMarble { get => _curChipMarble; set => _curChipMarble = CheckMoney(value); }
        public long ownChipMarbleLimit { get => _ownChipMarbleLimit; set => _ownChipMarbleLimit = CheckMoney(value); }
        public long extChipMarble { get => _extChipMarble; set => _extChipMarble = CheckMoney(value); }
        public long safeChipMarble { get => _safeChipMarble; set => _safeChipMarble = CheckMoney(value); }
        public long limitSafeChipMarble { get => _limitSafeChipMarble; set => _limitSafeChipMarble = CheckMoney(value); }
        public long rubyDiaCnt { get => _rubyDiaCnt; set => _rubyDiaCnt = CheckMoney(value); }
        public long insMoney { get => _insMoney; set => _insMoney = CheckMoney(value); }
        public long ownTicket { get => _ownTicket; set => _ownTicket = CheckMoney(value); }
        public long ownTicketLimit { get => _ownTicketLimit; set => _ownTicketLimit = CheckMoney(value); }
        public long normalPaybookMoney { get => _normalPaybookMoney; set => _normalPaybookMoney = CheckMoney(value); }
        public long classPaybookMoney { get => _classPaybookMoney; set => _classPaybookMoney = CheckMoney(value); }
        public long hoguRobotMoney { get => _hoguRobotMoney; set => _hoguRobotMoney = CheckMoney(value); }
        public long classBankMoney { get => _classBankMoney; set => _classBankMoney = CheckMoney(value); }
        public long curStar { get => _curStar; set => _curStar = CheckMoney(value); }
        public long ownStarLimit { get => _ownStarLimit; set => _ownStarLimit = CheckMoney(value); }
        public long piggyPoint { get => _piggyPoint; set => _piggyPoint = CheckMoney(value); }
        public long piggyPointMax { get => _piggyPointMax; set => _piggyPointMax = CheckMoney(value); }
        public long lumoraCash { get => _lumoraCash; set => _lumoraCash = CheckMoney(value); }
        public long lumoraCashManual { get => _lumoraCashManual; set => _lumoraCashManual = CheckMoney(value); }
        public long lumoraCashBalance { get => _lumoraCashBalance; set => _lumoraCashBalance = CheckMoney(value); }
        public long lumoraCashTicket { get => _lumoraCashTicket; set => _lumoraCashTicket = CheckMoney(value); }
        public long lumoraCashEvent { get => _lumoraCashEvent; set => _lumoraCashEvent = CheckMoney(value); }

        /// <summary>
        /// Applies an answer's "asset_info" block to these holdings and the maximum safe-box limit
        /// to the session's game record, key by key; a missing number counts as 0 and a missing
        /// text as "". Then the current scene shows the holdings again. Nothing happens without a block.
        /// </summary>
        /// <remarks>
        /// A negative amount (<see cref="CheckMoney"/>) or a value that is no number raises and ends
        /// the refresh; the keys applied before it keep their new values.
        /// </remarks>
        public void ApplyAssetInfo(JsonDictionary? assetInfo, eASSET_INFO_READER reader)
        {
            // Without a block the holdings stay as they are. An empty block is different: its
            // missing numbers would set the amounts to 0.
            if (assetInfo == null)
                return;
            // The order matters on failure: with "cur_money" 500 and "own_money_limit" -1,
            // currMoney becomes 500, limitMoney keeps its old value and nothing below runs.
            currMoney = assetInfo.ReadLong("cur_money");
            limitMoney = assetInfo.ReadLong("own_money_limit");
            safeBoxMoney = assetInfo.ReadLong("safe_money");
            limitSafeBoxMoney = assetInfo.ReadLong("safe_money_limit");
            // Read only for STORE, because a missing number counts as 0: reading it from a block
            // without the key would wipe the amount.
            if (reader == eASSET_INFO_READER.STORE)
                insMoney = assetInfo.ReadLong("ins_money");
            extMoney = assetInfo.ReadLong("extmoney");
            curChipMarble = assetInfo.ReadLong("marble_cnt");
            ownChipMarbleLimit = assetInfo.ReadLong("own_marble_limit");
            rubyDiaCnt = assetInfo.ReadLong("ruby_cnt");
            ownTicket = assetInfo.ReadLong("ticket");
            ownTicketLimit = assetInfo.ReadLong("own_ticket_limit");
            extMoneyEndDate = assetInfo.GetString("extmoneyenddate");
            safeBoxEndDate = assetInfo.GetString("safebox_end_date");
            safeBoxRemainDate = assetInfo.GetString("safebox_remain_date");
            // Goes to the session's shared game record, not to this object, so applying a block to
            // any instance changes the limit for the whole session.
            GameData_0.gameInfo.maxSafeBoxLimit = assetInfo.ReadLong("max_safe_box_limit");
            // For STORE the star amounts keep their values.
            if (reader == eASSET_INFO_READER.PURCHASE)
            {
                // Not guarded like the limit below: a PURCHASE block without "star" sets curStar
                // to 0.
                curStar = assetInfo.ReadLong("star");
                // The key is tested first so that a block without it keeps the known limit;
                // ReadLong alone would turn the limit into 0.
                if (assetInfo.HasKey("star_cnt_limit"))
                    ownStarLimit = assetInfo.ReadLong("star_cnt_limit");
            }
            // Comes last so the scene sees the complete set of new amounts; skipped when there is
            // no current scene.
            RVTSceneBase.Instance?.AssetUpdate();
        }

        /// <summary>Applies an answer's "lumora_cash_info" block (the portal cash); nothing happens without a block.</summary>
        public void ApplyLumoraCashInfo(JsonDictionary? lumoraCashInfo)
        {
            // No block leaves the cash amounts unchanged and the scene is not told.
            if (lumoraCashInfo == null)
                return;
            // The total is taken from the block, not summed from the four parts below, and nothing
            // here compares them.
            lumoraCash = lumoraCashInfo.ReadLong("amt_total");
            lumoraCashManual = lumoraCashInfo.ReadLong("amt_manual");
            lumoraCashBalance = lumoraCashInfo.ReadLong("amt_balance");
            lumoraCashTicket = lumoraCashInfo.ReadLong("amt_ticket");
            lumoraCashEvent = lumoraCashInfo.ReadLong("amt_event");
            // Told after all five amounts are set, so the scene doesn't show a new total beside
            // old parts.
            RVTSceneBase.Instance?.AssetUpdate();
        }
    }
}
