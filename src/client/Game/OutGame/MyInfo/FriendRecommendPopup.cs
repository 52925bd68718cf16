using Zevuz.Client.Framework.MyInfo;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The member-code popup of this game: the owner's reward in its own colour.</summary>
public class FriendRecommendPopup : FriendRecommendPopup_0
{
    public override void SetRecommendPopup(string ownReward, string inputReward)
    {
        base.SetRecommendPopup(ownReward, inputReward);
        if (ownRecommendReward != null)
            ownRecommendReward.Text = OwnLine("#4160a2", OwnOf(ownReward));
    }
}
