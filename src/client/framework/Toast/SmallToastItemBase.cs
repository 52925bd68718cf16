using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Game.Toast;

namespace Zevuz.Client.Framework.Toast;

/// <summary>One small toast; the queue owns it from its push until it is closed or dropped.</summary>
public abstract class SmallToastItemBase
{
    /// <summary>Seconds the toast stays once shown; counts down only while shown.</summary>
    public float delay;

    public SmallToastState state;

    public OnToastClickButton? callBack;

    /// <summary>Shows the toast on the small view (none while the overlay has no root).</summary>
    public abstract void OnToastOpen(ToastNotify? view);

    public virtual void OnToastClose()
    {
    }

    public void Push() => Loading_0.PushSmallToast(this);
}
