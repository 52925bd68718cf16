/*
 * Runs room requests against the gateway simulator and drives the session's popups directly. A
 * room test queues its request, then pumps frames until the callback has set a local, because the
 * answer arrives through the platform's threads and is delivered by the frame loop. A popup test
 * adds a popup manager first, opens the popup through RVTPopup_0 and calls its methods by hand, so
 * its timing does not hang on real frames. The two failure tests look at the popup left pending in
 * GlobalPopup_0 after the exception.
 */
using System.Text;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Intro;

namespace Zevuz.Client.Tests.Session;

[Collection(StaticStateCollection.Name)]
public sealed class RoomAndPopupTests : SimSessionTest
{
    [Fact]
    public void The_category_list_comes_from_the_lobby_server()
    {
        var handle = new RVTHandle();
        RVT.AnsCategoryList? answer = null;
        handle.ReqCategoryList(a => answer = a);

        PumpUntil(() => answer != null);

        // The world's lobby server counts the lobby fixture's channels.
        Assert.Equal(Zevuz.Sim.Gateway.Backends.LobbyCategories.Default().Select(c => c.Title), answer!.Categories.Select(c => c.Title));
    }

    [Fact]
    public void A_room_search_stores_what_the_room_published_and_runs_the_callback()
    {
        // The stub's room carries its details as JSON bytes, and the answer is spread over two
        // statics: money_type 2, room_type 1 and slot 3 land in gameInfoFromInGame, game 1 and
        // game_rule 1 in categoryInfo. The single room_info element gives the count of 1. The room
        // id 4242 comes from the protocol field, while the searched number 123456 appears just in
        // the condition string.
        var lobby = (Zevuz.Sim.Gateway.Backends.LobbyBackendStub)Gateway.Lobby!;
        lobby.SearchRooms.Add(new hlm.rvt.protocol.RoomInfo
        {
            Room_id = 4242,
            Room_contents_data = Encoding.UTF8.GetBytes("{\"room_info\":[{\"game\":1,\"money_type\":2,\"room_type\":1,\"slot\":3,\"game_rule\":1}]}"),
        });
        var done = false;

        RVTHandle.ReqSearchRoom(123456, () => done = true);
        PumpUntil(() => done);

        var room = GameData_0.gameInfoFromInGame;
        Assert.Equal((4242L, 1, 3, 2, 1), (room.roomID, room.roomInfoCount, room.slot, room.moneyType, room.roomType));
        Assert.Equal((1, 1), (GameData_0.categoryInfo.gameType, GameData_0.categoryInfo.gameRule));
        Assert.Equal("ver2|type=friends_room_info|room_number=123456", Assert.Single(lobby.SearchConditions));
    }

    [Fact]
    public void A_search_that_finds_no_room_sets_the_count_to_zero_and_still_calls_back()
    {
        // The count starts at 5 so that the zero asserted below can come from the empty answer
        // alone and not from a fresh static.
        GameData_0.gameInfoFromInGame.roomInfoCount = 5;
        var done = false;
        RVTHandle.ReqSearchRoom(1, () => done = true);
        PumpUntil(() => done);

        Assert.Equal(0, GameData_0.gameInfoFromInGame.roomInfoCount);
    }

    [Fact]
    public void A_refused_join_reaches_the_receiver_with_the_contents_code()
    {
        // Two codes travel separately: the refusal itself makes Result.Code something other than
        // Success, and the contents' own code 12 must arrive unchanged beside the room id.
        Gateway.RoomJoin!.JoinResult = hlm.rvt.protocol.error.ErrorCode.kRejectByContents;
        Gateway.RoomJoin.ContentsErrorCode = 12;
        var handle = new RVTHandle();
        RVT.IAnswer? answer = null;
        handle.ReqJoinRoom(99, "{}", a => answer = a);

        PumpUntil(() => answer != null);

        var join = Assert.IsType<RVT.AnsJoinRoom>(answer);
        Assert.Equal((99L, 12), ((long)join.RoomID, (int)join.ContentsErrorCode));
        Assert.NotEqual(RVT.ErrorCode.Success, join.Result.Code);
    }

    /// <summary>
    /// Eleven digits are grouped 3-4-4 and ten digits 3-3-4. Nine digits fit neither pattern and
    /// are shown as they came, without dashes. The same grouped text is placed in the label's
    /// colour tag.
    /// </summary>
    [Theory]
    [InlineData("01012345678", "010-1234-5678")]
    [InlineData("0101234567", "010-123-4567")]
    [InlineData("010123456", "010123456")]
    public void The_sms_popup_groups_the_phone_number(string number, string shown)
    {
        ScreenPopups.AddPopupManager();
        var popup = (RVTInputSMSPopup)RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.SECU_INPUT_SMS, RVTPopup_0.eRVT_POPUP_PROC.SELF)!;
        popup.SetPopup(null, [number]);

        Assert.Equal(shown, popup.phoneNumber);
        Assert.Equal("<color=#FF9600>" + shown + "</color>로 발송된 인증번호를 입력하세요.", popup.mainLabel!.Text);
    }

    [Fact]
    public void The_sms_count_down_reads_minutes_and_seconds_hides_while_typing_and_ends_with_resend_only()
    {
        ScreenPopups.AddPopupManager();
        var popup = (RVTInputSMSPopup)RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.SECU_INPUT_SMS, RVTPopup_0.eRVT_POPUP_PROC.SELF)!;
        popup.SetPopup(null, ["01012345678"]);
        // With the component disabled, the explicit Tick calls are what moves the timer, so the
        // values are exact: 180 seconds less 0.5 is 179.5, shown as 02:59 with the fraction
        // dropped.
        popup.Enabled = false; // the test drives the count-down
        popup.Tick(0.5f);
        Assert.Equal(("02:59", true, true, true), (popup.timerLabel!.Text, popup.timerLabel.Owner.ActiveSelf, Enabled(popup, Blue), Enabled(popup, Gray)));

        // Typing hides the label but does not stop the clock: one more second takes 179.5 to
        // 178.5.
        var field = popup.inputLabel!.Owner.GetComponentInParent<Zevuz.Engine.UI.InputField>()!;
        field.ActivateInputField();
        field.Type("12");
        popup.Tick(1f);
        Assert.Equal("12", popup.smsCode);
        Assert.False(popup.timerLabel.Owner.ActiveSelf);
        Assert.Equal(178.5f, popup.timer, 3);

        // A frame of 1/60 second (about 0.0167) is longer than the 0.01 left, so this tick crosses
        // zero. It shows the time-out text and turns off the blue button, leaving the gray resend
        // button. The typed code is cleared one tick later, which is why a second Tick is needed
        // before the last two checks.
        popup.timer = 0.01f;
        popup.Tick(1f / 60);
        Assert.Equal(("시간초과", true, false), (popup.timerLabel.Text, Enabled(popup, Gray), Enabled(popup, Blue)));
        popup.Tick(1f / 60);
        Assert.Equal("", popup.smsCode);
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void The_first_resend_is_used_once_and_a_disabled_popup_takes_no_input()
    {
        ScreenPopups.AddPopupManager();
        var popup = (RVTInputSMSPopup)RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.SECU_INPUT_SMS, RVTPopup_0.eRVT_POPUP_PROC.SELF)!;
        popup.SetPopup(null, ["01012345678"]);

        // Two separate states decide the buttons: whether the popup is enabled and whether the
        // resend has been used. UseRetry runs while the popup is disabled, and StartCount does not
        // bring the buttons back. Enabling again returns the blue button, but the gray one stays
        // off because the resend is spent.
        popup.SetEnable(false);
        popup.UseRetry();
        Assert.Equal((false, false), (Enabled(popup, Gray), Enabled(popup, Blue)));
        Assert.Equal(0.4f, popup.retrySignIcon!.Color.A, 3);

        popup.StartCount(false);
        Assert.Equal("발송된 인증번호를 입력하세요.", popup.mainLabel!.Text);
        Assert.Equal((false, false), (Enabled(popup, Gray), Enabled(popup, Blue)));
        popup.SetEnable(true);
        Assert.Equal((false, true), (Enabled(popup, Gray), Enabled(popup, Blue)));
        Assert.Equal(popup.retryDisableColor, popup.retryLable!.Color);
    }

    [Fact]
    public void The_captcha_shows_four_different_characters_and_accepts_lower_case_input()
    {
        ScreenPopups.AddPopupManager();
        var popup = (CaptchaCertifyPopup)RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.CAPTCHA_CERTIFY, RVTPopup_0.eRVT_POPUP_PROC.SELF)!;
        // The text is random, so one draw could pass by luck; twenty rounds make a repeated
        // character or a stray symbol likely to show.
        for (var round = 0; round < 20; round++)
        {
            popup.GenerateRandomString();
            Assert.Equal(4, popup.RandomString.Distinct().Count());
            Assert.All(popup.RandomString, c => Assert.True(char.IsDigit(c) || c is >= 'A' and <= 'Z'));
        }
        Assert.True(popup.IsEmptyInput);
        popup.inputField!.Text = "  ";
        Assert.True(popup.IsEmptyInput);
        // Matching ignores letter case, and blanks alone count as no input. Drawing a new text
        // also empties the field, so an old entry cannot be compared with the new characters.
        popup.inputField.Text = popup.RandomString.ToLowerInvariant();
        Assert.True(popup.IsMatchNumber);
        popup.GenerateRandomString();
        Assert.Equal("", popup.inputField.Text);
    }

    [Fact]
    public void A_popup_kind_outside_the_catalogue_goes_back_to_the_intro_with_R_1()
    {
        // The code is R_1 followed by the popup kind's number, so kind 20 reads R_120. The call
        // both throws and leaves the message pending, hence the two checks.
        Assert.Throws<PopupAssertException>(() => RVTPopup_0.OpenRVTPopup((eGLK_RVT_POPUP)20, RVTPopup_0.eRVT_POPUP_PROC.NULL));
        Assert.Equal("Code : R_120", Assert.Single(GlobalPopup_0.PendingPopups).parameter);
    }

    [Fact]
    public void A_popup_that_cannot_open_without_a_popup_manager_goes_back_to_the_intro_with_R_2()
    {
        // No popup manager is added here on purpose: the kind is a known one, and it is the
        // opening that fails, giving the R_2 prefix instead of R_1.
        Assert.Throws<PopupAssertException>(() => RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.SECU_RESEND, RVTPopup_0.eRVT_POPUP_PROC.NULL));
        Assert.Equal("Code : R_217", Assert.Single(GlobalPopup_0.PendingPopups).parameter);
    }

    [Fact]
    public void The_police_popup_keeps_its_intro_follow_up_when_given_the_marker()
    {
        ScreenPopups.AddPopupManager();
        var popup = RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.POLICE_NOTICE, RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO)!;
        // DontUpdate is a marker and not a handler: it leaves the click action that TO_INTRO
        // installed in place. A null in the same position removes that action.
        popup.SetPopup(Popup_0.DontUpdate, ["알림"]);
        Assert.False(popup.IsOnClickNull);

        popup.SetPopup(null, []);
        Assert.True(popup.IsOnClickNull);
    }

    private const ePK_UI_POPUP_BUTTON_TYPE Blue = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
    private const ePK_UI_POPUP_BUTTON_TYPE Gray = ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY;

    /// <summary>
    /// Expects a button of the given type to exist: First throws when the list holds none, so a
    /// missing button fails the test instead of reading as disabled.
    /// </summary>
    private static bool Enabled(Zevuz.Client.Game.Popup.SimpleBasePopup popup, ePK_UI_POPUP_BUTTON_TYPE type) =>
        popup.ButtonList.First(b => b.buttonType == type).button!.IsButtonEnabled;
}
