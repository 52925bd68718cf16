using GLK;
using RVT;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.Session;

/// <summary>
/// The session manager: the one place where the main thread meets the platform client. Each frame
/// it pops at most one queued event (unless a pump lock holds), lets the connect logic react to
/// connection events and hands each answer to the receiver that the asking screen registered.
/// Receivers are held weakly: an answer for a screen that is gone is dropped without a word.
/// </summary>
public abstract partial class RVTManager_0<T> : SingletonMono<T> where T : RVTManager_0<T>
{
    public delegate void delegateBusinessContents(string url, string json);

    public delegate void delegateAnsCategoryList(AnsCategoryList answer);

    public delegate void delegateAnsLeaveRoom(AnsLeaveRoom answer);

    public delegate void delegateAnsJoinRoom(IAnswer answer);

    public delegate void delegateRoomContents(ForwardFromRoomContents message);

    public delegate void delegateNotify(AnsMessageType type, IAnswer answer);

    public delegate void delegateAnsAddFriends(AnsAddFriends answer);

    public delegate void delegateAnsFriendsLocations(AnsFriendLocations answer);

    public delegate void delegateForwardFromObject(byte[] message);

    /// <summary>A user's forward with the member number the platform stamped as its source.</summary>
    public delegate void delegateForwardFromUser(byte[] message, long sourceGsn);

    public delegate void delegateAnsSearchRoom(AnsSearchRoom answer);

    private static RVT_CLIENT_HELPER? rvtHelper;
    internal static bool sceneChangeEventPumpLock;
    internal static bool otherEventPumpLock;
    internal static int hash;

    /// <summary>The "555" maintenance notice is in force.</summary>
    public static bool OnNoticeState555 { get; internal set; }

    /// <summary>That notice's text.</summary>
    public static string NoticeState555Text { get; internal set; } = "";

    protected eRVT_PAUSE_TYPE currentPauseType = eRVT_PAUSE_TYPE.NONE;
    private ServerInfo currentServerInfo = new();

    protected Dictionary<string, WeakReference?>? receiverBusinessContents;
    protected WeakReference? receiverCategoryList;
    protected WeakReference? receiverLeaveRoom;
    protected WeakReference? receiverJoinRoom;
    protected WeakReference? receiverRoomContents;
    protected WeakReference? receiverNotify;
    protected WeakReference? receiverForwardFromDiy;
    protected WeakReference? receiverForwardFromUser;
    protected WeakReference? receiveAddFriends;
    protected WeakReference? receiveFriendsLocations;
    protected WeakReference? receiverSearchRoom;

    static RVTManager_0()
    {
        EngineHost.RegisterReset(() =>
        {
            rvtHelper = null;
            sceneChangeEventPumpLock = false;
            otherEventPumpLock = false;
            hash = 0;
            OnNoticeState555 = false;
            NoticeState555Text = "";
        });
    }

    /// <summary>The client helper, made when there is none.</summary>
    public static RVT_CLIENT_HELPER RVTHelper => rvtHelper ??= new RVT_CLIENT_HELPER();

    /// <summary>The helper when one exists; never makes one.</summary>
    internal static RVT_CLIENT_HELPER? ExistingHelper => rvtHelper;

    /// <summary>The platform library's client of the helper, when one exists and is the library's own.</summary>
    public static RVT.RVTClient? LibraryClient => rvtHelper?.Client as RVT.RVTClient;

    /// <summary>A client is made and not connected yet: a connect is on its way.</summary>
    public static bool IsConnecting => rvtHelper is { Client: not null, IsConnected: false };

    /// <summary>True while either pump lock holds the event pump.</summary>
    public static bool IsPumpLocked => sceneChangeEventPumpLock || otherEventPumpLock;

    /// <summary>The web-call counter that the next call uses.</summary>
    public static int WebCallCounter
    {
        get => hash;
        internal set => hash = value;
    }

    /// <summary>The server entry of the current login; its API domain addresses web calls.</summary>
    public ServerInfo currentSerevrInfo
    {
        get => currentServerInfo;
        set => currentServerInfo = value ?? new ServerInfo();
    }

    /// <summary>The pause kind in force.</summary>
    public eRVT_PAUSE_TYPE CurrentPauseType => currentPauseType;

    protected override void OnCreateInstance()
    {
        receiverBusinessContents ??= new Dictionary<string, WeakReference?>(StringComparer.Ordinal);
        base.OnCreateInstance();
    }

    /// <summary>Takes the helper (making one) and registers the manager's connection-event handler.</summary>
    public override void Initialize()
    {
        RVTHelper.SetCallBack(OnRVTEvent);
    }

    /// <summary>Holds the event pump (false) or lets it run again (true).</summary>
    public void SetPopEvent(bool enable) => otherEventPumpLock = !enable;

    protected override void Update()
    {
        if (!sceneChangeEventPumpLock && !otherEventPumpLock)
            rvtHelper?.Update();
        Loading_0.CheckTimeOut((float)Host.Time.DeltaTime);
    }

    /// <summary>The manager's connection-event handler.</summary>
    public void OnRVTEvent(RVTEventType type, IRVTEvent rvtEvent)
    {
        switch (type)
        {
            case RVTEventType.Connected:
                var helper = RVTHelper;
                helper.AddAnsCallBack(AnsMessageType.AnsCategoryList, OnAnsCategoryList);
                helper.AddAnsCallBack(AnsMessageType.AnsLeaveRoom, OnAnsLeaveRoom);
                helper.AddAnsCallBack(AnsMessageType.AnsLumoraBusinessContents, OnAnsBusinessContents);
                helper.AddAnsCallBack(AnsMessageType.AnsRandomJoinRoom, OnAnsJoinRoom);
                helper.AddAnsCallBack(AnsMessageType.AnsCreateAndJoinRoom, OnAnsJoinRoom);
                helper.AddAnsCallBack(AnsMessageType.AnsJoinRoom, OnAnsJoinRoom);
                helper.AddAnsCallBack(AnsMessageType.ForwardFromRoomContents, OnRoomContents);
                helper.AddAnsCallBack(AnsMessageType.NtfLeaveRoom, OnNotify);
                helper.AddAnsCallBack(AnsMessageType.NtfLoginComplete, OnNotify);
                helper.AddAnsCallBack(AnsMessageType.ErrorForwardMessage, OnNotify);
                helper.AddAnsCallBack(AnsMessageType.NtfLogout, OnLogout);
                helper.AddAnsCallBack(AnsMessageType.NtfNotice, OnNotice);
                helper.AddAnsCallBack(AnsMessageType.AnsAddFriends, OnAnsAddFriends);
                helper.AddAnsCallBack(AnsMessageType.AnsFriendLocations, OnAnsFriendsLocations);
                helper.AddAnsCallBack(AnsMessageType.ForwardFromObject, OnForwardFromObject);
                helper.AddAnsCallBack(AnsMessageType.AnsSearchRoom, OnAnsSearchRoom);
                OnNoticeState555 = false;
                break;
            case RVTEventType.Disconnected:
                if (GLK_Environment_0.isLumoraStorePC)
                    RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.DISCONNECT, RVTPopup_0.eRVT_POPUP_PROC.EXIT);
                else
                    RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.DISCONNECT_NETWORK, RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO_AUTO_LOGIN);
                ResetRVT();
                break;
        }
    }
}
