using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The random box's two title sprites; the newest awake one is <see cref="Instance"/>.</summary>
public class LotteryUIData : Behavior
{
    static LotteryUIData() => EngineHost.RegisterReset(() => Instance = null);

    public static LotteryUIData? Instance { get; private set; }

    public UiSprite? Lottery_RandomBox_OpenText;
    public UiSprite? Lottery_RandomBox_OpenText01;

    protected override void Awake() => Instance = this;
}
