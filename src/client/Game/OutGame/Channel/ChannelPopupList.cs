using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The lobby's popup catalogue; it exists only while the lobby is loaded. Its popups come with the
/// lobby; until then the popups asked for are kept in <see cref="Opened"/>.
/// </summary>
public sealed class ChannelPopupList : Behavior
{
    public enum ePOPUP_INDEX
    {
        kSafeBox = 1,
    }

    public enum ePOPUP_STEP
    {
        IsAttendance = 10,
        IsNRCare = 11,
    }

    private readonly List<string> _opened = new();
    private string? _last;

    static ChannelPopupList()
    {
        EngineHost.RegisterReset(() => Instance = null);
    }

    public static ChannelPopupList? Instance { get; private set; }

    public IReadOnlyList<string> Opened => _opened;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Opens a manual popup; the same index twice in a row is ignored.</summary>
    public void OnOpenPopup(ePOPUP_INDEX index, params string[] param)
    {
        var name = index + "(" + string.Join(",", param) + ")";
        if (_last == index.ToString())
            return;
        _last = index.ToString();
        _opened.Add(name);
    }

    public void OnOpenAutoPopup(ePOPUP_STEP step, bool isAuto, params string[] param)
    {
        _last = null;
        _opened.Add(step + "(" + string.Join(",", param) + ")");
    }
}
