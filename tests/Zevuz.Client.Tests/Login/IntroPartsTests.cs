/*
 * Exercises small pieces around the intro one at a time, without running the login. Each test sets
 * up the state a piece reads, such as ChannelShared.UCPInfo, a popup template or a registered
 * scene, makes the call, lets the host settle or step, and then looks at popups, requested scene
 * changes, played sounds or counters. The last two tests turn to the friend manager and to friend
 * fight messages pushed through a connection.
 */
using System.Text;
using GLK;
using RVT;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.CommonPopup;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Client.Tests.framework.Popups;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using IntroScene = Zevuz.Client.Game.OutGame.Intro.Intro;

namespace Zevuz.Client.Tests.Login;

/// <summary>The intro's smaller parts on a popup-ready scene: its catalogue, the care popup, the buttons' sound, the debug scene.</summary>
public class IntroPartsTests : PopupTest
{
    // Inactive, so that the creation hook (session reset, login start) does not run.
    private static IntroScene NewIntro()
    {
        var obj = new EngineObject("Intro");
        // Must come before AddComponent; on an active object the creation hook would run as the
        // component is added.
        obj.SetActive(false);
        return obj.AddComponent<IntroScene>();
    }

    /// <summary>
    /// Opening needs both things: id 1 fails although the template is set, and id 0 fails without
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, true, false)]
    [InlineData(0, false, false)]
    public void The_messenger_popup_opens_only_for_id_0_with_its_template(int id, bool withTemplate, bool opens)
    {
        var list = new EngineObject("IntroPopupList").AddComponent<IntroPopupList>();
        if (withTemplate)
            list.sorimoRevokeUnlink = IntroPopupTemplates.SorimoRevokeUnlink();

        var popup = list.OpenSorimoPopup<Popup>(id);
        Settle();

        Assert.Equal(opens, popup != null);
        // Looks in the manager as well as at the returned reference, so a popup that was opened
        // but not returned, or the reverse, is noticed.
        Assert.Equal(opens, Manager.CheckExist(IntroPopupTemplates.SorimoRevokeUnlink()) != null);
    }

    /// <summary>
    /// In order: no object at all, already confirmed, a level above 3, level 0, a level that is not
    /// a number, and an amount of the wrong type. Each must lead to the lobby, so bad care data
    /// does not hold the player in the intro.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"ucp_lv\":1,\"amt_total\":1000,\"play_time\":3,\"confirm_yn\":\"Y\"}")]
    [InlineData("{\"ucp_lv\":4,\"amt_total\":1000,\"play_time\":3,\"confirm_yn\":\"N\"}")]
    [InlineData("{\"ucp_lv\":0,\"amt_total\":1000,\"play_time\":3,\"confirm_yn\":\"N\"}")]
    [InlineData("{\"ucp_lv\":\"two\",\"amt_total\":1000,\"play_time\":3,\"confirm_yn\":\"N\"}")]
    [InlineData("{\"ucp_lv\":1,\"amt_total\":{},\"play_time\":3,\"confirm_yn\":\"N\"}")]
    public void A_care_object_that_asks_for_no_popup_goes_to_the_lobby_and_is_cleared(string? care)
    {
        ChannelShared.Instance.UCPInfo = care == null ? null : GLK.Json.Deserialize(care);
        NewIntro().ProcessUCP();
        Settle();

        Assert.Null(ChannelShared.Instance.UCPInfo);
        // Assert.Single also rules out a second request for the lobby.
        Assert.Equal(pConst.Move.Channel, Assert.Single(RVTHandle.RequestedSceneChanges).sceneType);
        Assert.DoesNotContain(Manager.popupList, p => p.popupObj.IsAlive && p.popupObj.GetComponent<UCPPopup>() != null);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void An_unconfirmed_care_level_opens_its_popup_with_amount_and_time_and_a_button_keeps_it(int level)
    {
        ChannelShared.Instance.UCPInfo = GLK.Json.Deserialize($"{{\"ucp_lv\":{level},\"amt_total\":1234,\"play_time\":7,\"confirm_yn\":\"N\"}}");
        NewIntro().ProcessUCP();
        Settle();

        Assert.Null(ChannelShared.Instance.UCPInfo);
        // While the popup is open no lobby change may be requested; this is the difference from
        // the cases that need no popup.
        Assert.Empty(RVTHandle.RequestedSceneChanges);
        // GetComponent gives null for popups of other kinds; these are filtered out, and Single
        // then fails unless exactly one care popup is left.
        var popup = Manager.popupList.Select(p => p.popupObj.GetComponent<UCPPopup>()).Single(p => p != null)!;
        Assert.Equal("1234 원", popup.amtTotalText!.Text);
        Assert.Equal("7시간", popup.playTimeText!.Text);

        popup.Owner.GetComponentsInChildren<Button>().First().Press();
        Settle();
        Assert.True(popup.Owner.IsAlive && popup.Owner.ActiveSelf);
    }

    [Fact]
    public void The_reconnect_and_customer_centre_buttons_click_the_login_button_does_not()
    {
        var intro = NewIntro();
        // CheckRoot runs before Instance is read, which the code below uses as not null.
        SFXPlayer.CheckRoot();
        var player = SFXPlayer.Instance!;
        // Sums over all audio sources on the player, so it does not matter which one played the
        // clip. The count is a running total, which is why the expected values go 0, 1, 2.
        int Clicks() => player.GetComponents<Zevuz.Engine.Audio.AudioSource>().Sum(s => s.OneShots.Count(o => o.Clip == player.buttonClick));

        intro.OBB_OnClickLogin();
        Assert.Equal(0, Clicks());
        intro.OBB_OnClickCustomCenter();
        Assert.Equal(1, Clicks());
        intro.OBB_OnClickReconnect();
        Assert.Equal(2, Clicks());
    }

    [Fact]
    public void The_debug_button_loads_the_test_scene_on_top()
    {
        Zevuz.Client.Game.OutGame.Intro.TestScene.Register(Host.Scenes);
        // An empty scene that acts as a witness: it is still loaded at the end only if the button
        // adds its scene instead of replacing what is there.
        Host.Scenes.Register("Under", _ => { });
        Host.Scenes.Load("Under");
        Host.Scenes.Load(Zevuz.Client.Game.OutGame.Intro.TestScene.SceneName, LoadMode.Additive);
        Host.StepFrame();
        var button = EngineObject.FindOfType<Zevuz.Client.Game.OutGame.Intro.TestScene>()!.loadButton!;
        var rect = button.Owner.GetComponent<UiRect>()!;
        Assert.Equal(new System.Numerics.Vector2(1180, 0), rect.AnchoredPosition);
        Assert.Equal(new System.Numerics.Vector2(100, 50), rect.SizeDelta);

        button.Press();
        Host.StepFrame();

        // One copy was loaded by the test and one by the button.
        Assert.Equal(2, Host.Scenes.LoadedScenes.Count(s => s.Name == Zevuz.Client.Game.OutGame.Intro.TestScene.SceneName));
        Assert.Contains(Host.Scenes.LoadedScenes, s => s.Name == "Under");
    }

    [Fact]
    public void A_friend_list_request_without_a_pending_update_answers_at_once_with_the_list()
    {
        var manager = Zevuz.Client.Game.OutGame.Friend.FriendManager.Instance;
        manager.SetFriendDirty(true);
        // Added locally, so the list has a known entry to answer with, without any portal data.
        manager.AddFriend(42, "", "");
        var answers = new List<(long[] Friends, FRIEND_ERROR Error)>();
        // The first request of a dirty list starts the portal fetch; one in flight answers later.
        manager.ReqFriendList(null, false, false);
        Assert.Equal(FRIEND_ERROR.Busy, manager.friendError);
        // Ends the busy state left by the first request but keeps the list: friend 42 is still in
        // the answer below.
        Zevuz.Client.Game.OutGame.Friend.FriendManager.ClearFriendState();
        manager.ReqFriendList((friends, error) => answers.Add((friends.Keys.ToArray(), error)), false, false);

        var answer = Assert.Single(answers);
        Assert.Equal([42L], answer.Friends);
        Assert.Equal(FRIEND_ERROR.None, answer.Error);
        // Both calls count, including the one that was answered at once.
        Assert.Equal(2, manager.FriendListRequests);
    }

    [Fact]
    public void After_initialisation_friend_fight_messages_from_users_reach_the_manager_and_others_are_dropped()
    {
        var connection = Connect();
        var manager = RVTUserContentsManager.Instance;
        manager.Initialize();
        Assert.True(manager.currentInviter.IsEmpty());
        var client = connection.Client;

        // Only the first two are meant to count; they show that msg_type and sender may each be a
        // number or a text. The rest fail one by one: another type, sender 0, an amount that is
        // not a number, no body, no JSON, and a root that is not an object.
        string[] messages =
        [
            "{\"msg_type\":10,\"msg_body\":{\"command\":100,\"sender\":\"77\",\"key\":1,\"room_id\":5,\"minMoney\":\"1000\"}}",
            "{\"msg_type\":\"10\",\"msg_body\":{\"command\":300,\"sender\":78,\"key\":1,\"room_id\":5}}",
            "{\"msg_type\":11,\"msg_body\":{\"command\":300,\"sender\":79}}",
            "{\"msg_type\":10,\"msg_body\":{\"command\":300,\"sender\":0}}",
            "{\"msg_type\":10,\"msg_body\":{\"command\":100,\"sender\":80,\"minMoney\":\"lots\"}}",
            "{\"msg_type\":10}",
            "not json",
            "[1,2]",
        ];
        // Paired with the messages by position. Zip stops at the shorter list, so a message added
        // without a source would not be sent and the test would not notice.
        long[] sources = [77, 78, 79, 0, 80, 1, 1, 1];
        foreach (var (text, source) in messages.Zip(sources))
            client.PushAnswer(new ForwardFromObject { Source = new ObjectId(ObjectType.User, source), Message = Encoding.UTF8.GetBytes(text) });
        // The body names another sender than the platform's source: forged, dropped.
        client.PushAnswer(new ForwardFromObject { Source = new ObjectId(ObjectType.User, 1), Message = Encoding.UTF8.GetBytes(messages[1]) });
        // The bytes 0xff and 0xfe do not occur in valid UTF-8, so this checks a body that cannot
        // be decoded as text.
        client.PushAnswer(new ForwardFromObject { Source = new ObjectId(ObjectType.User, 1), Message = new byte[] { 0xff, 0xfe, 0x00 } });
        Host.Step(0.5);

        // Read only after the step above, which gives the pushed messages time to be handled. An
        // exact count catches both a lost good message and an accepted bad one.
        Assert.Equal(2, manager.FriendFightsReceived);
    }
}
