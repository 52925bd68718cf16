using System.Globalization;

namespace Sorimo.Response;

/// <summary>A messenger platform answer record; filled by nobody in this build.</summary>
public class ResponseBase
{
    public string accessToken = "";
    public int responseCode;
    public string errorMessage = "";
    public int httpStatus;

    /// <summary>The response code followed by ".k", as the error popups show it.</summary>
    public string getResponseCodeStr() => string.Format(CultureInfo.InvariantCulture, "{0}.k", responseCode);
}
