/*
 * Checks the client's table state piece by piece: seat mapping, limit times, pot marks, player
 * records and the notification bus. The base class loads the scene and attaches a key probe before
 * a test begins, so tests either write to Shared directly or hand in messages with Deliver, and
 * read the outcome from Shared or Keys. SeatThree seats the own player and two bots and then
 * clears Keys, so counts start from that point. The bus tests build their own subject and
 * receivers and do not depend on the seated table.
 */
using GLK;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Core;

/// <summary>
/// These tests write to the static InGameShared instance, so they share a collection with the other
/// users of static state and do not run beside them.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class TableStateTests : TableSceneTest
{
    /// <summary>
    /// The display seat is the distance from the own seat, wrapped round five seats: with own seat
    /// 2, logic seat 0 gives 0 - 2 + 5 = 3. With the own seat unknown (-1) nothing wraps, so seat 4
    /// gives 5. A logic seat out of range, such as 7, gives -1.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 2, 3, 4, 0, 1 }, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(-1, new[] { 0, 1, 2, 3, 4, -1 }, new[] { 1, 2, 3, 4, 5, 0 })]
    [InlineData(0, new[] { 0, 4, 7 }, new[] { 0, 4, -1 })]
    public void Logic_seats_map_to_display_seats_from_the_own_seat(int mySeat, int[] logic, int[] display)
    {
        Shared.mySeat = mySeat;
        Assert.Equal(display, logic.Select(Shared.GetLogicToDisplaySeat));
    }

    [Fact]
    public void Before_the_own_seat_is_known_logic_seat_four_finds_nobody_and_empty_seats_carry_the_null_id()
    {
        // The own seat is still -1, so logic seat 4 maps to display seat 5, which has no record.
        Assert.Null(Shared.GetPlayerBySeat(Definition.LOGIC_SEAT.Seat_4));
        // Empty records carry the id -1, so a search for -1 finds the first empty seat and not
        // null.
        Assert.Same(Shared.GetPlayerBySeat(0), Shared.GetPlayerByUSN(-1));
        Assert.Equal(-1, Shared.GetDisplaySeatByGSN(12345));
    }

    [Fact]
    public void Every_seat_record_is_bound_to_its_seat_subject()
    {
        for (var seat = 0; seat < 5; seat++)
            Assert.Same(Intake.objPlayers[seat]!.GetComponent<PlayerStateSubject>(), Shared.GetPlayerBySeat(seat)!.stateSubject);
        Assert.Same(Intake.roomSceneSubject, Shared.roomSubject);
    }

    /// <summary>
    /// Notes its owner's name when the scene's first key arrives, and whether the five player
    /// records exist by then.
    /// </summary>
    public sealed class AwakeProbe : Behavior
    {
        /// <summary>
        /// Static because the scene builder creates the probes and the test holds no reference to
        /// them; it must be cleared before a load.
        /// </summary>
        public static List<string> Seen { get; } = new();

        /// <summary>
        /// Subscribed by its name as a string, so renaming it here alone would break the
        /// subscription.
        /// </summary>
        public void OBB_Awake() => Seen.Add(Owner.Name + (InGameShared.Instance.playersInfo.Count == 5 ? " with records" : ""));
    }

    [Fact]
    public void Every_observer_of_the_scene_has_subscribed_before_the_start_key_and_the_layers_are_found()
    {
        AwakeProbe.Seen.Clear();
        // The base class has already loaded the scene without these layers, so the builder is
        // added first and the scene loaded again.
        InGameSceneBuilder.AddBuilder(parts =>
        {
            foreach (var name in new[] { "LateLayer1", "LateLayer2" })
            {
                var obj = parts.Child(name);
                obj.AddComponent<AwakeProbe>();
                parts.ObserveRoom(obj, InGameSceneSubject.NotifyMsg.None, "OBB_Awake");
            }
        });
        Host.Scenes.Load(InGameSceneBuilder.SceneName);
        Host.StepFrame();
        // One entry per layer shows that neither missed the key nor heard it twice, and the suffix
        // shows that the records were there first.
        Assert.Equal(["LateLayer1 with records", "LateLayer2 with records"], AwakeProbe.Seen);
        Assert.Equal(5, UserInfoLayer.Instance!.users.Count);
        Assert.IsType<UserInfoMe>(UserInfoLayer.Instance.myInfo);
        Assert.NotNull(UIData.Instance);
        Assert.NotNull(EngineObject.FindNamed("ZevovScene"));
    }

    /// <summary>
    /// The mark itself counts as reached: with mark 1000, a pot of 999 is not big and 1000 is. A
    /// mark of 0 means there is no big game, whatever the pot.
    /// </summary>
    [Theory]
    [InlineData(0, 100, false)]
    [InlineData(1000, 999, false)]
    [InlineData(1000, 1000, true)]
    [InlineData(1000, 5000, true)]
    public void The_big_game_starts_at_the_mark_and_never_without_one(long mark, long pot, bool big)
    {
        SeatThree(bigGame: mark);
        Shared.PotMoney = pot;
        Assert.Equal(big, Shared.IsBigPotGame);
        Assert.Equal(big ? 1 : 0, Keys.Count(k => k == "room:BigPotGame"));
    }

    /// <summary>
    /// 1500 crosses the mark and is announced, 2000 stays above it silently, 10 falls below and
    /// re-arms it, and 1000 reaches it again: two announcements.
    /// </summary>
    [Fact]
    public void The_big_game_is_announced_once_per_rise_above_the_mark()
    {
        SeatThree(bigGame: 1000);
        Shared.PotMoney = 1500;
        Shared.PotMoney = 2000;
        Shared.PotMoney = 10;
        Shared.PotMoney = 1000;
        Assert.Equal(2, Keys.Count(k => k == "room:BigPotGame"));
    }

    /// <summary>
    /// Builds a room option that carries nothing but a flow script; its times are in milliseconds,
    /// while limitTime is read in seconds.
    /// </summary>
    private static RoomOption Scripted(params (eSD_GAMESTATE state, long ms)[] script) =>
        new() { GameFlowScript = script.Select(s => new stGAMESCRIPT { State = s.state, Time = s.ms }).ToList() };

    [Fact]
    public void The_limit_time_comes_from_the_current_rooms_script_first_entry_of_a_state_winning()
    {
        Assert.Equal(0, Shared.limitTime);
        Assert.Empty(Shared.timeDic);

        // The same state is listed twice, with 7000 and 9000; the first entry wins, so the limit
        // is 7 seconds.
        Shared.TakeRoomOption(Scripted((eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, 7000), (eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, 9000)));
        Shared.gameState = (int)eSD_GAMESTATE.SD_GAMESTATE_BETTING_1;
        Assert.Equal(7f, Shared.limitTime);
        // A state without an entry in the script has the limit 0.
        Shared.gameState = (int)eSD_GAMESTATE.SD_GAMESTATE_BETTING_2;
        Assert.Equal(0, Shared.limitTime);

        // A second room brings its own script: its times hold, not the first room's.
        Shared.TakeRoomOption(Scripted((eSD_GAMESTATE.SD_GAMESTATE_BETTING_2, 3000)));
        Assert.Equal(3f, Shared.limitTime);
        // An option without a script must also drop the earlier times, or the 3 seconds of the
        // last room would stay.
        Shared.TakeRoomOption(new RoomOption());
        Assert.Equal(0, Shared.limitTime);
    }

    [Fact]
    public void The_entry_answer_and_the_resync_refill_the_limit_times()
    {
        Shared.TakeRoomOption(Scripted((eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, 7000)));
        Shared.gameState = (int)eSD_GAMESTATE.SD_GAMESTATE_BETTING_1;
        Assert.Equal(7f, Shared.limitTime);
        Deliver(SC_MsgType.kNtfUserDataListUpdate, m => m.NtfUserDataListUpdate = new NtfUserDataListUpdate
        {
            Players_data = [],
            GameState = eSD_GAMESTATE.SD_GAMESTATE_BETTING_1,
            RoomOption = Scripted((eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, 4000)),
            Timer = 1000,
        });
        Assert.Equal(4f, Shared.limitTime);
        // The new limit of 4 seconds less the message's timer of 1000 ms leaves 3.
        Assert.Equal(3f, Shared.roomOption.curTimerSec);
    }

    /// <summary>
    /// Clear resets pot, own seat, boss and seat records, but betGSN and OwnerGSN outlive it, so
    /// code that runs after it can still read them.
    /// </summary>
    [Fact]
    public void Clear_keeps_the_last_turn_the_owner_and_a_server_option_is_replaced_by_a_fresh_one()
    {
        SeatThree();
        Shared.betInfo.betGSN = Bot1;
        Shared.PotMoney = 900;
        Assert.True(Shared.roomOption.option.__isset.labelType);
        Shared.Clear();
        Assert.Equal(Bot1, Shared.betInfo.betGSN);
        Assert.Equal(Bot1, Shared.OwnerGSN);
        Assert.Equal((0L, -1, -1L), (Shared.PotMoney, Shared.mySeat, Shared.bossGSN));
        // SeatThree's option had labelType set; the flag is gone because Clear puts a new option
        // in its place and does not blank the old one.
        Assert.False(Shared.roomOption.option.__isset.labelType);
        Assert.All(Enumerable.Range(0, 5), s => Assert.Equal(-1, Shared.GetPlayerBySeat(s)!.GetGSN()));
    }

    /// <summary>
    /// After Clear openCard is 20, the value that a missing card reads as, and hasOpenCard is still
    /// true, so that flag alone does not prove a visible card. The deck is not emptied either.
    /// </summary>
    [Fact]
    public void A_cleared_record_shows_the_hidden_card_as_open_and_keeps_its_cards()
    {
        var player = new PlayerInfo();
        player.Deck = [3, 4];
        player.Clear();
        Assert.Equal(20, player.openCard);
        Assert.True(player.hasOpenCard);
        Assert.Equal([3, 4], player.GetDeck());
        Assert.Equal((1, -1L), (player.ownerPurgeState, player.GetGSN()));
    }

    /// <summary>
    /// The deck is read by order from 0 up to the number of cards held. With cards at orders 0 and
    /// 2 that means orders 0 and 1, so the gap reads as 20 and the 7 is left out.
    /// </summary>
    [Fact]
    public void A_deck_with_a_gap_reads_the_missing_order_as_hidden()
    {
        var player = new PlayerInfo();
        player.AddDeckCard(0, 5);
        player.AddDeckCard(2, 7);
        Assert.Equal([5, 20], player.GetDeck());
    }

    /// <summary>
    /// Gold wins even when silver comes first in the list; no class item gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(new[] { "silverclass", "goldclass" }, "goldclass")]
    [InlineData(new[] { "card_a", "silverclass" }, "silverclass")]
    [InlineData(new string[0], "")]
    public void The_class_item_prefers_gold_whatever_the_order(string[] codes, string expected)
    {
        var player = new PlayerInfo();
        player.userData.itemInfoList = codes.Select(c => new ItemInfo { Code = c }).ToList();
        Assert.Equal(expected, player.GetClassItem());
    }

    [Fact]
    public void Item_reads_treat_an_absent_list_as_empty_and_fall_back_to_the_drink_picture()
    {
        var player = new PlayerInfo();
        player.userData.itemInfoList = null;
        player.userData.drinkInfo = new DrinkInfo { Img_url = "drink.png" };
        Assert.Equal(("", "", false, "drink.png"), (player.GetCardItem(), player.GetDecoCode(), player.HasItem(), player.GetDecoURL()));
        // With two matching items, the code comes from the first and the picture from the second,
        // and the drink picture is no longer used.
        player.userData.itemInfoList = [new ItemInfo { Code = "decotem_candle" }, new ItemInfo { Code = "ss_deco_1", Img_url = "deco.png" }];
        Assert.Equal(("decotem_candle", "deco.png"), (player.GetDecoCode(), player.GetDecoURL()));
    }

    [Fact]
    public void Money_and_the_read_once_flags()
    {
        var player = new PlayerInfo();
        player.money.rematchCallMoney = 9;
        player.SetPlayerMoney(new Money { CMoney = 100, SMoney = 50, PenaltyMoney = 4 });
        // The total is 100 + 50 = 150. The rematch call money set beforehand stays 9, because
        // SetPlayerMoney leaves it alone.
        Assert.Equal((150L, 100L, 4L, 9L), (player.TotalMoney, player.userData.cMoney, player.money.panaltyMoney, player.money.rematchCallMoney));
        player.OpenGiveupCard = true;
        // Tuple elements are evaluated from left to right, so the second read sees what the first
        // one left behind: the flag is reset by reading it.
        Assert.Equal((true, false), (player.OpenGiveupCard, player.OpenGiveupCard));
        player.PiggyBankNotiType = 2;
        Assert.Equal((2, 0), (player.PiggyBankNotiType, player.PiggyBankNotiType));
    }

    /// <summary>
    /// The setter does not compare with the old value, so observers must cope with repeated
    /// announcements.
    /// </summary>
    [Fact]
    public void Writing_the_same_state_still_announces_it()
    {
        var player = Shared.GetPlayerBySeat(0)!;
        Keys.Clear();
        player.UserState = 1;
        player.UserState = 1;
        Assert.Equal(["seat0:ChangedUserState", "seat0:ChangedUserState"], Keys);
    }

    /// <summary>
    /// Records its calls in order; the bus finds A and B by their names.
    /// </summary>
    public sealed class Receiver : Behavior
    {
        public List<string> Calls { get; } = new();

        public void A() => Calls.Add("A");

        public void B() => Calls.Add("B");
    }

    /// <summary>
    /// Sits on the same object as Receiver with a method of the same name, to show that one entry
    /// reaches both components.
    /// </summary>
    public sealed class OtherReceiver : Behavior
    {
        public int Calls;

        public void A() => Calls++;
    }

    [Fact]
    public void Bus_rules_once_per_object_and_method_both_methods_in_order_every_component_and_destroyed_skipped()
    {
        var subject = new EngineObject("Subject").AddComponent<GLKSubject>();
        var obj = new EngineObject("R");
        var r = obj.AddComponent<Receiver>();
        var other = obj.AddComponent<OtherReceiver>();
        subject.AddObserver("k", obj, "A");
        // The second entry for the same key, object and method is ignored, so A is called once
        // below.
        subject.AddObserver("k", obj, "A");
        subject.AddObserver("k", obj, "B");
        subject.Notify("k");
        Assert.Equal(["A", "B"], r.Calls);
        Assert.Equal(1, other.Calls);

        // Nobody listens yet, so this does nothing; afterwards an entry under the string "None" is
        // reached through the enum value, as both forms name the same key.
        subject.Notify(InGameSceneSubject.NotifyMsg.None);
        subject.AddObserver("None", obj, "A");
        subject.Notify(InGameSceneSubject.NotifyMsg.None);
        Assert.Equal(["A", "B", "A"], r.Calls);

        // A method that no component has is accepted and calls nothing.
        subject.AddObserver("k", obj, "Missing");
        var gone = new EngineObject("Gone");
        gone.AddComponent<Receiver>();
        subject.AddObserver("k", gone, "A");
        gone.DestroyNow();
        subject.Notify("k");
        Assert.Equal(["A", "B", "A", "A", "B"], r.Calls);
        // Entries that call nothing stay listed: A, B, Missing and the destroyed object's A make
        // four.
        Assert.Equal(4, subject.ReceiversOf("k").Count);
    }

    [Fact]
    public void A_typed_handler_is_called_in_turn_with_the_named_ones_once_and_only_while_its_component_lives()
    {
        var subject = new EngineObject("Subject").AddComponent<GLKSubject>();
        var obj = new EngineObject("R");
        var r = obj.AddComponent<Receiver>();
        var typed = obj.AddComponent<OtherReceiver>();
        void Heard() => r.Calls.Add("typed");
        subject.AddObserver("RecvNtfResult", obj, "A");
        // Typed handlers are tied to a component and take their place in the same order as named
        // ones. Adding Heard twice counts once, because delegates with the same target and method
        // are equal.
        subject.AddObserver(InGameSceneSubject.NotifyMsg.RecvNtfResult, typed, Heard);
        subject.AddObserver(InGameSceneSubject.NotifyMsg.RecvNtfResult, typed, Heard);
        subject.AddObserver("RecvNtfResult", obj, "B");
        subject.Notify(InGameSceneSubject.NotifyMsg.RecvNtfResult);
        Assert.Equal(["A", "typed", "B"], r.Calls);

        // A removal by a method's name leaves a typed handler of that name; the object's removal takes it.
        subject.RemoveObserver("RecvNtfResult", obj, nameof(Heard));
        subject.Notify("RecvNtfResult");
        Assert.Equal(["A", "typed", "B", "A", "typed", "B"], r.Calls);
        // Destroying the component silences its typed handler, while A and B on the same object go
        // on.
        Component.Destroy(typed);
        subject.Notify("RecvNtfResult");
        Assert.Equal(["A", "typed", "B", "A", "typed", "B", "A", "B"], r.Calls);
        subject.AddObserver(InGameSceneSubject.NotifyMsg.RecvNtfResult, r, () => throw new InvalidOperationException("handler"));
        // The bus does not swallow a handler's exception; it reaches the caller of Notify
        // unchanged.
        Assert.Equal("handler", Assert.Throws<InvalidOperationException>(() => subject.Notify("RecvNtfResult")).Message);
        // Removal by object takes named and typed entries alike, including the throwing handler
        // tied to r.
        subject.RemoveObserver(obj);
        Assert.Empty(subject.ReceiversOf("RecvNtfResult"));
    }

    [Fact]
    public void Removing_one_entry_or_every_entry_of_an_object()
    {
        var subject = new EngineObject("Subject").AddComponent<GLKSubject>();
        var obj = new EngineObject("R");
        var r = obj.AddComponent<Receiver>();
        subject.AddObserver("k", obj, "A");
        subject.AddObserver("k", obj, "B");
        subject.AddObserver("j", obj, "A");
        // Takes out one method under one key; B under the same key is still called.
        subject.RemoveObserver("k", obj, "A");
        subject.Notify("k");
        Assert.Equal(["B"], r.Calls);
        subject.RemoveObserver(obj);
        subject.Notify("k");
        subject.Notify("j");
        Assert.Equal(["B"], r.Calls);
        // Removing from a key without entries must pass quietly.
        subject.RemoveObserver("none", obj, "A");
    }

    [Fact]
    public void An_observer_subscribes_its_list_when_it_wakes_and_unregisters_one_entry()
    {
        var subject = new EngineObject("Subject").AddComponent<GLKSubject>();
        var obj = new EngineObject("R");
        // Kept inactive while the list is filled, because the observer subscribes its list when it
        // wakes; on an active object that would happen before the entries exist.
        obj.SetActive(false);
        var r = obj.AddComponent<Receiver>();
        var observer = obj.AddComponent<GLKObserver>();
        observer.SubjectInfoList.Add(new NotifySubjectInfo(subject, "k", "A"));
        // Entries without a subject or with an empty method name are skipped on waking, so just
        // the first of the three takes effect.
        observer.SubjectInfoList.Add(new NotifySubjectInfo(null, "k", "B"));
        observer.SubjectInfoList.Add(new NotifySubjectInfo(subject, "k", ""));
        subject.Notify("k");
        Assert.Empty(r.Calls);
        obj.SetActive(true);
        observer.Regist(subject, "k", "B");
        observer.Regist(subject, "k", "B");
        subject.Notify("k");
        Assert.Equal(["A", "B"], r.Calls);
        observer.Unregist(subject, "k", "A");
        subject.Notify("k");
        Assert.Equal(["A", "B", "B"], r.Calls);
        // An inactive receiver still hears its keys.
        obj.SetActive(false);
        subject.Notify("k");
        Assert.Equal(["A", "B", "B", "B"], r.Calls);
    }

    /// <summary>
    /// Stands for a handler that fails in the middle of a message.
    /// </summary>
    public sealed class Thrower : Behavior
    {
        public void A() => throw new InvalidOperationException("handler");
    }

    [Fact]
    public void A_failing_handler_ends_the_message_and_the_next_one_is_handled()
    {
        SeatThree();
        var obj = new EngineObject("Thrower");
        obj.AddComponent<Thrower>();
        Shared.roomSubject!.AddObserver("RecvNtfRoomState", obj, "A");
        // The exception passes from the bus through the intake to whoever delivered the message.
        Assert.Throws<InvalidOperationException>(() =>
            Deliver(SC_MsgType.kNtfRoomState, m => m.NtfRoomState = new NtfRoomState { State = eSD_GAMESTATE.SD_GAMESTATE_START }));
        Deliver(SC_MsgType.kNtfSetBoss, m => m.NtfSetBoss = new NtfSetBoss { Usn = Bot2 });
        // SeatThree made Bot1 the boss, so Bot2 here proves that the intake still handles messages
        // after the failure.
        Assert.Equal(Bot2, Shared.bossGSN);
    }
}
