using Zevuz.Client.Framework.MarbleWorld;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

/// <summary>The exchange of this game: after the framework's wake-up it starts the information line.</summary>
public sealed class MarbleExchangeScene : MarbleExchangeScene_0<MarbleExchangeScene>
{
    public const string SceneName = "MarbleExchange";

    protected override void Awake()
    {
        base.Awake();
        uiManager?.SetLEDInfo();
    }
}
