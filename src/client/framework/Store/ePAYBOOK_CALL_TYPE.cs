namespace Zevuz.Client.Framework.Store;

/// <summary>Which passbooks a pre-check covers.</summary>
public enum ePAYBOOK_CALL_TYPE
{
    ALL = 0,
    NORMAL = 1,
    CLASS = 2,
}
