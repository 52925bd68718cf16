/*
 * Pushes web answers through a faked session and inspects what the log holds when the receiver
 * raises. Answer does the round trip: it sends a request, answers it under the same URL and steps
 * one frame, in which the receiver runs. The tests then check the wording of the error line, that
 * an assert is not logged a second time, and how a portal path is shortened for the log.
 */
using RVT;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Tests.Damage;

/// <summary>The session's catch-all around answer receivers: what it caught is an error line with the path, the exception's type, the receiver and our own frames, never the exception's text.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class AnswerCatchAllTests : SessionTest
{
    /// <summary>
    /// The answer reuses the URL of the request just sent, so that it finds its receiver. The log
    /// is cleared after the push and before the frame, which leaves only lines written while the
    /// answer is delivered.
    /// </summary>
    private void Answer(string path, Action<string> receiver, string answer)
    {
        ConnectFake();
        var (_, handle) = Screen();
        handle.ReqBusinessContentsJson(path, null, (_, text) => receiver(text), false);
        var call = Fake.Sent.OfType<ReqLumoraBusinessContents>().Last();
        Fake.PushAnswer(new AnsLumoraBusinessContents { URL = call.URL, BusinessContentsMessage = answer });
        Host.Log.Clear();
        Host.StepFrame();
    }

    [Fact]
    public void A_receiver_that_raises_is_an_error_line_naming_the_path_the_type_and_where_never_the_answer()
    {
        // The same text sits in the answer and in the exception's message, so one search over
        // messages and stacks covers both ways it could reach the log.
        const string Secret = "member-7f3a-secret";
        var after = 0;
        Answer("shop/list", text =>
        {
            after++;
            throw new FormatException("The input string '" + Secret + "' was not in a correct format.");
        }, "{\"token\":\"" + Secret + "\"}");

        Assert.Equal(1, after);
        var line = Assert.Single(Host.Log.Recent, e => e.Kind == LogKind.Error);
        Assert.StartsWith("web answer shop/list: the receiver raised FormatException; the answer is dropped (receiver ", line.Message, StringComparison.Ordinal);
        // Where it was raised: the frames of our own code, the throwing receiver's first.
        Assert.Contains("\n   at " + typeof(AnswerCatchAllTests).FullName + "+", line.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("\n   at System.", line.Message, StringComparison.Ordinal);
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains(Secret, StringComparison.Ordinal) || e.Stack.Contains(Secret, StringComparison.Ordinal));
    }

    /// <summary>
    /// An assert raised inside a receiver already writes its own error line, so the catch-all must
    /// add none. The filter takes Error and whatever ranks above it.
    /// </summary>
    [Fact]
    public void An_assert_is_logged_once_by_the_assert_itself()
    {
        Answer("shop/list", _ => GlobalPopup_0.AssertToChannel(false, "SS001", "shop list refused"), "{}");

        var line = Assert.Single(Host.Log.Recent, e => e.Kind >= LogKind.Error);
        Assert.StartsWith(GlobalPopup_0.ASSERT_CHANNEL + " " + GlobalPopup_0.CODE_PREFIX + "SS001", line.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Everything from the first question mark on is cut, then each run of ASCII digits becomes one
    /// N, even inside a word: 7/a12b/99?x=1?y=2 gives N/aNb/N. A digit from another script stays as
    /// it is, and a null path leaves just the prefix.
    /// </summary>
    [Theory]
    [InlineData("/apps/1234/members/987654/gifts?token=abc", "portal answer /apps/N/members/N/gifts")]
    [InlineData("contact/friends/blocked/listAll", "portal answer contact/friends/blocked/listAll")]
    [InlineData(null, "portal answer ")]
    [InlineData("7/a12b/99?x=1?y=2", "portal answer N/aNb/N")]
    [InlineData("٣/apps/1", "portal answer ٣/apps/N")]
    public void A_portal_path_is_named_without_its_numbers_or_query(string? path, string source) =>
        Assert.Equal(source, LumoraPlus.GLKLMEvenHandler.SourceOf(path));
}
