using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zevuz.Sim.Http;

/// <summary>
/// A small HTTP/1.1 file host on 127.0.0.1 at a port it picks: serves what it is given (bundles,
/// images, the version file) to GET and HEAD, one answer a connection, and plays scripted faults
/// per address. Thread-safe; every request is recorded in <see cref="Hits"/>. A request is read within bounds:
/// its head and body each under a cap, in a minute of the clock, on one of a capped number of connections.
/// </summary>
public sealed class HttpHost : IDisposable
{
    private const int MaxHeaderBytes = 64 * 1024;

    /// <summary>
    /// The largest request body read: the one body a client posts here, the web-token form, is some hundred bytes.
    /// A longer one is answered 413 before any of it is read.
    /// </summary>
    public const int MaxBodyBytes = 64 * 1024;

    private readonly TcpListener _listener;
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<string, (byte[] Body, string ContentType)> _files = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, HttpFault> _faults = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Func<HttpHit, HttpReply>> _served = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<TcpClient, byte> _open = new();
    private readonly List<HttpHit> _hits = new();
    private readonly Task _acceptLoop;
    private int _stopped;
    private long _bodyBytesRead;

    private HttpHost(SimClock clock)
    {
        Clock = clock;
        _listener = new TcpListener(IPAddress.Loopback, 0);
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _acceptLoop = Task.Run(AcceptLoopAsync);
    }

    /// <summary>Starts a host on loopback; stop it with <see cref="Dispose"/>.</summary>
    public static HttpHost Start() => new(SimClock.Machine);

    /// <summary>Starts a host on loopback whose slow answers wait on <paramref name="clock"/>.</summary>
    public static HttpHost Start(SimClock clock) => new(clock);

    /// <summary>The clock its slow answers wait on.</summary>
    public SimClock Clock { get; }

    public int Port { get; }

    /// <summary>"http://127.0.0.1:port", without a trailing "/".</summary>
    public string BaseAddress => "http://127.0.0.1:" + Port.ToString(CultureInfo.InvariantCulture);

    /// <summary>The connections it holds, under their cap.</summary>
    public ConnectionSlots Connections { get; } = new(ConnectionSlots.DefaultLimit);

    /// <summary>Request body bytes read from the network since the start, all requests together.</summary>
    public long BodyBytesRead => Interlocked.Read(ref _bodyBytesRead);

    /// <summary>A fault that applies to every address without one of its own.</summary>
    public HttpFault? FaultForAll { get; set; }

    public IReadOnlyList<HttpHit> Hits
    {
        get
        {
            lock (_hits)
                return _hits.ToArray();
        }
    }

    /// <summary>The full address of a path on this host.</summary>
    public string Url(string path) => BaseAddress + (path.StartsWith('/') ? path : "/" + path);

    public void Put(string path, byte[] body, string contentType = "application/octet-stream")
    {
        ArgumentNullException.ThrowIfNull(body);
        _files[Normalize(path)] = ((byte[])body.Clone(), contentType);
    }

    public void PutText(string path, string text, string contentType = "text/plain; charset=utf-8") =>
        Put(path, Encoding.UTF8.GetBytes(text), contentType);

    public bool Remove(string path) => _files.TryRemove(Normalize(path), out _);

    /// <summary>Answers every request of <paramref name="path"/> by <paramref name="answer"/>, before any file put there.</summary>
    public void Serve(string path, Func<HttpHit, HttpReply> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        _served[Normalize(path)] = answer;
    }

    public void RemoveAll() => _files.Clear();

    /// <summary>Places one bundle file of a set at its place in the bundle layout.</summary>
    public void PutBundle(string version, string platform, string bundleName, byte[] body) =>
        Put(BundleLayout.BundlePath(version, platform, bundleName), body);

    public void SetFault(string path, HttpFault fault) => _faults[Normalize(path)] = fault;

    public void ClearFault(string path) => _faults.TryRemove(Normalize(path), out _);

    public void ClearFaults()
    {
        _faults.Clear();
        FaultForAll = null;
    }

    /// <summary>How many requests of that method (GET, HEAD, POST) reached that path.</summary>
    public int CountOf(string method, string path)
    {
        var p = Normalize(path);
        return Hits.Count(h => h.Method == method && h.Path == p);
    }

    public void ClearHits()
    {
        lock (_hits)
            _hits.Clear();
    }

    /// <summary>Stops listening and drops open connections; later requests are refused.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _stopped, 1) != 0)
            return;
        _stop.Cancel();
        _listener.Stop();
        foreach (var client in _open.Keys)
            client.Dispose();
        try
        {
            _acceptLoop.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // The accept loop ends by its cancellation; that is the stop asked for.
        }
        _stop.Dispose();
    }

    private static string Normalize(string path)
    {
        var p = path.StartsWith('/') ? path : "/" + path;
        var q = p.IndexOfAny(['?', '#']);
        return q >= 0 ? p[..q] : p;
    }

    private async Task AcceptLoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token).ConfigureAwait(false);
            }
            catch (Exception ex) when (ex is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            // The request's time runs from the accept, before the connection counts as held: a clock moved once it shows still counts.
            var quiet = new CancellationTokenSource(ConnectionSlots.QuietLimit, Clock.Time);
            if (!Connections.TryTake())
            {
                quiet.Dispose();
                client.Client.LingerState = new LingerOption(true, 0);
                client.Dispose();
                continue;
            }
            _open[client] = 0;
            _ = Task.Run(() => ServeAsync(client, quiet));
        }
    }

    private async Task ServeAsync(TcpClient client, CancellationTokenSource quiet)
    {
        try
        {
            using (client)
            using (quiet)
            using (var reading = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token, quiet.Token))
            {
                var stream = client.GetStream();
                HttpHit? request;
                try
                {
                    request = await ReadRequestAsync(stream, reading.Token).ConfigureAwait(false);
                }
                catch (OperationCanceledException) when (quiet.IsCancellationRequested && !_stop.IsCancellationRequested)
                {
                    Connections.NoteQuiet();
                    return;
                }
                if (request == null)
                    return;
                lock (_hits)
                    _hits.Add(request);
                if (request.Refusal is { } refusal)
                {
                    // Nothing more of the request is read; a peer that sent more than its head may see the close before the answer.
                    await WriteAsync(stream, refusal.Status, refusal.Reason, [], "text/plain", false).ConfigureAwait(false);
                    return;
                }
                await AnswerAsync(client, stream, request).ConfigureAwait(false);
            }
        }
        catch (Exception ex) when (ex is IOException or SocketException or ObjectDisposedException or OperationCanceledException)
        {
            // The peer went away or the host stopped; nothing to tell anyone.
        }
        finally
        {
            _open.TryRemove(client, out _);
            Connections.Release();
        }
    }

    private async Task<HttpHit?> ReadRequestAsync(NetworkStream stream, CancellationToken reading)
    {
        var buffer = new List<byte>(1024);
        var one = new byte[1];
        while (true)
        {
            var n = await stream.ReadAsync(one, reading).ConfigureAwait(false);
            if (n == 0)
                return null;
            buffer.Add(one[0]);
            var c = buffer.Count;
            if (c >= 4 && buffer[c - 4] == '\r' && buffer[c - 3] == '\n' && buffer[c - 2] == '\r' && buffer[c - 1] == '\n')
                break;
            if (c > MaxHeaderBytes)
                return null;
        }
        var lines = Encoding.ASCII.GetString(buffer.ToArray()).Split("\r\n");
        var first = lines[0].Split(' ');
        if (first.Length < 2)
            return null;
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in lines.Skip(1))
        {
            var colon = line.IndexOf(':');
            if (colon > 0)
                headers[line[..colon].Trim()] = line[(colon + 1)..].Trim();
        }
        var target = first[1];
        // Only a full http address is cut to its path: on Unix "/a?b" parses as a file address, whose path would keep the query.
        if (Uri.TryCreate(target, UriKind.Absolute, out var absolute) && (absolute.Scheme == Uri.UriSchemeHttp || absolute.Scheme == Uri.UriSchemeHttps))
            target = absolute.AbsolutePath;
        var method = first[0].ToUpperInvariant();
        var path = Uri.UnescapeDataString(Normalize(target));
        var body = Array.Empty<byte>();
        if (headers.TryGetValue("Content-Length", out var lengthText))
        {
            // The declared length is held against the cap before a byte of the body is read or room made for it.
            if (!long.TryParse(lengthText, NumberStyles.None, CultureInfo.InvariantCulture, out var length))
                return new HttpHit(method, path, headers, body) { Refusal = (400, "Bad Request") };
            if (length > MaxBodyBytes)
                return new HttpHit(method, path, headers, body) { Refusal = (413, "Payload Too Large") };
            body = new byte[length];
            var read = 0;
            while (read < body.Length)
            {
                var n = await stream.ReadAsync(body.AsMemory(read), reading).ConfigureAwait(false);
                if (n == 0)
                    break;
                read += n;
                Interlocked.Add(ref _bodyBytesRead, n);
            }
            if (read < body.Length)
                return null;
        }
        return new HttpHit(method, path, headers, body);
    }

    private async Task AnswerAsync(TcpClient client, NetworkStream stream, HttpHit request)
    {
        var isHead = request.Method == "HEAD";
        var fault = _faults.TryGetValue(request.Path, out var own) ? own : FaultForAll;
        if (fault != null && isHead && !fault.OnHead)
            fault = null;
        switch (fault?.Kind)
        {
            case HttpFaultKind.Refused:
                client.Client.LingerState = new LingerOption(true, 0);
                return;
            case HttpFaultKind.Missing:
                await WriteAsync(stream, 404, "Not Found", [], "text/plain", isHead).ConfigureAwait(false);
                return;
            case HttpFaultKind.Status:
                await WriteAsync(stream, fault.StatusCode, "Scripted", [], "text/plain", isHead).ConfigureAwait(false);
                return;
            case HttpFaultKind.Redirect:
                await WriteHeadAsync(stream, fault.StatusCode, "Redirect", 0, "text/plain", "Location: " + fault.Location + "\r\n").ConfigureAwait(false);
                await stream.FlushAsync(_stop.Token).ConfigureAwait(false);
                return;
            case HttpFaultKind.Slow:
                await Clock.Delay(fault.Delay, _stop.Token).ConfigureAwait(false);
                break;
        }
        if (request.Method is not ("GET" or "HEAD" or "POST"))
        {
            await WriteAsync(stream, 405, "Method Not Allowed", [], "text/plain", isHead).ConfigureAwait(false);
            return;
        }
        if (fault is null or { Kind: HttpFaultKind.Slow } && _served.TryGetValue(request.Path, out var serve))
        {
            var reply = serve(request);
            await WriteAsync(stream, reply.Status, reply.Reason, reply.Body, reply.ContentType, isHead).ConfigureAwait(false);
            return;
        }
        if (fault?.Kind is HttpFaultKind.Endless or HttpFaultKind.Overstated)
        {
            var given = _files.TryGetValue(request.Path, out var found) ? found : (Body: [], ContentType: "application/octet-stream");
            await WriteUnendingAsync(stream, fault, given.Body, given.ContentType).ConfigureAwait(false);
            return;
        }
        if (!_files.TryGetValue(request.Path, out var file))
        {
            await WriteAsync(stream, 404, "Not Found", [], "text/plain", isHead).ConfigureAwait(false);
            return;
        }
        if (fault?.Kind == HttpFaultKind.Truncated)
        {
            await WriteHeadAsync(stream, 200, "OK", file.Body.Length, file.ContentType).ConfigureAwait(false);
            await stream.WriteAsync(file.Body.AsMemory(0, Math.Min(fault.BytesSent, file.Body.Length)), _stop.Token).ConfigureAwait(false);
            await stream.FlushAsync(_stop.Token).ConfigureAwait(false);
            client.Client.LingerState = new LingerOption(true, 0);
            return;
        }
        await WriteAsync(stream, 200, "OK", file.Body, file.ContentType, isHead).ConfigureAwait(false);
    }

    private async Task WriteAsync(NetworkStream stream, int status, string reason, byte[] body, string contentType, bool headOnly)
    {
        await WriteHeadAsync(stream, status, reason, body.Length, contentType).ConfigureAwait(false);
        if (!headOnly && body.Length > 0)
            await stream.WriteAsync(body, _stop.Token).ConfigureAwait(false);
        await stream.FlushAsync(_stop.Token).ConfigureAwait(false);
    }

    // The file's bytes first (a picture's header, say), then filler without end, or part of them under a length
    // that is never met; either way until the peer gives up or the host stops.
    private async Task WriteUnendingAsync(NetworkStream stream, HttpFault fault, byte[] body, string contentType)
    {
        if (fault.Kind == HttpFaultKind.Endless)
        {
            await WriteHeadAsync(stream, 200, "OK", null, contentType).ConfigureAwait(false);
            await stream.WriteAsync(body, _stop.Token).ConfigureAwait(false);
            var filler = new byte[64 * 1024];
            while (true)
                await stream.WriteAsync(filler, _stop.Token).ConfigureAwait(false);
        }
        await WriteHeadAsync(stream, 200, "OK", fault.DeclaredLength, contentType).ConfigureAwait(false);
        var part = new byte[fault.BytesSent];
        body.AsSpan(0, Math.Min(body.Length, part.Length)).CopyTo(part);
        await stream.WriteAsync(part, _stop.Token).ConfigureAwait(false);
        await stream.FlushAsync(_stop.Token).ConfigureAwait(false);
        // The peer closing ends the wait; anything it sends meanwhile is dropped.
        var sink = new byte[1024];
        while (await stream.ReadAsync(sink, _stop.Token).ConfigureAwait(false) > 0)
        {
        }
    }

    private Task WriteHeadAsync(NetworkStream stream, int status, string reason, long? length, string contentType, string extraHeaders = "")
    {
        var head = $"HTTP/1.1 {status.ToString(CultureInfo.InvariantCulture)} {reason}\r\n"
            + $"Content-Type: {contentType}\r\n"
            + extraHeaders
            + (length is { } known ? $"Content-Length: {known.ToString(CultureInfo.InvariantCulture)}\r\n" : "")
            + "Connection: close\r\n\r\n";
        return stream.WriteAsync(Encoding.UTF8.GetBytes(head), _stop.Token).AsTask();
    }
}
