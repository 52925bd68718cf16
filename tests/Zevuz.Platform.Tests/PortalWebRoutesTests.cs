using System.Diagnostics.CodeAnalysis;
using Zevuz.Engine.Objects;

namespace Zevuz.Platform.Tests;

public class PortalWebRoutesTests : PlatformTest
{
    private sealed class Receiver : Behavior
    {
        public List<string> Events { get; } = new();

        [SuppressMessage("Style", "IDE0051", Justification = "called by name by the SDK stand-in")]
        private void OnEvent(string msg) => Events.Add(msg);
    }

    [Fact]
    public void Routes_answer_web_requests_before_the_defaults_and_the_friend_list_has_its_own()
    {
        var receiver = new EngineObject("LumoraPlus").AddComponent<Receiver>();
        var facade = Host.Java.New(PortalSdk.DefaultFacadeClass);
        facade.Call("initialize", Host.Java.CurrentActivity);
        Host.Portal.Routes.AddFriend(70000, "친구A");
        var seen = new List<string>();
        // The handler logs the call even when it declines with null, so the list also proves that
        // it was asked about the friend list.
        Host.Portal.Routes.Add((method, path, param) =>
        {
            seen.Add(method + " " + path + " " + param);
            // The false marks the answer as failed, so k2 arrives as onRequestFail with this JSON
            // inside it.
            return path == "/x" ? new PortalWebRoutes.Answer("{\"response_code\":9}", false) : null;
        });

        facade.Call("request", "/apps/1/friendsAll", "", "GET", true, "", "k1");
        facade.Call("request", "/x", "{\"a\":1}", "POST", true, "", "k2");
        facade.Call("request", "/other", "", "GET", true, "", "k3");
        Host.StepFrame();

        Assert.Equal(["GET /apps/1/friendsAll ", "POST /x {\"a\":1}", "GET /other "], seen);
        Assert.StartsWith("k1|onRequest|{\"response_code\":0,\"value\":{\"list\":[{\"member_id\":70000,", receiver.Events[0]);
        Assert.Contains("\"phone_auth_cd\":\"\"", receiver.Events[0]);
        Assert.StartsWith("k2|onRequestFail|", receiver.Events[1]);
        Assert.Contains("{\"response_code\":9}", receiver.Events[1]);
        Assert.Equal("k3|onRequest|{\"response_code\":0,\"value\":{}}", receiver.Events[2]);
    }
}
