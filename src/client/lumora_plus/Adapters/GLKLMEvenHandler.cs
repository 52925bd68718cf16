using Zevuz.Client.Framework.Session;

namespace LumoraPlus;

/// <summary>
/// Turns the SDK's listener pair into the game's receiver (answer, success), held weakly through its
/// holder: an answer for a holder that is gone is dropped, and a call is answered once.
/// </summary>
public class GLKLMEvenHandler : LMEventHandler, IAbandonable
{
    public WeakReference? localReceiver;

    /// <summary>What the answer is, for the log line of a receiver that raises.</summary>
    public string source = "portal answer";

    protected GLKLMEvenHandler()
        : base(null, null)
    {
        Success = OnSuccess;
        Fail = OnFail;
    }

    /// <summary>None for no receiver; with <paramref name="timeout"/> the loading overlay shows for this call, with its 10 s time-out.</summary>
    public static GLKLMEvenHandler? MakeHandler(LumoraPlusObj.LMReceiver? receiver, WeakDelegateHolder holder, bool timeout, string? source = null)
    {
        if (receiver == null)
            return null;
        var handler = new GLKLMEvenHandler();
        if (source != null)
            handler.source = source;
        WeakDelegate.HoldWeakDelegate(ref handler.localReceiver, receiver, holder, timeout, true);
        return handler;
    }

    /// <summary>Answered already, or its holder let the receiver go.</summary>
    public virtual bool IsAbandoned => localReceiver?.Target is not WeakDelegate { IsLive: true };

    public void Abandon() => WeakDelegate.RemoveWeakDelegate(ref localReceiver);

    protected virtual void OnSuccess(string msg) => Deliver(msg, true);

    protected virtual void OnFail(string msg) => Deliver(msg, false);

    protected void Deliver(string msg, bool success) =>
        WeakDelegate.CallWeakDelegate(ref localReceiver, true, receiver => ((LumoraPlusObj.LMReceiver)receiver)(msg, success), source);

    /// <summary>A portal path as a log may show it: no query, digit runs (member and app numbers) as "N".</summary>
    public static string SourceOf(string? path)
    {
        var bare = (path ?? "").AsSpan();
        var query = bare.IndexOf('?');
        if (query >= 0)
            bare = bare[..query];
        // A loop, not a regular expression: the first portal call then builds no pattern on its frame.
        var named = new System.Text.StringBuilder("portal answer ", "portal answer ".Length + bare.Length);
        for (var i = 0; i < bare.Length; i++)
        {
            if (!char.IsAsciiDigit(bare[i]))
                named.Append(bare[i]);
            else if (i == 0 || !char.IsAsciiDigit(bare[i - 1]))
                named.Append('N');
        }
        return named.ToString();
    }
}
