/*
 * Tests the flip clock on small card stacks built in code, without a scene. Clock makes the
 * component with two stacks of equal size, and a test sets text or font size through its Card,
 * calls FlipCard and steps the host so the flip can finish. The last child of a stack is the front
 * card, and a flip changes the child order, so a test has to fetch the front again afterwards.
 */
using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.MiniGame;

[Collection(StaticStateCollection.Name)]
public sealed class PlusMinusFlipClockTests : MiniGameTest
{
    private static readonly Rgba s_white = new(1, 1, 1, 1);

    private static PlusMinusFlipClock Clock(int cards = 3)
    {
        var obj = new EngineObject("FlipClock");
        // The object stays inactive until both stacks are assigned, so the clock starts up with
        // them in place; added to an active object without stacks, it is left with a null Card, as
        // the last test shows.
        obj.SetActive(false);
        var clock = obj.AddComponent<PlusMinusFlipClock>();
        clock.topCards = Stack(obj, "topCards", cards);
        clock.bottomCards = Stack(obj, "bottomCards", cards);
        obj.SetActive(true);
        return clock;
    }

    private static EngineObject Stack(EngineObject parent, string name, int cards)
    {
        var stack = new EngineObject(name, parent);
        for (var i = 0; i < cards; i++)
        {
            var card = new EngineObject("card" + i, stack);
            new EngineObject("img", card).AddComponent<Image>().Color = s_white;
            new EngineObject("txt", card).AddComponent<TextLabel>().Color = s_white;
        }
        return stack;
    }

    [Fact]
    public void At_rest_the_front_lower_half_is_shaded_to_178_and_a_card_leaving_the_front_gets_its_plain_colours_back()
    {
        var clock = Clock();
        // This reference is kept across the flip to check that the same card loses its shade once
        // it has left the front.
        var front = clock.bottomCards!.GetChild(2).GetComponent<PlusMinusFlipClockCard_0>()!;
        // Colours run from 0 to 1, so the white red channel has dropped to about 0.698, which is
        // 178 of 255.
        Assert.Equal(178, (int)MathF.Round(front.textComp!.Color.R * 255));
        Assert.Equal(s_white, clock.bottomCards.GetChild(0).GetComponent<PlusMinusFlipClockCard_0>()!.textComp!.Color);

        clock.Card!.SetText("7");
        clock.FlipCard();
        Assert.Equal("7", clock.LastFlipCardText);
        Host.Step(0.5);
        var newFront = clock.bottomCards.GetChild(2).GetComponent<PlusMinusFlipClockCard_0>()!;
        Assert.Equal("7", newFront.textComp!.Text);
        Assert.Equal(178, (int)MathF.Round(newFront.textComp.Color.R * 255));
        Assert.Equal(s_white, front.textComp.Color);
        Assert.False(newFront.IsFlipping());
    }

    /// <summary>
    /// The offset falls by one for every 10 points between 36 and 56, so 46 gives -2. Sizes outside
    /// that range keep the value of the nearer end: 20 counts as 36 and 80 as 56.
    /// </summary>
    [Theory]
    [InlineData(36, -1f)]
    [InlineData(56, -3f)]
    [InlineData(46, -2f)]
    [InlineData(20, -1f)]
    [InlineData(80, -3f)]
    public void The_font_size_moves_both_texts_vertically(int size, float y)
    {
        var clock = Clock();
        clock.Card!.SetFontSize(size);
        Assert.Equal(y, clock.Card.topCard!.textComp!.Owner.LocalPosition.Y, 3);
        Assert.Equal(y, clock.Card.bottomCard!.textComp!.Owner.LocalPosition.Y, 3);
        Assert.Equal(size, clock.Card.bottomCard.textComp.FontSize);
    }

    [Fact]
    public void A_flip_while_one_runs_takes_the_next_idle_cards_and_a_clock_without_stacks_has_no_interface()
    {
        var clock = Clock(2);
        clock.FlipCard();
        // Read before the second flip, because that flip uses up the last idle cards of the
        // two-card stacks.
        var first = clock.Card!.IsValid();
        clock.FlipCard();
        Assert.True(first);
        Assert.Null(clock.GetBottomCard());
        // With no idle card left, a further flip must simply pass; half a second later the cards
        // have come to rest and can be used again.
        clock.FlipCard();
        Host.Step(0.5);
        Assert.NotNull(clock.GetBottomCard());

        var bare = new EngineObject("Bare").AddComponent<PlusMinusFlipClock>();
        Assert.Null(bare.Card);
    }
}
