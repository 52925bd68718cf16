/*
 * Shows league winners in pages that the server cuts to the size asked for. Start binds the list
 * and sends the first request; the pager and the league picker set regPageNumber or selectGroup
 * and send another. The answer handler refills festaWinnersList, then redraws the rows and the
 * pager. The first request names no league, and the first winner received decides which league is
 * selected from then on. Call the request method after changing either field, since nothing else
 * reloads the list.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The hall of fame's league winners, a page at a time, with a pager of five numbered buttons and a league picker.</summary>
public class RankingFestaTapFameLeague : Behavior
{
    public sealed class BtPage
    {
        public EngineObject? pageButton;
        public TextLabel? pageText;
        public TextLabel? pageOnText;
    }

    public EngineObject? emptyList;
    public EngineObject? winnerList;
    public EngineObject? toolTip;
    public List<EngineObject?> listToolTip = new();
    public ScrollView? scrollRect;
    public ScrollList? scrollList;
    public Button? selectLeagueButton;
    public Button? btBefore5;
    public Button? btBefore;
    public Button? btNext;
    public Button? btNext5;
    public List<BtPage> listBtNumber = new();
    public List<FestaWinnerInfo> festaWinnersList = new();
    /// <summary>
    /// Counts pages, not winners: it is read from total_page_cnt and serves as the highest page
    /// number of the pager.
    /// </summary>
    public int winnersTotalCount;
    public int startPage = 1;
    public int pageNumber = 1;
    /// <summary>
    /// The page being asked for. It becomes pageNumber when a non-empty answer arrives, so the
    /// pager keeps marking the old page until then.
    /// </summary>
    public int regPageNumber = 1;
    /// <summary>
    /// Below 0 means no league is known yet; the first parsed winner then supplies it.
    /// </summary>
    public int selectGroup = -1;

    private readonly RVTHandle _rvtHandle = new();

    protected override void Start()
    {
        scrollList?.InitCount(0, UpdateFameLeagueItem);
        RequestFestaWinnersByLeague();
    }

    protected override void OnEnable()
    {
        // The rows of a page are meant to fit the viewport, so scrolling stays off; UpdateListUI
        // switches it off again after each refill.
        if (scrollRect != null)
            scrollRect.Vertical = false;
    }

    /// <summary>Whole rows that fit in the viewport.</summary>
    public int PageSize()
    {
        if (scrollRect == null || scrollList == null)
            return 0;
        // A row counts with its spacing: a viewport of 500 with rows of 100 and spacing 20 gives
        // 500 / 120, so 4. A row height of 0 or less yields 0 instead of a division error.
        var row = scrollList.itemHeight + scrollList.itemSpace.Y;
        return row <= 0 ? 0 : (int)(scrollRect.ViewRect.Size.Y / row);
    }

    public void RequestFestaWinnersByLeague()
    {
        var param = new JsonDictionary();
        // Until a league is known, neither league nor page is sent and the server picks both.
        if (selectGroup >= 1)
        {
            param["group_type"] = selectGroup;
            param["page_num"] = regPageNumber;
        }
        param["page_size"] = PageSize();
        _rvtHandle.ReqBusinessContentsJson("festa/winners_by_group", param, OnRecvMessageFestaWinnersByLeague, true);
    }

    public void OnRecvMessageFestaWinnersByLeague(string path, string text)
    {
        // The league picker closes on the answer, not on the click that chose a league.
        FunctionUtil.SetSafeActive(toolTip, false);
        festaWinnersList.Clear();
        // Cleared before the text is looked at, so an empty answer ends in the empty view with no
        // page buttons showing, while pageNumber keeps its value.
        winnersTotalCount = 0;
        if (!string.IsNullOrEmpty(text))
        {
            pageNumber = regPageNumber;
            var list = Json.Deserialize(text)?.GetDictionary("value")?.GetDictionary("festa_winner_list");
            winnersTotalCount = FestaJson.Int(list, "total_page_cnt");
            foreach (var entry in list?.GetList("winners") ?? [])
            {
                if (entry is not JsonDictionary obj)
                    continue;
                var winner = new FestaWinnerInfo();
                winner.Parse(obj);
                festaWinnersList.Add(winner);
                if (selectGroup < 0)
                {
                    selectGroup = winner.groupType;
                    // Marks the league the server chose, so the picker agrees with the rows from
                    // the first answer on.
                    SetTooltipActive(selectGroup);
                }
            }
        }
        var empty = festaWinnersList.Count == 0;
        FunctionUtil.SetSafeActive(winnerList, !empty);
        FunctionUtil.SetSafeActive(emptyList, empty);
        if (selectLeagueButton != null)
            selectLeagueButton.Interactable = !empty;
        if (!empty)
            UpdateListUI();
        Show_ButtonPage();
    }

    public void UpdateListUI()
    {
        if (scrollList != null)
        {
            scrollList.UpdateCount(festaWinnersList.Count);
            scrollList.UpdateListAll();
        }
        if (scrollRect != null)
            scrollRect.Vertical = false;
    }

    /// <summary>Marks the league; a league outside the marks marks none.</summary>
    public void SetTooltipActive(int groupType)
    {
        for (var i = 0; i < listToolTip.Count; i++)
            FunctionUtil.SetSafeActive(listToolTip[i], i == groupType - 1);
    }

    public void Show_ButtonPage()
    {
        // The back buttons also ask for at least one page. The forward ones need no such test:
        // pageNumber is 1 or more, so with a total of 0 both comparisons fail.
        SetInteractable(btBefore5, winnersTotalCount >= 1 && pageNumber > 1);
        SetInteractable(btBefore, winnersTotalCount >= 1 && pageNumber > 1);
        SetInteractable(btNext5, pageNumber < winnersTotalCount);
        SetInteractable(btNext, pageNumber + 1 <= winnersTotalCount);
        // The first number of the block of five, by integer division: page 7 gives 6 / 5 * 5 + 1 =
        // 6, while page 5 gives 4 / 5 * 5 + 1 = 1 and stays in the first block.
        startPage = (pageNumber - 1) / 5 * 5 + 1;
        for (var i = 0; i < listBtNumber.Count; i++)
        {
            var bt = listBtNumber[i];
            if (bt.pageButton == null)
                continue;
            var page = startPage + i;
            // The name carries the page number to OBB_OnButtonPage, which reads what follows
            // "Page_". Page 7 becomes "Page_007" and is parsed back to 7, so prefix and parser
            // must change together.
            bt.pageButton.Name = string.Format(CultureInfo.InvariantCulture, "Page_{0:D3}", page);
            if (page > winnersTotalCount)
            {
                bt.pageButton.SetActive(false);
                continue;
            }
            bt.pageButton.SetActive(true);
            var number = page.ToString(CultureInfo.InvariantCulture);
            if (bt.pageText != null)
                bt.pageText.Text = number;
            if (bt.pageOnText != null)
            {
                bt.pageOnText.Text = number;
                bt.pageOnText.Owner.SetActive(page == pageNumber);
            }
        }
    }

    private static void SetInteractable(Button? button, bool value)
    {
        if (button != null)
            button.Interactable = value;
    }

    /// <summary>
    /// Turns the clicked object into a target page: the arrows are recognised by identity, the
    /// numbered buttons by name. From page 3 of 9, five back gives 1 and five on gives 8. An object
    /// that is neither is ignored without a sound.
    /// </summary>
    public void OBB_OnButtonPage(EngineObject button)
    {
        ArgumentNullException.ThrowIfNull(button);
        int target;
        if (button == btBefore5?.Owner)
            target = Math.Max(pageNumber - 5, 1);
        else if (button == btBefore?.Owner)
            target = pageNumber - 1;
        else if (button == btNext?.Owner)
            target = pageNumber + 1;
        else if (button == btNext5?.Owner)
            target = Math.Min(pageNumber + 5, winnersTotalCount);
        else if (!button.Name.StartsWith("Page_", StringComparison.Ordinal)
                 || !int.TryParse(button.Name.AsSpan(5), NumberStyles.Integer, CultureInfo.InvariantCulture, out target))
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        // The lower bound is applied last, so a total of 0 still gives page 1.
        target = Math.Max(Math.Min(target, winnersTotalCount), 1);
        if (target == pageNumber)
            return;
        regPageNumber = target;
        RequestFestaWinnersByLeague();
    }

    public void OBB_OnButtonSelectLeague()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        FunctionUtil.SetSafeActive(toolTip, true);
    }

    public void OBB_HideLeagueTooltip() => FunctionUtil.SetSafeActive(toolTip, false);

    public void OBB_OnButtonLeague(EngineObject button)
    {
        ArgumentNullException.ThrowIfNull(button);
        // The league number follows "Emblem" in the button's name, so "Emblem3" selects group 3.
        if (button.Name.StartsWith("Emblem", StringComparison.Ordinal)
            && int.TryParse(button.Name.AsSpan(6), NumberStyles.Integer, CultureInfo.InvariantCulture, out var group))
        {
            SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
            if (group != selectGroup)
            {
                SetTooltipActive(group);
                // Another league starts at its first page, as the old page number may not exist
                // there. The early return leaves the picker open until the answer hides it;
                // choosing the same league closes it at once.
                regPageNumber = 1;
                selectGroup = group;
                RequestFestaWinnersByLeague();
                return;
            }
        }
        FunctionUtil.SetSafeActive(toolTip, false);
    }

    public void UpdateFameLeagueItem(IListItem item, int index)
    {
        if (item is not FameLeagueItem row)
            return;
        // Row objects are driven by index, so one whose index lies outside the current winners is
        // hidden, and shown again when it gets a valid one.
        if (index < 0 || index >= festaWinnersList.Count)
        {
            row.Owner.SetActive(false);
            return;
        }
        row.Owner.SetActive(true);
        row.SetItemInfo(festaWinnersList[index], index);
    }
}
