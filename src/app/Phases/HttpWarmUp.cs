namespace Zevuz.Phases;

/// <summary>
/// While the splash shows, one throwaway request to the simulator's HTTP host on a pool thread, so that
/// the first request of the road (the version file) does not pay for setting up the HTTP code paths of
/// both ends. Its answer (a 404 for the bare address) and any failure are ignored.
/// </summary>
public static class HttpWarmUp
{
    public static Task Begin(Uri address) => Task.Run(async () =>
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(5) };
        try
        {
            using var answer = await client.GetAsync(address).ConfigureAwait(false);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            // Only a warm-up.
        }
    });
}
