namespace Zevuz.Engine.Web;

/// <summary>What one HTTP exchange gave: result kind, status, headers, body and error text.</summary>
public sealed class FetchOutcome
{
    public WebResult Result { get; init; }

    public long StatusCode { get; init; }

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; init; }

    public string? Error { get; init; }

    /// <summary>The status line's reason text ("Not Found"); "" without an answer.</summary>
    public string Reason { get; init; } = "";
}
