namespace Zevuz.Client.Framework.Friend;

/// <summary>An outside friend source's own record of an invitation candidate; no source of this client fills it.</summary>
public class ExternFriendInvInfo
{
}
