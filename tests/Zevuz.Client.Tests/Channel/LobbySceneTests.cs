/*
 * Drives the channel lobby through a simulated web gateway and checks what ends up in the static
 * game data, the shared channel state and the scene's widgets. Most tests enter through
 * EnterLobby, which requests the scene and pumps until a new lobby has finished its popup chain;
 * Web.Script changes an answer before the step that asks for it, often with the "lobby" fixture
 * edited by LobbyWith. Tests with a broken or withheld answer call RVTHandle.ChangeScene
 * themselves, because the lobby does not become ready there. Game data is static, so a second
 * EnterLobby in one test starts from what the first one left.
 */
using System.Text.Json.Nodes;
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.Gateway.Backends;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The lobby scene against the simulator: its requests, the answer's checks, the user counts, the chain's end and the refill.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LobbySceneTests : SimSessionTest
{
    /// <summary>
    /// The instance from before the change is remembered, so on a second visit an old lobby that is
    /// still ready cannot end the wait.
    /// </summary>
    private ChannelScene EnterLobby(pConst.Move route = pConst.Move.Channel)
    {
        var before = ChannelScene.Instance;
        RVTHandle.ChangeScene(route, true, []);
        SettleUntil(() => ChannelScene.Instance is { } lobby && lobby != before && Ready(lobby));
        return ChannelScene.Instance!;
    }

    /// <summary>
    /// Both conditions are needed: the running flag alone would not tell a finished chain from one
    /// that has not begun, so the step must also have passed OnPopupStepEnd.
    /// </summary>
    private static bool Ready(ChannelScene lobby) =>
        !lobby.EnumeratorOnAutoChannelPopupIsRunning && (int)lobby.popupStep > (int)pConst.Channel.ePOPUP_STEP.OnPopupStepEnd;

    private WebCall[] CallsOf(string path) => Web.Calls.Where(c => c.Path == path).ToArray();

    /// <summary>
    /// Values must be JSON strings: GetValue&lt;string&gt; throws on a number, so this also pins
    /// down that the version and trigger id are sent as text.
    /// </summary>
    private static string Param(WebCall call, string key) => JsonNode.Parse(call.Parameters)![key]!.GetValue<string>();

    /// <summary>
    /// Parses the fixture anew on each call, so a change stays in this one answer. The delegate
    /// gets the inner "value" object, not the envelope around it.
    /// </summary>
    private string LobbyWith(Action<JsonObject> change)
    {
        var answer = JsonNode.Parse(Web.Fixture("lobby"))!.AsObject();
        change(answer["value"]!.AsObject());
        return answer.ToJsonString();
    }

    [Fact]
    public void The_lobby_asks_with_the_table_version_parses_counts_and_ends_its_chain_ready()
    {
        var lobby = EnterLobby();

        // With no table stored yet the version sent is 0. The answer then leaves version 3 behind,
        // which is what a second visit sends.
        Assert.Equal("0", Param(Assert.Single(CallsOf("lobby")), "chv"));
        Assert.Empty(CallsOf("channel/info"));
        Assert.Equal(3, GameData_0.gameInfo.categoryVer);
        var two = ChannelShared.GetChannelList(0)!;
        Assert.Equal(128, two.Single(c => c.channelSrl == 1104).userCount);
        // A channel the platform does not list keeps its count.
        Assert.Equal(0, two.Single(c => c.channelSrl == 1107).userCount);
        Assert.Equal("Lv.25", GameData_0.userInfo.strLevel);
        Assert.Equal(0, lobby.channelTab!.currentTab);
        Assert.Equal(two.Count, lobby.channelList!.Holders.Count());
        Assert.True(ChannelShared.Instance.isChanceFloatingClick);
        Assert.Contains(AppTrackingSDKManager.Instance.SentEvents, e => e.name == eAPP_TRACKING_EVENT_NAME.LOBBY_FB);
    }

    [Fact]
    public void A_second_visit_sends_the_stored_version_and_an_unchanged_version_keeps_table_and_counts()
    {
        EnterLobby();
        var counts = (LobbyBackendStub)Gateway.Lobby!;
        // Emptying the simulator's counts means the 128 found after the second visit can only be
        // the value kept from the first.
        counts.Categories.Clear();
        // The rename arrives under an unchanged version, so seeing the new name would mean the
        // table had been parsed again.
        Web.Script("lobby", new WebAnswer(LobbyWith(v => v["channel_info"]!["2CARD"]![0]!["name"] = "바뀐 이름")));

        EnterLobby(pConst.Move.Loading_Channel);

        Assert.Equal(["0", "3"], CallsOf("lobby").Select(c => Param(c, "chv")));
        var two = ChannelShared.GetChannelList(0)!;
        Assert.DoesNotContain(two, c => c.channelName == "바뀐 이름");
        Assert.Equal(128, two.Single(c => c.channelSrl == 1104).userCount);
    }

    [Fact]
    public void A_pending_offer_trigger_is_asked_for_once_and_its_answer_kept_unparsed()
    {
        // The call returns false here, before any lobby is entered, yet the trigger stays pending:
        // the next entry sends it as trigger_id 1.
        Assert.False(ChannelShared.Instance.setSpecialOfferTrigger(1));

        var lobby = EnterLobby();
        var offer = Assert.Single(CallsOf("channel/info"));
        Assert.Equal("1", Param(offer, "trigger_id"));
        // The chain's offer step shows the answer text whole and forgets it.
        var shown = lobby.channelPopup!.OpenedPopups.Single(p => p.name == "IsSpecialOffer");
        Assert.Contains("channel_offer_info", Assert.Single(shown.param), StringComparison.Ordinal);
        Assert.Empty(ChannelShared.Instance.specialOfferString);

        // The first visit used the trigger up, so this one adds no second call to channel/info.
        EnterLobby();
        Assert.Single(CallsOf("channel/info"));
    }

    [Fact]
    public void The_lobby_waits_for_both_answers()
    {
        ChannelShared.Instance.setSpecialOfferTrigger(1);
        // The offer request gets no answer while the lobby request is answered as usual. If the
        // lobby did not wait for both, the table version would move from 0 to 3 within the second
        // stepped below.
        Web.Script("channel/info", new WebAnswer(Fault: WebFault.NoAnswer));

        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        PumpUntil(() => CallsOf("lobby").Length == 1 && CallsOf("channel/info").Length == 1);
        Host.Step(1);
        PumpUntil(() => true);

        Assert.Equal(0, GameData_0.gameInfo.categoryVer);
    }

    [Theory]
    [InlineData("not json", "CS001")]
    [InlineData("user_info", "")]
    [InlineData("user_grade_info", "")]
    [InlineData("channel_info", "")]
    [InlineData("free_refill_info", "")]
    public void A_broken_answer_goes_back_to_the_intro_with_its_code(string broken, string code)
    {
        Web.Script("lobby", broken == "not json" ? new WebAnswer(Fault: WebFault.NotJson) : new WebAnswer(LobbyWith(v => v.Remove(broken))));

        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        // Waits for the log entry instead of the scene, since a lobby with a broken answer does
        // not reach the ready state.
        PumpUntil(() => Host.Log.Recent.Any(e => e.Message.StartsWith("AssertIntro", StringComparison.Ordinal)));

        var assert = Host.Log.Recent.First(e => e.Message.StartsWith("AssertIntro", StringComparison.Ordinal));
        // The space after the code matters: for an empty code the expected text ends in two
        // spaces, so an unexpected code fails the check.
        Assert.StartsWith("AssertIntro Code : " + code + " ", assert.Message, StringComparison.Ordinal);
        Assert.False(ChannelScene.Instance is { } lobby && Ready(lobby));
    }

    /// <summary>
    /// "9" and "store" are the near misses: enum parsing accepts a number, and a parse that ignores
    /// case accepts the lower-case name, so both would slip through a plain conversion.
    /// </summary>
    [Theory]
    [InlineData("Store", true)]
    [InlineData("9", false)]
    [InlineData("store", false)]
    public void Menu_names_of_the_answer_must_be_exact_route_names(string name, bool kept)
    {
        Web.Script("lobby", new WebAnswer(LobbyWith(v =>
        {
            v["check_menu"] = new JsonArray(new JsonObject { [name] = "점검" });
            // The tested name stands before a valid one. A walk that merely skipped bad names
            // would still keep "Setting" and give 1; the expected 0 shows that it stops there.
            v["inactive_menu"] = new JsonObject { ["0"] = name, ["1"] = "Setting" };
        })));

        EnterLobby();

        Assert.Equal(kept, GameData_0.gameInfo.checkMenuInfo!.Count == 1);
        // A name that is no route ends the walk of switched-off menus.
        Assert.Equal(kept ? 2 : 0, ChannelShared.Instance.inactiveDic.Count);
    }

    [Fact]
    public void The_answers_hci_is_kept_and_never_logged()
    {
        EnterLobby();

        Assert.Equal("SIMHCI-0d1e2f", GameData_0.userInfo.hci);
        // Searching for the leading part instead of the whole value also catches a shortened one
        // in the log.
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains("SIMHCI", StringComparison.Ordinal));
    }

    [Fact]
    public void A_duplicated_refill_answer_credits_once()
    {
        var lobby = EnterLobby();
        // The same answer is delivered twice. Money starts at 30,000,000, so one credit gives
        // 31,000,000 and a second would give 32,000,000.
        Web.Script("user/refill", new WebAnswer(Fault: WebFault.Duplicate));

        lobby.RequestFreeRefill("normal");
        // The refill's own popup: the lobby's chain has opened others before it.
        PumpUntil(() => ManualPopups(lobby).Any());
        // Gives the second copy time to arrive after the popup; checking at once could pass before
        // a double credit had happened.
        Host.Step(0.5);
        PumpUntil(() => true);

        Assert.Equal(31_000_000, GameData_0.assetInfo.currMoney);
        Assert.Equal(31_000_000, Web.Ledger.Carried);
        Assert.Equal(2, GameData_0.userInfo.freeRefillCount);
        Assert.Equal("kFreeRefillOK(100만 골드)", Assert.Single(ManualPopups(lobby)));
    }

    [Fact]
    public void A_lost_refill_answer_credits_nothing_and_the_next_lobby_answer_shows_the_ledgers_money()
    {
        var lobby = EnterLobby();
        Web.Script("user/refill", new WebAnswer(Fault: WebFault.NoAnswer) { Repeat = false });

        lobby.RequestFreeRefill("normal");
        // Waits on the ledger, because the refill is credited there although the client hears
        // nothing. Client and ledger differ by 1,000,000 until the next lobby answer brings the
        // ledger's amount.
        PumpUntil(() => Web.Ledger.RefillsCredited == 1);
        Host.Step(0.5);
        Assert.Equal(30_000_000, GameData_0.assetInfo.currMoney);

        EnterLobby();

        Assert.Equal(31_000_000, GameData_0.assetInfo.currMoney);
        Assert.Equal(2, GameData_0.userInfo.freeRefillCount);
    }

    [Fact]
    public void The_level_bar_stays_within_its_bounds()
    {
        // The arguments are the experience, the level's start and the next level's start: (150 -
        // 100) / (200 - 100) = 0.5. An empty span counts as full instead of dividing by zero, and
        // values outside the span are clamped to 0 or 1.
        Assert.Equal(0.5f, ChannelUIManager_0.LevelFill(150, 100, 200));
        Assert.Equal(1f, ChannelUIManager_0.LevelFill(100, 100, 100));
        Assert.Equal(1f, ChannelUIManager_0.LevelFill(300, 100, 200));
        Assert.Equal(0f, ChannelUIManager_0.LevelFill(50, 100, 200));
    }

    [Fact]
    public void A_second_parsing_notice_does_not_make_one_press_switch_twice()
    {
        var lobby = EnterLobby();
        var tab = lobby.channelTab!;
        tab.OnUpdateNotify(eCHANNEL_LOAD_STATUS.kParsing);
        // Counted after the repeated notice, so a difference later can come only from the press.
        var guides = lobby.channelPopup!.Opened.Count;

        tab.tabList[1].OnChannelTabClick();

        Assert.Equal(1, tab.currentTab);
        // A second handler would have taken the same press as a press on the current tab: the guide.
        Assert.Equal(guides, lobby.channelPopup.Opened.Count);
        Assert.Equal(Protocol.eSD_GAME_RULE.SD_GAME_RULE_3CARD, ChannelShared.Instance.gameRule);
    }

    [Fact]
    public void Pressing_the_current_tab_opens_the_guide_and_changes_nothing_else()
    {
        var lobby = EnterLobby();

        lobby.channelTab!.tabList[0].OnChannelTabClick();

        Assert.Equal("kGameGuidePopup(false)", Assert.Single(ManualPopups(lobby)));
        Assert.Equal(0, lobby.channelTab.currentTab);
    }

    [Fact]
    public void The_back_key_waits_for_the_chain_then_asks_to_leave()
    {
        var lobby = EnterLobby();
        // The flag is set by hand to imitate a running chain. The press made meanwhile is dropped,
        // not queued: after the second press exactly one exit popup is listed.
        lobby.EnumeratorOnAutoChannelPopupIsRunning = true;
        lobby.OnClickBackKey();
        Assert.Empty(ManualPopups(lobby));

        lobby.EnumeratorOnAutoChannelPopupIsRunning = false;
        lobby.OnClickBackKey();
        Assert.Equal("kAppExit()", Assert.Single(ManualPopups(lobby)));
    }

    // The popups asked for by hand (the chain's own steps are named after the step, not the index).
    private static IEnumerable<string> ManualPopups(ChannelScene lobby) =>
        lobby.channelPopup!.Opened.Where(name => name.StartsWith('k'));
}
