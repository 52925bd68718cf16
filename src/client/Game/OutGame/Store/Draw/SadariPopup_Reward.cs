using Zevuz.Client.Game.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>The ladder's reward panel: shows the won gold and credits it up to the money limit.</summary>
public class SadariPopup_Reward : SimpleBasePopup
{
    public TextLabel? rewardText;

    public void SetRewardGold(long rewardMoney)
    {
        if (rewardText != null)
            rewardText.Text = DrawReward.GoldText(rewardMoney);
        DrawReward.Credit(rewardMoney);
    }
}
