/*
 * Feeds well-formed, odd and broken bodies to WebCall's parameter readers, then sends broken ones
 * through the social handler to show that a whole request survives them too.
 */
using Zevuz.Sim.Social;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.WebGateway;

/// <summary>How every handler reads a call's parameters: a damaged or odd body reads as none, never as a fault.</summary>
public sealed class WebCallParameterTests
{
    private static WebCall Call(string parameters, string path = "any") => new("http://x/api/" + path, path, parameters, false, 7);

    [Theory]
    [InlineData("{\"key\":\"7|a\"}", "7|a")]
    [InlineData("{\"key\":12}", "12")]
    [InlineData("{\"key\":{\"nested\":1}}", "")]
    [InlineData("{\"other\":1}", "")]
    [InlineData("", "")]
    [InlineData("not json", "")]
    [InlineData("[1,2]", "")]
    [InlineData("\"text\"", "")]
    [InlineData("{\"key\":", "")]
    public void A_parameter_reads_as_its_text_or_as_none(string parameters, string text)
    {
        var call = Call(parameters);

        Assert.Equal(text, call.ParameterText("key"));
        // Parameter is null when the key or a readable object is missing. A nested object is the
        // exception: its text is empty, yet the parameter itself is there, so that row expects a
        // value that is not null.
        Assert.Equal(text.Length == 0 && !parameters.Contains("nested", StringComparison.Ordinal), call.Parameter("key") == null);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[1]")]
    public void A_damaged_request_is_answered_as_one_without_parameters(string parameters)
    {
        using var world = new SimWorld();

        var answer = world.Social.Answer(Call(parameters, SocialHandler.RequestPath), 7);

        Assert.NotNull(answer);
        // Result 1 shows that the handler went on to its normal answer and did not report an
        // error.
        Assert.Contains("\"result\":1", answer.Json, StringComparison.Ordinal);
    }
}
