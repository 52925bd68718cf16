namespace Zevuz.Sim.Table;

/// <summary>The table's money right after one sent message: each seat's total by member number, and the pot.</summary>
public sealed record LedgerEntry(int Index, short Type, IReadOnlyDictionary<long, long> Totals, long Pot);
