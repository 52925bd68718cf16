/*
 * Sends the platform requests and brings the answers back to the receivers that asked. A request
 * method first puts its receiver into the slot of that kind with HoldWeakDelegate, tied to the
 * holder, and then sends the message through RVTHelper. The matching On... handler later casts the
 * answer and calls whatever the slot holds through CallWeakDelegate. The Regist... methods fill a
 * slot without sending, for messages the platform pushes on its own. There is one slot per kind,
 * so an answer is matched by its kind and not by the request that caused it.
 */
using RVT;
using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.Session;

// Platform requests: lobby, rooms, friends and forwards.
public abstract partial class RVTManager_0<T>
{
    internal const string JoinRefusedFor555 = "점검으로 인해 게임방 입장이 제한됩니다.";

    public void ReqCategoryList(delegateAnsCategoryList receiver, WeakDelegateHolder holder)
    {
        // The slot is filled before the send, so that even a very quick answer finds its receiver.
        // The other requests keep the same order.
        WeakDelegate.HoldWeakDelegate(ref receiverCategoryList, receiver, holder, true, true);
        RVTHelper.Send(new ReqCategoryList());
    }

    public void ReqLeaveRoom(delegateAnsLeaveRoom receiver, WeakDelegateHolder holder)
    {
        WeakDelegate.HoldWeakDelegate(ref receiverLeaveRoom, receiver, holder, false, false);
        RVTHelper.Send(new ReqLeaveRoom());
    }

    public void ReqRandomJoinRoom(int categoryID, string? userInfo, string? searchOption, string? roomOption, bool autoCreate, delegateAnsJoinRoom receiver, WeakDelegateHolder holder)
    {
        // The check comes before the slot is touched: a refused join sends nothing, leaves any
        // earlier join receiver in place, and the caller's receiver does not hear of the refusal.
        // The player sees the message box instead.
        if (refuseJoinFor555())
            return;
        WeakDelegate.HoldWeakDelegate(ref receiverJoinRoom, receiver, holder, true, false);
        RVTHelper.Send(new ReqRandomJoinRoom
        {
            CategoryID = categoryID,
            UserInfo = userInfo,
            SearchCondition = searchOption,
            RoomOption = roomOption,
            AutoCreate = autoCreate,
        });
    }

    public void ReqCreateJoinRoom(int categoryID, string? userInfo, string? roomOption, delegateAnsJoinRoom receiver, WeakDelegateHolder holder)
    {
        if (refuseJoinFor555())
            return;
        // The random, create and direct joins share receiverJoinRoom, because OnAnsJoinRoom
        // handles the answer to all three.
        WeakDelegate.HoldWeakDelegate(ref receiverJoinRoom, receiver, holder, true, false);
        RVTHelper.Send(new ReqCreateAndJoinRoom { CategoryID = categoryID, UserInfo = userInfo, RoomOption = roomOption });
    }

    public void ReqJoinRoom(long roomID, string? userInfo, delegateAnsJoinRoom receiver, WeakDelegateHolder holder)
    {
        if (refuseJoinFor555())
            return;
        WeakDelegate.HoldWeakDelegate(ref receiverJoinRoom, receiver, holder, true, false);
        RVTHelper.Send(new ReqJoinRoom { RoomID = roomID, UserInfo = userInfo });
    }

    public void ReqSearchRoom(int categoryID, int maxRoomCount, string? searchOption, delegateAnsSearchRoom receiver, WeakDelegateHolder holder)
    {
        WeakDelegate.HoldWeakDelegate(ref receiverSearchRoom, receiver, holder, true, false);
        RVTHelper.Send(new ReqSearchRoom { MaxRoomCount = maxRoomCount, CategoryID = categoryID, SearchCondition = searchOption });
    }

    /// <summary>Adds friends; its time-out runs unseen whatever <paramref name="showLoading"/> says.</summary>
    public void ReqAddFriends(List<GSN> list, delegateAnsAddFriends receiver, WeakDelegateHolder holder, bool showLoading)
    {
        WeakDelegate.HoldWeakDelegate(ref receiveAddFriends, receiver, holder, true, false);
        // A null list goes out as an empty one, so the message is sent either way.
        RVTHelper.Send(new ReqAddFriends { Gsns = list ?? [] });
    }

    public void ReqFriendsLocations(delegateAnsFriendsLocations receiver, WeakDelegateHolder holder, bool showLoading)
    {
        // Here showLoading is passed on to the hold, whereas ReqAddFriends passes a fixed false in
        // the same place.
        WeakDelegate.HoldWeakDelegate(ref receiveFriendsLocations, receiver, holder, true, showLoading);
        RVTHelper.Send(new ReqFriendLocations());
    }

    /// <summary>
    /// Registering sends nothing. The receiver waits in its slot for pushed messages, which
    /// OnRoomContents hands over.
    /// </summary>
    public void RegistRoomContents(delegateRoomContents receiver, WeakDelegateHolder holder) =>
        WeakDelegate.HoldWeakDelegate(ref receiverRoomContents, receiver, holder, false, false);

    public void RegistNotify(delegateNotify receiver, WeakDelegateHolder holder) =>
        WeakDelegate.HoldWeakDelegate(ref receiverNotify, receiver, holder, false, false);

    public void RegistForwardFromUser(delegateForwardFromUser receiver, WeakDelegateHolder holder) =>
        WeakDelegate.HoldWeakDelegate(ref receiverForwardFromUser, receiver, holder, false, false);

    public void RegistForwardFromDiy(delegateForwardFromObject receiver, WeakDelegateHolder holder) =>
        WeakDelegate.HoldWeakDelegate(ref receiverForwardFromDiy, receiver, holder, false, false);

    public void SendRoomContants(byte[] bytes) => RVTHelper.Send(new ForwardToRoomContents { ContentsMessage = bytes });

    /// <summary>
    /// The gsn becomes the serial of a User object id, the same pair that OnForwardFromObject reads
    /// from the source of an incoming forward.
    /// </summary>
    public void SendClientContants(long gsn, byte[] bytes) =>
        RVTHelper.Send(new ForwardToObject { Destination = new ObjectId(ObjectType.User, gsn), Message = bytes });

    protected void OnAnsCategoryList(IAnswer answer) =>
        WeakDelegate.CallWeakDelegate(ref receiverCategoryList, true, r => ((delegateAnsCategoryList)r)((AnsCategoryList)answer), "platform answer CategoryList");

    protected void OnAnsLeaveRoom(IAnswer answer) =>
        WeakDelegate.CallWeakDelegate(ref receiverLeaveRoom, true, r => ((delegateAnsLeaveRoom)r)((AnsLeaveRoom)answer), "platform answer LeaveRoom");

    /// <summary>
    /// The answer is handed on without a cast, unlike the other request answers: the receiver takes
    /// a plain IAnswer and has to tell the concrete type itself.
    /// </summary>
    protected void OnAnsJoinRoom(IAnswer answer) =>
        WeakDelegate.CallWeakDelegate(ref receiverJoinRoom, true, r => ((delegateAnsJoinRoom)r)(answer), "platform answer JoinRoom");

    protected void OnRoomContents(IAnswer answer) =>
        WeakDelegate.CallWeakDelegate(ref receiverRoomContents, false, r => ((delegateRoomContents)r)((ForwardFromRoomContents)answer), "platform answer RoomContents");

    /// <summary>
    /// One receiver serves different notifications, so it gets the message type next to the answer
    /// and can choose by it.
    /// </summary>
    protected void OnNotify(IAnswer answer) =>
        WeakDelegate.CallWeakDelegate(ref receiverNotify, false, r => ((delegateNotify)r)(answer.MessageType, answer), "platform answer Notify");

    protected void OnAnsAddFriends(IAnswer answer) =>
        WeakDelegate.CallWeakDelegate(ref receiveAddFriends, true, r => ((delegateAnsAddFriends)r)((AnsAddFriends)answer), "platform answer AddFriends");

    protected void OnAnsFriendsLocations(IAnswer answer) =>
        WeakDelegate.CallWeakDelegate(ref receiveFriendsLocations, true, r => ((delegateAnsFriendsLocations)r)((AnsFriendLocations)answer), "platform answer FriendsLocations");

    protected void OnAnsSearchRoom(IAnswer answer) =>
        WeakDelegate.CallWeakDelegate(ref receiverSearchRoom, true, r => ((delegateAnsSearchRoom)r)((AnsSearchRoom)answer), "platform answer SearchRoom");

    /// <summary>
    /// Splits one message kind over two slots by the type of its source. A user's forward reaches
    /// its receiver with the sender's serial, a Diy forward with the bytes alone, and a forward
    /// from any other source is dropped.
    /// </summary>
    protected void OnForwardFromObject(IAnswer answer)
    {
        var forward = (ForwardFromObject)answer;
        // A forward without content arrives as an empty array, so receivers need no null check.
        byte[] message = forward.Message.RealValue ?? [];
        switch (forward.Source.type)
        {
            case ObjectType.User:
                WeakDelegate.CallWeakDelegate(ref receiverForwardFromUser, false, r => ((delegateForwardFromUser)r)(message, forward.Source.serial), "platform answer ForwardFromUser");
                break;
            case ObjectType.Diy:
                WeakDelegate.CallWeakDelegate(ref receiverForwardFromDiy, false, r => ((delegateForwardFromObject)r)(message), "platform answer ForwardFromDiy");
                break;
        }
    }

    /// <summary>
    /// Returns true when the join is refused, and the caller must then stop. The state it reads is
    /// switched on by a "555" notice and off by a "000" notice, both in OnNotice, and it outlives
    /// ResetRVT.
    /// </summary>
    private static bool refuseJoinFor555()
    {
        if (!OnNoticeState555)
            return false;
        GlobalPopup_0.MessageBox(JoinRefusedFor555, eGLK_POPUP_GOTO.CHANNEL);
        return true;
    }
}
