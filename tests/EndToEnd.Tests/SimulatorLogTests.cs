/*
 * Checks that what the gateway writes to its LogSink arrives in the engine's log as warnings with
 * a common prefix, and that a fault's stack is split from its message. The test calls the sink by
 * hand, so no client or real frame is involved.
 */
using Zevuz.Engine;
using Zevuz.Engine.Logging;
using Zevuz.Output;
using Zevuz.Sim.Gateway;

namespace EndToEnd.Tests;

/// <summary>
/// The simulated gateway's diagnostics reach the engine's log, which a run prints: a bad frame by its line, a
/// fault of its handler with its message as the line and its stack kept apart.
/// </summary>
[Collection("App")]
public sealed class SimulatorLogTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("zevuz-simlog-").FullName;
    private readonly GatewaySimulator _gateway = GatewaySimulator.Start();
    private readonly EngineHost _host;

    /// <summary>
    /// Field initializers run before this body, so the folder already exists when the engine starts
    /// in it.
    /// </summary>
    public SimulatorLogTests() => _host = EngineHost.Start(new EngineOptions { RootFolder = _root, Seed = 1 });

    public void Dispose()
    {
        // The folder goes last, after the engine that has it as its root is disposed.
        _host.Dispose();
        _gateway.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void The_gateway_s_lines_go_to_the_engine_log_with_a_fault_s_stack_apart()
    {
        // Attaching comes first, because the calls below need a sink to be set.
        SimulatorLog.Attach(_gateway, _host.Log);
        Exception fault;
        try
        {
            // It is really thrown because an exception that was only constructed has no stack
            // trace to split off.
            throw new InvalidOperationException("the handler broke");
        }
        catch (InvalidOperationException e)
        {
            fault = e;
        }

        _gateway.LogSink!("undecodable (1, 1): TProtocolException: negative length");
        _gateway.LogSink!("handler fault (1, 2): " + fault);

        // The prefix filter leaves out whatever the engine logged itself.
        var entries = _host.Log.Recent.Where(e => e.Message.StartsWith("simulator gateway: ", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, entries.Count);
        Assert.All(entries, e => Assert.Equal(LogKind.Warning, e.Kind));
        Assert.Equal("simulator gateway: undecodable (1, 1): TProtocolException: negative length", entries[0].Message);
        Assert.Equal("", entries[0].Stack);
        Assert.Equal("simulator gateway: handler fault (1, 2): System.InvalidOperationException: the handler broke", entries[1].Message);
        // This method threw the fault, so its name must appear among the stack's frames.
        Assert.Contains(nameof(The_gateway_s_lines_go_to_the_engine_log_with_a_fault_s_stack_apart), entries[1].Stack, StringComparison.Ordinal);
    }
}
