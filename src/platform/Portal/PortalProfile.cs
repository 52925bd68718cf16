using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zevuz.Platform.Portal;

/// <summary>
/// The member's portal profile behind the stand-in's web-API "request" calls of the profile paths:
/// nickname, gender, home area (with its two-level catalogue) and picture, read and updated.
/// </summary>
public sealed class PortalProfile
{
    private const string Prefix = "/members/profile/";

    public string Nickname { get; set; } = "루모라0001";

    public string Gender { get; set; } = "M";

    public int DistrictSrl { get; set; } = 1;

    public int CountySrl { get; set; } = 11;

    public string ImageUrl { get; set; } = "";

    /// <summary>The suggestion of "random": a nickname and a picture, each offered only while its flag is "Y".</summary>
    public string SuggestedNickname { get; set; } = "행운의섯다왕";

    public string SuggestedImageUrl { get; set; } = "http://127.0.0.1/img/profile_7.png";

    public bool SuggestsNickname { get; set; } = true;

    public bool SuggestsImage { get; set; } = true;

    /// <summary>A portal result code that refuses every nickname update; none accepts them.</summary>
    public int? RefuseNicknameCode { get; set; }

    /// <summary>The pictures offered to choose from.</summary>
    public List<string> ImageUrls { get; } = new();

    /// <summary>First-level areas (serial, name) and each one's second level.</summary>
    public List<(int Srl, string Name)> Districts { get; } = [(1, "서울특별시"), (2, "부산광역시"), (3, "세종시")];

    public Dictionary<int, List<(int Srl, string Name)>> Counties { get; } = new()
    {
        [1] = [(11, "강남구"), (12, "종로구")],
        [2] = [(21, "해운대구")],
    };

    /// <summary>The answer to a profile path; none for any other path.</summary>
    public PortalReply? Answer(PortalCall call)
    {
        var args = call.ArgsWithoutKey;
        var path = args.Count > 0 ? args[0] as string ?? "" : "";
        if (!path.StartsWith(Prefix, StringComparison.Ordinal))
            return null;
        var param = Parse(args.Count > 1 ? args[1] as string : null);
        switch (path.Substring(Prefix.Length))
        {
            case "nickname/update":
                if (RefuseNicknameCode is { } refused)
                    return PortalReply.Failed(400, refused);
                Nickname = Text(param, "nickname") ?? Nickname;
                return PortalReply.Ok();
            case "random":
                return PortalReply.Ok(new JsonObject
                {
                    ["random_nickname_yn"] = SuggestsNickname ? "Y" : "N",
                    ["nickname"] = SuggestedNickname,
                    ["random_profile_img_yn"] = SuggestsImage ? "Y" : "N",
                    ["profile_img_url"] = SuggestedImageUrl,
                }.ToJsonString());
            case "gender/select":
                return PortalReply.Ok(new JsonObject { ["gender"] = Gender }.ToJsonString());
            case "gender/update":
                Gender = Text(param, "gender") ?? Gender;
                return PortalReply.Ok();
            case "geo/select":
                return PortalReply.Ok(new JsonObject { ["district_srl"] = DistrictSrl, ["county_srl"] = CountySrl }.ToJsonString());
            case "geo/list":
                var level = Text(param, "depth") == "2"
                    ? Counties.GetValueOrDefault(int.TryParse(Text(param, "code"), NumberStyles.None, CultureInfo.InvariantCulture, out var code) ? code : -1) ?? []
                    : Districts;
                var list = new JsonArray();
                foreach (var (srl, name) in level)
                    list.Add(new JsonObject { ["srl"] = srl, ["name"] = name });
                return PortalReply.Ok(list.ToJsonString());
            case "geo/update":
                DistrictSrl = int.TryParse(Text(param, "district_srl"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var d) ? d : DistrictSrl;
                CountySrl = int.TryParse(Text(param, "county_srl"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var c) ? c : CountySrl;
                return PortalReply.Ok();
            case "imgs":
                return PortalReply.Ok(new JsonArray(ImageUrls.Select(u => (JsonNode?)u).ToArray()).ToJsonString());
            case "img/url":
                ImageUrl = Text(param, "url") ?? ImageUrl;
                return PortalReply.Ok();
            case "nickname/select":
                return PortalReply.Ok(new JsonObject { ["nickname"] = Nickname }.ToJsonString());
            case "selectAll":
                return PortalReply.Ok(new JsonObject
                {
                    ["nickname"] = Nickname,
                    ["gender"] = Gender,
                    ["district_srl"] = DistrictSrl,
                    ["county_srl"] = CountySrl,
                    ["profile_img_url"] = ImageUrl,
                }.ToJsonString());
            default:
                return null;
        }
    }

    private static JsonObject? Parse(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return null;
        try
        {
            return JsonNode.Parse(json) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? Text(JsonObject? param, string key) => param?[key] is JsonValue v ? v.ToString() : null;
}
