/*
 * Checks how queued answers travel from the fake client through the pump to the receivers
 * registered on a handle. The tests register receivers, queue answers with Fake.PushAnswer and
 * then step the host, because delivery happens during frames and not in the push. Requests also
 * put an entry into Loading_0.timeoutTable: an answer clears it, and if none comes within ten
 * seconds a LO01 popup follows. Where no popup manager was added, that popup is found in
 * GlobalPopup_0.PendingPopups instead of on the screen.
 */
using RVT;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Session;

namespace Zevuz.Client.Tests.Session;

/// <summary>The pump and the weak receivers on the virtual clock, with a client that has no sockets.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class EventPumpTests : SessionTest
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each one starts right after its own
    /// ConnectFake call.
    /// </summary>
    public EventPumpTests() => ConnectFake();

    private static ForwardFromRoomContents Room(byte b) => new() { ContentsMessage = new byte[] { b } };

    [Fact]
    public void One_event_a_frame_none_while_a_scene_loads_and_all_of_them_afterwards_in_order()
    {
        // The table's receiver lives in a kept object here, so that the load does not take it away.
        var (screen, handle) = Screen();
        screen.KeepAcrossLoads();
        var got = new List<(byte value, int frame)>();
        // The byte shows the order of delivery and the frame count shows when it happened.
        handle.RegistRoomContents(m => got.Add((m.ContentsMessage.RealValue![0], Host.Time.FrameCount)));
        for (byte i = 0; i < 10; i++)
            Fake.PushAnswer(Room(i));

        // The ten answers are already queued when the load starts, so the pump has work that it
        // must hold back for as long as it is locked.
        RVTManager.ReplaceScene("MyBag", true, true);
        while (RVTManager.IsPumpLocked)
            Host.StepFrame();
        Assert.Empty(got);

        // One virtual second gives room for at least ten frames, which ten answers need at one a
        // frame.
        Host.Step(1);

        Assert.Equal(Enumerable.Range(0, 10).Select(i => (byte)i), got.Select(g => g.value));
        // Ten distinct frame numbers for ten answers mean that no two of them shared a frame.
        Assert.Equal(10, got.Select(g => g.frame).Distinct().Count());
    }

    [Fact]
    public void An_answer_for_a_destroyed_screen_is_not_delivered_and_its_receivers_go_at_once()
    {
        var (screen, handle) = Screen();
        var called = false;
        handle.ReqCategoryList(_ => called = true);
        Assert.Equal(1, handle.HeldRecordCount);

        // The screen goes before the answer is queued, so the answer finds its receiver gone. It
        // must still clear the time-out entry, or a LO01 popup would follow later for a request
        // that was in fact answered.
        screen.DestroyNow();
        Fake.PushAnswer(new AnsCategoryList());
        Host.StepFrame();

        Assert.False(called);
        Assert.Empty(Loading_0.timeoutTable);
        Assert.Empty(GlobalPopup_0.PendingPopups);
    }

    [Fact]
    public void A_released_facade_gets_nothing_more()
    {
        // This handle belongs to no screen, so Release is what ends its registrations here.
        var handle = new RVTHandle();
        var count = 0;
        handle.RegistRoomContents(_ => count++);
        Fake.PushAnswer(Room(1));
        Host.StepFrame();

        handle.Release();
        Fake.PushAnswer(Room(2));
        Host.StepFrame();

        Assert.Equal(1, count);
    }

    [Fact]
    public void A_throwing_receiver_is_skipped_and_the_next_delivery_still_runs()
    {
        var (_, handle) = Screen();
        var notified = new List<AnsMessageType>();
        // The room answer is queued first and its receiver throws. If the exception left the pump,
        // the NtfLeaveRoom behind it would not reach the notify receiver.
        handle.RegistRoomContents(_ => throw new InvalidOperationException("broken screen"));
        handle.RegistNotify((type, _) => notified.Add(type));

        Fake.PushAnswer(Room(1));
        Fake.PushAnswer(new NtfLeaveRoom());
        Host.Step(0.1);

        Assert.Equal([AnsMessageType.NtfLeaveRoom], notified);
    }

    [Fact]
    public void Overwriting_a_slot_drops_its_old_loading_entry_even_when_its_holder_is_gone()
    {
        var (first, firstHandle) = Screen("First");
        firstHandle.ReqCategoryList(_ => { });
        first.DestroyNow();

        var (_, second) = Screen("Second");
        var answered = 0;
        // This request takes over the slot of the first screen's request. A single table entry
        // afterwards shows that the old one was replaced and not left beside the new one to run
        // out.
        second.ReqCategoryList(_ => answered++);

        Assert.Single(Loading_0.timeoutTable);
        Fake.PushAnswer(new AnsCategoryList());
        // Two answers for one registration: the first uses it up and the second finds nobody, so
        // answered stays at 1.
        Fake.PushAnswer(new AnsCategoryList());
        Host.Step(0.1);
        Assert.Equal(1, answered);
        Assert.Empty(Loading_0.timeoutTable);
    }

    [Fact]
    public void A_request_without_an_answer_opens_LO01_after_ten_seconds_and_leads_to_the_intro()
    {
        ScreenPopups.AddPopupManager();
        var (screen, handle) = Screen();
        handle.ReqFriendsLocations(_ => { }, showLoading: true);
        // Destroying the screen does not end the wait for the answer, so the time-out must still
        // be reported to the player.
        screen.DestroyNow();

        // 9.5 seconds stay below the limit of ten, and the further second brings the wait to 10.5.
        Host.Step(9.5);
        Assert.Empty(ScreenPopups.Open());
        Host.Step(1);

        var popup = Assert.Single(ScreenPopups.Open()).GetComponent<Game.PopupFrame.BasicPopup>()!;
        Assert.Equal("Code : LO01", popup.msgLabelList[2].Text);
        Assert.False(RVTHandle_0.IsConnected);

        ScreenPopups.Press(popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        FinishLoads();
        Assert.Equal("Intro", Host.Scenes.Active.Name);
    }

    [Fact]
    public void A_slow_scene_load_with_the_overlay_ends_in_LO02()
    {
        Host.Scenes.Register("Slow", _ => { });
        Manager.StartRoutine(Manager.LoadLevel("Slow", false, false));
        // The elapsed time is handed in directly instead of being stepped. CheckTimeOut both
        // throws and leaves the LO02 popup behind, so a caller must expect the exception as well
        // as the message.
        Assert.Throws<PopupAssertException>(() => Loading_0.CheckTimeOut(10.5f));

        Assert.Equal("Code : LO02", Assert.Single(GlobalPopup_0.PendingPopups).parameter);
    }

    [Fact]
    public void The_connection_handler_is_registered_once_and_a_reconnect_adds_no_duplicate_handlers()
    {
        Manager.Initialize();
        Manager.Initialize();
        Assert.Equal(1, RVTManager.RVTHelper.EventCallBackCount);

        // A second connected event plays the reconnect. Handlers added again here would deliver
        // each answer twice, hence the counts of 1 below.
        Fake.Push(Connected());
        Host.StepFrame();

        Assert.Equal(1, RVTManager.RVTHelper.AnsCallBackCount(AnsMessageType.AnsCategoryList));
        Assert.Equal(1, RVTManager.RVTHelper.AnsCallBackCount(AnsMessageType.NtfLoginComplete));
    }

    [Fact]
    public void Two_requests_of_a_kind_share_one_slot_the_first_answer_goes_to_the_second_receiver()
    {
        var (_, handle) = Screen();
        var got = new List<string>();
        handle.ReqCategoryList(_ => got.Add("first"));
        handle.ReqCategoryList(_ => got.Add("second"));
        Assert.Single(Loading_0.timeoutTable);

        // The second request has overwritten the first one's receiver, so the first answer goes to
        // "second" and the other answer goes to nobody.
        Fake.PushAnswer(new AnsCategoryList());
        Fake.PushAnswer(new AnsCategoryList());
        Host.Step(0.1);

        Assert.Equal(["second"], got);
    }

    [Fact]
    public void A_forward_from_a_room_source_reaches_no_receiver()
    {
        var (_, handle) = Screen();
        var got = new List<string>();
        handle.RegistForwardFromUser((_, _) => got.Add("user"));
        handle.RegistForwardFromDiy(_ => got.Add("diy"));

        // The room source comes first in the queue. The expected result holds the other two in the
        // order they were pushed, so the room forward was passed over without holding them up.
        foreach (var type in new[] { ObjectType.Room, ObjectType.Diy, ObjectType.User })
            Fake.PushAnswer(new ForwardFromObject { Source = new ObjectId(type, 1), Message = new byte[] { 1 } });
        Host.Step(0.1);

        Assert.Equal(["diy", "user"], got);
    }

    [Fact]
    public void Without_a_helper_the_pump_does_nothing_and_the_time_outs_still_run()
    {
        var (_, handle) = Screen();
        handle.ReqCategoryList(_ => { });
        // After the quit there is no helper to pump, but frames still run and the request's entry
        // keeps ageing until it passes ten seconds.
        Host.App.Quit();
        Host.StepFrame();

        Host.Step(10.5);

        Assert.Equal("Code : LO01", Assert.Single(GlobalPopup_0.PendingPopups).parameter);
    }

    [Fact]
    public void A_disconnect_opens_the_network_popup_with_automatic_login_and_resets_the_session()
    {
        ScreenPopups.AddPopupManager();
        var (_, handle) = Screen();
        var called = false;
        handle.RegistNotify((_, _) => called = true);
        // Kept in a local because the disconnect clears the helper's client, and Closed is read
        // after that.
        var fake = Fake;

        fake.PushDisconnect();
        Host.StepFrame();

        var opened = Assert.Single(RVTPopup_0.History);
        Assert.Equal((eGLK_RVT_POPUP.DISCONNECT_NETWORK, RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO_AUTO_LOGIN), (opened.kind, opened.proc));
        Assert.True(fake.Closed);
        Assert.Null(RVTManager.RVTHelper.Client);
        Assert.False(RVTManager.IsPumpLocked);

        ScreenPopups.Press(opened.popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        FinishLoads();
        Assert.Equal((GLK.pConst.Move.IntroAutoLogin, "Intro"), (RVTHandle_0.GetCurrentSceneType(), Host.Scenes.Active.Name));
        // The notify receiver was registered before the disconnect and hears nothing of it: the
        // event is handled by the session itself.
        Assert.False(called);
    }

    private static RVTEvent Connected()
    {
        var e = new RVTEvent();
        e.SetConnectedEvent("127.0.0.1", 1);
        return e;
    }
}
