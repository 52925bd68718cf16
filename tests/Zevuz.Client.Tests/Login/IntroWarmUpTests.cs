using Zevuz.Client.Framework.Intro;

namespace Zevuz.Client.Tests.Login;

public class IntroWarmUpTests
{
    [Fact]
    public async Task The_warm_up_runs_once_a_process_and_ends_on_its_own()
    {
        var first = IntroWarmUp.Start();
        Assert.Same(first, IntroWarmUp.Start());
        // A warm-up that does not end in a minute fails the test with a time-out.
        await first.WaitAsync(TimeSpan.FromSeconds(60));
        Assert.True(first.IsCompletedSuccessfully);
    }
}
