namespace EndToEnd.Tests;

/// <summary>The app's side trips to the my-info page and its VIP tab: records, money, limits, the VIP message and money.</summary>
public class MyInfoVisitTests
{
    [Fact]
    public void The_my_info_trips_print_the_records_money_limits_and_the_vip_page_and_take_the_vip_money_once()
    {
        var (code, text) = AppOutput.Run("--visit", "MyInfo,MyInfoVIP");

        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text,
        [
            "visit MyInfo",
            "MyInfo level: Lv.25",
            "MyInfo money: 3509만 7000 골드 3009만 7000 골드 500만 골드",
            "MyInfo limits: (한도: 100억 골드)",
            "MyInfo self-care: 변경 가능 횟수 2회 33,000원 (한도: 50만 원) 2 시간 (한도 : 24시간)",
            "MyInfo member code: 20240518",
            // The fixture's past and the road's one game, lost on seed 7.
            "MyInfo 2장 record: 총 201전 120승 81패 (승률 59.70%) 1억 2345만 골드",
            "MyInfo 3장 record: 총 40전 10승 30패 (승률 25.00%)",
            "visit MyInfoVIP",
            "MyInfoVIP grade: 퍼플",
            "MyInfoVIP message: 축하합니다. 다음달 VIP 등급은 VIP 퍼플 예정입니다.",
            "MyInfoVIP purchase: 120만",
            "MyInfoVIP popup: VIP 머니 / VIP 머니 10억 골드 / 지금 받으시겠습니까?",
            "MyInfoVIP popup: VIP 머니 / VIP 머니 10억 골드 / 지급되었습니다.",
            "MyInfoVIP VIP money button: disabled",
            // The lobby's ledger before the trip, plus the money taken, is the ledger after it.
            "MyInfoVIP VIP money taken: ledger money 30,097,000 + 1,000,000,000 = 1,030,097,000",
            "lobby top bar: 루모라0001 Lv.25 money 10억 3009만",
            "ledger holdings: money 1,030,097,000,",
        ]);
        Assert.DoesNotContain("Exception", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_vip_money_the_server_refuses_ends_the_run_quoting_the_clients_popup()
    {
        var fixtures = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(fixtures, "vip"));
            File.WriteAllText(Path.Combine(fixtures, "vip", "vip_money.json"), """{"result":1,"key":"RES_VIP_MONEY","value":{"vip_money":{"result_code":0}}}""");

            var (code, text) = AppOutput.Run("--visit", "MyInfoVIP", "--fixtures", fixtures);

            Assert.True(code == 1, text);
            OutputOrder.AssertInOrder(text, ["visit MyInfoVIP", "MyInfoVIP popup: VIP 머니 / VIP 머니 10억 골드 / 지금 받으시겠습니까?", "MyInfoVIP VIP money button: enabled"]);
            Assert.DoesNotContain("VIP money taken", text, StringComparison.Ordinal);
            Assert.StartsWith("the run stopped at the visit MyInfoVIP: the VIP money was not credited (ledger money 30,097,000 before, 30,097,000 after), the client's popup says \"",
                Transcript.Lines(text)[^1].text, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(fixtures, recursive: true);
        }
    }
}
