namespace Pexora.Internal.Platform.Android;

/// <summary>
/// One rule for every ad callback: the foreground event is raised on the main thread through the
/// queue when it has handlers at the moment of the callback; the background twin at once, here.
/// </summary>
internal static class AdEventRelay
{
    public static void Raise<T>(object sender, Func<EventHandler<T>?> foreground, EventHandler<T>? background, Func<T> build)
    {
        if (foreground() != null)
            MainThreadQueue.executeInUpdate(() => foreground()?.Invoke(sender, build()));
        background?.Invoke(sender, build());
    }
}
