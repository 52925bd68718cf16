namespace Zevuz.Client.Framework.PiggyBank;

/// <summary>What the piggy bank's screen asks of its scene.</summary>
public interface IPiggyBankActions
{
    long BreakMinMoney { get; }

    void OnClickBreak();

    void OnClickNotice();
}
