using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Framework.Session;

/// <summary>
/// A receiver record: the receiver and the holder that owns the record. A slot keeps only a weak
/// reference to it, so an answer for an owner that is gone is dropped without a call.
/// </summary>
public sealed class WeakDelegate
{
    /// <summary>How an answer handler invokes a stored receiver with the answer's data.</summary>
    public delegate void callReceiver(Delegate receiver);

    public WeakDelegate(Delegate? receiver, WeakDelegateHolder holder)
    {
        this.receiver = receiver;
        this.holder = holder;
    }

    public Delegate? receiver { get; }

    public WeakDelegateHolder holder { get; }

    internal bool released;

    /// <summary>
    /// True while the holder keeps the record. A facade bound to a scene object stops holding the
    /// moment that object is destroyed, without waiting for a collection.
    /// </summary>
    public bool IsLive => !released && (holder is not RVTHandle_0 handle || handle.IsHolding);

    /// <summary>
    /// Stores a receiver in a slot: the slot's earlier record is released and its loading entry
    /// removed, then a new record and a new weak reference take its place; with
    /// <paramref name="needTimeout"/> the request gets the 10-second loading time-out, drawn only
    /// with <paramref name="showLoading"/>.
    /// </summary>
    public static void HoldWeakDelegate(ref WeakReference? slot, Delegate? receiver, WeakDelegateHolder holder, bool needTimeout, bool showLoading)
    {
        ArgumentNullException.ThrowIfNull(holder);
        if (slot != null)
        {
            // The old entry goes with its slot, live or not, so that a stale one cannot time out later.
            Loading.Loading_0.HideLoading(slot);
            if (slot.Target is WeakDelegate old)
                drop(old);
        }

        var record = new WeakDelegate(receiver, holder);
        holder.delegateHolder(record, true);
        slot = new WeakReference(record);
        if (needTimeout)
            Loading.Loading_0.ShowLoading(slot, !showLoading, Loading.Loading_0.Const.LOADING_TIMEOUT_DELAY);
    }

    /// <summary>
    /// Delivers to the slot's receiver: the loading entry goes; a record whose holder is gone empties
    /// the slot silently; with <paramref name="remove"/> the record is released before the call. What
    /// the receiver raises ends only that receiver: an assert has shown its popup already, anything else
    /// is logged as an error under <paramref name="source"/> (what was delivered, such as the web path)
    /// with the receiver, the exception's type and the frames of our own code, never its text, which can
    /// quote the answer.
    /// </summary>
    public static void CallWeakDelegate(ref WeakReference? slot, bool remove, callReceiver? call, string? source = null)
    {
        if (slot == null)
            return;
        Loading.Loading_0.HideLoading(slot);
        if (slot.Target is not WeakDelegate record || !record.IsLive)
        {
            slot = null;
            return;
        }

        if (remove)
        {
            drop(record);
            slot = null;
        }

        if (call == null || record.receiver == null)
            return;
        try
        {
            call(record.receiver);
        }
        catch (PopupAssertException)
        {
            // The assert logged its code and put up its popup.
        }
        catch (Exception e)
        {
            // A receiver is our own code at the edge of the answer's delivery: its fault is logged with the
            // receiver and our frames, to be found from a transcript, but not with its message.
            var method = record.receiver.Method;
            Log.Error((source ?? "answer") + ": the receiver raised " + e.GetType().Name + "; the answer is dropped (receiver "
                + method.DeclaringType?.Name + "." + method.Name + ")" + Log.OwnFrames(e));
        }
    }

    /// <summary>Releases the slot's receiver and its loading entry.</summary>
    public static void RemoveWeakDelegate(ref WeakReference? slot)
    {
        if (slot == null)
            return;
        Loading.Loading_0.HideLoading(slot);
        if (slot.Target is WeakDelegate record)
            drop(record);
        slot = null;
    }

    private static void drop(WeakDelegate record)
    {
        record.released = true;
        record.holder.delegateHolder(record, false);
    }
}
