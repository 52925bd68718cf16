using System.Globalization;
using Zevuz.Sim.Bag;

namespace EndToEnd.Tests;

/// <summary>The app's side trips to the bag's tabs and the settings page: titles, badges, rows, the receive-all result, toggles and version.</summary>
public class BagVisitTests
{
    [Fact]
    public void The_bag_and_settings_trips_print_tabs_rows_toggles_and_the_version_and_take_the_chips_once()
    {
        var (code, text) = AppOutput.Run("--visit", "MyBag,MyBagItem,MyBagMsg,Setting");

        Assert.True(code == 0, text);
        // The messages are as many days before the run's day as the fixture dates them before its own.
        var day = RunDays.Of(text, d => "MyBagMsg message: 클래스 가입을 축하드립니다 " + Sent(d, 15));
        OutputOrder.AssertInOrder(text,
        [
            "visit MyBag",
            // The fixture's four gifts and the event banner's chips, claimed on the road.
            "MyBag tab: 선물함 [5]",
            "MyBag tab: 쪽지함 (3) [2]",
            "MyBag gifts: 5, marbles 120",
            "MyBag popup: 모두 받기 / 칩 700개를 받았습니다. / 확인",
            "MyBag marbles now 820",
            "visit MyBagItem",
            "MyBagItem tab: 선물함 [2]",
            "MyBagItem tab: 아이템함 (4)",
            "MyBagItem item: 황금 액자 (29일 남음) | 사용하기",
            "MyBagItem item: 올인 방어권 X 3 (6일 남음) | 사용하기",
            "MyBagItem item: 골드 클래스 정기결제 (20일 남음) | 머니받기 / 상세보기",
            "MyBagItem item: 클래스 데일리 머니 90억 남음 | 3억 받기",
            "visit MyBagMsg",
            $"MyBagMsg message: 점검 안내 {Sent(day, 1)} (new)",
            $"MyBagMsg message: 클래스 가입을 축하드립니다 {Sent(day, 15)} (new)",
            $"MyBagMsg message: 이벤트 당첨 안내 {Sent(day, 1)}",
            "visit Setting",
            "Setting SettingSound: 배경음 켜기",
            "Setting SettingGame: 진동 켜기",
            "Setting SettingGraphic: 효과 품질 높음",
            "Setting SettingNoti: 친구 초대 받기 켜기",
            "Setting version: Ver84.0",
        ]);
        Assert.DoesNotContain("MyBagItem tab: 아이템함 (4) [N]", text, StringComparison.Ordinal);
        Assert.DoesNotContain("Exception", text, StringComparison.Ordinal);
        Assert.DoesNotContain("AssertChannel", text, StringComparison.Ordinal);
    }

    // A day of the fixture's December 2026, moved by the days from the fixture's day to the run's.
    private static string Sent(DateTime day, int december) =>
        new DateTime(2026, 12, december).AddDays((day.Date - BagHandler.MessagesWrittenOn).Days).ToString("(yyyy.MM.dd)", CultureInfo.InvariantCulture);
}
