/*
 * Carries a reward name as plain data, an empty string until it is set.
 */
namespace Zevuz.Client.Framework.Channel;

/// <summary>One attendance reward.</summary>
public class AttendInfo_0
{
    public string rewardName { get; set; } = "";
}
