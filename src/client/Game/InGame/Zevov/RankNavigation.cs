/*
 * Builds one row per hand from a fixed table, then marks, scrolls to and explains the hands the
 * player can make. OnUpdateRank is the main path: it switches the cells of all rows on, marks the
 * rows, plans the tip and scrolls to the best hand through SetScrollIndex. Once a scroll has
 * settled, a delayed call switches off the cells of rows outside a window; a drag, a toggle or a
 * new hand brings them back. Delayed steps are cancelled before they are booked, so a repeat
 * restarts the wait instead of adding a second call.
 */
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The in-game list of hands, best first, on which the own hands are marked and explained.</summary>
public class RankNavigation : Behavior
{
    public const int COLLAPSE_SHOW_CNT = 6;
    public const int EXPAND_SHOW_CNT = 19;
    public const float TOGGLE_SPEED = 0.5f;
    public const float MIN_HEIGHT = 178;
    public const float EXPAND_LENGTH = 364;
    public const float TIME_SCROLL = 0.4f;
    public const float TIP_MAX_Y = 470;

    public RankListItem? itemPrefab;
    public EngineObject? topArrow;
    public UiRect? topBar;
    public UiRect? rankList;
    public Image? rankListBg;
    public UiRect? listScroll;
    public UiRect? listContent;
    public RankNavTip? rankTip;
    public UiRect? arrow;
    /// <summary>
    /// Filled once, in the order in which the rows are made. Places are counted along this order,
    /// so a hand added in the middle of MakeRankInfo shifts the place of each hand after it.
    /// </summary>
    public Dictionary<eSD_RANK, RankNavigationItemInfo> dicRankInfo = new();
    public float rankNaviItemHeight;
    /// <summary>
    /// True from a toggle until the scroll that follows it completes; meanwhile scroll changes do
    /// not plan a cell update.
    /// </summary>
    public bool isExpanding;
    public bool isRankNaviItemStatusChanged;
    public bool isScrollRectDragging;
    public List<RankListItem> rankNaviItems = new();
    public ScrollView? scrollRect;
    public RankListItem? tipItem;
    public int limitLev = 15;
    public bool mExpand;
    public float mTweenValue;
    /// <summary>
    /// The place last scrolled to, -1 for none. OnUpdateRank compares with it to tell a new best
    /// hand from a repeated one.
    /// </summary>
    public int mScrollIndex = -1;

    /// <summary>The own best hand marked last; none after a round's end.</summary>
    public RankDeck? markedRank { get; private set; }

    /// <summary>The own possible hands marked last.</summary>
    public List<RankDeck> markedRanks { get; } = new();

    /// <summary>The scroll position the last scroll aimed at (1 the top).</summary>
    public float scrollTarget { get; private set; } = 1;

    private int showCount => mExpand ? EXPAND_SHOW_CNT : COLLAPSE_SHOW_CNT;

    protected override void Awake()
    {
        scrollRect = listScroll?.Owner.GetComponent<ScrollView>();
        MakeRankInfo();
        MakeItems();
    }

    protected override void OnEnable() => OBB_RecvNtfWinningRate();

    private void MakeRankInfo()
    {
        if (dicRankInfo.Count > 0)
            return;
        void Add(eSD_RANK rank, string name, string desc1, string? desc2 = null, string? warning = null) =>
            dicRankInfo[rank] = new RankNavigationItemInfo { name = name, desc1 = desc1, desc2 = desc2, warning = warning };
        Add(eSD_RANK.RANK_38, "3·8광땡", "3월광+8월광 조합", "가장 높은 천하무적 족보");
        Add(eSD_RANK.RANK_18, "1·8광땡", "1월광+8월광 조합", null, "암행어사에게 잡힘");
        Add(eSD_RANK.RANK_13, "1·3광땡", "1월광+3월광 조합", null, "암행어사에게 잡힘");
        Add(eSD_RANK.RANK_1010, "장땡(10땡)", "10월 패 2장 조합", "광땡 제외 최고족보");
        eSD_RANK[] pairs = [eSD_RANK.RANK_99, eSD_RANK.RANK_88, eSD_RANK.RANK_77, eSD_RANK.RANK_66, eSD_RANK.RANK_55,
            eSD_RANK.RANK_44, eSD_RANK.RANK_33, eSD_RANK.RANK_22, eSD_RANK.RANK_11];
        // The names count down with the index: i = 0 gives RANK_99 the name "9땡" and i = 8 gives
        // RANK_11 the name "1땡", so the array must stay in falling order.
        for (var i = 0; i < pairs.Length; i++)
            Add(pairs[i], $"{9 - i}땡", $"{9 - i}월 패 2장 조합", null, "땡잡이에게 잡힘");
        Add(eSD_RANK.RANK_12, "알리(1·2)", "1+2월 조합", "땡 미만에서 가장 높은 족보");
        Add(eSD_RANK.RANK_14, "독사(1·4)", "1+4월 조합", "알리보다 낮음");
        Add(eSD_RANK.RANK_91, "구삥(9·1)", "9+1월 조합", "독사보다 낮음");
        Add(eSD_RANK.RANK_101, "장삥(10·1)", "10+1월 조합", "구삥보다 낮음");
        Add(eSD_RANK.RANK_104, "장사(10·4)", "10+4월 조합", "장삥보다 낮음");
        Add(eSD_RANK.RANK_46, "세륙(4·6)", "4+6월 조합", "갑오(9끗)보다 높은 족보");
        Add(eSD_RANK.RANK_9, "갑오(9끗)", "두장의 월을 더한 끗수가 9", "끗 중에 가장 높은 족보");
        eSD_RANK[] points = [eSD_RANK.RANK_8, eSD_RANK.RANK_7, eSD_RANK.RANK_6, eSD_RANK.RANK_5, eSD_RANK.RANK_4,
            eSD_RANK.RANK_3, eSD_RANK.RANK_2, eSD_RANK.RANK_1];
        for (var i = 0; i < points.Length; i++)
            Add(points[i], $"{8 - i}끗", $"패 두장의 월을 더한 값의\n일단위 끗수가 {8 - i}");
        Add(eSD_RANK.RANK_0, "망통(0끗)", "두장 월을 더한 끗수가 0", "섯다에서 가장 낮은 족보");
        Add(eSD_RANK.RANK_74, "4·7암행어사", "4월열끗+7월열끗 조합 (1끗)", null, "1·3, 1·8광땡에게 승리");
        Add(eSD_RANK.RANK_37, "3·7땡잡이", "3월광+7월열끗 조합 (망통)", null, "1땡~9땡에게 승리");
        Add(eSD_RANK.RANK_94FOOL, "멍텅구리구사", "9월열끗+4월열끗 조합", "9땡까지 재경기(장땡불가)");
        Add(eSD_RANK.RANK_94, "구사(9·4)", "9월+4월 조합", "알리(1·2)까지 재경기");
    }

    private void MakeItems()
    {
        if (itemPrefab == null || listContent == null || rankNaviItems.Count > 0)
            return;
        foreach (var info in dicRankInfo.Values)
        {
            var row = EngineObject.Instantiate(itemPrefab, listContent.Owner);
            row.Owner.LocalPosition = Vector3.Zero;
            row.Owner.LocalScale = Vector3.One;
            row.Owner.SetActive(true);
            row.navigation = this;
            info.item = row;
            rankNaviItems.Add(row);
        }
        // The row height comes from the first child of the content; without a child or a rect it
        // is 0, and OBB_SetRankNaviItemStatus then does nothing.
        rankNaviItemHeight = listContent.Owner.Children.FirstOrDefault()?.GetComponent<UiRect>()?.SizeDelta.Y ?? 0;
        SetRankNaviItemStatus();
    }

    public void OBB_RecvNtfWinningRate()
    {
        var rates = InGameShared.Instance.winningRate;
        var place = 0;
        foreach (var (rank, info) in dicRankInfo)
        {
            // A hand missing from the rates keeps its earlier rate; the cast drops any fraction.
            if (rates.TryGetValue((short)rank, out var rate))
                info.winningRate = (int)rate;
            if (info.item is { } row)
            {
                row.rank = rank;
                row.index = place;
                row.rankName = info.name;
                row.winningRate = info.winningRate;
            }
            place++;
        }
    }

    public void OnUpdateRank(RankDeck? rankDeck, List<RankDeck>? rankDeckList)
    {
        markedRank = rankDeck;
        markedRanks.Clear();
        if (rankDeck != null && rankDeckList != null)
            markedRanks.AddRange(rankDeckList);
        if (dicRankInfo.Count == 0)
            return;
        EnableAllRankNaviItem();
        foreach (var row in rankNaviItems)
            row.displayType = RankListItem.eSD_RANK_DISPLAY_TYPE.NORMAL_RANK;
        // Stays -1 when there is no own hand or the best one is not found among the rows;
        // SetScrollIndex then goes to the top.
        var target = -1;
        if (rankDeck != null)
        {
            foreach (var hand in rankDeckList ?? [])
            {
                if (!dicRankInfo.TryGetValue(hand.Rank, out var info) || info.item is not { } row)
                    continue;
                if (hand.Rank == rankDeck.Rank)
                {
                    row.displayType = RankListItem.eSD_RANK_DISPLAY_TYPE.FIRST_RANK;
                    target = row.mIndex;
                    // mScrollIndex still holds the previous target here, since SetScrollIndex runs
                    // last. The tip is planned for one second later only when the best hand has
                    // moved to another row, so a repeated update does not open it again.
                    if (row.mIndex != mScrollIndex)
                    {
                        tipItem = row;
                        CancelInvoke(nameof(OBB_ShowTip));
                        Invoke(nameof(OBB_ShowTip), 1);
                    }
                }
                else
                {
                    row.displayType = RankListItem.eSD_RANK_DISPLAY_TYPE.SECOND_RANK;
                }
            }
        }
        SetScrollIndex(target);
    }

    /// <summary>The scroll position that shows a place near the middle: 1 the top, 0 the bottom.</summary>
    public static float ScrollPosition(int place, int handCount, int shown) =>
        Math.Clamp(1f - (place + 1 - shown / 2) / (float)(handCount - shown), 0f, 1f);

    public void SetScrollIndex(int place)
    {
        mScrollIndex = place;
        // With 33 hands and 6 shown, place 12 gives 1 - (13 - 3) / 27 = 0.63; with 19 shown it
        // gives 1 - (13 - 9) / 14 = 0.71, as 19 / 2 is cut to 9. Place -1 comes out above 1 and is
        // clamped to the top.
        var p = ScrollPosition(place, dicRankInfo.Count, showCount);
        scrollTarget = p;
        if (scrollRect == null)
            return;
        var from = scrollRect.VerticalNormalizedPosition;
        GLKTween.cancel(scrollRect.Owner, false);
        GLKTween.value(scrollRect.Owner, from, p, TIME_SCROLL).SetEase(GLKTween.EaseType.easeInOutExpo)
            .SetOnUpdate(v =>
            {
                CancelInvoke(nameof(OBB_SetRankNaviItemStatus));
                scrollRect.VerticalNormalizedPosition = v;
            })
            .SetOnComplete(() =>
            {
                isExpanding = false;
                SetRankNaviItemStatus();
            });
    }

    public void SetRankNaviItemStatus()
    {
        // Each call restarts the 0.75 s wait, so the cells are updated only after the last request
        // has rested that long.
        CancelInvoke(nameof(OBB_SetRankNaviItemStatus));
        Invoke(nameof(OBB_SetRankNaviItemStatus), 0.75);
    }

    public void OBB_SetRankNaviItemStatus()
    {
        if (isScrollRectDragging || isRankNaviItemStatusChanged || rankNaviItemHeight <= 0 || listContent == null || listScroll == null)
            return;
        isRankNaviItemStatusChanged = true;
        // The content offset less the view height, in whole rows, is the base of the window. A
        // base of 10 with 6 rows shown keeps the cells of rows 7 to 16, both included.
        var first = (int)((listContent.Owner.LocalPosition.Y - listScroll.SizeDelta.Y) / rankNaviItemHeight);
        foreach (var row in rankNaviItems)
            row.SetCells(!(row.mIndex < first - 3 || row.mIndex > first + showCount));
    }

    public void EnableAllRankNaviItem()
    {
        CancelInvoke(nameof(OBB_SetRankNaviItemStatus));
        foreach (var row in rankNaviItems)
            row.SetCells(true);
        isRankNaviItemStatusChanged = false;
    }

    public void OnBeginDrag()
    {
        isScrollRectDragging = true;
        EnableAllRankNaviItem();
        CancelInvoke(nameof(OBB_HideTip));
        rankTip?.Hide();
    }

    public void OnEndDrag()
    {
        isScrollRectDragging = false;
        // A list let go nearly at rest has no glide to wait for. A faster one is left to
        // OnRankNaviScrollValueChanged, which plans the update when the glide has slowed to 5 or
        // less.
        if (scrollRect != null && MathF.Abs(scrollRect.Velocity.Y) < 5)
            SetRankNaviItemStatus();
    }

    public void OnRankNaviScrollValueChanged()
    {
        if (scrollRect == null || isExpanding)
            return;
        var speed = MathF.Abs(scrollRect.Velocity.Y);
        if (speed != 0 && speed <= 5)
            SetRankNaviItemStatus();
    }

    public void OBB_Expand()
    {
        if (!mExpand)
            OBB_ToggleExpand();
    }

    public void OBB_Contract()
    {
        if (mExpand)
            OBB_ToggleExpand();
    }

    public void OBB_ToggleExpand()
    {
        isExpanding = true;
        // Flipped before the tween starts, so showCount and the tip's height use the new state at
        // once, while the sizes follow over 0.5 s.
        mExpand = !mExpand;
        CancelInvoke(nameof(OBB_ResetScroll));
        rankTip?.Hide();
        EnableAllRankNaviItem();
        var expanding = mExpand;
        GLKTween.cancel(Owner, false);
        GLKTween.value(Owner, 0, 1, TOGGLE_SPEED).SetEase(GLKTween.EaseType.easeInOutExpo)
            .SetOnUpdate(v => ApplyExpand(expanding ? v : 1 - v))
            .SetOnComplete(() =>
            {
                CancelInvoke(nameof(OBB_ResetScroll));
                // The scroll target depends on how many rows are shown, so it is worked out again
                // half a second after the resize ends.
                Invoke(nameof(OBB_ResetScroll), 0.5);
            });
    }

    private void ApplyExpand(float t)
    {
        mTweenValue = t;
        if (topArrow != null)
            topArrow.LocalEulerAngles = new Vector3(0, 0, 180 * t);
        // At t = 0 the height is 178 and at t = 1 it is 542; the scroll view stays 10 less, from
        // 168 to 532.
        var h = MIN_HEIGHT + EXPAND_LENGTH * t;
        if (topBar != null)
            topBar.AnchoredPosition = new Vector2(0, h);
        if (rankList != null)
            rankList.SizeDelta = new Vector2(204, h);
        if (listScroll != null)
            listScroll.SizeDelta = new Vector2(204, h - 10);
        if (rankListBg != null)
            rankListBg.Color = rankListBg.Color with { A = 0.36f + 0.24f * t };
    }

    public void OBB_ResetScroll() => SetScrollIndex(mScrollIndex);

    public void SelectRank(int place)
    {
        if (dicRankInfo.Count == 0)
            return;
        // Place -1 clears the selection on each row, which is how HideTip uses it.
        foreach (var row in rankNaviItems)
            row.selected = row.mIndex == place && place >= 0;
    }

    /// <summary>
    /// The "and" binds before the "or": the test accepts 16 to 30, both included, or exactly 4096
    /// or 4097.
    /// </summary>
    public static bool IsTipRank(eSD_RANK rank) => (int)rank is >= 16 and <= 30 or 4096 or 4097;

    public void ShowTip(RankListItem row, bool clicked)
    {
        if (dicRankInfo.Count == 0 || InGameShared.Instance.GetPlayerBySeat(0) is not { } me)
            return;
        // A click shows the tip for a listed hand at any level; the timed tip needs a level below
        // limitLev and a hand that IsTipRank accepts.
        if (!clicked && (me.userData.lev >= limitLev || !IsTipRank(row.rank)))
            return;
        if (!dicRankInfo.TryGetValue(row.rank, out var info) || rankTip == null)
            return;
        CancelInvoke(nameof(OBB_ShowTip));
        rankTip.Fill(info);
        rankTip.Show();
        SetRankNaviItemStatus();
        if (arrow != null)
            arrow.AnchoredPosition = new Vector2(-6, 24);
        var y = row.Owner.LocalPosition.Y + MIN_HEIGHT - 42 + (mExpand ? EXPAND_LENGTH : 0) + (listContent?.AnchoredPosition.Y ?? 0);
        // The tip stops at 470 and the arrow takes up the rest, so that it still points at the
        // row. Expanded, with row Y -21 and content Y 0, y is -21 + 178 - 42 + 364 = 479: the tip
        // is placed at 470 and the arrow moves from 24 to 33.
        if (y > TIP_MAX_Y)
        {
            if (arrow != null)
                arrow.AnchoredPosition += new Vector2(0, y - TIP_MAX_Y);
            y = TIP_MAX_Y;
        }
        if (rankTip.rect != null)
            rankTip.rect.AnchoredPosition = new Vector2(196, y);
        CancelInvoke(nameof(OBB_HideTip));
        Invoke(nameof(OBB_HideTip), 3);
    }

    public void OBB_ShowTip()
    {
        if (tipItem != null)
            ShowTip(tipItem, false);
    }

    public void HideTip()
    {
        if (dicRankInfo.Count == 0)
            return;
        CancelInvoke(nameof(OBB_HideTip));
        SelectRank(-1);
        rankTip?.Hide();
    }

    public void OBB_HideTip() => HideTip();
}
