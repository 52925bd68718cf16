namespace RVT;

/// <summary>
/// Result of an answer. The default is <see cref="ErrorCode.Success"/> with no text,
/// which is also what an answer without a result on the wire keeps.
/// </summary>
public struct Error
{
    public ErrorCode Code;
    public string? ErrorString;
}
