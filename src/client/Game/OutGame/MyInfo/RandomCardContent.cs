using GLK;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>One grade's random card: closed and opened faces, the prize list, the amount won.</summary>
public class RandomCardContent : Behavior
{
    public Definition.VIPInfo.Grade Grade = Definition.VIPInfo.Grade.Normal;
    public EngineObject? CloseObj;
    public EngineObject? OpenObj;
    public TextLabel? RewardInfoText;
    public TextLabel? RewardText;
    public StateAnimator? CloseAnimator;
}
