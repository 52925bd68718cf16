namespace Sorimo.Response;

/// <summary>A messenger platform answer record; filled by nobody in this build.</summary>
public class SimpleResponseBase : SimpleDictionary
{
    public string accessToken = "";
    public long responseCode;
    public string errorMessage = "";
    public long httpStatus;
}
