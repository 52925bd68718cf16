namespace RVT;

/// <summary>The error that a connection or transfer event carries; messages do not use it.</summary>
public struct RVTError
{
    public int code;
    public string? msg;

    public RVTError(int code, string? msg)
    {
        this.code = code;
        this.msg = msg;
    }
}
