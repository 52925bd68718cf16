/*
 * Redraws the whole piggy bank screen in UpdateUI, from the player's record and three values
 * handed in by the scene: whether the pot can be broken, whether it is full, and the price.
 * Nothing here watches the record, so UpdateUI must be called again after it changes. Clicks
 * either act directly or go through IPiggyBankActions, and those that need the scene have no
 * effect beyond their sound while none is set.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PiggyBank;

/// <summary>The piggy bank's screen: the saved amount, its gauge, the break button and the reset countdown.</summary>
public class PiggyBankContents_0 : Behavior
{
    public TextLabel? moneyText;
    public Image? diaImage;
    public TextLabel? diaText;
    public TextLabel? piggyPointText;
    /// <summary>
    /// A redraw leaves one of the two break buttons active; each has its own icon and price label.
    /// </summary>
    public EngineObject? breakBtn;
    public EngineObject? breakBtnDisable;
    public Image? breakDiaImage;
    public TextLabel? breakAssetText;
    public Image? breakDisableDiaImage;
    public TextLabel? breakDiableAssetText;
    public EngineObject? resetRemainUI;
    public TextLabel? resetRemainText;
    public Slider? piggyPointSlider;
    public TextLabel? piggyPointSliderText;
    public EngineObject? piggyPointSliderMaxImage;
    public EngineObject? piggyPointSliderOneImage;
    public TextLabel? piggyPointMaxText;
    public Slider? piggyPointOpenSlider;

    /// <summary>The templates' texts with their placeholders, kept before the first redraw fills them.</summary>
    private string? _resetPattern;
    private string? _maxPattern;

    /// <summary>Set by the scene: the break button, the notice and the rest act through it.</summary>
    public IPiggyBankActions? scene;

    public static bool IsPcStore => GLK_Environment_0.isLumoraStorePC;

    public void UpdateUI(bool canOpen, bool isMax, int price)
    {
        var asset = GameData_0.assetInfo;
        var icons = PiggyBankUIData_0.Instance;
        if (moneyText != null)
            moneyText.Text = GLK.Util.Instance.getDivMoneyString(asset.currMoney, 2, true, eSTRMONEY_TYPE.NONE);
        if (diaImage != null)
        {
            diaImage.Sprite = IsPcStore ? icons?.icon_lumoracash : icons?.icon_dia_top;
            diaImage.SetNativeSize();
        }
        if (diaText != null)
            diaText.Text = (IsPcStore ? asset.lumoraCash : asset.rubyDiaCnt).ToString("N0", CultureInfo.CurrentCulture);
        if (piggyPointText != null)
            piggyPointText.Text = asset.piggyPoint.ToString("N0", CultureInfo.CurrentCulture);
        breakBtn?.SetActive(canOpen);
        breakBtnDisable?.SetActive(!canOpen);
        // Only the button now visible gets its icon and price; the other is brought up to date by
        // the redraw that shows it.
        var image = canOpen ? breakDiaImage : breakDisableDiaImage;
        var label = canOpen ? breakAssetText : breakDiableAssetText;
        if (image != null)
        {
            image.Sprite = canOpen ? (IsPcStore ? icons?.icon_lumoracash : icons?.icon_dia_btn)
                : IsPcStore ? icons?.icon_lumoracash_disable : icons?.icon_dia_btn_disable;
            image.SetNativeSize();
        }
        if (label != null)
            label.Text = price.ToString(CultureInfo.InvariantCulture);
        resetRemainUI?.SetActive(isMax);
        if (isMax && resetRemainText != null)
        {
            // Once filled, the label no longer contains "{0}", so later redraws must start from
            // the kept pattern. The integer division drops a part day: 200000 gives 2.
            _resetPattern ??= resetRemainText.Text;
            resetRemainText.Text = _resetPattern.Replace("{0}", (asset.piggyPointRemainTime / 86400).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        // The cast keeps the fraction that an integer division would lose, and a maximum of zero
        // or less gives an empty gauge instead of a division by zero.
        var ratio = asset.piggyPointMax <= 0 ? 0f : (float)asset.piggyPoint / asset.piggyPointMax;
        // A pot not reported as full must not look full: 10000 of 10000 with isMax false becomes
        // 0.999, which the text below shows as 99.
        if (!isMax && ratio >= 1f)
            ratio = 0.999f;
        if (piggyPointSlider != null)
            piggyPointSlider.NormalizedValue = ratio;
        // Rounded down to a whole percentage: 2999 of 4000 shows 74.
        if (piggyPointSliderText != null)
            piggyPointSliderText.Text = ((int)MathF.Floor(ratio * 100)).ToString(CultureInfo.InvariantCulture);
        piggyPointSliderMaxImage?.SetActive(isMax);
        // Appears from the first saved point on, even while the rounded percentage is still 0.
        piggyPointSliderOneImage?.SetActive(asset.piggyPoint > 0);
        if (piggyPointMaxText != null)
        {
            // Kept before the first fill for the same reason as the reset pattern.
            _maxPattern ??= piggyPointMaxText.Text;
            piggyPointMaxText.Text = _maxPattern.Replace("{0}", GLK.Util.Instance.getDivMoneyString(asset.piggyPointMax, 1, false, eSTRMONEY_TYPE.GOLDMONEY), StringComparison.Ordinal);
        }
        // Marks the break minimum on the pot's own scale, from 0 to its maximum. Without a scene
        // the mark sits at 0.
        if (piggyPointOpenSlider != null)
        {
            piggyPointOpenSlider.MinValue = 0;
            piggyPointOpenSlider.MaxValue = asset.piggyPointMax;
            piggyPointOpenSlider.Value = scene?.BreakMinMoney ?? 0;
        }
    }

    public void OnClickPiggyBankMoney()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // While a toast is showing, the click makes its sound and goes nowhere.
        if (!Loading_0.IsShowToast())
            RVTHandle.ChangeScene(pConst.Move.StoreCard, false, []);
    }

    public void OnClickPiggyDia()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (Loading_0.IsShowToast())
            return;
        // The PC edition starts a portal-cash top-up without changing the scene here; the other
        // goes to the store's ruby-dia tab.
        if (IsPcStore)
            Game.OutGame.Store.LumoraCashManager.Instance.ProcessLumoraCashCharge(null);
        else
            RVTHandle.ChangeScene(pConst.Move.StoreRubyDia, false, []);
    }

    public void OnClickPiggyClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        RVTHandle.ChangeBackScene(false, pConst.Move.None);
    }

    /// <summary>
    /// Goes straight to the popup list, without the scene; when no list is registered, only the
    /// sound is heard.
    /// </summary>
    public void OnClickBtnBreakNotice()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        PiggyBankPopupList_0.instance?.OnBreakNoticePopup();
    }

    /// <summary>
    /// Plays no sound of its own, because the scene's OnClickBreak does; OnClickNotice below is the
    /// other way round.
    /// </summary>
    public void OnClickBtnBreak() => scene?.OnClickBreak();

    public void OnClickNotice()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        scene?.OnClickNotice();
    }
}
