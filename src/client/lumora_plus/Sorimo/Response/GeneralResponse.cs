namespace Sorimo.Response;

/// <summary>An answer carrying one result (a flag or an object).</summary>
public class GeneralResponse<T> : ResponseBase
{
    public T? result;
}
