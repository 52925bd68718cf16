/*
 * Fills one cell of the store's main page from an entry and lets the design type decide how much
 * is shown. A special offer gets a picture and a running countdown, a picture entry gets the
 * picture alone, and other designs go through the base class and then add a notice line.
 * SetPriceIconstring and ShowIcon choose between a currency word behind the price and an icon.
 */
using System.Globalization;
using Zevuz.Client.Framework.Store;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;
using DESIGN = Zevuz.Client.Game.OutGame.Store.StoreRecommendGoodsInfo.eDESIGN_TYPE;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's main-page cell: a special offer counts down to its end, a slot shows its notice line.</summary>
public class StoreMainGoodsItem : StoreMainGoodsItem_0
{
    public TextLabel? notice;
    public TextLabel? remainTimeText;
    public Routine? timer;

    public override void SetUI(StoreRecommendGoodsInfo entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        switch ((DESIGN)entry.designType)
        {
            case DESIGN.SpecialOffer:
                goodsImageDownload?.Load(entry.imageURL);
                StartCountdown(entry);
                break;
            case DESIGN.Image:
                goodsImageDownload?.Load(entry.imageURL);
                break;
            default:
                base.SetUI(entry);
                if (notice != null)
                    notice.Text = entry.subTitle;
                break;
        }
    }

    private void StartCountdown(StoreRecommendGoodsInfo entry)
    {
        // A cell can be filled again, so the old countdown stops first; otherwise two routines
        // would write to the same label.
        if (timer != null)
            StopRoutine(timer);
        // remainAppTime is a point on the start-up clock, not a duration: 3720 read at 150 leaves
        // 3570 seconds.
        var left = entry.remainAppTime - (float)Host.Time.RealTimeSinceStart;
        timer = StartRoutine(GlkUtil.FunctionUtil.SetTimerTextCallBack(left.ToString("R", CultureInfo.InvariantCulture), remainTimeText, true, "", null));
    }

    /// <summary>Real money shows "원" with no icon; marbles and dia show their title icon.</summary>
    public override void SetPriceIconstring(string? priceType)
    {
        switch (priceType)
        {
            case null:
                return;
            case "M":
                priceIcon?.Owner.SetActive(false);
                // The word is appended, so the price must already be in the label.
                if (goodsPrice != null)
                    goodsPrice.Text += "원";
                return;
            case "B":
                ShowIcon(StoreUIData.Instance?.title_price_marble);
                return;
            case "D":
                ShowIcon(StoreUIData.Instance?.title_price_dia);
                return;
        }
    }

    private void ShowIcon(Zevuz.Engine.UI.UiSprite? sprite)
    {
        if (priceIcon == null)
            return;
        // A real-money price may have hidden the icon before. The native size is taken last
        // because it depends on the new sprite.
        priceIcon.Owner.SetActive(true);
        priceIcon.Sprite = sprite;
        priceIcon.SetNativeSize();
    }
}
