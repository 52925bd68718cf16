/*
 * Sends web requests to a local HTTP server that answers chosen paths with redirects, then
 * compares the request's outcome with the hits the server recorded. Tests set a fault on a path,
 * and Fetch sends the request and pumps the engine until it is done. The theory at the end calls
 * HttpFetch.RefuseRedirect directly, so it can judge off-machine addresses without a connection.
 * The server belongs to the test instance and outlives a restart of the engine within a test.
 */
using Zevuz.Engine.Bundles;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Web;
using Zevuz.Sim.Http;

namespace Zevuz.Engine.Tests;

/// <summary>Every hop of a request gets the first address's checks; a bad redirect fails the request, it never hangs it.</summary>
public class RedirectTests : EngineTest, IDisposable
{
    /// <summary>
    /// Field initialisers run before the base constructor, so the server is listening before
    /// EngineTest sets anything up. xUnit makes a new instance for each case, so the hits start
    /// empty.
    /// </summary>
    private readonly HttpHost _http = HttpHost.Start();

    public RedirectTests() => _http.PutText("/real.txt", "the real file");

    /// <summary>
    /// Hides the base method instead of overriding it. The class names IDisposable again so that a
    /// call through the interface lands here and closes the server as well as the engine.
    /// </summary>
    public new void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Evaluated afresh at each read, against the log of whichever Host is current then.
    /// </summary>
    private IEnumerable<string> Warnings => Host.Log.Recent.Where(e => e.Kind == LogKind.Warning).Select(e => e.Message);

    /// <summary>
    /// Returns the same request once IsDone is true, so callers read Result, Text and Error when
    /// they are final.
    /// </summary>
    private WebRequest Fetch(WebRequest request)
    {
        request.Send();
        PumpUntil(() => request.IsDone, "the request's end");
        return request;
    }

    /// <summary>
    /// The rows cover a full address, a path from the root, a relative path and another name for
    /// this machine. The relative one resolves against /moved.txt, so "real.txt" becomes /real.txt.
    /// </summary>
    [Theory]
    [InlineData(302, "{base}/real.txt")]
    [InlineData(301, "/real.txt")]
    [InlineData(307, "real.txt")]
    [InlineData(308, "http://localhost:{port}/real.txt")]
    public void A_redirect_on_this_machine_is_followed(int status, string location)
    {
        _http.SetFault("/moved.txt", HttpFault.Redirect(Expand(location), status));

        var request = Fetch(WebRequest.Get(_http.Url("/moved.txt")));

        // The code is that of the last answer, 200, not of the redirect that led there.
        Assert.Equal((WebResult.Success, 200L, "the real file"), (request.Result, request.ResponseCode, request.Text));
        Assert.Equal(1, _http.CountOf("GET", "/real.txt"));
    }

    [Fact]
    public void A_chain_within_the_bound_is_followed_and_credentials_stay_with_the_first_address()
    {
        // Builds exactly as many redirects as the bound allows. With a bound of 3 it would be hop1
        // to hop2, hop2 to hop3 and hop3 to /real.txt: three redirects, four requests.
        for (var i = 1; i <= HttpFetch.MaxRedirects; i++)
            _http.SetFault($"/hop{i}", HttpFault.Redirect(i == HttpFetch.MaxRedirects ? "/real.txt" : $"/hop{i + 1}"));
        var request = WebRequest.Get(_http.Url("/hop1"));
        request.SetRequestHeader("Authorization", "Bearer secret");
        request.SetRequestHeader("X-Kind", "kept");

        Fetch(request);

        Assert.Equal("the real file", request.Text);
        var last = _http.Hits.Single(h => h.Path == "/real.txt");
        // The header is dropped although the hops stay on one host and port; other headers travel
        // on.
        Assert.False(last.Headers.ContainsKey("Authorization"));
        Assert.Equal("kept", last.Headers["X-Kind"]);
        // Shows that the header was sent at all, without which its absence at the end would prove
        // nothing.
        Assert.Equal("Bearer secret", _http.Hits.Single(h => h.Path == "/hop1").Headers["Authorization"]);
    }

    [Fact]
    public void A_loop_ends_after_the_bound_as_a_failed_download()
    {
        _http.SetFault("/loop", HttpFault.Redirect("/loop"));

        var request = Fetch(WebRequest.Get(_http.Url("/loop")));

        Assert.Equal(WebResult.ConnectionError, request.Result);
        Assert.Equal($"Redirect refused: more than {HttpFetch.MaxRedirects} redirects", request.Error);
        // The first request plus one for each redirect followed. The answer to the last of them is
        // the redirect that gets refused.
        Assert.Equal(HttpFetch.MaxRedirects + 1, _http.CountOf("GET", "/loop"));
    }

    [Fact]
    public void A_post_redirected_by_303_goes_on_as_a_get_without_its_body()
    {
        _http.SetFault("/form", HttpFault.Redirect("/real.txt", 303));

        var request = Fetch(WebRequest.Post(_http.Url("/form"), "a=1"));

        Assert.Equal("the real file", request.Text);
        Assert.Equal(1, _http.CountOf("POST", "/form"));
        // The server keeps the method of each hit, so this finds the second request only if it
        // changed from POST to GET.
        Assert.Empty(_http.Hits.Single(h => h.Path == "/real.txt" && h.Method == "GET").Body);
    }

    public static TheoryData<string, string> BadTargets => new()
    {
        // Location, why it is refused
        { "file:///etc/hostname", "not an http address (file:)" },
        { "file:///dev/zero#/AssetBundles/x", "not an http address (file:)" },
        { "javascript:alert(1)", "not an http address (javascript:)" },
        { "ftp://127.0.0.1/real.txt", "not an http address (ftp:)" },
        { "http://192.0.2.10/real.txt", "192.0.2.10 is off this machine" },
        { "//192.0.2.10/real.txt", "192.0.2.10 is off this machine" },
        { "http://127.0.0.1@192.0.2.10/real.txt", "192.0.2.10 is off this machine" },
        { "http://[::1", "a malformed Location" },
        { "http://127.0.0.1:99999/x", "a malformed Location" },
    };

    // No time-out is set: only the refusal can end these requests.
    [Theory]
    [MemberData(nameof(BadTargets))]
    public void A_bad_redirect_fails_the_request_with_a_warning_and_nothing_else_is_fetched(string location, string why)
    {
        _http.SetFault("/tqb.txt", HttpFault.Redirect(location));

        var request = Fetch(WebRequest.Get(_http.Url("/tqb.txt")));

        // A refused redirect reports code 0, not the 302 that was received; the status appears in
        // the warning instead.
        Assert.Equal((WebResult.ConnectionError, 0L), (request.Result, request.ResponseCode));
        Assert.Equal("Redirect refused: " + why, request.Error);
        Assert.Empty(request.Body!);
        Assert.Contains(Warnings, m => m == $"Download of {_http.Url("/tqb.txt")} stopped: its redirect (302) is not followed: {why}");
        // One hit is the first request itself, so no refused target led back to this server.
        Assert.Single(_http.Hits);
    }

    [Fact]
    public void A_bad_redirect_of_a_bundle_is_a_failed_download_and_nothing_is_cached()
    {
        _http.SetFault("/b", HttpFault.Redirect("file:///etc/hostname"));
        var request = BundleRequest.Get(_http.Url("/b"), "preload/a", ContentHash.Of([1])).Send();

        PumpUntil(() => request.IsDone, "the bundle request's end");

        Assert.Equal(WebResult.ConnectionError, request.Result);
        Assert.Null(request.Bundle);
        // Asks with the same name and hash as the request, since a different pair would be
        // uncached in any case.
        Assert.False(Host.Bundles.Caching.IsVersionCached("preload/a", ContentHash.Of([1])));
    }

    [Fact]
    public void Where_off_machine_addresses_are_allowed_a_local_host_still_cannot_send_the_client_out()
    {
        // The released build reaches hosts out there; a redirect from this machine to such a host is refused
        // all the same, before any connection is tried (192.0.2.10 is a documentation address: nothing answers).
        Host.Dispose();
        // Keeps the folder and the seed and lifts just the loopback limit, so the refusal below
        // has to come from comparing the redirect's two ends.
        StartHost(o => new EngineOptions { RootFolder = o.RootFolder, Seed = o.Seed, LoopbackOnly = false });
        _http.SetFault("/tqb.txt", HttpFault.Redirect("http://192.0.2.10/tqb.txt"));

        var request = Fetch(WebRequest.Get(_http.Url("/tqb.txt")));

        Assert.Equal("Redirect refused: 192.0.2.10 is off this machine", request.Error);
    }

    /// <summary>
    /// RefuseRedirect returns null to follow, or the reason not to. A redirect may not cross
    /// between this machine and elsewhere in either direction, nor go down from https to http,
    /// while going up to https is allowed. The last row shows the crossing refused with
    /// loopbackOnly set as well.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1/a", "http://198.51.100.1/a", false, "198.51.100.1 is off this machine")]
    [InlineData("http://198.51.100.1/a", "http://127.0.0.1/a", false, "127.0.0.1 is on this machine")]
    [InlineData("http://198.51.100.1/a", "http://[::1]/a", false, "[::1] is on this machine")]
    [InlineData("https://198.51.100.1/a", "http://198.51.100.2/a", false, "from https to http")]
    [InlineData("http://198.51.100.1/a", "https://198.51.100.2/a", false, null)]
    [InlineData("http://127.0.0.1/a", "http://localhost:8080/b", true, null)]
    [InlineData("http://127.0.0.1/a", "http://198.51.100.1/a", true, "198.51.100.1 is off this machine")]
    public void Which_redirects_are_followed(string from, string to, bool loopbackOnly, string? refused) =>
        Assert.Equal(refused, HttpFetch.RefuseRedirect(new Uri(from), new Uri(to), loopbackOnly));

    /// <summary>
    /// Attribute arguments must be constants, but the server's port is known only at run time, so
    /// the rows carry placeholders. A location without one passes through unchanged.
    /// </summary>
    private string Expand(string location) =>
        location.Replace("{base}", _http.BaseAddress, StringComparison.Ordinal)
            .Replace("{port}", _http.Port.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
