using Zevuz.Protocol;

namespace Zevuz.Sim.Table;

/// <summary>
/// One step of a table script. <see cref="Run"/> starts it: true when it is done at once, false when
/// it waits for the client; each client message then goes to <see cref="Receive"/> until that says done.
/// </summary>
public abstract class TableStep
{
    public abstract bool Run(TableServer table);

    public virtual bool Receive(TableServer table, short type, CS_Message message) => true;
}
