using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby's rolling channel banners; their rolling view comes with the banners themselves.</summary>
public sealed class MobChannelBannerManager : Behavior
{
    private readonly List<ChannelEventInfo> _infos = new();

    public IReadOnlyList<ChannelEventInfo> Infos => _infos;

    public bool IsRolling { get; private set; }

    public void Clear()
    {
        _infos.Clear();
        IsRolling = false;
    }

    public void AddInfo(ChannelEventInfo info) => _infos.Add(info);

    public void StartRolling() => IsRolling = _infos.Count > 0;
}
