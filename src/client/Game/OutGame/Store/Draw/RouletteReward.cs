using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>The roulette's reward: the gold (credited up to the limit) or, for nothing won, the fortune cookie.</summary>
public class RouletteReward : SimpleBasePopup
{
    public TextLabel? rewardText;
    public EngineObject? rewardGold;
    public EngineObject? rewardFortuneCookie;

    public void SetUI(long rewardMoney)
    {
        if (rewardMoney < 1)
        {
            rewardFortuneCookie?.SetActive(true);
            rewardGold?.SetActive(false);
            return;
        }
        rewardGold?.SetActive(true);
        rewardFortuneCookie?.SetActive(false);
        DrawReward.Credit(rewardMoney);
        if (rewardText != null)
            rewardText.Text = DrawReward.GoldText(rewardMoney);
    }
}
