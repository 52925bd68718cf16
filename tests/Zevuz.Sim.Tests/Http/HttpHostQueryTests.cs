using Zevuz.Sim.Http;

namespace Zevuz.Sim.Tests.Http;

public class HttpHostQueryTests
{
    [Fact]
    public async Task A_request_with_a_query_is_served_and_recorded_under_its_path()
    {
        using var host = HttpHost.Start();
        host.PutText("/api/check", "{\"code\":\"OK\"}");
        using var client = new HttpClient();

        var text = await client.GetStringAsync(new Uri(host.Url("/api/check?ip=10.0.0.1&level=PAID")));

        Assert.Equal("{\"code\":\"OK\"}", text);
        Assert.Equal(1, host.CountOf("GET", "/api/check"));
    }
}
