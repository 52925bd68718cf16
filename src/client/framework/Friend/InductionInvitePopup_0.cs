using Zevuz.Engine;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The invitation offer popup. Here so far: the offer's data that the intro fills.</summary>
public class InductionInvitePopup_0
{
    public sealed class InductionInviteData
    {
        public bool needShow;
        public string imgURL = "";
        public int displayTerm;
        public int targetCount;
        public string rewardString = "";
        public string startDate = "";
        public string endDate = "";
    }

    public static InductionInviteData inductionInviteData = new();

    static InductionInvitePopup_0()
    {
        EngineHost.RegisterReset(() => inductionInviteData = new InductionInviteData());
    }
}
