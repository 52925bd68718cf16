/*
 * Feeds entry, exit, resync, boss and owner-purge messages to the table and checks the seat
 * records, the shared room state and the notifications they leave behind. A test seats three
 * players with SeatThree, hands a message to Deliver, then reads Shared, Player and GameData_0 for
 * the state and Keys for the notifications in the order they were recorded. Keys is empty once
 * seating is done, so an exact list holds what the later messages raised. A seat number in a key
 * is a display seat, with the own player at 0.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Core;

/// <summary>
/// The tests write static state such as GameData_0 and ChannelShared.Instance; xUnit does not run
/// classes of one collection in parallel, so they cannot overlap with the others in it.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class RosterProcessorTests : TableSceneTest
{
    [Fact]
    public void The_entry_answer_and_notices_seat_the_players_by_display_seat()
    {
        SeatThree();
        Assert.Equal(2, Shared.mySeat);
        Assert.Equal(MyGsn, Shared.GetPlayerBySeat(0)!.GetGSN());
        Assert.Equal(Bot1, Shared.GetPlayerBySeat(3)!.GetGSN());
        Assert.Equal(Bot2, Shared.GetPlayerBySeat(1)!.GetGSN());
        Assert.Equal(100_000, Player(MyGsn).TotalMoney);
        Assert.Equal((Bot1, Bot1, Bot1), (Shared.bossGSN, Shared.cardDealStartGSN, Shared.OwnerGSN));
    }

    [Fact]
    public void An_exit_answer_for_another_player_changes_nothing_and_raises_nothing()
    {
        SeatThree();
        // Allin and Level are set so that copying them before checking Usn would show up in
        // isAllIn.
        Deliver(SC_MsgType.kAnsUserExit, m => m.AnsUserExit = new AnsUserExit { Usn = Bot1, Type = 0, Allin = true, Level = true });
        Assert.Empty(Keys);
        Assert.False(Shared.leaveRoomReserved);
        Assert.False(GameData_0.gameInfoFromInGame.isAllIn);
    }

    /// <summary>
    /// Types 0 and 3 reserve leaving and raise no seat key, 1 and 2 raise UserExit without
    /// reserving, and 7 does neither. The stored exit type, the level and money hand-over and the
    /// room key are expected in all five rows.
    /// </summary>
    [Theory]
    [InlineData(0, true, null)]
    [InlineData(3, true, null)]
    [InlineData(1, false, "seat0:UserExit")]
    [InlineData(2, false, "seat0:UserExit")]
    [InlineData(7, false, null)]
    public void The_own_exit_answer_by_exit_type(short type, bool leaves, string? seatKey)
    {
        SeatThree();
        ChannelShared.Instance.moneyType = eSD_MONEY_TYPE.SD_MONEY_TYPE_GOLD;
        Deliver(SC_MsgType.kAnsUserExit, m => m.AnsUserExit = new AnsUserExit { Usn = MyGsn, Type = type, Level = true, GameTakeMoney = 300 });
        Assert.Equal(leaves, Shared.leaveRoomReserved);
        Assert.Equal(type, Player(MyGsn).exitType);
        Assert.Equal(seatKey == null ? ["room:RecvAnsUserExit"] : [seatKey, "room:RecvAnsUserExit"], Keys);
        var fromInGame = GameData_0.gameInfoFromInGame;
        Assert.Equal((true, 300L), (fromInGame.isLevelUp, fromInGame.lastGameGetMoney));
        Assert.False(ChannelShared.Instance.showLevelupPopup);
        Assert.Equal((int)eSD_MONEY_TYPE.SD_MONEY_TYPE_GOLD, GameData_0.categoryInfo.moneyType);
    }

    /// <summary>
    /// Types 0 and 3 vacate the seat through StandUp, 1 and 2 raise UserExit and leave the record
    /// in place, and 4 raises no seat key although its exitType is still stored.
    /// </summary>
    [Theory]
    [InlineData(0, "seat1:StandUp")]
    [InlineData(3, "seat1:StandUp")]
    [InlineData(1, "seat1:UserExit")]
    [InlineData(2, "seat1:UserExit")]
    [InlineData(4, null)]
    public void Another_players_exit_notice_by_exit_type(short type, string? seatKey)
    {
        SeatThree();
        Deliver(SC_MsgType.kNtfUserExit, m => m.NtfUserExit = new NtfUserExit { Usn = Bot2, Type = type, BossUSN = Bot1, OwnerUSN = Bot1, RemainOwnerPurgeCnt = 2 });
        var expected = new List<string> { "room:RecvNtfSetBoss" };
        // The seat panel empties the record of a player who stood up, which announces the state change.
        var stoodUp = seatKey == "seat1:StandUp";
        // ChangedUserState is expected ahead of StandUp although StandUp causes it: the panel's
        // reaction is recorded before the key that set it off.
        if (stoodUp)
            expected.Add("seat1:ChangedUserState");
        if (seatKey != null)
            expected.Add(seatKey);
        expected.Add("room:RecvNtfUserExit");
        Assert.Equal(expected, Keys);
        // A vacated seat no longer carries Bot2's number, so the seat is checked there instead of
        // looking up the player's exitType.
        if (stoodUp)
            Assert.Equal(Definition.NULL_GSN, Shared.GetPlayerBySeat(1)!.GetGSN());
        else
            Assert.Equal(type, Player(Bot2).exitType);
    }

    [Fact]
    public void An_exit_notice_for_someone_not_seated_still_writes_boss_owner_and_purge_count()
    {
        SeatThree();
        // Usn 777 matches no seat, so neither a seat key nor RecvNtfUserExit follows, but boss,
        // owner and purge count do not depend on finding the player.
        Deliver(SC_MsgType.kNtfUserExit, m => m.NtfUserExit = new NtfUserExit { Usn = 777, Type = 0, BossUSN = Bot2, OwnerUSN = Bot2, RemainOwnerPurgeCnt = 4 });
        Assert.Equal(["room:RecvNtfSetBoss"], Keys);
        Assert.Equal((Bot2, Bot2, 4L), (Shared.bossGSN, Shared.OwnerGSN, Shared.RemainOwnerPurgeCnt));
    }

    [Fact]
    public void An_entry_notice_whose_seat_maps_to_nobody_still_writes_boss_and_owner_and_raises_its_key()
    {
        SeatThree();
        // Seat 9 lies outside the five seats, so user 3003 gets no record, yet both room keys are
        // still raised.
        Deliver(SC_MsgType.kNtfUserEntry, m => m.NtfUserEntry = new NtfUserEntry { Userdata = User(3003), Seat = 9, BossUSN = Bot2, OwnerUSN = Bot2 });
        Assert.Equal(["room:RecvNtfSetBoss", "room:RecvNtfUserEntry"], Keys);
        Assert.Null(Shared.GetPlayerByUSN(3003));
        Assert.Equal(Bot2, Shared.OwnerGSN);
    }

    [Fact]
    public void A_resync_with_no_players_clears_every_seat_and_keeps_the_own_seat_and_winners()
    {
        SeatThree();
        // Seeded because the message leaves Winner_usn unset, and the earlier list has to survive
        // that.
        Shared.resultInfo.winnerUSN = [Bot1];
        Deliver(SC_MsgType.kNtfUserDataListUpdate, m => m.NtfUserDataListUpdate = new NtfUserDataListUpdate { Players_data = [], OwnerUSN = Bot2, PotMoney = 500 });
        Assert.Equal(5, Keys.Count(k => k.EndsWith(":CleanUp", StringComparison.Ordinal)));
        Assert.All(Enumerable.Range(0, 5), s => Assert.Equal(-1, Shared.GetPlayerBySeat(s)!.GetGSN()));
        Assert.Equal(2, Shared.mySeat);
        Assert.Equal([Bot1], Shared.resultInfo.winnerUSN);
        Assert.Equal((Bot2, 500L), (Shared.OwnerGSN, Shared.PotMoney));
        Assert.Equal("room:RecvNtfUserDataListUpdate", Keys[^1]);
    }

    [Fact]
    public void A_resync_that_moves_a_player_stands_up_the_old_seat_and_changes_the_new_one()
    {
        SeatThree();
        // The list is taken as the whole seating. Bot2 now has server seat 4, which seen from own
        // seat 2 is display seat 2, so its old display seat 1 stands up; Bot1 is absent, so
        // display seat 3 is cleaned up.
        Deliver(SC_MsgType.kNtfUserDataListUpdate, m => m.NtfUserDataListUpdate = new NtfUserDataListUpdate
        {
            Players_data =
            [
                new PlayerData { Seat = 2, Userdata = User(MyGsn, "me"), Money = Money(90_000), UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT },
                new PlayerData { Seat = 4, Userdata = User(Bot2, "moved"), Money = Money(40_000), UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT },
            ],
            Winner_usn = [MyGsn],
        });
        Assert.Contains("seat1:StandUp", Keys);
        Assert.Contains("seat2:Changed", Keys);
        Assert.Contains("seat3:CleanUp", Keys);
        Assert.Equal(Bot2, Shared.GetPlayerBySeat(2)!.GetGSN());
        // the seat panel emptied the seat the player left
        Assert.Equal(Definition.NULL_GSN, Shared.GetPlayerBySeat(1)!.GetGSN());
        Assert.Equal(90_000, Player(MyGsn).TotalMoney);
        Assert.Equal([MyGsn], Shared.resultInfo.winnerUSN);
    }

    [Fact]
    public void A_resumed_resync_takes_the_hci_and_clears_the_attach_mark_and_a_plain_one_keeps_them()
    {
        SeatThree();
        GameData_0.userInfo.hci = "old";
        GameData_0.userInfo.isAttached = true;
        PlayerData Mine(bool resume) => new() { Seat = 2, Userdata = User(MyGsn), Resume = resume, Money = Money(1) };
        // Resume is false here, so H1 is ignored and the old hci stays, while isAttached is false
        // once this resync has been delivered.
        Deliver(SC_MsgType.kNtfUserDataListUpdate, m => m.NtfUserDataListUpdate = new NtfUserDataListUpdate { Players_data = [Mine(false)], Hci = "H1" });
        Assert.Equal("old", GameData_0.userInfo.hci);
        Assert.False(GameData_0.userInfo.isAttached);
        // The layer's own choice at its wake, the attach mark's redraw, and the dealer's rebuild re-reading the settings.
        Assert.Equal(3, BackgroundLayer.Instance!.setBackgroundCount);
        Deliver(SC_MsgType.kNtfUserDataListUpdate, m => m.NtfUserDataListUpdate = new NtfUserDataListUpdate { Players_data = [Mine(true)], Hci = "" });
        Assert.Equal("old", GameData_0.userInfo.hci);
        // The hci is replaced when Resume is set and the message carries H2; Resume in the resync
        // before this one did not change it.
        Deliver(SC_MsgType.kNtfUserDataListUpdate, m => m.NtfUserDataListUpdate = new NtfUserDataListUpdate { Players_data = [Mine(true)], Hci = "H2" });
        Assert.Equal("H2", GameData_0.userInfo.hci);
    }

    [Fact]
    public void A_resync_with_unset_lists_and_records_reads_them_as_empty()
    {
        SeatThree();
        // Money, cards, hands and the room's history are left out, and processing must still reach
        // its closing room key. Missing money reads as 0 and missing lists as empty ones, not
        // null.
        Deliver(SC_MsgType.kNtfUserDataListUpdate, m => m.NtfUserDataListUpdate = new NtfUserDataListUpdate
        {
            Players_data = [new PlayerData { Seat = 2, Userdata = User(MyGsn) }],
        });
        var own = Player(MyGsn);
        Assert.Empty(own.GetDeck());
        Assert.NotNull(own.rank.rankDeck);
        Assert.Equal(0, own.TotalMoney);
        Assert.Empty(Shared.roomOption.gameResultHistory);
        Assert.Equal("room:RecvNtfUserDataListUpdate", Keys[^1]);
    }

    [Fact]
    public void The_boss_notice_raises_its_key_once()
    {
        SeatThree();
        // Setting the boss also moves cardDealStartGSN, here from Bot1 to Bot2.
        Deliver(SC_MsgType.kNtfSetBoss, m => m.NtfSetBoss = new NtfSetBoss { Usn = Bot2 });
        Assert.Equal(["room:RecvNtfSetBoss"], Keys);
        Assert.Equal((Bot2, Bot2), (Shared.bossGSN, Shared.cardDealStartGSN));
    }

    [Fact]
    public void The_owner_purge_answer_marks_the_player_and_updates_the_counts()
    {
        SeatThree();
        var owners = 0;
        // Added after seating, so the count of 1 comes from the purge answer and not from the
        // owner being set while the players sat down.
        Shared.AddOwnerHandler(() => owners++);
        Deliver(SC_MsgType.kAnsOwnerPurge, m => m.AnsOwnerPurge = new AnsOwnerPurge { OwnerUSN = MyGsn, PurgeUSN = Bot2, CmdType = 0, UsedOwnerPurgeCnt = 1, RemainOwnerPurgeCnt = 2 });
        Assert.Equal(["seat1:OwnerPurgeState", "room:RecvAnsOwnerPurge"], Keys);
        Assert.Equal((0, 1L, 2L, 1), (Player(Bot2).ownerPurgeState, Shared.usedOwnerPurgeCnt, Shared.RemainOwnerPurgeCnt, owners));
    }
}
