using Zevuz.Client.Framework.MarbleWorld;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

/// <summary>The marble hub of this game: after each answer it hands the fortune page's score over to the share popup.</summary>
public sealed class MarbleWorldScene : MarbleWorldScene_0<MarbleWorldScene>
{
    public const string SceneName = "MarbleWorld";

    public override void AfterAPIParsing() => OpenFortuneShareIfReported();
}
