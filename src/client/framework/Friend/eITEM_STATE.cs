namespace Zevuz.Client.Framework.Friend;

/// <summary>States of a selectable friend row.</summary>
public enum eITEM_STATE
{
    INIT = 0,
    NORMAL = 1,
    SELECTED = 2,
    DISABLED = 3,
    DONE = 4,
}
