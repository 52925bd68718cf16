/*
 * Parse turns one entry of the banner answer into fields that EventPopup and its cells read
 * without null checks, since missing texts become empty and unknown enum values get a default. The
 * dates stay text here and are parsed when a tap checks the run.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>One banner of the event popup.</summary>
public class EventPopupBannerInfo
{
    public int bannerID;
    public string title = "";
    public string detailDesc = "";
    public eEVENTLABEL_TYPE labelType = eEVENTLABEL_TYPE.NONE;
    public int goodsID;
    public string imgUrl = "";
    public eLINK_TYPE linkType = eLINK_TYPE.I;
    public string link = "";
    public string trackingCode = "";
    public bool newCheck;
    public string endingUrl = nameof(pConst.Move.EventPopup);
    public string start = "";
    public string end = "";

    /// <summary>A banner that names goods hands out a gift.</summary>
    public bool IsGift => goodsID > 0;

    public void Parse(JsonDictionary json)
    {
        bannerID = json.ReadInt("banner_id");
        title = json.GetString("name") ?? "";
        detailDesc = json.GetString("detail_descr") ?? "";
        var label = json.ReadInt("label_type");
        // A number outside the enum becomes NONE, which the cell shows as no label.
        labelType = Enum.IsDefined(typeof(eEVENTLABEL_TYPE), label) ? (eEVENTLABEL_TYPE)label : eEVENTLABEL_TYPE.NONE;
        goodsID = json.ReadInt("goods_id");
        imgUrl = json.GetString("detail_img") ?? "";
        var type = json.GetString("link_type");
        // TryParse also accepts numbers as text, so "1" or "-1" is refused by its first character
        // before parsing. A refused or unknown name becomes I, which makes the link a route name.
        linkType = !string.IsNullOrEmpty(type) && !char.IsDigit(type[0]) && type[0] != '-' && Enum.TryParse<eLINK_TYPE>(type, out var parsed) && Enum.IsDefined(parsed)
            ? parsed
            : eLINK_TYPE.I;
        // Trimmed so that a link of blanks counts as empty and a route name still matches.
        link = (json.GetString("link") ?? "").Trim();
        trackingCode = json.GetString("tracking_code") ?? "";
        newCheck = json.ReadInt("new_check") == 1;
        var ending = json.GetString("ending_url");
        endingUrl = string.IsNullOrEmpty(ending) ? nameof(pConst.Move.EventPopup) : ending;
        start = json.GetString("start_date") ?? "";
        end = json.GetString("end_date") ?? "";
    }
}
