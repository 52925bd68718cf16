namespace Zevuz.Sim.Http;

/// <summary>A scripted fault for one address of the <see cref="HttpHost"/>.</summary>
public sealed record HttpFault
{
    private HttpFault(HttpFaultKind kind) => Kind = kind;

    public HttpFaultKind Kind { get; }

    /// <summary>The status code of <see cref="HttpFaultKind.Status"/>.</summary>
    public int StatusCode { get; private init; }

    /// <summary>The wait of <see cref="HttpFaultKind.Slow"/>.</summary>
    public TimeSpan Delay { get; private init; }

    /// <summary>The bytes of the body that <see cref="HttpFaultKind.Truncated"/> sends.</summary>
    public int BytesSent { get; private init; }

    /// <summary>The length that <see cref="HttpFaultKind.Overstated"/> declares.</summary>
    public long DeclaredLength { get; private init; }

    /// <summary>The Location that <see cref="HttpFaultKind.Redirect"/> sends.</summary>
    public string Location { get; private init; } = "";

    /// <summary>When false the fault applies to GET only and HEAD answers normally.</summary>
    public bool OnHead { get; private init; } = true;

    public static HttpFault Missing { get; } = new(HttpFaultKind.Missing);

    public static HttpFault Refused { get; } = new(HttpFaultKind.Refused);

    public static HttpFault Slow(TimeSpan delay) => new(HttpFaultKind.Slow) { Delay = delay };

    public static HttpFault Truncated(int bytesSent) => new(HttpFaultKind.Truncated) { BytesSent = Math.Max(0, bytesSent), OnHead = false };

    /// <summary>A body that never ends (GET only).</summary>
    public static HttpFault Endless { get; } = new(HttpFaultKind.Endless) { OnHead = false };

    /// <summary>Declares <paramref name="declaredLength"/> bytes, sends <paramref name="bytesSent"/> and waits (GET only).</summary>
    public static HttpFault Overstated(long declaredLength, int bytesSent) =>
        new(HttpFaultKind.Overstated) { DeclaredLength = Math.Max(0, declaredLength), BytesSent = Math.Max(0, bytesSent), OnHead = false };

    /// <summary>A redirect (302 unless told otherwise) to <paramref name="location"/>, sent as it stands.</summary>
    public static HttpFault Redirect(string location, int statusCode = 302) =>
        new(HttpFaultKind.Redirect) { Location = location ?? "", StatusCode = statusCode };

    public static HttpFault Status(int statusCode) => new(HttpFaultKind.Status) { StatusCode = statusCode };

    /// <summary>The same fault for GET only (HEAD answers as usual).</summary>
    public HttpFault GetOnly() => this with { OnHead = false };
}
