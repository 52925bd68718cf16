/*
 * Fills one reward cell of a chance popup, or hides it. Init deactivates the cell, and either
 * SetUI overload activates it again and starts the picture load; the one that takes pSpecial also
 * picks the button sprite and writes the texts. Widget references may be null, and the part of the
 * cell they stand for is then left out. Buying is up to the caller, whose action AddButtonListener
 * attaches to the button.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>One content cell of a chance popup: its picture, name, price, period and reward, and its buy button.</summary>
public class ChanceContainer_0 : Behavior
{
    public Button? purchaseButton;
    public Image? purchaseButtonImage;
    public UiSprite? normalButtonSprite;
    public UiSprite? specialButtonSprite;
    public EngineObject? bonusObject;
    public EngineObject? loadingObject;
    public ImageOnline2? imageLoader;
    public TextLabel? priceText;
    public TextLabel? itemNameText;
    public TextLabel? itemDateText;
    public TextLabel? moneyText;
    public TextLabel? bonusMoneyText;
    public TextLabel? bonusPreviousMoneyText;
    public TextLabel? bounusText;

    /// <summary>Hides the cell until it is filled.</summary>
    public void Init() => Owner.SetActive(false);

    /// <summary>The full form: picture, name, price in won, period in days and the reward, as a bonus when the content names one.</summary>
    public void SetUI(ChanceContents pContents, bool pSpecial)
    {
        Owner.SetActive(true);
        if (purchaseButtonImage != null)
            purchaseButtonImage.Sprite = pSpecial ? specialButtonSprite : normalButtonSprite;
        loadImage(pContents.img);
        set(itemNameText, pContents.goodsName);
        set(priceText, pContents.price.ToString("N0", CultureInfo.CurrentCulture) + "원");
        set(itemDateText, "{0}일".Replace("{0}", pContents.effPeriod.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        var reward = GLK.Util.Instance.getDivMoneyString(pContents.reward, 2, false, eSTRMONEY_TYPE.NONE);
        // An empty display name means no bonus, so the reward goes to the plain label and the
        // method ends before the bonus texts.
        if (string.IsNullOrEmpty(pContents.goodsDisplayName))
        {
            bonusObject?.SetActive(false);
            moneyText?.Owner.SetActive(true);
            set(moneyText, reward);
            return;
        }
        // The plain and bonus views exclude each other. Each path switches one on and the other
        // off, so a cell filled a second time doesn't show both.
        bonusObject?.SetActive(true);
        moneyText?.Owner.SetActive(false);
        set(bonusMoneyText, reward);
        // The first line is the bonus text and the second the previous amount: "50%", a break and
        // "1000" give "+50%" and "1000". The second label is written only if there is a second
        // line, and further lines are ignored.
        var lines = pContents.goodsDisplayName.Replace("<br>", "\n", StringComparison.Ordinal).Split('\n');
        set(bounusText, "+{0 }".Replace("{0 }", lines[0], StringComparison.Ordinal));
        if (lines.Length > 1)
            set(bonusPreviousMoneyText, lines[1]);
    }

    /// <summary>The image-only form.</summary>
    public void SetUI(ChanceContents pContents)
    {
        Owner.SetActive(true);
        loadImage(pContents.img);
    }

    public void AddButtonListener(Action callback) => purchaseButton?.OnClick.AddListener(callback);

    private void loadImage(string url)
    {
        // The loading object goes on before Load is called, so a callback that comes at once can
        // still switch it off. The callback ignores what was loaded and hides it in each case.
        loadingObject?.SetActive(true);
        if (imageLoader == null)
            return;
        imageLoader.Load(url, _ => loadingObject?.SetActive(false));
    }

    private static void set(TextLabel? label, string text)
    {
        if (label != null)
            label.Text = text;
    }
}
