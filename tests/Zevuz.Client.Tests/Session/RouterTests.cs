/*
 * Exercises the scene router: which scene a route loads, what the end-scene stack records, and
 * which requests are turned away. The constructor connects a fake platform client and puts the
 * player in an empty lobby, so a test starts from Move.Channel. Go and Back issue a change and
 * wait for its loads to finish, State reads the router's static position, and _loads counts
 * finished loads. The tests then compare these before and after a change, together with the popups
 * left pending. The router's state is static, so several tests clear the stack before building
 * their own.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Session;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;
using static GLK.pConst;

namespace Zevuz.Client.Tests.Session;

[Collection(StaticStateCollection.Name)]
public sealed class RouterTests : SessionTest
{
    private int _loads;

    public RouterTests()
    {
        ConnectFake();
        // The router over empty screens: the real lobby would ask for its data and open its popups.
        Host.Scenes.Register("Channel", _ => { });
        // The counter is hooked up before the first Go, so it already includes the lobby's load;
        // tests therefore compare against a value they read themselves.
        Host.Scenes.SceneLoaded += (_, _) => _loads++;
        Go(Move.Channel);
    }

    private void Go(Move route, bool forced = false, params string[] param)
    {
        RVTHandle.ChangeScene(route, forced, param);
        FinishLoads();
    }

    private void Back(Move target = Move.None)
    {
        RVTHandle.ChangeBackScene(true, target);
        FinishLoads();
    }

    /// <summary>
    /// The stack is copied with ToArray, so a State taken before a change keeps its old content and
    /// can be compared with a later one.
    /// </summary>
    private static (Move current, string name, Move[] stack) State() =>
        (RVTHandle_0.GetCurrentSceneType(), RVTHandle_0.GetCurrentSceneName(), RVTHandle_0.EndSceneTypes.ToArray());

    [Fact]
    public void A_store_tab_from_the_lobby_pushes_the_lobby_and_comes_back_to_it()
    {
        Go(Move.StoreItem);
        Assert.Equal((Move.StoreItem, "Store"), (State().current, State().name));
        Assert.Equal(Move.Channel, RVTHandle_0.EndSceneTypes[^1]);

        Back();

        Assert.Equal((Move.Channel, "Channel"), (State().current, State().name));
        Assert.Equal("Channel", Host.Scenes.Active.Name);
    }

    [Fact]
    public void An_ending_route_Store_is_recorded_as_StoreMain_and_each_back_move_unwinds_one()
    {
        // The first parameter names the route to come back to. Leaving the lobby for Setting with
        // "Store" pushes two entries, Channel and then StoreMain, so the first back move lands in
        // the store and the second in the lobby.
        Go(Move.Setting, false, "Store");
        Assert.Equal(Move.Setting, State().current);
        Assert.Equal([Move.Channel, Move.StoreMain], RVTHandle_0.EndSceneTypes.TakeLast(2));

        Back();
        Assert.Equal((Move.StoreMain, "Store"), (State().current, State().name));

        Back();
        Assert.Equal(Move.Channel, State().current);
    }

    [Fact]
    public void A_back_move_with_an_empty_stack_goes_to_the_lobby()
    {
        Go(Move.MyBag);
        // Clearing the stack leaves the back move without a recorded target, and the lobby is the
        // fallback.
        RVTHandle_0.ClearEndSceneType();

        Back();

        Assert.Equal(Move.Channel, State().current);
        Assert.Equal("Channel", Host.Scenes.Active.Name);
    }

    [Fact]
    public void UpdateEndSceneType_records_Store_as_StoreMain()
    {
        RVTHandle.UpdateEndSceneType(Move.Store, false);

        Assert.Equal((Move.StoreMain, "Store"), (State().current, State().name));
        Assert.Equal(Move.StoreMain, RVTHandle_0.EndSceneTypes[^1]);
    }

    [Fact]
    public void The_lobby_always_loads_again_other_scenes_only_when_forced()
    {
        var before = _loads;
        // The lobby reloads even though it is already the current scene: one load. Two plain moves
        // to MyInfo add one load, since the second finds its scene in place, and the forced move
        // adds the third.
        Go(Move.Channel);
        Assert.Equal(before + 1, _loads);

        Go(Move.MyInfo);
        Go(Move.MyInfo);
        Assert.Equal(before + 2, _loads);
        Go(Move.MyInfo, forced: true);
        Assert.Equal(before + 3, _loads);
    }

    [Fact]
    public void A_back_move_that_stops_early_leaves_later_back_moves_ignored_until_a_change_commits()
    {
        Go(Move.MyBagGift);
        // With the stack empty the back move aims at the lobby, and the lobby's entry in
        // checkMenuInfo marks it as under maintenance, so the move stops halfway with
        // IsChangeBackScene still true.
        GameData_0.gameInfo.checkMenuInfo = new JsonDictionary { ["Channel"] = "로비" };
        RVTHandle_0.ClearEndSceneType();

        Back();
        Assert.True(RVTHandle_0.IsChangeBackScene);
        Assert.Equal(Move.MyBagGift, State().current);

        // Lifting the maintenance is not enough, because the raised flag makes the router ignore
        // this back move too. The completed change to Setting lowers the flag and pushes
        // MyBagGift, which is why the last back move returns there.
        GameData_0.gameInfo.checkMenuInfo = null;
        Back();
        Assert.Equal(Move.MyBagGift, State().current);

        Go(Move.Setting);
        Assert.False(RVTHandle_0.IsChangeBackScene);
        Back();
        Assert.Equal(Move.MyBagGift, State().current);
    }

    [Fact]
    public void A_back_move_to_the_current_route_does_nothing_and_a_later_back_move_works()
    {
        Go(Move.MyBagGift);
        // Unlike the maintenance case, this early exit must leave the flag down; otherwise the
        // Back that follows would be ignored.
        RVTHandle.ChangeBackScene(false, Move.MyBagGift);
        FinishLoads();
        Assert.False(RVTHandle_0.IsChangeBackScene);

        Back();
        Assert.Equal(Move.Channel, State().current);
    }

    /// <summary>
    /// The name must match exactly: "store" fails on its case, and "16" must fail although
    /// Enum.TryParse accepts numeric text. The refusal comes before the stack, the previous route
    /// or the scene is touched, and it is logged with the offending text.
    /// </summary>
    [Theory]
    [InlineData("NoSuchRoute")]
    [InlineData("store")]
    [InlineData("16")]
    public void A_first_parameter_that_names_no_route_is_refused_before_any_step(string ending)
    {
        Go(Move.MyBag);
        var before = State();
        var prev = RVTHandle_0.GetPrevSceneType();
        var loads = _loads;

        Go(Move.Setting, false, ending);

        Assert.Equal(before.current, State().current);
        Assert.Equal(before.stack, State().stack);
        Assert.Equal(prev, RVTHandle_0.GetPrevSceneType());
        Assert.Equal(loads, _loads);
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Error && e.Message.Contains(ending, StringComparison.Ordinal));
    }

    [Fact]
    public void Routes_under_maintenance_show_the_menu_text_and_change_nothing()
    {
        // The key is the route's name and the value is the menu text that opens the popup's
        // sentence. NONE as the destination means that the player stays where they are.
        GameData_0.gameInfo.checkMenuInfo = new JsonDictionary { ["Store"] = "상점" };
        var before = State();

        Go(Move.Store);

        Assert.Equal((before.current, before.name), (State().current, State().name));
        Assert.Equal(before.stack, State().stack);
        var popup = Assert.Single(GlobalPopup_0.PendingPopups);
        Assert.Equal(("상점 서비스는 점검 중 입니다.\n잠시 후 이용해 주세요.", eGLK_POPUP_GOTO.NONE), (popup.parameter, popup.where));
    }

    [Fact]
    public void The_gateway_option_text_names_unsupported_and_hidden_routes()
    {
        var gateway = RVTHandle_0.sceneGateway;
        // Entries are split at "|" and then into route and message at the colon. The piece without
        // a colon is dropped, which leaves three. The hide marker is accepted in either case and
        // with blanks around it. Quiz counts as hidden too, though the text does not name it.
        gateway.RefreshByPatchOption("MarbleWorld:준비 중인 기능|FamilyGame: #HIDE |nocolon|Coupon:#hide");

        Go(Move.MarbleWorld);
        Assert.Equal(Move.Channel, State().current);
        Assert.Equal("준비 중인 기능", Assert.Single(GlobalPopup_0.PendingPopups).parameter);

        Assert.True(gateway.IsHiddenScene(Move.FamilyGame));
        Assert.True(gateway.IsHiddenScene(Move.Quiz));
        Assert.False(gateway.IsHiddenScene(Move.MarbleWorld));
        Assert.Equal(3, gateway.Entries!.Count);

        Go(Move.FamilyGame);
        Assert.Equal(SceneGateway.hideMessage, GlobalPopup_0.PendingPopups[^1].parameter);
        Assert.Equal(Move.Channel, State().current);

        // An empty option text clears the earlier entries and leaves an empty collection, not
        // null.
        gateway.RefreshByPatchOption("");
        Assert.Empty(gateway.Entries!);
    }

    [Fact]
    public void Duplicate_scene_names_are_removed_from_the_top_down()
    {
        RVTHandle_0.ClearEndSceneType();
        foreach (var route in new[] { Move.Channel, Move.Store, Move.Friend, Move.StoreItem })
            RVTHandle_0.AddEndSceneType(route);

        // Duplicates are judged by scene name, not by route. Store and StoreItem both belong to
        // the scene "Store", so both go, and Channel and Friend keep their order.
        RVTHandle_0.CheckDuplicateEndSceneType(Move.Store);

        Assert.Equal([Move.Channel, Move.Friend], RVTHandle_0.EndSceneTypes);
    }

    [Fact]
    public void A_pop_skips_exactly_the_next_push()
    {
        RVTHandle_0.ClearEndSceneType();
        RVTHandle_0.AddEndSceneType(Move.Channel);

        // The pop returns Channel and arms a one-time skip: the push of Store is swallowed, the
        // push of MyBag is kept. Code that pops without a push to follow will therefore lose the
        // next entry.
        Assert.Equal(Move.Channel, RVTHandle_0.RemoveEndSceneType());
        RVTHandle_0.AddEndSceneType(Move.Store);
        RVTHandle_0.AddEndSceneType(Move.MyBag);

        Assert.Equal([Move.MyBag], RVTHandle_0.EndSceneTypes);
    }

    [Fact]
    public void While_disconnected_only_the_intro_loads()
    {
        // After the disconnect a move to MyInfo leaves the lobby current, while the intro stays
        // reachable so that the player can connect again.
        RVTHandle_0.Disconnect();
        Go(Move.MyInfo);
        Assert.Equal(Move.Channel, State().current);

        Go(Move.Intro);
        Assert.Equal(("Intro", "Intro"), (State().name, Host.Scenes.Active.Name));
    }

    [Fact]
    public void Invalid_routes_send_the_player_back_to_the_intro()
    {
        Go(Move.RgGame);
        var popup = Assert.Single(GlobalPopup_0.PendingPopups);
        Assert.Equal(("잘못된 씬전환 요청:RgGame", eGLK_POPUP_GOTO.INTRO), (popup.parameter, popup.where));
    }

    [Fact]
    public void Every_route_scene_is_registered_and_the_route_enum_has_77_routes_and_None()
    {
        var values = Enum.GetValues<Move>();
        // Pins the numbers as well as the count, so a route inserted in the middle of the enum,
        // which would shift the ones after it, is caught.
        Assert.Equal(78, values.Length);
        Assert.Equal((33, 46, 47, 76, 77), ((int)Move.Intro, (int)Move.WebView, (int)Move.NewWebView, (int)Move.MyInfoThreeZevov, (int)Move.None));
        foreach (var name in RVTHandle.AllSceneNames())
            Assert.True(Host.Scenes.IsRegistered(name), name);
    }

    [Fact]
    public void A_failed_load_without_the_overlay_lets_the_pump_run_again()
    {
        // The scene name is not registered, so the load fails. The pump lock must still be
        // released, or waiting platform events would stay undelivered.
        RVTManager.ReplaceScene("NoSuchScene", true, false);
        Host.StepFrame();

        Assert.False(RVTManager.IsPumpLocked);
        Assert.False(Framework.Loading.Loading_0.IsLoading());
    }

    [Fact]
    public void The_typed_scene_instance_is_none_for_another_scene_class()
    {
        Host.Scenes.Register("TableTest", _ => new EngineObject("Table").AddComponent<TableScene>());
        RVTManager.ReplaceScene("TableTest", true, true);
        FinishLoads();

        Assert.NotNull(RVTScene<TableScene>.Instance);
        Assert.Null(RVTScene<LobbyScene>.Instance);
    }

    [Fact]
    public void A_scene_change_ends_a_purchase_pause_first()
    {
        // The purchase pause asks the platform client for 900 seconds of keep-alive. The scene
        // change has to resume the client exactly once and reset the pause type.
        Manager.Pause(eRVT_PAUSE_TYPE.ALIVE_PURCHASE);
        Assert.Equal([900.0], Fake.Pauses);

        Go(Move.MyBag);

        Assert.Equal((1, eRVT_PAUSE_TYPE.NONE), (Fake.Resumes, Manager.CurrentPauseType));
    }

    [Fact]
    public void With_the_555_notice_in_force_each_load_shows_it_again_unless_a_big_toast_is_up()
    {
        RVTManager.OnNoticeState555 = true;
        RVTManager.NoticeState555Text = "점검 안내";

        Go(Move.MyBag);
        Assert.Equal("점검 안내", ScreenPopups.BigToastText);

        // The toast has to be fully gone before the next load, or its old text would still be
        // there to read. The load of Loading_InGame then shows nothing, although the notice is
        // still in force.
        Framework.Loading.Loading_0.CloseBigToast();
        Host.RunUntil(() => !Framework.Loading.Loading_0.BigToastEnable, 5);
        Go(Move.Loading_InGame);
        Assert.Null(ScreenPopups.BigToastText);
    }
}

public sealed class TableScene : RVTScene<TableScene>
{
}

/// <summary>
/// Is not loaded by these tests; it gives the typed Instance lookup a second scene class to answer
/// null for.
/// </summary>
public sealed class LobbyScene : RVTScene<LobbyScene>
{
}
