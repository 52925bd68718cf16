/*
 * Draws the attendance days from the state held in NRCareShared, toggles the tooltip and hands the
 * don't-show-today press to the parent popup.
 */
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The care popup's attendance tab: the nine days, today and the days before it checked.</summary>
public sealed class NRCareAttendanceContents : NRCareContents
{
    /// <summary>Day 1 first.</summary>
    public List<NRcareAttendanceItem> attendanceList = new();
    public NRCareToolTip? notificationPopup;
    public NRCarePopup? parentPopup;

    public override void UpdateUI(float interval)
    {
        // Every item goes plain first, so days without a record keep nothing from an earlier draw.
        for (var i = 0; i < attendanceList.Count; i++)
            attendanceList[i].SetPlain(i + 1);
        var care = NRCareShared.Instance;
        // Days count from 1, list positions from 0. With 5 records, 9 items and TodayNum 3, days
        // 1-2 are past, 3 is today, 4-5 are neither and 6-9 stay plain.
        for (var day = 1; day <= Math.Min(care.Attendances.Count, attendanceList.Count); day++)
            attendanceList[day - 1].SetDay(day, care.Attendances[day - 1], day == care.TodayNum, day < care.TodayNum);
        notificationPopup?.Hide();
    }

    public override void SetActive(bool on)
    {
        base.SetActive(on);
        // Hidden on both showing and leaving, so the tab opens without its tooltip.
        notificationPopup?.Hide();
    }

    public void OBB_OnClickButton_Tooltip()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (notificationPopup == null)
            return;
        if (notificationPopup.IsShow)
            notificationPopup.Hide();
        else
            notificationPopup.Show();
    }

    public void OBB_OnClickButton_DontShowToday()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        parentPopup?.OBB_OnClickDontShowToday();
    }
}
