namespace Zevuz.Client.Framework.Alert;

/// <summary>What a safe-box notice reports.</summary>
public enum ePK_UI_SAFEALERT_TYPE
{
    IN_MONEY = 0,
    OUT_MONEY = 1,
    IN_CHIPMARBLE = 2,
    OUT_CHIPMARBLE = 3,
}
