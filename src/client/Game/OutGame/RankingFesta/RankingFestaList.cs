/*
 * Switches one scroll list between ranking and reward rows and keeps the player's row in sight.
 * The scroll list is given UpdateListitem to fill its rows, which takes the data from the table
 * chosen by _listType. CheckShowMyRank decides whether the player is on the ranking table at all;
 * if so, Update calls SetMyRankPos to compare the live rows with the two anchors and show, move or
 * hide the pinned copy. That copy's content is set only in SetRankingData, so a new rank needs
 * another call to it.
 */
using GlkUtil;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>
/// A list of two tables given by its owner, ranking and reward; on the ranking table the player's
/// own row is pinned to the top or bottom edge while it is scrolled out of view.
/// </summary>
public class RankingFestaList : Behavior
{
    public enum MyRankItemPos
    {
        HIDE = 0,
        TOP = 1,
        BOTTOM = 2,
    }

    /// <summary>The pin margin in layout units (0.12 world units on the canvas's 0.01 scale).</summary>
    public const float PinMargin = 12f;

    public RankingFestaListItem? myRankItem;
    public UiRect? rtMyRankTop;
    public UiRect? rtMyRankBottom;
    public ScrollList? rankingFestaScrollView;
    public EngineObject? content;

    private List<RankingFestaListItem> _listItems = new();
    private bool _isShowMyRank;
    /// <summary>
    /// The live row inside the scrolling content that holds the player, unlike myRankItem, which is
    /// the pinned copy; null when no such row was found.
    /// </summary>
    private RankingFestaListItem? _myRankItem;
    private RankingFestaListType _listType;
    private List<RankingFestaListItemData> _listRankData = new();
    private List<RankingFestaListItemData> _listRewardData = new();

    public RankingFestaListType ListType
    {
        get => _listType;
        set => _listType = value;
    }

    public bool IsShowMyRank => _isShowMyRank;

    public RankingFestaListItem? MyRankRow => _myRankItem;

    private static int MyCurRank => ChannelShared.Instance.rankingFestaInfo.myCurRank;

    protected override void Update()
    {
        if (_isShowMyRank)
            SetMyRankPos();
    }

    /// <summary>Holds the caller's two lists (not copies) and shows the ranking table.</summary>
    public void SetRankingFestaListData(List<RankingFestaListItemData> listRankData, List<RankingFestaListItemData> listRewardData)
    {
        _listRankData = listRankData ?? new();
        _listRewardData = listRewardData ?? new();
        SetRankingData();
    }

    public void SetRankingData()
    {
        FunctionUtil.SetSafeActive(myRankItem?.Owner, false);
        // If several rows carry the player's rank, the last one fills the copy. Restart then
        // decides whether it stays visible.
        foreach (var row in _listRankData.Where(r => r.rank == MyCurRank))
        {
            FunctionUtil.SetSafeActive(myRankItem?.Owner, true);
            myRankItem?.SetData(0, row);
        }
        Restart(_listRankData.Count);
    }

    public void SetRewardData() => Restart(_listRewardData.Count);

    private void Restart(int count)
    {
        if (rankingFestaScrollView != null)
        {
            rankingFestaScrollView.Clear();
            rankingFestaScrollView.SetScroll(0f);
            rankingFestaScrollView.InitCount(count, UpdateListitem);
        }
        CheckShowMyRank(_listType == RankingFestaListType.RANKING);
    }

    public void SetTab(RankingFestaListType type)
    {
        // Set before the refill, because UpdateListitem and Restart both choose by it.
        _listType = type;
        if (type == RankingFestaListType.REWARD)
            SetRewardData();
        else if (type == RankingFestaListType.RANKING)
            SetRankingData();
    }

    public void UpdateListitem(IListItem item, int index)
    {
        if (item is not RankingFestaListItem row)
            return;
        var data = _listType != RankingFestaListType.RANKING ? _listRewardData : _listRankData;
        // An index outside the table gives the row null, since the owner still holds the list and
        // can shorten it after the count was set.
        row.SetData(index, index >= 0 && index < data.Count ? data[index] : null);
        CheckShowMyRank(_listType == RankingFestaListType.RANKING);
    }

    public void CheckShowMyRank(bool isShow)
    {
        _myRankItem = null;
        _isShowMyRank = false;
        FunctionUtil.SetSafeActive(myRankItem?.Owner, false);
        // A rank of 0 belongs to the notice row and -1 means no rank is known, so neither is
        // pinned. A player at 250 gets no pin either if the table ends at 100.
        if (!isShow || MyCurRank <= 0)
            return;
        if (_listRankData.Any(r => r.rank == MyCurRank))
        {
            _isShowMyRank = true;
            SetMyRankPos();
        }
    }

    public void SetMyRankPos()
    {
        // Rows without data and the notice row, whose rank is 0, are left out. Sorting by rank
        // makes the result independent of the order of the children.
        _listItems = content == null ? new() : content.GetComponentsInChildren<RankingFestaListItem>()
            .Where(r => r.Owner.ActiveInHierarchy && r.ItemData is { rank: not 0 })
            .OrderBy(r => r.ItemData!.rank)
            .ToList();
        var myRank = MyCurRank;
        // Built in the same order as _listItems, because the index returned in mine is used on
        // that list.
        var rows = _listItems.Select(r => new MyRankPin.Row(r.ItemData!.rank, r.ItemData.rank == myRank, MyRankPin.YIn(r.Owner, Owner))).ToList();
        var status = MyRankPin.Evaluate(rows, myRank, Y(rtMyRankTop), Y(rtMyRankBottom), PinMargin, rankingFestaScrollView?.IsEndPosition ?? false,
            _listRankData.Count > 0 && _listRankData[^1].rank == myRank, out var mine);
        _myRankItem = mine >= 0 ? _listItems[mine] : null;
        // The cast goes by number, so MyRankItemPos must keep the same values as the status it
        // comes from.
        SetMyRankObject((MyRankItemPos)(int)status);
    }

    private float Y(UiRect? anchor) => anchor == null ? 0 : MyRankPin.YIn(anchor.Owner, Owner);

    public void SetMyRankObject(MyRankItemPos pos)
    {
        if (myRankItem == null)
            return;
        var anchor = pos switch
        {
            MyRankItemPos.TOP => rtMyRankTop,
            MyRankItemPos.BOTTOM => rtMyRankBottom,
            _ => null,
        };
        if (anchor == null)
        {
            myRankItem.Owner.SetActive(false);
            return;
        }
        // Moved before it is switched on, so it does not appear at its former edge.
        if (myRankItem.Owner.GetComponent<UiRect>() is { } rect)
            MyRankPin.MoveTo(rect, anchor, true);
        myRankItem.Owner.SetActive(true);
    }

    public static void SendAppTracking(string which, string what) => FestaTracking.Chart(which, what);

}
