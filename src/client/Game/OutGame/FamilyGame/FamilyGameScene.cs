using Zevuz.Client.Framework.FamilyGame;

namespace Zevuz.Client.Game.OutGame.FamilyGame;

/// <summary>The game's cross-promotion scene; the framework's behaviour as it is.</summary>
public class FamilyGameScene : FamilyGameScene_0<FamilyGameScene>
{
    public const string SceneName = "FamilyGame";
}
