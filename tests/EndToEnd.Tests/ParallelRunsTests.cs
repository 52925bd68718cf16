namespace EndToEnd.Tests;

/// <summary>How many app runs go at the same time: one a core, or what <c>ZEVUZ_E2E_RUNS</c> says.</summary>
public class ParallelRunsTests
{
    [Theory]
    [InlineData("1", 1)]
    [InlineData("4", 4)]
    [InlineData("64", 64)]
    public void A_whole_number_from_one_is_the_count(string value, int runs) =>
        Assert.Equal(runs, AppOutput.ParallelRuns(value));

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Unset_it_is_one_a_core(string? value) =>
        Assert.Equal(Environment.ProcessorCount, AppOutput.ParallelRuns(value));

    [Theory]
    [InlineData("0")]
    [InlineData("-2")]
    [InlineData("+3")]
    [InlineData(" 3")]
    [InlineData("3.5")]
    [InlineData("two")]
    [InlineData("99999999999")]
    public void Anything_else_is_refused_by_name(string value)
    {
        var refusal = Assert.Throws<InvalidOperationException>(() => AppOutput.ParallelRuns(value));
        Assert.Equal($"ZEVUZ_E2E_RUNS needs a whole number from 1, not \"{value}\"", refusal.Message);
    }
}
