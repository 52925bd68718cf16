namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>One lobby banner.</summary>
public sealed class ChannelEventInfo
{
    public string title = "";
    public string imgUrl = "";
    public string link = "";
    public string detailImgUrl = "";
    public string packageName = "";
    public string trackingCode = "";
    public int ssn;
    public eLINK_TYPE linkType = eLINK_TYPE.I;
    public string bannerType = "";
    public string start = "";
    public string end = "";
}
