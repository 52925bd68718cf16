/*
 * Pins the card animation times, which scale with CardSpeed.rate, and the deck positions and
 * spread that CardValue computes. Rate, game rule and rematch flag are static, so each test sets
 * the ones it depends on before reading a value.
 */
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Game.InGame.Zevov;

namespace Zevuz.Client.Tests.InGame.Cards;

[Collection(StaticStateCollection.Name)]
public class CardTimingTests : ClientTest
{
    [Fact]
    public void Rate_one_gives_the_base_times_and_the_alpha_follows_the_flight()
    {
        CardSpeed.rate = 1;

        Assert.Equal(0.2f, CardSpeed.dealCard.time, 5);
        // The fade is a quarter of the flight: 0.2 / 4 = 0.05. At rate 2 both double, 0.4 and 0.1,
        // so the proportion holds.
        Assert.Equal(0.05f, CardSpeed.dealCard.alphaTime, 5);
        Assert.Equal(0.1f, CardSpeed.dealCard.delay, 5);
        Assert.Equal(0.4f, CardSpeed.flipCard.time, 5);
        Assert.Equal(0.1f, CardSpeed.arrangeCard.time, 5);
        Assert.Equal(0.2f, CardSpeed.hiddenCard.showScaleTime, 5);
        Assert.Equal(0.05f, CardSpeed.dieCard.delay, 5);
        Assert.Equal(0f, CardSpeed.foldCard.delay, 5);
        Assert.Equal(1.0f, CardSpeed.openCard.delay, 5);
        Assert.Equal(0.125f, CardSpeed.ogcOpenCard.time, 5);
        Assert.Equal(GLKTween.EaseType.easeOutExpo, CardSpeed.dealCard.easeType);
        Assert.Equal(GLKTween.EaseType.easeInOutExpo, CardSpeed.flipCard.easeType);
        Assert.Equal(GLKTween.EaseType.easeInExpo, CardSpeed.hiddenCard.hideEaseType);
    }

    [Fact]
    public void Rate_two_doubles_every_duration_and_delay()
    {
        // The rate is static and outlives the test, so it is put back to 1 even when an assertion
        // throws; otherwise later tests would see doubled times.
        CardSpeed.rate = 2;
        try
        {
            Assert.Equal(0.4f, CardSpeed.dealCard.time, 5);
            Assert.Equal(0.1f, CardSpeed.dealCard.alphaTime, 5);
            Assert.Equal(2.0f, CardSpeed.openCard.delay, 5);
            Assert.Equal(0.8f, CardSpeed.hiddenCard.hideTime, 5);
            Assert.Equal(0.4f, CardSpeed.ogcOpenCard.delay, 5);
            Assert.Equal(0.5f, CardSpeed.peekCard.time, 5);
        }
        finally
        {
            CardSpeed.rate = 1;
        }
    }

    /// <summary>
    /// Only seat 0 depends on the game: rule 1 without a rematch moves it from -66 to -78, and a
    /// rematch brings it back to -66. Seats 1 and 2 share one side, 3 and 4 the other, and a seat
    /// outside 0 to 4 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, -66f)]
    [InlineData(0, 1, 0, -78f)]
    [InlineData(0, 1, 1, -66f)]
    [InlineData(0, 0, 1, -66f)]
    [InlineData(1, 1, 0, -395f)]
    [InlineData(2, 0, 0, -395f)]
    [InlineData(3, 0, 0, 295f)]
    [InlineData(4, 1, 1, 295f)]
    [InlineData(5, 0, 0, 0f)]
    [InlineData(-1, 0, 0, 0f)]
    public void Deck_x_by_seat_game_and_rematch(int seat, int rule, int rematch, float x)
    {
        GameData_0.categoryInfo.gameRule = rule;
        InGameShared.Instance.rematchGame = rematch;

        Assert.Equal(x, CardValue.GetDeckX(seat));
    }

    [Fact]
    public void Other_deck_width_is_one_spread_step()
    {
        Assert.Equal(100.12f, CardValue.otherDeckWidth, 3);
        // The tilt is random, so only its range of 5 degrees either way can be checked.
        var z = CardValue.otherRandomRotation.Z;
        Assert.InRange(z, -5f, 5f);
    }
}
