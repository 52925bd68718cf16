namespace Zevuz.Engine.Web;

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No answer: refused, reset, timed out, cut short, or an address this build does not reach.</summary>
    ConnectionError,

    /// <summary>An answer with a status code of 400 or more.</summary>
    HttpError,
}
