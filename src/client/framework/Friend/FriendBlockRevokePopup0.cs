/*
 * Lets the player mark blocked friends and unblock them with one portal request. SetPopup takes
 * the block list and fills the table; a click on a row then runs OnClickItem, which changes
 * m_revokeList, the set of chosen member ids, and has that row redrawn from it. Confirming sends
 * the set. OnRevoke then adds the members to the friend list or, on failure, drops the choice, and
 * after a message the outcome goes to the popup's receiver. SetPopup has to run first, since row
 * indexes refer to m_blockList.
 */
using System.Collections;
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Routines;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The blocked friends, of whom up to five are unblocked in one request.</summary>
public class FriendBlockRevokePopup0 : SimpleBasePopup
{
    public const int maxBlockRevokeCount = 5;
    public const string PATH = "FriendPopup/FriendBlockRevokePopup";
    public const string LIMIT_TEXT = "1회 5명의 친구까지\n차단 해제 가능합니다.";
    public const string FULL_TEXT = "최대 보유 친구 수를 초과하여\n차단 해제를 할 수 없습니다.";
    public const string DONE_TEXT = "차단 해제하였습니다.";
    public const string FAILED_TEXT = "차단 해제를 실패하였습니다.";

    public static readonly StaticPopupPrefab popupPrefab = new(PATH, ePOPUP_TYPE.LOCAL_NORMAL);

    public FriendBlockRevokePopupList? friendList;
    public JsonList m_blockList = new();
    public readonly HashSet<long> m_revokeList = new();

    private readonly LMHandle _lmHandle = new();

    public void SetPopup(OnPopupButtonClick? receiver, JsonList blockList)
    {
        m_blockList = blockList ?? new JsonList();
        m_revokeList.Clear();
        base.SetPopup(receiver);
        if (friendList != null)
        {
            // The table reads its rows through this link, so it is set before the counts are. The
            // cast gives null unless the instance is a FriendBlockRevokePopup.
            friendList.popup = this as FriendBlockRevokePopup;
            friendList.Init();
            friendList.UpdateCount(0, false);
            friendList.UpdateCount(m_blockList.Count, false);
        }
        RefreshConfirmButton();
    }

    public IReadOnlyCollection<long> GetRevokeList() => m_revokeList;

    private void RefreshConfirmButton() => SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, m_revokeList.Count > 0);

    public void OnClickItem(FriendSelectItem row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.currentIDX < 0 || row.currentIDX >= m_blockList.Count)
            return;
        var member = Json.ReadLong("member_id", m_blockList[row.currentIDX] as JsonDictionary);
        // The state shown on the row decides the direction: a selected member is taken out, a
        // normal one is added unless RefusalOfAdd objects, and another state changes nothing.
        switch (row.currentState)
        {
            case eITEM_STATE.SELECTED:
                m_revokeList.Remove(member);
                break;
            case eITEM_STATE.NORMAL:
                if (RefusalOfAdd() is { } refusal)
                    GlobalPopup_0.MessageBox(refusal, eGLK_POPUP_GOTO.NONE);
                else
                    m_revokeList.Add(member);
                break;
            default:
                return;
        }
        RefreshConfirmButton();
        friendList?.UpdateCell(row.currentIDX);
    }

    /// <summary>
    /// Why one more member cannot be chosen; none when it can. A friend list already at or past the
    /// maximum (with the chosen ones counted) refuses, not only one that lands on it exactly.
    /// </summary>
    public string? RefusalOfAdd()
    {
        if (m_revokeList.Count >= maxBlockRevokeCount)
            return LIMIT_TEXT;
        var friends = FriendManager.Instance;
        // With a maximum of 50, 47 friends and 2 chosen make 49, so one more may be chosen; with 3
        // chosen the sum is 50 and the next is refused.
        if (friends.GetFriendCount() + m_revokeList.Count >= friends.GetFriendCountMax())
            return FULL_TEXT;
        return null;
    }

    public void OBB_OnConfirmButtonClick() => _lmHandle.ReqRevokeFriendBlock(m_revokeList.ToArray(), OnRevoke);

    public void OnRevoke(string json, bool success)
    {
        var doc = Json.Deserialize(json);
        var ok = success && Json.ReadBool("value", doc) && Json.ReadLong("response_code", doc, 0) == 0;
        if (ok)
        {
            // The chosen set holds only ids, so the nickname and picture for the new friend
            // entries are looked up in the block list.
            foreach (var item in m_blockList)
            {
                var entry = item as JsonDictionary;
                var member = Json.ReadLong("member_id", entry);
                if (m_revokeList.Contains(member))
                    FriendManager.Instance.AddFriend(member, Json.GetString("nickname", entry), Json.GetString("profile_img_url", entry));
            }
            FriendPageHost.Current?.OnFriendListChanged();
        }
        else
        {
            m_revokeList.Clear();
        }
        var answer = ok ? ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE : ePK_UI_POPUP_BUTTON_TYPE.CLOSE;
        GlobalPopup_0.MessageBox(ok ? DONE_TEXT : FAILED_TEXT, (_, _) =>
        {
            StartRoutine(PassOn(answer));
            return true;
        });
    }

    private IEnumerator PassOn(ePK_UI_POPUP_BUTTON_TYPE answer)
    {
        yield return new WaitSeconds(0.1f);
        // The receiver is called before the popup closes, and after a success m_revokeList is
        // still filled, so GetRevokeList can tell it who was unblocked.
        SendButtonClick((int)answer, this);
        ClosePopup();
    }
}
