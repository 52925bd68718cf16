/*
 * Requests the incoming invitations once on Start and shows them as rows or as an empty notice.
 * The reply is kept in friendInvList, from which FriendInvitationPopupList fills its cells by
 * index.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The invitations that came in: one row per inviting member, or the empty notice.</summary>
public class FriendInvitationPopup : SimpleBasePopup
{
    public const string PATH = "Popup/FriendPopup/FriendInvitationPopup";
    public const string INCOMING_PATH = "/contact/invitations/incoming/list";
    public const string ERROR_CODE = "KS001";

    public FriendInvitationPopupList? friendList;
    public Zevuz.Engine.Objects.EngineObject? friendNoneObj;
    public JsonList? friendInvList;

    private readonly LMHandle _lmHandle = new();

    protected override void Start()
    {
        base.Start();
        if (friendList != null)
        {
            // The table reads its rows through popup, so the link is set before Init.
            friendList.popup = this;
            friendList.Init();
        }
        friendInvList = null;
        _lmHandle.ReqRequest(INCOMING_PATH, "", LMHandle.eLM_REQUEST_METHOD.GET, true, OnIncomingList);
    }

    public void OnIncomingList(string json, bool success)
    {
        var doc = success ? Json.Deserialize(json) : null;
        var value = doc?.GetDictionary("value");
        // The reply counts as good when it parsed, has a "value" object and carries result_code 0;
        // otherwise the error is reported and the list and notice stay as they were.
        var ok = doc != null && value != null && Json.ReadInt("result_code", doc) == 0;
        GlobalPopup_0.AssertToChannel(ok, ERROR_CODE, "incoming invitations failed");
        if (!ok)
            return;
        friendInvList = Json.GetList("list", value);
        // A missing "list" is treated like an empty one: the notice shows, the table hides and the
        // count becomes 0.
        var empty = friendInvList == null || friendInvList.Count == 0;
        friendNoneObj?.SetActive(empty);
        friendList?.Owner.SetActive(!empty);
        friendList?.UpdateCount(empty ? 0 : friendInvList!.Count, false);
    }
}
