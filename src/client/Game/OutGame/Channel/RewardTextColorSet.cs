using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>A day cell's reward text colours by the day's state.</summary>
[Serializable]
public class RewardTextColorSet
{
    public Rgba notCompleteRewardColor = Rgba.FromBytes(120, 120, 120);
    public Rgba todayRewardColor = Rgba.FromBytes(255, 234, 2);
    public Rgba completeRewardColor = Rgba.FromBytes(187, 149, 114);
}
