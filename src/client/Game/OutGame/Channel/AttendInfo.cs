using Zevuz.Client.Framework.Channel;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's attendance reward, with its kind.</summary>
public class AttendInfo : AttendInfo_0
{
    public int rewardType { get; set; }
}
