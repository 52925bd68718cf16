namespace Zevuz.Sim.Gateway;

// Messages clients send to other users (invitation replies and the like), kept for tests.
public sealed partial class GatewaySimulator
{
    private readonly List<(long sender, long destination, byte[] message)> _userForwards = [];
    private readonly Lock _userForwardsLock = new();

    /// <summary>Every message a client sent to a user: the sender's and the receiver's member numbers and the bytes.</summary>
    public IReadOnlyList<(long sender, long destination, byte[] message)> UserForwards
    {
        get
        {
            lock (_userForwardsLock)
            {
                return _userForwards.ToArray();
            }
        }
    }

    /// <summary>Raised on the session's thread for every message a client sends to a user (a simulated peer answers through it).</summary>
    public event Action<GatewaySession, long, byte[]>? UserForwarded;

    internal void RecordUserForward(GatewaySession from, long destination, byte[]? message)
    {
        lock (_userForwardsLock)
        {
            if (_userForwards.Count >= 256)
                _userForwards.RemoveAt(0);
            _userForwards.Add((from.Gsn, destination, message ?? []));
        }
        UserForwarded?.Invoke(from, destination, message ?? []);
    }
}
