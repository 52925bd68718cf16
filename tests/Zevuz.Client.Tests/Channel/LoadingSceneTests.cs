/*
 * Follows a player through the loading scene to a simulated room server. The constructor fills the
 * static user, category and money data from which LoadingScene builds its texts; a test then
 * requests a scene and pumps the host until the server has recorded a join or a route has been
 * requested. Join serves the cases where a join is sent, while the others change the scene
 * themselves and wait for a notice or a route. Outcomes are read from the server's join list, the
 * requested scene changes and the popup texts.
 */
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Client.Game.OutGame.Loading;
using Zevuz.Client.Game.Session;
using Zevuz.Client.Tests.Session;
using Zevuz.Protocol;
using Zevuz.Sim.Room;
using Err = hlm.rvt.protocol.error.ErrorCode;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The loading scene's join: the texts it sends, the answers it gets, and the routes that lead through it.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LoadingSceneTests : SimSessionTest
{
    /// <summary>
    /// These values come back in the expected texts, so changing one here means changing the
    /// strings below. Money on hand and in the safe differ on purpose: the search carries 30000000,
    /// so the safe's 5000000 is not added.
    /// </summary>
    public LoadingSceneTests()
    {
        DefaultEdition();
        RVTConnect.slot = 3;
        var user = GameData_0.userInfo;
        user.nickNameFull = "루모라1";
        user.eMail = "player@example.test";
        user.hci = "HCI-1";
        user.countryCode = "KR";
        var category = GameData_0.categoryInfo;
        category.gameType = 1;
        category.channelID = 1104;
        category.gameRule = 1;
        category.bettingRule = 2;
        category.categoryName = "초보 채널";
        GameData_0.assetInfo.currMoney = 30_000_000;
        GameData_0.assetInfo.safeBoxMoney = 5_000_000;
        GameData_0.assetInfo.curChipMarble = 120;
    }

    /// <summary>
    /// Read from the gateway at each use, so it follows the gateway the base class has running.
    /// </summary>
    private RoomJoinServer Rooms => Gateway.RoomJoin!;

    // The edition tests change the build's settings; every test starts from the defaults.
    private static void DefaultEdition()
    {
        // The asset is cleared before the instance is reset, so that the next instance is built
        // without it; the tests that set an edition keep the same order.
        GLK_Environment_0.Asset = null;
        GLK_Environment_0.ResetInstance();
        BuildEnv.Reset();
    }

    /// <summary>
    /// Returns the first join the server recorded, so it suits one entry per test. Where no join is
    /// sent, the wait would not be met, and such tests change the scene themselves.
    /// </summary>
    private RoomJoinRequest Join(pConst.Move route = pConst.Move.Loading_InGame)
    {
        RVTHandle.ChangeScene(route, false, []);
        PumpUntil(() => Rooms.Joins.Count > 0);
        return Rooms.Joins[0];
    }

    /// <summary>
    /// Looks through the whole history, so a route requested earlier in the same test counts too.
    /// </summary>
    private bool Routed(pConst.Move route) => RVTHandle.RequestedSceneChanges.Any(c => c.sceneType == route);

    [Fact]
    public void A_normal_join_sends_the_user_information_the_room_option_and_the_search_text_exactly()
    {
        var join = Join();

        Assert.Equal(("random", 1104), (join.Kind, join.CategoryId));
        Assert.Equal(
            "{\"platform\":" + LoadingScene.PlatformNumber() + ",\"nickname\":\"\\ub8e8\\ubaa8\\ub77c1\",\"id\":\"player@example.test\",\"profileurl\":\"zevov-profile:none\",\"ccode\":\"KR\",\"storetype\":\"G\",\"version\":\"84|0|8400|\",\"slot\":3,\"hci\":\"HCI-1\",\"room_type\":0,\"room_number\":0}",
            join.UserInfo);
        Assert.Equal("zevov_03{\"game\":1,\"channel\":1104,\"game_rule\":1,\"betting_rule\":2,\"room_type\":0,\"money_type\":0,\"room_maxplayer\":5}", join.RoomOption);
        Assert.Equal("ver2|type=default|user_cnt=5|money=30000000|category_id=1104|slot=3", join.SearchCondition);
    }

    [Fact]
    public void A_chip_marble_room_searches_with_the_marble_count_and_a_new_friend_room_joins_at_random()
    {
        // With money type 1 the amount comes from the chip marbles, 120, and no longer from the
        // money on hand.
        ChannelShared.Instance.moneyType = (eSD_MONEY_TYPE)1;
        Assert.Contains("|money=120|", LoadingScene.BuildNormalSearch(3), StringComparison.Ordinal);

        // A friends room without a number has nothing to look up, so it is joined as a random one,
        // with room_number=0 and the friends type in the search text.
        ChannelShared.Instance.roomType = eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS;
        ChannelShared.Instance.moneyType = eSD_MONEY_TYPE.SD_MONEY_TYPE_GOLD;
        var join = Join();
        Assert.Equal("random", join.Kind);
        Assert.Equal("ver2|type=friends|slot=3|room_number=0", join.SearchCondition);
    }

    [Theory]
    [InlineData(3, "    _03")]
    [InlineData(12, "    _12")]
    public void The_room_option_names_the_game_only_for_zevov(int slot, string head)
    {
        // Game type 1 writes the name and type 0 writes five blanks in its place, the same width,
        // so the slot starts at the same position: "_03" or "_12", always two digits.
        GameData_0.categoryInfo.gameType = 1;
        Assert.StartsWith("zevov_" + slot.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + "{", LoadingScene.BuildRoomOption(slot), StringComparison.Ordinal);
        GameData_0.categoryInfo.gameType = 0;
        Assert.StartsWith(" " + head + "{", LoadingScene.BuildRoomOption(slot), StringComparison.Ordinal);
    }

    [Fact]
    public void A_friends_room_by_number_is_looked_up_and_joined_by_its_id_on_the_same_slot_only()
    {
        var lobby = (Zevuz.Sim.Gateway.Backends.LobbyBackendStub)Gateway.Lobby!;
        // The number a player types and the room's id are different things: 12345 leads to room
        // 9001. Its slot 3 equals the player's own, which the join requires.
        lobby.FriendRooms.Add(12345, roomId: 9001, categoryId: 1102, gameRule: 0, slot: 3);
        ChannelShared.Instance.roomType = eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS;
        ChannelShared.Instance.friendFightRoomNumber = 12345;
        var found = false;
        // The search has to be answered before the scene changes, because the loading scene joins
        // the room that the search found.
        RVTHandle.ReqSearchRoom(12345, () => found = true);
        PumpUntil(() => found);

        var join = Join();

        // A join by id needs no search condition, so that text is empty.
        Assert.Equal(("join", 9001L, ""), (join.Kind, join.RoomId, join.SearchCondition));
    }

    [Fact]
    public void A_friends_room_on_another_slot_sends_no_join()
    {
        // The search result is filled in by hand: one room was found, but on slot 4 while the
        // player is on slot 3.
        GameData_0.gameInfoFromInGame.roomInfoCount = 1;
        GameData_0.gameInfoFromInGame.slot = 4;
        ChannelShared.Instance.roomType = eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS;
        ChannelShared.Instance.friendFightRoomNumber = 12345;

        RVTHandle.ChangeScene(pConst.Move.Loading_InGame, false, []);
        PumpUntil(() => LoadingScene.Instance != null);
        // A join that does not come cannot be waited for, so half a second is given in which a
        // wrong one would show up.
        Host.Step(0.5);

        Assert.Empty(Rooms.Joins);
        // The notice may be shown as a popup or only logged, so both places are searched.
        Assert.Contains(Host.Log.Recent.Select(e => e.Message).Concat(Texts()), t => t.Contains("버전이 일치하지 않아", StringComparison.Ordinal));
    }

    // The texts of the popups shown or kept as not shown.
    private static IEnumerable<string> Texts() =>
        GlobalPopup_0.PendingPopups.Select(p => p.parameter)
            .Concat(Zevuz.Engine.Objects.EngineObject.FindAllOfType<Zevuz.Engine.UI.TextLabel>().Select(l => l.Text));

    [Fact]
    public void Without_a_game_server_slot_the_player_goes_back_to_log_in_again()
    {
        // Slot 0 stands for no game server being known, which stops the entry before a join is
        // sent.
        RVTConnect.slot = 0;

        RVTHandle.ChangeScene(pConst.Move.Loading_InGame, false, []);
        PumpUntil(() => Texts().Any(t => t.Contains("게임 서버 정보 갱신이 필요합니다.", StringComparison.Ordinal)));

        Assert.Empty(Rooms.Joins);
    }

    [Fact]
    public void A_successful_join_holds_the_pump_stores_the_kind_reports_the_entry_and_goes_to_the_table()
    {
        // The join is answered with success by default. By the time the table scene is requested,
        // the event pump must already be held, the game kind 1 from the category stored, and the
        // entry reported.
        Join();
        PumpUntil(() => Routed(pConst.Move.Zevov));

        Assert.True(RVTManager.otherEventPumpLock);
        Assert.Equal(1, UserDefault.GetInt(UserDefault.eKEY_INT.SELECTED_GAME));
        Assert.Contains(AppTrackingSDKManager.Instance.SentEvents, e => e.name == eAPP_TRACKING_EVENT_NAME.ROOM_ENTER);
    }

    /// <summary>
    /// The second number matters only with kRejectByContents, where it picks the notice; an
    /// unlisted one such as 99 falls back to the general text. kNotExist shares its notice with
    /// reason 8.
    /// </summary>
    [Theory]
    [InlineData(Err.kRejectByContents, 5, "빈자리가 없어 게임방 입장에 실패하였습니다.")]
    [InlineData(Err.kRejectByContents, 8, "게임방이 존재하지 않습니다.")]
    [InlineData(Err.kRejectByContents, 12, "최소 입장머니가 부족하여 입장할 수 없습니다.")]
    [InlineData(Err.kRejectByContents, 13, "최대 입장머니를 초과하여 입장할 수 없습니다.")]
    [InlineData(Err.kRejectByContents, 16, "근접 IP 제한으로 방에 입장 할 수 없습니다.")]
    [InlineData(Err.kRejectByContents, 99, "게임방 입장을 실패하였습니다. 채널로 이동합니다.")]
    [InlineData(Err.kNotExist, 0, "게임방이 존재하지 않습니다.")]
    [InlineData(Err.kInternal, 0, "게임방 입장을 실패하였습니다. 채널로 이동합니다.")]
    public void Each_refusal_shows_its_notice_and_leads_back_to_the_lobby(Err result, int contents, string notice)
    {
        // The refusal is set up before the join, since the server answers as soon as the request
        // arrives.
        Rooms.Refuse(result, contents);

        Join();
        // The notice is awaited first and the lobby route second, which is the order the player
        // sees.
        PumpUntil(() => Texts().Any(t => t == notice));
        PumpUntil(() => Routed(pConst.Move.Channel));

        Assert.False(Routed(pConst.Move.Zevov));
    }

    [Fact]
    public void A_player_who_left_a_table_to_move_rooms_is_told_so()
    {
        // With this flag set, a general refusal gets the text about moving rooms instead. Success
        // yields null, so no notice is shown for it even while the flag is up.
        Game.InGame.Zevov.InGameShared.Instance.moveRoomExit = true;
        Assert.Equal("게임방 이동 조건에 맞지 않아 채널로 이동합니다.", LoadingScene.JoinRefusalText(RVT.ErrorCode.Internal, 0));
        Assert.Null(LoadingScene.JoinRefusalText(RVT.ErrorCode.Success, 0));
    }

    [Fact]
    public void A_slow_join_answer_still_leads_to_the_table_and_a_dropped_one_never_does()
    {
        Rooms.AnswerDelay = TimeSpan.FromMilliseconds(300);
        Join();
        PumpUntil(() => Routed(pConst.Move.Zevov));

        // Back to the lobby and through its loading, so that the second entry starts from a
        // finished scene.
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        FinishLoads();
        // The first entry has already requested the table, so only requests after this count may
        // be judged.
        var changes = RVTHandle.RequestedSceneChanges.Count;
        Rooms.DropNextJoin = true;
        RVTHandle.ChangeScene(pConst.Move.Loading_InGame, false, []);
        // The server still records a join that it leaves unanswered, so two joins show that the
        // request went out and only the answer is missing.
        PumpUntil(() => Rooms.Joins.Count == 2);
        Host.Step(0.5);

        Assert.DoesNotContain(RVTHandle.RequestedSceneChanges.Skip(changes), c => c.sceneType == pConst.Move.Zevov);
    }

    [Fact]
    public void A_player_still_seated_goes_straight_back_to_the_table()
    {
        // The direct route is for a player who still has a seat: the table follows without a join.
        RVTHandle.ChangeScene(pConst.Move.Loading_InGameDirect, false, []);
        PumpUntil(() => Routed(pConst.Move.Zevov));

        Assert.Empty(Rooms.Joins);
    }

    [Fact]
    public void The_messenger_edition_never_shows_the_first_tip_and_the_back_key_is_ignored()
    {
        // The edition has to be in place before the loading scene is opened, since the scene picks
        // its tips by store type.
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.GOOGLE_SORIMO };
        GLK_Environment_0.ResetInstance();
        RVTHandle.ChangeScene(pConst.Move.Loading_InGameDirect, false, []);
        PumpUntil(() => LoadingScene.Instance != null);
        var loading = LoadingScene.Instance!;
        var label = loading.label_tip!;

        // A single call could miss the barred tip by chance, so 200 are made and checked.
        for (var i = 0; i < 200; i++)
        {
            loading.setGameTip(label);
            Assert.NotEqual(LoadingScene.Tips[0], label.Text);
        }
        loading.OnClickBackKey();
        Assert.False(Routed(pConst.Move.Channel));
        DefaultEdition();
    }
    [Fact]
    public void An_invitation_to_this_player_looks_the_room_up_and_joins_it_by_number()
    {
        // The invitation counts only if its target equals this player's number, here 555 on both
        // sides.
        GameData_0.userInfo.gsn = 555;
        var lobby = (Zevuz.Sim.Gateway.Backends.LobbyBackendStub)Gateway.Lobby!;
        lobby.FriendRooms.Add(24680, roomId: 9002, categoryId: 1102, gameRule: 0, slot: 3);
        // A marker value: if the code were overwritten or cleared, the check at the end would show
        // it.
        GameData_0.categoryInfo.channelCode = "BEFORE";
        var invite = Game.OutGame.Friend.RVTUserContentsManager.Instance.currentInviter;
        (invite.sender, invite.targetGSN, invite.roomID, invite.gameType, invite.minMoney, invite.maxMoney) = (777, 555, 24680, 0, 1_000, 9_000);

        var join = Join(pConst.Move.Loading_InGameInvite);

        // The invitation's roomID 24680 is used as a room number for the search, which finds the
        // room with id 9002; the join carries that id.
        Assert.Equal(("join", 9002L), (join.Kind, join.RoomId));
        // The invitation is used up by the entry, so it cannot lead into the same room again
        // later.
        Assert.True(invite.IsEmpty());
        Assert.Equal(eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS, ChannelShared.Instance.roomType);
        // No friend channel is known: the channel code stays as it was.
        Assert.Equal(("BEFORE", 1_000L, 9_000L, 2), (GameData_0.categoryInfo.channelCode, GameData_0.categoryInfo.joinMinMoney,
            GameData_0.categoryInfo.joinMaxMoney, GameData_0.categoryInfo.channelType));
    }

    [Fact]
    public void An_invitation_for_another_member_fails_back_to_the_lobby()
    {
        // The target 556 is not this player's 555, so the entry ends with the general refusal and
        // no join.
        GameData_0.userInfo.gsn = 555;
        var invite = Game.OutGame.Friend.RVTUserContentsManager.Instance.currentInviter;
        (invite.sender, invite.targetGSN) = (777, 556);

        RVTHandle.ChangeScene(pConst.Move.Loading_InGameInvite, false, []);
        PumpUntil(() => Texts().Any(t => t == "게임방 입장을 실패하였습니다. 채널로 이동합니다."));

        // A failed invitation is emptied as well and does not linger until the next entry.
        Assert.True(invite.IsEmpty());
        Assert.Empty(Rooms.Joins);
    }
    [Fact]
    public void The_pc_portal_edition_adds_the_launchers_addresses_last()
    {
        // BuildUserInfo reads the platform and the store type, so both are set and the text is
        // built directly, without a scene.
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.LUMORA_STORE };
        GLK_Environment_0.ResetInstance();
        var args = GameData_0.argsInfo;
        (args.MAC1ForPC, args.MAC2ForPC, args.IPaddrForPC) = ("AA-01", "BB-02", "10.0.0.7");
        // The settings are static and outlive the test, so they are put back even when a check
        // fails.
        try
        {
            var info = LoadingScene.BuildUserInfo(3);

            Assert.StartsWith("{\"platform\":3,", info, StringComparison.Ordinal);
            // Checking the end of the text fixes the position too: the three launcher fields
            // follow room_number, the last field of the normal text.
            Assert.EndsWith(",\"room_number\":0,\"mac1\":\"AA-01\",\"mac2\":\"BB-02\",\"ipaddr\":\"10.0.0.7\"}", info, StringComparison.Ordinal);
        }
        finally
        {
            DefaultEdition();
        }
    }
}
