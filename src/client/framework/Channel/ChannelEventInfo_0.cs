/*
 * Carries the data of one lobby event as plain public fields, with ToString as its one piece of
 * logic. Nothing is checked on assignment; the texts start out empty rather than null, so a field
 * left unset can be read without a null test.
 */
using GLK;
using Zevuz.Client.Game.OutGame.Channel;

namespace Zevuz.Client.Framework.Channel;

/// <summary>One lobby event: a banner, a floating icon or an event popup.</summary>
public class ChannelEventInfo_0
{
    public enum eCOMM_UI_FLOATINGTYPE
    {
        NONE = 0,
        DEFAULT = 1,
        TIMER = 2,
    }

    public eCOMM_UI_FLOATINGTYPE Type;
    public int id;
    public string title = "";

    /// <summary>A web address or a sprite key.</summary>
    public string imgUrl = "";

    public string link = "";
    public bool isInAppLink;
    public string detailImgUrl = "";

    /// <summary>Times as "yyyyMMddHHmmss".</summary>
    public string start = "";

    public string end = "";
    public string packageName = "";
    public string memberType = "";
    public pConst.Channel.eCHANNEL_FLOATING_TYPE localType;
    public long remainTime;
    public long UnigueID;
    public string bannerType = "";
    public string storeID = "";
    public string channelDisplayYN = "";
    public string endingUrl = "";
    public eLINK_TYPE linkType = eLINK_TYPE.I;
    public float imgHeight;
    public float imgWidth;
    public string trackingCode = "";
    public int ssn;
    public string smallImgUrl = "";
    public string bigImgUrl = "";
    public long category;
    public string memo = "";
    public long newCheck;
    /// <summary>
    /// Six hex digits without a leading "#"; code that builds a colour tag from it has to add one.
    /// </summary>
    public string bgColor = "C5BBA9";
    public string eventKey = "";
    public int orderNumber;

    /// <summary>
    /// Gives three lines joined by line feeds. The id and the image addresses are left out, so two
    /// events that differ only there print the same.
    /// </summary>
    public override string ToString() =>
        string.Join("\n",
            $"{title} {bannerType} {eventKey}",
            $"{start} {end} {linkType} {endingUrl}",
            $"{link} {category} {memo} {newCheck} {bgColor}");
}
