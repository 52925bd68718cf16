using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Objects;
using Zevuz.TableWatches;

namespace EndToEnd.Tests;

/// <summary>
/// The peek's cover and the own hidden card under it come in together (the slide's end shows the cover as the card
/// comes to rest) and are told together, whichever frame the table's next message comes in: on a loaded machine the
/// next turn is at times handed out in the very next frame, by the event pump of the session manager, which updates
/// after the watches the road starts and before those the table trip starts.
/// </summary>
[Collection("App")]
public sealed class PeekLineOrderTests : TableSceneTest
{
    public PeekLineOrderTests()
        : base("zevuz-peek-")
    {
    }

    private const string Turn = "table: turn of 루모라0002, allowed die,check,bbing,quarter,half, call 0";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_cover_and_the_card_under_it_are_told_together_before_or_after_the_next_turn(int turnFrame)
    {
        // In the app's order: the road's watches, the session's pump, the table trip's.
        ResultWatch.Start(_lines.Add, null);
        var pump = new EngineObject(nameof(AnswerPump)).AddComponent<AnswerPump>();
        CardWatch.Start(_lines.Add);
        var dealer = InGameLayer<DealerLayer>.Instance ?? throw new InvalidOperationException("no dealer layer");
        var mine = dealer.myDeck ?? throw new InvalidOperationException("no own deck");
        var layer = HiddenLayer.Instance ?? throw new InvalidOperationException("no hidden layer");
        // As the seat's setting makes it when the player is seated: the plain hand.
        layer.InitHiddenHand();
        Assert.NotNull(layer.hiddenHand);
        _host.StepFrame();

        // The slide's end, as the own deck's step does it: the card rests face down, covered, and the cover comes in.
        var card = dealer.mainDeck!.Pop()!;
        card.id = 6;
        card.SetParent(mine.Owner);
        mine.cardList.Add(card);
        card.hiddenEnabled = true;
        card.AlphaTo(1, 0, 0, GLKTween.EaseType.linear);
        layer.HiddenShow();
        for (var frame = 1; frame <= 4; frame++)
        {
            if (frame == turnFrame)
                pump.Next = () => _lines.Add(Turn);
            _host.StepFrame();
        }

        var cover = _lines.IndexOf("result: peek: the cover is on the hidden card");
        Assert.True(cover >= 0, string.Join("\n", _lines));
        Assert.Equal(["result: peek: the cover is on the hidden card", "cards: me: hidden card under the cover"], _lines[cover..(cover + 2)]);
        Assert.Single(_lines, Turn);
    }
}
