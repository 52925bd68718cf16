using static LumoraPlus.ParamEncoding;

namespace LumoraPlus;

/// <summary>A chainable builder of portal web-API parameters; "device_cd" and "locale" are always written.</summary>
public class ParamBuilder
{
    private string? appId;
    private string? appKey;
    private string? appSecret;
    private string? appVersion;
    private string? udid;
    private string? accessToken;
    private string? email;
    private string? password;
    private string? osVersion;
    private Constants.DeviceCd deviceCd;
    private Constants.Locale locale;
    private string? extraInfo;
    private string? deviceToken;
    private string? inappId;
    private bool? checkFirst;
    private string? receipt;
    private string? productId;
    private string? payId;
    private string? externAccessToken;
    private string? memberId;
    private string? memberIds;
    private string? member_Ids;
    private bool? allow;
    private string? message;
    private string? nickname;
    private string? profileImgUrl;
    private string? phoneNumber;
    private string? code;
    private bool? use;
    private bool? appFriendOnly;
    private bool? lmFriendOnly;
    private long? score;
    private int? start;
    private int? size;
    private bool? newFriend;
    private string? provider;
    private string? providerClientId;
    private string? providerUserSrl;
    private string? providerAccessToken;
    private string? providerRefershToken;
    private string? ci;
    private string? ciIssueDate;
    private bool? ad;
    private bool? adNight;
    private string? memberCi;
    private long? chosenMemberId;
    private bool? mobSvc;
    private bool? privacy;
    private string? offline;
    private bool? isForce;
    private string? gender;
    private long? districtSrl;
    private long? countySrl;
    private int? depth;

    public ParamBuilder(string? accessToken)
    {
        this.accessToken = accessToken;
    }

    public ParamBuilder(string? appId, string? appKey, string? appSecret)
    {
        this.appId = appId;
        this.appKey = appKey;
        this.appSecret = appSecret;
    }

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

    public ParamBuilder MemberId(string? value)
    {
        memberId = value;
        return this;
    }

    public ParamBuilder MemberIds(string? value)
    {
        memberIds = value;
        return this;
    }

    public ParamBuilder Member_Ids(string? value)
    {
        member_Ids = value;
        return this;
    }

    public ParamBuilder Allow(bool value)
    {
        allow = value;
        return this;
    }

    public ParamBuilder Message(string? value)
    {
        message = value;
        return this;
    }

    public ParamBuilder Nickname(string? value)
    {
        nickname = value;
        return this;
    }

    public ParamBuilder ProfileImgUrl(string? value)
    {
        profileImgUrl = value;
        return this;
    }

    public ParamBuilder PhoneNumber(string? value)
    {
        phoneNumber = value;
        return this;
    }

    public ParamBuilder Code(string? value)
    {
        code = value;
        return this;
    }

    public ParamBuilder Use(bool value)
    {
        use = value;
        return this;
    }

    public ParamBuilder AppFriendOnly(bool value)
    {
        appFriendOnly = value;
        return this;
    }

    public ParamBuilder LMFriendOnly(bool value)
    {
        lmFriendOnly = value;
        return this;
    }

    public ParamBuilder Score(long value)
    {
        score = value;
        return this;
    }

    public ParamBuilder Start(int value)
    {
        start = value;
        return this;
    }

    public ParamBuilder Size(int value)
    {
        size = value;
        return this;
    }

    public ParamBuilder NewFriend(bool value)
    {
        newFriend = value;
        return this;
    }

    public ParamBuilder Provider(Constants.ServiceProvider value)
    {
        provider = EnumName(value);
        return this;
    }

    public ParamBuilder ProviderClientId(string? value)
    {
        providerClientId = value;
        return this;
    }

    public ParamBuilder ProviderUserSrl(string? value)
    {
        providerUserSrl = value;
        return this;
    }

    public ParamBuilder ProviderAccessToken(string? value)
    {
        providerAccessToken = value;
        return this;
    }

    public ParamBuilder ProviderRefershToken(string? value)
    {
        providerRefershToken = value;
        return this;
    }

    public ParamBuilder Ci(string? value)
    {
        ci = value;
        return this;
    }

    public ParamBuilder CiIssueDate(string? value)
    {
        ciIssueDate = value;
        return this;
    }

    public ParamBuilder Ad(bool value)
    {
        ad = value;
        return this;
    }

    public ParamBuilder AdNight(bool value)
    {
        adNight = value;
        return this;
    }

    public ParamBuilder MemberCi(string? value)
    {
        memberCi = value;
        return this;
    }

    public ParamBuilder ChosenMemberId(long value)
    {
        chosenMemberId = value;
        return this;
    }

    public ParamBuilder MobSvc(bool value)
    {
        mobSvc = value;
        return this;
    }

    public ParamBuilder Privacy(bool value)
    {
        privacy = value;
        return this;
    }

    public ParamBuilder Offline(string? value)
    {
        offline = value;
        return this;
    }

    public ParamBuilder IsForce(bool value)
    {
        isForce = value;
        return this;
    }

    public ParamBuilder Gender(string? value)
    {
        gender = value;
        return this;
    }

    public ParamBuilder DistrictSrl(long value)
    {
        districtSrl = value;
        return this;
    }

    public ParamBuilder CountySrl(long value)
    {
        countySrl = value;
        return this;
    }

    public ParamBuilder Depth(int value)
    {
        depth = value;
        return this;
    }

    /// <summary>A new map in the setters' order; the builder is not changed and can be built again.</summary>
    public OrderedDictionary<string, string> Build()
    {
        var d = new OrderedDictionary<string, string>(StringComparer.Ordinal);
        Put(d, "app_id", T(appId));
        Put(d, "app_key", T(appKey));
        Put(d, "app_secret", T(appSecret));
        Put(d, "app_ver", T(appVersion));
        Put(d, "udid", T(udid));
        Put(d, "access_token", T(accessToken));
        Put(d, "email", T(email));
        Put(d, "passwd", T(password));
        Put(d, "os_ver", T(osVersion));
        d["device_cd"] = EnumName(deviceCd);
        d["locale"] = EnumName(locale);
        Put(d, "extra_info", T(extraInfo));
        Put(d, "device_token", T(deviceToken));
        Put(d, "inapp_id", T(inappId));
        Put(d, "check_first_yn", YN(checkFirst));
        Put(d, "receipt", T(receipt));
        Put(d, "product_id", T(productId));
        Put(d, "pay_id", T(payId));
        Put(d, "extern_access_token", T(externAccessToken));
        Put(d, "member_id", T(memberId));
        Put(d, "memberIds", T(memberIds));
        Put(d, "member_ids", T(member_Ids));
        Put(d, "allow", TF(allow));
        Put(d, "message", T(message));
        Put(d, "nickname", T(nickname));
        Put(d, "profile_img_url", T(profileImgUrl));
        Put(d, "phone_number", T(phoneNumber));
        Put(d, "code", T(code));
        Put(d, "use", TF(use));
        Put(d, "app_friend_only", _10(appFriendOnly));
        Put(d, "lm_friend_only", YN(lmFriendOnly));
        Put(d, "score", L(score));
        Put(d, "start", I(start));
        Put(d, "size", I(size));
        Put(d, "new_friend", YN(newFriend));
        Put(d, "provider", T(provider));
        Put(d, "provider_client_id", T(providerClientId));
        Put(d, "provider_user_srl", T(providerUserSrl));
        Put(d, "provider_access_token", T(providerAccessToken));
        Put(d, "provider_refresh_token", T(providerRefershToken));
        Put(d, "ci", T(ci));
        Put(d, "ci_issue_date", T(ciIssueDate));
        Put(d, "ad_yn", YN(ad));
        Put(d, "ad_night_yn", YN(adNight));
        Put(d, "member_ci", T(memberCi));
        Put(d, "chosen_member_id", L(chosenMemberId));
        Put(d, "mob_svc_yn", YN(mobSvc));
        Put(d, "privacy_yn", YN(privacy));
        Put(d, "offline", T(offline));
        Put(d, "is_force", YN(isForce));
        Put(d, "gender", T(gender));
        Put(d, "district_srl", L(districtSrl));
        Put(d, "county_srl", L(countySrl));
        Put(d, "depth", I(depth));
        return d;
    }
}
