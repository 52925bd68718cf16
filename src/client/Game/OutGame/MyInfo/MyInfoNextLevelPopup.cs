using Zevuz.Client.Framework.MyInfo;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The next-level reward bubble of this game.</summary>
public class MyInfoNextLevelPopup : MyInfoNextLevelPopup_0
{
}
