/*
 * Checks what the conversion popups do after a button press, which depends on where they were
 * opened and how. GoTo builds a scene with a popup manager and the popup catalogue, and gives the
 * lobby its ChannelScene unless told not to. Tests then open a popup through the catalogue, press
 * a button and look at three outcomes: whether the popup is still alive, how many automatic lobby
 * steps were started, and which scene changes were requested. The portal's conversion call is
 * scripted with success or failure where a test depends on its reply.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.ChangeJoin;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Client.Tests.Session;
using static GLK.pConst;

namespace Zevuz.Client.Tests.ChangeJoin;

/// <summary>The guest-to-member conversion popups, in the lobby (with its scene object) and elsewhere.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class ChangeJoinTests : SessionTest
{
    private const string Reward = "전환 보상 10억 골드";
    private const ePK_UI_POPUP_BUTTON_TYPE Blue = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
    private const ePK_UI_POPUP_BUTTON_TYPE Gray = ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY;
    private const ePK_UI_POPUP_BUTTON_TYPE Close = ePK_UI_POPUP_BUTTON_TYPE.CLOSE;

    /// <summary>
    /// The reward text is set before a popup is opened, since the popups show it in their second
    /// message label.
    /// </summary>
    public ChangeJoinTests()
    {
        ConnectFake();
        GameData_0.gameInfo.changeJoinReward = Reward;
    }

    /// <summary>Moves to a route whose scene holds a popup manager, the catalogue and, for the lobby, its scene object.</summary>
    private ChangeJoinPopupList GoTo(Move route, bool withLobbyObject = true)
    {
        var sceneName = RVTHandle.GetSceneName(route);
        // The builder is registered before the scene change, because it runs when that scene is
        // loaded. It has to create the manager first and the catalogue after it, so that the
        // catalogue wakes in a scene that already has a popup manager.
        Host.Scenes.Register(sceneName, _ =>
        {
            var manager = ScreenPopups.AddPopupManager(sceneName + "Root");
            // The scene object goes on the manager's parent, and only for the lobby. Its absence
            // is what makes the completion popup choose a new login instead of the lobby's chain.
            if (route == Move.Channel && withLobbyObject)
                manager.Owner.Parent!.AddComponent<ChannelScene>();
            Host.Assets.Instantiate(ChangeJoinPopupTemplates.LIST_PATH);
        });
        RVTHandle.ChangeScene(route, true, []);
        FinishLoads();
        // Guards the later assertions: a route that did not load would otherwise show up as a
        // misleading popup failure.
        Assert.Equal(route, RVTHandle_0.GetCurrentSceneType());
        return ChangeJoinPopupList.Instance!;
    }

    /// <summary>
    /// The last entry in the open list is the topmost popup. With nothing open the index fails, so
    /// call it only once a popup is expected.
    /// </summary>
    private static BasicPopup Top() => ScreenPopups.Open()[^1].GetComponent<BasicPopup>()!;

    /// <summary>
    /// Finds the prefab path a popup was made from by matching its object in the manager's list.
    /// Single throws if the popup is no longer listed, so it must be asked while the popup is open.
    /// </summary>
    private static string Origin(BasicPopup popup) =>
        PopupManager_0.Instance!.popupList.Single(e => e.popupObj == popup.Owner).originPopupPrefab;

    /// <summary>
    /// Gives opening and closing popups half a second of host time before the next press or check.
    /// </summary>
    private void Settle() => Host.Step(0.5);

    /// <summary>
    /// Gray and Close count the same. An offer opened automatically starts one further lobby step
    /// when dismissed, and one the player opened starts none.
    /// </summary>
    [Theory]
    [InlineData(true, Gray, 1)]
    [InlineData(true, Close, 1)]
    [InlineData(false, Gray, 0)]
    public void Closing_the_offer_in_the_lobby_continues_the_chain_only_when_it_opened_automatically(bool isAuto, ePK_UI_POPUP_BUTTON_TYPE button, int steps)
    {
        var list = GoTo(Move.Channel);
        list.OnChangeJoinPopup(isAuto);
        var offer = Top();
        Assert.Equal(ChangeJoinPopupTemplates.CHANGE_JOIN_PATH, Origin(offer));
        Assert.Equal([Reward], offer.paremeters);
        Assert.Equal(Reward, offer.msgLabelList[1].Text);

        ScreenPopups.Press(offer, button);
        Settle();

        Assert.False(offer.IsAlive);
        Assert.Equal(steps, ChannelScene.Instance!.autoPopupStepsStarted);
        // Dismissing the offer must not start a conversion at the portal.
        Assert.Empty(Host.Portal.CallsTo("openMergeToLumoraID"));
    }

    [Fact]
    public void A_conversion_done_through_the_sdk_closes_the_offer_and_the_completion_popup_logs_in_again()
    {
        var list = GoTo(Move.MyInfo);
        // The 0.2 second delay leaves a gap between the press and the reply, in which the offer
        // can be seen still open.
        Host.Portal.Script("openMergeToLumoraID", PortalReply.Ok().After(0.2));
        list.OnChangeJoinPopup(false);
        var offer = Top();
        Settle();

        ScreenPopups.Press(offer, Blue);
        Assert.True(offer.IsAlive); // the offer stays while the portal's screen is up
        Assert.Single(Host.Portal.Calls, c => c.Method == "openMergeToLumoraID");
        Assert.True(Host.RunUntil(() => !offer.IsAlive, 3));
        Settle();

        var done = Top();
        Assert.Equal((ChangeJoinPopupTemplates.CHANGE_JOIN_OK_PATH, Reward), (Origin(done), done.msgLabelList[1].Text));
        // The number of requests so far is also the index of the next one, so the entry read below
        // is the first change caused by this press.
        var before = RVTHandle.RequestedSceneChanges.Count;
        ScreenPopups.Press(done, Blue);

        var change = RVTHandle.RequestedSceneChanges[before];
        // The new login is requested as an ordinary change, not a forced one, and carries no
        // parameters.
        Assert.Equal((Move.IntroAutoLogin, false, 0), (change.sceneType, change.forced, change.param.Count));
    }

    [Fact]
    public void A_failed_or_cancelled_conversion_leaves_the_offer_open_and_it_can_be_tried_again()
    {
        var list = GoTo(Move.Channel);
        Host.Portal.Script("openMergeToLumoraID", PortalReply.Failed(400));
        list.OnChangeJoinPopup(true);
        var offer = Top();
        Settle();

        ScreenPopups.Press(offer, Blue);
        Host.Step(1);
        Assert.True(offer.IsAlive);
        // The offer is the only popup open, so the failure brought up neither the completion popup
        // nor another one.
        Assert.Single(ScreenPopups.Open());

        // The reply is replaced before the second press on the same offer, which shows that a
        // failure does not leave its button dead.
        Host.Portal.Script("openMergeToLumoraID", PortalReply.Ok());
        ScreenPopups.Press(offer, Blue);
        Assert.True(Host.RunUntil(() => !offer.IsAlive, 3));
        Assert.Equal(ChangeJoinPopupTemplates.CHANGE_JOIN_OK_PATH, Origin(Top()));
    }

    [Fact]
    public void The_lobby_steps_completion_popup_for_an_account_converted_elsewhere_clears_the_mark_and_continues_the_chain()
    {
        var list = GoTo(Move.Channel);
        // The mark says the account is already converted. With it set and the lobby present,
        // closing the popup carries on with the automatic steps, so the count of scene requests
        // must stay as it was.
        GameData_0.userInfo.isChangedJoin = true;
        list.OnChangeJoinOKPopup();
        var done = Top();
        var before = RVTHandle.RequestedSceneChanges.Count;

        ScreenPopups.Press(done, Blue);
        Settle();

        Assert.False(GameData_0.userInfo.isChangedJoin);
        Assert.Equal(1, ChannelScene.Instance!.autoPopupStepsStarted);
        Assert.Equal(before, RVTHandle.RequestedSceneChanges.Count);
        Assert.False(done.IsAlive);
    }

    /// <summary>
    /// The counterpart of the case above: the mark is set again, but there is no ChannelScene to
    /// continue, so the press falls back to a new login. The mark is cleared either way.
    /// </summary>
    [Fact]
    public void Without_the_lobby_object_the_mark_is_cleared_and_the_player_still_logs_in_again()
    {
        var list = GoTo(Move.Channel, withLobbyObject: false);
        GameData_0.userInfo.isChangedJoin = true;
        list.OnChangeJoinOKPopup();

        ScreenPopups.Press(Top(), Blue);

        Assert.False(GameData_0.userInfo.isChangedJoin);
        Assert.Equal(Move.IntroAutoLogin, RVTHandle.RequestedSceneChanges[^1].sceneType);
    }

    [Fact]
    public void A_direct_conversion_with_no_popup_open_opens_the_completion_popup_without_closing_anything()
    {
        var list = GoTo(Move.Channel);
        Host.Portal.Script("openMergeToLumoraID", PortalReply.Ok());
        // A popup that has nothing to do with the conversion is opened first, to prove that
        // success closes only an offer and not whatever is on top.
        list.OnRegularChangeJoinPopup();
        var unrelated = Top();

        list.OnLMJoin(null);
        // Two open popups are the unrelated one and the completion popup laid over it.
        Assert.True(Host.RunUntil(() => ScreenPopups.Open().Count == 2, 3));

        Assert.True(unrelated.IsAlive);
        Assert.Equal(ChangeJoinPopupTemplates.CHANGE_JOIN_OK_PATH, Origin(Top()));
    }

    /// <summary>
    /// The error popup is opened without an automatic flag of its own. It uses the one left by the
    /// last offer, here true, so closing it raises the step count from 1 to 2.
    /// </summary>
    [Fact]
    public void Closing_the_regular_payment_error_in_the_lobby_follows_the_last_offers_automatic_mark()
    {
        var list = GoTo(Move.Channel);
        list.OnChangeJoinPopup(true);
        ScreenPopups.Press(Top(), Gray);
        Settle();
        Assert.Equal(1, ChannelScene.Instance!.autoPopupStepsStarted);

        list.OnRegularChangeJoinPopup();
        var error = Top();
        Assert.Equal(ChangeJoinPopupTemplates.REGULAR_ERROR_PATH, Origin(error));
        ScreenPopups.Press(error, Gray);

        Assert.Equal(2, ChannelScene.Instance.autoPopupStepsStarted);
    }

    [Fact]
    public void A_completion_popup_shown_for_a_web_page_runs_the_callers_callback_and_goes_nowhere()
    {
        var list = GoTo(Move.Channel);
        var calls = 0;
        var before = RVTHandle.RequestedSceneChanges.Count;
        // Passing a callback replaces the usual ending: it runs once, and neither a login nor a
        // lobby step follows.
        list.ShowChangeJoinOKPopup(() => calls++);
        var done = Top();
        Assert.Equal(Reward, done.msgLabelList[1].Text);

        ScreenPopups.Press(done, Blue);
        Settle();

        Assert.Equal(1, calls);
        Assert.False(done.IsAlive);
        Assert.Equal(before, RVTHandle.RequestedSceneChanges.Count);
        Assert.Equal(0, ChannelScene.Instance!.autoPopupStepsStarted);
    }

    /// <summary>
    /// A second catalogue waking while the first lives does not take over, and destroying it leaves
    /// the instance alone. Only the end of the first one clears it.
    /// </summary>
    [Fact]
    public void The_first_catalogue_that_woke_stays_the_instance_until_it_is_destroyed()
    {
        var first = GoTo(Move.Channel);
        var second = Host.Assets.Instantiate(ChangeJoinPopupTemplates.LIST_PATH)!.GetComponent<ChangeJoinPopupList>()!;
        Assert.Same(first, ChangeJoinPopupList.Instance);

        second.Owner.DestroyNow();
        Assert.Same(first, ChangeJoinPopupList.Instance);
        first.Owner.DestroyNow();
        Assert.Null(ChangeJoinPopupList.Instance);
    }

    [Fact]
    public void A_merge_link_in_the_lobby_waits_for_the_completion_popup_before_it_answers_and_logs_in_again()
    {
        GoTo(Move.Channel);
        var got = new List<string>();
        LumoraPlus.CommandLinkExec.Instance.RequestCommandLink("cmd://open_merge_to_lumora_id", got.Add);
        Assert.True(Host.RunUntil(() => ScreenPopups.Open().Count == 1, 3));
        var done = Top();
        Assert.Equal((ChangeJoinPopupTemplates.CHANGE_JOIN_OK_PATH, Reward), (Origin(done), done.msgLabelList[1].Text));
        var before = RVTHandle.RequestedSceneChanges.Count;
        Settle();
        // The link's caller must still be waiting here. Answering or changing scene before the
        // button is pressed would take the popup away from the player.
        Assert.Empty(got);
        Assert.Equal(before, RVTHandle.RequestedSceneChanges.Count);

        ScreenPopups.Press(done, Blue);
        Settle();

        Assert.Equal([""], got);
        Assert.False(done.IsAlive);
        Assert.Equal(Move.IntroAutoLogin, RVTHandle.RequestedSceneChanges[^1].sceneType);
    }

    [Fact]
    public void A_merge_link_in_a_lobby_without_the_popup_catalogue_answers_at_once()
    {
        var sceneName = RVTHandle.GetSceneName(Move.Channel);
        // This scene gets a popup manager but no catalogue, so there is nothing to show the
        // completion popup and nothing to wait for.
        Host.Scenes.Register(sceneName, _ => ScreenPopups.AddPopupManager(sceneName + "Root"));
        RVTHandle.ChangeScene(Move.Channel, true, []);
        FinishLoads();
        Assert.Null(ChangeJoinPopupList.Instance);

        var got = new List<string>();
        LumoraPlus.CommandLinkExec.Instance.RequestCommandLink("cmd://open_merge_to_lumora_id", got.Add);
        Assert.True(Host.RunUntil(() => got.Count == 1, 3));
        Assert.Equal([""], got);
        Assert.Equal(Move.IntroAutoLogin, RVTHandle.RequestedSceneChanges[^1].sceneType);
    }
}
