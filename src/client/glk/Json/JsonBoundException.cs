namespace GLK;

/// <summary>A JSON text refused for its shape (nesting, or the size of the model it would build), not for its syntax.</summary>
internal sealed class JsonBoundException : FormatException
{
    public JsonBoundException(string message)
        : base(message)
    {
    }
}
