/*
 * Lists the ended seasons as toggle rows and passes the chosen one back to the season winners
 * page. SetSelectSeasonPopup must come first: it stores the page, the shown season's name and the
 * seasons, then UpdateListUI creates one row per season and scrolls to the shown one. Rows are
 * appended in season order, so an index in seasonItemList is also the index in festaSeasonList,
 * and OBB_OnButtonSelect relies on that.
 */
using System.Numerics;
using GlkUtil;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The picker of ended seasons: the shown season is on, and select loads the winners of the first row that is on.</summary>
public class RankingFestaSelectSeasonPopup : SimpleBasePopup
{
    public ScrollView? scrollRect;
    public RankingFestaSelectSeasonItem? itemTpl;
    public EngineObject? shadowObj;
    public List<RankingFestaSelectSeasonItem> seasonItemList = new();
    public RankingFestaTapFameSeason? tabFameSeason;
    public string selectSeasonName = "";
    public int selectSeasonIndex = -1;
    public List<RankingFestaTapFameSeason.FestaSimpleSeasonRes> festaSeasonList = new();

    public void SetSelectSeasonPopup(RankingFestaTapFameSeason? tapFameSeason, List<RankingFestaTapFameSeason.FestaSimpleSeasonRes> seasons, string seasonName)
    {
        if (tapFameSeason == null)
        {
            // Without a page there is nobody to receive the choice, so the popup closes itself.
            OnClickBackKey();
            return;
        }
        tabFameSeason = tapFameSeason;
        selectSeasonName = seasonName;
        // Copies the list, so later changes to the page's own list do not shift the indexes used
        // here. Null becomes an empty list, for which no rows are built.
        festaSeasonList = [.. seasons ?? []];
        if (festaSeasonList.Count > 0)
            UpdateListUI();
    }

    public void UpdateListUI()
    {
        for (var i = 0; i < festaSeasonList.Count; i++)
            UpdateSelectSeasonItem(i);
        // Up to four seasons stay fixed; the fifth turns scrolling on.
        SetScrollable(festaSeasonList.Count > 4);
        if (scrollRect?.Content is not { } content || itemTpl?.Owner.GetComponent<UiRect>() is not { } tpl)
            return;
        var viewport = scrollRect.ViewRect.Size;
        var columns = tpl.SizeDelta.X <= 0 ? 0 : (int)(viewport.X / tpl.SizeDelta.X);
        // With one column the line equals the index. No matching season leaves the index at -1,
        // which gives a negative share that is clamped to the top when the content is taller than
        // the viewport.
        var line = columns == 0 ? 0 : selectSeasonIndex / columns;
        var room = content.SizeDelta.Y - viewport.Y;
        // The share of the scroll range that lies above the shown row. With rows of 100, content
        // of 1000 and a viewport of 400, room is 600; index 3 gives 300 / 600 = 0.5. The position
        // counts from the bottom, so it is subtracted from 1. The test for 0 avoids a division by
        // zero when the content just fits.
        var share = room == 0 ? 0 : Math.Clamp(tpl.SizeDelta.Y * line / room, 0f, 1f);
        scrollRect.VerticalNormalizedPosition = 1 - share;
    }

    public void UpdateSelectSeasonItem(int index)
    {
        if (itemTpl == null || scrollRect?.Content is not { } content)
            return;
        var season = festaSeasonList[index];
        var row = EngineObject.Instantiate(itemTpl, content.Owner);
        row.Owner.SetActive(true);
        row.Owner.LocalScale = Vector3.One;
        row.Owner.LocalPosition = Vector3.Zero;
        row.Owner.LocalEulerAngles = Vector3.Zero;
        if (row.toggle != null && content.Owner.GetComponent<ToggleGroup>() is { } group)
            row.toggle.Group = group;
        if (row.Owner.GetComponent<UiRect>() is { } rect)
        {
            rect.AnchorMin = new Vector2(0, 1);
            rect.AnchorMax = new Vector2(0, 1);
            rect.Pivot = new Vector2(0, 1);
        }
        var isOn = selectSeasonName == season.seasonName;
        // If two seasons carry the same name, the later one sets the index to scroll to.
        if (isOn)
            selectSeasonIndex = index;
        row.SetSelectSeasonItem(season.seasonName, season.active, isOn);
        seasonItemList.Add(row);
        var height = itemTpl.Owner.GetComponent<UiRect>()?.SizeDelta.Y ?? 0;
        var layout = content.Owner.GetComponent<VerticalLayoutGroup>();
        var rows = seasonItemList.Count;
        // Recomputed from the row count after each added row: three rows of 80 with spacing 10 and
        // vertical padding 20 give 240 + 20 + 20 = 280. UpdateListUI reads this height, so it
        // scrolls after the rows are made.
        content.SizeDelta = content.SizeDelta with
        {
            Y = height * rows + (layout?.Spacing ?? 0) * (rows - 1) + (layout?.Padding.Vertical ?? 0),
        };
    }

    public void SetScrollable(bool value)
    {
        if (scrollRect != null)
            scrollRect.Vertical = value;
    }

    /// <summary>The shadow shows while the list moves vertically and hides once it rests.</summary>
    public void SetShadowActive(Vector2 position)
    {
        if (scrollRect == null)
            return;
        if (scrollRect.Velocity.Y == 0)
            FunctionUtil.SetSafeActive(shadowObj, false);
        else if (scrollRect.Vertical)
            FunctionUtil.SetSafeActive(shadowObj, true);
    }

    public void OBB_OnButtonSelect()
    {
        var index = seasonItemList.FindIndex(r => r.toggle is { IsOn: true });
        if (index < 0)
            return;
        var season = festaSeasonList[index];
        // The season and the page are read before the popup closes, and the request goes out after
        // it. With no row on, the method has already returned and the popup stays open.
        var page = tabFameSeason;
        OnClickBackKey();
        page?.RequestFestaWinnersBySeason(season.seasonSrl);
    }
}
