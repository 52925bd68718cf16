using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Framework.Channel;

/// <summary>
/// The class members' attendance popup: one cell a day with its reward, the days attended marked.
/// It draws the lobby's day records; nothing in the lobby opens it or fills them.
/// </summary>
public class ChannelAttend_0 : SimpleBasePopup
{
    public List<ChannelAttendDay> dayItems = new();

    /// <summary>Days attended so far, today included.</summary>
    public int attendedDays;

    protected override void Start()
    {
        base.Start();
        Fill(ChannelShared.Instance.attendInfo, attendedDays);
    }

    /// <summary>Cell d shows day d's record (none leaves its reward empty) and the mark of a day up to <paramref name="attended"/>.</summary>
    public void Fill(IReadOnlyDictionary<int, AttendInfo> records, int attended)
    {
        ArgumentNullException.ThrowIfNull(records);
        attendedDays = attended;
        for (var i = 0; i < dayItems.Count; i++)
        {
            var day = i + 1;
            dayItems[i].SetDay(day, records.GetValueOrDefault(day), day <= attended);
        }
    }
}
