namespace GLK;

/// <summary>Kept for the logger's layout; it handles nothing.</summary>
public sealed class LogExceptionHandler
{
    public LogExceptionHandler()
    {
    }
}
