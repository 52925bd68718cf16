namespace Zevuz.Sim.StoredMoney;

/// <summary>One account's passbooks and class bank (its carried and safe-box money live in its money ledger).</summary>
public sealed class StoredMoneyAccount
{
    public long NormalPaybook { get; set; }

    /// <summary>The normal passbook's end, "yyyyMMddHHmmss"; empty when none was bought.</summary>
    public string NormalEndDate { get; set; } = "";

    /// <summary>The class passbook's effect code; empty when none was bought.</summary>
    public string ClassType { get; set; } = "";

    public long ClassPaybook { get; set; }

    public string ClassEndDate { get; set; } = "";

    /// <summary>A passbook whose end has passed: its remaining time reads with a minus.</summary>
    public bool Expired { get; set; }

    public long ClassBank { get; set; }

    /// <summary>Withdrawals, newest first: (passbook type, date, amount out as a negative number, rest).</summary>
    public List<(string type, string date, long outMoney, long rest)> History { get; } = [];

    /// <summary>Moves of money done, whatever became of their answers.</summary>
    public int Moves { get; set; }
}
