using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Channel;

/// <summary>The lobby's floating banner: items that come and go on their own timers.</summary>
public abstract class ChannelFloatingBanner_0<T> : Behavior where T : ChannelFloatingBanner_0<T>
{
    /// <summary>Called with a floating item's object when the item's time has run out; the banner removes it.</summary>
    public delegate void ChannelFloatingItemReceiver(EngineObject item);

    /// <summary>The special-store icon is due on this bar.</summary>
    public bool isStoreSpecialActive { get; private set; }

    public void ActiveStoreSpecial() => isStoreSpecialActive = true;
}
