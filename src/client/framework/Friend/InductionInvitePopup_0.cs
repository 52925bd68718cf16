using Zevuz.Engine;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The invitation offer popup. Here so far: the offer's data that the intro fills and its constants.</summary>
public class InductionInvitePopup_0
{
    public static class Const
    {
        public const int PAGE_SIZE = 200;
        public const int TARGET_INVITE = 3;
        public const string REWARD_STRING = "초대박복권";
        public const int MAX_INVITE_TODAY = 10;
        public const int MAX_INVITE_TOTAL = 40;
    }

    public sealed class InductionInviteData
    {
        public bool needShow;
        public string imgURL = "";

        /// <summary>Hours (minutes in test builds) between two showings.</summary>
        public long displayTerm;
        public int targetCount = Const.TARGET_INVITE;
        public string rewardString = Const.REWARD_STRING;
        public string startDate = "";
        public string endDate = "";
    }

    public static InductionInviteData inductionInviteData = new();

    static InductionInvitePopup_0()
    {
        EngineHost.RegisterReset(() => inductionInviteData = new InductionInviteData());
    }

    /// <summary>When the offer may show again; a term beyond the calendar stops at its end (or start).</summary>
    public static DateTime ShownUntil(DateTime shown, long term, bool inHours)
    {
        var seconds = (double)term * (inHours ? 3600 : 60);
        var ahead = (DateTime.MaxValue - shown).TotalSeconds;
        var back = (shown - DateTime.MinValue).TotalSeconds;
        return seconds >= ahead ? DateTime.MaxValue : seconds <= -back ? DateTime.MinValue : shown.AddSeconds(seconds);
    }
}
