/*
 * Checks a single card on the virtual clock: which sprite it shows as it turns, when its move
 * callbacks fire, how it sorts and what it loses on going back to the main deck. Each test draws
 * cards through Take, which gives a known starting pose, then changes a property or starts a tween
 * and steps time past the point of interest. UIData's skin code is shared static state, so Take
 * clears it first.
 */
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Game.InGame.Zevov;

namespace Zevuz.Client.Tests.InGame.Cards;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters because the scene, the skin
/// and the layers are reached through static instances.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class CardTests : CardTable
{
    private Card Take()
    {
        // The dealer names the skin at every deal; the plain back until then.
        UIData.Instance!.cardSkinCode = "";
        var card = Dealer.mainDeck!.Pop()!;
        // Zero time and delay put the card in its pose at once, face down at the origin, so a test
        // need not step before using it.
        card.To(Vector3.Zero, Vector3.One, CardValue.BACK_ROTATION, Zevuz.Engine.UI.Rgba.White, 1, 0, 0, GLKTween.EaseType.linear);
        return card;
    }

    [Fact]
    public void A_card_of_id_20_never_turns_up()
    {
        var card = Take();
        card.id = 20;
        card.RotateTo(CardValue.FRONT_ROTATION, 0.4f, 0, GLKTween.EaseType.linear);
        // Runs 0.2 s past the 0.4 s turn, so the back still showing is the card's final state and
        // not a moment on the way.
        Step(0.6);
        Assert.True(card.isBack);
        Assert.Equal("back_card", card.shownSprite?.Name);
    }

    [Fact]
    public void A_known_card_switches_from_back_to_face_halfway_through_its_turn()
    {
        var card = Take();
        card.id = 7;
        card.RotateTo(CardValue.FRONT_ROTATION, 0.4f, 0, GLKTween.EaseType.linear);
        // The turn is linear over 0.4 s: 0.1 s is a quarter of the way, still the back; 0.1 + 0.2
        // = 0.3 s is three quarters, past the switch at the half.
        Step(0.1);
        Assert.True(card.isBack);
        Assert.Equal("back_card", card.shownSprite?.Name);
        Step(0.2);
        Assert.False(card.isBack);
        // The id counts from zero and the month from one: id 7 shows month 7 + 1 = 8.
        Assert.Equal("card_08_1", card.shownSprite?.Name);
        Assert.Equal("8", card.monthText!.Text);
        Step(0.2);
        Assert.Equal(Vector3.Zero, card.rotation);
    }

    /// <summary>
    /// The lift peaks edge-on at 90 degrees and falls evenly to nothing at either face: 45 and 135
    /// are both halfway, so both give 1 + 0.2 / 2 = 1.1. Depth is not scaled.
    /// </summary>
    [Theory]
    [InlineData(90, 1.2f)]
    [InlineData(45, 1.1f)]
    [InlineData(135, 1.1f)]
    [InlineData(0, 1.0f)]
    [InlineData(180, 1.0f)]
    public void The_container_lifts_at_the_edge_of_a_turn(float y, float scale)
    {
        var card = Take();
        card.rotation = new Vector3(0, y, 0);
        Assert.Equal(scale, card.container!.LocalScale.X, 4);
        Assert.Equal(scale, card.container.LocalScale.Y, 4);
        Assert.Equal(1, card.container.LocalScale.Z);
    }

    [Fact]
    public void A_move_done_at_once_calls_nothing()
    {
        var card = Take();
        var calls = 0;
        card.MoveComp = _ => calls++;
        // With zero time no tween runs to completion, so the callback is neither called nor
        // cleared. Code that waits on MoveComp must not rely on an instant move.
        card.MoveTo(new Vector3(10, 0, 0), 0, 0, GLKTween.EaseType.linear);
        Step(0.2);
        Assert.Equal(0, calls);
        Assert.NotNull(card.MoveComp);
    }

    /// <summary>
    /// Both callbacks fire once and are then cleared, but a MoveComp set from inside its own
    /// callback survives for the next move, while a MoveStart set that way is lost. The first move
    /// logs "start" and "comp1", the second only "comp2".
    /// </summary>
    [Fact]
    public void A_completion_callback_may_re_arm_and_a_start_callback_may_not()
    {
        var card = Take();
        var log = new List<string>();
        card.MoveComp = c =>
        {
            log.Add("comp1");
            c.MoveComp = _ => log.Add("comp2");
        };
        card.MoveStart = c =>
        {
            log.Add("start");
            c.MoveStart = _ => log.Add("start again");
        };
        card.MoveTo(new Vector3(10, 0, 0), 0.1f, 0, GLKTween.EaseType.linear);
        Step(0.3);
        card.MoveTo(new Vector3(20, 0, 0), 0.1f, 0, GLKTween.EaseType.linear);
        Step(0.3);

        Assert.Equal(["start", "comp1", "comp2"], log);
        Assert.Null(card.MoveStart);
        Assert.Null(card.MoveComp);
    }

    [Fact]
    public void A_hidden_enabled_card_showing_its_face_has_no_month_and_no_shadow()
    {
        var card = Take();
        card.id = 3;
        card.hiddenEnabled = true;
        // A turn with zero time applies at once, so the checks follow without a step.
        card.RotateTo(CardValue.FRONT_ROTATION, 0, 0, GLKTween.EaseType.linear);
        Assert.False(card.isBack);
        Assert.False(card.month!.ActiveSelf);
        Assert.False(card.shadow!.ActiveSelf);
    }

    [Fact]
    public void A_face_down_card_takes_the_new_skin_when_it_gets_an_id()
    {
        var card = Take();
        card.id = 4;
        UIData.Instance!.cardSkinCode = "card_gold";
        Assert.Equal("back_card", card.shownSprite?.Name);
        // Setting the id refreshes the back even when the value is unchanged; changing the skin
        // code alone leaves the old sprite in place.
        card.id = 4;
        Assert.Equal("back_card_gold", card.shownSprite?.Name);
        // A negative id is ignored and the card keeps the one it had.
        card.id = -3;
        Assert.Equal(4, card.id);
    }

    [Fact]
    public void The_open_card_sorts_last_and_a_stranger_is_refused()
    {
        var a = Take();
        var b = Take();
        b.openCard = true;
        Assert.True(b.CompareTo(a) > 0);
        Assert.True(a.CompareTo(b) < 0);
        // By the IComparable convention any object sorts after null.
        Assert.Equal(1, a.CompareTo(null));
        var e = Assert.Throws<ArgumentException>(() => a.CompareTo("x"));
        Assert.Equal("Object is not a Card", e.Message);
    }

    [Fact]
    public void Returning_to_the_main_deck_rests_the_card_face_down_tilted_and_invisible()
    {
        var card = Take();
        // Click and openCard are set first, so the checks show that Push clears them and the card
        // carries nothing into its next deal.
        card.Click = _ => { };
        card.openCard = true;
        Dealer.mainDeck!.Push(card);
        Assert.Null(card.Click);
        Assert.False(card.openCard);
        Assert.Equal(CardValue.MAIN_CARD_ROTATION, card.rotation);
        Assert.Equal(CardValue.MAIN_CARD_SCALE, card.Owner.LocalScale);
        Assert.Equal(0, card.alpha);
        Assert.False(card.Owner.ActiveSelf);
    }
}
