/*
 * Runs the profile reads and the nickname, gender, image and area dialogs through the
 * immediate-mode GUI, from opening to the JSON handed to the caller. A flow sends its first read,
 * opens its dialog as a component on the plug-in controller's owner, posts the choice and then
 * answers through the handler, whose texts collect in _ok and _fail. Replies, redraws and removal
 * of a dialog need frames, so presses are followed by Pump before anything is looked up again.
 * Pictures come from a local HTTP host and need real time. The last part checks the scaling, grid
 * and scrolling helpers.
 */
using System.Numerics;
using GLK;
using LumoraPlus;
using Zevuz.Engine.Images;
using Zevuz.Engine.ImmediateGui;
using Zevuz.Engine.Input;
using Zevuz.Sim.Http;
using LmConstants = LumoraPlus.Constants;

namespace Zevuz.Client.Tests.Portal;

public sealed class ProfileDialogTests : PortalTest, IDisposable
{
    /// <summary>
    /// Success and failure texts are kept apart, so a test can also prove that neither callback has
    /// run.
    /// </summary>
    private readonly List<string> _ok = new();
    private readonly List<string> _fail = new();
    private readonly HttpHost _http = HttpHost.Start();

    /// <summary>
    /// The class names IDisposable again so that a call through the interface reaches this method
    /// and not the inherited one. The HTTP host is stopped first, then the base tears down the
    /// rest.
    /// </summary>
    public new void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }

    private LMEventHandler Handler() => new(_ok.Add, _fail.Add);

    private List<PortalCall> Requests(string path) => Sdk.CallsTo("request").Where(c => (string?)c.ArgsWithoutKey[0] == path).ToList();

    /// <summary>
    /// Returns null when the dialog is not open, despite the operator that silences the compiler; a
    /// test that needs a dialog then fails on its first use.
    /// </summary>
    private T Dialog<T>() where T : Zevuz.Engine.Objects.Component => LMPlugController.Instance.Owner.GetComponent<T>()!;

    /// <summary>
    /// Single makes this a check as well: it throws if no text field, or more than one, was drawn
    /// in the frame.
    /// </summary>
    private GuiControl Field() => Host.Gui.OfKind(GuiControlKind.TextField).Single();

    // ----- reads -----

    [Fact]
    public void Reads_go_to_their_paths_and_the_image_kind_fails_at_once()
    {
        LMProfileHelper.GetProfile(LmConstants.ProfileType.area, Handler());
        LMProfileHelper.GetProfile(LmConstants.ProfileType.gender, Handler());
        LMProfileHelper.GetProfile(LmConstants.ProfileType.image, Handler());
        Assert.Single(Requests("/members/profile/geo/select"));
        Assert.Single(Requests("/members/profile/gender/select"));
        Assert.Equal(2, Sdk.CallsTo("request").Count);
        // No Pump has run yet, so the failure was given inside the call, and the count of two
        // shows that the image kind sent nothing.
        Assert.Equal([LmConstants.RESPONSE_LOGIC_FAIL], _fail);

        // Here response_code stands before value. The expected text keeps that order and has
        // profile_type added at the end, so the portal's answer is extended, not rebuilt.
        Sdk.Script("request", PortalReply.Success("{\"response_code\":0,\"value\":{\"nickname\":\"x\"}}"));
        LMProfileHelper.GetProfile(LmConstants.ProfileType.nickname, Handler());
        Pump();
        Assert.Contains("{\"response_code\":0,\"value\":{\"nickname\":\"x\"},\"profile_type\":\"nickname\"}", _ok);
    }

    [Fact]
    public void The_gender_read_sends_no_parameter_and_the_image_choices_go_without_the_token()
    {
        LMProfileHelper.OpenProfileGender(Handler());
        LMProfileHelper.OpenProfileArea(Handler());
        LMProfileHelper.OpenProfileImage(Handler());
        // The two reads differ: gender passes null as its parameter, area passes an empty string.
        Assert.Null(Requests("/members/profile/gender/select").Single().ArgsWithoutKey[1]);
        Assert.Equal("", Requests("/members/profile/geo/select").Single().ArgsWithoutKey[1]);
        Assert.Equal(false, Requests("/members/profile/imgs").Single().ArgsWithoutKey[3]);
        Assert.Equal(true, Requests("/members/profile/geo/select").Single().ArgsWithoutKey[3]);
    }

    [Theory]
    [InlineData("gender")]
    [InlineData("area")]
    [InlineData("image")]
    public void A_failed_first_read_answers_http_fail_and_opens_no_dialog(string flow)
    {
        // One script serves all three rows, since each flow begins with a read through the same
        // SDK call.
        Sdk.Script("request", PortalReply.Failed(200));
        switch (flow)
        {
            case "gender": LMProfileHelper.OpenProfileGender(Handler()); break;
            case "area": LMProfileHelper.OpenProfileArea(Handler()); break;
            default: LMProfileHelper.OpenProfileImage(Handler()); break;
        }
        Pump();
        Assert.Equal([LmConstants.RESPONSE_HTTP_FAIL], _fail);
        Assert.Null(LMPlugController.Instance.Owner.GetComponent<ProfileGenderDialog>());
        Assert.Null(LMPlugController.Instance.Owner.GetComponent<ProfileAreaDialog>());
        Assert.Null(LMPlugController.Instance.Owner.GetComponent<ProfileImageDialogBase>());
    }

    // ----- nickname -----

    [Fact]
    public void The_nickname_field_drops_line_breaks_and_keeps_twelve_characters()
    {
        LMProfileHelper.OpenProfileNickName(Handler());
        Pump();
        // The text holds a \n and a \r, the latter directly before "efgh". Without them sixteen
        // letters remain, cut to the twelve up to "l". Cutting first would leave ten letters,
        // "abcdefghij", so the breaks have to go before the length is applied.
        Host.Gui.Type(Field(), "ab\ncd\refghijklmnop");
        Pump();
        Assert.Equal("abcdefghijkl", Field().Text);
        Assert.Equal(12, Field().MaxLength);

        Host.Gui.Press(Dialog<ProfileNicknameDialog>().okButton!);
        Pump();
        Assert.Equal("{\"nickname\":\"abcdefghijkl\"}", Requests(LMProfileHelper.NICKNAME_UPDATE_PATH).Single().ArgsWithoutKey[1]);
        // Leaves frames for the update's answer to arrive and for the dialog to be removed.
        Pump(3);
        Assert.Equal("{\"value\":{\"nickname\":\"abcdefghijkl\"},\"response_code\":0,\"profile_type\":\"nickname\"}", _ok.Single());
        Assert.Null(LMPlugController.Instance.Owner.GetComponent<ProfileNicknameDialog>());
    }

    [Fact]
    public void A_refused_nickname_shows_the_portals_detail_and_keeps_the_dialog_open()
    {
        Sdk.Script("request", PortalReply.Fail(PortalReply.AnswerJson(200, "{\"error_message_detail\":\"이미 사용 중인 닉네임입니다.\"}")));
        LMProfileHelper.OpenProfileNickName(Handler());
        Pump();
        Host.Gui.Press(Dialog<ProfileNicknameDialog>().okButton!);
        Pump(4);

        var dialog = Dialog<ProfileNicknameDialog>();
        Assert.True(dialog.isError);
        Assert.Equal("이미 사용 중인 닉네임입니다.", Host.Gui.OfKind(GuiControlKind.Label).Single().Text);
        // A refusal is shown to the player and not passed on; the caller stays unanswered while
        // the dialog is open.
        Assert.Empty(_ok);
        Assert.Empty(_fail);
        // OK on an empty field reports the empty text.
        Assert.Equal("{\"nickname\":\"\"}", Requests(LMProfileHelper.NICKNAME_UPDATE_PATH).Single().ArgsWithoutKey[1]);

        // The close button of the error view brings the field back.
        Host.Gui.Press(dialog.closeButton!);
        Pump();
        Assert.False(dialog.isError);
        Assert.Single(Host.Gui.OfKind(GuiControlKind.TextField));
    }

    // ----- gender -----

    [Theory]
    [InlineData("m", true, false)]
    [InlineData("F", false, true)]
    [InlineData("", false, false)]
    public void The_held_gender_shows_its_on_picture(string gender, bool maleOn, bool femaleOn)
    {
        Sdk.Profile.Gender = gender;
        LMProfileHelper.OpenProfileGender(Handler());
        Pump(3);
        var dialog = Dialog<ProfileGenderDialog>();
        var shown = Host.Gui.OfKind(GuiControlKind.Button).Select(b => b.Image).ToList();
        Assert.Contains(maleOn ? dialog.profileGenderMaleOnButton : dialog.profileGenderMaleOffButton, shown);
        Assert.Contains(femaleOn ? dialog.profileGenderFemaleOnButton : dialog.profileGenderFemaleOffButton, shown);
    }

    [Fact]
    public void Choosing_a_gender_updates_it_and_answers_the_gender_result()
    {
        LMProfileHelper.OpenProfileGender(Handler());
        Pump(3);
        // Buttons are found by their picture, so this works only while the held gender is not
        // female; otherwise the on picture would be drawn.
        Host.Gui.Press(Dialog<ProfileGenderDialog>().profileGenderFemaleOffButton!);
        Pump(4);
        Assert.Equal("{\"gender\":\"F\"}", Requests("/members/profile/gender/update").Single().ArgsWithoutKey[1]);
        Assert.Equal("{\"value\":{\"gender\":\"F\"},\"response_code\":0,\"profile_type\":\"gender\"}", _ok.Single());
        Assert.Equal("F", Sdk.Profile.Gender);
    }

    // ----- image -----

    [Fact]
    public void Ten_pictures_with_the_third_failing_show_nine_and_the_third_shown_reports_the_fourth_address()
    {
        // The index of the failing picture counts from zero, so 2 is the third address.
        var urls = ProfileImageSet.Publish(_http, 10, 2);
        Sdk.Profile.ImageUrls.AddRange(urls);
        LMProfileHelper.OpenProfileImage(Handler());
        Pump(2);
        var dialog = Dialog<ProfileImageDialog>();
        // Downloads run outside the simulated frames, hence the wait in real time. Nine loaded
        // pictures and a request for the tenth show that the failure did not stop the queue.
        Assert.True(Host.RunRealTime(() => dialog.emoticonImgs.Count == 9 && _http.CountOf("GET", "/profile/imgs/face10.png") > 0, 20));
        // One more frame, so that the grid is drawn with the last picture that arrived.
        Host.StepFrame();

        var grid = Host.Gui.OfKind(GuiControlKind.SelectionGrid).Single();
        Assert.Equal((9, 7), (grid.Images.Count, grid.Count));
        // 80 × 80, then scaled by the screen (720 / 600).
        Assert.All(grid.Images, i => Assert.Equal((96, 96), (i.Width, i.Height)));
        Assert.Contains(Host.Log.Recent, e => e.Message.StartsWith("downloadDefaultEmotions - network or http error:", StringComparison.Ordinal) && e.Message.EndsWith(urls[2], StringComparison.Ordinal));

        // Positions refer to the loaded pictures, not to the published addresses. With address 2
        // missing, position 2 holds address 3, so reporting urls[2] would save the broken picture.
        Host.Gui.Choose(grid, 2);
        Pump(4);
        Assert.Equal(urls[3], Sdk.Profile.ImageUrl);
        Assert.Equal("{\"value\":{\"profile_img_url\":\"" + urls[3] + "\"},\"response_code\":0,\"profile_type\":\"image\"}", _ok.Single());
    }

    [Fact]
    public void A_picture_too_large_for_a_frame_decodes_off_it_and_bytes_that_are_no_picture_are_skipped()
    {
        // Guards the test's own premise: 400 × 300 is 120,000 pixels, and if the limit were raised
        // above that the picture would no longer take the path outside the frame.
        Assert.True(400L * 300 > Texture.FrameDecodePixels);
        var big = _http.Url(ProfileImageSet.Folder + "big.png");
        var junk = _http.Url(ProfileImageSet.Folder + "junk.png");
        _http.Put(ProfileImageSet.Folder + "big.png", PngPicture.Png(400, 300, 10, 20, 30), "image/png");
        _http.PutText(ProfileImageSet.Folder + "junk.png", "not a picture");
        var urls = ProfileImageSet.Publish(_http, 1);
        Sdk.Profile.ImageUrls.AddRange([big, junk, urls[0]]);
        LMProfileHelper.OpenProfileImage(Handler());
        Pump(2);
        var dialog = Dialog<ProfileImageDialog>();
        Assert.True(Host.RunRealTime(() => dialog.emoticonImgs.Count == 2, 20));

        // The order of the addresses is kept although the large picture is decoded off the frame,
        // and the junk entry leaves no gap.
        Assert.Equal([big, urls[0]], dialog.emoticonImgs.Select(e => e.Url));
        Assert.Equal((96, 96), (dialog.emoticonImgs[0].Image.Width, dialog.emoticonImgs[0].Image.Height));
        Assert.Equal(((byte)10, (byte)20, (byte)30, (byte)255), dialog.emoticonImgs[0].Image.GetPixel(50, 50));
        Assert.Contains(Host.Log.Recent, e => e.Message == "downloadDefaultEmotions - no texture! url:" + junk);
    }

    // ----- area -----

    private ProfileAreaDialog OpenArea(int districts)
    {
        // The preset districts are removed so that the count is exact. New ones are numbered from
        // 1, giving 구역1 with number 1, and zero leaves an empty list.
        Sdk.Profile.Districts.Clear();
        for (var i = 0; i < districts; i++)
            Sdk.Profile.Districts.Add((i + 1, "구역" + (i + 1)));
        LMProfileHelper.OpenProfileArea(Handler());
        Pump(6);
        return Dialog<ProfileAreaDialog>();
    }

    /// <summary>
    /// Compares the key order too, since callers receive the answer as text. The county name is
    /// read with a cast because it may be null, which the Sejong case relies on.
    /// </summary>
    private (string, string, string, string?, string) AreaResult()
    {
        var answer = GLK.Json.Deserialize(_ok.Single())!;
        var value = answer.GetDictionary("value")!;
        Assert.Equal(["value", "response_code", "profile_type"], answer.Keys);
        Assert.Equal(["district_srl", "district_name", "county_srl", "county_name"], value.Keys);
        return (value.GetString("district_srl"), value.GetString("district_name"), value.GetString("county_srl"),
            value["county_name"] as string, answer.GetString("profile_type"));
    }

    // The rows drawn inside the area grid's scroll view.
    private List<int> RowsOfGrid()
    {
        // Walks the controls in drawing order. A row is added when its end is met, so a row left
        // open would be missing from the result: five areas must give 4 and 1.
        var controls = Host.Gui.Controls;
        var start = controls.ToList().FindIndex(c => c.Kind == GuiControlKind.BeginScrollView);
        var rows = new List<int>();
        var count = -1;
        for (var i = start + 1; controls[i].Kind != GuiControlKind.EndScrollView; i++)
        {
            if (controls[i].Kind == GuiControlKind.BeginHorizontal)
                count = 0;
            else if (controls[i].Kind == GuiControlKind.Button)
                count++;
            else if (controls[i].Kind == GuiControlKind.EndHorizontal)
                rows.Add(count);
        }
        return rows;
    }

    /// <summary>
    /// The full rows matter most: eight areas must not leave an empty third row, and none must not
    /// open a row at all.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 4 })]
    [InlineData(5, new[] { 4, 1 })]
    [InlineData(7, new[] { 4, 3 })]
    [InlineData(8, new[] { 4, 4 })]
    [InlineData(0, new int[0])]
    public void Areas_are_drawn_four_to_a_row_with_every_row_closed(int districts, int[] rows)
    {
        OpenArea(districts);
        Assert.Equal(rows, RowsOfGrid());
        // Holds for every row of data, the empty list included: the last nested space stays 30
        // high.
        Assert.Equal(30, Host.Gui.Controls.Last(c => c.Kind == GuiControlKind.Space && c.Level > 2).Size);
    }

    [Fact]
    public void A_district_then_a_county_updates_the_area_and_the_back_button_shows_the_districts_with_the_choice_on()
    {
        var dialog = OpenArea(3);
        // The dialog starts from the area already held, district 1 with county 11.
        Assert.Equal(("1", "11"), (dialog.myFirstAreaSrl, dialog.mySecondAreaSrl));
        Host.Gui.Press("구역2");
        Pump(4);
        Assert.Equal(1, dialog.step);
        Assert.Single(Host.Gui.ButtonsWithText("해운대구"));

        Host.Gui.Press(dialog.backButton!);
        Pump();
        Assert.Equal(0, dialog.step);
        // Going back marks the district just picked, not the saved one, although nothing has been
        // sent yet.
        Assert.Same(dialog.profileAreaOnStyle, Host.Gui.ButtonsWithText("구역2").Single().Style);
        Assert.Same(dialog.profileAreaOffStyle, Host.Gui.ButtonsWithText("구역1").Single().Style);

        // The district has to be picked again, as the back button returned to step 0.
        Host.Gui.Press("구역2");
        Pump(4);
        Host.Gui.Press("해운대구");
        Pump(4);
        // A single update carries both numbers, so picking a district, here even twice, sends none
        // by itself.
        Assert.Equal("{\"district_srl\":\"2\",\"county_srl\":\"21\"}", Requests("/members/profile/geo/update").Single().ArgsWithoutKey[1]);
        Assert.Equal(("2", "구역2", "21", "해운대구", "area"), AreaResult());
        Assert.Null(LMPlugController.Instance.Owner.GetComponent<ProfileAreaDialog>());
    }

    [Fact]
    public void Sejong_closes_at_once_with_county_0_and_no_county_name()
    {
        OpenArea(0);
        // Added after OpenArea has cleared the list, so the portal knows district 3 when the
        // update comes in; the dialog itself gets its row from loadAreaData.
        Sdk.Profile.Districts.Add((3, ProfileAreaDialog.SejongName));
        var dialog = Dialog<ProfileAreaDialog>();
        dialog.loadAreaData("", [new(ProfileAreaDialog.SejongName, "3")]);
        Pump();
        Host.Gui.Press(ProfileAreaDialog.SejongName);
        Pump(4);
        Assert.Equal(("3", "세종시", "0", null, "area"), AreaResult());
        // The key must be present with a JSON null, not left out and not an empty string.
        Assert.Contains("\"county_name\":null", _ok.Single());
    }

    [Fact]
    public void An_area_read_without_a_county_starts_with_county_0()
    {
        // Replaces just the area read; other requests keep their default reply, so the dialog can
        // go on to load its lists.
        Sdk.Script("request", c => (string?)c.ArgsWithoutKey[0] == "/members/profile/geo/select" ? PortalReply.Ok("{\"district_srl\":\"5\"}") : PortalReply.Default);
        LMProfileHelper.OpenProfileArea(Handler());
        Pump(3);
        var dialog = Dialog<ProfileAreaDialog>();
        Assert.Equal(("5", "0"), (dialog.myFirstAreaSrl, dialog.mySecondAreaSrl));
    }

    [Fact]
    public void Escape_cancels_every_open_dialog_and_each_flow_answers_user_cancel()
    {
        // With no dialog open the key is reported as not handled, leaving it to the rest of the
        // client.
        Assert.False(LMProfileHelper.OnKeyUp(27));
        LMProfileHelper.OpenProfileGender(Handler());
        LMProfileHelper.OpenProfileArea(Handler());
        Pump(3);
        Assert.False(LMProfileHelper.OnKeyUp(13));
        Assert.True(LMProfileHelper.OnKeyUp(27));
        // The cancels arrive within the key call, one per dialog; the components disappear after
        // the following Pump.
        Assert.Equal([LmConstants.RESPONSE_USER_CANCEL, LmConstants.RESPONSE_USER_CANCEL], _fail);
        Pump();
        Assert.Null(LMPlugController.Instance.Owner.GetComponent<ProfileGenderDialog>());
        Assert.Null(LMPlugController.Instance.Owner.GetComponent<ProfileAreaDialog>());
    }

    // ----- toolkit -----

    [Theory]
    [InlineData(1200, 17, 34, 200, 80)]
    [InlineData(1080, 17, 30, 180, 72)]
    [InlineData(600, 17, 17, 100, 40)]
    public void Sizes_scale_by_the_screen_height_over_600(int screenHeight, int font, int scaledFont, int w, int h)
    {
        Host.Display.SetSize(1920, screenHeight);
        Assert.Equal(scaledFont, LMResizeUtil.ResizeTextSizeByScreenSize(font));
        var scaled = LMResizeUtil.ResizeProfileResourceByScreenSize(new Texture(100, 40))!;
        Assert.Equal((w, h), (scaled.Width, scaled.Height));
    }

    [Fact]
    public void The_pc_edition_keeps_sizes_and_an_attribute_outside_the_list_changes_nothing()
    {
        // This height would double both sizes on the mobile build, so unchanged values prove that
        // the platform decides.
        Host.Display.SetSize(1920, 1200);
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        var texture = new Texture(100, 40);
        // The same object comes back, not a copy of equal size.
        Assert.Same(texture, LMResizeUtil.ResizeProfileResourceByScreenSize(texture));
        Assert.Equal(17, LMResizeUtil.ResizeTextSizeByScreenSize(17));

        var style = new GuiStyle("s") { FontSize = 3 };
        // A value outside the enum returns null and leaves the style untouched; a known one
        // returns the style it was given.
        Assert.Null(LMGUIHelper.SetGUIStyle(style, (LMGUIStyle)7, 20));
        Assert.Equal(3, style.FontSize);
        Assert.Same(style, LMGUIHelper.SetGUIStyle(style, LMGUIStyle.FONTSIZE, 20));
        Assert.Equal(20, style.FontSize);
        Assert.Equal(System.Drawing.Color.FromArgb(255, 0x12, 0x34, 0x56), LMGUIHelper.HexToColor("123456"));
    }

    /// <summary>
    /// Draws the three helpers every frame so that input can be tried on them without opening a
    /// dialog. Picked records the choices the grid reports, and Empty switches the grid to an empty
    /// list between frames.
    /// </summary>
    private sealed class GridProbe : Zevuz.Engine.Objects.Behavior, IGuiDrawer
    {
        public static readonly Texture[] Cells = [new(4, 4) { Name = "a" }, new(4, 4) { Name = "b" }];
        public static readonly Texture Wide = new(100, 10) { Name = "wide" };
        public readonly List<int> Picked = new();
        public bool Empty;

        public void OnGui()
        {
            LMGUIHelper.GridView(-1, Empty ? [] : Cells, 7, null, Picked.Add);
            LMGUIHelper.Image(Wide, 0.965f);
            LMGUIHelper.TouchableScrollView(null);
        }
    }

    [Fact]
    public void A_grid_tap_released_within_100_ms_selects_and_a_half_second_press_does_not()
    {
        var probe = new Zevuz.Engine.Objects.EngineObject("probe").AddComponent<GridProbe>();
        Host.StepFrame();
        // The image helper draws a button, and 100 × 0.965 = 96.5 ends up as a width of 96.
        Assert.Equal(96, Host.Gui.OfKind(GuiControlKind.Button).Single().Rect.Width);

        var grid = Host.Gui.OfKind(GuiControlKind.SelectionGrid).Single();
        Host.Gui.Choose(grid, 1);
        Host.StepFrame();
        Assert.Equal([1], probe.Picked);

        // The control is fetched anew because the GUI is redrawn each frame. After half a second
        // of holding, the release counts as a drag or long press, so the list must still hold just
        // the first choice.
        Host.Gui.Hold(Host.Gui.OfKind(GuiControlKind.SelectionGrid).Single());
        Host.Step(0.5);
        Host.Gui.Choose(Host.Gui.OfKind(GuiControlKind.SelectionGrid).Single(), 0);
        Host.StepFrame();
        Assert.Equal([1], probe.Picked);

        probe.Empty = true;
        Host.StepFrame();
        // An empty list must draw no grid at all.
        Assert.Empty(Host.Gui.OfKind(GuiControlKind.SelectionGrid));
    }

    [Fact]
    public void A_touch_dragged_10_pixels_up_scrolls_15()
    {
        new Zevuz.Engine.Objects.EngineObject("probe").AddComponent<GridProbe>();
        // The position is static and outlives a test, so it is reset before measuring.
        LMGUIHelper.ScrollPosition = Vector2.Zero;
        Host.Input.Touch(0, TouchPhase.Began, new Vector2(50, 100));
        // The start of the touch needs a frame of its own before the move. The move from 100 to
        // 110 is then multiplied by 1.5, giving 15.
        Host.StepFrame();
        Host.Input.Touch(0, TouchPhase.Moved, new Vector2(50, 110));
        Host.StepFrame();
        Assert.Equal(15, LMGUIHelper.ScrollPosition.Y);
    }

    [Fact]
    public void A_dialog_told_to_close_is_gone_the_frame_after()
    {
        var dialog = new Zevuz.Engine.Objects.EngineObject("d").AddComponent<ProfileImageNoTitleDialog>();
        Host.StepFrame();
        dialog.onDestroy();
        // onDestroy only requests the removal: the dialog is still alive right after the call and
        // goes with the following frames.
        Assert.True(dialog.IsAlive);
        Host.StepFrame();
        Host.StepFrame();
        Assert.False(dialog.IsAlive);
    }
}
