namespace EndToEnd.Tests;

/// <summary>The app's side trips to the friend scene and the my-info friend page: tabs, ranks rows, a gift sent once.</summary>
public class FriendPageVisitTests
{
    [Fact]
    public void The_friend_trips_print_the_tabs_and_each_ranks_row_and_send_one_gift_that_stays_sent()
    {
        var (code, text) = AppOutput.Run("--visit", "FriendRank,Friend");

        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text,
        [
            "visit FriendRank",
            "friend tabs: 내친구, 친구 초대, 추천친구 (open: RANKING)",
            "friend rank 1: Lv.10 친구1 (이름1) 50억 골드 [선물 골드 1억] SEND",
            "friend rank 2: Lv.11 친구2 (이름2) 49억 골드 [선물 골드 1억] SEND",
            "friend rank 12: Lv.21 친구12 (이름12) 39억 골드 [선물 골드 1억] SEND",
            "friend ranks: 13 of 13",
            "friend gift: 친구1 SENDING",
            "friend gift: 친구1 SENT, sent today 1",
            "visit Friend",
            "friend tabs: 내친구, 친구 초대, 추천친구 (open: RANKING)",
            "friend rank 1: Lv.10 친구1 (이름1) 50억 골드 [완료 골드 1억] SENT",
            "friend gift: 친구2 SENT, sent today 2",
        ]);
        // The player's own row is its account: the ledger's level and money, ranked by that money.
        Assert.Matches(@"friend rank 13: Lv\.25 루모라0001 [^\[\]]+ 골드 ME", text);
        Assert.DoesNotContain("Exception", text, StringComparison.Ordinal);
    }
}
