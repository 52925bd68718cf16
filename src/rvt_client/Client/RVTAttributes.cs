namespace RVT;

/// <summary>Attributes of this library that travel on the wire.</summary>
public static class RVTAttributes
{
    /// <summary>Version of this library, announced as the client library version in every version request.</summary>
    public const int LibraryVersion = 1;
}
