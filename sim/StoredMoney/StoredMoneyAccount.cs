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

    /// <summary>The piggy bank's saved amount, its maximum, the break minimum and price (ruby-dia) and seconds to its reset.</summary>
    public long PiggySaved { get; set; }

    public long PiggyMax { get; set; } = 30_000_000;

    public long PiggyMinBreak { get; set; } = 20_000_000;

    public int PiggyPrice { get; set; } = 3;

    public long PiggyRemain { get; set; } = 3 * 86_400;

    /// <summary>The event pot: saved amount, maximum, minimum, price and price type ("M", "R" or "T").</summary>
    public long EventSaved { get; set; }

    public long EventMax { get; set; } = 500_000_000_000;

    public long EventMinBreak { get; set; } = 100_000_000;

    public int EventPrice { get; set; } = 15;

    public string EventPriceType { get; set; } = "R";

    /// <summary>Payouts of broken pots.</summary>
    public int Payouts { get; set; }

    /// <summary>Moves of money done, whatever became of their answers.</summary>
    public int Moves { get; set; }
}
