using System.Net;
using System.Text;
using Zevuz.Sim.Http;

namespace Zevuz.Sim.Tests.Http;

/// <summary>The web-token service hands the access token only for the web token the portal issued, as the real service does.</summary>
public sealed class WebTokenServiceTests : IDisposable
{
    private const string WebToken = "issued+web/token=1";
    private const string AccessToken = "access-token-of-the-account";

    private readonly HttpHost _host = HttpHost.Start();
    private readonly HttpClient _client = new();

    public void Dispose()
    {
        _client.Dispose();
        _host.Dispose();
    }

    private static string Form(string ssn, string usn, string pstk) =>
        "ssn=" + ssn + "&usn=" + Uri.EscapeDataString(usn) + "&pstk=" + Uri.EscapeDataString(pstk);

    private async Task<(HttpStatusCode Status, string Text)> Post(WebTokenService service, string form)
    {
        using var content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded");
        using var answer = await _client.PostAsync(new Uri(service.Url), content);
        return (answer.StatusCode, await answer.Content.ReadAsStringAsync());
    }

    [Theory]
    [InlineData("", WebTokenService.NoTokenForMember)]
    [InlineData("ssn=179&usn=1001", WebTokenService.OtherToken)]
    [InlineData("ssn=179&usn=1001&pstk=", WebTokenService.OtherToken)]
    [InlineData("ssn=179&usn=1001&pstk=issued", WebTokenService.OtherToken)]
    [InlineData("ssn=179&usn=1001&pstk=issued+web/token=1", WebTokenService.OtherToken)]
    [InlineData("ssn=179&usn=1002&pstk=issued%2Bweb%2Ftoken%3D1", WebTokenService.NoTokenForMember)]
    [InlineData("ssn=180&usn=1001&pstk=issued%2Bweb%2Ftoken%3D1", WebTokenService.OtherService)]
    [InlineData("usn=1001&pstk=issued%2Bweb%2Ftoken%3D1", WebTokenService.OtherService)]
    public async Task A_form_without_the_issued_web_token_for_its_member_is_refused_with_the_services_code(string form, long code)
    {
        var service = new WebTokenService(_host, AccessToken, WebToken, "1001");

        var (status, text) = await Post(service, form);

        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Equal(WebTokenService.Refusal(code), text);
        Assert.DoesNotContain(AccessToken, text, StringComparison.Ordinal);
        Assert.Equal(1, service.Refusals);
    }

    [Fact]
    public async Task The_form_the_client_sends_with_the_issued_web_token_is_answered_with_the_access_token()
    {
        var service = new WebTokenService(_host, AccessToken, WebToken, "1001");

        var (status, text) = await Post(service, Form("179", "1001", WebToken));

        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Equal(WebTokenService.Body(WebTokenAnswer.Ok, 1, AccessToken), text);
        Assert.Equal(0, service.Refusals);
    }

    [Theory]
    [InlineData("GET")]
    [InlineData("HEAD")]
    public async Task A_request_that_is_not_a_post_is_refused_without_a_body(string method)
    {
        var service = new WebTokenService(_host, AccessToken, WebToken, "1001");

        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(service.Url + "?ssn=179&usn=1001&pstk=" + Uri.EscapeDataString(WebToken)));
        using var answer = await _client.SendAsync(request);

        Assert.Equal(HttpStatusCode.MethodNotAllowed, answer.StatusCode);
        Assert.Equal("", await answer.Content.ReadAsStringAsync());
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("", "1001")]
    public async Task A_service_that_issued_no_web_token_hands_out_none(string? issued, string? member)
    {
        var service = new WebTokenService(_host, AccessToken, issued, member);

        var (_, text) = await Post(service, Form("179", "1001", ""));

        Assert.Equal(WebTokenService.Refusal(WebTokenService.NoTokenForMember), text);
    }
}
