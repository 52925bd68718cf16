using Zevuz.Client.Framework.MyInfo;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The level catalogue of this game.</summary>
public class MyInfoNextLevelPopupManager : MyInfoNextLevelPopupManager_0
{
}
