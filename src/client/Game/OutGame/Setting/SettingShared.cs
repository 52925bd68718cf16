using Zevuz.Client.Framework.Setting;

namespace Zevuz.Client.Game.OutGame.Setting;

/// <summary>The game's settings state.</summary>
public class SettingShared : SettingShared_0<SettingShared>
{
}
