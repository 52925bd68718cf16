/*
 * Drives the portal plug-in and the messenger identity updater against a recorded SDK, where a
 * test may script the next reply, and checks both the request sent and the answer given back. A
 * call is recorded as soon as the client makes it, while its callback is looked for only after
 * Pump has run. The identity tests hand OnAuth a finished check result, so no messenger login
 * takes place. Popup tests add a popup manager first, because without one the logout box has
 * nowhere to appear and the update ends as a client error.
 */
using GLK;
using LumoraPlus;
using Sorimo;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Client.Game.Alert;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Images;

namespace Zevuz.Client.Tests.Portal;

/// <summary>The nickname update, the debug notice and the messenger edition's identity update with its logout box.</summary>
public class ProfileAndMessengerTests : PortalTest
{
    /// <summary>
    /// Month, day, hour, minute and second are different single digits, so a swapped part or a
    /// missing leading zero would show in the expected text 20240506070809.
    /// </summary>
    private static readonly DateTime s_authAt = new(2024, 5, 6, 7, 8, 9);

    [Fact]
    public void The_nickname_update_posts_to_the_portal_and_answers_with_the_nickname_result()
    {
        var got = new List<string>();
        LMPlugController.UpdateNickname("abc", new LMEventHandler(m => got.Add("ok " + m), m => got.Add("fail " + m)));

        var call = Sdk.LastCall("request")!;
        Assert.Equal(["/members/profile/nickname/update", "{\"nickname\":\"abc\"}", "POST", true, ""], call.ArgsWithoutKey);
        Pump();
        Assert.Equal(["ok {\"value\":{\"nickname\":\"abc\"},\"response_code\":0,\"profile_type\":\"nickname\"}"], got);

        // A refusal reaches the caller's Fail with the portal's text unchanged.
        var refusal = PortalReply.AnswerJson(200, "{\"error_message_detail\":\"이미 사용 중인 닉네임입니다.\"}");
        // The scripted reply must be in place before the second call, and the list is cleared so
        // that the earlier success can't satisfy the next comparison.
        Sdk.Script("request", PortalReply.Fail(refusal));
        got.Clear();
        LMPlugController.UpdateNickname("taken", new LMEventHandler(m => got.Add("ok " + m), m => got.Add("fail " + m)));
        Pump();
        Assert.Equal(["fail " + refusal], got);
        // Counted after one success and one refusal: both ways of ending must release the stored
        // handler.
        Assert.Equal(0, LMPlugController.PendingCallbacks);
    }

    /// <summary>
    /// The sides are capped separately at 300, so the shape is not preserved: 500 × 200 becomes 300
    /// × 200, not 300 × 120. Zero is passed through as zero.
    /// </summary>
    [Theory]
    [InlineData(500, 200, 300, 200)]
    [InlineData(40, 900, 40, 300)]
    [InlineData(0, 10, 0, 10)]
    public void Scaling_a_texture_keeps_each_side_within_the_limit(int askedWidth, int askedHeight, int width, int height)
    {
        // Mipmaps are switched on in the source so that their absence in the result proves they
        // are not taken over.
        var source = new Texture(4, 2, PixelFormat.Argb32, mipmaps: true);
        source.SetPixel(0, 0, (250, 10, 20, 255));
        var scaled = LMPlugController.ScaleTexture(source, askedWidth, askedHeight);
        Assert.Equal((width, height), (scaled.Width, scaled.Height));
        Assert.Equal(PixelFormat.Argb32, scaled.Format);
        Assert.False(scaled.Mipmaps);
        // One Apply for the whole picture, however many pixels were written.
        Assert.Equal(1, scaled.ApplyCount);
        // A texture of zero width has no pixel to read back.
        if (width > 0)
            Assert.Equal(source.GetPixelBilinear(0, 0), scaled.GetPixel(0, 0));
    }

    [Fact]
    public void A_scaled_texture_samples_the_source_at_each_pixels_corner()
    {
        var source = new Texture(2, 2);
        source.SetPixel(1, 0, (200, 0, 0, 255));
        source.SetPixel(0, 1, (0, 200, 0, 255));
        var scaled = LMPlugController.ScaleTexture(source, 4, 4);
        // The index runs row by row, and i / 4 is an integer division before the float one. For i
        // = 6 the pixel is (2, 1) and the sample point (0.5, 0.25); sampling at pixel centres
        // would give (0.625, 0.375) and fail.
        for (var i = 0; i < 16; i++)
            Assert.Equal(source.GetPixelBilinear(i % 4 / 4f, i / 4 / 4f), scaled.GetPixel(i % 4, i / 4));
        // Guards the loop above, which would also pass if every sample had the same colour.
        Assert.NotEqual(scaled.GetPixel(0, 0), scaled.GetPixel(3, 0));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_debug_notice_shows_only_in_a_development_build(bool release, bool shown)
    {
        Host.App.IsRelease = release;
        var manager = ScreenPopups.AddPopupManager();
        LumoraPlusObj.Instance!.ShowDebugMessage("디버그 알림", 1);
        // Popups of other kinds yield null here and are filtered out, so a null result means that
        // no notice was opened.
        var notice = manager.popupList.Select(e => e.popupObj.GetComponent<CenterNotify>()).LastOrDefault(n => n != null);
        Assert.Equal(shown, notice != null);
        if (notice != null)
            Assert.Equal("디버그 알림", notice.label!.Text);
    }

    [Fact]
    public void A_verified_messenger_identity_goes_to_the_portal_with_its_verification_time()
    {
        UseEdition(eSTORE_TYPE.GOOGLE_SORIMO);
        var results = new List<(string, CiUpdator.ErrorCode)>();
        var updater = new CiUpdator.SorimoUpdatorImpl(new LMHandle(), new SorimoHandle(), (r, e) => results.Add((r, e)));
        updater.OnAuth(new AuthCiChecker.Response(AuthCiChecker.ResponseCode.Refreshed, "CI-1", s_authAt));

        var call = Sdk.LastCall("request")!;
        Assert.Equal("/adult_auth/auth_info", call.ArgsWithoutKey[0]);
        Assert.Contains("\"ci_issue_date\":\"20240506070809\"", (string)call.ArgsWithoutKey[1]!, StringComparison.Ordinal);
        Pump();
        // The callback must run once, not once for the check and again for the portal's answer.
        Assert.Single(results);
        Assert.Equal(CiUpdator.ErrorCode.NoError, results[0].Item2);
    }

    [Theory]
    [InlineData(AuthCiChecker.ResponseCode.NeedAuthorize)]
    [InlineData(AuthCiChecker.ResponseCode.Rejected)]
    public void An_unverified_messenger_identity_is_a_client_error_and_asks_nothing(AuthCiChecker.ResponseCode code)
    {
        UseEdition(eSTORE_TYPE.GOOGLE_SORIMO);
        var results = new List<CiUpdator.ErrorCode>();
        new CiUpdator.SorimoUpdatorImpl(new LMHandle(), new SorimoHandle(), (_, e) => results.Add(e))
            .OnAuth(new AuthCiChecker.Response(code, "", s_authAt));
        // Checked without Pump: the error is reported inside OnAuth itself, before anything is
        // sent.
        Assert.Equal([CiUpdator.ErrorCode.ClientError], results);
        Assert.Empty(Sdk.CallsTo("request"));
    }

    /// <summary>
    /// The request fails in all three rows, yet result code 0 still counts as success. A missing
    /// code is treated like an unknown one.
    /// </summary>
    [Theory]
    [InlineData(0, CiUpdator.ErrorCode.NoError)]
    [InlineData(10001, CiUpdator.ErrorCode.ClientError)]
    [InlineData(null, CiUpdator.ErrorCode.ClientError)]
    public void A_refused_identity_hand_over_reports_by_its_result_code(int? resultCode, CiUpdator.ErrorCode expected)
    {
        UseEdition(eSTORE_TYPE.GOOGLE_SORIMO);
        var manager = ScreenPopups.AddPopupManager();
        Sdk.Script("request", PortalReply.Failed(200, resultCode));
        var results = new List<CiUpdator.ErrorCode>();
        new CiUpdator.SorimoUpdatorImpl(new LMHandle(), new SorimoHandle(), (_, e) => results.Add(e))
            .OnAuth(new AuthCiChecker.Response(AuthCiChecker.ResponseCode.Authorized, "CI-1", s_authAt));
        Pump();
        Assert.Equal([expected], results);
        // Codes other than the account limit must not bring up the logout box.
        Assert.Empty(manager.popupList);
    }

    [Fact]
    public void Too_many_verified_accounts_offer_a_logout_whose_confirm_button_logs_out_once_and_keeps_the_box()
    {
        UseEdition(eSTORE_TYPE.GOOGLE_SORIMO);
        // Gives the logout a live connection to close, which the "close" action below confirms.
        var client = Connect();
        var manager = ScreenPopups.AddPopupManager();
        Sdk.Script("request", PortalReply.Failed(200, CiUpdator.SorimoUpdatorImpl.RESULT_CODE_CERT_LIMIT));
        var results = new List<CiUpdator.ErrorCode>();
        new CiUpdator.SorimoUpdatorImpl(new LMHandle(), new SorimoHandle(), (_, e) => results.Add(e))
            .OnAuth(new AuthCiChecker.Response(AuthCiChecker.ResponseCode.AlreadyAuthorized, "CI-1", s_authAt));
        Pump();
        // The outcome is held back while the box is open; the player's choice decides it.
        Assert.Empty(results);
        var box = manager.popupList[^1].popupObj.GetComponent<BasicPopup>()!;
        Assert.Contains(box.msgLabelList, l => l.Text == CiUpdator.SorimoUpdatorImpl.logoutConfrimBoxMessage);

        ScreenPopups.Press(box, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        // The box stays open after confirming, so a second press is possible; it must add neither
        // a logout nor a second result.
        ScreenPopups.Press(box, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Host.Step(0.5);

        Assert.Equal([CiUpdator.ErrorCode.KickOut], results);
        Assert.True(box.IsAlive);
        Assert.Single(Sdk.CallsTo("logoutBySorimo"));
        Assert.Contains("close", client.Actions);
        Assert.Equal(pConst.Move.IntroExternLogin, RVTHandle.RequestedSceneChanges[^1].sceneType);
        Assert.True(RVTHandle.RequestedSceneChanges[^1].forced);
    }

    [Fact]
    public void Declining_the_logout_box_cancels_and_closes_it_and_other_editions_show_no_box()
    {
        var manager = ScreenPopups.AddPopupManager();
        var results = new List<CiUpdator.ErrorCode>();
        // Still the default edition: no box appears, and the single result asserted at the end
        // shows that this call reports nothing either.
        CiUpdator.ShowLogoutConfirmBox_PersonnalCertLimit(new LMHandle(), null, (_, e) => results.Add(e));
        Assert.Empty(manager.popupList);

        UseEdition(eSTORE_TYPE.GOOGLE_SORIMO);
        CiUpdator.ShowLogoutConfirmBox_PersonnalCertLimit(new LMHandle(), null, (_, e) => results.Add(e));
        var box = manager.popupList[^1].popupObj.GetComponent<BasicPopup>()!;
        ScreenPopups.Press(box, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
        Host.Step(0.5);
        Assert.Equal([CiUpdator.ErrorCode.ClientError], results);
        Assert.False(box.IsAlive);
        Assert.Empty(Sdk.CallsTo("logoutBySorimo"));
    }

    [Fact]
    public void Without_a_screen_for_the_logout_box_the_update_is_cancelled()
    {
        // No popup manager is added in this test, so the box can't be shown and the cancel arrives
        // at once instead of the caller waiting forever.
        UseEdition(eSTORE_TYPE.GOOGLE_SORIMO);
        var results = new List<CiUpdator.ErrorCode>();
        CiUpdator.ShowLogoutConfirmBox_PersonnalCertLimit(new LMHandle(), null, (_, e) => results.Add(e));
        Assert.Equal([CiUpdator.ErrorCode.ClientError], results);
    }
}
