namespace Zevuz.Client.Framework.Friend;

/// <summary>The friend screens' tabs; a tab's index on the tab bar is its value.</summary>
public enum ePK_FRIEND_TAB
{
    RANKING = 0,
    INVITE = 1,
    VINTO_INVITE = 2,
    RECOMMEND = 3,
    INIT = 99,
}
