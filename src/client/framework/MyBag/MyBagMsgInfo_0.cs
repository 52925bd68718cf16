namespace Zevuz.Client.Framework.MyBag;

/// <summary>One notice or personal message of the message box.</summary>
public class MyBagMsgInfo_0
{
    public string photoURL = "";
    public string title = "";
    public string sendDate = "";
    public bool read;
    public int msgType;
    public long msgSrl;
    public string content = "";
    public long img_type;
    public string img_url = "";
    public bool inner_link_yn;
    public string link = "";
}
