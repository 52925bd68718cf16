/*
 * Checks how a popup button turns its type and enabled state into a sprite, label and outline
 * colours and visibility, and how its text and price icon set its width. The constructor supplies
 * a PopupUIData whose sprites are named after its fields, so a test can tell from the sprite name
 * which field was used. Make builds the button with or without background and label, since some
 * updates run differently when the background is missing.
 */
using System.Numerics;
using Zevuz.Client.Framework.OutGameTop;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Widget;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE;

namespace Zevuz.Client.Tests.framework;

public class PopupButtonTests : ClientTest
{
    private readonly PopupUIData _art;

    public PopupButtonTests()
    {
        _art = new EngineObject("PopupUIData").AddComponent<PopupUIData>();
        // Reflection gives each public UiSprite field a 64 by 64 sprite with the field's own name,
        // so a field added later gets art without a change here.
        foreach (var f in typeof(PopupUIData).GetFields().Where(f => f.FieldType == typeof(UiSprite)))
            f.SetValue(_art, UiSprite.Sized(f.Name, 64, 64));
    }

    /// <summary>
    /// Builds a button 100 wide and 60 high. The starting width is below the 192 minimum, so a
    /// width set by the text is visible, while the height should stay at 60.
    /// </summary>
    private static T Make<T>(bool withBg = true, bool withLabel = true) where T : PopupButton_0
    {
        var obj = new EngineObject("btn");
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(100, 60);
        obj.AddComponent<Button>();
        var b = obj.AddComponent<T>();
        if (withBg)
            b.bg = obj.AddComponent<Image>();
        if (withLabel)
        {
            var labelObj = new EngineObject("label", obj);
            b.label = labelObj.AddComponent<TextLabel>();
            b.label.FontSize = 20;
            labelObj.AddComponent<ZQ7Outline>();
        }
        return b;
    }

    /// <summary>
    /// The first three bytes are the label colour and the last three the outline colour; null means
    /// that the type leaves the label alone. CLOSE keeps one sprite for both states, and IMAGE sets
    /// none.
    /// </summary>
    [Theory]
    [InlineData(CLOSE, true, "popup_close", null)]
    [InlineData(CLOSE, false, "popup_close", null)]
    [InlineData(COLOR_GRAY, true, "button_b_9", new byte[] { 236, 235, 232, 84, 71, 51 })]
    [InlineData(COLOR_GRAY, false, "button_b_off_9", new byte[] { 210, 204, 191, 133, 122, 101 })]
    [InlineData(COLOR_BLUE, true, "button_a_9", new byte[] { 255, 255, 255, 119, 59, 12 })]
    [InlineData(COLOR_BLUE, false, "button_a_off_9", new byte[] { 238, 220, 174, 169, 123, 86 })]
    [InlineData(COLOR_ORANGE, true, "button_c_9", new byte[] { 255, 255, 255, 119, 59, 12 })]
    [InlineData(COLOR_ORANGE, false, "button_c_off_9", new byte[] { 235, 210, 194, 175, 120, 77 })]
    [InlineData(LINK, true, "button_d_9", new byte[] { 255, 255, 255, 40, 77, 15 })]
    [InlineData(LINK, false, "button_d_off_9", new byte[] { 221, 220, 200, 128, 137, 88 })]
    [InlineData(IMAGE, true, null, null)]
    public void Sprite_and_label_colours_by_type_and_state(ePK_UI_POPUP_BUTTON_TYPE type, bool enabled, string? sprite, byte[]? colours)
    {
        var b = Make<PopupButton>();
        var outline = b.label!.GetComponent<ZQ7Outline>()!;
        // A colour that no row expects, so any write to the label of a CLOSE or IMAGE button would
        // show up.
        var untouched = new Rgba(0.1f, 0.2f, 0.3f, 1);
        b.label.Color = untouched;
        b.buttonType = type;
        b.buttonEnabled = enabled;

        Assert.Equal(sprite, b.bg!.SpriteName);
        Assert.Equal(enabled, b.GetComponent<Button>()!.Enabled);
        if (colours == null)
        {
            Assert.Equal(untouched, b.label.Color);
            return;
        }
        Assert.Equal(new Rgba32(colours[0], colours[1], colours[2], 255), b.label.Color.ToBytes());
        Assert.Equal(new Rgba32(colours[3], colours[4], colours[5], 255), outline.EffectColor.ToBytes());
    }

    [Fact]
    public void None_hides_a_button_with_a_background_and_another_type_shows_it_again()
    {
        var b = Make<PopupButton>();
        b.buttonType = NONE;
        Assert.False(b.Owner.ActiveSelf);
        b.buttonType = COLOR_BLUE;
        Assert.True(b.Owner.ActiveSelf);
        Assert.Equal("button_a_9", b.bg!.SpriteName);
    }

    [Fact]
    public void Without_a_background_none_leaves_the_button_shown_until_its_sprite_is_applied_and_colours_still_follow()
    {
        var b = Make<PopupButton>(withBg: false);
        b.buttonType = NONE;
        Assert.True(b.Owner.ActiveSelf);
        // Without a background, setting the type to NONE does not hide the button at once. Writing
        // buttonEnabled applies the type, and only then does the button disappear.
        b.buttonEnabled = true;
        Assert.False(b.Owner.ActiveSelf);

        var gray = Make<PopupButton>(withBg: false);
        gray.buttonType = COLOR_GRAY;
        gray.buttonEnabled = false;
        Assert.Equal(new Rgba32(210, 204, 191, 255), gray.label!.Color.ToBytes());
        // No text was set, so width is still 0 although the rect itself is 100 wide.
        Assert.Equal(0, gray.width);
    }

    /// <summary>
    /// The width is the label's width plus 60, but at least 192. At font size 20, 확인 takes 40 and
    /// would give 100, so 192 applies; the longer text takes 200 for ten characters and 30 for
    /// three spaces, which gives 290.
    /// </summary>
    [Theory]
    [InlineData("확인", 192)]
    [InlineData("아주 긴 버튼 이름입니다", 290)]
    public void The_label_sets_the_width_never_under_192(string text, float width)
    {
        var b = Make<PopupButton>();
        b.text = text;
        Assert.Equal(text, b.label!.Text);
        Assert.Equal(width, b.Owner.GetComponent<UiRect>()!.Width);
        Assert.Equal(width, b.width);
        Assert.Equal(60, b.Owner.GetComponent<UiRect>()!.Height);
    }

    [Fact]
    public void A_ruby_icon_widens_the_button_and_moves_the_label_other_prices_hide_it()
    {
        var data = new EngineObject("OutGameUIData").AddComponent<OutGameUIData>();
        data.store_rubyicon = UiSprite.Sized("store_rubyicon", 40, 40);
        var b = Make<PopupButtonIcon>();
        var iconObj = new EngineObject("icon", b.Owner);
        b.icon = iconObj.AddComponent<Image>();
        // The icon's offset counts towards the space it takes: 110 plus the sprite's width of 40
        // makes the iconWidth of 150 expected below.
        b.icon.Rect.AnchoredPosition = new Vector2(-110, 0);
        b.text = "1,000 루비 구매하기";

        b.SetIcon(eUI_PRICETYPE.RUBYDIA);
        Assert.Equal("store_rubyicon", b.icon.SpriteName);
        Assert.Equal(150, b.iconWidth);
        var labelWidth = b.label!.PreferredWidth;
        // The icon's 150 is added to the usual label width plus 60.
        Assert.Equal(labelWidth + 150 + 60, b.Owner.GetComponent<UiRect>()!.Width);
        Assert.Equal(60, b.label.Rect.AnchoredPosition.X);

        b.SetIcon(eUI_PRICETYPE.NONE);
        Assert.False(iconObj.ActiveSelf);
        Assert.Equal(0, b.iconWidth);
        // Hiding the icon takes its 150 away again, and the minimum of 192 applies as for a button
        // that never had one.
        Assert.Equal(Math.Max(labelWidth + 60, 192), b.Owner.GetComponent<UiRect>()!.Width);
    }

    [Fact]
    public void Without_popup_art_buttons_show_no_sprite()
    {
        // Destroying the art object clears the static Instance, so the button must cope with a
        // null one when its type is set.
        _art.Owner.DestroyNow();
        Assert.Null(PopupUIData.Instance);
        var b = Make<PopupButton>();
        b.buttonType = COLOR_BLUE;
        Assert.Null(b.bg!.Sprite);
    }
}
