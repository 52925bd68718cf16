/*
 * Shows the piggy bank either as filling, with a percentage and slider, or as full, with a
 * countdown. UpdateUI reads the points from GameData_0.assetInfo on each call and switches between
 * the two objects.
 */
using System.Globalization;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>How full the piggy bank is, or the days left once it is full.</summary>
public class ChannelPiggyBank_0 : Behavior
{
    public TextLabel? piggyBankPercent;
    public TextLabel? piggyBankDDay;
    public Slider? piggyBankSlider;
    public EngineObject? piggyBankNormal;
    public EngineObject? piggyBankMax;
    public StateAnimator? piggyBankNormalAni;
    public StateAnimator? piggyBankMaxAni;

    /// <summary>Times the widget read the holdings again.</summary>
    public int updates { get; private set; }

    public virtual void UpdateUI()
    {
        updates++;
        var asset = GameData_0.assetInfo;
        var p = asset.piggyPoint;
        var m = asset.piggyPointMax;
        piggyBankNormal?.SetActive(p < m);
        piggyBankMax?.SetActive(p >= m);
        // A maximum of 0 with 0 points counts as full, so the division below is not reached with
        // it.
        if (p < m)
        {
            var x = (float)p / m;
            // Float rounding can make a nearly full bank look full: 99999999 of 100000000 gives
            // 1.0, which becomes 0.999 and shows 99%.
            if (x == 1.0f)
                x = 0.999f;
            if (piggyBankPercent != null)
                piggyBankPercent.Text = string.Format(CultureInfo.CurrentCulture, "{0}%", (int)MathF.Floor(x * 100));
            if (piggyBankSlider != null)
                piggyBankSlider.NormalizedValue = x;
            piggyBankNormalAni?.Play("PiggyBankSave");
            return;
        }
        // Seconds to days: 259200 gives "D-3", and a result of 0 gives "D-day".
        var days = asset.piggyPointRemainTime / 86400;
        if (piggyBankDDay != null)
            piggyBankDDay.Text = "D-" + (days == 0 ? "day" : days.ToString(CultureInfo.CurrentCulture));
        piggyBankMaxAni?.Play("PiggyBankFinish");
    }
}
