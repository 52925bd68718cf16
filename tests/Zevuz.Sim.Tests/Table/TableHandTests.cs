/*
 * Checks the hand ranking and the seating of a fresh table by calling TableServer directly, with
 * no gateway or player.
 */
using Zevuz.Protocol;
using Zevuz.Sim.Table;

namespace Zevuz.Sim.Tests.Table;

public class TableHandTests
{
    /// <summary>
    /// A card's month is its number modulo 10, plus 1: cards 3 and 4 are months 4 and 5, so 9
    /// points; cards 1 and 7 make 2 + 8 = 10, so 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10, eSD_RANK.RANK_11, "1땡")]
    [InlineData(9, 19, eSD_RANK.RANK_1010, "장땡")]
    [InlineData(3, 4, eSD_RANK.RANK_9, "갑오")]
    [InlineData(1, 7, eSD_RANK.RANK_0, "망통")]
    [InlineData(2, 13, eSD_RANK.RANK_7, "7끗")]
    public void Pairs_beat_points_and_points_are_the_last_digit_of_the_months(int card1, int card2, eSD_RANK rank, string text) =>
        Assert.Equal((rank, text), TableServer.Hand(card1, card2));

    [Fact]
    public void The_best_hand_of_three_cards_is_the_best_pair_of_them()
    {
        var (rank, _, c1, c2) = TableServer.BestHand([2, 8, 12]);
        Assert.Equal((eSD_RANK.RANK_33, 2, 12), (rank, c1, c2));
    }

    [Fact]
    public void A_fresh_table_seats_its_bots_with_the_lowest_seat_as_boss_and_owner()
    {
        var table = new TableServer(new TableOptions { Bots = [(3, 11, "b", 5), (1, 12, "c", 7)] });
        // Account 12 is listed second but holds seat 1, so the seat number decides, not the list
        // order.
        Assert.Equal((12L, 12L), (table.BossGsn, table.OwnerGsn));
        Assert.Empty(table.Received);
        Assert.True(table.Finished);
    }
}
