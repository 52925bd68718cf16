/*
 * Shows the hot-deal badge of a goods cell and locks the cell's button when stock has run out.
 * SetHotDeal resets the badge, then takes the stock branch if the record has a ready count and the
 * timed branch otherwise. Both branches choose between normal and closing looks, and the timed one
 * also starts a routine that keeps the countdown text going. The same object serves one record
 * after another, so each call first undoes what the last one left.
 */
using System.Globalization;
using GlkUtil;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>A goods cell's hot-deal badge: the stock left or the time left, the closing looks and the sold-out cover.</summary>
public class StoreGoodsItemHotDeal_0 : Behavior
{
    public TextLabel? textTime;
    public Image? icon;
    public EngineObject? soldOutObj;
    public HorizontalLayoutGroup? layoutGroup;
    public Image? outline;
    public UiSprite? outline_basic;
    public UiSprite? outline_deadline;
    public Rgba colorNormal = Rgba.White;
    public Rgba colorClosing = Rgba.White;
    public EngineObject? rateObject;
    public TextLabel? rateText;

    private const double OneDay = 86400;

    public void SetHotDeal(StoreGoodsInfo_0 info)
    {
        ArgumentNullException.ThrowIfNull(info);
        // Ends the countdown of the record shown before; otherwise it would go on writing into
        // textTime alongside the new text.
        StopAllRoutines();
        if (!StoreGoodsItem_0.IsHotDeal(info))
        {
            Owner.SetActive(false);
            return;
        }
        Owner.SetActive(true);
        textTime?.Owner.SetActive(true);
        icon?.Owner.SetActive(false);
        // Lifts the cover and unlocks the button first, since only the sold-out case in SetStock
        // puts them back.
        setSoldOutItem(false);
        if (info.hotDealReadyCnt != 0)
            SetStock(info);
        else
            SetTimed(info);
        rateObject?.SetActive(info.hotDealRate > 0);
        if (info.hotDealRate > 0 && rateText != null)
            rateText.Text = info.hotDealRate.ToString(CultureInfo.InvariantCulture);
    }

    private void SetStock(StoreGoodsInfo_0 info)
    {
        if (layoutGroup != null)
            layoutGroup.Padding.Left = 12;
        var remain = info.hotDealReadyCnt - info.hotDealSellCnt;
        // Counts sold beyond the stock give a negative remainder, so the shown number is set to 0.
        // The outline sprite is not changed here.
        if (remain < 1)
        {
            SetColor(textTime, colorClosing);
            setSoldOutItem(true);
            // Closing looks start at a tenth of the stock: with 100 ready, 90 sold leaves 10 and
            // counts as closing, while 89 sold leaves 11 and does not. A stock below 10 goes from
            // normal straight to sold out.
            remain = 0;
        }
        else if (info.hotDealReadyCnt * 0.1 >= remain)
        {
            SetColor(textTime, colorClosing);
            SetOutline(outline_deadline);
        }
        else
        {
            SetColor(textTime, colorNormal);
            SetOutline(outline_basic);
        }
        if (textTime != null)
            textTime.Text = "남은개수 : " + remain.ToString("N0", CultureInfo.CurrentCulture) + "개";
    }

    private void SetTimed(StoreGoodsInfo_0 info)
    {
        icon?.Owner.SetActive(true);
        var left = SecondsLeft(info.hotDealEndDate, FunctionUtil.GetDateTime("yyyyMMddHHmmss"));
        // A deal already past its end gives a negative number and an unreadable date gives 0, so
        // both take the closing looks too.
        var closing = left < OneDay;
        SetColor(textTime, closing ? colorClosing : colorNormal);
        SetColor(icon, closing ? colorClosing : colorNormal);
        SetOutline(closing ? outline_deadline : outline_basic);
        StartRoutine(FunctionUtil.SetTimerText(info.hotDealEndDate, textTime, false, "", null));
    }

    /// <summary>Seconds from now to the end date; an unreadable date counts as over.</summary>
    public static double SecondsLeft(string endDate, long now)
    {
        const string pattern = "yyyyMMddHHmmss";
        if (!DateTime.TryParseExact(endDate, pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var end)
            || !DateTime.TryParseExact(now.ToString(CultureInfo.InvariantCulture), pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var current))
            return 0;
        // Negative once the end has passed; an end one hour ahead gives 3600.
        return (end - current).TotalSeconds;
    }

    /// <summary>The cover, and the cell's button locked while sold out.</summary>
    public void setSoldOutItem(bool soldOut)
    {
        soldOutObj?.SetActive(soldOut);
        // The search starts at the badge's parent, because the button belongs to the cell around
        // it. With no parent or no button, only the cover changes.
        if (Owner.Parent?.GetComponentInParent<Button>() is { } button)
            button.Interactable = !soldOut;
    }

    private static void SetColor(Graphic? graphic, Rgba color)
    {
        if (graphic != null)
            graphic.Color = color;
    }

    private void SetOutline(UiSprite? sprite)
    {
        if (outline != null)
            outline.Sprite = sprite;
    }
}
