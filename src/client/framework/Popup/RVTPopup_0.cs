using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Engine;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Popup;

/// <summary>The one entry that opens the connection and login popups by kind, with a standard follow-up.</summary>
public class RVTPopup_0
{
    public const string LIST_PATH = "RVTPopup/RVTPopupList";

    /// <summary>What the popup's buttons do afterwards.</summary>
    public enum eRVT_POPUP_PROC
    {
        NULL = 0,
        SELF = 1,
        TO_CHANNEL = 2,
        TO_INTRO = 3,
        TO_INTRO_AUTO_LOGIN = 4,
        EXIT = 5,
    }

    /// <summary>One popup opened through the entry.</summary>
    public sealed record Opened(eGLK_RVT_POPUP kind, eRVT_POPUP_PROC proc, Game.Popup.Popup popup);

    protected static RVTPopupList? _rvtPopupList;
    /// <summary>How many opened popups <see cref="History"/> keeps.</summary>
    public const int HistoryCapacity = 64;

    private static readonly GLK.RecentList<Opened> s_opened = new(HistoryCapacity);

    static RVTPopup_0()
    {
        EngineHost.RegisterReset(() =>
        {
            _rvtPopupList = null;
            currentPopupManager = null;
            s_opened.Clear();
        });
    }

    protected RVTPopup_0()
    {
    }

    /// <summary>The scene's popup manager; the manager stores itself here when it is made.</summary>
    public static PopupManager_0? currentPopupManager { get; private set; }

    /// <summary>The latest popups opened through the entry, oldest first; <see cref="GLK.RecentList{T}.Added"/> hears every one.</summary>
    public static GLK.RecentList<Opened> History => s_opened;

    /// <summary>The catalogue, made from its template again when the engine destroyed it (with its scene, say).</summary>
    public static RVTPopupList? rvtPopupList
    {
        get
        {
            if (Component.Exists(_rvtPopupList))
                return _rvtPopupList;
            _rvtPopupList = null;
            if (EngineHost.TryGetCurrent(out var host))
                _rvtPopupList = host.Assets.Instantiate(LIST_PATH)?.GetComponent<RVTPopupList>();
            return _rvtPopupList;
        }
    }

    public static void SetPopupManager(PopupManager_0? manager) => currentPopupManager = manager;

    /// <summary>Clears the loading overlay and opens the popup of the kind with its follow-up.</summary>
    /// <exception cref="PopupAssertException">The kind has no template or its popup did not open.</exception>
    public static Game.Popup.Popup? OpenRVTPopup(eGLK_RVT_POPUP kind, eRVT_POPUP_PROC proc)
    {
        Loading_0.Reset();
        var list = rvtPopupList;
        if (list == null)
        {
            Log.Error($"RVT popup {kind}: the catalogue \"{LIST_PATH}\" is missing");
            return null;
        }
        var popup = list.OpenRVTPopup(currentPopupManager, kind, proc);
        if (popup != null)
            s_opened.Add(new Opened(kind, proc, popup));
        return popup;
    }
}
