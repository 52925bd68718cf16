/*
 * Builds the VIP tab's object tree in code and wires it to its components. Build makes the page
 * and its two panels, has BuildExclusive and BuildCommon fill the grade panel, and returns the
 * VIPTabContents that refers to the result. The helpers create an object under the given parent,
 * add its component, then set that component's fields and button handlers. No user data is read
 * here, so labels made without a text get no value from this code.
 */
using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The VIP tab's page: the intro and grade panels, the benefits block and the common block with its purchase bar.</summary>
public static class MyInfoVIPBuilder
{
    /// <summary>The purchase bar's steps, lowest first.</summary>
    public static readonly Definition.VIPInfo.Grade[] SliderGrades =
        [Definition.VIPInfo.Grade.Green, Definition.VIPInfo.Grade.Red, Definition.VIPInfo.Grade.Black, Definition.VIPInfo.Grade.Purple];

    /// <summary>
    /// The popups argument only goes through to the exclusive block's popupList; no other part of
    /// the page takes it.
    /// </summary>
    public static VIPTabContents Build(EngineObject root, MyInfoVipPopupList popups)
    {
        var page = Panel("VIPContent", root, 1280, 480);
        var t = page.AddComponent<VIPTabContents>();
        var intro = Panel("IntroPanel", page, 1280, 440);
        Label("IntroText", intro, "VIP 등급은 매월 구매 금액과 클래스 보유 여부로 선정됩니다.");
        var grade = Panel("GradePanel", page, 1280, 440);
        // Order matters: the intro is entry 0 and the grade panel entry 1, the same numbering as
        // the sub-tab buttons below.
        t.tabContents.Add(intro);
        t.tabContents.Add(grade);
        // Button i passes i to OBB_TabActive and its label becomes tabText[i], so 0 is the intro
        // and 1 the grade. A third tab needs a panel in tabContents, a higher bound here and its
        // own label text, since the conditional gives the second text to any i but 0.
        for (var i = 0; i < 2; i++)
        {
            var button = Panel("SubTab_" + i, page, 160, 50);
            button.AddComponent<Image>();
            // The handler is bound by method name; nameof turns a missed rename into a compile
            // error instead of a dead button.
            button.AddComponent<Button>().OnClick.AddByName(t, nameof(VIPTabContents.OBB_TabActive), i);
            t.tabText.Add(Label("Label", button, i == 0 ? "VIP 소개" : "내 등급"));
        }
        t.activeColor = Rgba.FromBytes(255, 255, 255);
        t.inactiveColor = Rgba.FromBytes(150, 150, 150);
        // Parent of the grade label, the exclusive block and the grid, so this rect carries all
        // three.
        var vip = Panel("VipRect", grade, 1200, 400);
        t._vipRect = vip.GetComponent<UiRect>();
        t._myGradeLabel = Label("MyGradeLabel", vip);
        LabelledPress("MyGradeBtn", page, 160, 50, t, nameof(VIPTabContents.OBB_OnMyGradeClick), "내 등급 보기");
        LabelledPress("GuideBtn", page, 160, 50, t, nameof(VIPTabContents.OBB_OnGuideClick), "VIP 안내");
        t._vipExclusiveContent = BuildExclusive(vip, popups);
        // Starts hidden, so the benefits stay out of sight until other code activates the block.
        t._vipExclusiveContent.Owner.SetActive(false);
        var grid = Panel("Grid", vip, 1200, 300);
        t._gridRect = grid.GetComponent<UiRect>();
        t._commonContent = BuildCommon(grid);
        t._commonContentRect = t._commonContent.Owner.GetComponent<UiRect>();
        return t;
    }

    private static VIPExclusiveContent BuildExclusive(EngineObject parent, MyInfoVipPopupList popups)
    {
        var obj = Panel("VIPExclusiveContent", parent, 1200, 200);
        var e = obj.AddComponent<VIPExclusiveContent>();
        e.popupList = popups;
        e._view.MyGradeLabel = Label("MyGradeLabel", obj);
        e._view.CardBG = Picture("CardBG", obj);
        // LabelledPress returns the object, so its Button is fetched for the view to keep. The VIP
        // item button below is only wired to its handler and not kept.
        e._view.BtnVIPReward = LabelledPress("BtnVIPReward", obj, 160, 50, e, nameof(VIPExclusiveContent.OBB_OnVIPRewardClick), "VIP 머니 받기").GetComponent<Button>();
        e._view.BtnRandomCard = LabelledPress("BtnRandomCard", obj, 160, 50, e, nameof(VIPExclusiveContent.OBB_OnRandomCardClick), "랜덤 카드 열기").GetComponent<Button>();
        LabelledPress("BtnVIPItem", obj, 160, 50, e, nameof(VIPExclusiveContent.OBB_OnVIPItemClick), "VIP 아이템");
        return e;
    }

    private static CommonContent BuildCommon(EngineObject parent)
    {
        var obj = Panel("VIPCommonContent", parent, 1200, 300);
        var c = obj.AddComponent<CommonContent>();
        var v = c._view;
        v.DateInfoLabel = Label("DateInfoLabel", obj);
        v.RemainDateLabel = Label("RemainDateLabel", obj);
        v.PublicationDateLabel = Label("PublicationDateLabel", obj);
        v.MessageLabel = Label("MessageLabel", obj);
        var bar = Panel("PurchaseBar", obj, 1000, 60);
        // Steps are added in SliderGrades order, so the view's list runs Green, Red, Black,
        // Purple. Four steps of 250 add up to the bar's 1000; another grade needs narrower steps
        // or a wider bar.
        foreach (var g in SliderGrades)
        {
            var step = Panel("Slider_" + g, bar, 250, 60);
            var fill = Picture("Fill", step);
            fill.Kind = ImageKind.Filled;
            fill.FillAmount = 0;
            v.PurchaseAmountSliderList.Add(new CommonContent.Slider { Grade = g, SliderSprite = fill, SliderText = Label("Amount", step) });
        }
        v.PurchaseAmountLabel = Label("PurchaseAmountLabel", obj, "", 24);
        v.PurchaseAmountUnitLabel = Label("PurchaseAmountUnitLabel", obj, "원", 24);
        v.PurchaseAmountDeadlineObj = Panel("PurchaseAmountDeadline", obj, 300, 40);
        Label("Text", v.PurchaseAmountDeadlineObj, "집계 중");
        var help = LabelledPress("PurchaseHelpBtn", obj, 160, 50, c, nameof(CommonContent.OBB_OnPurchaseHelpClick), "?");
        v.PurchaseHelpTransform = help.GetComponent<UiRect>();
        // Both class states are built and neither is hidden here, so showing just one is up to the
        // code that knows the membership.
        v.HasClass = Panel("HasClass", obj, 300, 40);
        Label("Text", v.HasClass, "클래스 회원");
        v.HasNotClass = Panel("HasNotClass", obj, 300, 40);
        Label("Text", v.HasNotClass, "클래스 미보유");
        var tip = Panel("PurchaseToolTip", obj, 400, 120);
        v.PurchaseToolTipObj = tip.AddComponent<ToolTip>();
        v.PurchaseToolTipObj._label = Label("Label", tip);
        LabelledPress("CloseBtn", tip, 160, 50, v.PurchaseToolTipObj, nameof(ToolTip.OBB_OnCloseToolTip), "");
        // Hidden once its label and close button exist; ToolTip's own methods switch this object
        // on and off.
        tip.SetActive(false);
        return c;
    }
}
