/*
 * Checks popups built from a frame and a form: the form holds the texts, and its GetPreFab names
 * the frame that is brought up. Open registers a form template, opens it through the manager and
 * calls SetPopup, which fills the frame. The table tests look at which rows, separators and
 * messages show, the purchase tests at how the text sizes the box and the popup, and the last
 * theory at the wording of the item text.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.PopupFrame;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.Popups;

public class FramedPopupTests : PopupTest
{
    private const string TableForm = "Test/TableForm";
    private const string PurchaseForm = "Test/PurchaseForm";
    private const string ForeignForm = "Test/ForeignForm";

    /// <summary>
    /// The fill action runs when the template is built, so it must finish the form before SetPopup
    /// reads it. Registering a path again has to replace the earlier template, because one test
    /// opens the purchase form twice with different texts.
    /// </summary>
    private T Open<T>(string formPath, Action<EngineObject> fill, params string[] parameters) where T : BasePopup_0
    {
        Host.Assets.RegisterTemplate(formPath, () =>
        {
            var form = new EngineObject("Form");
            fill(form);
            return form;
        });
        var popup = Manager.OpenPopupPrefab(new PopupPrefab(formPath, ePOPUP_TYPE.LOCAL_NORMAL))!.GetComponent<T>()!;
        popup.SetPopup(null, parameters);
        return popup;
    }

    /// <summary>
    /// A null or empty row counts as no row, and a null message hides its label. The parameters
    /// fill the {0} places in messages and rows.
    /// </summary>
    private TablePopup OpenTable(string? before, string? row1, string? row2, string? row3, string? after, params string[] parameters) =>
        Open<TablePopup>(TableForm, o =>
        {
            var form = o.AddComponent<TablePopupForm>();
            form.messageLine_before = before;
            form.tableLine_1st = row1;
            form.tableLine_2nd = row2;
            form.tableLine_3rd = row3;
            form.messageLine_after = after;
        }, parameters);

    /// <summary>
    /// Passes no parameters, so the texts reach the frame as given.
    /// </summary>
    private PurchaseCompletePopup OpenPurchase(string success, string item) =>
        Open<PurchaseCompletePopup>(PurchaseForm, o =>
        {
            var form = o.AddComponent<PurchaseCompletePopupForm>();
            form.title = "구매 완료";
            form.successMessage = success;
            form.itemText = item;
        });

    private static string RowText(UiRect row) => row.Owner.FindChild("Text")!.GetComponent<TextLabel>()!.Text;

    private static bool RowLine(UiRect row) => row.Owner.FindChild("RowLine")!.ActiveSelf;

    [Fact]
    public void Two_table_rows_show_two_row_objects_with_the_separator_under_the_first_only()
    {
        // The empty second line is skipped: the rows close up.
        var popup = OpenTable("{0}님의 순위", "1위 {0}", "", "3위 {1}", null, "도리");

        var rows = popup.tableObjList;
        Assert.True(popup.tableObj!.Owner.ActiveSelf);
        Assert.Equal([true, true, false], rows.Select(r => r.Owner.ActiveSelf));
        Assert.Equal("1위 도리", RowText(rows[0]));
        // Only one parameter was given, so {1} has no value and stays in the text as it is,
        // without an exception.
        Assert.Equal("3위 {1}", RowText(rows[1]));
        Assert.True(RowLine(rows[0]));
        // The separator belongs between rows, so the last visible row has none.
        Assert.False(RowLine(rows[1]));
        Assert.Equal("도리님의 순위", popup.msgLabel0!.Text);
        Assert.True(popup.msgLabel0.Owner.ActiveSelf);
        Assert.False(popup.msgLabel1!.Owner.ActiveSelf);
    }

    [Fact]
    public void A_table_without_rows_is_hidden_and_a_later_fill_brings_it_back()
    {
        // Null and empty lines both count as missing, so not one row is left and the whole table
        // is hidden.
        var popup = OpenTable("앞", null, "", null, "뒤");

        Assert.False(popup.tableObj!.Owner.ActiveSelf);
        Assert.True(popup.msgLabel1!.Owner.ActiveSelf);

        popup.SetTable(null);
        Assert.False(popup.tableObj.Owner.ActiveSelf);

        // There are three row objects, so the fourth text is dropped and the third row, now the
        // last, loses its separator.
        popup.SetTable(["가", "나", "다", "라"]);
        Assert.True(popup.tableObj.Owner.ActiveSelf);
        Assert.Equal(["가", "나", "다"], popup.tableObjList.Select(RowText));
        Assert.Equal([true, true, false], popup.tableObjList.Select(RowLine));
    }

    [Fact]
    public void The_table_template_grows_with_the_rows_that_show()
    {
        var popup = OpenTable(null, "가", "나", null, null);
        // The height is read only after a frame step, which lets the layout catch up with the
        // visible rows.
        Host.StepFrame();
        var two = popup.tableObj!.Height;

        popup.SetTable(["가", "나", "다"]);
        Host.StepFrame();

        Assert.Equal(BasePopupConst.cTableRowHeight, popup.tableObj.Height - two);
    }

    [Fact]
    public void Short_purchase_texts_keep_the_box_and_the_popup_at_their_minimums()
    {
        // 24-unit font: a Hangul character is 24 wide, a line 24 high.
        var popup = OpenPurchase("구매 완료", "골드");
        var rect = popup.Owner.GetComponent<UiRect>()!;

        Assert.Equal("골드", popup.nameLabel!.Text);
        // 골드 is 48 wide and 24 high; with the margins of 110 and 20 that makes 158 by 44, so the
        // minimum of 530 by 80 applies.
        Assert.Equal(new System.Numerics.Vector2(530, 80), popup.nameLabelBox!.SizeDelta);
        Assert.Equal(750, rect.SizeDelta.X); // the box's 530 plus the two borders beats the 744 floor
        // The height is the box's 80, one message line of 24 and a fixed 334.
        Assert.Equal(80 + 24 + 334, rect.SizeDelta.Y);
        Assert.Equal("구매 완료", popup.labelTitle!.Text);
    }

    [Fact]
    public void A_long_item_text_widens_the_box_and_the_popup_and_a_long_message_widens_the_popup_alone()
    {
        // GetItemText yields two lines and the suffix adds two more, hence the four lines of 24 in
        // the height below, 4 * 24 + 20 = 116 for the box.
        var popup = OpenPurchase("결제가 완료되었습니다.", PurchaseCompletePopup_0.GetItemText(123456789, 30, 2) + "\n가\n나");
        var itemWidth = popup.nameLabel!.PreferredWidth;
        var rect = popup.Owner.GetComponent<UiRect>()!;

        // Confirms that the text is wide enough to pass the box's minimum once the 110 margin is
        // added; otherwise the next assert would not test the widening.
        Assert.True(itemWidth > 530 - 110);
        Assert.Equal(new System.Numerics.Vector2(itemWidth + 110, 4 * 24 + 20), popup.nameLabelBox!.SizeDelta);
        Assert.Equal(new System.Numerics.Vector2(itemWidth + 110 + 220, 4 * 24 + 20 + 24 + 334), rect.SizeDelta);

        // Thirty characters of 24 make 720, plus 220 gives a popup 940 wide, while the short item
        // text leaves the box at 530.
        var wide = OpenPurchase(new string('가', 30), "골드");
        Assert.Equal(530, wide.nameLabelBox!.SizeDelta.X);
        Assert.Equal(30 * 24 + 220, wide.Owner.GetComponent<UiRect>()!.SizeDelta.X);
    }

    [Fact]
    public void Only_the_ruby_dia_purchase_shows_the_dia_icon_at_its_own_size()
    {
        var art = new EngineObject("Art").AddComponent<PopupUIData>();
        art.icon_dia = UiSprite.Sized("icon_dia", 40, 36);
        var popup = OpenPurchase("구매 완료", "루비");

        popup.SetPurchaseIcon(eUI_PURCHASETYPE.RUBYDIA);
        Assert.True(popup.icon!.Owner.ActiveSelf);
        Assert.Equal("icon_dia", popup.icon.SpriteName);
        // The icon takes the sprite's own 40 by 36.
        Assert.Equal(new System.Numerics.Vector2(40, 36), popup.icon.Rect.SizeDelta);

        popup.SetPurchaseIcon(eUI_PURCHASETYPE.NONE);
        Assert.False(popup.icon.Owner.ActiveSelf);
    }

    [Fact]
    public void A_purchase_frame_given_another_kind_of_form_fills_its_frame_and_keeps_its_receiver()
    {
        // The form has a title but no purchase texts, so the frame shows the title and leaves the
        // name label empty.
        var popup = Open<PurchaseCompletePopup>(ForeignForm, o => o.AddComponent<OtherForm>().title = "알림");
        var pressed = new List<int>();
        // This second SetPopup replaces the null receiver that Open passed, and the button press
        // must reach it.
        popup.SetPopup((type, _) =>
        {
            pressed.Add(type);
            return false;
        }, []);

        popup.btmBtnList[0].GetComponent<Button>()!.Press();

        Assert.Equal("알림", popup.labelTitle!.Text);
        Assert.Equal("", popup.nameLabel!.Text);
        Assert.Equal([(int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE], pressed);
        Assert.Empty(Failures);
    }

    /// <summary>
    /// Chips are mentioned only above 0, so 0 and -5 both leave the clause out, and 12000 is
    /// written without a comma. The month line appears even for 0 months. Money is cut at 만, so
    /// 123,456,789 reads 1억 2345만, and an amount of 0 reads 0.
    /// </summary>
    [Theory]
    [InlineData(123456789, 0, 3, "<color=#843800>1억 2345만 골드</color> 아이템함 지급\n(<color=#843800>3개월</color> 연속 이용 혜택 적용)")]
    [InlineData(123456789, -5, 1, "<color=#843800>1억 2345만 골드</color> 아이템함 지급\n(<color=#843800>1개월</color> 연속 이용 혜택 적용)")]
    [InlineData(50000000, 1, 0, "<color=#843800>5000만 골드</color> 아이템함 지급, 칩 <color=#843800>1개</color> 즉시 지급\n(<color=#843800>0개월</color> 연속 이용 혜택 적용)")]
    [InlineData(0, 12000, 12, "<color=#843800>0 골드</color> 아이템함 지급, 칩 <color=#843800>12000개</color> 즉시 지급\n(<color=#843800>12개월</color> 연속 이용 혜택 적용)")]
    public void The_item_text_has_the_money_the_chips_when_there_are_any_and_always_the_month_line(long money, long chips, long months, string expected) =>
        Assert.Equal(expected, PurchaseCompletePopup_0.GetItemText(money, chips, months));

    /// <summary>A form that names the purchase frame without being its form.</summary>
    public sealed class OtherForm : BasePopupForm
    {
        /// <summary>
        /// This path alone decides which frame comes up, which is why Open can ask for a
        /// PurchaseCompletePopup although the form is of another type.
        /// </summary>
        public override string GetPreFab() => PurchaseCompletePopupForm_0.FRAME_PATH;
    }
}
