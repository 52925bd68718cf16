using System.Globalization;
using System.Net;

namespace Zevuz.Engine.Web;

/// <summary>
/// The one HTTP client behind web requests, bundle requests and the native plug-ins' downloads.
/// Runs on pool threads; the callers hand the outcome to the main thread.
/// </summary>
public static class HttpFetch
{
    private const int ChunkBytes = 16 * 1024;

    private static readonly HttpClient s_client = new(new SocketsHttpHandler
    {
        UseProxy = false,
        AllowAutoRedirect = true,
        PooledConnectionLifetime = TimeSpan.FromSeconds(30),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>True for addresses on this machine (loopback literals and "localhost").</summary>
    public static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip));

    public static async Task<FetchOutcome> SendAsync(
        string method,
        string url,
        IReadOnlyDictionary<string, string>? headers,
        byte[]? body,
        string? contentType,
        double timeoutSeconds,
        bool loopbackOnly,
        Action<long, long>? progress,
        CancellationToken cancel)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return Fail($"Cannot resolve destination host: not an http address \"{url}\"");
        if (loopbackOnly && !IsLoopback(uri))
            return Fail($"Cannot connect to destination host: {uri.Host} is off this machine");
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        if (timeoutSeconds > 0)
            timeout.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(method), uri);
            if (body != null)
            {
                message.Content = new ByteArrayContent(body);
                if (contentType != null)
                    message.Content.Headers.TryAddWithoutValidation("Content-Type", contentType);
            }
            if (headers != null)
                foreach (var (name, value) in headers)
                    if (!message.Headers.TryAddWithoutValidation(name, value))
                        message.Content?.Headers.TryAddWithoutValidation(name, value);
            using var response = await s_client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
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
                await using var stream = await response.Content.ReadAsStreamAsync(timeout.Token).ConfigureAwait(false);
                using var collected = new MemoryStream(length is > 0 and < int.MaxValue ? (int)length.Value : 0);
                var chunk = new byte[ChunkBytes];
                long total = 0;
                int n;
                while ((n = await stream.ReadAsync(chunk, timeout.Token).ConfigureAwait(false)) > 0)
                {
                    collected.Write(chunk, 0, n);
                    total += n;
                    progress?.Invoke(total, length ?? -1);
                }
                if (length is { } expected && total < expected)
                    return Fail($"Connection closed after {total} of {expected} bytes");
                data = collected.ToArray();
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

    private static FetchOutcome Fail(string error) => new() { Result = WebResult.ConnectionError, Error = error };
}
