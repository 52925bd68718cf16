/*
 * Checks that identity values are masked before a line reaches either log output. The first test
 * sends a real event address through LMUtils.Log, and the second feeds LMUtils.Redact single
 * strings.
 */
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Tests.Portal;

public class LogRedactionTests : PortalTest
{
    [Fact]
    public void ALoggedEventAddressShowsNoIdentityValue()
    {
        GameData_0.userInfo.hci = "HCI-SECRET_01";
        var url = FunctionUtil.SetEventUrl("https://e.example/p?access_token=tok-SECRET&x=1", "h");
        var appended = new List<string>();
        // Replaces the append sink with a list, so the exact line written can be compared. The
        // host's recent log is a second output and is checked separately below.
        LMUtils.AppendLog = appended.Add;

        LMUtils.Log("LM::OpenWebView url:" + url);

        var line = Assert.Single(appended);
        Assert.DoesNotContain("SECRET", line);
        Assert.Contains("?access_token=***&x=1&gsn=", line);
        Assert.EndsWith("&hci=***", line);
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains("SECRET", StringComparison.Ordinal));
    }

    /// <summary>
    /// Keys match whole and in either case: xhci, tokens and usn stay readable while HCI is masked.
    /// An empty value gets no stars, and masking ends at &amp;, #, a space, a semicolon or a
    /// closing quote.
    /// </summary>
    [Theory]
    [InlineData("https://e.example/p?hci=abc", "https://e.example/p?hci=***")]
    [InlineData("https://e.example/p?x=1&HCI=abc#top", "https://e.example/p?x=1&HCI=***#top")]
    [InlineData("a=1&hci=&v=2", "a=1&hci=&v=2")]
    [InlineData("access_token=t1 token=t2;udid=u", "access_token=*** token=***;udid=***")]
    [InlineData("&ci=1&hci=2&ci_issue_date=3", "&ci=***&hci=***&ci_issue_date=***")]
    [InlineData("?gsn=1&usn=2&store=g", "?gsn=1&usn=2&store=g")]
    [InlineData("?xhci=1&tokens=2", "?xhci=1&tokens=2")]
    [InlineData("{\"hci\":\"v\",\"u\":\"http://h/p?access_token=t&a=1\"}", "{\"hci\":\"***\",\"u\":\"http://h/p?access_token=***&a=1\"}")]
    public void QueryAndJsonFormsAreMaskedAlike(string text, string expected) => Assert.Equal(expected, LMUtils.Redact(text));
}
