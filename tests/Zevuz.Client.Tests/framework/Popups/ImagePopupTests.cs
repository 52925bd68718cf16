/*
 * Checks how ImagePopup lays itself out round a picture and what happens when that picture
 * arrives, fails or is not fetched. Open registers a template that holds only an ImagePopupForm,
 * lets the manager turn it into a popup and then calls SetPopup, which fills and sizes it. A local
 * HTTP host serves the pictures and counts the requests, so downloads run in real time while the
 * other waits use stepped time. The expected sizes fit one rule: picture width plus 128 but at
 * least 750, and picture height plus 70 but at least 458, with a message line adding its own
 * height.
 */
using System.Numerics;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Sim.Http;

namespace Zevuz.Client.Tests.framework.Popups;

public sealed class ImagePopupTests : PopupTest, IDisposable
{
    private const string FormPath = "Test/ImageForm";
    private readonly HttpHost _http = HttpHost.Start();
    private readonly List<int> _presses = new();

    /// <summary>
    /// The served picture is 700 by 500, unlike the size in the forms, so a resize after the
    /// download can be seen. The second address answers with HTML bytes under a picture's name.
    /// </summary>
    public ImagePopupTests()
    {
        _http.Put("/banner.png", TestPictures.Png(700, 500));
        _http.Put("/bad.png", "<html>not found</html>"u8.ToArray());
    }

    private ImagePopup Open(string? message, string? path, int width, int height, Action<ImagePopup>? before = null, params string[] parameters)
    {
        // The template reads the arguments when it is built, so each call gets a form of its own
        // under the same path.
        Host.Assets.RegisterTemplate(FormPath, () =>
        {
            var obj = new EngineObject("Form");
            var form = obj.AddComponent<ImagePopupForm>();
            form.messageLine = message;
            form.imagePath = path;
            form.imageWidth = width;
            form.imageHeight = height;
            form.buttonType_0 = ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE;
            form.iconType = (int)eUI_PRICETYPE.RUBYDIA;
            return obj;
        });
        var popup = Manager.OpenPopupPrefab(new PopupPrefab(FormPath, ePOPUP_TYPE.LOCAL_NORMAL))!.GetComponent<ImagePopup>()!;
        // Runs between opening and SetPopup, because a size override has to be in place before the
        // popup is laid out.
        before?.Invoke(popup);
        popup.SetPopup((type, _) =>
        {
            // Records the button and answers false, which keeps the popup open for further checks.
            _presses.Add(type);
            return false;
        }, parameters);
        return popup;
    }

    private static Vector2 Size(ImagePopup popup) => popup.Owner.GetComponent<UiRect>()!.SizeDelta;

    /// <summary>The picture's download routine still runs (it ends without a word when the bytes are no picture).</summary>
    private static bool Loading(Framework.UrlImage.ImageOnline2 image) =>
        typeof(Framework.UrlImage.ImageOnline2).GetField("m_load", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .GetValue(image) is Zevuz.Engine.Routines.Routine { IsDone: false };

    /// <summary>
    /// Downloads need real time to pass; a condition that is not met within the limit of 10 fails
    /// the test.
    /// </summary>
    private void RunUntil(Func<bool> condition) => Assert.True(Host.RunRealTime(condition, 10), "timed out");

    [Fact]
    public void The_popup_sizes_round_the_placeholder_then_round_the_picture_that_came()
    {
        // The parameter fills the token in the image path, so "/{0}.png" is requested as
        // /banner.png.
        var popup = Open("", _http.Url("/{0}.png"), 400, 300, null, "banner");

        // 400 + 128 = 528 and 300 + 70 = 370 both fall below the minimum, which gives 750 by 458.
        Assert.Equal(new Vector2(750, 458), Size(popup));
        Assert.Equal(new Vector2(400, 300), popup.ImageLoading!.SizeDelta);
        Assert.Equal(ePK_UI_POPUP_BUTTON_TYPE.NONE, popup.imageButton!.buttonType);

        // The placeholder is switched off once the picture is in place; before that the size and
        // button type still belong to the placeholder.
        RunUntil(() => !popup.ImageLoading.Owner.ActiveSelf);

        // 700 + 128 = 828 and 500 + 70 = 570, both above the minimum.
        Assert.Equal(new Vector2(828, 570), Size(popup));
        Assert.Equal(new Vector2(700, 500), popup.imageObj!.image!.Rect.SizeDelta);
        Assert.Equal(ePK_UI_POPUP_BUTTON_TYPE.IMAGE, popup.imageButton.buttonType);
        Assert.Equal(1, _http.CountOf("GET", "/banner.png"));

        // The picture itself is a button now.
        popup.imageObj.GetComponent<Button>()!.Press();
        Assert.Equal([(int)ePK_UI_POPUP_BUTTON_TYPE.IMAGE], _presses);
    }

    [Fact]
    public void The_message_line_adds_its_rounded_height_and_the_margin()
    {
        // One line of 24: 24 + 30 above the picture; 54 + 400 + 70 = 524.
        var popup = Open("이벤트 안내", "popup/banner", 300, 400);

        Assert.Equal("이벤트 안내", popup.msgLabel!.Text);
        Assert.Equal(new Vector2(750, 524), Size(popup));
    }

    [Fact]
    public void A_path_without_a_web_scheme_shows_the_image_object_but_loads_nothing_and_no_path_hides_it()
    {
        var popup = Open(null, "ftp://127.0.0.1/banner.png", 400, 300);
        Host.Step(0.5);
        Assert.True(popup.imageObj!.Owner.ActiveSelf);
        Assert.True(popup.ImageLoading!.Owner.ActiveSelf);
        // The host's address with another scheme must not cause a request; the placeholder simply
        // stays.
        Assert.Empty(_http.Hits);

        Assert.False(popup.SetImage(null));
        Assert.False(popup.imageObj.Owner.ActiveSelf);
    }

    [Fact]
    public void Bytes_that_are_no_picture_leave_the_placeholder_and_its_size()
    {
        var popup = Open(null, _http.Url("/bad.png"), 400, 300);
        // A counted hit only shows that the request arrived. The routine must have ended too, or
        // the checks below would pass before the bytes were looked at.
        RunUntil(() => _http.CountOf("GET", "/bad.png") == 1 && !Loading(popup.imageObj!));

        Assert.True(popup.ImageLoading!.Owner.ActiveSelf);
        Assert.Equal(ePK_UI_POPUP_BUTTON_TYPE.NONE, popup.imageButton!.buttonType);
        Assert.Equal(new Vector2(750, 458), Size(popup));
    }

    [Fact]
    public void The_popup_size_override_replaces_the_forms_and_the_orange_button_gets_the_price_icon()
    {
        // 900 by 600 wins over the form's 400 by 300: 900 + 128 = 1028 and 600 + 70 = 670.
        var popup = Open(null, "popup/banner", 400, 300, p => p.SetImageWidthHeight(900, 600));

        Assert.Equal(new Vector2(900, 600), popup.ImageLoading!.SizeDelta);
        Assert.Equal(new Vector2(1028, 670), Size(popup));
        var orange = Assert.IsType<PopupButtonIcon>(popup.btmBtnList[0]);
        Assert.True(orange.icon!.Owner.ActiveSelf);
    }

    [Fact]
    public void Image_and_none_switch_the_pictures_hit_area_and_none_also_every_button()
    {
        var popup = Open(null, "popup/banner", 400, 300);
        var hitArea = popup.imageButton!.GetComponent<Box2DCollider>()!;
        // This is the first bottom button, which Open asks for as COLOR_ORANGE.
        var blue = popup.btmBtnList[0].GetComponent<Button>()!;

        popup.SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.IMAGE, false);
        Assert.False(hitArea.Enabled);
        Assert.True(blue.Enabled);
        Assert.True(popup.closeBtn!.Owner.ActiveSelf);

        // The hit area is switched on again first, so that finding it off below is the effect of
        // NONE. NONE disables the bottom button but hides the close button's whole object.
        popup.SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.IMAGE, true);
        popup.SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.NONE, false);
        Assert.False(hitArea.Enabled);
        Assert.False(blue.Enabled);
        Assert.False(popup.closeBtn.Owner.ActiveSelf);
    }

    /// <summary>
    /// The class lists IDisposable again, so a call through the interface reaches this method
    /// although it only hides the base one. It has to call the base itself, or the popup host would
    /// not be torn down.
    /// </summary>
    public new void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }
}
