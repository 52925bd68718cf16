/*
 * Shows the star player list and keeps a copy of the player's own row pinned when needed. Enabling
 * the tab requests the data; OnRecvStarPoint parses it into myStarPointInfo and
 * festaStarPointTopList, then UpdateListUI makes the scroll list call back UpdateRankItem for its
 * rows. Filling a row also decides whether the player qualifies for a pinned row. While
 * isShowMyRank is set, Update re-evaluates the pin so that it follows scrolling. The placement
 * itself is left to MyRankPin.
 */
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The hall of fame's star players, with the player's own row pinned while it is scrolled out of view.</summary>
public class RankingFestaTapFameStar : Behavior
{
    public sealed class FestaStarPointRes
    {
        public int rank;
        public long point;
        public long gsn;
        public string nickname = "0";
        public string profile_image = "0";
        public List<string> listProfileEffectCodes = new();

        /// <summary>
        /// Refills this instance in place, so the effect codes are cleared first; otherwise a
        /// second answer would append to the first. A null dictionary throws.
        /// </summary>
        public void Parse(JsonDictionary obj)
        {
            ArgumentNullException.ThrowIfNull(obj);
            rank = FestaJson.Int(obj, "rank");
            point = FestaJson.Long(obj, "star_point");
            gsn = FestaJson.Long(obj, "gsn");
            nickname = FestaJson.Text(obj, "nickname");
            profile_image = FestaJson.Text(obj, "profile_image");
            listProfileEffectCodes.Clear();
            listProfileEffectCodes.AddRange(FestaJson.Texts(obj.GetList("profile_effect_codes")));
        }
    }

    public EngineObject? emptyList;
    public EngineObject? starPlayerList;
    public FameStarPlayerItem? myRankItem;
    /// <summary>
    /// The player's live row inside the scroll content, or null when it is not among the active
    /// rows; myRankItem is the separate pinned copy.
    /// </summary>
    public FameStarPlayerItem? _myRankItem;
    /// <summary>
    /// Zero-based position of the player's record in festaStarPointTopList, -1 until an answer
    /// contains it.
    /// </summary>
    public int myRankItemIndex = -1;
    public UiRect? rtMyRankTop;
    public UiRect? rtMyRankBottom;
    public bool isShowMyRank;
    public EngineObject? shadowObj;
    public ScrollView? scrollRect;
    public ScrollList? scrollList;
    public Button? myRankButton;
    public Button? firstButton;
    public FestaStarPointRes myStarPointInfo = new();
    public List<FestaStarPointRes> festaStarPointTopList = new();

    private readonly RVTHandle _rvtHandle = new();

    protected override void Awake()
    {
        // Registers the row callback with zero rows, since the data arrives only after OnEnable
        // has sent the request.
        scrollList?.InitCount(0, UpdateRankItem);
        scrollRect?.OnValueChanged.AddListener(p => SetShadowActive(p.X, p.Y));
    }

    protected override void OnEnable() => RequestFestaStarPoint();

    protected override void Update()
    {
        if (isShowMyRank)
            SetMyRankItemStatus();
        else
            FunctionUtil.SetSafeActive(myRankItem?.Owner, false);
    }

    public void RequestFestaStarPoint()
    {
        festaStarPointTopList.Clear();
        _rvtHandle.ReqBusinessContentsJson("festa/star_point", null, OnRecvStarPoint, true);
    }

    private void OnRecvStarPoint(string path, string text)
    {
        // Empty text or a missing "value" gives null, which skips both parsing steps and ends in
        // the empty view.
        var value = string.IsNullOrEmpty(text) ? null : Json.Deserialize(text)?.GetDictionary("value");
        if (value?.GetDictionary("my_star_point") is { } mine)
            myStarPointInfo.Parse(mine);
        // Counts only the records added, so it equals the list index: for the entries A, a
        // non-object and B, B gets k = 1.
        var k = 0;
        foreach (var entry in value?.GetList("top_star_point_list") ?? [])
        {
            if (entry is not JsonDictionary obj)
                continue;
            var record = new FestaStarPointRes();
            record.Parse(obj);
            festaStarPointTopList.Add(record);
            if (record.gsn == GameData_0.userInfo.gsn)
            {
                // Only the rank is taken over from the list record; point and gsn stay as
                // "my_star_point" gave them.
                myStarPointInfo.rank = record.rank;
                myRankItemIndex = k;
                myRankItem?.SetItemInfo(record, k);
            }
            k++;
        }
        var empty = festaStarPointTopList.Count == 0;
        FunctionUtil.SetSafeActive(starPlayerList, !empty);
        FunctionUtil.SetSafeActive(emptyList, empty);
        if (myRankButton != null)
            myRankButton.Interactable = !empty;
        if (firstButton != null)
            firstButton.Interactable = !empty;
        if (!empty)
            UpdateListUI();
    }

    public void UpdateListUI()
    {
        if (scrollList == null)
            return;
        scrollList.UpdateCount(festaStarPointTopList.Count);
        scrollList.UpdateListAll();
        // Scrolling is enabled only when the records exceed fitCount: with a fitCount of 8, 8
        // records stay fixed and 9 scroll.
        SetScrollable(scrollList.fitCount < festaStarPointTopList.Count);
    }

    public void SetScrollable(bool value)
    {
        if (scrollRect != null)
            scrollRect.Vertical = value;
    }

    public void SetScrollPos(int index) => scrollList?.SetScroll(index);

    public void UpdateRankItem(IListItem item, int index)
    {
        if (item is not FameStarPlayerItem row)
            return;
        // An index without a record hides the row. This also covers the time between the clearing
        // in RequestFestaStarPoint and the answer, when the list is empty.
        if (index < 0 || index >= festaStarPointTopList.Count)
        {
            row.Owner.SetActive(false);
            return;
        }
        row.Owner.SetActive(true);
        row.SetItemInfo(festaStarPointTopList[index], index);
        CheckShowMyRankItem();
    }

    public void CheckShowMyRankItem()
    {
        _myRankItem = null;
        isShowMyRank = false;
        // The pin needs at least one point and a rank from 1 to 100; rank 101 is refused. The
        // player must also be in the top list, as checked next.
        if (myStarPointInfo.point < 1 || myStarPointInfo.rank is < 1 or > 100)
            return;
        if (festaStarPointTopList.Any(r => r.gsn == myStarPointInfo.gsn))
        {
            isShowMyRank = true;
            SetMyRankItemStatus();
        }
    }

    /// <summary>
    /// Compares the active rows with the two anchors and moves the pinned row accordingly. Runs on
    /// each Update while the pin is on, because the row positions change with scrolling.
    /// </summary>
    public void SetMyRankItemStatus()
    {
        var content = scrollRect?.Content?.Owner;
        var live = content == null ? [] : content.GetComponentsInChildren<FameStarPlayerItem>()
            .Where(r => r.Owner.ActiveInHierarchy && r.ItemInfo is { rank: not 0 })
            .OrderBy(r => r.ItemInfo!.rank)
            .ToList();
        var gsn = myStarPointInfo.gsn;
        // Built in the same order as live, so the index that Evaluate returns in mine can pick the
        // matching element of live. Row and anchor heights are both taken relative to this tab's
        // Owner, which makes them comparable.
        var rows = live.Select(r => new MyRankPin.Row(r.index, r.ItemInfo!.gsn == gsn, MyRankPin.YIn(r.Owner, Owner))).ToList();
        var status = MyRankPin.Evaluate(rows, myRankItemIndex, Y(rtMyRankTop), Y(rtMyRankBottom), FestaRankingList.PinMargin,
            scrollList?.IsEndPosition ?? false, festaStarPointTopList.Count > 0 && festaStarPointTopList[^1].gsn == gsn, out var mine);
        _myRankItem = mine >= 0 ? live[mine] : null;
        SetMyRankItem(status);
    }

    /// <summary>
    /// A missing anchor counts as height 0.
    /// </summary>
    private float Y(UiRect? anchor) => anchor == null ? 0 : MyRankPin.YIn(anchor.Owner, Owner);

    public void SetMyRankItem(MyRankItemStatus status) => MyRankPin.Place(myRankItem?.Owner, status, rtMyRankTop, rtMyRankBottom);

    /// <summary>
    /// The scroll position arguments are unused; they only fit the listener, and MyRankPin.Shadow
    /// is given the scroll view itself.
    /// </summary>
    public void SetShadowActive(float x, float y) => MyRankPin.Shadow(scrollRect, shadowObj, true);

    public void OBB_OnButtonMyRanking()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        var mine = myStarPointInfo;
        // The gsn matches only after the player's own record has been parsed. Without it, or with
        // zero points, the guide popup opens instead.
        if (mine.gsn == GameData_0.userInfo.gsn && mine.point != 0)
        {
            // Ranks 1 to 100 scroll to rank - 1, so rank 37 goes to index 36, which relies on the
            // list being in rank order without gaps. Other ranks open the popup with the rank and
            // points.
            if (mine.rank != 0 && mine.rank < 101)
                SetScrollPos(mine.rank - 1);
            else
                RankingFestaPopupList.Instance?.OpenFailedPopup(mine.rank, mine.point);
            return;
        }
        RankingFestaPopupList.Instance?.OpenFailedGuidePopup(RankingFestaScene.TabIndex.FRAME);
    }

    public void OBB_OnButtonFirst()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        SetScrollPos(0);
    }
}
