using Zevuz.Client.Game.InGame.Zevov;

namespace Zevuz.Client.Tests.InGame;

public class TableWarmUpTests
{
    [Fact]
    public async Task The_table_warm_up_runs_once_a_process_and_ends_on_its_own()
    {
        var first = TableWarmUp.Start();
        Assert.Same(first, TableWarmUp.Start(Task.CompletedTask));
        var finished = await Task.WhenAny(first, Task.Delay(TimeSpan.FromSeconds(60)));
        Assert.Same(first, finished);
        Assert.True(first.IsCompletedSuccessfully);
    }
}
