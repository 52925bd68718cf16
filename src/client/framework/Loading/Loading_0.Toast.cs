using Zevuz.Client.Framework.Toast;

namespace Zevuz.Client.Framework.Loading;

/// <summary>The toast half of the overlay: the small-toast queue and the big toast's timer.</summary>
public partial class Loading_0
{
    /// <summary>How a small toast was closed.</summary>
    public enum SmallToastCloseType
    {
        NONE = 0,
        OK = 1,
        CANCEL = 2,
        TIMEOUT = 3,
    }

    internal static readonly Queue<SmallToastItemBase> smallToastQueue = new();

    /// <summary>Seconds the big toast stays; 0: no timer.</summary>
    internal static float bigToastDelay;

    /// <summary>A big toast is up.</summary>
    public static bool BigToastEnable { get; private set; }

    /// <summary>The small-toast queue is active: from the first push into an empty queue until the last toast has closed.</summary>
    public static bool SmallToastEnable { get; private set; }

    /// <summary>The small toasts, head first.</summary>
    public static IReadOnlyCollection<SmallToastItemBase> SmallToasts => smallToastQueue;

    /// <summary>True while a small or the big toast is up.</summary>
    public static bool IsShowToast() => SmallToastEnable || BigToastEnable;

    public static void SetRootFromSmallToast(bool enable)
    {
        if (enable)
            CheckRoot();
        SmallToastEnable = enable;
    }

    public static void SetRootFromBigToast(bool enable)
    {
        if (enable)
            CheckRoot();
        BigToastEnable = enable;
    }

    /// <summary>Queues a toast; into an empty queue it opens at once.</summary>
    public static void PushSmallToast(SmallToastItemBase item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (smallToastQueue.Count > 0)
        {
            item.state = SmallToastState.WAIT;
            smallToastQueue.Enqueue(item);
            return;
        }
        SetRootFromSmallToast(true);
        item.state = SmallToastState.SHOW;
        smallToastQueue.Enqueue(item);
        item.OnToastOpen(Instance?.SmallToastNotify);
    }

    /// <summary>
    /// Closes the shown head: its closing animation starts, it leaves the queue, its callback gets
    /// <paramref name="closeType"/>. The next toast opens when the animation has ended. A request
    /// while no toast shows (an empty queue, a second tap during the closing animation) does nothing.
    /// </summary>
    public static void CloseSmallToast(SmallToastCloseType closeType)
    {
        if (smallToastQueue.Count == 0 || smallToastQueue.Peek().state != SmallToastState.SHOW)
            return;
        var view = Instance?.SmallToastNotify;
        view?.EndSmallToast();
        var head = smallToastQueue.Dequeue();
        head.callBack?.Invoke(closeType);
        head.OnToastClose();
        // Without a view there is no closing animation to wait for.
        if (view == null)
            OnSmallToastClosed();
    }

    /// <summary>The end of the small view's closing animation: opens the next toast, skipping withdrawn ones.</summary>
    public static void OnSmallToastClosed()
    {
        while (smallToastQueue.Count > 0)
        {
            var head = smallToastQueue.Peek();
            if (head.state != SmallToastState.CANCELED)
            {
                head.state = SmallToastState.SHOW;
                head.OnToastOpen(Instance?.SmallToastNotify);
                return;
            }
            smallToastQueue.Dequeue();
        }
        SetRootFromSmallToast(false);
    }

    /// <summary>Shows (or replaces) the big toast for <paramref name="delay"/> seconds.</summary>
    public static void ShowBigToast(string text, float delay)
    {
        SetRootFromBigToast(true);
        Instance?.BigToastNotice?.StartBigToast(text);
        bigToastDelay = delay;
    }

    public static void CloseBigToast()
    {
        var view = Instance?.BigToastNotice;
        view?.EndBigToast();
        bigToastDelay = 0;
        if (view == null)
            OnBigToastClosed();
    }

    /// <summary>The end of the big view's closing animation.</summary>
    public static void OnBigToastClosed() => SetRootFromBigToast(false);
}
