namespace Sorimo.Response;

/// <summary>The messenger platform's answer with the player's age verification; filled by nobody in this build.</summary>
public class AgeAuthInfoResponse : ResponseBase
{
    public long id;
    public int authLevelCode;
    public string ci = "";
    public string authenticatedAt = "";

    /// <summary>The verification time; the answers are not read in this build, so always the earliest date.</summary>
    public DateTime getAuthenticatedAt() => DateTime.MinValue;
}
