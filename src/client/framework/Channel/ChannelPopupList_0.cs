using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Channel;

// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
using Zevuz.Client.Game.Popup;

/// <summary>
/// The one place through which the lobby opens its popups: the popups of the auto-popup chain's
/// steps, the popups the player opens by index, and what follows their buttons. The game class adds
/// its own descriptors and handles what this base passes to its hooks.
/// </summary>
public abstract partial class ChannelPopupList_0<T> : PopupList, CallBackPurchaseResult where T : ChannelPopupList_0<T>
{
    private static T? _instance;

    static ChannelPopupList_0()
    {
        EngineHost.RegisterReset(() => _instance = null);
    }

    /// <summary>The registered catalogue; the first one made stays registered.</summary>
    public static T? Instance => _instance;

    [PopupPrefabDesc("금고 머니 부족")] public PopupPrefab? moneyLackSafeBox;
    [PopupPrefabDesc("금고 머니 초과")] public PopupPrefab? moneyOverSafeBox;
    [PopupPrefabDesc("머니 부족 상점")] public PopupPrefab? moneyLackStore;
    [PopupPrefabDesc("머니 초과")] public PopupPrefab? moneyOver;
    public PopupPrefab? allMoneyLackStore;
    public PopupPrefab? allMoneyOver;
    public PopupPrefab? safeGold;
    public PopupPrefab? safeAlert;
    public PopupPrefab? attend;
    public PopupPrefab? recommendUser;
    public PopupPrefab? recommendUserComplete;
    public PopupPrefab? recommendUserFail;
    public PopupPrefab? dMoneyLimitStop;
    public PopupPrefab? playTimeLimitStop;
    public PopupPrefab? loadFailDbDmoneyLimitGrade;
    public PopupPrefab? levelUP;
    public PopupPrefab? reviewImprovePopup;
    public PopupPrefab? reviewPositivePopup;
    public PopupPrefab? reviewNegativePopup;
    public PopupPrefab? assetOverForTopClass;
    public PopupPrefab? assetOver;
    public PopupPrefab? freeRefillOKPopup;
    public PopupPrefab? freeRefillOKAdChancePopup;
    public PopupPrefab? freeRefillAdChanceNoFillPopup;
    public PopupPrefab? eventDetailPopup;
    public PopupPrefab? walkOutPopup;
    public PopupPrefab? appExit;
    public PopupPrefab? appExitPC;
    public PopupPrefab? classExtensionPopup;
    public PopupPrefab? safeExpirationPopup;
    public PopupPrefab? subscriptionGracePopup;
    public PopupPrefab? subscriptionHoldPopup;
    public PopupPrefab? subscriptionGracePopupForOther;
    public PopupPrefab? subscriptionHoldPopupForOther;
    public PopupPrefab? regularExtensionPopup;
    public PopupPrefab? regularPaymentOKPopup;
    public PopupPrefab? autoImagePopup;
    public PopupPrefab? autoTextPopup;
    public PopupPrefab? autoCancelPopup;
    public PopupPrefab? anonymousProfileChange;
    public PopupPrefab? anonymousProfileChangeErrorNickPopup;
    public PopupPrefab? anonymousProfileChangeClose;
    public PopupPrefab? anonymousProfileChangeErrorClose;
    public PopupPrefab? inductionInvitePopup;
    public PopupPrefab? nrCarePopup;
    public PopupPrefab? autoRefillPopup;
    public PopupPrefab? freeRefillCountZeroNew;
    public PopupPrefab? moneyChargePopup;
    public PopupPrefab? luckyChancePopup1;
    public PopupPrefab? luckyChancePopup2;
    public PopupPrefab? luckyChanceFinishPopup;
    public PopupPrefab? eventPopupPrefab;
    public PopupPrefab? sorimoMultiChatInviteEvent;

    public StaticPopupPrefab sosRequestPopup = new("Popup/Sos/SosRequestPopup", ePOPUP_TYPE.LOCAL_NORMAL);
    public StaticPopupPrefab sosRescuePopup = new("Popup/Sos/SosRescuePopup", ePOPUP_TYPE.LOCAL_NORMAL);
    public StaticPopupPrefab sosSucceedPopup = new("Popup/Sos/SosSucceedPopup", ePOPUP_TYPE.LOCAL_NORMAL);
    public StaticPopupPrefab eventListPopupPrefab = new("Popup/EventShowPopup/EventShowPopup", ePOPUP_TYPE.LOCAL_SCENE);

    /// <summary>The step of the automatic popup opened last.</summary>
    public pConst.Channel.ePOPUP_STEP autoPopup;

    public pConst.Channel.ePOPUP_INDEX manualPopup = pConst.Channel.ePOPUP_INDEX.kNone;
    public pConst.Channel.ePOPUP_INDEX prevManualPopup = pConst.Channel.ePOPUP_INDEX.kNone;
    public pConst.Channel.eAUTOPOPUP_TYPE autoPopupType;

    /// <summary>The open popup belongs to the running chain: its close resumes the chain.</summary>
    public bool isAutoPopup = true;

    public AutoPopup? openAutoPopup;
    public ChancePopup? luckyChancePopup;
    public EventShowPopupContextBuilder? _eventShowPopupContextBuilder;
    public EventShowPopup? eventListPopup;

    protected readonly LMHandle lmHandle = new();
    protected readonly SorimoHandle sorimoHandle = new();

    private readonly List<string> _opened = new();
    private readonly List<(string name, string[] param)> _openedPopups = new();

    /// <summary>What was asked of the catalogue, oldest first, as "name(texts)": steps and indices alike.</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <summary>What was asked of the catalogue, oldest first, with the texts given.</summary>
    public IReadOnlyList<(string name, string[] param)> OpenedPopups => _openedPopups;

    /// <summary>A popup the catalogue opened: the step or index asking, whether the chain owns it, the popup.</summary>
    public event Action<string, bool, Behavior>? PopupShown;

    protected override void Awake()
    {
        _instance ??= (T)this;
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    private static ChannelScene? lobby => ChannelScene.Instance is { IsAlive: true } scene ? scene : null;

    /// <summary>Clears the chain flag and continues the chain at its next step, while the lobby is here.</summary>
    protected void ResumeChain()
    {
        if (lobby is not { } scene)
            return;
        isAutoPopup = false;
        scene.OnNextAutoChannelPopup();
    }

    /// <summary>The resume rule: a popup of the running chain continues it; one opened by hand leaves it alone.</summary>
    protected bool ResumeRule()
    {
        if (lobby != null && isAutoPopup)
            ResumeChain();
        return true;
    }

    protected void Record(string name, string[]? param)
    {
        param ??= [];
        _opened.Add(name + "(" + string.Join(",", param) + ")");
        _openedPopups.Add((name, param.ToArray()));
    }

    /// <summary>Reports a popup that opened to whoever watches the lobby.</summary>
    protected TPopup? Shown<TPopup>(TPopup? popup, string cause) where TPopup : Behavior
    {
        if (popup != null)
            PopupShown?.Invoke(cause, isAutoPopup, popup);
        return popup;
    }

    /// <summary>Opens a framed popup with the receiver and texts; null when its template is missing.</summary>
    protected BasePopup? OpenFramed(PopupPrefab? prefab, Popup_0.OnPopupButtonClick? receiver, string cause, params string[] texts)
    {
        var popup = OpenPopup<BasePopup>(prefab);
        popup?.SetPopup(receiver, texts ?? []);
        return Shown(popup, cause);
    }

    /// <summary>Opens a popup of the given kind and reports it; null when its template is missing.</summary>
    protected TPopup? OpenTyped<TPopup>(PopupPrefab? prefab, string cause) where TPopup : Popup_0 =>
        Shown(OpenPopup<TPopup>(prefab), cause);
}
