/*
 * Draws one cell of the attendance calendar and moves it between its past, today and future looks.
 * The popup first gives it a day number and reward, then marks special days, and last calls
 * UpdateAttendanceDayItemState with the attended count. That last call depends on the earlier
 * ones, since it compares Date with the count and picks its colours by IsSpecial. The reward
 * picture comes either from the atlas or from a download, each with its own image object.
 */
using System.Globalization;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>One day of the attendance calendar: its date, reward and stamp.</summary>
public class AttendanceDayItem : Behavior
{
    public TextLabel? dateLabel;
    public Rgba NORMAL_DATE_COLOR = Rgba.FromBytes(187, 149, 114);
    public Rgba SPECIAL_DATE_COLOR = Rgba.FromBytes(1, 0, 0);
    public Image? cliendRewardImage;
    public ImageOnline2? downloadRewardImage;
    public SpriteAtlas? attAtlas;
    public TextLabel? rewardLabel;
    public RewardTextColorSet normalDayItemRewardColorSet = new();
    public RewardTextColorSet specialDayItemRewardColorSet = new();
    public EngineObject? todayObj;
    public EngineObject? markObj;
    public StateAnimator? markAnimation;
    public bool IsSpecial;
    public EngineObject? specialBg;
    public Image? itemRoundSprite;
    public Rgba normalItemRoundColor = Rgba.FromBytes(106, 72, 47);
    public Rgba specialItemRoundColor = Rgba.FromBytes(161, 83, 0);
    public Image? dayRibbonSprite;
    public Image? dayBgSprite;
    public Rgba NORMAL_FONT_COLOR = Rgba.FromBytes(187, 149, 114);
    public Rgba SPECIAL_FONT_COLOR = Rgba.FromBytes(1, 0, 0);
    /// <summary>
    /// The delay between the state update and today's stamp animation, used only when effects are
    /// on.
    /// </summary>
    public float markAnimationTime = 0.2f;

    private int _date;

    /// <summary>The day number; the same number as shown changes nothing.</summary>
    public int Date
    {
        get => _date;
        set
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            if (dateLabel != null && dateLabel.Text == text)
                return;
            _date = value;
            if (dateLabel != null)
                dateLabel.Text = text;
        }
    }

    public void SetInfo(AttendanceDayInfo info)
    {
        if (rewardLabel != null)
            rewardLabel.Text = info.goodsDesc;
        SetRewardImage(info.goodsImg);
    }

    /// <summary>A web address downloads; any other text is a sprite of the atlas.</summary>
    public void SetRewardImage(string goodsImg)
    {
        // The test looks for "http" anywhere in the text, so an atlas sprite with those letters in
        // its name would be taken for an address.
        if (goodsImg.Contains("http", StringComparison.Ordinal))
        {
            downloadRewardImage?.Owner.SetActive(true);
            downloadRewardImage?.Load(goodsImg, texture =>
            {
                // The atlas image is hidden only once a texture has arrived, so a failed download
                // leaves it as it was.
                if (texture != null)
                    cliendRewardImage?.Owner.SetActive(false);
            });
            return;
        }
        downloadRewardImage?.Owner.SetActive(false);
        if (cliendRewardImage == null)
            return;
        cliendRewardImage.Owner.SetActive(true);
        cliendRewardImage.Sprite = attAtlas?.GetSprite(goodsImg);
        // Resized after the sprite is set, because the native size is that of the new sprite.
        cliendRewardImage.SetNativeSize();
    }

    /// <summary>
    /// SetDayRibbonSprite colours the date label too, so the DATE colours set after it are the ones
    /// that stay. Swapping the two steps would let the FONT colours win.
    /// </summary>
    public void SetSpecialDayItem(bool on)
    {
        IsSpecial = on;
        specialBg?.SetActive(on);
        if (itemRoundSprite != null)
            itemRoundSprite.Color = on ? specialItemRoundColor : normalItemRoundColor;
        SetDayRibbonSprite(on);
        if (dateLabel != null)
            dateLabel.Color = on ? SPECIAL_DATE_COLOR : NORMAL_DATE_COLOR;
    }

    /// <summary>
    /// Changes the look only and leaves IsSpecial alone: a day given the final ribbon by this call
    /// alone still uses the normal reward colours.
    /// </summary>
    public void SetDayRibbonSprite(bool on)
    {
        if (dayRibbonSprite != null)
            dayRibbonSprite.Sprite = attAtlas?.GetSprite(on ? "attend_Ribbon_Final" : "attend_Ribbon_basic");
        if (dayBgSprite != null)
            dayBgSprite.Color = on ? specialItemRoundColor : normalItemRoundColor;
        if (dateLabel != null)
            dateLabel.Color = on ? SPECIAL_FONT_COLOR : NORMAL_FONT_COLOR;
    }

    /// <summary>Today, attended or to come, by the attended days' count.</summary>
    public void UpdateAttendanceDayItemState(int count, bool effectOn)
    {
        // With a count of 5, day 5 is today, day 3 is complete and day 9 is still to come.
        var colors = IsSpecial ? specialDayItemRewardColorSet : normalDayItemRewardColorSet;
        if (Date == count)
        {
            setReward(colors.todayRewardColor);
            todayObj?.SetActive(true);
            if (effectOn)
            {
                if (markAnimation != null)
                    markAnimation.Enabled = true;
                // The stamp starts later through PlayMark, which is called by name and so must
                // keep a signature without parameters.
                Invoke(nameof(PlayMark), markAnimationTime);
            }
            else
            {
                markObj?.SetActive(false);
                if (markAnimation != null)
                {
                    // Without effects the stamp's object is shown with its animator off, so
                    // today's mark appears at once and stands still.
                    markAnimation.Enabled = false;
                    markAnimation.Owner.SetActive(true);
                }
            }
            return;
        }
        setReward(Date < count ? colors.completeRewardColor : colors.notCompleteRewardColor);
        todayObj?.SetActive(false);
        // Past days show the plain mark object; the animated stamp belongs to today and is hidden
        // on other days.
        markObj?.SetActive(Date < count);
        markAnimation?.Owner.SetActive(false);
    }

    public void PlayMark()
    {
        if (markAnimation == null)
            return;
        // The object is switched on before Play, since the animator may sit on an object that is
        // still hidden.
        markAnimation.Owner.SetActive(true);
        markAnimation.Play("AttendReward");
    }

    private void setReward(Rgba color)
    {
        if (rewardLabel != null)
            rewardLabel.Color = color;
    }
}
