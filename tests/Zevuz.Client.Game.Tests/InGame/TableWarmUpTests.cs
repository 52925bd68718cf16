using Zevuz.Client.Game.InGame.Zevov;

namespace Zevuz.Client.Tests.InGame;

public class TableWarmUpTests
{
    [Fact]
    public async Task The_table_warm_up_runs_once_a_process_and_ends_on_its_own()
    {
        var first = TableWarmUp.Start();
        Assert.Same(first, TableWarmUp.Start(Task.CompletedTask));
        // A warm-up that does not end in a minute fails the test with a time-out.
        await first.WaitAsync(TimeSpan.FromSeconds(60));
        Assert.True(first.IsCompletedSuccessfully);
    }
}
