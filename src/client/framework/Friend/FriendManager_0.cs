using System.Globalization;
using GLK;
using LumoraPlus;
using RVT;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// The one owner of the player's friend list: fetched from the portal, cached in "friend.db" for the
/// next start, joined with the online states the friends server reports.
/// </summary>
public class FriendManager_0<T> : Singleton<T> where T : FriendManager_0<T>
{
    /// <summary>The callback of a list request: the manager's own live map and the update's state.</summary>
    public delegate void OnRecvFriendDictionary(Dictionary<long, friendInfo> friends, FRIEND_ERROR error);

    public const int friendStateList_RefreshTime = 5;

    /// <summary>An update without an answer for this long is given up.</summary>
    public static readonly TimeSpan UpdateTimeout = TimeSpan.FromSeconds(10);

    public const string NewFriendNickName = "새로운 친구";

    protected readonly LMHandle lmHandle = new();
    protected readonly RVTHandle rvtHandle = new();

    public FriendInfoFile friendList { get; private set; } = new() { Data = new Dictionary<long, friendInfo>() };

    public FRIEND_ERROR friendError { get; private set; }

    public FRIEND_DIRTY friendDirty { get; private set; } = FRIEND_DIRTY.Dirty;

    public bool updated { get; private set; }

    public readonly Dictionary<long, FRIEND_STATE> friendStateList = new();

    public long refreshTime { get; private set; }

    private bool updateShowLoading = true;
    private OnRecvFriendDictionary? OnCallBack;

    // Each update gets a number; an answer of an update that was given up is dropped.
    private int updateSerial;
    private DateTime busySince;
    private bool pendingNeedUpdateState;

    /// <summary>Where the list in hand came from: "friend.db", "the portal", or "" while nothing was loaded or fetched.</summary>
    public string listSource { get; private set; } = "";

    /// <summary>The running update's number, which its answers carry.</summary>
    internal int UpdateSerial => updateSerial;

    /// <summary>How often a screen or the login asked for the list.</summary>
    public int FriendListRequests { get; private set; }

    private Dictionary<long, friendInfo> Data => friendList.Data ??= new Dictionary<long, friendInfo>();

    private static long MyGsn => GameData_0.userInfo.gsn;

    /// <summary>
    /// The largest friend.db read: a friend is some hundred bytes and a list a few hundred friends, so a larger file is
    /// not one the client wrote: it is read as none and the list fetched again.
    /// </summary>
    public const int FriendDBLimitBytes = 4 * 1024 * 1024;

    protected override void OnCreateInstance()
    {
        friendList = new FriendInfoFile { Data = new Dictionary<long, friendInfo>() };
        friendDirty = FRIEND_DIRTY.Clean;
        var loaded = FriendFile.Read(ExternFriendManager.Instance.ReadAllBytes(FriendDBPath(), FriendDBLimitBytes));
        if (loaded == null)
        {
            ResetList();
            return;
        }
        friendList = loaded;
        if (friendList.Gsn != MyGsn)
            ResetList();
        else if (UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY))
            friendDirty = FRIEND_DIRTY.Dirty;
        if (friendDirty == FRIEND_DIRTY.Clean)
            listSource = "friend.db";
    }

    private void ResetList()
    {
        friendList = new FriendInfoFile { Gsn = MyGsn, Data = new Dictionary<long, friendInfo>() };
        friendDirty = FRIEND_DIRTY.Dirty;
    }

    /// <summary>
    /// Where the file lives: the Android app's private folder there; elsewhere, the persistent data
    /// folder (an empty package name would put it at "/data/data//friend.db").
    /// </summary>
    public static string FriendDBPath()
    {
        if (BuildEnv.isANDROID)
        {
            var path = "/data/data/" + NativeUtil.GetPackageName() + "/friend.db";
            return EngineHost.TryGetCurrent(out var android) ? Zevuz.Engine.Files.DevicePath.Map(path, android.App.DataFolder) : path;
        }
        var folder = EngineHost.TryGetCurrent(out var host) ? host.App.DataFolder : AppContext.BaseDirectory;
        return Path.Combine(folder, "friend.db");
    }

    public void ReqFriendList(OnRecvFriendDictionary? callback, bool showLoading, bool needUpdateState)
    {
        FriendListRequests++;
        OnCallBack = callback;
        if (!UpdateFriend(needUpdateState, showLoading))
            OnCallBackFriend();
    }

    public bool UpdateFriend(bool needUpdateState, bool showLoading)
    {
        updateShowLoading = showLoading;
        if (friendList.Gsn != MyGsn)
        {
            ResetList();
            updated = false;
        }
        if (friendError is FRIEND_ERROR.Busy or FRIEND_ERROR.RvtBusy)
        {
            if (!UpdateIsStale())
                return true;
            // A lost connection or a silent server must not keep every screen waiting.
            GiveUpUpdate();
        }
        if (friendDirty == FRIEND_DIRTY.Dirty && !updated)
        {
            updated = true;
            StartBusy(FRIEND_ERROR.Busy);
            pendingNeedUpdateState = needUpdateState;
            var serial = updateSerial;
            lmHandle.ReqRequestNoLoading(FriendsAllPath(), "", LMHandle.eLM_REQUEST_METHOD.GET, true,
                (answer, success) => OnRecvFriendList(serial, answer, success));
            friendDirty = FRIEND_DIRTY.Updated;
            return true;
        }
        if (friendDirty == FRIEND_DIRTY.Dirty)
        {
            if (needUpdateState)
                return UpdateFriendState();
            friendError = FRIEND_ERROR.None;
            return false;
        }
        return needUpdateState && UpdateFriendState();
    }

    private bool UpdateIsStale() =>
        !RVTHandle_0.IsConnected && friendError == FRIEND_ERROR.RvtBusy || LocalClock.Now - busySince >= UpdateTimeout;

    private void GiveUpUpdate()
    {
        if (friendError == FRIEND_ERROR.Busy)
        {
            // The fetch never came back: fetch again.
            friendDirty = FRIEND_DIRTY.Dirty;
            updated = false;
        }
        updateSerial++;
        friendError = FRIEND_ERROR.RvtDisconnect;
    }

    private void StartBusy(FRIEND_ERROR state)
    {
        updateSerial++;
        busySince = LocalClock.Now;
        friendError = state;
    }

    private static string FriendsAllPath() =>
        string.Format(CultureInfo.InvariantCulture, "/apps/{0}/friendsAll", GLK_Environment.InfoLMID);

    public void OnRecvFriendList(int serial, string answer, bool success)
    {
        if (serial != updateSerial || friendError != FRIEND_ERROR.Busy)
            return;
        if (!success)
        {
            friendError = FRIEND_ERROR.None;
            LMHandle.ShowErrorMessage(answer, true, false);
            return;
        }
        // The asserts end the handling; the state must not stay busy behind them.
        friendError = FRIEND_ERROR.None;
        var doc = Json.Deserialize(answer);
        GlobalPopup_0.AssertToChannel(doc != null, "FM0001", "friendsAll answer is not JSON");
        GlobalPopup_0.AssertToIntro(ResponseCode(doc!) == 0, "FM0002", "friendsAll failed");
        var value = doc!.GetDictionary("value");
        GlobalPopup_0.AssertToIntro(value != null, "FM0003", "friendsAll without value");
        var list = value!.GetList("list");
        GlobalPopup_0.AssertToIntro(list != null, "FM0004", "friendsAll without list");

        foreach (var friend in Data.Values)
            friend.Check = true;
        foreach (var entry in list!)
        {
            if (entry is not JsonDictionary obj)
                continue;
            var info = FriendFile.FromPortal(obj);
            if (info == null || !ExternFriendManager.Instance.IsExist(info.Email))
                continue;
            info.Check = false;
            Data[info.Gsn] = info;
        }
        foreach (var gsn in Data.Where(p => p.Value.Check).Select(p => p.Key).ToList())
            Data.Remove(gsn);

        var auth = value.GetString("phone_auth_cd");
        if (Data.Count == 0 && auth is "DEL" or "BLIND")
            friendError = FRIEND_ERROR.LuMoraNoAgreement;
        listSource = "the portal";
        WriteFriendFile();
        if (pendingNeedUpdateState && UpdateFriendState())
            return;
        OnCallBackFriend();
    }

    private static long ResponseCode(JsonDictionary doc)
    {
        try
        {
            return doc.GetLong("response_code");
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            return -1;
        }
    }

    /// <summary>Packed local time: yyyyMMddHHmmss read as a number.</summary>
    public static long PackedNow() =>
        long.Parse(LocalClock.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    public bool UpdateFriendState()
    {
        if (Data.Count == 0)
        {
            friendStateList.Clear();
            return false;
        }
        var now = PackedNow();
        if (now - refreshTime < friendStateList_RefreshTime)
            return false;
        refreshTime = now;
        StartBusy(FRIEND_ERROR.RvtBusy);
        var added = new List<GSN>();
        foreach (var gsn in Data.Keys)
        {
            if (!friendStateList.ContainsKey(gsn))
                added.Add(gsn);
            friendStateList[gsn] = FRIEND_STATE.OffLine;
        }
        if (!RVTHandle_0.IsConnected)
        {
            friendError = FRIEND_ERROR.RvtDisconnect;
            OnCallBackFriend();
            return true;
        }
        var serial = updateSerial;
        if (added.Count > 0)
            rvtHandle.ReqAddFriends(added, a => AnsAddFriends(serial, a), updateShowLoading);
        else
            rvtHandle.ReqFriendsLocations(a => AnsFriendLocations(serial, a), updateShowLoading);
        return true;
    }

    private void AnsAddFriends(int serial, AnsAddFriends answer)
    {
        if (serial != updateSerial || friendError != FRIEND_ERROR.RvtBusy)
            return;
        if (answer.Result.Code != ErrorCode.Success)
        {
            friendError = FRIEND_ERROR.RvtError;
            OnCallBackFriend();
            return;
        }
        if (RVTHandle_0.IsConnected)
        {
            rvtHandle.ReqFriendsLocations(a => AnsFriendLocations(serial, a), updateShowLoading);
            return;
        }
        friendError = FRIEND_ERROR.RvtDisconnect;
        OnCallBackFriend();
    }

    private void AnsFriendLocations(int serial, AnsFriendLocations answer)
    {
        if (serial != updateSerial || friendError != FRIEND_ERROR.RvtBusy)
            return;
        foreach (var (gsn, location) in answer.Locations)
            if (friendStateList.ContainsKey(gsn))
                friendStateList[gsn] = location.Type == UserLocationType.Room ? FRIEND_STATE.OnLineInRoom : FRIEND_STATE.OnLine;
        friendError = FRIEND_ERROR.None;
        OnCallBackFriend();
    }

    /// <summary>
    /// Encodes the list now and writes it through the dispatcher. The dirty mark is cleared only
    /// after a write that succeeded (the file writer tells), so a failed one is fetched again at the next start.
    /// </summary>
    public void WriteFriendFile()
    {
        var bytes = FriendFile.Encode(friendList);
        Dispatcher.InvokeAsync(() => ExternFriendManager.Instance.WriteAllBytes(FriendDBPath(), bytes, written =>
        {
            if (written && UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY))
                UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY, false);
        }));
    }

    private void OnCallBackFriend()
    {
        var callback = OnCallBack;
        OnCallBack = null;
        callback?.Invoke(Data, friendError);
    }

    public void SetFriendDirty(bool forced)
    {
        if (forced)
        {
            friendDirty = FRIEND_DIRTY.Dirty;
            updated = false;
        }
        else if (friendDirty == FRIEND_DIRTY.Clean)
        {
            friendDirty = FRIEND_DIRTY.Dirty;
        }
    }

    /// <summary>After each login's intro data: forgets the online states; the list stays.</summary>
    public static void ClearFriendState()
    {
        if (!IsActive)
            return;
        var manager = Instance;
        manager.friendStateList.Clear();
        manager.friendDirty = FRIEND_DIRTY.Clean;
        manager.friendError = FRIEND_ERROR.None;
        manager.updateSerial++;
    }

    public void AddFriend(long gsn, string nickName, string profileURL)
    {
        Data[gsn] = new friendInfo
        {
            Gsn = gsn,
            NickName = string.IsNullOrEmpty(nickName) ? NewFriendNickName : nickName,
            RealName = "",
            Check = false,
            ProfileURL = profileURL ?? "",
        };
        OnFriendRemovedOrAdded(gsn);
    }

    public void RemoveFriend(long gsn)
    {
        Data.Remove(gsn);
        OnFriendRemovedOrAdded(gsn);
    }

    private void OnFriendRemovedOrAdded(long gsn)
    {
        RemoveProfile(gsn.ToString(CultureInfo.InvariantCulture));
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY, true);
    }

    /// <summary>Drops the member's cached profile, which may say the friendship the other way.</summary>
    protected virtual void RemoveProfile(string gsn) => ProfileManager.Instance.removeProfile(gsn);

    public bool IsFriend(long gsn) => Data.ContainsKey(gsn);

    public int GetFriendCount() => Data.Count;

    public FRIEND_STATE GetFriendState(long gsn) => friendStateList.TryGetValue(gsn, out var state) ? state : FRIEND_STATE.OffLine;

    public FRIEND_ERROR GetFriendListState() => friendError;

    public virtual bool useRecommendFriend() => false;

    public virtual bool canBlockFriend() => false;

    public virtual int GetFriendCountMax() => 1000;

    public virtual bool GetExternFriendInfo(friendInfo friend, JsonDictionary? json) => true;
}
