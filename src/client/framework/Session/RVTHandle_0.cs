using GLK;
using RVT;
using Zevuz.Client.Game.Session;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Session;

/// <summary>
/// The session facade. Every screen that asks the platform something makes its own facade and
/// keeps it for its lifetime: the facade holds the receivers registered through it, so they live
/// exactly as long as it does. A facade made with an owner stops holding them the moment the
/// owner's object is destroyed; <see cref="Release"/> does the same at once.
/// </summary>
public partial class RVTHandle_0 : WeakDelegateHolder
{
    private readonly List<object> delegateList = new();
    private readonly TcsCache tcsCache = new();
    private readonly Component? _owner;
    private bool _released;

    public RVTHandle_0()
    {
    }

    /// <summary>A facade whose receivers go with <paramref name="owner"/>'s object.</summary>
    public RVTHandle_0(Component owner)
    {
        _owner = owner;
    }

    ~RVTHandle_0()
    {
        tcsCache.CancelAll();
    }

    /// <summary>True while the facade keeps its receivers: not released and its owner, when it has one, alive.</summary>
    public bool IsHolding => !_released && (_owner == null || _owner.IsAlive);

    /// <summary>Number of receiver records the facade keeps.</summary>
    public int HeldRecordCount => delegateList.Count;

    /// <summary>Lets go of every receiver and cancels the pending awaitable calls; later answers are dropped.</summary>
    public void Release()
    {
        _released = true;
        foreach (var record in delegateList.OfType<WeakDelegate>())
            record.released = true;
        delegateList.Clear();
        tcsCache.CancelAll();
    }

    public virtual void delegateHolder(object target, bool isAdd)
    {
        if (isAdd)
            delegateList.Add(target);
        else
            delegateList.Remove(target);
    }

    private static RVTManager manager => RVTManager.Instance ?? throw new InvalidOperationException("The session manager is gone.");

    /// <summary>True when the client helper (made when there is none) reports a live connection.</summary>
    public static bool IsConnected => RVTManager.RVTHelper.IsConnected;

    /// <summary>When connected, the session reset; otherwise nothing.</summary>
    public static void Disconnect()
    {
        if (IsConnected)
            manager.ResetRVT();
    }

    /// <summary>When connected, pauses the platform session with the keep-alive of the reason.</summary>
    public static void Pause(eRVT_PAUSE_TYPE pauseType)
    {
        if (IsConnected)
            manager.Pause(pauseType);
    }

    public static void Resume()
    {
        if (IsConnected)
            manager.Resume();
    }

    /// <summary>Holds the event pump (false) or lets it run (true).</summary>
    public static void SetPopEvent(bool enable) => manager.SetPopEvent(enable);

    public static bool CheckLRSState555() => RVTManager.OnNoticeState555;

    public void ReqCategoryList(RVTManager.delegateAnsCategoryList receiver) => manager.ReqCategoryList(receiver, this);

    public void ReqLeaveRoom(RVTManager.delegateAnsLeaveRoom receiver) => manager.ReqLeaveRoom(receiver, this);

    public void ReqRandomJoinRoom(int categoryID, string? userInfo, string? searchOption, string? roomOption, bool autoCreate, RVTManager.delegateAnsJoinRoom receiver) =>
        manager.ReqRandomJoinRoom(categoryID, userInfo, searchOption, roomOption, autoCreate, receiver, this);

    public void ReqCreateAndJoinRoom(int categoryID, string? userInfo, string? roomOption, RVTManager.delegateAnsJoinRoom receiver) =>
        manager.ReqCreateJoinRoom(categoryID, userInfo, roomOption, receiver, this);

    public void ReqJoinRoom(long roomID, string? userInfo, RVTManager.delegateAnsJoinRoom receiver) => manager.ReqJoinRoom(roomID, userInfo, receiver, this);

    public void ReqSearchRoom(int categoryID, int maxRoomCount, string? searchOption, RVTManager.delegateAnsSearchRoom receiver) =>
        manager.ReqSearchRoom(categoryID, maxRoomCount, searchOption, receiver, this);

    public void ReqAddFriends(List<GSN> list, RVTManager.delegateAnsAddFriends receiver, bool showLoading) => manager.ReqAddFriends(list, receiver, this, showLoading);

    public void ReqFriendsLocations(RVTManager.delegateAnsFriendsLocations receiver, bool showLoading) => manager.ReqFriendsLocations(receiver, this, showLoading);

    public void RegistRoomContents(RVTManager.delegateRoomContents receiver) => manager.RegistRoomContents(receiver, this);

    public void RegistNotify(RVTManager.delegateNotify receiver) => manager.RegistNotify(receiver, this);

    public void RegistForwardFromUser(RVTManager.delegateForwardFromUser receiver) => manager.RegistForwardFromUser(receiver, this);

    public void RegistForwardFromDiy(RVTManager.delegateForwardFromObject receiver) => manager.RegistForwardFromDiy(receiver, this);

    public static void SendRoomContants(byte[] bytes) => manager.SendRoomContants(bytes);

    public static void SendClientContants(long gsn, byte[] bytes) => manager.SendClientContants(gsn, bytes);

    /// <summary>A web call held by this facade; the result of the send is not passed on.</summary>
    public void ReqBusinessContentsJson(string path, JsonDictionary? param, RVTManager.delegateBusinessContents receiver, bool showLoading) =>
        manager.ReqBusinessContents(path, param, receiver, this, showLoading);

    /// <summary>
    /// The awaitable web call. It completes with the answer on the main thread; a call that the relay
    /// refuses (no connection) completes at once with failure, and the facade's release cancels it.
    /// </summary>
    public Task<RVTBuisinessContentsResult> ReqBusinessContentsJsonTask(string path, JsonDictionary? param, bool showLoading)
    {
        var tcs = tcsCache.Create();
        var sent = manager.ReqBusinessContents(path, param, (url, text) => tcsCache.RemoveAndSetResult(tcs, new RVTBuisinessContentsResult(url, text)), this, showLoading);
        if (!sent)
            tcsCache.RemoveAndSetException(tcs, new InvalidOperationException("Web call \"" + path + "\" refused: no platform connection."));
        return tcs.Task;
    }

    /// <summary>The obsolete text form: sends nothing and says so.</summary>
    public void ReqBusinessContents(string path, string text, RVTManager.delegateBusinessContents receiver, bool showLoading) =>
        Zevuz.Client.Framework.Popup.GlobalPopup_0.MessageBox(
            "JsonDictionary 를 사용하는 ReqBusinessContentsJson 으로 수정하세요.\n" + path + "\n" + text,
            Zevuz.Client.Framework.Popup.eGLK_POPUP_GOTO.NONE);
}
