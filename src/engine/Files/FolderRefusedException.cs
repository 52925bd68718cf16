namespace Zevuz.Engine.Files;

/// <summary>A root folder that cannot hold the app's folders, or whose lock cannot be taken: the run does not start there.</summary>
public sealed class FolderRefusedException : IOException
{
    public FolderRefusedException()
    {
        Reason = "";
    }

    public FolderRefusedException(string message)
        : base(message)
    {
        Reason = message;
    }

    public FolderRefusedException(string message, Exception inner)
        : base(message, inner)
    {
        Reason = message;
    }

    public FolderRefusedException(string root, string reason, Exception? inner)
        : base($"{root} cannot serve as the data folder: {reason}", inner)
    {
        Reason = reason;
    }

    /// <summary>Why, without the folder's name.</summary>
    public string Reason { get; }
}
