using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>
/// The pinned own row's rule, shared by the festival's lists: the live rows (rank, vertical
/// position), the anchors' positions and the list's margin decide whether the own row is pinned.
/// </summary>
public static class MyRankPin
{
    /// <summary>A live row: its rank and its vertical position in the list's frame (the row's top edge).</summary>
    public readonly record struct Row(int rank, float y);

    /// <summary>
    /// The status for <paramref name="myRank"/>. <paramref name="rows"/> are the live rows with data
    /// (rank 0 dropped here). At the bottom the row is let go when the list stands at its end and
    /// the own rank is the last data row's.
    /// </summary>
    public static MyRankItemStatus Evaluate(IEnumerable<Row> rows, int myRank, float topY, float bottomY, float margin,
        bool atEnd, int lastDataRank, out int mineIndex)
    {
        var sorted = rows.Where(r => r.rank != 0).OrderBy(r => r.rank).ToList();
        mineIndex = sorted.FindIndex(r => r.rank == myRank);
        if (mineIndex < 0)
        {
            if (sorted.Count == 0)
                return MyRankItemStatus.HIDE;
            if (myRank < sorted[0].rank)
                return MyRankItemStatus.SHOWTOP;
            return sorted[^1].rank < myRank ? MyRankItemStatus.SHOWBOTTOM : MyRankItemStatus.HIDE;
        }
        var y = sorted[mineIndex].y;
        var top = topY + margin;
        var bottom = bottomY + margin;
        if (bottom < y && y < top)
            return MyRankItemStatus.HIDE;
        if (y >= top)
            return MyRankItemStatus.SHOWTOP;
        return atEnd && myRank == lastDataRank ? MyRankItemStatus.HIDE : MyRankItemStatus.SHOWBOTTOM;
    }

    /// <summary>The vertical position of <paramref name="obj"/> in the frame of <paramref name="root"/>: the anchored positions up to it.</summary>
    public static float YIn(EngineObject obj, EngineObject root)
    {
        var y = 0f;
        for (var o = obj; o != null && o != root; o = o.Parent)
            y += o.GetComponent<UiRect>()?.AnchoredPosition.Y ?? 0;
        return y;
    }

    /// <summary>Moves the pinned row to an anchor's vertical position, keeping its horizontal one.</summary>
    public static void MoveTo(UiRect pinned, UiRect anchor, bool whole)
    {
        var p = pinned.AnchoredPosition;
        pinned.AnchoredPosition = whole ? anchor.AnchoredPosition : new Vector2(p.X, anchor.AnchoredPosition.Y);
    }
}
