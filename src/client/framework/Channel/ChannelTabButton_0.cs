using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Channel;

/// <summary>One tab of the lobby's tab bar; a press raises <see cref="TabClick"/> with the tab's index.</summary>
public class ChannelTabButton_0 : Behavior
{
    public int index;
    protected bool _tabEnabled;

    public event Action<int>? TabClick;

    /// <summary>Whether a handler listens; the tab bar adds its handler once.</summary>
    public bool HasTabClickHandler => TabClick != null;

    public void OnChannelTabClick() => TabClick?.Invoke(index);
}
