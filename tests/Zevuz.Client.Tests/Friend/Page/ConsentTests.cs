/*
 * Runs the friend-finding consent from the page's Request call to its continuation, against a
 * simulated portal and web gateway. A test sets the user's phone state and any portal fault first,
 * then calls Start, and from there types into and presses the popups as a player would. A known
 * phone number leads straight to registration, while an empty one leads through the phone popup
 * and the SMS popup. Progress is judged by counting portal calls, by the user info flags and by
 * Done, which counts the runs of the continuation.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.Portal;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Friend.Page;

/// <summary>The consent flow: number and code checks, the SMS countdown on the virtual clock, the registration, the gift once, failures.</summary>
public sealed class ConsentTests : FriendPageTest
{
    /// <summary>
    /// Eleven digits, the longest accepted form. The log check also searches for this exact text.
    /// </summary>
    private const string PhoneNumber = "01012345678";

    /// <summary>
    /// Nine and twelve digits bracket the accepted lengths. Hyphens are not stripped before the
    /// check, and the last case has eleven characters, so length alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("0101234567", true)]
    [InlineData("01012345678", true)]
    [InlineData("010123456", false)]
    [InlineData("010123456789", false)]
    [InlineData("010-1234-5678", false)]
    [InlineData("0101234567a", false)]
    public void Phone_numbers_are_10_or_11_digits(string number, bool valid) => Assert.Equal(valid, FriendConsent.IsPhoneNumber(number));

    /// <summary>
    /// "12a4" has the right length but fails on its letter, so both the length and the digits
    /// count.
    /// </summary>
    [Theory]
    [InlineData("123", false)]
    [InlineData("1234", true)]
    [InlineData("12a4", false)]
    public void Codes_are_at_least_4_digits(string code, bool valid) => Assert.Equal(valid, FriendConsent.IsAuthCode(code));

    /// <summary>
    /// Runs of the continuation passed to Request. It tells a flow that ended normally or was
    /// closed (1) from one that broke off (0).
    /// </summary>
    private int Done { get; set; }

    /// <summary>
    /// Phone state and faults must be in place before this call, because the flow begins here and
    /// Settle lets it run on until it needs the player.
    /// </summary>
    private void Start()
    {
        Enter();
        Page.friendConsent.Request(() => Done++);
        Settle();
    }

    [Fact]
    public void The_devices_own_number_registers_at_once_without_sms_then_the_gift_is_paid_once_and_the_completion_runs_the_continuation()
    {
        // A number that is already known is what makes the flow skip the phone and SMS popups; the
        // tests that need those popups set it to an empty string.
        GameData_0.userInfo.myPhoneNumber = PhoneNumber;
        GameData_0.userInfo.isPhoneAuthNeed = true;
        // Read before the flow, so that the gift is measured as a difference and not as a fixed
        // balance.
        var rubies = Web.Ledgers.Of(Me).Rubies;
        Start();

        Assert.Equal(0, PortalCalls("contact/phone/auth_code"));
        Assert.Equal(1, PortalCalls("contact/phone/register"));
        Assert.Equal(1, PortalCalls("contact/use_friend_mapping/update"));
        Assert.False(GameData_0.userInfo.isPhoneAuthNeed);
        Assert.True(GameData_0.userInfo.isFriendFind);
        Assert.Single(CallsOf(ContactGiftHandler.Path));
        Assert.Contains("친구 찾기 동의가 완료되었습니다.", Texts(), StringComparison.Ordinal);
        PressTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Settle();
        Assert.Equal(1, Done);

        // Going through the flow again must not pay again: the gift path still has its single
        // call, and the balance is up by 3 in total, not 6.
        Page.friendConsent.Request(() => Done++);
        Settle();
        Assert.Single(CallsOf(ContactGiftHandler.Path));
        Assert.Equal(rubies + 3, Web.Ledgers.Of(Me).Rubies);
    }

    [Fact]
    public void A_typed_number_gets_a_code_a_short_code_is_refused_and_neither_reaches_the_log()
    {
        GameData_0.userInfo.myPhoneNumber = "";
        Start();
        // Kept in a variable because the refusal message opens later; the second attempt types
        // into and presses this popup directly instead of whichever one is on top.
        var phone = Top<FriendInputPhonePopup>()!;
        ScreenPopups.TypeInto(phone.inputField!, "010-1234-5678");
        PressTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Settle();
        Assert.Contains(FriendConsent.BAD_NUMBER_TEXT, Texts(), StringComparison.Ordinal);
        // The bad number is turned down on the client, before any code is requested.
        Assert.Equal(0, PortalCalls("contact/phone/auth_code"));

        ScreenPopups.TypeInto(phone.inputField!, PhoneNumber);
        ScreenPopups.Press(phone, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Settle();
        var sms = Top<FriendInputSMSPopup>()!;
        Assert.Equal(1, PortalCalls("contact/phone/auth_code"));
        // The popup is searched from its label upwards, since the input field sits on a parent of
        // the label.
        ScreenPopups.TypeInto(sms.inputLabel!.Owner.GetComponentInParent<Zevuz.Engine.UI.InputField>()!, "123");
        ScreenPopups.Press(sms, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Settle();
        Assert.Contains(FriendConsent.BAD_CODE_TEXT, Texts(), StringComparison.Ordinal);
        Assert.Equal(0, PortalCalls("contact/phone/verify_auth_code"));

        // The code the simulated portal holds, so this attempt passes both the length check and
        // the portal's verification.
        ScreenPopups.TypeInto(sms.inputLabel!.Owner.GetComponentInParent<Zevuz.Engine.UI.InputField>()!, Portal.AuthCode);
        ScreenPopups.Press(sms, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Settle();
        Assert.Equal(1, PortalCalls("contact/phone/verify_auth_code"));
        Assert.Equal(1, PortalCalls("contact/phone/register"));
        // The shorter text "1234" also occurs in both typed forms of the number, so a partly
        // logged or hyphenated number is caught too.
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains(PhoneNumber, StringComparison.Ordinal) || e.Message.Contains("1234", StringComparison.Ordinal));
    }

    [Fact]
    public void The_code_times_out_after_180_seconds_with_one_resend_allowed_before()
    {
        GameData_0.userInfo.myPhoneNumber = "";
        Start();
        ScreenPopups.TypeInto(Top<FriendInputPhonePopup>()!.inputField!, PhoneNumber);
        PressTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Settle();
        var sms = Top<FriendInputSMSPopup>()!;
        Assert.True(ScreenPopups.IsEnabled(sms, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY));
        Assert.True(ScreenPopups.IsEnabled(sms, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE));

        // Gray asks for the code again. The second request uses up the resend, so gray goes off
        // while blue stays on for typing the code.
        ScreenPopups.Press(sms, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
        Settle();
        Assert.Equal(2, PortalCalls("contact/phone/auth_code"));
        Assert.Contains(FriendConsent.RESENT_TEXT, Texts(), StringComparison.Ordinal);
        Assert.False(ScreenPopups.IsEnabled(sms, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY));
        Assert.True(ScreenPopups.IsEnabled(sms, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE));

        // The timer is read after the resend, so the steps fit whatever time is left: the first
        // stops one second short of the end and the next goes one second past it.
        Host.StepLong(sms.timer - 1);
        Assert.False(sms.meetTimeout);
        Host.Step(2);
        Assert.True(sms.meetTimeout);
        Assert.Equal(FriendInputSMSPopup_0.TIMEOUT_TEXT, sms.timerLabel!.Text);
        // At the timeout the two buttons swap roles: a new code can be requested, but the expired
        // one can no longer be confirmed.
        Assert.True(ScreenPopups.IsEnabled(sms, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY));
        Assert.False(ScreenPopups.IsEnabled(sms, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE));
    }

    /// <summary>
    /// An answer that cannot be parsed and one that lacks its value carry different codes, so a
    /// report tells the two apart. The fault takes effect on the blue press, which sends the
    /// number.
    /// </summary>
    [Theory]
    [InlineData(FriendPortal.Fault.NotJson, "FC030")]
    [InlineData(FriendPortal.Fault.NoValue, "FC031")]
    public void A_bad_code_answer_returns_to_the_lobby_with_its_code(FriendPortal.Fault fault, string code)
    {
        GameData_0.userInfo.myPhoneNumber = "";
        Portal.Faults["contact/phone/auth_code"] = fault;
        Start();
        ScreenPopups.TypeInto(Top<FriendInputPhonePopup>()!.inputField!, PhoneNumber);
        PressTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Settle();
        Assert.True(Asserted(code));
    }

    [Fact]
    public void A_portal_failure_in_the_flow_returns_to_the_intro()
    {
        GameData_0.userInfo.myPhoneNumber = PhoneNumber;
        Portal.Faults["contact/phone/register"] = FriendPortal.Fault.Failure;
        Start();
        Assert.True(Asserted("LM500.999"));
        // Registration comes before the mapping update, so its failure must leave the update
        // unsent and the continuation unrun.
        Assert.Equal(0, PortalCalls("contact/use_friend_mapping/update"));
        Assert.Equal(0, Done);
    }

    [Fact]
    public void Closing_the_phone_popup_runs_the_continuation_and_registers_nothing()
    {
        GameData_0.userInfo.myPhoneNumber = "";
        GameData_0.userInfo.isPhoneAuthNeed = true;
        Start();
        PressTop(ePK_UI_POPUP_BUTTON_TYPE.CLOSE);
        Settle();
        // Closing counts as declining, not as a failure: the caller still goes on, and the need
        // for phone authentication remains for another time.
        Assert.Equal(1, Done);
        Assert.True(GameData_0.userInfo.isPhoneAuthNeed);
        Assert.Equal(0, PortalCalls("contact/phone/register"));
    }
}
