/*
 * Callers write the next value through Card, then call FlipCard to show it. In the upper stack the
 * last idle child is in front and the one before it waits; in the lower stack the first idle child
 * is next to fall. Cards in motion are passed over, so a new flip can begin before the last one
 * ends. FlipCard drops the cached pair, and the next use of Card looks up a new one.
 */
using Zevuz.Client.Framework.Util;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>A split-flap display: a stack of upper halves and a stack of lower halves, flipped one pair at a time.</summary>
public class PlusMinusFlipClock_0 : Behavior
{
    public EngineObject? topCards;
    public EngineObject? bottomCards;
    public float lastFlipCardTime;
    public string lastFlipCardText = "";
    public PlusMinusFlipClockCardInterface? Card;

    /// <summary>
    /// Seconds since the last flip; before the first flip it is simply the host's time, as
    /// lastFlipCardTime starts at 0.
    /// </summary>
    public float DeltaTime => (float)Host.Time.Time - lastFlipCardTime;

    public string LastFlipCardText => lastFlipCardText;

    /// <summary>The pair of cards that will show the next value.</summary>
    public sealed class PlusMinusFlipClockCardInterface
    {
        public PlusMinusFlipClock_0? flipClock;
        public PlusMinusFlipClockCard_0? topCard;
        public PlusMinusFlipClockCard_0? bottomCard;

        public void Init() => (topCard, bottomCard) = (null, null);

        public bool IsValid()
        {
            if (flipClock == null)
                return false;
            // Found on first use and then kept, so text, colour and size set before one flip reach
            // the same two cards.
            topCard ??= flipClock.GetPrevTopCard();
            bottomCard ??= flipClock.GetBottomCard();
            return topCard != null && bottomCard != null;
        }

        public void SetText(string text) => Each(t => t.Text = text);

        public void SetTextColor(Rgba color) => Each(t => t.Color = color);

        public void SetFontSize(int fontSize) => Each(t =>
        {
            t.FontSize = fontSize;
            var p = t.Owner.LocalPosition;
            // The text is lowered as the font grows: size 46 gives a Y of -2.
            t.Owner.LocalPosition = p with { Y = UIUtil_0.GetLinearResult(fontSize, 36, 56, -1, -3) };
        });

        private void Each(Action<TextLabel> apply)
        {
            // Without a full pair nothing is written, so the halves cannot end up with different
            // values.
            if (!IsValid())
                return;
            foreach (var card in new[] { topCard!, bottomCard! })
            {
                if (card.textComp != null)
                    apply(card.textComp);
            }
        }
    }

    protected override void Awake()
    {
        if (topCards == null || bottomCards == null)
            return;
        Card = new PlusMinusFlipClockCardInterface { flipClock = this };
        Attach<PlusMinusFlipClockTopCard_0>(topCards);
        Attach<PlusMinusFlipClockBottomCard_0>(bottomCards);
    }

    private static void Attach<T>(EngineObject stack) where T : PlusMinusFlipClockCard_0
    {
        var cards = stack.Children.ToArray();
        for (var i = 0; i < cards.Length; i++)
        {
            if (cards[i].GetComponent<T>() != null)
                continue;
            cards[i].AddComponent<T>();
            // Only the last child, the front one, keeps its contents visible. Cards that already
            // carry the component were skipped above and keep their state.
            if (i != cards.Length - 1)
                PlusMinusUtil.SetActiveChild(cards[i], false);
        }
    }

    public PlusMinusFlipClockCard_0? GetTopCard()
    {
        if (topCards == null)
            return null;
        // Runs from the front backwards: with three cards and the last one falling, child 1 counts
        // as the front.
        for (var i = topCards.ChildCount - 1; i >= 0; i--)
        {
            if (topCards.GetChild(i).GetComponent<PlusMinusFlipClockTopCard_0>() is { bFliping: false } card)
                return card;
        }
        return null;
    }

    public PlusMinusFlipClockCard_0? GetPrevTopCard()
    {
        var front = GetTopCard();
        // The sibling lookup wraps, so a front card at index 0 is followed by the last child.
        return PlusMinusUtil.GetPrevSibiling(front?.Owner)?.GetComponent<PlusMinusFlipClockTopCard_0>();
    }

    public PlusMinusFlipClockCard_0? GetBottomCard()
    {
        if (bottomCards == null)
            return null;
        // A lower card moves to the end of its stack when it starts, so the first idle child has
        // waited longest.
        for (var i = 0; i < bottomCards.ChildCount; i++)
        {
            if (bottomCards.GetChild(i).GetComponent<PlusMinusFlipClockBottomCard_0>() is { bFliping: false } card)
                return card;
        }
        return null;
    }

    public void FlipCard()
    {
        var top = GetTopCard();
        var bottom = GetBottomCard();
        // Both cards are chosen before either moves, and if one is missing neither flips, which
        // keeps the two stacks in step.
        if (top == null || bottom == null)
            return;
        top.StartFlip();
        bottom.StartFlip();
        lastFlipCardTime = (float)Host.Time.Time;
        // The falling lower card carries the new value; the falling upper card still shows the old
        // one.
        lastFlipCardText = bottom.textComp?.Text ?? "";
        Card?.Init();
    }
}
