using System.Globalization;
using System.Net;
using Zevuz.Engine.Logging;

namespace Zevuz.Engine.Web;

/// <summary>
/// The one HTTP client behind web requests, bundle requests and the native plug-ins' downloads.
/// Runs on pool threads; the callers hand the outcome to the main thread.
/// </summary>
public static class HttpFetch
{
    /// <summary>
    /// Web and portal answers: the 16 MiB the platform library's gzip and WebSocket readers already allow
    /// for one message; the largest answer of the web API is a few hundred KiB.
    /// </summary>
    public const int AnswerLimitBytes = 16 * 1024 * 1024;

    /// <summary>
    /// Bundles and the manifest bundle are held whole in memory to be loaded, so the limit is what a phone
    /// can hold twice over beside the game: 64 MiB, several times the preload bundle of profile pictures
    /// and frames, the largest the game downloads.
    /// </summary>
    public const int BundleLimitBytes = 64 * 1024 * 1024;

    /// <summary>
    /// Pictures (banners, profile pictures, icons through the portal's cached download): 16 MiB. The image cache keeps
    /// up to 10 MiB and expects a single picture may pass that, so the limit lies above it; a compressed full-screen
    /// banner is far smaller, and the decoder checks the declared pixel count on its own.
    /// </summary>
    public const int PictureLimitBytes = 16 * 1024 * 1024;

    // The buffer starts at most this large, whatever the answer declares, and grows as bytes arrive.
    private const int FirstBufferBytes = 64 * 1024;

    /// <summary>
    /// Redirects followed for one request before it fails: a real host sends one or two (a CDN's edge, a moved
    /// file); a longer chain is a loop or a peer stalling the request.
    /// </summary>
    public const int MaxRedirects = 5;

    // Redirects are followed by hand, so that every hop's address gets the checks the first one had.
    private static readonly HttpClient s_client = new(new SocketsHttpHandler
    {
        UseProxy = false,
        AllowAutoRedirect = false,
        PooledConnectionLifetime = TimeSpan.FromSeconds(30),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>True for addresses on this machine (loopback literals and "localhost").</summary>
    public static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip));

    /// <summary>True for an absolute <c>http</c> or <c>https</c> address, the only kinds ever fetched.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && IsWebScheme(uri);

    private static bool IsWebScheme(Uri uri) => uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps;

    /// <summary>
    /// Why a redirect from <paramref name="from"/> to <paramref name="to"/> is not followed; none when it may be.
    /// The target must pass the first address's checks, stay on this machine exactly when the first address was
    /// on it (a host out there cannot point the client at a local service, nor a local one send it out), and not
    /// fall from https to http.
    /// </summary>
    public static string? RefuseRedirect(Uri from, Uri to, bool loopbackOnly)
    {
        if (!IsWebScheme(to))
            return $"not an http address ({to.Scheme}:)";
        if (loopbackOnly && !IsLoopback(to))
            return $"{to.Host} is off this machine";
        if (IsLoopback(from) != IsLoopback(to))
            return IsLoopback(from) ? $"{to.Host} is off this machine" : $"{to.Host} is on this machine";
        if (from.Scheme == Uri.UriSchemeHttps && to.Scheme != Uri.UriSchemeHttps)
            return "from https to http";
        return null;
    }

    public static async Task<FetchOutcome> SendAsync(
        string method,
        string url,
        IReadOnlyDictionary<string, string>? headers,
        byte[]? body,
        string? contentType,
        double timeoutSeconds,
        bool loopbackOnly,
        Action<long, long>? progress,
        CancellationToken cancel,
        int maxBodyBytes = AnswerLimitBytes)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !IsWebScheme(uri))
            return Fail($"Cannot resolve destination host: not an http address \"{url}\"");
        if (loopbackOnly && !IsLoopback(uri))
            return Fail($"Cannot connect to destination host: {uri.Host} is off this machine");
        // One time-out for the whole chain of hops: redirects never stretch the request's own bound.
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        if (timeoutSeconds > 0)
            timeout.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            var redirects = 0;
            while (true)
            {
                using var message = Message(method, uri, headers, body, contentType, redirects > 0);
                using var response = await s_client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
                if (RedirectTarget(response) is not { } location)
                    return await OutcomeAsync(method, uri, response, maxBodyBytes, progress, timeout.Token).ConfigureAwait(false);
                var status = (int)response.StatusCode;
                string? refused;
                if (!Uri.TryCreate(uri, location, out var next))
                    refused = "a malformed Location";
                else if (++redirects > MaxRedirects)
                    refused = $"more than {MaxRedirects} redirects";
                else
                    refused = RefuseRedirect(uri, next, loopbackOnly);
                if (refused != null)
                {
                    Log.Warning($"Download of {uri.GetLeftPart(UriPartial.Path)} stopped: its redirect ({status}) is not followed: {refused}");
                    return Fail("Redirect refused: " + refused);
                }
                // 303, and 301 or 302 after a POST, go on as a GET without the body, as browsers do.
                if (status == 303 ? method != "HEAD" : (status is 301 or 302 && method == "POST"))
                {
                    method = "GET";
                    body = null;
                }
                uri = next!;
            }
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            return Fail("Request timeout");
        }
        catch (OperationCanceledException)
        {
            return Fail("Request aborted");
        }
        catch (Exception ex) when (ex is HttpRequestException or IOException)
        {
            return Fail("Cannot connect to destination host: " + ex.Message);
        }
    }

    private static HttpRequestMessage Message(string method, Uri uri, IReadOnlyDictionary<string, string>? headers, byte[]? body, string? contentType, bool redirected)
    {
        var message = new HttpRequestMessage(new HttpMethod(method), uri);
        if (body != null)
        {
            message.Content = new ByteArrayContent(body);
            if (contentType != null)
                message.Content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        }
        if (headers != null)
        {
            foreach (var (name, value) in headers)
            {
                // Credentials are for the address they were given to, not for wherever it redirects.
                if (redirected && (name.Equals("Authorization", StringComparison.OrdinalIgnoreCase) || name.Equals("Cookie", StringComparison.OrdinalIgnoreCase)))
                    continue;
                if (!message.Headers.TryAddWithoutValidation(name, value))
                    message.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }
        return message;
    }

    // The raw Location of a redirect status; none for any other answer (a 3xx without one is an answer as it stands).
    private static string? RedirectTarget(HttpResponseMessage response)
    {
        if ((int)response.StatusCode is not (301 or 302 or 303 or 307 or 308))
            return null;
        if (!response.Headers.NonValidated.TryGetValues("Location", out var values))
            return null;
        foreach (var value in values)
            return value.Trim();
        return null;
    }

    private static async Task<FetchOutcome> OutcomeAsync(string method, Uri uri, HttpResponseMessage response, int maxBodyBytes, Action<long, long>? progress, CancellationToken cancel)
    {
        var answerHeaders = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers)
            answerHeaders[name] = string.Join(", ", values);
        foreach (var (name, values) in response.Content.Headers)
            answerHeaders[name] = string.Join(", ", values);
        var length = response.Content.Headers.ContentLength;
        if (length is { } known)
            answerHeaders["Content-Length"] = known.ToString(CultureInfo.InvariantCulture);
        byte[] data;
        if (method == "HEAD")
        {
            data = [];
        }
        else
        {
            await using var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
            var read = await ReadBodyAsync(stream, length, maxBodyBytes, progress, cancel).ConfigureAwait(false);
            if (read.Error != null)
            {
                if (read.TooLarge)
                    Log.Warning($"Download of {uri.GetLeftPart(UriPartial.Path)} stopped: {read.Error}");
                return Fail(read.Error);
            }
            data = read.Body!;
        }
        var status = (long)response.StatusCode;
        return new FetchOutcome
        {
            Result = status >= 400 ? WebResult.HttpError : WebResult.Success,
            StatusCode = status,
            Headers = answerHeaders,
            Body = data,
            Error = status >= 400 ? $"HTTP/1.1 {status} {response.ReasonPhrase}" : null,
            Reason = response.ReasonPhrase ?? "",
        };
    }

    /// <summary>
    /// Reads a body of at most <paramref name="limit"/> bytes. The buffer grows with the bytes that arrive,
    /// never from <paramref name="declared"/> alone; a declared or actual length past the limit ends the read.
    /// </summary>
    public static async Task<BodyRead> ReadBodyAsync(Stream stream, long? declared, int limit, Action<long, long>? progress, CancellationToken cancel)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(limit);
        if (declared > limit)
            return BodyRead.Over($"the answer declares {declared} bytes, over the limit of {limit}");
        // An honest peer's body ends at its declared length; the buffer never needs more.
        var cap = Math.Min(declared is { } d ? (int)d : limit, Array.MaxLength);
        var buffer = new byte[Math.Min(cap, FirstBufferBytes)];
        var total = 0;
        while (true)
        {
            if (total == buffer.Length)
            {
                if (buffer.Length == cap)
                {
                    // Full: one byte more means the body runs past what may be held.
                    var probe = new byte[1];
                    if (await stream.ReadAsync(probe, cancel).ConfigureAwait(false) == 0)
                        break;
                    return BodyRead.Over($"the body runs past the limit of {limit} bytes");
                }
                Array.Resize(ref buffer, (int)Math.Min(cap, Math.Max(FirstBufferBytes, 2L * buffer.Length)));
            }
            var n = await stream.ReadAsync(buffer.AsMemory(total), cancel).ConfigureAwait(false);
            if (n == 0)
                break;
            total += n;
            progress?.Invoke(total, declared ?? -1);
        }
        if (declared is { } expected && total < expected)
            return new BodyRead(null, $"Connection closed after {total} of {expected} bytes", false);
        if (total != buffer.Length)
            Array.Resize(ref buffer, total);
        return new BodyRead(buffer, null, false);
    }

    private static FetchOutcome Fail(string error) => new() { Result = WebResult.ConnectionError, Error = error };
}
