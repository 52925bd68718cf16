using Zevuz.Engine;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// The friend page that the friend tabs, the consent flow and the friend popups address: the friend
/// page of the my-info scene or the scene "Friend", whichever host was created last and still lives.
/// </summary>
public static class FriendPageHost
{
    private static FriendPageFrame? s_current;

    static FriendPageHost()
    {
        EngineHost.RegisterReset(() => s_current = null);
    }

    public static FriendPageFrame? Current => s_current;

    public static void Register(FriendPageFrame page) => s_current = page ?? throw new ArgumentNullException(nameof(page));

    /// <summary>Forgets the page when it is still the current one; a newer host stays.</summary>
    public static void Clear(FriendPageFrame page)
    {
        if (ReferenceEquals(s_current, page))
            s_current = null;
    }
}
