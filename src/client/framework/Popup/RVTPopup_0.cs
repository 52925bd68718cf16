using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Popup;

/// <summary>The one entry that opens the connection and login popups by kind, with a standard follow-up.</summary>
public class RVTPopup_0
{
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
    public sealed record Opened(eGLK_RVT_POPUP kind, eRVT_POPUP_PROC proc, Popup_0 popup);

    private static RVTPopupList? _rvtPopupList;
    private static readonly List<Opened> s_opened = new();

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
    public static object? currentPopupManager { get; private set; }

    /// <summary>Every popup opened through the entry, oldest first.</summary>
    public static IReadOnlyList<Opened> History => s_opened;

    /// <summary>The catalogue, made again when the engine destroyed it.</summary>
    public static RVTPopupList rvtPopupList
    {
        get
        {
            if (_rvtPopupList == null || !_rvtPopupList.IsAlive)
            {
                var root = new EngineObject("RVTPopupList");
                root.KeepAcrossLoads();
                _rvtPopupList = root.AddComponent<RVTPopupList>();
            }
            return _rvtPopupList;
        }
    }

    public static void SetPopupManager(object? manager) => currentPopupManager = manager;

    /// <summary>Clears the loading overlay and opens the popup of the kind with its follow-up.</summary>
    public static Popup_0? OpenRVTPopup(eGLK_RVT_POPUP kind, eRVT_POPUP_PROC proc)
    {
        Loading_0.Reset();
        var popup = rvtPopupList.OpenRVTPopup(currentPopupManager, kind, proc);
        if (popup != null)
            s_opened.Add(new Opened(kind, proc, popup));
        return popup;
    }
}
