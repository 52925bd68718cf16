using System.Collections.Concurrent;
using System.Text;

namespace Zevuz.Sim.Login;

/// <summary>
/// The gateway's scriptable answers to the version and login requests. Queued login answers are used
/// in order, then <see cref="Default"/>; every member-information text received is kept.
/// </summary>
public sealed class LoginScript
{
    private readonly ConcurrentQueue<LoginAnswer> _queue = new();
    private readonly ConcurrentQueue<string> _memberInfos = new();
    private readonly ConcurrentQueue<int> _membershipTypes = new();

    /// <summary>The result code of every version answer (0: accepted).</summary>
    public int VersionResultCode { get; set; }

    /// <summary>The answer once the queue is empty.</summary>
    public LoginAnswer Default { get; set; } = LoginAnswer.Success();

    /// <summary>Where the login-complete notice says the player is: a room (with its category) or the lobby.</summary>
    public bool AttachedInRoom { get; set; }

    public int RoomCategory { get; set; } = 100;

    /// <summary>The session information text of the login-complete notice; null sends the signed-in account's.</summary>
    public string? SessionInfo { get; set; }

    /// <summary>When set, every login is answered with "incorrect server" naming this same gateway, so the client goes round in a circle.</summary>
    public bool RedirectEveryLogin { get; set; }

    /// <summary>Logins redirected to this same gateway so far.</summary>
    public int Redirects => _redirects;

    private int _redirects;
    private int _pendingRedirects;

    /// <summary>The next <paramref name="count"/> logins are redirected to this same gateway.</summary>
    public void RedirectNext(int count) => Interlocked.Add(ref _pendingRedirects, count);

    /// <summary>Whether this login is redirected; counts it when it is.</summary>
    internal bool TakeRedirect()
    {
        if (!RedirectEveryLogin)
        {
            var pending = Volatile.Read(ref _pendingRedirects);
            while (pending > 0 && Interlocked.CompareExchange(ref _pendingRedirects, pending - 1, pending) != pending)
                pending = Volatile.Read(ref _pendingRedirects);
            if (pending <= 0)
                return false;
        }
        Interlocked.Increment(ref _redirects);
        return true;
    }

    public void Enqueue(LoginAnswer answer) => _queue.Enqueue(answer);

    /// <summary>The same answer <paramref name="count"/> times.</summary>
    public void Enqueue(LoginAnswer answer, int count)
    {
        for (var i = 0; i < count; i++)
            _queue.Enqueue(answer);
    }

    /// <summary>Member-information texts received, oldest first.</summary>
    public IReadOnlyList<string> MemberInfos => _memberInfos.ToArray();

    public IReadOnlyList<int> MembershipTypes => _membershipTypes.ToArray();

    public int LoginRequests => _memberInfos.Count;

    internal LoginAnswer Next(byte[]? memberInfo, int membershipType)
    {
        // The count reads the member texts: record the type first so a reader never sees a count without it.
        _membershipTypes.Enqueue(membershipType);
        _memberInfos.Enqueue(memberInfo is null ? "" : Encoding.UTF8.GetString(memberInfo));
        return _queue.TryDequeue(out var answer) ? answer : Default;
    }
}
