/*
 * Fills one row of the season record list: the popup passes a record to SetItemInfo, which keeps
 * it and writes it into whichever labels exist.
 */
using System.Globalization;
using Zevuz.Client.Framework.List;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>One past season of the record popup.</summary>
public class RankingFestaRecordItem : Behavior, IListItem
{
    public TextLabel? seasonName;
    public TextLabel? leagueName;
    public TextLabel? textRp;
    public TextLabel? textRank;
    public TextLabel? textGold;
    public RankingFestaRecordPopup.FestaUserLogRes? itemData;

    public int index { get; set; }

    /// <summary>
    /// Changes the index alone; the texts stay as they are until SetItemInfo is called.
    /// </summary>
    public void UpdateListItem(int index) => this.index = index;

    public void SetItemInfo(RankingFestaRecordPopup.FestaUserLogRes record, int index)
    {
        // Throws before anything is assigned, so a null record leaves the row's earlier content
        // intact.
        ArgumentNullException.ThrowIfNull(record);
        itemData = record;
        this.index = index;
        // Gives names such as RecordList_3, which tell the rows apart in the object tree.
        Owner.Name = string.Format(CultureInfo.InvariantCulture, "RecordList_{0}", index);
        if (seasonName != null)
            seasonName.Text = record.seasonName;
        if (leagueName != null)
            leagueName.Text = record.groupName;
        // Grouped by the current culture: 12345 points read 12,345 in Korean, and 0 reads 0.
        if (textRp != null)
            textRp.Text = record.point.ToString("#,0", CultureInfo.CurrentCulture);
        if (textRank != null)
            textRank.Text = record.rank.ToString("#,0", CultureInfo.CurrentCulture) + "위";
        if (textGold != null)
            textGold.Text = FestaMoney.Plain(record.rwd_money);
    }
}
