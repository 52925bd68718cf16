/*
 * Runs WebRequest against a local HttpHost and checks results, headers, failures and the moment at
 * which an outcome becomes visible. Most tests go through Run, which sends a request and pumps
 * frames until it is done. The last two tests wait without frames instead, to show that an answer
 * may have arrived while IsDone is still false. Routines that yield a request resume only after
 * its outcome has landed in a frame.
 */
using System.Collections;
using System.Text;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Web;
using Zevuz.Sim.Http;

namespace Zevuz.Engine.Tests;

public class WebRequestTests : EngineTest, IDisposable
{
    /// <summary>
    /// xunit makes a new instance for each test, so every test has its own server with its own
    /// faults and recorded hits.
    /// </summary>
    private readonly HttpHost _http = HttpHost.Start();

    public WebRequestTests() => _http.PutText("/hello.txt", "안녕 hello");

    /// <summary>
    /// Hides the base method instead of overriding it. Because the class lists IDisposable again, a
    /// call through that interface lands here and must pass on to the base itself, after the server
    /// has stopped.
    /// </summary>
    public new void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }

    private WebRequest Run(WebRequest request)
    {
        request.Send();
        // Frames have to run here, since waiting alone would never set IsDone.
        PumpUntil(() => request.IsDone, "the request's end");
        return request;
    }

    [Fact]
    public void A_get_brings_the_body_and_a_routine_resumes_after_it()
    {
        var worker = new EngineObject("w").AddComponent<Worker>();
        string? seen = null;
        WebRequest? request = null;
        IEnumerator Body()
        {
            request = WebRequest.Get(_http.Url("/hello.txt")).Send();
            Assert.False(request.IsDone);
            yield return request;
            seen = request.Text;
        }
        // Must be set before the routine starts. The request is created inside the routine, so it
        // is null until then.
        worker.Body = Body;
        worker.StartRoutine("Run");
        PumpUntil(() => seen != null, "the routine after the request");
        Assert.Equal("안녕 hello", seen);
        Assert.Equal(WebResult.Success, request!.Result);
        Assert.Equal(200, request.ResponseCode);
        // Counts bytes, not characters: the two Korean letters take 3 bytes each in UTF-8, which
        // makes 12 bytes for 8 characters.
        Assert.Equal(Encoding.UTF8.GetByteCount("안녕 hello"), request.BytesReceived);
        Assert.Null(request.Error);
    }

    [Fact]
    public void A_head_tells_the_length_without_a_body()
    {
        _http.Put("/big.bin", new byte[1000]);
        var request = Run(WebRequest.Head(_http.Url("/big.bin")));
        Assert.Equal(WebResult.Success, request.Result);
        // The length comes from the header although no body is sent. Header names are matched
        // without regard to case, and the body is empty but not null.
        Assert.Equal("1000", request.GetResponseHeader("Content-Length"));
        Assert.Equal("1000", request.GetResponseHeader("content-length"));
        Assert.Empty(request.Body!);
        Assert.Equal(1, _http.CountOf("HEAD", "/big.bin"));
    }

    [Fact]
    public void A_post_sends_its_body_and_headers()
    {
        var request = WebRequest.Post(_http.Url("/hello.txt"), "a=1&b=2");
        // Set before Run, because Run sends the request at once.
        request.SetRequestHeader("X-Engine", "stand-in");
        Run(request);
        var hit = Assert.Single(_http.Hits);
        Assert.Equal("POST", hit.Method);
        Assert.Equal("a=1&b=2", Encoding.UTF8.GetString(hit.Body));
        Assert.Equal("stand-in", hit.Headers["X-Engine"]);
    }

    [Theory]
    [InlineData("missing", WebResult.HttpError, 404)]
    [InlineData("status500", WebResult.HttpError, 500)]
    [InlineData("refused", WebResult.ConnectionError, 0)]
    [InlineData("truncated", WebResult.ConnectionError, 0)]
    public void Faults_are_told_apart(string fault, WebResult expected, long code)
    {
        _http.Put("/f.bin", new byte[5000]);
        _http.SetFault("/f.bin", fault switch
        {
            "missing" => HttpFault.Missing,
            "status500" => HttpFault.Status(500),
            "refused" => HttpFault.Refused,
            _ => HttpFault.Truncated(100),
        });
        var request = Run(WebRequest.Get(_http.Url("/f.bin")));
        Assert.Equal(expected, request.Result);
        // Only an HTTP error keeps its status code. A connection error reports 0, even for an
        // answer that broke off partway.
        Assert.Equal(code, request.ResponseCode);
        Assert.False(string.IsNullOrEmpty(request.Error));
    }

    [Fact]
    public void A_slow_answer_past_the_timeout_is_a_connection_error()
    {
        _http.SetFault("/hello.txt", HttpFault.Slow(TimeSpan.FromSeconds(5)));
        var request = WebRequest.Get(_http.Url("/hello.txt"));
        // Far below the server's delay of 5 seconds, so the timeout ends the request first.
        request.TimeoutSeconds = 0.3;
        Run(request);
        Assert.Equal(WebResult.ConnectionError, request.Result);
        Assert.Equal("Request timeout", request.Error);
    }

    [Fact]
    public void A_stopped_host_refuses()
    {
        // Taken while the server still runs. It is disposed here and once more after the test, so
        // HttpHost must accept a second Dispose.
        var address = _http.Url("/hello.txt");
        _http.Dispose();
        var request = Run(WebRequest.Get(address));
        Assert.Equal(WebResult.ConnectionError, request.Result);
    }

    [Theory]
    [InlineData("http://192.0.2.10/x")]
    [InlineData("http://example.invalid/x")]
    [InlineData("not an address")]
    [InlineData("ftp://127.0.0.1/x")]
    public void Addresses_off_this_machine_or_not_http_fail_without_traffic(string url)
    {
        // Even text that isn't a URL must end as a normal result: an exception from Get or Send
        // would fail the test before its checks.
        var request = Run(WebRequest.Get(url));
        Assert.Equal(WebResult.ConnectionError, request.Result);
        Assert.Equal(0, request.ResponseCode);
    }

    [Fact]
    public void The_outcome_lands_only_at_a_frame()
    {
        var request = WebRequest.Get(_http.Url("/hello.txt")).Send();
        Assert.False(request.Finished.IsCompleted);
        // Without frames the outcome cannot land: it has arrived (its landing is posted), and still waits.
        WaitUntil(() => PendingPosts > 0, "the outcome's arrival");
        Assert.False(request.IsDone);
        Assert.False(request.Finished.IsCompleted);
        Host.StepFrame();
        Assert.True(request.IsDone);
        Assert.True(request.Finished.IsCompleted);
    }

    [Fact]
    public void A_waiting_routine_resumes_in_the_first_frame_after_the_outcome_arrived()
    {
        var worker = new EngineObject("w").AddComponent<Worker>();
        WebRequest? request = null;
        string? seen = null;
        IEnumerator Body()
        {
            request = WebRequest.Get(_http.Url("/hello.txt")).Send();
            yield return request;
            seen = request.Text;
        }
        worker.Body = Body;
        worker.StartRoutine("Run");
        // Runs frames just until the routine has sent its request, since the routine creates it.
        Assert.True(Host.RunUntil(() => request != null, 1));
        // Outside frames nothing lands: the body comes in, then the outcome waits for a frame.
        WaitUntil(() => PendingPosts > 0, "the outcome's arrival");
        // The byte count is already complete before the outcome lands, so it can't serve as a sign
        // that the request is done.
        Assert.Equal(Encoding.UTF8.GetByteCount("안녕 hello"), request!.BytesReceived);
        Assert.False(request.IsDone);
        Assert.Null(seen);

        // This one frame must land the outcome first and then resume the routine. In the other
        // order, the text would come a frame late.
        Host.StepFrame();

        Assert.Equal("안녕 hello", seen);
    }
}
