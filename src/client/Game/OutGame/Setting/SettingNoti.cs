using Zevuz.Client.Framework.Setting;

namespace Zevuz.Client.Game.OutGame.Setting;

/// <summary>The game's notices panel.</summary>
public class SettingNoti : SettingNoti_0
{
}
