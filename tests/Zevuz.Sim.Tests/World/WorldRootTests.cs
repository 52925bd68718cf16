/*
 * Uses reflection over the simulator's assembly to hold the world to its rules: each web-path
 * handler type is registered, none twice, and names follow one pattern. Worlds are constructed for
 * the different player kinds, because the set of handlers depends on the kind. A new handler class
 * that the root does not register, or that is named differently, fails here without any change to
 * these tests.
 */
using Zevuz.Sim.Gateway;
using Zevuz.Sim.StoredMoney;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.World;

/// <summary>The world as the simulator's one root: every web-path handler made and registered there, once, under one naming style.</summary>
public sealed class WorldRootTests
{
    private static readonly Type[] s_simTypes = typeof(SimWorld).Assembly.GetTypes();

    [Theory]
    [InlineData(SimPlayerKind.Regular)]
    [InlineData(SimPlayerKind.New)]
    [InlineData(SimPlayerKind.ShortOfMoney)]
    public void Each_handler_is_registered_once_and_the_root_hands_out_the_registered_ones(SimPlayerKind player)
    {
        using var world = new SimWorld(new SimWorldOptions { Player = player });
        var handlers = world.Web.Handlers;

        // Distinct types are counted, so two instances of one handler class fail even though they
        // are different objects.
        Assert.Equal(handlers.Count, handlers.Select(h => h.GetType()).Distinct().Count());
        // Picks the world's public properties by their declared type, so a newly added handler
        // property is covered without being listed.
        var handedOut = typeof(SimWorld).GetProperties()
            .Where(p => typeof(IWebPathHandler).IsAssignableFrom(p.PropertyType))
            .Select(p => (IWebPathHandler)p.GetValue(world)!).ToList();
        Assert.All(handedOut, h => Assert.Contains(h, handlers));
        // The short-of-money lobby answers "lobby" before every other handler.
        Assert.Equal(player == SimPlayerKind.ShortOfMoney, handlers[0] is ShortOfMoneyLobbyHandler);
        Assert.Equal(player == SimPlayerKind.New, handlers.OfType<Zevuz.Sim.Events.NewPlayerLobbyHandler>().Any());
    }

    [Fact]
    public void Every_handler_of_the_simulator_is_registered_by_the_root()
    {
        // Takes the union over the player kinds, since a handler such as NewPlayerLobbyHandler is
        // registered for one kind only and would be missed with a single world.
        var registered = Enum.GetValues<SimPlayerKind>()
            .SelectMany(p =>
            {
                using var world = new SimWorld(new SimWorldOptions { Player = p });
                // ToList copies the types out while the world is still alive; a lazy query would
                // run after its disposal.
                return world.Web.Handlers.Select(h => h.GetType()).ToList();
            })
            .ToHashSet();

        var handlers = s_simTypes.Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IWebPathHandler).IsAssignableFrom(t));
        Assert.All(handlers, t => Assert.Contains(t, registered));
    }

    [Fact]
    public void Web_path_handlers_end_in_Handler_and_servers_behind_the_gateway_in_Server()
    {
        // Nested classes are left out, so a helper inside another class may have any name.
        var concrete = s_simTypes.Where(t => t is { IsClass: true, IsAbstract: false } && !t.IsNested).ToList();

        Assert.All(concrete.Where(t => typeof(IWebPathHandler).IsAssignableFrom(t)), t => Assert.EndsWith("Handler", t.Name, StringComparison.Ordinal));
        Assert.All(concrete.Where(t => typeof(IBackendServer).IsAssignableFrom(t)),
            t => Assert.True(t.Name.EndsWith("Server", StringComparison.Ordinal) || t.Name.EndsWith("BackendStub", StringComparison.Ordinal), t.Name));
    }
}
