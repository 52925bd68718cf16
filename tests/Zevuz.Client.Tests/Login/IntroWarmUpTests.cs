using Zevuz.Client.Framework.Intro;

namespace Zevuz.Client.Tests.Login;

public class IntroWarmUpTests
{
    [Fact]
    public async Task The_warm_up_runs_once_a_process_and_ends_on_its_own()
    {
        var first = IntroWarmUp.Start();
        Assert.Same(first, IntroWarmUp.Start());
        var finished = await Task.WhenAny(first, Task.Delay(TimeSpan.FromSeconds(60)));
        Assert.Same(first, finished);
        Assert.True(first.IsCompletedSuccessfully);
    }
}
