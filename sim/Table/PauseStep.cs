namespace Zevuz.Sim.Table;

/// <summary>Waits a while on the table's clock, as a table lets a showdown play before it settles; client messages meanwhile are only recorded.</summary>
public sealed class PauseStep(TimeSpan length) : TableStep
{
    public TimeSpan Length => length;

    public override bool Run(TableServer table)
    {
        table.Clock.After(length, () => table.Resume(this));
        return false;
    }

    public override bool Receive(TableServer table, short type, Zevuz.Protocol.CS_Message message) => false;
}
