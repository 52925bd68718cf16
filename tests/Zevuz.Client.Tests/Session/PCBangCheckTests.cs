/*
 * Checks the PC room query of RVTManager against a local HttpHost: which answers reach the
 * callback, with what flag and text, and which call nobody. A test puts a page at Path, runs Check
 * or CheckToItsEnd and compares what _heard has collected. Both helpers wait in real time, because
 * the request really goes over HTTP.
 */
using System.Collections;
using System.Reflection;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Session;
using Zevuz.Sim.Http;

namespace Zevuz.Client.Tests.Session;

public sealed class PCBangCheckTests : ClientTest, IDisposable
{
    private const string Path = "/api/isHowPcbang";
    private readonly HttpHost _http = HttpHost.Start();
    private readonly List<(bool, string)> _heard = new();

    public PCBangCheckTests()
    {
        // Both addresses lead to the same host, so the result does not depend on which of them the
        // query picks.
        PCBangCheckSettings.LiveAddress = _http.Url("/");
        PCBangCheckSettings.TestAddress = _http.Url("/");
        PCBangCheckSettings.LocalAddressLookup = () => Task.FromResult("10.1.2.3");
    }

    /// <summary>Runs the check until its callback is heard.</summary>
    private void Check()
    {
        RVTManager.Instance!.IsHowPCBang((yes, text) => _heard.Add((yes, text)));
        Assert.True(Host.RunRealTime(() => _heard.Count > 0, 10), "timed out");
    }

    /// <summary>Runs the check's routine, as <c>IsHowPCBang</c> starts it, to its end, so that a callback never made is seen not to come.</summary>
    private void CheckToItsEnd()
    {
        var manager = RVTManager.Instance!;
        // The private routine is found by its name, so a rename would break this at run time and
        // not at compile time. Its end is needed because a missing callback cannot be waited for.
        var steps = (IEnumerator)typeof(RVTManager_0<RVTManager>).GetMethod("isHowPCBang", BindingFlags.NonPublic | BindingFlags.Instance)!
            .Invoke(manager, [new Action<bool, string>((yes, text) => _heard.Add((yes, text)))])!;
        var routine = manager.StartRoutine(steps);
        Assert.True(Host.RunRealTime(() => routine.IsDone, 10), "timed out");
    }

    [Theory]
    [InlineData("{\"code\":\"OK\",\"pcbang\":\"A1\"}", true)]
    [InlineData("{\"code\":\"FAIL\"}", false)]
    public void A_coded_answer_reports_the_device_address_and_the_body(string body, bool inPcRoom)
    {
        _http.PutText(Path, body, "application/json");

        Check();

        Assert.Equal([(inPcRoom, "ip=10.1.2.3\n" + body)], _heard);
    }

    [Theory]
    [InlineData("{\"code\":\"WAIT\"}")]
    [InlineData("{\"result\":1}")]
    public void An_unknown_code_or_none_calls_nobody(string body)
    {
        _http.PutText(Path, body, "application/json");

        CheckToItsEnd();

        Assert.Empty(_heard);
        // The one request shows that the silence came from the answer and not from a query that
        // was never sent.
        Assert.Equal(1, _http.CountOf("GET", Path));
    }

    [Fact]
    public void An_answer_that_is_no_json_object_and_a_missing_page_fail_with_their_texts()
    {
        _http.PutText(Path, "<html>busy</html>");
        Check();
        Assert.Equal([(false, "howpcbang api's res is null")], _heard);

        // Check stops waiting as soon as _heard has an entry, so a leftover would end the second
        // check too early.
        _heard.Clear();
        _http.Remove(Path);
        Check();
        Assert.Equal([(false, "network error or httperror")], _heard);
    }

    [Fact]
    public void A_failed_address_lookup_still_asks_with_an_empty_address()
    {
        // The failed lookup must not stop the query; the address after "ip=" is just left empty.
        PCBangCheckSettings.LocalAddressLookup = () => Task.FromException<string>(new InvalidOperationException("no network"));
        _http.PutText(Path, "{\"code\":\"FAIL\"}");

        Check();

        Assert.Equal([(false, "ip=\n{\"code\":\"FAIL\"}")], _heard);
    }

    /// <summary>
    /// A call through the interface lands here. The plain Dispose below is the inherited method,
    /// since an explicit implementation cannot be called by its simple name, so this does not call
    /// itself.
    /// </summary>
    void IDisposable.Dispose()
    {
        _http.Dispose();
        Dispose();
    }
}
