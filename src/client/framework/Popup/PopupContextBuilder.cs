namespace Zevuz.Client.Framework.Popup;

/// <summary>Gathers a popup's data (a web call, say) and reports it once.</summary>
public class PopupContextBuilder<T> where T : PopupContext, new()
{
    protected T? _context;
    protected Action<bool, T?>? _completeCallback;

    public T? Context => _context;

    /// <summary>Starts over with a new context; the derived builder gathers and then calls <see cref="OnComplete"/>.</summary>
    public virtual void Build(Action<bool, T?>? completeCallback)
    {
        _context = new T();
        _completeCallback = completeCallback;
    }

    /// <summary>Reports to the stored callback and drops it, so a builder reports at most once.</summary>
    public void OnComplete(bool error)
    {
        var callback = _completeCallback;
        if (callback == null)
            return;
        _completeCallback = null;
        callback(error, _context);
    }
}
