namespace Zevuz.Client.Framework.PiggyBank;

/// <summary>The confirmation of breaking a full pot; the same behaviour on its own template.</summary>
public class PiggyBankBreakFullConfirmPopup_0 : PiggyBankBreakConfirmPopup_0
{
}
