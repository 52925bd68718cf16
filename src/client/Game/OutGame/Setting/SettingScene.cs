using Zevuz.Client.Framework.Setting;

namespace Zevuz.Client.Game.OutGame.Setting;

/// <summary>The game's settings scene.</summary>
public class SettingScene : SettingScene_0<SettingScene>
{
}
