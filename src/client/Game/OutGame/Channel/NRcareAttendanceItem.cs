/*
 * Draws one calendar day in one of four styles: normal, special, today or complete. SetPlain and
 * SetDay choose the style and the marks, draw applies them to the number, frames, outline and
 * check, and the caller then fills or empties the reward part. Every image, label and object is
 * optional, so a template without one of them still draws the rest.
 */
using System.Globalization;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>One day of the care popup's nine-day calendar.</summary>
public sealed class NRcareAttendanceItem : Behavior
{
    public sealed class DayInfo
    {
        public Rgba dayColor = Rgba.White;
        public UiSprite? dayFrameSprite;
        public UiSprite? rewardFrameSprite;
    }

    public DayInfo normalDayInfo = new();
    public DayInfo specialDayInfo = new();
    public DayInfo todayInfo = new();
    public DayInfo completeDayInfo = new();
    public SpriteAtlas? atlas;
    public Image? dayImage;
    public Image? dayFrameImage;
    public Image? rewardFrameImage;
    public Image? rewardImage;
    public TextLabel? rewardLabel;
    public EngineObject? checkObj;
    public EngineObject? todayOutline;

    /// <summary>The style the day was drawn in last.</summary>
    public DayInfo? style { get; private set; }

    /// <summary>Days 3, 6 and 9 are special.</summary>
    public static bool IsSpecial(int day) => day % 3 == 0;

    /// <summary>A plain day without a reward.</summary>
    public void SetPlain(int day)
    {
        // Uses the normal style even for days 3, 6 and 9, as only SetDay looks at IsSpecial.
        draw(day, normalDayInfo, false, false);
        rewardImage?.Owner.SetActive(false);
        if (rewardLabel != null)
            rewardLabel.Text = "";
    }

    public void SetDay(int day, AttendanceDayInfo reward, bool today, bool completed)
    {
        // The first match wins, in the order today, completed, special, normal: day 6 as today
        // gets todayInfo, and day 3 once completed gets completeDayInfo, not the special style.
        var dayStyle = today ? todayInfo : completed ? completeDayInfo : IsSpecial(day) ? specialDayInfo : normalDayInfo;
        // Today carries the check mark whether or not completed is set; the outline is for today
        // alone.
        draw(day, dayStyle, today, today || completed);
        if (rewardImage != null)
        {
            // Switched on again because SetPlain may have hidden it on the same item.
            rewardImage.Owner.SetActive(true);
            rewardImage.Sprite = atlas?.GetSprite(reward.goodsImg);
        }
        if (rewardLabel != null)
            rewardLabel.Text = reward.goodsDesc;
    }

    private void draw(int day, DayInfo dayStyle, bool today, bool check)
    {
        style = dayStyle;
        if (dayImage != null)
        {
            // The number is a picture, not text: day 4 asks the atlas for "NR_DayNumber_4".
            // Without an atlas the sprite becomes null.
            dayImage.Sprite = atlas?.GetSprite(string.Format(CultureInfo.InvariantCulture, "NR_DayNumber_{0}", day));
            dayImage.Color = dayStyle.dayColor;
        }
        todayOutline?.SetActive(today);
        if (dayFrameImage != null)
            dayFrameImage.Sprite = dayStyle.dayFrameSprite;
        if (rewardFrameImage != null)
            rewardFrameImage.Sprite = dayStyle.rewardFrameSprite;
        checkObj?.SetActive(check);
    }
}
