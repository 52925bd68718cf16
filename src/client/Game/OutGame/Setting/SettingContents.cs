using Zevuz.Client.Framework.Setting;

namespace Zevuz.Client.Game.OutGame.Setting;

/// <summary>The game's version label.</summary>
public class SettingContents : SettingContents_0
{
}
