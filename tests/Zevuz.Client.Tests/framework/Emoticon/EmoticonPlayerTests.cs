/*
 * Tests the emoticon player, which shows one emoticon per seat and keeps finished ones for reuse,
 * along with its key type and the numbered asset list. Player builds two seats and registers
 * templates under the code "set", each carrying a Probe that records the calls made to it. A test
 * plays a key, fetches the instance with Playing and ends it by hand, which is how the instance
 * leaves its seat and enters the cache.
 */
using Zevuz.Client.Framework.Emoticon;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.framework.Emoticon;

[Collection(StaticStateCollection.Name)]
public sealed class EmoticonPlayerTests : ClientTest
{
    /// <summary>An emoticon that records its plays and ends when told.</summary>
    private sealed class Probe : Behavior, IEmoticon
    {
        public EmoticonKey Key { get; set; }
        public string text => "캡션";
        public Action? OnComplete { get; set; }
        public readonly List<string> calls = new();
        public void Play(int seat) => calls.Add("play " + seat);
        public void Replay(int seat) => calls.Add("replay " + seat);
        public void Cancel() => calls.Add("cancel");
        /// <summary>
        /// Stands in for an animation running out, by invoking the callback that the player listens
        /// to.
        /// </summary>
        public void End() => OnComplete?.Invoke();
    }

    [Theory]
    [InlineData("abc", 3, "abc/3")]
    [InlineData("", 0, "/0")]
    public void A_key_is_tagged_code_slash_type(string code, int type, string tag) => Assert.Equal(tag, new EmoticonKey(code, type).Tag);

    [Fact]
    public void Keys_compare_by_value_however_the_code_was_built_and_hash_as_the_formula()
    {
        // Builds a separate string object with the same characters, so equality has to rest on
        // content and not on the reference.
        var built = new string(['a', 'b', 'c']);
        Assert.True(new EmoticonKey("abc", 3) == new EmoticonKey(built, 3));
        Assert.True(new EmoticonKey("abc", 3) != new EmoticonKey("abc", 4));
        Assert.NotEqual(new EmoticonKey("abc", 3), new EmoticonKey("abd", 3));
        // String hashes differ from one process to the next, so the expected value is computed
        // here instead of written down. The sum may overflow, hence unchecked.
        Assert.Equal(unchecked(16337 + "abc".GetHashCode(StringComparison.Ordinal) * 31 + 3), new EmoticonKey("abc", 3).GetHashCode());
    }

    private (EmoticonPlayer_0 player, EngineObject seat) Player(int templates)
    {
        var player = new EngineObject("player").AddComponent<EmoticonPlayer_0>();
        var seat = new EngineObject("seat0");
        player.BuildSeats([seat, new EngineObject("seat1")]);
        var holder = new EngineObject("templates");
        // The holder is inactive, so the templates below it are not active in the scene
        // themselves.
        holder.SetActive(false);
        for (var type = 0; type < templates; type++)
        {
            var t = new EngineObject("t" + type, holder);
            t.AddComponent<Probe>();
            player.AddPrefab("set", type, t);
        }
        return (player, seat);
    }

    /// <summary>
    /// Fetch the probe before ending it: once it finishes, the seat holds null.
    /// </summary>
    private static Probe Playing(EmoticonPlayer_0 player, int seat) => (Probe)player.seatStates[seat].emoticon!;

    [Fact]
    public void The_playing_key_replays_another_cancels_and_a_finished_one_is_reused_from_the_cache()
    {
        var (player, seat) = Player(2);
        player.Play(0, "set", 0);
        var first = Playing(player, 0);
        Assert.Equal("set/0", first.Owner.Name);
        Assert.Same(seat, first.Owner.Parent);
        Assert.Equal("캡션", player.GetText("set", 0));

        // The same key on the same seat restarts the running instance instead of making a new one.
        player.Play(0, "set", 0);
        Assert.Equal(["play 0", "replay 0"], first.calls);

        player.Play(0, "set", 1);
        Assert.Equal("cancel", first.calls[^1]);
        var second = Playing(player, 0);
        second.End();
        // Ending empties the seat and moves the object under the cache root.
        Assert.Null(player.seatStates[0].emoticon);
        Assert.Same(player.cacheRoot, second.Owner.Parent);

        player.Play(1, "set", 1);
        // Seat 1 receives the very instance that finished on seat 0, so the cache is shared
        // between seats and is empty again afterwards.
        Assert.Same(second, Playing(player, 1));
        Assert.Equal(0, player.emoticonCache.Count);

        // a key without a template plays nothing and leaves the seat's emoticon cancelled
        player.Play(1, "none", 9);
        Assert.Equal("cancel", second.calls[^1]);
        // The key set/0 is already registered, and a second template for it is refused with an
        // exception.
        Assert.Throws<InvalidOperationException>(() => player.AddPrefab("set", 0, new EngineObject("again").AddComponent<Probe>().Owner));
    }

    [Fact]
    public void The_cache_keeps_ten_idle_instances_and_destroys_the_least_recently_used()
    {
        var (player, _) = Player(12);
        var made = new List<Probe>();
        // Eleven different keys are played and ended, so nothing is reused and the eleventh goes
        // beyond the limit of ten. The oldest, type 0, has to go.
        for (var type = 0; type < 11; type++)
        {
            player.Play(0, "set", type);
            var probe = Playing(player, 0);
            made.Add(probe);
            probe.End();
        }
        // The frame step comes before the check that the evicted object is no longer alive.
        Host.StepFrame();
        Assert.Equal(10, player.emoticonCache.Count);
        Assert.False(made[0].IsAlive);
        Assert.All(made.Skip(1), p => Assert.True(p.IsAlive));
    }

    [Fact]
    public void Numbered_children_fill_the_asset_list_by_number()
    {
        var assets = new EngineObject("assets").AddComponent<EmoticonAssets_0>();
        // The names are out of order and "x" is not a number: it is left out of the count, and the
        // others are found by their number rather than by creation order.
        foreach (var name in new[] { "2", "0", "x", "1" })
            _ = new EngineObject(name, assets.Owner);
        assets.LoadSubAssets();
        Assert.Equal(3, assets.emoticonCount);
        Assert.Equal(["0", "1", "2"], Enumerable.Range(0, 3).Select(i => assets.emoticon(i)!.Name));
    }
}
