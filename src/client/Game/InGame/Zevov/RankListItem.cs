/*
 * Displays one rank row and passes its clicks to the navigator. The setters write straight to the
 * labels and work out their text from rank at that moment, so rank has to be set before index and
 * winningRate; changing it later does not redraw them.
 */
using System.Globalization;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>One row of the rank navigator: place, name and the own winning rate.</summary>
public class RankListItem : Behavior
{
    public enum eSD_RANK_DISPLAY_TYPE
    {
        NORMAL_RANK = 0,
        SECOND_RANK = 1,
        FIRST_RANK = 2,
    }

    public TextLabel? textIndex;
    public TextLabel? textName;
    public TextLabel? textWinningRate;
    public EngineObject? selectedObj;
    public EngineObject? indexObj;
    public EngineObject? textNameObj;
    public EngineObject? winningRateObj;
    public Rgba normalColor = Rgba.White;
    public Rgba secondRankColor = Rgba.White;
    public Rgba firstRankColor = Rgba.White;
    public Rgba firstRankNameColor = Rgba.White;
    public eSD_RANK rank = (eSD_RANK)(-1);
    public int mIndex = -1;
    public eSD_RANK_DISPLAY_TYPE mDisplayType;
    public RankNavigation? navigation;

    /// <summary>
    /// The shown place can differ from the stored one. Setting 5 on a RANK_18 row displays 2, but
    /// mIndex stays 5, and that is what a click passes to the navigator.
    /// </summary>
    public int index
    {
        get => mIndex;
        set
        {
            mIndex = value;
            if (textIndex != null)
                textIndex.Text = rank switch
                {
                    eSD_RANK.RANK_38 => "1",
                    eSD_RANK.RANK_13 or eSD_RANK.RANK_18 => "2",
                    _ => value.ToString(CultureInfo.InvariantCulture),
                };
        }
    }

    public string rankName
    {
        set
        {
            if (textName != null)
                textName.Text = value;
        }
    }

    public int winningRate
    {
        set
        {
            // These three ranks show a dash whatever rate is given; for others 37 becomes 37%.
            if (textWinningRate != null)
                textWinningRate.Text = rank is eSD_RANK.RANK_0 or eSD_RANK.RANK_94 or eSD_RANK.RANK_94FOOL
                    ? "-" : value.ToString(CultureInfo.InvariantCulture) + "%";
        }
    }

    public eSD_RANK_DISPLAY_TYPE displayType
    {
        get => mDisplayType;
        set
        {
            mDisplayType = value;
            // Only the first rank uses a separate colour for its name; the other two types paint
            // place, name and rate alike. The colours are read here, so changing one later needs
            // displayType set again.
            var (place, name, rate) = value switch
            {
                eSD_RANK_DISPLAY_TYPE.FIRST_RANK => (firstRankColor, firstRankNameColor, firstRankColor),
                eSD_RANK_DISPLAY_TYPE.SECOND_RANK => (secondRankColor, secondRankColor, secondRankColor),
                _ => (normalColor, normalColor, normalColor),
            };
            if (textIndex != null)
                textIndex.Color = place;
            if (textName != null)
                textName.Color = name;
            if (textWinningRate != null)
                textWinningRate.Color = rate;
        }
    }

    public bool selected
    {
        // The object's active state is the only record of the selection. Without selectedObj the
        // row always counts as unselected, so each click selects it.
        get => selectedObj?.ActiveSelf ?? false;
        set => selectedObj?.SetActive(value);
    }

    /// <summary>Switches the row's three cells on or off (rows far outside the view are off).</summary>
    public void SetCells(bool on)
    {
        indexObj?.SetActive(on);
        textNameObj?.SetActive(on);
        winningRateObj?.SetActive(on);
    }

    /// <summary>
    /// A click on the selected row hides the tip and leaves the selection as it is; on another row
    /// it selects first and then shows the tip there.
    /// </summary>
    public void OnClick()
    {
        if (navigation == null)
            return;
        if (selected)
        {
            navigation.HideTip();
            return;
        }
        navigation.SelectRank(mIndex);
        navigation.ShowTip(this, true);
    }
}
