using System.Text;
using Zevuz.Engine.Routines;

namespace Zevuz.Engine.Web;

/// <summary>
/// One HTTP request (GET, POST, HEAD) over the real network stack. <see cref="Send"/> starts it on
/// a pool thread; the outcome lands on the main thread at a frame: when the frame first looks at
/// <see cref="IsDone"/> after the outcome arrived, else with the frame's posts. What a routine reads
/// after seeing it done stays as it was (<see cref="BytesReceived"/> counts as bytes arrive).
/// A routine waits by yielding the request.
/// </summary>
public sealed class WebRequest : IAsyncOperation, IDisposable
{
    private readonly EngineHost _host;
    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly byte[]? _body;
    private readonly string? _contentType;
    private readonly CancellationTokenSource _cancel = new();
    private readonly TaskCompletionSource _finished = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private IReadOnlyDictionary<string, string> _responseHeaders = new Dictionary<string, string>();
    private long _bytesReceived;
    private long _expected = -1;
    private string? _text;
    private bool _sent;
    private bool _isDone;
    private volatile FetchOutcome? _arrived;
    private int _maxBodyBytes = HttpFetch.AnswerLimitBytes;

    private WebRequest(string method, string url, byte[]? body, string? contentType)
    {
        _host = EngineHost.Current;
        Method = method;
        Url = url;
        _body = body;
        _contentType = contentType;
    }

    public static WebRequest Get(string url) => new("GET", url, null, null);

    public static WebRequest Head(string url) => new("HEAD", url, null, null);

    public static WebRequest Post(string url, byte[] body, string contentType = "application/octet-stream") =>
        new("POST", url, body ?? throw new ArgumentNullException(nameof(body)), contentType);

    public static WebRequest Post(string url, string text, string contentType = "application/x-www-form-urlencoded") =>
        Post(url, Encoding.UTF8.GetBytes(text), contentType);

    public string Method { get; }

    public string Url { get; }

    /// <summary>Seconds (real time) before the request gives up with a connection error; 0 waits for ever.</summary>
    public double TimeoutSeconds { get; set; }

    /// <summary>The largest body taken; a longer one ends the request as a connection error.</summary>
    public int MaxBodyBytes
    {
        get => _maxBodyBytes;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            _maxBodyBytes = value;
        }
    }

    // A routine that waits on the request sees it done in the frame after it arrived, not a frame later.
    public bool IsDone
    {
        get
        {
            if (!_isDone && _arrived is { } outcome && _host.InFrame && Thread.CurrentThread == _host.MainThread)
                Land(outcome);
            return _isDone;
        }
    }

    public WebResult Result { get; private set; } = WebResult.InProgress;

    /// <summary>The answer's status code; 0 without an answer.</summary>
    public long ResponseCode { get; private set; }

    /// <summary>Why it failed; none on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The answer's body; none until done, empty for HEAD and for failures.</summary>
    public byte[]? Body { get; private set; }

    /// <summary>The body as UTF-8 text; "" without a body.</summary>
    public string Text => _text ??= Body is { Length: > 0 } b ? Encoding.UTF8.GetString(b) : "";

    /// <summary>Body bytes received so far.</summary>
    public long BytesReceived => Interlocked.Read(ref _bytesReceived);

    public float Progress
    {
        get
        {
            if (IsDone)
                return 1f;
            var expected = Interlocked.Read(ref _expected);
            return expected > 0 ? Math.Clamp((float)BytesReceived / expected, 0f, 1f) : 0f;
        }
    }

    /// <summary>Completes once the outcome has landed on the main thread.</summary>
    public Task Finished => _finished.Task;

    public void SetRequestHeader(string name, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _headers[name] = value ?? "";
    }

    /// <summary>A header of the answer by name (any case); none when absent.</summary>
    public string? GetResponseHeader(string name) => _responseHeaders.TryGetValue(name, out var v) ? v : null;

    public IReadOnlyDictionary<string, string> ResponseHeaders => _responseHeaders;

    /// <summary>Starts the request (once) and returns it, to be yielded.</summary>
    public WebRequest Send()
    {
        if (_sent)
            return this;
        _sent = true;
        var loopbackOnly = _host.Options.LoopbackOnly;
        var headers = new Dictionary<string, string>(_headers, StringComparer.OrdinalIgnoreCase);
        var limit = MaxBodyBytes;
        var host = _host;
        host.WebSent();
        _ = Task.Run(async () =>
        {
            FetchOutcome outcome;
            try
            {
                outcome = await HttpFetch.SendAsync(Method, Url, headers, _body, _contentType, TimeoutSeconds, loopbackOnly,
                    (got, expected) =>
                    {
                        Interlocked.Exchange(ref _bytesReceived, got);
                        Interlocked.Exchange(ref _expected, expected);
                    },
                    _cancel.Token, limit).ConfigureAwait(false);
            }
            finally
            {
                // What lands now lands at the next frame: nothing is awaited over the wire any more.
                host.WebAnswered();
            }
            _arrived = outcome;
            host.Post(() => Land(outcome));
        });
        return this;
    }

    /// <summary>Gives up a running request; it ends as a connection error.</summary>
    public void Abort()
    {
        if (!_isDone)
            _cancel.Cancel();
    }

    public void Dispose()
    {
        Abort();
    }

    private void Land(FetchOutcome outcome)
    {
        if (_isDone)
            return;
        Result = outcome.Result;
        ResponseCode = outcome.StatusCode;
        Error = outcome.Error;
        Body = outcome.Body ?? [];
        _responseHeaders = outcome.Headers;
        _isDone = true;
        _finished.TrySetResult();
    }
}
