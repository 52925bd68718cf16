namespace Zevuz.Sim.Table;

/// <summary>A step that acts at once (sends, changes the ledger) and never waits.</summary>
public sealed class ActionStep(Action<TableServer> action) : TableStep
{
    public override bool Run(TableServer table)
    {
        action(table);
        return true;
    }
}
