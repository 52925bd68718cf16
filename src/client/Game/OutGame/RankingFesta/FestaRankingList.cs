/*
 * Feeds the ranking records to a recycling list and keeps a copy of the player's own row at an
 * edge. Awake registers UpdateRankItem, which fills a row and has CheckShowMyRankItem decide
 * whether the player belongs to the data. While isShowMyRank is true, Update measures the live
 * rows each frame, lets MyRankPin judge the position and places the copy. UpdateListUI must be
 * called after the data change, as it sets the new count and scrolls to the starting row.
 */
using GlkUtil;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>
/// The ranking's virtual list with the player's own row pinned to the top or bottom edge while it
/// belongs to the list but is scrolled out of view.
/// </summary>
public class FestaRankingList : Behavior
{
    /// <summary>The pin margin in layout units (0.22 world units on the festival canvas's 0.01 scale).</summary>
    public const float PinMargin = 22f;

    /// <summary>
    /// The pinned copy, which stands apart from the recycled rows.
    /// </summary>
    public FestaRankingItem? myRankItem;
    /// <summary>
    /// The player's live row among the recycled ones, found anew by SetMyRankItemStatus; null when
    /// it is not there.
    /// </summary>
    public FestaRankingItem? _myRankItem;
    public UiRect? rtMyRankTop;
    public UiRect? rtMyRankBottom;
    public bool isShowMyRank;
    public EngineObject? shadowObj;
    public ScrollView? scrollRect;
    public ScrollList? scrollList;
    public RankingFestaTapRanking? tabRanking;
    public List<RankingFestaTapRanking.FestaRankingRes> viewRankList = new();

    /// <summary>
    /// The tab's list when there is a tab, otherwise this object's own. Read afresh at each use, so
    /// a replaced list is picked up.
    /// </summary>
    public List<RankingFestaTapRanking.FestaRankingRes> GetViewRankList => tabRanking != null ? tabRanking.listRanking : viewRankList;

    private static int MyCurRank => ChannelShared.Instance.rankingFestaInfo.myCurRank;

    protected override void Awake()
    {
        scrollList?.InitCount(0, UpdateRankItem);
        scrollRect?.OnValueChanged.AddListener(p => SetShadowActive(p.X, p.Y));
    }

    protected override void Update()
    {
        // Checked each frame because scrolling moves the rows without refilling them all.
        if (isShowMyRank)
            SetMyRankItemStatus();
        else
            FunctionUtil.SetSafeActive(myRankItem?.Owner, false);
    }

    public void UpdateMyRankItem(RankingFestaTapRanking.FestaRankingRes row) => myRankItem?.SetItemInfo(row, -1);

    public void UpdateRankItem(IListItem item, int index)
    {
        if (item is not FestaRankingItem row)
            return;
        var data = GetViewRankList;
        // A recycled row may be asked for an index the data no longer has; it is hidden instead of
        // showing an old record.
        if (index < 0 || index >= data.Count)
        {
            row.Owner.SetActive(false);
            return;
        }
        row.Owner.SetActive(true);
        row.SetItemInfo(data[index], index);
        CheckShowMyRankItem();
    }

    public void CheckShowMyRankItem()
    {
        // Both are reset first, so each early return below leaves the pin off. A rank below 1
        // counts as unranked.
        _myRankItem = null;
        isShowMyRank = false;
        var myRank = MyCurRank;
        if (myRank < 1)
            return;
        var found = GetViewRankList.FirstOrDefault(r => r.rank == myRank);
        // The rank alone is not enough: the record found must also carry the player's own gsn.
        if (found == null || found.gsn != GameData_0.userInfo.gsn)
            return;
        isShowMyRank = true;
        SetMyRankItemStatus();
    }

    public void SetMyRankItemStatus()
    {
        var content = scrollRect?.Content?.Owner;
        // Hidden rows and rows without a rank are left out. The sort is needed because recycled
        // rows need not sit in rank order among the children.
        var live = content == null ? [] : content.GetComponentsInChildren<FestaRankingItem>()
            .Where(r => r.Owner.ActiveInHierarchy && r.ItemInfo is { rank: not 0 })
            .OrderBy(r => r.ItemInfo!.rank)
            .ToList();
        var data = GetViewRankList;
        var myRank = MyCurRank;
        var rows = live.Select(r => new MyRankPin.Row(r.ItemInfo!.rank, r.ItemInfo.rank == myRank, MyRankPin.YIn(r.Owner, Owner))).ToList();
        // The last condition tells whether the player closes the list; the count test keeps
        // data[^1] from failing on an empty one.
        var status = MyRankPin.Evaluate(rows, myRank, Y(rtMyRankTop), Y(rtMyRankBottom), PinMargin, scrollList?.IsEndPosition ?? false,
            data.Count > 0 && data[^1].rank == myRank, out var mine);
        // rows was built from live in the same order, so the index found in one is valid in the
        // other; a negative index means no live row.
        _myRankItem = mine >= 0 ? live[mine] : null;
        SetMyRankItem(status);
    }

    private float Y(UiRect? anchor) => anchor == null ? 0 : MyRankPin.YIn(anchor.Owner, Owner);

    public void SetMyRankItem(MyRankItemStatus status) => MyRankPin.Place(myRankItem?.Owner, status, rtMyRankTop, rtMyRankBottom);

    public void UpdateListUI()
    {
        if (scrollList == null)
            return;
        var count = GetViewRankList.Count;
        scrollList.UpdateCount(count);
        scrollList.UpdateListAll();
        // Scrolling is on when the rows do not all fit: with a fitCount of 8, 20 rows scroll and 5
        // do not.
        SetScrollable(scrollList.fitCount < count);
        var myRank = MyCurRank;
        // Ranks start at 1 and list positions at 0, so rank 37 scrolls to 36. Without
        // showMyRankList or a rank, the list starts at the top.
        SetScrollPos(tabRanking is { showMyRankList: true } && myRank >= 1 ? myRank - 1 : 0);
    }

    public void SetScrollable(bool value)
    {
        if (scrollRect != null)
            scrollRect.Vertical = value;
    }

    public void SetScrollPos(int index) => scrollList?.SetScroll(index);

    /// <summary>
    /// Empties the view by its count; the records in the data list stay.
    /// </summary>
    public void Clear() => scrollList?.UpdateCount(0);

    public void SetShadowActive(float x, float y) => MyRankPin.Shadow(scrollRect, shadowObj, true);

}
