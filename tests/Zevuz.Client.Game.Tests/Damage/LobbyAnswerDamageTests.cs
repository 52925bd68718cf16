/*
 * Opens the simulated lobby and hands its live scene damaged answers, calling the response
 * handlers directly. The constructor waits for the scene to settle and ties a WebDamage to the
 * session; the seeded test runs three answers through that and judges them together at the end,
 * while the theory goes without it and checks one unreadable result at a time against the exact
 * assert.
 */
using System.Text.Json.Nodes;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Logging;
using Step = GLK.pConst.Channel.ePOPUP_STEP;

namespace Zevuz.Client.Tests.Damage;

/// <summary>The lobby's answers ("lobby", "channel/info", "user/refill") damaged value by value.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LobbyAnswerDamageTests : Session.SimSessionTest
{
    private readonly ChannelScene _lobby;
    private readonly WebDamage _damage;

    public LobbyAnswerDamageTests()
    {
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        // The auto-popup coroutine must have stopped and the step be past its end, or the lobby's
        // own popups could mix with those of the damaged answers.
        PumpUntil(() => ChannelScene.Instance is { } lobby && !lobby.EnumeratorOnAutoChannelPopupIsRunning && lobby.popupStep > Step.OnPopupStepEnd);
        _lobby = ChannelScene.Instance!;
        _damage = WebDamage.Of(this, Host, Web, Gateway, c => PumpUntil(c));
        // The special offer's answer is kept when it has a "value", whatever its "result".
        _damage.ResultUnchecked.Add("channel/info");
    }

    /// <summary>The simulator's lobby answers in one: every block any of its fixtures carries.</summary>
    private string FullLobby()
    {
        var answer = JsonNode.Parse(Web.Fixture("lobby"))!.AsObject();
        var value = answer["value"]!.AsObject();
        foreach (var other in new[] { "lobby_due/lobby", "lobby_offers/lobby", "festa/lobby/in_progress_ranked" })
        {
            foreach (var (key, block) in JsonNode.Parse(Web.Fixture(other))!["value"]!.AsObject())
            {
                // The first fixture to carry a key wins, even with a null there. The clone is
                // needed because a JsonNode that has a parent cannot be added to another.
                if (!value.ContainsKey(key))
                    value[key] = block?.DeepClone();
            }
        }
        return answer.ToJsonString();
    }

    [Fact]
    public void Seeded_damage_of_the_lobby_answers_ends_only_in_their_asserts()
    {
        _damage.Run("lobby", FullLobby(), text => _lobby.ResponseChannelList("/api/lobby#0", text), 400, "CS001", "");
        // With no code listed, only the negative-money assert is let through.
        _damage.Run("channel/info", Web.Fixture("channel/info"), text => _lobby.ResponseSpecialOffer("/api/channel/info#0", text), 150);
        _damage.Run("user/refill", Web.Fixture("user/refill"), text => _lobby.ResponseFreeRefill("/api/user/refill#0", text), 150, "");

        _damage.Runs.AssertClean();
        // Shows that damage did reach an assert; handlers that ignored every answer would pass the
        // check above.
        Assert.Contains("", _damage.Runs.CodesSeen);
    }

    [Theory]
    [MemberData(nameof(DamagedResults))]
    public void A_lobby_or_refill_answer_whose_result_cannot_be_read_ends_at_the_intro(string result)
    {
        foreach (var (path, handle) in new (string, Action<string, string>)[] { ("lobby", _lobby.ResponseChannelList), ("user/refill", _lobby.ResponseFreeRefill) })
        {
            // Cleared per handler, so that the refill's check cannot be met by the line the
            // lobby's assert logged.
            Host.Log.Clear();
            var raised = Assert.Throws<PopupAssertException>(() => handle("/api/" + path + "#0", AnswerDamage.WithResult(Web.Fixture(path), result)));
            Assert.Equal(GlobalPopup_0.ASSERT_INTRO, raised.Message);
            Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Error && e.Message.StartsWith(GlobalPopup_0.ASSERT_INTRO, StringComparison.Ordinal));
        }
    }

    public static TheoryData<string> DamagedResults() => new(AnswerDamage.DamagedResults);
}
