using GLK;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

public sealed partial class RankingFestaInfo
{
    public enum RankingFestaStatus
    {
        NONE = 0,
        FESTA_IN_PROGRESS = 1,
        FESTA_END = 2,
        FESTA_RESET = 3,
        FESTA_RESET_END = 4,
    }

    /// <summary>The status and the moment it next changes, kept absolute so countdowns run down between answers.</summary>
    public sealed class StatusInfo
    {
        public RankingFestaStatus curStatus = RankingFestaStatus.NONE;
        public DateTime switchDateTime = LocalClock.Now.AddSeconds(-1);

        /// <summary>Whole seconds from now to the switch moment, negative once it has passed; writing sets the moment.</summary>
        public long switchSeconds
        {
            get
            {
                var seconds = (switchDateTime - LocalClock.Now).TotalSeconds;
                return seconds >= long.MaxValue ? long.MaxValue : seconds <= long.MinValue ? long.MinValue : (long)Math.Truncate(seconds);
            }
            set
            {
                // Far-off moments are held at the calendar's ends rather than overflowing.
                var now = LocalClock.Now;
                var max = (DateTime.MaxValue - now).TotalSeconds;
                var min = (DateTime.MinValue - now).TotalSeconds;
                switchDateTime = value >= max ? DateTime.MaxValue : value <= min ? DateTime.MinValue : now.AddSeconds(value);
            }
        }

        public void Clear()
        {
            curStatus = RankingFestaStatus.NONE;
            switchSeconds = -1;
        }

        public void Parse(JsonDictionary? parent)
        {
            var info = parent?.GetDictionary("festa_status_info");
            if (info == null)
            {
                Clear();
                return;
            }
            curStatus = (RankingFestaStatus)FestaJson.Int(info, "festa_status");
            switchSeconds = FestaJson.Long(info, "festa_switch_seconds");
        }
    }

    /// <summary>A local date and time as the number yyyyMMddHHmmss; 0 is unknown.</summary>
    public sealed class TermDate
    {
        public long startDate;
        public long endDate;

        public TermDate()
        {
        }

        public TermDate(long startDate, long endDate)
        {
            this.startDate = startDate;
            this.endDate = endDate;
        }
    }

    public sealed class TermInfo
    {
        public TermDate festaDate = new();

        public void Parse(JsonDictionary? parent)
        {
            var term = parent?.GetDictionary("festa_term");
            // A date that is not a decimal number counts as unknown.
            festaDate.startDate = FestaJson.Long(term, "start_date");
            festaDate.endDate = FestaJson.Long(term, "end_date");
        }

        public void Clear()
        {
            festaDate.startDate = 0;
            festaDate.endDate = 0;
        }
    }
}
