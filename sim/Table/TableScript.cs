using Zevuz.Protocol;

namespace Zevuz.Sim.Table;

/// <summary>
/// What the simulated table does, step by step. Scripts are built by chaining: the building blocks
/// (entry, rounds, notices, exit, faults) are extension methods in Scripts/, one file a theme.
/// </summary>
public sealed class TableScript
{
    private readonly List<TableStep> _steps = [];

    public IReadOnlyList<TableStep> Steps => _steps;

    public TableScript Add(TableStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        _steps.Add(step);
        return this;
    }

    /// <summary>Acts at once.</summary>
    public TableScript Do(Action<TableServer> action) => Add(new ActionStep(action));

    /// <summary>Sends one table message.</summary>
    public TableScript Send(Func<TableServer, SC_Message> build) => Do(t => t.Send(build(t)));

    /// <summary>Waits for the client's message of that type, then answers.</summary>
    public TableScript Await(CS_MsgType type, Action<TableServer, CS_Message>? answer = null) => Add(new AwaitStep(type, answer));

    public TableScript Then(TableScript other)
    {
        ArgumentNullException.ThrowIfNull(other);
        _steps.AddRange(other._steps);
        return this;
    }
}
