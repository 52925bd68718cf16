using System.Globalization;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>One day of the class attendance popup: its number, its reward and the attended mark.</summary>
public class ChannelAttendDay : Behavior
{
    public TextLabel? dayLabel;
    public TextLabel? rewardLabel;
    public EngineObject? attendedMark;
    public int day;
    public AttendInfo? info;

    public void SetDay(int number, AttendInfo? record, bool attended)
    {
        day = number;
        info = record;
        if (dayLabel != null)
            dayLabel.Text = number.ToString(CultureInfo.CurrentCulture) + "일";
        if (rewardLabel != null)
            rewardLabel.Text = record?.rewardName ?? "";
        attendedMark?.SetActive(attended);
    }
}
