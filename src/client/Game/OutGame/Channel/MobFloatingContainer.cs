using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The lobby's floating icons: records added by the lobby answer and the auto-popup steps, kept in
/// two lists (auto-popup icons and ordered banners). Showing them comes with the floating icons.
/// </summary>
public sealed class MobFloatingContainer : Behavior
{
    public enum eLIST
    {
        AutoPopup = 0,
        Order = 1,
    }

    private readonly List<ChannelEventInfo> _autoPopup = new();
    private readonly List<ChannelEventInfo> _order = new();

    static MobFloatingContainer()
    {
        EngineHost.RegisterReset(() => Instance = null);
    }

    public static MobFloatingContainer? Instance { get; private set; }

    public IReadOnlyList<ChannelEventInfo> AutoPopupList => _autoPopup;

    public IReadOnlyList<ChannelEventInfo> OrderList => _order;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Empties both lists (a new lobby visit).</summary>
    public void Reset()
    {
        _autoPopup.Clear();
        _order.Clear();
    }

    public void AddFloatingInfo(ChannelEventInfo info, eLIST list)
    {
        ArgumentNullException.ThrowIfNull(info);
        (list == eLIST.Order ? _order : _autoPopup).Add(info);
    }
}
