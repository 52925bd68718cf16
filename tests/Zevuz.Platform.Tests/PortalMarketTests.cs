/*
 * Checks how the portal SDK uses a market plugged in through Host.Portal.Market. Calls on the Java
 * facade queue answers, and StepFrame delivers them to the LumoraPlus object as key|method|json,
 * where the receiver keeps them in order. OneOrderMarket holds a single order, P1, which a login
 * reports again while it is open.
 */
using System.Diagnostics.CodeAnalysis;
using Zevuz.Engine.Objects;

namespace Zevuz.Platform.Tests;

public class PortalMarketTests : PlatformTest
{
    private sealed class Receiver : Behavior
    {
        public List<string> Events { get; } = new();

        [SuppressMessage("Style", "IDE0051", Justification = "called by name by the SDK stand-in")]
        private void OnEvent(string msg) => Events.Add(msg);
    }

    /// <summary>
    /// Open starts as true and Purchase leaves it alone, so P1 counts as unfinished until
    /// FinishPurchase clears the flag.
    /// </summary>
    private sealed class OneOrderMarket : IPortalMarket
    {
        public List<string> Finished { get; } = new();

        public bool Open { get; set; } = true;

        public PortalReply Purchase(PortalCall call) => PortalReply.Ok("{\"pay_id\":\"P1\",\"product\":\"" + call.Arg<string>(0) + "\"}");

        public PortalReply FinishPurchase(PortalCall call)
        {
            Finished.Add(call.Arg<string>(0));
            Open = false;
            return PortalReply.Ok();
        }

        public PortalReply RetryUnfinishedPurchase(PortalCall call) => PortalReply.Ok(Open ? "[{\"pay_id\":\"P1\"}]" : "[]");

        /// <summary>
        /// Null stands for nothing to report, unlike RetryUnfinishedPurchase, which then answers
        /// with an empty list.
        /// </summary>
        public string? RetryReport() => Open ? PortalReply.AnswerJson(0, "[{\"pay_id\":\"P1\"}]") : null;
    }

    [Fact]
    public void A_plugged_market_answers_purchases_closes_them_and_re_reports_open_ones_after_each_login()
    {
        var receiver = new EngineObject("LumoraPlus").AddComponent<Receiver>();
        var market = new OneOrderMarket();
        Host.Portal.Market = market;
        var facade = Host.Java.New(PortalSdk.DefaultFacadeClass);

        facade.Call("purchase", "ruby.100", "k1");
        facade.Call("login", "k2");
        Host.StepFrame();
        Assert.Equal("k1|onPurchase|{\"response_code\":0,\"value\":{\"pay_id\":\"P1\",\"product\":\"ruby.100\"}}", receiver.Events[0]);
        Assert.StartsWith("k2|onLogin|", receiver.Events[1]);
        // The re-report follows the login's answer, to the SDK's own key.
        Assert.Equal("main|onRetryPurchase|{\"response_code\":0,\"value\":[{\"pay_id\":\"P1\"}]}", receiver.Events[2]);

        facade.Call("finishPurchase", "P1", "k3");
        facade.Call("login", "k4");
        Host.StepFrame();
        Assert.Equal(["P1"], market.Finished);
        Assert.DoesNotContain(receiver.Events, e => e.StartsWith("main|onRetryPurchase", StringComparison.Ordinal) && receiver.Events.IndexOf(e) > 2);
    }

    [Fact]
    public void A_script_still_wins_over_the_market()
    {
        var receiver = new EngineObject("LumoraPlus").AddComponent<Receiver>();
        Host.Portal.Market = new OneOrderMarket();
        // The script is set beside a market that would answer with success, so the result shows
        // which one is asked first. A failed reply turns onPurchase into onPurchaseFail, and with
        // one code given the JSON has no value part.
        Host.Portal.Script("purchase", PortalReply.Failed(500));
        Host.Java.New(PortalSdk.DefaultFacadeClass).Call("purchase", "ruby.100", "k1");
        Host.StepFrame();
        Assert.Equal(["k1|onPurchaseFail|{\"response_code\":500}"], receiver.Events);
    }
}
