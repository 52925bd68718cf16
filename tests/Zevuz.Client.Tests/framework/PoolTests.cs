/*
 * Checks the object pools. CacheInfo makes copies of a template under a parent, lends them with
 * Get and takes them back with Remove or RemoveTo, while Spawner keeps pools by type behind static
 * calls. The pool's dicObj has the pooled objects as keys, with false for a free one. Tests build
 * their pools through the Pool helper, which sets the fields and then calls Create, since Create
 * makes the first copies from them.
 */
using System.Numerics;
using Zevuz.Client.Framework.Components;
using Zevuz.Client.Framework.Pool;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.framework;

public class PoolTests : ClientTest
{
    private readonly EngineObject _template;
    private readonly EngineObject _parent;

    public PoolTests()
    {
        _template = Host.BuildTemplate(() => new EngineObject("chip"));
        _parent = new EngineObject("pool");
    }

    private CacheInfo Pool(int size, ePK_CACHETYPE type)
    {
        var pool = new CacheInfo { parent = _parent, prefab = _template, size = size, type = type };
        pool.Create();
        return pool;
    }

    [Fact]
    public void A_limited_pool_lends_what_it_made_and_then_none_until_one_comes_back()
    {
        var pool = Pool(6, ePK_CACHETYPE.LIMIT);
        Assert.Equal(6, _parent.ChildCount);
        Assert.All(_parent.Children, c => Assert.False(c.ActiveSelf));
        // Six loans use up all six copies, so the seventh Get returns null instead of making
        // another.
        var lent = Enumerable.Range(0, 6).Select(_ => pool.Get()).ToList();
        Assert.All(lent, o => Assert.True(o!.ActiveSelf));
        Assert.Null(pool.Get());
        // Moving and detaching the object gives Remove something to undo: it must restore both the
        // parent and the zero position.
        lent[2]!.LocalPosition = new Vector3(5, 5, 5);
        lent[2]!.SetParent(null);
        Assert.True(pool.Remove(lent[2]));
        Assert.Same(_parent, lent[2]!.Parent);
        Assert.Equal(Vector3.Zero, lent[2]!.LocalPosition);
        // This is the only free object, so Get has to return it.
        Assert.Same(lent[2], pool.Get());
    }

    [Fact]
    public void An_unlimited_pool_grows_on_demand_and_foreign_objects_are_refused()
    {
        var pool = Pool(0, ePK_CACHETYPE.UNLIMIT);
        Assert.Equal(0, _parent.ChildCount);
        var first = pool.Get()!;
        Assert.True(first.ActiveSelf);
        Assert.Equal(1, _parent.ChildCount);

        var stranger = new EngineObject("stranger");
        // A position other than zero shows that a refused object is not reset.
        stranger.LocalPosition = new Vector3(1, 2, 3);
        Assert.False(pool.Remove(stranger));
        Assert.False(pool.RemoveTo(stranger));
        Assert.Equal(new Vector3(1, 2, 3), stranger.LocalPosition);
        // The list overload returns true once at least one object belongs to the pool: the
        // stranger alone gives false, the stranger with a pooled object gives true.
        Assert.False(pool.Remove([stranger]));
        Assert.True(pool.Remove([stranger, first]));
    }

    [Fact]
    public void Clear_frees_everything_and_lends_the_first_again()
    {
        var pool = Pool(3, ePK_CACHETYPE.LIMIT);
        var a = pool.Get()!;
        var b = pool.Get()!;
        b.SetParent(null);
        // RemoveTo accepts the object but leaves it active, so Clear still has to hide it and put
        // it back under the parent.
        Assert.True(pool.RemoveTo(b));
        Assert.True(b.ActiveSelf);
        pool.Clear();
        Assert.All(pool.dicObj, p => Assert.False(p.Value));
        Assert.All(pool.dicObj, p => Assert.False(p.Key.ActiveSelf));
        Assert.All(pool.dicObj, p => Assert.Same(_parent, p.Key.Parent));
        Assert.Same(a, pool.Get());
        pool.Destroy();
        // Destroy empties the parent, yet the three entries stay in dicObj.
        Assert.Equal(3, pool.dicObj.Count);
        Assert.Equal(0, _parent.ChildCount);
    }

    [Fact]
    public void The_spawner_keeps_one_pool_per_type_and_answers_none_without_one()
    {
        // With no Spawner in existence, Register refuses and makes nothing.
        Assert.False(Spawner.Register(ePK_POOLTYPE.CARD, _parent, _template, 2, ePK_CACHETYPE.LIMIT));
        var spawner = new EngineObject("spawner").AddComponent<Spawner>();
        var second = new EngineObject("spawner2").AddComponent<Spawner>();
        Assert.Same(spawner, Spawner.instance);
        Assert.True(Spawner.Register(ePK_POOLTYPE.CARD, _parent, _template, 2, ePK_CACHETYPE.LIMIT));
        var other = new EngineObject("other");
        // A second pool for CARD is refused, and so is a null template for GIFT. Neither leaves
        // copies under the other parent.
        Assert.False(Spawner.Register(ePK_POOLTYPE.CARD, other, _template, 5, ePK_CACHETYPE.UNLIMIT));
        Assert.False(Spawner.Register(ePK_POOLTYPE.GIFT, other, null, 5, ePK_CACHETYPE.UNLIMIT));
        Assert.Equal(2, _parent.ChildCount);
        Assert.Equal(0, other.ChildCount);
        Assert.Null(Spawner.Get(ePK_POOLTYPE.GIFT));
        var card = Spawner.Get(ePK_POOLTYPE.CARD)!;
        Assert.True(Spawner.Remove(ePK_POOLTYPE.CARD, card));
        Assert.False(Spawner.Remove(ePK_POOLTYPE.GIFT, card));
        // The card was already returned above; RemoveTo still accepts it because it belongs to the
        // pool.
        Assert.True(Spawner.RemoveTo(ePK_POOLTYPE.CARD, card));

        spawner.Owner.DestroyNow();
        Assert.Null(Spawner.Get(ePK_POOLTYPE.CARD));
        // The existing second spawner does not take over when the first is destroyed; the next one
        // created does.
        var third = new EngineObject("spawner3").AddComponent<Spawner>();
        Assert.Same(third, Spawner.instance);
        Assert.NotSame(second, Spawner.instance);
    }
}
