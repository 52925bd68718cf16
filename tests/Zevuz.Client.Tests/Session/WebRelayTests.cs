/*
 * Follows web requests that travel through the platform connection to the simulator's web gateway
 * and back to their receivers. A test sends through an RVTHandle or directly through the manager,
 * pumps frames until the callback has run, and then reads Web.Calls to see what the gateway was
 * asked. Web.Script replaces the answer for one path with a fault or a delay. Calls are told apart
 * by a number after "#" in the address, taken from the static RVTManager.WebCallCounter.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Session;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Session;

[Collection(StaticStateCollection.Name)]
public sealed class WebRelayTests : SimSessionTest
{
    [Fact]
    public void Calls_are_addressed_by_a_counter_and_each_answer_reaches_its_own_receiver()
    {
        var handle = new RVTHandle();
        var got = new List<(string who, string url, string json)>();
        // Two calls to the same path differ just in the counter suffix, which is how each answer
        // finds its receiver. The gateway sees the address with the domain in front, while the
        // receiver gets it without.
        handle.ReqBusinessContentsJson("lobby", null, (url, json) => got.Add(("a", url, json)), true);
        handle.ReqBusinessContentsJson("lobby", null, (url, json) => got.Add(("b", url, json)), true);

        PumpUntil(() => got.Count == 2);

        Assert.Equal([Domain + "/api/lobby#0", Domain + "/api/lobby#1"], Web.Calls.Select(c => c.Url));
        Assert.Contains(("a", "/api/lobby#0"), got.Select(g => (g.who, g.url)));
        Assert.Contains(("b", "/api/lobby#1"), got.Select(g => (g.who, g.url)));
        Assert.All(got, g => Assert.Equal("RES_LOBBY", GLK.Json.Deserialize(g.json)!.GetString("key")));
        Assert.All(Web.Calls, c => Assert.True(c.Compress));
    }

    [Fact]
    public void The_counter_wraps_after_99999()
    {
        // Starting at the last value, the first call uses 99999 and the second wraps to 0, which
        // leaves the counter at 1 for the next one.
        RVTManager.WebCallCounter = 99999;
        var handle = new RVTHandle();
        var urls = new List<string>();
        handle.ReqBusinessContentsJson("user/asset_info", null, (url, _) => urls.Add(url), false);
        handle.ReqBusinessContentsJson("user/asset_info", null, (url, _) => urls.Add(url), false);

        PumpUntil(() => urls.Count == 2);

        Assert.Equal(["/api/user/asset_info#99999", "/api/user/asset_info#0"], urls);
        Assert.Equal(1, RVTManager.WebCallCounter);
    }

    [Fact]
    public void The_relay_sets_store_type_and_app_ver_even_when_the_caller_named_them()
    {
        // The caller's store_type and app_ver must lose to the environment's values, while chv
        // passes through. The same dictionary is sent twice to show that a reused one is accepted
        // as well.
        var param = new JsonDictionary { ["store_type"] = "mine", ["app_ver"] = "0.0", ["chv"] = 3L };
        var handle = new RVTHandle();
        var done = false;

        Assert.True(Manager.ReqBusinessContents("lobby", param, (_, _) => done = true, handle, false));
        Assert.True(Manager.ReqBusinessContents("lobby", param, (_, _) => { }, handle, false));
        PumpUntil(() => done && Web.Calls.Count == 2);

        var environment = GLK_Environment_0.Instance;
        var sent = GLK.Json.Deserialize(Web.Calls[0].Parameters)!;
        Assert.Equal(environment.GetStoreString().ToLowerInvariant(), sent.GetString("store_type"));
        Assert.Equal(environment.InfoVersionMajor + "." + environment.InfoVersionMinor, sent.GetString("app_ver"));
        Assert.Equal(3, sent.GetLong("chv"));
        Assert.False(sent.HasKey("sorimo_user_id"));
    }

    [Fact]
    public void The_messenger_edition_sends_an_absent_messenger_user_as_zero_and_empty()
    {
        // The edition lives on a shared instance, so it is put back in the finally block even when
        // a check fails; otherwise later tests would run as the messenger edition. With no
        // messenger user the two sorimo fields are still sent, as 0 and an empty string, whereas
        // the ordinary edition leaves sorimo_user_id out.
        var edition = GLK_Environment_0.Instance.storeType;
        GLK_Environment_0.Instance.storeType = eSTORE_TYPE.GOOGLE_SORIMO;
        var done = false;
        try
        {
            Assert.True(Manager.ReqBusinessContents("lobby", null, (_, _) => done = true, new RVTHandle(), false));
            PumpUntil(() => done);
        }
        finally
        {
            GLK_Environment_0.Instance.storeType = edition;
        }

        var sent = GLK.Json.Deserialize(Web.Calls[0].Parameters)!;
        Assert.Equal(0, sent.GetLong("sorimo_user_id"));
        Assert.Equal("", sent.GetString("sorimo_service_id"));
    }

    [Fact]
    public void The_awaitable_call_resumes_on_the_main_thread()
    {
        var handle = new RVTHandle();
        int? thread = null;
        RVTBuisinessContentsResult? result = null;
        // Posting puts the start of the call on the engine's main thread, and the thread id read
        // after the await shows where it resumed. The id is written after the result, so once the
        // pump sees it the result is there too.
        Host.Post(async () =>
        {
            result = await handle.ReqBusinessContentsJsonTask("lobby", null, false);
            thread = System.Environment.CurrentManagedThreadId;
        });

        PumpUntil(() => thread != null);

        Assert.Equal(Host.MainThread.ManagedThreadId, thread);
        Assert.Equal("/api/lobby#0", result!.Value.url);
    }

    [Fact]
    public void A_refused_awaitable_call_fails_at_once_and_a_released_facade_cancels_its_pending_call()
    {
        var handle = new RVTHandle();
        // NoAnswer keeps the first call open, and the pump waits until the gateway has received
        // it, so the disconnect hits a call that is truly under way.
        Web.Script("lobby", new WebAnswer(Fault: WebFault.NoAnswer));
        var pending = handle.ReqBusinessContentsJsonTask("lobby", null, false);
        PumpUntil(() => Web.Calls.Count == 1);

        RVTHandle_0.Disconnect();
        // A call made while disconnected returns an already faulted task. The earlier call is not
        // ended by the disconnect; it stays pending until Release cancels it, so whoever awaits
        // must release the facade.
        var refused = handle.ReqBusinessContentsJsonTask("lobby", null, false);

        Assert.True(refused.IsFaulted);
        Assert.False(pending.IsCompleted);
        handle.Release();
        Assert.True(pending.IsCanceled);
    }

    /// <summary>
    /// The relay does not judge the content: a faulty answer still runs the callback with its raw
    /// text, and the receiver must check it. Text that is not JSON deserializes to null, while the
    /// other three parse and differ in result, key or a missing value.
    /// </summary>
    [Theory]
    [InlineData(WebFault.NotJson)]
    [InlineData(WebFault.ResultZero)]
    [InlineData(WebFault.WrongKey)]
    [InlineData(WebFault.NoValue)]
    public void Scripted_faults_reach_the_receiver_as_the_gateway_sent_them(WebFault fault)
    {
        Web.Script("lobby", new WebAnswer(Fault: fault));
        var handle = new RVTHandle();
        string? json = null;
        handle.ReqBusinessContentsJson("lobby", null, (_, text) => json = text, false);

        PumpUntil(() => json != null);

        var answer = GLK.Json.Deserialize(json);
        switch (fault)
        {
            case WebFault.NotJson:
                Assert.Null(answer);
                break;
            case WebFault.ResultZero:
                Assert.Equal(0, answer!.GetLong("result"));
                break;
            case WebFault.WrongKey:
                Assert.Equal("WRONG_KEY", answer!.GetString("key"));
                break;
            case WebFault.NoValue:
                Assert.False(answer!.HasKey("value"));
                break;
        }
    }

    // The collection runs alone, so that the process's count is the trip's: the simulator's thread that reads the
    // file and packs it, the library's receive thread that unpacks it, the main thread that decodes and reads it.
    [Theory]
    [InlineData("{}")]
    [InlineData("[]")]
    public void A_sixteen_megabyte_answer_through_the_tunnel_costs_a_small_multiple_of_its_size(string item)
    {
        var folder = TestFolders.NewRoot("zevuz-large-answers");
        var file = Path.Combine(folder, "banner", "floatingevent.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var text = new System.Text.StringBuilder("{\"result\":1,\"key\":\"RES_EVENT_BANNER\",\"value\":[", 16_000_000);
        // The four characters held back are the last item and the closing "]}". The opening text
        // has 46 characters and each pass adds 3, so the loop ends at 15,999,997 and the file
        // comes to 16,000,001 bytes.
        while (text.Length < 16_000_000 - 4)
            text.Append(item).Append(',');
        File.WriteAllText(file, text.Append(item).Append("]}").ToString());
        var size = new FileInfo(file).Length;
        Web.OverrideFolder = folder;
        try
        {
            var handle = new RVTHandle();
            // Read after the file is written, so building the text is not counted. The second
            // reading is taken inside the callback, straight after the parse, and covers the
            // process's threads together.
            var before = GC.GetTotalAllocatedBytes(precise: true);
            long? after = null;
            JsonDictionary? read = null;
            handle.ReqBusinessContentsJson("banner/floatingevent", null, (_, json) =>
            {
                read = GLK.Json.Deserialize(json);
                after = GC.GetTotalAllocatedBytes(precise: true);
            }, false);

            PumpUntil(() => after != null);

            // The text arrives whole, but the reader refuses to build so many items and returns
            // null with a log entry. The cost measured is thus that of a refused answer, and its
            // lower bound of four times the size shows that the full text did make the trip.
            Assert.Null(read);
            Assert.Contains(Host.Log.Recent, e => e.Message.StartsWith("JSON text refused: ", StringComparison.Ordinal));
            // The file's array on the simulator's side, the unpacked buffer and the text (two bytes a character) on the
            // client's, the reader's own bound for what it builds before it refuses; the packed answer (some 70 KB,
            // copied some twenty times on both sides within the 512000-byte frame), the pumped frames and the
            // rest of the trip within 8 MiB.
            Assert.InRange(after!.Value - before, 4 * size, (4 * size) + JsonParser.MaxModelBytes + (8 * 1024 * 1024));
        }
        finally
        {
            // The override is dropped before the folder is deleted, so the gateway is not left
            // pointing at files that no longer exist.
            Web.OverrideFolder = null;
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_delayed_answer_past_the_time_out_gives_LO01_and_is_then_dropped()
    {
        Web.Script("lobby", new WebAnswer(Delay: TimeSpan.FromMilliseconds(300)));
        var handle = new RVTHandle();
        var called = false;
        handle.ReqBusinessContentsJson("lobby", null, (_, _) => called = true, true);
        PumpUntil(() => Web.Calls.Count == 1);

        // Moves the engine's clock past the call's time limit in one step. The time-out raises the
        // LO01 popup and also drops the connection, which is what keeps the late answer from the
        // callback.
        Host.Step(10.5);

        Assert.Equal("Code : LO01", Assert.Single(Framework.Popup.GlobalPopup_0.PendingPopups).parameter);
        Assert.False(RVTHandle_0.IsConnected);
        // Once the gateway has seen the connection go, the late answer has nowhere left to come from.
        PumpUntil(() => Gateway.Sessions.All(s => s.IsClosed));
        Host.Step(0.5);
        Assert.False(called);
    }

    [Fact]
    public void The_hashed_page_address_of_a_cpa_link_sends_its_type_and_answers_with_the_cpa_url()
    {
        var handle = new RVTHandle();
        string? address = null;
        handle.ReqWebURLWithHashCode("cpa://offer7", a => address = a, GlkUtil.FunctionUtil.eGAME_HASH.kSD);

        PumpUntil(() => address != null);

        Assert.Equal("http://127.0.0.1/cpa/page", address);
        Assert.Equal("offer7", GLK.Json.Deserialize(Web.Calls[0].Parameters)!.GetString("type"));
    }

    [Fact]
    public void The_money_migration_close_goes_five_seconds_later_and_keeps_the_hci()
    {
        RVTHandle_0.ReqdMoneyMigration();
        // At 4.5 seconds nothing may have been sent; one more second makes 5.5 and passes the
        // five-second mark. The answer is then pumped in, and its hci is stored in userInfo.
        Host.Step(4.5);
        Assert.Empty(Web.Calls);

        Host.Step(1);
        PumpUntil(() => GameData_0.userInfo.hci.Length > 0);
        Assert.Equal("hci-after-migration", GameData_0.userInfo.hci);
    }
}
