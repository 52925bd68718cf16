using GLK;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The lobby's popup catalogue; it exists only while the lobby is loaded. Its popups' forms come
/// with their own screens; until then each popup asked for is kept in <see cref="Opened"/>, with
/// the catalogue's bookkeeping of which popup is open.
/// </summary>
public sealed class ChannelPopupList : Behavior
{
    private readonly List<string> _opened = new();
    private readonly List<(string name, string[] param)> _openedPopups = new();

    static ChannelPopupList()
    {
        EngineHost.RegisterReset(() => Instance = null);
    }

    public static ChannelPopupList? Instance { get; private set; }

    /// <summary>The popups asked for, oldest first, as "name(parameters)".</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <summary>The popups asked for, oldest first, with their parameters.</summary>
    public IReadOnlyList<(string name, string[] param)> OpenedPopups => _openedPopups;

    /// <summary>The step of the automatic popup opened last.</summary>
    public pConst.Channel.ePOPUP_STEP autoPopup;

    /// <summary>The last automatic popup was opened by the chain and has not resumed it.</summary>
    public bool isAutoPopup = true;

    public pConst.Channel.ePOPUP_INDEX manualPopup = pConst.Channel.ePOPUP_INDEX.kNone;
    public pConst.Channel.ePOPUP_INDEX prevManualPopup = pConst.Channel.ePOPUP_INDEX.kNone;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Opens a manual popup; the index already open by hand is ignored.</summary>
    public void OnOpenPopup(pConst.Channel.ePOPUP_INDEX index, params string[] param)
    {
        if (index == manualPopup)
            return;
        prevManualPopup = manualPopup;
        isAutoPopup = false;
        manualPopup = index;
        record(index.ToString(), param);
    }

    /// <summary>The manual popups of the game's own catalogue (friend fight, game guide, shortcut ...).</summary>
    public void OnOpenPopupGame(int index, string[] param) => OnOpenPopup((pConst.Channel.ePOPUP_INDEX)index, param);

    /// <summary>
    /// Shows an automatic popup for the chain's step. Its opener reports whether it showed anything;
    /// with no opener (or nothing to show) a chain's popup resumes the chain at once, so the chain
    /// never waits for a popup nobody can close.
    /// </summary>
    public void OnOpenAutoPopup(pConst.Channel.ePOPUP_STEP step, bool isAuto, params string[] param)
    {
        autoPopup = step;
        isAutoPopup = isAuto;
        record(step.ToString(), param);
        var shown = autoOpener?.Invoke(step, param ?? []) ?? false;
        if (!shown && isAuto)
            OnCloseAutoPopup();
    }

    /// <summary>Opens the automatic popup of a step; true when something shows and will close through <see cref="OnCloseAutoPopup"/>.</summary>
    public Func<pConst.Channel.ePOPUP_STEP, string[], bool>? autoOpener;

    /// <summary>An automatic popup closed: the chain that opened it goes on.</summary>
    public void OnCloseAutoPopup()
    {
        if (!isAutoPopup)
            return;
        isAutoPopup = false;
        ChannelScene.Instance?.OnNextAutoChannelPopup();
    }

    /// <summary>A manual popup closed: the one before it is the open one again.</summary>
    public void OnClosePopup()
    {
        manualPopup = prevManualPopup;
        prevManualPopup = pConst.Channel.ePOPUP_INDEX.kNone;
    }

    /// <summary>The vault notice after a safe-box move: the amount moved and its kind.</summary>
    public void ShowSafeBoxNotify(long pMoney, Framework.Alert.ePK_UI_SAFEALERT_TYPE eType, Framework.Alert.SafeNotify_0.OnPopupClose? pReceiver) =>
        record(nameof(ShowSafeBoxNotify), [pMoney.ToString(System.Globalization.CultureInfo.InvariantCulture), eType.ToString()]);

    private void record(string name, string[] param)
    {
        param ??= [];
        _opened.Add(name + "(" + string.Join(",", param) + ")");
        _openedPopups.Add((name, param.ToArray()));
    }
}
