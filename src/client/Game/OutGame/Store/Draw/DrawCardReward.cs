using GLK;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>The lucky-card draw's reward popup: credits the won gold up to the money limit and shows it.</summary>
public class DrawCardReward : SimpleBasePopup
{
    public TextLabel? rewardText;

    public void SetUI(JsonDictionary? pDictionary)
    {
        if (pDictionary == null)
            return;
        var reward = pDictionary.ReadLong("reward_money");
        DrawReward.Credit(reward);
        if (rewardText != null)
            rewardText.Text = DrawReward.GoldText(reward);
    }
}
