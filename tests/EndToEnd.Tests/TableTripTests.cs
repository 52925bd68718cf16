using Zevuz;

namespace EndToEnd.Tests;

[Collection("App")]
public class TableTripTests
{
    [Fact]
    public void From_the_lobby_the_app_plays_a_two_card_round_and_comes_back()
    {
        var dir = Directory.CreateTempSubdirectory("zevuz-app-").FullName;
        try
        {
            var options = AppOptions.Parse(["--data-dir", dir, "--log-level", "Info"], out var error);
            Assert.Null(error);
            var output = new StringWriter();

            var code = new AppRun(options!, output).Run();

            var text = output.ToString();
            Assert.True(code == 0, text);
            string[] trip =
            [
                "at the table's door: the road is done",
                "scene InGame loaded",
                "table: seated at logic seat 2, ante 1000",
                "table: seat 0 루모라0001 100만",
                "table: notice \"섯다 테이블에 오신 것을 환영합니다.\"",
                "table: game start, ante 1000, pot 3000",
                "table: own cards",
                "table: turn of 루모라0002, allowed die,check,bbing,half",
                "table: 루모라0002 bbing 1000",
                "player: call",
                "table: 루모라0001 call 1000",
                "shows",
                "table: winner",
                "takes",
                "table: game end, pot 0",
                "table: exit answered, leaving",
                "table: route Loading_Channel",
                "back in the lobby",
            ];
            OutputOrder.AssertInOrder(text, trip);
            Assert.DoesNotContain("log Exception", text);
            // The resync's identity value reaches the session record but never the output.
            Assert.Contains("table: resync", text);
            Assert.DoesNotContain(new Zevuz.Sim.Table.TableOptions().Hci, text);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
