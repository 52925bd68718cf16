/*
 * Exercises two non-public lobby routines, IsSosRequest and IsSosNotification, and the
 * SosRequestContextBuilder behind the first. Run starts a routine by name on a settled lobby,
 * pumps it to its end and returns the popup templates that were added; UseEdition beforehand sets
 * the store type and registers the templates, without which no popup opens. The last two tests
 * feed the builder directly with answer texts and friend lists. The flag and the record live in
 * ChannelShared.Instance, so tests set them after EnterLobby, once the lobby's own chain is over.
 */
using System.Collections;
using System.Reflection;
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The lobby's SOS routines: the help request and the notice of a rescue.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LobbySosStepTests : SimSessionTest
{
    /// <summary>
    /// Waits for the popup list as well as for the end of the chain, so that the chain's own popups
    /// do not mix with those of the routine under test.
    /// </summary>
    private ChannelScene EnterLobby()
    {
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        SettleUntil(() => ChannelScene.Instance is { } lobby && ChannelPopupList.Instance != null
            && !lobby.EnumeratorOnAutoChannelPopupIsRunning && (int)lobby.popupStep > (int)pConst.Channel.ePOPUP_STEP.OnPopupStepEnd);
        return ChannelScene.Instance!;
    }

    /// <summary>
    /// Entries whose object is already destroyed are left out, and a missing popup manager counts
    /// as nothing open.
    /// </summary>
    private static List<string> OpenPaths() =>
        PopupManager_0.Instance?.popupList.Where(e => e.popupObj.IsAlive).Select(e => e.originPopupPrefab).ToList() ?? [];

    // Runs a routine to its end; the templates of the popups it opened.
    private List<string> Run(ChannelScene lobby, string name)
    {
        var before = OpenPaths();
        // The lookup goes to the generic base type because reflection does not return a base
        // class's private methods through the derived type. A renamed routine gives null here and
        // fails at Invoke, not at compile time.
        var method = typeof(ChannelScene_0<ChannelScene, GenericChannelEventHandler>).GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)!;
        var routine = lobby.StartRoutine((IEnumerator)method.Invoke(lobby, null)!);
        PumpUntil(() => routine.IsDone);
        Host.StepFrame();
        // Except is a set difference: a template that was already open before the run is not
        // reported, and two popups of one template count once.
        return OpenPaths().Except(before).ToList();
    }

    /// <summary>
    /// Sets the store type and registers a factory for each template. The request template needs
    /// the real SosRequestPopup component, because a test reads its context; the others get a plain
    /// popup. Without templates only the edition changes.
    /// </summary>
    private void UseEdition(eSTORE_TYPE edition, params string[] templates)
    {
        GLK_Environment_0.Instance.storeType = edition;
        foreach (var path in templates)
        {
            Host.Assets.RegisterTemplate(path, () =>
            {
                var root = new EngineObject(path);
                if (path.EndsWith("SosRequestPopup", StringComparison.Ordinal))
                    root.AddComponent<Game.OutGame.Friend.SosRequestPopup>();
                else
                    root.AddComponent<Game.Popup.SimpleBasePopup>();
                return root;
            });
        }
    }

    /// <summary>
    /// Builds a successful friends answer; the ids in asked are friends who already got a request.
    /// Friends(3, 1, 70001) gives friends [70001], count_per_one 3 and possible_count 1.
    /// </summary>
    private static string Friends(long countPerOne, long possible, params long[] asked) =>
        "{\"result\":1,\"key\":\"RES_SOCIAL_FRIENDS\",\"value\":{\"social_sos_friends_info\":{\"friends\":[" + string.Join(",", asked)
        + "],\"count_per_one\":" + countPerOne + ",\"possible_count\":" + possible + "}}}";

    [Fact]
    public void The_request_needs_the_messenger_edition_its_template_and_the_flag()
    {
        var lobby = EnterLobby();
        var shared = ChannelShared.Instance;
        shared.sosRequestEnable = true;
        // First half: the messenger edition without a registered template, which already makes
        // isSupport false.
        UseEdition(eSTORE_TYPE.GOOGLE_SORIMO);
        Assert.False(SosRequestPopup_0.isSupport);
        Assert.Empty(Run(lobby, "IsSosRequest"));

        // Second half: the template exists but the edition is the wrong one. The refusal leaves
        // the flag set, and neither half has asked the web for friends.
        UseEdition(eSTORE_TYPE.GOOGLE_PLAY, "Popup/Sos/SosRequestPopup");
        Assert.Empty(Run(lobby, "IsSosRequest"));
        Assert.True(shared.sosRequestEnable);
        Assert.DoesNotContain(Web.Calls, c => c.Path == SosRequestContextBuilder.FriendsPath);
    }

    [Fact]
    public void With_friends_to_ask_the_request_popup_opens_and_the_chain_goes_on()
    {
        var lobby = EnterLobby();
        UseEdition(eSTORE_TYPE.GOOGLE_SORIMO, "Popup/Sos/SosRequestPopup");
        // Friend 70001 is marked as already asked. Its nickname sorts before that of 70002, so
        // finding it last below shows that the asked state outranks the name.
        Web.Script(SosRequestContextBuilder.FriendsPath, new WebAnswer(Friends(3, 1, 70001)));
        Host.Portal.Routes.AddFriend(70001, "가방");
        Host.Portal.Routes.AddFriend(70002, "나무");
        ChannelShared.Instance.sosRequestEnable = true;

        Assert.Equal(["Popup/Sos/SosRequestPopup"], Run(lobby, "IsSosRequest"));
        Assert.False(ChannelShared.Instance.sosRequestEnable);
        // The popup shows the built context and belongs to the chain: its close resumes it.
        var popup = PopupManager_0.Instance!.popupList.Last().popupObj.GetComponent<Game.OutGame.Friend.SosRequestPopup>()!;
        Assert.Equal((3L, 1L), (popup.context!.countPerOne, popup.context.possibleCount));
        Assert.Equal([70002L, 70001L], popup.context.friendList.Select(f => f.info.Gsn));
        Assert.True(lobby.channelPopup!.isAutoPopup);
    }

    [Theory]
    [InlineData("limit", WebFault.None)]
    [InlineData("", WebFault.ResultZero)]
    [InlineData("", WebFault.NoValue)]
    public void A_builder_error_clears_the_flag_and_opens_nothing(string kind, WebFault fault)
    {
        var lobby = EnterLobby();
        UseEdition(eSTORE_TYPE.GOOGLE_SORIMO, "Popup/Sos/SosRequestPopup");
        // The "limit" row sends a well-formed answer with possible_count 0. The other rows start
        // from a usable answer, which the web fault then spoils.
        Web.Script(SosRequestContextBuilder.FriendsPath, new WebAnswer(kind == "limit" ? Friends(3, 0) : Friends(3, 1), fault));
        ChannelShared.Instance.sosRequestEnable = true;

        Assert.Empty(Run(lobby, "IsSosRequest"));
        Assert.False(ChannelShared.Instance.sosRequestEnable);
        // Exactly one request: the failure is not retried within the run.
        Assert.Single(Web.Calls, c => c.Path == SosRequestContextBuilder.FriendsPath);
        // A second visit without the flag asks nothing.
        Assert.Equal([], Run(lobby, "IsSosRequest"));
        Assert.Single(Web.Calls, c => c.Path == SosRequestContextBuilder.FriendsPath);
    }

    /// <summary>
    /// A received count is looked at first and opens SosSucceedPopup, even with 5 sent beside it; a
    /// sent count alone opens SosRescuePopup, and two zeros open nothing. Both editions appear in
    /// the rows because, unlike the request, the notice does not depend on the messenger edition.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, "Popup/Sos/SosSucceedPopup")]
    [InlineData(2, 5, true, "Popup/Sos/SosSucceedPopup")]
    [InlineData(0, 1, false, "Popup/Sos/SosRescuePopup")]
    [InlineData(0, 1, true, "Popup/Sos/SosRescuePopup")]
    [InlineData(0, 0, false, null)]
    public void The_notice_shows_a_rescue_before_a_sent_request_and_clears_the_record(long received, long sent, bool messenger, string? expected)
    {
        var lobby = EnterLobby();
        UseEdition(messenger ? eSTORE_TYPE.GOOGLE_SORIMO : eSTORE_TYPE.GOOGLE_PLAY, "Popup/Sos/SosSucceedPopup", "Popup/Sos/SosRescuePopup");
        var record = ChannelShared.Instance.socialSosResInfo;
        record.receive_cnt = received;
        record.send_cnt = sent;

        var opened = Run(lobby, "IsSosNotification");

        Assert.Equal(expected == null ? [] : [expected], opened);
        // Both counts are reset although at most one popup opens, so in the row with 2 received
        // and 5 sent the sent count goes without a notice of its own.
        Assert.Equal((0, 0), (record.receive_cnt, record.send_cnt));
        Assert.Equal(expected != null, lobby.channelPopup!.isAutoPopup);
    }

    [Fact]
    public void A_notice_without_its_template_opens_nothing()
    {
        var lobby = EnterLobby();
        UseEdition(eSTORE_TYPE.GOOGLE_PLAY);
        ChannelShared.Instance.socialSosResInfo.receive_cnt = 1;
        Assert.Empty(Run(lobby, "IsSosNotification"));
        // The count is used up even though nothing could be shown, so the notice does not come
        // back on a later visit.
        Assert.Equal(0, ChannelShared.Instance.socialSosResInfo.receive_cnt);
    }

    [Fact]
    public void The_friends_already_asked_sort_last_and_all_asked_is_an_error()
    {
        var builder = new SosRequestContextBuilder();
        // The asked ids go in before the friend list, which is sorted with their help. By nickname
        // the order would be 2, 1, 3; friend 2 has been asked and moves to the end, giving 1, 3,
        // 2.
        builder.OnSosFriends("", Friends(3, 1, 2));
        builder.OnFriendList(new Dictionary<long, friendInfo>
        {
            [1] = new() { Gsn = 1, NickName = "나무" },
            [2] = new() { Gsn = 2, NickName = "가방" },
            [3] = new() { Gsn = 3, NickName = "다리" },
        }, FRIEND_ERROR.None);

        Assert.False(builder.hasError);
        Assert.True(builder.isDone);
        Assert.Equal([1L, 3L, 2L], builder.context.friendList.Select(f => f.info.Gsn));
        Assert.Equal([true, true, false], builder.context.friendList.Select(f => f.isSosRequetable));
        Assert.Equal((3L, 1L), (builder.context.countPerOne, builder.context.possibleCount));

        // The single friend has already been asked, so nobody is left to choose: the builder
        // reports an error and keeps the list empty instead of offering a disabled entry.
        var allAsked = new SosRequestContextBuilder();
        allAsked.OnSosFriends("", Friends(3, 1, 1));
        allAsked.OnFriendList(new Dictionary<long, friendInfo> { [1] = new() { Gsn = 1, NickName = "나무" } }, FRIEND_ERROR.None);
        Assert.Equal("Not available friends", allAsked.error);
        Assert.Empty(allAsked.context.friendList);

        // An empty friend list is an error by itself, here without any SOS answer given before it.
        var none = new SosRequestContextBuilder();
        none.OnFriendList([], FRIEND_ERROR.None);
        Assert.Equal("No friends", none.error);
    }

    /// <summary>
    /// The rows fail one stage later each time: no text, a result of 0, a value without the SOS
    /// block, and a zero count. In the last row count_per_one 0 is enough for the limit error
    /// although possible_count is 2.
    /// </summary>
    [Theory]
    [InlineData("", "API Not support")]
    [InlineData("{\"result\":0}", "API failure")]
    [InlineData("{\"result\":1,\"value\":{}}", "No json body")]
    [InlineData("{\"result\":1,\"value\":{\"social_sos_friends_info\":{\"count_per_one\":0,\"possible_count\":2}}}", "Sos Possible count limit")]
    public void The_answer_errors_finish_the_builder(string json, string error)
    {
        var builder = new SosRequestContextBuilder();
        builder.OnSosFriends("", json);
        Assert.True(builder.isDone);
        Assert.Equal(error, builder.error);
        // The builder is done without waiting for a friend list, so a routine that steps it with
        // MoveNext goes on at once.
        Assert.False(builder.MoveNext());
    }
}
