/*
 * Shows a goods item's name and descriptions and turns its effect address into an effect code.
 * SetPopup has to run before Start, because Start calls OpenDetailPlayUI, which asserts that an
 * address is present. Text handling is borrowed from DetailViewTemplatePopup_0, and the open and
 * close steps are virtual so that a subclass can add the playing itself.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>The goods' effect-play detail view: the name and descriptions, and the effect code read from a "res" address.</summary>
public class DetailViewPlayEffectPopup_0 : Game.Popup.SimpleBasePopup
{
    public const string DETAIL_PLAY_EFFECT_PREFIX = "res";

    /// <summary>
    /// The values are positions in the array given to SetPopup, so their order must match that of
    /// the callers.
    /// </summary>
    public enum eSETPOPUP_PARAM
    {
        GOODS_EFFECT_CODE = 0,
        GOODS_NAME = 1,
        GOODS_DESCR0 = 2,
        GOODS_DESCR1 = 3,
    }

    public TextLabel? goodsName;
    public TextLabel? goodsDescr_0;
    public TextLabel? goodsDescr_1;
    public string itemEffectCode = "";

    /// <summary>
    /// Passing false keeps the label active even when its text is empty; the two descriptions do
    /// the same.
    /// </summary>
    public string GoodsName { set => DetailViewTemplatePopup_0.SetText(goodsName, value, false); }

    public string GoodsDescr_0 { set => DetailViewTemplatePopup_0.SetText(goodsDescr_0, value, false); }

    public string GoodsDescr_1 { set => DetailViewTemplatePopup_0.SetText(goodsDescr_1, value, false); }

    public override void SetPopup(Popup_0.OnPopupButtonClick? receiver, params string[] pParams)
    {
        // The base receives only the handler, as the strings are positional values that this class
        // lays out itself.
        base.SetPopup(receiver, []);
        var p = pParams ?? [];
        itemEffectCode = DetailViewTemplatePopup_0.At(p, (int)eSETPOPUP_PARAM.GOODS_EFFECT_CODE);
        GoodsName = DetailViewTemplatePopup_0.At(p, (int)eSETPOPUP_PARAM.GOODS_NAME);
        GoodsDescr_0 = DetailViewTemplatePopup_0.At(p, (int)eSETPOPUP_PARAM.GOODS_DESCR0);
        GoodsDescr_1 = DetailViewTemplatePopup_0.At(p, (int)eSETPOPUP_PARAM.GOODS_DESCR1);
    }

    protected override void Start()
    {
        base.Start();
        OpenDetailPlayUI();
    }

    /// <summary>Checks the effect address and keeps its host, the effect code.</summary>
    public virtual void OpenDetailPlayUI()
    {
        GlobalPopup_0.AssertToChannel(itemEffectCode.Length > 0, "SDP001", "no effect address");
        // Uri lowers the scheme's case, so "RES" passes as well. An address with scheme res and
        // host abc01 leaves "abc01" as the code.
        var ok = Uri.TryCreate(itemEffectCode, UriKind.Absolute, out var uri) && uri.Scheme == DETAIL_PLAY_EFFECT_PREFIX;
        GlobalPopup_0.AssertToChannel(ok, "SDP002", "the effect address is not a res address");
        // Replaces the address with its host, so a second call without a new SetPopup would fail
        // the SDP002 check.
        itemEffectCode = uri!.Host;
    }

    public virtual void CloseDetailPlayUI()
    {
    }

    protected override void OnDestroy()
    {
        // Runs before the base teardown, so an override still finds the popup's own state in
        // place.
        CloseDetailPlayUI();
        base.OnDestroy();
    }
}
