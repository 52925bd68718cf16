/*
 * Builds the list of proposed friends and feeds it to the table row by row. Refresh either reloads
 * the list or only redraws it, depending on isRecommendListOutOfDate. A reload clears the list,
 * requests the members who added the player, appends recent players and then redraws through
 * UpdateOnlyUi. Rows, ignore answers and add results share the same entry objects, whose status
 * decides what a row shows.
 */
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// The recommendations tab: members who added the player (at most ten), then the recent players,
/// one entry per member; friends and the player left out.
/// </summary>
public class FriendRecommendContents_0 : Behavior
{
    public const int MAX_KNOW_ME_SIZE = 10;

    public UniqueList<long, FriendRecommendInfo> recommendList = new();
    /// <summary>
    /// Starts true so that the first Refresh loads the list; later ones only redraw while it stays
    /// false.
    /// </summary>
    public bool isRecommendListOutOfDate = true;
    /// <summary>
    /// The "now" against which rows phrase their elapsed time, so rows drawn after one Refresh
    /// count from the same moment.
    /// </summary>
    public DateTime refreshTime = LocalClock.Now;
    public FriendRecommendList? friendRecommendList;
    public EngineObject? recommendlistEmpty;

    protected readonly LMHandle lmHandle = new();

    protected override void Start()
    {
        if (friendRecommendList != null)
        {
            friendRecommendList.contents = this;
            friendRecommendList.TableViewInit(0, eGLK_TABLEVIEW_TYPE.V);
        }
    }

    protected override void OnDestroy() => RecentPlayerManager.Instance.WriteCache(false);

    public void Refresh()
    {
        refreshTime = LocalClock.Now;
        if (isRecommendListOutOfDate)
            GetRecommendList();
        else
            UpdateOnlyUi();
    }

    public void ClearAndRefresh() => GetRecommendList();

    public void GetRecommendList()
    {
        recommendList.Clear();
        new Waterfall()
            .AddTask(RequestKnowMeList)
            .AddTask(CollectRecentPlayers)
            .Start(_ =>
            {
                isRecommendListOutOfDate = false;
                UpdateOnlyUi();
            });
    }

    /// <summary>
    /// Continues with null even when the request fails, so the recent players are still collected
    /// and the list is still drawn.
    /// </summary>
    public void RequestKnowMeList(Action<Exception?> next) =>
        lmHandle.ReqKnowMeList(0, MAX_KNOW_ME_SIZE, (json, success) =>
        {
            if (success)
                AddKnowMe(json);
            next(null);
        });

    private void AddKnowMe(string json)
    {
        var list = Json.GetList("list", Json.Deserialize(json)?.GetDictionary("value"));
        if (list == null)
            return;
        foreach (var entry in list)
        {
            var info = new FriendRecommendInfo();
            // A null entry, an unreadable field or a member number of 0 skips just this entry; the
            // loop goes on with the rest.
            if (info.SetAsKnowMe(entry as JsonDictionary))
                recommendList.Add(info.gsn, info);
        }
    }

    public void CollectRecentPlayers(Action<Exception?> next)
    {
        var me = GameData_0.userInfo.gsn;
        foreach (var record in RecentPlayerManager.Instance.GetPlayerListOrderByLatest().ToList())
        {
            // Friends are skipped here for recent players; know-me entries get that check later,
            // in FilterRecommendList.
            if (record.Gsn == me || FriendManager.Instance.IsFriend(record.Gsn))
                continue;
            var info = new FriendRecommendInfo();
            if (info.SetAsRecentPlayer(record))
                recommendList.Add(info.gsn, info);
        }
        next(null);
    }

    /// <summary>Drops the entries whose friend mark disagrees with the friend list.</summary>
    public void FilterRecommendList()
    {
        // Loops over a copy because entries are removed on the way. An entry with status 0 whose
        // member has become a friend is dropped, and so is one with status 2 whose member is no
        // longer a friend.
        foreach (var info in recommendList.ToList())
            if (info.isFriend() != FriendManager.Instance.IsFriend(info.gsn))
                recommendList.Remove(info.gsn);
    }

    public virtual void UpdateOnlyUi()
    {
        // Filtering comes first, since the count left decides between the empty notice and the
        // table and sets the number of rows.
        FilterRecommendList();
        var any = recommendList.Count > 0;
        recommendlistEmpty?.SetActive(!any);
        if (friendRecommendList == null)
            return;
        friendRecommendList.Owner.SetActive(any);
        if (any)
        {
            friendRecommendList.UpdateCount(recommendList.Count, false);
            friendRecommendList.UpdateAllCell();
        }
    }

    public void UpdateRecommendItem(FriendRecommendItem row, int index)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (index < 0 || index >= recommendList.Count)
        {
            row.Owner.SetActive(false);
            return;
        }
        row.Owner.SetActive(true);
        row.SetInfo(recommendList[index], refreshTime);
    }

    /// <summary>Refuses a member who added the player; the entry is marked ignored whatever the answer.</summary>
    public virtual void IgnoreFriendRecommend(long gsn, Action<bool>? callback) =>
        lmHandle.ReqRefuseKnowMeList(gsn, (json, success) =>
        {
            var result = false;
            if (success)
            {
                try
                {
                    result = Convert.ToBoolean(Json.Deserialize(json)?["value"], System.Globalization.CultureInfo.InvariantCulture);
                }
                catch (Exception e) when (Json.IsBadValue(e))
                {
                    result = false;
                }
            }
            // Only an entry still open (status 0) becomes 3. Status 3 is not a friend mark, so the
            // filter keeps the row unless the member is a friend, and it is redrawn without the
            // ignore button and with adding disabled.
            if (recommendList.Find(gsn) is { status: 0 } info)
            {
                info.status = 3;
                UpdateOnlyUi();
            }
            callback?.Invoke(result);
        });

    /// <summary>After an add attempt: the entry shows as a friend (refused ones without the animation).</summary>
    public void OnAddFriend(long gsn, string nickname, string profileUrl, bool hasError)
    {
        // An entry already marked as a friend is left alone, so a second report cannot set status
        // 1 again and replay the animation.
        if (recommendList.Find(gsn) is not { } info || info.isFriend())
            return;
        info.status = hasError ? 2 : 1;
        // Source 1 is a recent player: it leaves the stored recent players, while its entry stays
        // in recommendList. Nothing is redrawn here; the new status shows at the next update of
        // the row.
        if (info.source == 1)
            RecentPlayerManager.Instance.RemovePlayer(gsn);
    }
}
