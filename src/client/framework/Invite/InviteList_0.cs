/*
 * Merges the platform's friend list into shared entries, draws them as table rows and carries a
 * row through invitation, countdown and reply. Enabling the table or pressing refresh runs
 * UpdateFriend, RequestFriendList and OnRecvFriendList, which updates, adds, drops and sorts
 * entries before the rows are redrawn. A click leads to RequestInvite, which starts a countdown
 * and asks for the friend's option; OnRecvUserOption then sends an invitation, a messenger message
 * or a push. Replies enter through RecvFriendFightCommand. Answers arrive later, when a sort may
 * have moved the rows, so callbacks hold the entry and not its index.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Setting;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Framework.Util;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.OutGame.Setting;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Invite;

/// <summary>
/// The table's list of friends to invite. Its entries live in one process-wide list, so a push
/// countdown carries over from one table to the next; invitations go over the platform to online
/// friends and as portal pushes to offline ones, and the friends' replies change the rows.
/// </summary>
public abstract class InviteList_0 : InviteListBase
{
    /// <summary>
    /// Holds a backslash followed by the letter n, not a line break: MakePushParam puts the text
    /// into JSON without escaping it, and there the two characters read as a newline. Only the
    /// nickname that fills {0} goes through Escape.
    /// </summary>
    public const string PushContent = "{0}님이 친구대전 게임에 초대하셨습니다.\\n수락하시겠습니까?";

    public EngineObject? tableView;
    public EngineObject? errorView;
    public EngineObject? noFriendView;
    public EngineObject? friendLoading;
    public EngineObject? notiInfo;
    public TextLabel? noFriendSub;

    protected readonly RVTHandle rvtHandle = new();
    protected readonly LMHandle lmHandle = new();

    private static List<FriendLocalInfo>? s_friendLocalList;

    /// <summary>
    /// The reset drops the whole list, running countdowns and keys included; the next read of
    /// friendLocalList then creates an empty one.
    /// </summary>
    static InviteList_0() => EngineHost.RegisterReset(() => s_friendLocalList = null);

    public static List<FriendLocalInfo> friendLocalList => s_friendLocalList ??= new List<FriendLocalInfo>();

    /// <summary>
    /// Set only while the table is enabled, so that OnDisable stops the routine that the last
    /// OnEnable started.
    /// </summary>
    private Routine? ticker;

    // ----- the game's answers -----

    public abstract bool UpdateCompleteState();

    public abstract string GetMPPChannelName();

    public abstract void refreshButtonEnable(bool on);

    public abstract string GetMyNickName();

    public abstract long GetRoomID();

    public abstract bool UseChipMarble();

    public abstract string GetPushTitle();

    /// <summary>
    /// In seconds, like GetPushTime and GetRetryDelayTime: the value is added to Now to give an
    /// entry's timeOut.
    /// </summary>
    public abstract float GetInviteTime();

    public abstract float GetPushTime();

    public abstract float GetRetryDelayTime();

    public abstract void SetNoFriendActive(bool on);

    // ----- life cycle -----

    protected override void Awake()
    {
        TableViewInit(0, eGLK_TABLEVIEW_TYPE.V);
        ResetEntries();
    }

    /// <summary>A new table: every entry but a running push is offline with the push button until the list arrives.</summary>
    public static void ResetEntries()
    {
        foreach (var entry in friendLocalList)
        {
            if (entry.state == eINGAME_INVITE_STATE.TIMER_PUSH)
                continue;
            // OFF makes the next merge see an online friend as newly arrived, which turns the push
            // button into the invite button. The key stays, since the entry object itself is kept.
            entry.online = eINGAME_INVITE_ONLINE.OFF;
            entry.state = eINGAME_INVITE_STATE.PUSH;
        }
    }

    protected override void OnEnable()
    {
        ticker = StartRoutine(Tick());
        UpdateFriend(false);
    }

    protected override void OnDisable()
    {
        if (ticker != null)
            StopRoutine(ticker);
        ticker = null;
    }

    private IEnumerator Tick()
    {
        while (true)
        {
            yield return new WaitSeconds(1);
            // Nothing is redrawn while the table is hidden, as it is during loading or after an
            // error; countdowns lose nothing by it, because they are worked out from timeOut and
            // not counted down.
            if (friendLocalList.Count > 0 && tableView?.ActiveSelf == true)
                UpdateAllCellPart();
        }
    }

    public void OBB_OnClickInviteUpdateButton() => UpdateFriend(true);

    // ----- the friend list -----

    public void UpdateFriend(bool delay)
    {
        // The refresh button stays off until OnRecvFriendList turns it on again, so a click on it
        // cannot start a second request while one is awaited.
        refreshButtonEnable(false);
        tableView?.SetActive(false);
        errorView?.SetActive(false);
        SetNoFriendActive(false);
        friendLoading?.SetActive(true);
        notiInfo?.SetActive(false);
        if (delay)
            Invoke(nameof(RequestFriendList), 1);
        else
            RequestFriendList();
    }

    public void RequestFriendList()
    {
        var manager = FriendManager.Instance;
        // Cleared before the request goes out: a REFLASH command that arrives while the answer is
        // awaited raises the flag again, and that mark is not wiped afterwards.
        manager.SetFriendDirty(false);
        manager.ReqFriendList(OnRecvFriendList, false, true);
    }

    public void OnRecvFriendList(Dictionary<long, friendInfo> friends, FRIEND_ERROR error)
    {
        // The answer can come after the table is gone, and its objects must then be left alone.
        if (!IsAlive)
            return;
        refreshButtonEnable(true);
        friendLoading?.SetActive(false);
        // Every error path returns before the merge, so the entries, with their states and
        // countdowns, survive a failed request.
        switch (error)
        {
            case FRIEND_ERROR.Busy or FRIEND_ERROR.LuMoraUnknown or FRIEND_ERROR.RvtError or FRIEND_ERROR.RvtDisconnect:
                errorView?.SetActive(true);
                return;
            case FRIEND_ERROR.LuMoraNoAgreement:
                SetNoFriendActive(true);
                notiInfo?.SetActive(false);
                return;
            case not FRIEND_ERROR.None:
                return;
        }
        tableView?.SetActive(true);
        notiInfo?.SetActive(true);
        if (friends.Count == 0)
        {
            SetNoFriendActive(true);
            notiInfo?.SetActive(false);
            return;
        }

        var messenger = GLK_Environment_0.isSorimo;
        var extern_ = ExternFriendManager.Instance;
        var manager = FriendManager.Instance;
        // Check marks the friends who already have an entry. A mark left over from an earlier
        // merge would make the adding loop below skip a friend who has none.
        foreach (var friend in friends.Values)
            friend.Check = false;
        if (messenger)
        {
            // Under the messenger, friends its own list does not know are taken out before the
            // merge, so their existing entries are dropped by the loop below too. ToList collects
            // the keys first, so the removal does not run during the enumeration.
            foreach (var gsn in friends.Where(p => !extern_.IsExist(p.Value.Email)).Select(p => p.Key).ToList())
                friends.Remove(gsn);
        }

        // Runs backwards because RemoveAt shifts the later entries down, and those have been
        // visited already. A surviving entry is updated in place and so keeps its key and timeOut.
        for (var i = friendLocalList.Count - 1; i >= 0; i--)
        {
            var entry = friendLocalList[i];
            if (!friends.TryGetValue(entry.gsn, out var friend))
            {
                friendLocalList.RemoveAt(i);
                continue;
            }
            friend.Check = true;
            entry.nickName = friend.NickName ?? "";
            entry.realName = friend.RealName ?? "";
            entry.email = friend.Email ?? "";
            if (messenger)
                extern_.ReplaceRealName(entry.email, ref entry.realName);
            var online = OnlineOf(manager.GetFriendState(entry.gsn));
            // Coming online, or being online after a money or no-entry refusal, gives the invite
            // button; going offline gives the push button. Otherwise the state stays: TIMER_PUSH
            // runs on while the friend remains offline, but OFF to ON_LOBBY replaces it with
            // INVITE. A move from lobby to room leaves a running TIMER_INVITE alone, and
            // DISABLE_REJECT holds while the friend stays online.
            if (online != eINGAME_INVITE_ONLINE.OFF && (entry.online == eINGAME_INVITE_ONLINE.OFF
                || entry.state is eINGAME_INVITE_STATE.DISABLE_MIN_MONEY or eINGAME_INVITE_STATE.DISABLE_MAX_MONEY or eINGAME_INVITE_STATE.DISABLE_NOWAY))
                entry.state = eINGAME_INVITE_STATE.INVITE;
            else if (online == eINGAME_INVITE_ONLINE.OFF && entry.online != eINGAME_INVITE_ONLINE.OFF)
                entry.state = eINGAME_INVITE_STATE.PUSH;
            // Stored last, because the conditions above compare the new whereabouts with the old
            // ones.
            entry.online = online;
        }

        // Uses the running host's generator when there is one. Next(int.MaxValue) gives keys from
        // 0 to int.MaxValue - 1, so a key is not negative.
        var random = EngineHost.TryGetCurrent(out var host) ? host.Random : Random.Shared;
        foreach (var friend in friends.Values)
        {
            if (friend.Check)
                continue;
            var online = OnlineOf(manager.GetFriendState(friend.Gsn));
            var entry = new FriendLocalInfo
            {
                gsn = friend.Gsn,
                nickName = friend.NickName ?? "",
                nickNameUpper = (friend.NickName ?? "").ToUpper(CultureInfo.CurrentCulture),
                realName = friend.RealName ?? "",
                online = online,
                state = online != eINGAME_INVITE_ONLINE.OFF ? eINGAME_INVITE_STATE.INVITE : eINGAME_INVITE_STATE.PUSH,
                profileURL = friend.ProfileURL ?? "",
                key = random.Next(int.MaxValue),
                email = friend.Email ?? "",
            };
            if (messenger)
                extern_.ReplaceRealName(entry.email, ref entry.realName);
            friendLocalList.Add(entry);
        }

        // The result can be ignored here, since UpdateCount follows in either case.
        UpdateCompleteState();
        var culture = CultureInfo.CurrentCulture.CompareInfo;
        // A stable sort: the order of equal entries stays as it was.
        var sorted = friendLocalList
            .OrderByDescending(e => (int)e.online)
            .ThenBy(e => e.nickNameUpper, Comparer<string>.Create((a, b) => culture.Compare(a, b)))
            .ToList();
        // Refilled in place, so that a holder of the list object sees the new order as well.
        friendLocalList.Clear();
        friendLocalList.AddRange(sorted);
        UpdateCount(friendLocalList.Count, false);
    }

    /// <summary>
    /// Gives OFF for a state that is neither of the two online ones, and never INVITE: the cell
    /// derives that mark from TIMER_INVITE, so an entry keeps the friend's real whereabouts beneath
    /// it.
    /// </summary>
    public static eINGAME_INVITE_ONLINE OnlineOf(FRIEND_STATE state) => state switch
    {
        FRIEND_STATE.OnLine => eINGAME_INVITE_ONLINE.ON_LOBBY,
        FRIEND_STATE.OnLineInRoom => eINGAME_INVITE_ONLINE.ON_ROOM,
        _ => eINGAME_INVITE_ONLINE.OFF,
    };

    /// <summary>A seat panel's news of a player sitting down or standing up.</summary>
    public void UpdateCompleteList(bool isListView)
    {
        // UpdateCompleteState stands first so that it runs even when the list is not in view; only
        // the redraw depends on isListView.
        if (UpdateCompleteState() && isListView)
            UpdateCount(friendLocalList.Count, false);
    }

    // ----- rows -----

    public override void UpdateCell(int index, InviteCell cell)
    {
        if (index < 0 || index >= friendLocalList.Count)
            return;
        var entry = friendLocalList[index];
        cell.profileDownloder?.Load(entry.profileURL, null);
        if (cell.nickName != null)
            UIUtil_0.LimitTextWidth(cell.nickName, entry.nickName, 0);
        if (cell.realName != null)
            UIUtil_0.LimitTextWidth(cell.realName, GlkUtil.FunctionUtil.ReplaceEmojiString(entry.realName), 0);
        cell.SetOnline(entry.online, entry.state);
        UpdateState(entry, cell);
    }

    /// <summary>
    /// The light redraw for the ticker: it leaves the picture and the names alone and redraws just
    /// what a passing second can change.
    /// </summary>
    public override void UpdateCellPart(int index, InviteCell cell)
    {
        if (index < 0 || index >= friendLocalList.Count)
            return;
        UpdateState(friendLocalList[index], cell);
    }

    protected void UpdateState(FriendLocalInfo entry, InviteCell cell)
    {
        switch (entry.state)
        {
            // Relies on the order of the enum: the DISABLE_ values must lie together between these
            // two, with no button or countdown value among them.
            case >= eINGAME_INVITE_STATE.DISABLE_REJECT and <= eINGAME_INVITE_STATE.DISABLE_COMPLETE:
                cell.SetDisableState(entry.state);
                return;
            case eINGAME_INVITE_STATE.TIMER_INVITE or eINGAME_INVITE_STATE.TIMER_PUSH or eINGAME_INVITE_STATE.TIMER_BUSY:
                // Expiry is noticed here, when the row is drawn, and not by a timer of its own.
                // With timeOut at 12:00:30, a draw at 12:00:30 exactly still shows the countdown,
                // and a later one puts the button back.
                if (entry.timeOut >= Now)
                {
                    cell.SetTimerState(entry.state, entry.timeOut);
                    return;
                }
                // The button follows the friend's present whereabouts, not the kind of countdown
                // that ended, so an expired TIMER_BUSY gives PUSH if the friend has gone offline.
                entry.state = entry.online != eINGAME_INVITE_ONLINE.OFF ? eINGAME_INVITE_STATE.INVITE : eINGAME_INVITE_STATE.PUSH;
                break;
            case eINGAME_INVITE_STATE.INVITE or eINGAME_INVITE_STATE.PUSH:
                break;
            default:
                return;
        }
        cell.SetButtonState(entry.state);
        // UpdateCellPart does not set the online mark itself, so without this call a row whose
        // invitation has just expired would go on showing the "inviting" mark.
        cell.SetOnline(entry.online, entry.state);
    }

    /// <summary>Redraws the entry's row where it is now: a sort since the request may have moved it.</summary>
    protected void RefreshEntry(FriendLocalInfo entry)
    {
        // Compares by reference, as FriendLocalInfo defines no equality of its own. It gives -1
        // when a merge has dropped the entry since the request, and then there is no row to draw.
        var index = friendLocalList.IndexOf(entry);
        if (index >= 0)
            UpdateCell(index);
    }

    protected static DateTime Now => LocalClock.Now;

    // ----- inviting -----

    public virtual void OnClickInviteCellButton(int index) => RequestInvite(index);

    /// <summary>
    /// Starts the countdown before the option is asked for, so a second click finds a TIMER_ state,
    /// falls to the default case and sends nothing. The callback captures the entry, because the
    /// index may belong to another friend by the time the answer comes.
    /// </summary>
    public void RequestInvite(int index)
    {
        if (index < 0 || index >= friendLocalList.Count)
            return;
        var entry = friendLocalList[index];
        switch (entry.state)
        {
            case eINGAME_INVITE_STATE.INVITE:
                entry.state = eINGAME_INVITE_STATE.TIMER_INVITE;
                entry.timeOut = Now.AddSeconds(GetInviteTime());
                break;
            case eINGAME_INVITE_STATE.PUSH:
                entry.state = eINGAME_INVITE_STATE.TIMER_PUSH;
                entry.timeOut = Now.AddSeconds(GetPushTime());
                break;
            default:
                return;
        }
        UpdateCell(index);
        var param = new JsonDictionary { ["target_gsn"] = entry.gsn.ToString(CultureInfo.InvariantCulture) };
        rvtHandle.ReqBusinessContentsJson("user/option", param, (_, answer) => OnRecvUserOption(entry, answer), false);
    }

    private void OnRecvUserOption(FriendLocalInfo entry, string answer)
    {
        if (!IsAlive)
            return;
        // An answer that cannot be read is treated as an error, not as "not blocked", so nothing
        // is sent on it.
        if (!SettingScene_0<SettingScene>.CheckUserOptionBlocked(answer, out var blocked))
        {
            ShowError();
            return;
        }
        if (blocked)
        {
            entry.state = eINGAME_INVITE_STATE.DISABLE_BLOCK;
            RefreshEntry(entry);
            return;
        }
        var channel = GetMPPChannelName();
        var users = RVTUserContentsManager.Instance;
        // Looks at the state as it is now, not as it was at the click. If a refresh has meanwhile
        // found the friend offline, TIMER_INVITE has become PUSH, neither case matches and nothing
        // is sent.
        switch (entry.state)
        {
            case eINGAME_INVITE_STATE.TIMER_INVITE:
                users.FriendFightSendInvite(entry.gsn, GetRoomID(), UseChipMarble(), channel, entry.key);
                break;
            case eINGAME_INVITE_STATE.TIMER_PUSH:
                var extraInfo = Json.Serialize(users.FriendFightPushInvite(entry.gsn, GetRoomID(), UseChipMarble(), channel, entry.key));
                if (GLK_Environment_0.isSorimo)
                    SendByMessenger(entry, extraInfo);
                else
                    SendPush(entry.gsn, extraInfo);
                break;
        }
    }

    private void SendByMessenger(FriendLocalInfo entry, string extraInfo)
    {
        var popup = SorimoPopupList.Instance?.OpenSorimoPopup<Game.Popup.Popup>(eSORIMO_POPUP_LIST.INGAME_SEND_FRIENDFIGHT);
        popup?.SetPopup((button, _) =>
        {
            // A button other than the blue one takes back the countdown RequestInvite had started,
            // so the row offers the push again at once.
            if (button != (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
            {
                entry.state = eINGAME_INVITE_STATE.PUSH;
                RefreshEntry(entry);
                return true;
            }
            ExternFriendManager.Instance.SendFightRoomMessage(entry.gsn, entry.email, GetRoomID().ToString(CultureInfo.InvariantCulture), extraInfo,
                (success, state) =>
                {
                    // On success the running TIMER_PUSH stays; on failure the sender's own choice
                    // of state replaces it.
                    if (success)
                        return;
                    entry.state = state;
                    RefreshEntry(entry);
                });
            return true;
        }, []);
    }

    /// <summary>
    /// The push body for an offline friend. Its "message" is a JSON text written member by member in
    /// the portal's spacing; the texts in it are escaped, so a nickname with quotes or backslashes
    /// still gives valid JSON, and a plain one the same bytes as ever.
    /// </summary>
    public string MakePushParam(long receiverGsn, string extraInfo)
    {
        var message = new StringBuilder("{");
        // Inserted unquoted and unescaped, because extraInfo is JSON text already; quoting it
        // would turn the object into a string.
        message.Append("\"extra_info\": ").Append(extraInfo).Append(',');
        message.Append("\"type\":\"fight\",");
        message.Append("\"title\": \"").Append(Escape(GetPushTitle())).Append("\",");
        message.Append("\"content\": \"").Append(string.Format(CultureInfo.InvariantCulture, PushContent, Escape(GetMyNickName()))).Append("\",");
        message.Append("\"title_color\": \"ffffad25\",");
        message.Append("\"content_color\": \"ffdddddd\",");
        message.Append("\"noti_bg_color\": \"ff331803\"");
        message.Append('}');
        // The finished message goes in as a string value, so Serialize escapes it once more: the
        // receiver has to parse the body first and then the message in it.
        var param = new JsonDictionary
        {
            ["member_ids"] = receiverGsn.ToString(CultureInfo.InvariantCulture),
            ["message"] = message.ToString(),
            ["payload"] = "fight|" + extraInfo,
        };
        return Json.Serialize(param);
    }

    /// <summary>The escapes a JSON string needs (quote, backslash, control characters); everything else as it is.</summary>
    public static string Escape(string? text)
    {
        // Null gives an empty text. A nickname a"b becomes a\"b, which can stand between the
        // quotes the caller writes.
        var sb = new StringBuilder();
        foreach (var c in text ?? "")
        {
            switch (c)
            {
                case '"':
                    sb.Append("\\\"");
                    break;
                case '\\':
                    sb.Append("\\\\");
                    break;
                case '\n':
                    sb.Append("\\n");
                    break;
                case '\r':
                    sb.Append("\\r");
                    break;
                case '\t':
                    sb.Append("\\t");
                    break;
                case < ' ':
                    sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    break;
                default:
                    sb.Append(c);
                    break;
            }
        }
        return sb.ToString();
    }

    public void SendPush(long receiverGsn, string extraInfo) =>
        GlkUtil.LMExtension.ReqPublishPushToFriends(lmHandle, MakePushParam(receiverGsn, extraInfo), (answer, success) =>
        {
            if (!IsAlive)
                return;
            // Three things must hold: the request succeeded, the answer parses, and its
            // response_code is 0. An answer of {} carries no code, counts as -1 and shows the
            // error panel.
            var ok = success && Json.Deserialize(answer) is { } doc && ResponseCode(doc) == 0;
            if (!ok)
                ShowError();
        });

    private static long ResponseCode(JsonDictionary doc)
    {
        try
        {
            return doc.GetLongOrDefault("response_code", -1);
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            // A value of the wrong kind counts like a missing one: -1 is not 0, so SendPush
            // reports a failure. Exceptions the filter does not match pass on to the caller.
            return -1;
        }
    }

    /// <summary>
    /// Leaves the entries and the refresh button untouched; the panel stays up until UpdateFriend
    /// hides it.
    /// </summary>
    private void ShowError()
    {
        tableView?.SetActive(false);
        SetNoFriendActive(false);
        friendLoading?.SetActive(false);
        notiInfo?.SetActive(false);
        errorView?.SetActive(true);
    }

    // ----- replies -----

    public void RecvFriendFightCommand(int command, long sender, int key, long roomID)
    {
        if (roomID != GetRoomID())
            return;
        var entry = friendLocalList.FirstOrDefault(e => e.gsn == sender);
        // Only a friend with a pending invitation can change a row. Once a reply has moved the
        // state off TIMER_INVITE, a repeated one is dropped here.
        if (entry == null || entry.state != eINGAME_INVITE_STATE.TIMER_INVITE || entry.key != key)
            return;
        // Refreshed before the state changes, since the button that follows a TIMER_BUSY is chosen
        // from it.
        entry.online = OnlineOf(FriendManager.Instance.GetFriendState(sender));
        switch ((eFRIEND_FIGHT_COMMAND)command)
        {
            case eFRIEND_FIGHT_COMMAND.REJECT:
                entry.state = eINGAME_INVITE_STATE.DISABLE_REJECT;
                break;
            case eFRIEND_FIGHT_COMMAND.MIN_MONEY:
                entry.state = eINGAME_INVITE_STATE.DISABLE_MIN_MONEY;
                break;
            case eFRIEND_FIGHT_COMMAND.MAX_MONEY:
                entry.state = eINGAME_INVITE_STATE.DISABLE_MAX_MONEY;
                break;
            case eFRIEND_FIGHT_COMMAND.AUTO_BUSY:
                // The one refusal that ends by itself: when the delay is over, UpdateState puts a
                // button back.
                entry.state = eINGAME_INVITE_STATE.TIMER_BUSY;
                entry.timeOut = Now.AddSeconds(GetRetryDelayTime());
                break;
            case eFRIEND_FIGHT_COMMAND.AUTO_NOWAY:
                entry.state = eINGAME_INVITE_STATE.DISABLE_NOWAY;
                break;
            case eFRIEND_FIGHT_COMMAND.REFLASH:
                // Leaves the state alone, so the invitation stays pending and its countdown runs
                // on.
                FriendManager.Instance.SetFriendDirty(true);
                break;
        }
        RefreshEntry(entry);
    }

    // ----- operations nothing calls here -----

    public FriendLocalInfo? OnEnterUser(long gsn)
    {
        var entry = friendLocalList.FirstOrDefault(e => e.gsn == gsn);
        if (entry != null)
        {
            entry.online = eINGAME_INVITE_ONLINE.ON_ROOM;
            entry.state = eINGAME_INVITE_STATE.INVITE;
        }
        return entry;
    }

    public void AcceptInvite(long gsn)
    {
        // Changes fields of the entries but not the list itself, so altering them while it is
        // enumerated does no harm.
        foreach (var entry in friendLocalList.Where(e => e.gsn == gsn))
        {
            entry.online = eINGAME_INVITE_ONLINE.ON_ROOM;
            entry.state = eINGAME_INVITE_STATE.INVITE;
        }
    }

    public void PreRequestInvite(int index)
    {
        if (index < 0 || index >= friendLocalList.Count)
            return;
        var entry = friendLocalList[index];
        GlkUtil.LMExtension.ReqFriendStatus(lmHandle, entry.gsn, (answer, success) =>
        {
            var value = success ? Json.Deserialize(answer)?.GetDictionary("value") : null;
            // Both flags lean towards refusal: friend needs an explicit true and blind an explicit
            // false. {"friend": true} without a blind member therefore ends in DISABLE_BLOCK, as
            // does a failed request.
            var friend = value != null && value.TryGetValue("friend", out var f) && f is true;
            var blind = value == null || !value.TryGetValue("blind", out var b) || b is not false;
            if (friend && !blind)
            {
                // The index is looked up afresh, as the list may have been sorted while the answer
                // was awaited; an entry no longer listed is not invited.
                var now = friendLocalList.IndexOf(entry);
                if (now >= 0)
                    RequestInvite(now);
                return;
            }
            entry.state = eINGAME_INVITE_STATE.DISABLE_BLOCK;
            RefreshEntry(entry);
        });
    }
}
