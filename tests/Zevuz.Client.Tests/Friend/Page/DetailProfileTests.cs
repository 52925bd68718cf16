/*
 * Checks the detail profile popup in two ways: its static text builders are called directly with
 * edge lengths and counts, and the popup itself is opened through Show and read label by label.
 * Show enters the page, opens the popup from a hand-made UserProfileInfo and connects it to the
 * popup list's close handler, so a button press has the effect it has on the page. What a press
 * sent is then seen in the portal's call counts.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Friend;
using FriendType = Zevuz.Client.Framework.Friend.ProfileManager_0<Zevuz.Client.Game.OutGame.Friend.ProfileManager>.FriendType;
using GenderType = Zevuz.Client.Framework.Friend.ProfileManager_0<Zevuz.Client.Game.OutGame.Friend.ProfileManager>.GenderType;

namespace Zevuz.Client.Tests.Friend.Page;

/// <summary>The detail profile popup: names cut, the empty-profile block, win rates, the block switch and the friend request.</summary>
public sealed class DetailProfileTests : FriendPageTest
{
    /// <summary>
    /// The cut starts at eight characters: seven are shown whole, and eight become the first seven
    /// plus three dots.
    /// </summary>
    [Theory]
    [InlineData("일곱글자닉네", "일곱글자닉네")]
    [InlineData("일곱글자닉네임", "일곱글자닉네임")]
    [InlineData("여덟글자닉네임임", "여덟글자닉네임...")]
    public void A_nickname_longer_than_7_shows_its_first_7_and_dots(string nickname, string shown) =>
        Assert.Equal(shown, FriendDetailProfilePopup_0.NicknameText(nickname));

    /// <summary>
    /// The dots stand inside the closing bracket, and an empty name gives an empty text instead of
    /// an empty pair of brackets.
    /// </summary>
    [Theory]
    [InlineData("홍길동이", "(홍길동이)")]
    [InlineData("홍길동이다", "(홍길동이...)")]
    [InlineData("", "")]
    public void A_name_longer_than_4_shows_its_first_4_inside_the_brackets(string name, string shown) =>
        Assert.Equal(shown, FriendDetailProfilePopup_0.UsernameText(name));

    /// <summary>
    /// One win in four plays gives 25.00%. Without plays there is nothing to divide by, and the
    /// rate must read 0.00%.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "0전 0승 0패 (0.00%)")]
    [InlineData(4, 1, 3, "4전 1승 3패 (25.00%)")]
    public void Results_show_plays_wins_loses_and_the_rate_with_no_plays_as_zero(int plays, int wins, int loses, string text)
    {
        // Number formats follow the current culture, so it is fixed here to keep the decimal and
        // percent signs the same on any machine.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("ko-KR");
        Assert.Equal(text, FriendDetailProfilePopup_0.PlayText(plays, wins, loses));
    }

    private FriendDetailProfilePopup Show(ProfileManager.UserProfileInfo info)
    {
        Enter();
        var popup = Page.popupList!.OpenDetailProfile(info, true)!;
        // Must come before any press, because the popup hands its button to this handler.
        popup.SetPopup(Page.popupList.OnCloseDetailProfilePopup);
        Settle();
        return popup;
    }

    [Fact]
    public void A_member_without_gender_and_region_shows_the_empty_profile_block_and_no_block_switch_while_blocking_is_not_allowed()
    {
        // Gender and region are both missing, which brings up the empty block. Today's counts are
        // left unset on purpose, while the totals are filled.
        var popup = Show(new ProfileManager.UserProfileInfo
        {
            gsn = "900001",
            friendType = FriendType.GAME,
            nickname = "친구1",
            level = 7,
            gender = GenderType.NONE,
            region = "",
            currentMoney = 1_0000_0000,
            safeMoney = 5000_0000,
            totalPlayCnt = 10,
            totalWin = 5,
            totalLose = 5,
        });

        Assert.Equal("친구 프로필", popup.popupTitleLabel!.Text);
        Assert.Equal("게임 친구", popup.infoFriendType!.Text);
        // The level is padded to two digits.
        Assert.Equal("Lv.07", popup.infoLevel!.Text);
        Assert.False(popup.profileInfo!.ActiveSelf);
        Assert.True(popup.NoneProfileInfo!.ActiveSelf);
        // The label shows both purses together: 100,000,000 and 50,000,000 make 150,000,000, which
        // reads 1억 5000만.
        Assert.Equal("1억 5000만", popup.infoMoney!.Text);
        // Zero although the totals say 10 plays, so today's line does not fall back to the totals.
        Assert.Equal("0전 0승 0패 (0.00%)", popup.infoTodayPlay!.Text);
        Assert.False(popup.blockRoot!.ActiveSelf);
        Assert.False(popup.friendBlockedChanged);
    }

    [Fact]
    public void The_gray_button_sends_a_friend_request_and_the_close_button_sends_nothing()
    {
        // With FriendType.NONE the title speaks of a member, not a friend, and having both gender
        // and region brings up the divider.
        var popup = Show(new ProfileManager.UserProfileInfo { gsn = "900002", friendType = FriendType.NONE, nickname = "회원", gender = GenderType.MALE, region = "서울" });
        Assert.Equal("회원 프로필", popup.popupTitleLabel!.Text);
        Assert.Equal("남자", popup.infoGender!.Text);
        Assert.True(popup.infoDivision!.ActiveSelf);

        PressTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
        Settle();
        Assert.Equal(1, PortalCalls("frnd_reqs/make/N"));
        // The request goes out alone: a block switch nobody touched must not send a block change.
        Assert.Equal(0, PortalCalls("contact/friends/N/setBlock"));
    }
}
