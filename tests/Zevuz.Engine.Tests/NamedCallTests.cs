using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests;

public class NamedCallTests : EngineTest
{
    public sealed class First : Behavior
    {
        public List<string> Calls { get; } = new();

        public void Ping() => Calls.Add("first");

        public void WithArg(int value) => Calls.Add("arg " + value);
    }

    public sealed class Second : Behavior
    {
        public int Pings;

        private void Ping() => Pings++;
    }

    public sealed class Failing : Behavior
    {
        public void Ping() => throw new InvalidOperationException("handler failed");
    }

    [Fact]
    public void Reaches_every_component_of_an_inactive_object_and_disabled_components()
    {
        var obj = new EngineObject("Receiver");
        var first = obj.AddComponent<First>();
        var second = obj.AddComponent<Second>();
        second.Enabled = false;
        obj.SetActive(false);

        Assert.True(obj.CallOnEveryComponent("Ping"));
        Assert.Equal(["first"], first.Calls);
        Assert.Equal(1, second.Pings);
        // The engine's own message send skips the inactive object.
        Assert.False(obj.SendMessage("Ping"));
        Assert.Equal(1, second.Pings);
    }

    [Fact]
    public void Skips_methods_that_need_an_argument_destroyed_objects_and_unknown_names()
    {
        var obj = new EngineObject("Receiver");
        var first = obj.AddComponent<First>();

        Assert.False(obj.CallOnEveryComponent("WithArg"));
        Assert.False(obj.CallOnEveryComponent("Nothing"));
        obj.DestroyNow();
        Assert.False(obj.CallOnEveryComponent("Ping"));
        Assert.Empty(first.Calls);
    }

    [Fact]
    public void A_failing_receiver_reaches_the_caller_unlike_the_message_send()
    {
        var obj = new EngineObject("Receiver");
        obj.AddComponent<Failing>();

        var error = Assert.Throws<InvalidOperationException>(() => obj.CallOnEveryComponent("Ping"));
        Assert.Equal("handler failed", error.Message);
        Assert.True(obj.SendMessage("Ping"));
        Assert.Contains(Host.Log.Recent, e => e.Message.Contains("handler failed", StringComparison.Ordinal));
    }
}
