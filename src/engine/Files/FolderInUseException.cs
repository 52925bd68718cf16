namespace Zevuz.Engine.Files;

/// <summary>Another run holds the folder's <see cref="RunLock"/>: nothing of it was touched.</summary>
public sealed class FolderInUseException : IOException
{
    public FolderInUseException()
    {
    }

    public FolderInUseException(string message)
        : base(message)
    {
    }

    public FolderInUseException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
