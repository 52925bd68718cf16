/*
 * Collects portal request parameters through chained setters and turns them into an ordered map of
 * strings when Build is called. App, account, device and purchase values are held in fields here,
 * while the setters from MemberId on store into a private LMParams that writes its own entries
 * after the others. The static import brings in the ParamEncoding helpers, which turn a value into
 * its text form or into null for "leave it out". Setters only store, so nothing is encoded or
 * filtered before Build, and they can be called in any order without changing the order of the
 * output.
 */
using static LumoraPlus.ParamEncoding;

namespace LumoraPlus;

/// <summary>A chainable builder of portal web-API parameters; "device_cd" and "locale" are always written.</summary>
public class ParamBuilder
{
    /// <summary>
    /// Null and empty mean the same for the text fields: T maps both to null at build time and the
    /// key is left out.
    /// </summary>
    private string? appId;
    private string? appKey;
    private string? appSecret;
    private string? appVersion;
    private string? udid;
    private string? accessToken;
    private string? email;
    private string? password;
    private string? osVersion;
    /// <summary>
    /// This enum and the locale below are not nullable, so without a setter call they hold their
    /// zero value and Build still has something to write.
    /// </summary>
    private Constants.DeviceCd deviceCd;
    private Constants.Locale locale;
    private string? extraInfo;
    private string? deviceToken;
    private string? inappId;
    /// <summary>
    /// Nullable on purpose of the encoding: null is "never set" and writes nothing, while false is
    /// a real answer and writes "N".
    /// </summary>
    private bool? checkFirst;
    private string? receipt;
    private string? productId;
    private string? payId;
    private string? externAccessToken;
    // "member_id" to "depth": written as the bag writes them.
    private readonly LMParams _member = new();

    /// <summary>
    /// Starts with a token only. The app id, key and secret stay null and are left out unless their
    /// setters are called.
    /// </summary>
    public ParamBuilder(string? accessToken)
    {
        this.accessToken = accessToken;
    }

    /// <summary>
    /// Starts with the app's own credentials and no token; null is accepted for any of the three
    /// and simply drops that parameter.
    /// </summary>
    public ParamBuilder(string? appId, string? appKey, string? appSecret)
    {
        this.appId = appId;
        this.appKey = appKey;
        this.appSecret = appSecret;
    }

    /// <summary>
    /// Returns this same builder, not a copy, so a chain and a variable holding the builder see the
    /// same state. A second call overwrites the first, and null or "" takes the parameter out
    /// again. The other text setters backed by fields here follow the same rule.
    /// </summary>
    public ParamBuilder AppId(string? value)
    {
        appId = value;
        return this;
    }

    public ParamBuilder AppKey(string? value)
    {
        appKey = value;
        return this;
    }

    public ParamBuilder AppSecret(string? value)
    {
        appSecret = value;
        return this;
    }

    public ParamBuilder AppVersion(string? value)
    {
        appVersion = value;
        return this;
    }

    public ParamBuilder Udid(string? value)
    {
        udid = value;
        return this;
    }

    public ParamBuilder AccessToken(string? value)
    {
        accessToken = value;
        return this;
    }

    public ParamBuilder Email(string? value)
    {
        email = value;
        return this;
    }

    /// <summary>
    /// Written under the key "passwd", not "password".
    /// </summary>
    public ParamBuilder Password(string? value)
    {
        password = value;
        return this;
    }

    public ParamBuilder OsVersion(string? value)
    {
        osVersion = value;
        return this;
    }

    /// <summary>
    /// The parameter type needs the Constants prefix because plain DeviceCd is this method's name
    /// inside the class; Locale below is in the same position.
    /// </summary>
    public ParamBuilder DeviceCd(Constants.DeviceCd value)
    {
        deviceCd = value;
        return this;
    }

    public ParamBuilder Locale(Constants.Locale value)
    {
        locale = value;
        return this;
    }

    public ParamBuilder ExtraInfo(string? value)
    {
        extraInfo = value;
        return this;
    }

    public ParamBuilder DeviceToken(string? value)
    {
        deviceToken = value;
        return this;
    }

    public ParamBuilder InappId(string? value)
    {
        inappId = value;
        return this;
    }

    /// <summary>
    /// Takes a plain bool, so once this was called the parameter can be changed between "Y" and "N"
    /// but not removed from the builder.
    /// </summary>
    public ParamBuilder CheckFirst(bool value)
    {
        checkFirst = value;
        return this;
    }

    public ParamBuilder Receipt(string? value)
    {
        receipt = value;
        return this;
    }

    public ParamBuilder ProductId(string? value)
    {
        productId = value;
        return this;
    }

    public ParamBuilder PayId(string? value)
    {
        payId = value;
        return this;
    }

    public ParamBuilder ExternAccessToken(string? value)
    {
        externAccessToken = value;
        return this;
    }

    /// <summary>
    /// From here on the values go into the LMParams bag, and its WriteMemberRun decides their keys,
    /// encoding and order. To change how one of them is written, look there and not in Build.
    /// </summary>
    public ParamBuilder MemberId(string? value)
    {
        _member.memberId = value;
        return this;
    }

    public ParamBuilder MemberIds(string? value)
    {
        _member.memberIds = value;
        return this;
    }

    /// <summary>
    /// Fills a different field of the bag than MemberIds does, so calling one does not set or
    /// replace the other.
    /// </summary>
    public ParamBuilder Member_Ids(string? value)
    {
        _member.member_ids = value;
        return this;
    }

    public ParamBuilder Allow(bool value)
    {
        _member.allow = value;
        return this;
    }

    public ParamBuilder Message(string? value)
    {
        _member.message = value;
        return this;
    }

    public ParamBuilder Nickname(string? value)
    {
        _member.nickname = value;
        return this;
    }

    public ParamBuilder ProfileImgUrl(string? value)
    {
        _member.profileImgUrl = value;
        return this;
    }

    public ParamBuilder PhoneNumber(string? value)
    {
        _member.phoneNumber = value;
        return this;
    }

    public ParamBuilder Code(string? value)
    {
        _member.code = value;
        return this;
    }

    public ParamBuilder Use(bool value)
    {
        _member.use = value;
        return this;
    }

    public ParamBuilder AppFriendOnly(bool value)
    {
        _member.appFriendOnly = value;
        return this;
    }

    public ParamBuilder LMFriendOnly(bool value)
    {
        _member.lmFriendOnly = value;
        return this;
    }

    public ParamBuilder Score(long value)
    {
        _member.score = value;
        return this;
    }

    /// <summary>
    /// The number is stored as given, with no range check, so a negative or oversized start reaches
    /// the bag unchanged. Size and Depth behave alike.
    /// </summary>
    public ParamBuilder Start(int value)
    {
        _member.start = value;
        return this;
    }

    public ParamBuilder Size(int value)
    {
        _member.size = value;
        return this;
    }

    public ParamBuilder NewFriend(bool value)
    {
        _member.newFriend = value;
        return this;
    }

    public ParamBuilder Provider(Constants.ServiceProvider value)
    {
        _member.provider = value;
        return this;
    }

    public ParamBuilder ProviderClientId(string? value)
    {
        _member.providerClientId = value;
        return this;
    }

    public ParamBuilder ProviderUserSrl(string? value)
    {
        _member.providerUserSrl = value;
        return this;
    }

    public ParamBuilder ProviderAccessToken(string? value)
    {
        _member.providerAccessToken = value;
        return this;
    }

    public ParamBuilder ProviderRefershToken(string? value)
    {
        _member.providerRefreshToken = value;
        return this;
    }

    public ParamBuilder Ci(string? value)
    {
        _member.ci = value;
        return this;
    }

    public ParamBuilder CiIssueDate(string? value)
    {
        _member.ciIssueDate = value;
        return this;
    }

    public ParamBuilder Ad(bool value)
    {
        _member.ad = value;
        return this;
    }

    public ParamBuilder AdNight(bool value)
    {
        _member.adNight = value;
        return this;
    }

    public ParamBuilder MemberCi(string? value)
    {
        _member.memberCi = value;
        return this;
    }

    /// <summary>
    /// Takes a number, whereas MemberId takes text; a caller holding the id as text has to parse it
    /// first.
    /// </summary>
    public ParamBuilder ChosenMemberId(long value)
    {
        _member.chosenMemberId = value;
        return this;
    }

    public ParamBuilder MobSvc(bool value)
    {
        _member.mobSvc = value;
        return this;
    }

    public ParamBuilder Privacy(bool value)
    {
        _member.privacy = value;
        return this;
    }

    public ParamBuilder Offline(string? value)
    {
        _member.offline = value;
        return this;
    }

    public ParamBuilder IsForce(bool value)
    {
        _member.isForce = value;
        return this;
    }

    public ParamBuilder Gender(string? value)
    {
        _member.gender = value;
        return this;
    }

    public ParamBuilder DistrictSrl(long value)
    {
        _member.districtSrl = value;
        return this;
    }

    public ParamBuilder CountySrl(long value)
    {
        _member.countySrl = value;
        return this;
    }

    public ParamBuilder Depth(int value)
    {
        _member.depth = value;
        return this;
    }

    /// <summary>A new map in the setters' order; the builder is not changed and can be built again.</summary>
    public OrderedDictionary<string, string> Build()
    {
        // A fresh map per call belongs to the caller, who may edit it without touching the
        // builder. Keys are compared by exact case, and the map keeps insertion order, so the
        // order of the lines below is the order of the parameters.
        var d = new OrderedDictionary<string, string>(StringComparer.Ordinal);
        // T gives null for a missing or empty text and Put skips null. With app id "42" and an
        // empty app key the map gets "app_id" = "42" and no "app_key" entry.
        Put(d, "app_id", T(appId));
        Put(d, "app_key", T(appKey));
        // The keys of secret values, such as this one, are listed in LMUtils so that its redaction
        // recognises them. A new secret parameter needs its key added to that list too, or its
        // value would show in logged text.
        Put(d, "app_secret", T(appSecret));
        Put(d, "app_ver", T(appVersion));
        Put(d, "udid", T(udid));
        Put(d, "access_token", T(accessToken));
        Put(d, "email", T(email));
        Put(d, "passwd", T(password));
        Put(d, "os_ver", T(osVersion));
        // Assigned directly and not through Put, because EnumName returns a text in every case:
        // the member's name, or the decimal number for a value without one. A value of 99 that
        // names no member is written as "99".
        d["device_cd"] = EnumName(deviceCd);
        d["locale"] = EnumName(locale);
        Put(d, "extra_info", T(extraInfo));
        Put(d, "device_token", T(deviceToken));
        Put(d, "inapp_id", T(inappId));
        // Three outcomes: true gives "Y", false gives "N", and null leaves the key out.
        Put(d, "check_first_yn", YN(checkFirst));
        Put(d, "receipt", T(receipt));
        Put(d, "product_id", T(productId));
        Put(d, "pay_id", T(payId));
        Put(d, "extern_access_token", T(externAccessToken));
        // Runs last and receives the map itself, so new member keys land behind the ones above.
        // Moving this call would change the parameter order.
        _member.WriteMemberRun(d);
        return d;
    }
}
