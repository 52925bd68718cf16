/*
 * Asks the server for the player's past seasons whenever the popup is enabled and lists them.
 * RequestFestaUserLogs empties the view and sends the request; OnRecvUserLogs turns the reply into
 * festaUserLogList and shows either the list or the empty notice. UpdateListUI then passes the
 * count to the scroll list, which has its rows filled through UpdateRecordItem. That callback
 * reads festaUserLogList by index, so the list and the scroll count have to change together.
 */
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The player's past seasons, one row a season, asked anew at each showing.</summary>
public class RankingFestaRecordPopup : SimpleBasePopup
{
    public sealed class FestaUserLogRes
    {
        public string seasonName = RankingFestaInfo.NoName;
        public string groupName = "";
        public long point;
        public int rank;
        public long rwd_money;
    }

    public EngineObject? userLogListObj;
    public EngineObject? emptyListObj;
    public EngineObject? shadowObj;
    public ScrollView? scrollRect;
    public ScrollList? scrollList;
    public List<FestaUserLogRes> festaUserLogList = new();

    private readonly RVTHandle _rvtHandle = new();

    protected override void OnEnable()
    {
        // Paired with the removal in OnDisable, so repeated showings do not stack up listeners.
        scrollRect?.OnValueChanged.AddListener(OnScrollMoved);
        RequestFestaUserLogs();
    }

    protected override void OnDisable() => scrollRect?.OnValueChanged.RemoveListener(OnScrollMoved);

    private void OnScrollMoved(System.Numerics.Vector2 position) => SetShadowActive(position.X, position.Y);

    public void RequestFestaUserLogs()
    {
        // The count drops to zero before the records are cleared, so that no row is left pointing
        // at a removed record. This call also registers the row callback.
        scrollList?.InitCount(0, UpdateRecordItem);
        festaUserLogList.Clear();
        _rvtHandle.ReqBusinessContentsJson("festa/user_logs", null, OnRecvUserLogs, true);
    }

    private void OnRecvUserLogs(string pURL, string pJSONString)
    {
        // An empty reply, or one lacking these keys, ends as null and is treated as a player
        // without past seasons.
        var list = string.IsNullOrEmpty(pJSONString) ? null : Json.Deserialize(pJSONString)?.GetDictionary("value")?.GetList("festa_user_log_list");
        foreach (var entry in list ?? [])
        {
            // Entries that are not dictionaries are dropped, so the emptiness test below counts
            // usable records only.
            if (entry is not JsonDictionary log)
                continue;
            festaUserLogList.Add(new FestaUserLogRes
            {
                seasonName = log.ContainsKey("season_name") ? FestaJson.Text(log, "season_name") : RankingFestaInfo.NoName,
                groupName = FestaJson.Text(log, "group_name"),
                point = FestaJson.Long(log, "ranking_point"),
                rank = FestaJson.Int(log, "ranking"),
                rwd_money = FestaJson.Long(log, "rwd_money"),
            });
        }
        var empty = festaUserLogList.Count == 0;
        FunctionUtil.SetSafeActive(userLogListObj, !empty);
        FunctionUtil.SetSafeActive(emptyListObj, empty);
        if (!empty)
            UpdateListUI();
    }

    public void UpdateListUI()
    {
        // Hidden again for fresh data; the next scroll movement decides whether it appears.
        FunctionUtil.SetSafeActive(shadowObj, false);
        if (scrollList == null)
            return;
        scrollList.UpdateCount(festaUserLogList.Count);
        scrollList.UpdateListAll();
        // Scrolling is allowed only when the records do not all fit: with a fitCount of 5, five
        // records stay fixed and six scroll.
        SetScrollable(scrollList.fitCount < festaUserLogList.Count);
    }

    public void SetScrollable(bool value)
    {
        if (scrollRect != null)
            scrollRect.Vertical = value;
    }

    public void UpdateRecordItem(IListItem item, int index)
    {
        if (item is not RankingFestaRecordItem row)
            return;
        // An index outside the records hides the row instead of reading past the end. A hidden row
        // can be reused, which is why the valid path switches it on again.
        if (index < 0 || index >= festaUserLogList.Count)
        {
            row.Owner.SetActive(false);
            return;
        }
        row.Owner.SetActive(true);
        row.SetItemInfo(festaUserLogList[index], index);
    }

    /// <summary>
    /// The two coordinates are not read; the shadow is worked out from the scroll view itself, and
    /// a missing list object counts as hidden.
    /// </summary>
    public void SetShadowActive(float x, float y) => MyRankPin.Shadow(scrollRect, shadowObj, userLogListObj?.ActiveSelf ?? false);
}
