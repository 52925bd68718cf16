using Zevuz.Client.Framework.Setting;

namespace Zevuz.Client.Game.OutGame.Setting;

/// <summary>The game's bottom bar.</summary>
public class SettingBottom : SettingBottom_0
{
}
