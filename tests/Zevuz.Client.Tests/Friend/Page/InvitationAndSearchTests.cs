/*
 * Covers the invitations counter with its reward steps and the member search popup. The small
 * rules (gauge width, step text, reward colour, result sentence, own-id guide) are called directly
 * with plain values. The remaining tests enter the scene against the simulated portal, act as the
 * player would and read the resulting controls. For these the portal's count or members must be in
 * place before the scene or the search asks for them.
 */
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.Portal;
using FriendType = Zevuz.Client.Framework.Friend.ProfileManager_0<Zevuz.Client.Game.OutGame.Friend.ProfileManager>.FriendType;

namespace Zevuz.Client.Tests.Friend.Page;

/// <summary>The invitations counter and reward steps, and the member search.</summary>
public sealed class InvitationAndSearchTests : FriendPageTest
{
    /// <summary>
    /// Builds steps that carry a count and nothing else, which is all TargetScale is given here.
    /// The cast makes the list one of the base type.
    /// </summary>
    private static List<FriendInvCmpInfo_0> Steps(params int[] counts) => counts.Select(c => (FriendInvCmpInfo_0)new FriendInvCmpInfo { count = c }).ToList();

    /// <summary>
    /// The full gauge is 401 wide and the last step sets the scale: 3 of 10 gives 0.3 × 401 =
    /// 120.3, and 12 of 10 is held at 401. An empty list or a last step of 0 must give 0, since
    /// there is nothing to divide by.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 5, 10 }, 120.3f)]
    [InlineData(12, new[] { 1, 5, 10 }, 401f)]
    [InlineData(0, new[] { 1, 5, 10 }, 0f)]
    [InlineData(3, new int[0], 0f)]
    [InlineData(3, new[] { 0 }, 0f)]
    public void The_gauge_is_the_share_of_the_last_step_at_most_full_and_empty_without_steps(int count, int[] steps, float width) =>
        Assert.Equal(width, FriendInvCmp_0.TargetScale(count, Steps(steps)), 3);

    /// <summary>
    /// The bar and the br tag both turn into a line break, so the first row comes out as three
    /// lines.
    /// </summary>
    [Theory]
    [InlineData("골드 5억|추가<br>보상", "골드 5억\n추가\n보상")]
    [InlineData("루비", "루비")]
    public void Step_texts_break_at_bars_and_br(string desc, string shown) => Assert.Equal(shown, FriendInvCmp_0.StepText(desc));

    /// <summary>
    /// The texts hold an amount besides the key, so the lookup goes by containment. A text with
    /// none of the keys gives an empty colour, not a default one.
    /// </summary>
    [Theory]
    [InlineData("골드 1천만", "fea905")]
    [InlineData("칩 100개", "fea905")]
    [InlineData("루비 10개", "24d3ff")]
    [InlineData("복권 1장", "")]
    public void Reward_colours_come_from_the_first_key_the_text_contains(string reward, string colour)
    {
        var tab = new Zevuz.Engine.Objects.EngineObject("t").AddComponent<FriendInviteContents>();
        Assert.Equal(colour, tab.ColorOf(reward));
    }

    [Theory]
    [InlineData(3, "3", true)]
    [InlineData(12, "12", false)]
    public void The_counter_tweens_to_the_incoming_count_and_marks_completed_steps(int incoming, string shown, bool highlight)
    {
        Portal.IncomingCount = incoming;
        Enter(pConst.Move.FriendInvite);
        Assert.Equal(1, PortalCalls("contact/invitations/count"));
        // The number and the gauge move over time; after 0.6 seconds both must have reached their
        // end values, which the checks below compare.
        Host.Step(0.6);
        var counter = Page.inviteContents!.friendInvCmp!;

        Assert.Equal(shown, counter.inviteCmpCount!.Text);
        Assert.Equal(FriendInvCmp_0.TargetScale(incoming, FriendShared.Instance.invCmpInfoList), counter.inviteCmpCountGuage!.Rect.SizeDelta.X, 2);
        Assert.Equal(highlight, counter.gaugeHighLight!.ActiveSelf);
        // The steps are 1, 3, 5 and 10. With 3 incoming the first two are complete, so reaching a
        // count exactly is enough; with 12 all four are, and the highlight is off.
        Assert.Equal([true, incoming >= 3, incoming >= 5, incoming >= 10], counter.itemList.Select(i => i!.complete));
        Assert.Equal("골드 5억\n추가 보상", counter.itemList[1]!.rewardDesc);
        Assert.Equal("골드 3억", counter.inviteFriendRewardLabel!.Text);
    }

    [Theory]
    [InlineData(FriendType.ME, SearchCase.Id, "나를 친구로 추가할 수 없습니다.")]
    [InlineData(FriendType.GAME, SearchCase.Id, "아이디가 <color=#5b290b>abc</color>인 친구입니다.")]
    [InlineData(FriendType.NONE, SearchCase.Code, "회원코드가 <color=#5b290b>abc</color>인 회원입니다.")]
    public void The_result_sentence_names_the_kind_of_search_and_the_relation(FriendType type, SearchCase search, string sentence)
    {
        // The sentence templates are the defaults of a fresh SearchResultUi. The sentence for
        // oneself leaves out the keyword, while the others name the kind of search and quote it.
        var result = new MemberSearchPopup_0.SearchResultUi();
        Assert.Equal(sentence, MemberSearchPopup_0.ResultSentence(type,
            search == SearchCase.Id ? MemberSearchPopup_0.SearchCondition.BY_ID : MemberSearchPopup_0.SearchCondition.BY_CODE,
            "abc", result.successMessage, result.successButMeMessage));
    }

    public enum SearchCase
    {
        Id,
        Code,
    }

    /// <summary>
    /// Being a guest or using the vinto edition is each enough to lose the own-id guide; the last
    /// row is a signed-in player.
    /// </summary>
    [Theory]
    [InlineData(false, eSTORE_TYPE.GOOGLE_PLAY, true)]
    [InlineData(true, eSTORE_TYPE.GOOGLE_PLAY, false)]
    [InlineData(false, eSTORE_TYPE.GOOGLE_VINTO, false)]
    public void Guests_and_the_vinto_edition_see_the_plain_guide(bool guest, eSTORE_TYPE store, bool ownId)
    {
        GameData_0.userInfo.isAnonymous = guest;
        SetStore(store);
        Assert.Equal(ownId, MemberSearchPopup_0.CanCopyMyId());
    }

    [Theory]
    [InlineData("stranger", "회원입니다.", true)]
    [InlineData("friend1", "친구입니다.", false)]
    public void A_search_by_id_drops_blanks_and_shows_a_friend_or_a_stranger_with_the_add_button_only_for_strangers(string id, string ends, bool canAdd)
    {
        Portal.Ids["stranger"] = new FriendPortal.Member(123_456, "낯선이", "", 0, 9);
        // The first ranked member who is not the player serves as the existing friend; picking the
        // player would lead to the sentence for oneself.
        Portal.Ids["friend1"] = Portal.Ranks.First(m => m.Id != Me);
        Enter();
        var popup = Page.popupList!.OpenMemberSearchPopup((_, _) => true)!;
        Settle();
        // Blanks go before, inside and after the id, so \"stranger\" is typed as \" str anger \".
        // Trimming the ends alone would not find the member.
        ScreenPopups.TypeInto(popup.searchKeywordInput!, " " + id[..3] + " " + id[3..] + " ");
        popup.OBB_OnSearchMemberButton();
        Settle();

        // The cleaned id is written back into the input field, not just used for the request.
        Assert.Equal(id, popup.searchKeywordInput!.Text);
        Assert.True(popup.searchResultUi.searchSuccessRoot!.ActiveSelf);
        Assert.EndsWith(ends, popup.searchResultUi.successMessageLabel!.Text, StringComparison.Ordinal);
        Assert.Equal(canAdd, popup.searchResultUi.addFriendButton!.IsButtonEnabled);
    }

    [Fact]
    public void An_unknown_id_shows_the_not_found_area()
    {
        Enter();
        var popup = Page.popupList!.OpenMemberSearchPopup((_, _) => true)!;
        Settle();
        // This id is not registered with the simulated portal. The success area has to be off too,
        // as the two areas exclude each other.
        ScreenPopups.TypeInto(popup.searchKeywordInput!, "nobody");
        popup.OBB_OnSearchMemberButton();
        Settle();
        Assert.True(popup.searchResultUi.searchFailRoot!.ActiveSelf);
        Assert.False(popup.searchResultUi.searchSuccessRoot!.ActiveSelf);
    }
}
