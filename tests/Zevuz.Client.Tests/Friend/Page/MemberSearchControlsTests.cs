/*
 * Tests small controls around the member search: the copy-my-id button, the toggles between
 * searching by id and by code, and a panel that raises an event when activated. The first two open
 * the search popup from an entered scene, and the panel is built alone. The player must not be a
 * guest for the copy button to be shown.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.Friend.Page;

/// <summary>The member search's copy-my-id button and its search toggles, and the tab panel that only raises an event.</summary>
public sealed class MemberSearchControlsTests : FriendPageTest
{
    [Fact]
    public void Copy_my_id_keeps_the_button_off_until_the_indicator_hides()
    {
        GameData_0.userInfo.isAnonymous = false;
        GameData_0.userInfo.eMail = "me@example.invalid";
        Enter();
        var popup = Page.popupList!.OpenMemberSearchPopup((_, _) => true)!;
        Settle();
        var ui = popup.searchResultUi;
        Assert.True(ui.copyMyIdRoot!.ActiveSelf);

        popup.OBB_OnCopyMyIdBtn();

        Assert.False(ui.copyMyIdButton!.Interactable);
        Assert.True(ui.copyMyIdIndicator!.isShowing);
        // The hidden state is entered by hand instead of waiting for the animation. This is the
        // moment that gives the button back, so a second press cannot overlap a running indicator.
        ui.copyMyIdIndicator.OnStateEnter(Zevuz.Client.Framework.Components.SpotAnimator.STATE_HIDDEN);
        Assert.True(ui.copyMyIdButton.Interactable);
    }

    [Fact]
    public void The_game_popup_searches_by_id_with_the_toggles_hidden_the_code_toggle_ordered_first_and_off()
    {
        Enter();
        var popup = Page.popupList!.OpenMemberSearchPopup((_, _) => true)!;
        Settle();

        Assert.Equal(MemberSearchPopup_0.SearchCondition.BY_ID, popup.searchCondition);
        Assert.False(popup.checkSearchByCode!.IsOn);
        Assert.False(popup.checkSearchByCode.Owner.ActiveSelf);
        Assert.False(popup.checkSearchById!.Owner.ActiveSelf);
        // Outside the portal's Windows build the framework starts by code: the code toggle first.
        Assert.True(popup.checkSearchByCode.Owner.SiblingIndex < popup.checkSearchById.Owner.SiblingIndex);
    }

    [Fact]
    public void The_dummy_panel_raises_its_event_each_time_it_becomes_active()
    {
        var obj = new EngineObject("dummy");
        // The object is switched off before the panel is added, so the listener is in place before
        // the first activation. Of the three switches that follow, the two to active count and the
        // one to inactive does not.
        obj.SetActive(false);
        var dummy = obj.AddComponent<FriendContentDummy>();
        var raised = 0;
        dummy.enableEvent = new UiEvent();
        dummy.enableEvent.AddListener(() => raised++);
        obj.SetActive(true);
        obj.SetActive(false);
        obj.SetActive(true);
        Assert.Equal(2, raised);
    }
}
