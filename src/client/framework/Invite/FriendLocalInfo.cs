namespace Zevuz.Client.Framework.Invite;

/// <summary>One friend of the table's invite list; it outlives the table, so a push countdown carries over to the next one.</summary>
public class FriendLocalInfo
{
    public long gsn;
    public string profileURL = "";
    public string nickName = "";
    public string nickNameUpper = "";
    public string realName = "";
    public eINGAME_INVITE_ONLINE online;
    public eINGAME_INVITE_STATE state;
    public DateTime timeOut;

    /// <summary>Drawn once per entry; a reply counts only when it carries the same number.</summary>
    public int key;
    public string email = "";
}
