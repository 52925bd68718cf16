namespace Sorimo.Response;

/// <summary>The messenger platform's answer to its age-verification dialog; filled by nobody in this build.</summary>
public class ShowAgeAuthDialogResponse : ResponseBase
{
    public int authStatusCode;
}
