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
    /// <summary>
    /// A live row: its place key (rank, or list index where the list pins by member), whether it is
    /// the player's own row, and its vertical position in the list's frame (the row's top edge).
    /// </summary>
    public readonly record struct Row(int key, bool mine, float y);

    /// <summary>
    /// The status of the own row among <paramref name="sorted"/> (the live rows with data, by rank).
    /// Without the own row among them, <paramref name="myKey"/> is compared with the first and last
    /// keys. At the bottom the row is let go when the list stands at its end and the own row is the
    /// last data row (<paramref name="mineIsLast"/>).
    /// </summary>
    public static MyRankItemStatus Evaluate(IReadOnlyList<Row> sorted, int myKey, float topY, float bottomY, float margin,
        bool atEnd, bool mineIsLast, out int mineIndex)
    {
        ArgumentNullException.ThrowIfNull(sorted);
        mineIndex = -1;
        for (var i = 0; i < sorted.Count && mineIndex < 0; i++)
            if (sorted[i].mine)
                mineIndex = i;
        if (mineIndex < 0)
        {
            if (sorted.Count == 0)
                return MyRankItemStatus.HIDE;
            if (myKey < sorted[0].key)
                return MyRankItemStatus.SHOWTOP;
            return sorted[^1].key < myKey ? MyRankItemStatus.SHOWBOTTOM : MyRankItemStatus.HIDE;
        }
        var y = sorted[mineIndex].y;
        var top = topY + margin;
        var bottom = bottomY + margin;
        if (bottom < y && y < top)
            return MyRankItemStatus.HIDE;
        if (y >= top)
            return MyRankItemStatus.SHOWTOP;
        return atEnd && mineIsLast ? MyRankItemStatus.HIDE : MyRankItemStatus.SHOWBOTTOM;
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

    /// <summary>Shows the pinned row at the anchor of <paramref name="status"/> (vertical position only), or hides it.</summary>
    public static void Place(EngineObject? pinned, MyRankItemStatus status, UiRect? top, UiRect? bottom)
    {
        if (pinned == null)
            return;
        var anchor = status switch
        {
            MyRankItemStatus.SHOWTOP => top,
            MyRankItemStatus.SHOWBOTTOM => bottom,
            _ => null,
        };
        if (anchor == null)
        {
            pinned.SetActive(false);
            return;
        }
        if (pinned.GetComponent<UiRect>() is { } rect)
            MoveTo(rect, anchor, false);
        pinned.SetActive(true);
    }

    /// <summary>The edge shadow: hidden when the list stops, shown while it moves with vertical scrolling on.</summary>
    public static void Shadow(ScrollView? scroll, EngineObject? shadow, bool shownWhileMoving)
    {
        if (scroll == null || shadow == null)
            return;
        if (scroll.Velocity.Y == 0)
            shadow.SetActive(false);
        else if (shownWhileMoving && scroll.Vertical)
            shadow.SetActive(true);
    }
}
