/*
 * Checks the two ways of calling a component's method by its name: CallOnEveryComponent, which
 * reaches inactive objects and lets a receiver's exception through, and SendMessage, which skips
 * inactive objects and logs the exception. The nested behaviors record their calls in lists or
 * counters, and the tests compare these with the returned bool, which tells whether a receiver was
 * found.
 */
using System.Diagnostics.CodeAnalysis;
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

        /// <summary>
        /// No C# code refers to this method, so Pings rises only if the look-up by name also finds
        /// private methods.
        /// </summary>
        [SuppressMessage("Style", "IDE0051", Justification = "called by name by the engine")]
        private void Ping() => Pings++;
    }

    /// <summary>
    /// One method for each signature a message may have to bind: no argument, a value type, a
    /// reference type, object, a nullable, a return value, and a protected virtual. Calls keeps the
    /// order in which they ran.
    /// </summary>
    public class Shapes : Behavior
    {
        public List<string> Calls { get; } = new();

        public void Plain() => Calls.Add("plain");

        public void Count(int value) => Calls.Add("count " + value);

        public void Text(string value) => Calls.Add("text " + value);

        public void Anything(object? value) => Calls.Add("anything " + value);

        public void Maybe(long? value) => Calls.Add("maybe " + value);

        public bool Answer()
        {
            Calls.Add("answer");
            return true;
        }

        protected virtual void Turn() => Calls.Add("base turn");
    }

    public sealed class DerivedShapes : Shapes
    {
        /// <summary>
        /// Sending "Turn" must end here: the expected list holds "derived turn" and no "base turn".
        /// </summary>
        protected override void Turn() => Calls.Add("derived turn");
    }

    public sealed class Failing : Behavior
    {
        public void Ping() => throw new InvalidOperationException("handler failed");
    }

    /// <summary>Adds a component and destroys one of its object's when pinged.</summary>
    public sealed class Changer : Behavior
    {
        public Component? ToDestroy { get; set; }

        public void Ping()
        {
            // Runs in the middle of a call over the owner's components, so both the addition and
            // the removal hit the set being walked. ToDestroy is null on the test's second call,
            // and Destroy has to accept that.
            Owner.AddComponent<Second>();
            Component.Destroy(ToDestroy);
        }
    }

    [Fact]
    public void Reaches_every_component_of_an_inactive_object_and_disabled_components()
    {
        var obj = new EngineObject("Receiver");
        var first = obj.AddComponent<First>();
        var second = obj.AddComponent<Second>();
        // The component is disabled and its object inactive, so the single call below has to
        // ignore both states.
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

        // WithArg exists but cannot be called without its int, so it counts as no receiver, the
        // same as an unknown name.
        Assert.False(obj.CallOnEveryComponent("WithArg"));
        Assert.False(obj.CallOnEveryComponent("Nothing"));
        obj.DestroyNow();
        Assert.False(obj.CallOnEveryComponent("Ping"));
        Assert.Empty(first.Calls);
    }

    [Fact]
    public void A_receiver_that_adds_or_destroys_components_changes_only_the_next_call()
    {
        var obj = new EngineObject("Receiver");
        // Added first so that its Ping runs before the turn of the two Second components; added
        // after them, it would destroy doomed only once doomed had been pinged.
        var changer = obj.AddComponent<Changer>();
        var doomed = obj.AddComponent<Second>();
        var kept = obj.AddComponent<Second>();
        changer.ToDestroy = doomed;

        Assert.True(obj.CallOnEveryComponent("Ping"));
        Assert.Equal(0, doomed.Pings); // destroyed before its turn
        Assert.Equal(1, kept.Pings);
        // Single holds because doomed is already gone, which leaves kept and the one new
        // component.
        var added = obj.GetComponents<Second>().Single(s => s != kept);
        Assert.Equal(0, added.Pings); // made during the call: not in it

        changer.ToDestroy = null;
        // This call adds yet another Second, which again is not pinged, while the one from the
        // first call now takes part: kept goes from 1 to 2, added from 0 to 1.
        Assert.True(obj.CallOnEveryComponent("Ping"));
        Assert.Equal(2, kept.Pings);
        Assert.Equal(1, added.Pings);
    }

    [Fact]
    public void A_failing_receiver_reaches_the_caller_unlike_the_message_send()
    {
        var obj = new EngineObject("Receiver");
        obj.AddComponent<Failing>();

        // Assert.Throws wants exactly this type, so the handler's exception must arrive as thrown,
        // not wrapped by a reflection call.
        var error = Assert.Throws<InvalidOperationException>(() => obj.CallOnEveryComponent("Ping"));
        Assert.Equal("handler failed", error.Message);
        // Still true: a receiver was found, and its exception goes to the log instead of the
        // caller.
        Assert.True(obj.SendMessage("Ping"));
        Assert.Contains(Host.Log.Recent, e => e.Message.Contains("handler failed", StringComparison.Ordinal));
    }

    [Fact]
    public void Messages_reach_each_method_shape_the_same_on_every_call()
    {
        var obj = new EngineObject("Receiver");
        var shapes = obj.AddComponent<DerivedShapes>();

        // Twice each: a method is bound on its first call and the binding reused on the next.
        for (var i = 0; i < 2; i++)
        {
            Assert.True(obj.SendMessage("Plain"));
            Assert.True(obj.SendMessage("Count", 3));
            Assert.True(obj.SendMessage("Text", "a"));
            Assert.True(obj.SendMessage("Anything", 1.5));
            Assert.True(obj.SendMessage("Maybe", (long?)7));
            Assert.True(obj.SendMessage("Answer"));
            Assert.True(obj.SendMessage("Turn"));
        }
        // A string does not fit Count's int, so no receiver is found: nothing is added to Calls,
        // and Failures stays empty.
        Assert.False(obj.SendMessage("Count", "not a number"));
        Assert.Equal(
            ["plain", "count 3", "text a", "anything 1.5", "maybe 7", "answer", "derived turn",
             "plain", "count 3", "text a", "anything 1.5", "maybe 7", "answer", "derived turn"],
            shapes.Calls);
        Assert.Empty(Failures);
    }
}
