namespace Sorimo.Response;

/// <summary>A messenger platform answer carrying one result (a flag or an object); filled by nobody in this build.</summary>
public class GeneralResponse<T> : ResponseBase
{
    public T? result;
}
