namespace Zevuz.Engine.Images;

/// <summary>
/// Decodes pictures off the frame thread: a large or slow picture takes a pool thread's time, never a frame's,
/// and the frame goes on until the task is done (a routine waits on it). One picture decodes at a time, so the
/// memory of a decode is never that of several at once. A refusal's warning is logged on the main thread.
/// </summary>
public static class PictureDecoder
{
    private static readonly object s_gate = new();
    private static Task s_last = Task.CompletedTask;

    /// <summary>
    /// The picture in <paramref name="data"/> as a new texture of <paramref name="format"/> named
    /// <paramref name="name"/>; null when <see cref="Texture.LoadImage"/> would give false.
    /// </summary>
    public static Task<Texture?> DecodeAsync(byte[]? data, PixelFormat format, string name)
    {
        if (data == null || data.Length == 0)
            return Task.FromResult<Texture?>(null);
        EngineHost.TryGetCurrent(out var host);
        lock (s_gate)
        {
            var decode = s_last.ContinueWith(_ => Decode(data, format, name, host), CancellationToken.None,
                TaskContinuationOptions.DenyChildAttach, TaskScheduler.Default);
            // The next decode waits for this one's end, not on the task itself, which would keep its
            // texture alive until then.
            s_last = decode.ContinueWith(static _ => { }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
            return decode;
        }
    }

    /// <summary>
    /// What a finished decode gave, read on the frame thread: none when it is not done or the decoder itself
    /// failed on its thread, whose fault is then logged (the picture is missing).
    /// </summary>
    public static T? Outcome<T>(Task<T?> decoding) where T : class
    {
        ArgumentNullException.ThrowIfNull(decoding);
        if (decoding.IsFaulted)
        {
            Logging.Log.Exception(decoding.Exception!.GetBaseException());
            return null;
        }
        return decoding.IsCompletedSuccessfully ? decoding.Result : null;
    }

    private static Texture? Decode(byte[] data, PixelFormat format, string name, EngineHost? host)
    {
        var image = Texture.Decode(data, name, out var refusal);
        if (refusal != null)
        {
            if (host != null)
                host.Post(() => host.Log.Write(Logging.LogKind.Warning, refusal));
            else
                Logging.Log.Warning(refusal);
        }
        if (image == null)
            return null;
        var texture = new Texture(0, 0, format) { Name = name };
        texture.Take(image);
        return texture;
    }
}
