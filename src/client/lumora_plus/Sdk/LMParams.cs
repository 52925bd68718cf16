/*
 * Collects optional request parameters as typed properties and turns them into an ordered map from
 * wire key to text. ToDictionary passes each property through a conversion helper from
 * ParamEncoding and adds it with Put; WriteMemberRun does the same for the middle stretch, so that
 * ParamBuilder can share it. A property reaches the request only through its own Put line, so a
 * new parameter needs both a property and a line at the right place in the order. The wire keys
 * are literals and do not follow from the property names.
 */
using static LumoraPlus.ParamEncoding;

namespace LumoraPlus;

/// <summary>Named request parameters of the portal's web API, written out as a flat text map.</summary>
public class LMParams
{
    /// <summary>
    /// Value types are nullable here and below, so that a parameter nobody set (null) can be told
    /// from one set to 0 or false.
    /// </summary>
    public int? appId { get; set; }
    public string? appKey { get; set; }
    public string? appSecret { get; set; }
    /// <summary>
    /// Goes out under the shortened key "app_ver"; osVersion likewise becomes "os_ver" and password
    /// becomes "passwd". Renaming a property does not change its key.
    /// </summary>
    public string? appVersion { get; set; }
    public string? udid { get; set; }
    public string? accessToken { get; set; }
    public string? checkToken { get; set; }
    public string? email { get; set; }
    public string? password { get; set; }
    public string? osVersion { get; set; }
    public Constants.DeviceCd? deviceCd { get; set; }
    public Constants.LocalCd? localCd { get; set; }
    public Constants.SnsCd? snsCd { get; set; }
    public Constants.Locale? locale { get; set; }
    public string? extraInfo { get; set; }
    public string? deviceToken { get; set; }
    public string? inappId { get; set; }
    /// <summary>
    /// Booleans have no common encoding: each key is tied to YN, TF or _10 at its Put line. Check
    /// that line before reusing a flag for another key, since the property's type does not show
    /// which helper applies.
    /// </summary>
    public bool? checkFirst { get; set; }
    public string? receipt { get; set; }
    public string? productId { get; set; }
    public string? payId { get; set; }
    public string? externUserSrl { get; set; }
    public string? externNickname { get; set; }
    public string? externProfileImgUrl { get; set; }
    public string? externAccessToken { get; set; }
    public string? externAccessTokenSecret { get; set; }
    public string? memberId { get; set; }
    /// <summary>
    /// Separate from member_ids below: this one is written as "memberIds" and the other as
    /// "member_ids". Setting one does not fill the other.
    /// </summary>
    public string? memberIds { get; set; }
    public string? member_ids { get; set; }
    public bool? allow { get; set; }
    public string? message { get; set; }
    public string? nickname { get; set; }
    public string? profileImgUrl { get; set; }
    public string? phoneNumber { get; set; }
    public string? code { get; set; }
    /// <summary>
    /// Written as "use", while useYn further down is written as "use_yn"; the two are independent
    /// parameters.
    /// </summary>
    public bool? use { get; set; }
    public bool? appFriendOnly { get; set; }
    public bool? lmFriendOnly { get; set; }
    public long? score { get; set; }
    public int? start { get; set; }
    public int? size { get; set; }
    public bool? newFriend { get; set; }
    public Constants.ServiceProvider? provider { get; set; }
    public string? providerClientId { get; set; }
    public string? providerUserSrl { get; set; }
    public string? providerAccessToken { get; set; }
    public string? providerRefreshToken { get; set; }
    public string? ci { get; set; }
    public string? ciIssueDate { get; set; }
    /// <summary>
    /// Written as "ad_yn" and its neighbour adNight as "ad_night_yn". The similar adTermsAgree and
    /// adNightAgree have keys of their own, "ad_terms_agree_yn" and "ad_night_agree_yn", so the
    /// pairs are not interchangeable.
    /// </summary>
    public bool? ad { get; set; }
    public bool? adNight { get; set; }
    public string? memberCi { get; set; }
    /// <summary>
    /// A number, unlike memberId, which is text; each has its own key, "chosen_member_id" and
    /// "member_id".
    /// </summary>
    public long? chosenMemberId { get; set; }
    public bool? mobSvc { get; set; }
    public bool? privacy { get; set; }
    public string? offline { get; set; }
    public bool? isForce { get; set; }
    public string? gender { get; set; }
    public long? districtSrl { get; set; }
    public long? countySrl { get; set; }
    public int? depth { get; set; }
    public bool? agreeMarketing { get; set; }
    public bool? agreeMobileService { get; set; }
    public bool? agreeLumora { get; set; }
    /// <summary>
    /// The key is spelled "agree_privacy_yn", unlike the property. The separate privacy flag goes
    /// out as "privacy_yn".
    /// </summary>
    public bool? agreePrivary { get; set; }
    /// <summary>
    /// Written as plain "token"; accessToken, checkToken and deviceToken each have their own key
    /// and are not fallbacks for it.
    /// </summary>
    public string? token { get; set; }
    public string? packageList { get; set; }
    public string? imei { get; set; }
    public string? option1 { get; set; }
    public string? option2 { get; set; }
    public string? option3 { get; set; }
    public string? option4 { get; set; }
    public string? option5 { get; set; }
    public string? captcha { get; set; }
    public string? feeling { get; set; }
    public string? accountSrl { get; set; }
    public bool? merge { get; set; }
    public string? version { get; set; }
    public Constants.PlatformCd? platformCd { get; set; }
    public bool? adTermsAgree { get; set; }
    public bool? adNightAgree { get; set; }
    public string? storeId { get; set; }
    public string? tid { get; set; }
    public string? userPayload { get; set; }
    public string? signedData { get; set; }
    public string? data { get; set; }
    public string? gameAuth { get; set; }
    public string? referrer { get; set; }
    public string? deviceId { get; set; }
    public bool? isReview { get; set; }
    public bool? rewardOnly { get; set; }
    public string? rewardId { get; set; }
    public string? snsUserSrl { get; set; }
    public bool? block { get; set; }
    public bool? useYn { get; set; }
    public bool? deleteLm { get; set; }
    public bool? deleteContact { get; set; }
    public string? url { get; set; }
    public string? trackingId { get; set; }
    public string? category { get; set; }
    public string? action { get; set; }
    public string? providerNickname { get; set; }
    public string? providerProfileImgUrl { get; set; }
    public string? invitationSenderPlayerId { get; set; }

    /// <summary>Not written by <see cref="ToDictionary"/>.</summary>
    public string? itemTitle { get; set; }

    /// <summary>A new map of every parameter that holds a value, in the parameters' order; the bag is not changed.</summary>
    public OrderedDictionary<string, string> ToDictionary()
    {
        // Keys compare by exact characters, so "memberIds" and "memberids" would be two entries.
        // The map keeps insertion order, which makes the order of the Put lines part of the
        // result: with depth assigned first and appKey second, "app_key" still comes before
        // "depth".
        var d = new OrderedDictionary<string, string>(StringComparer.Ordinal);
        Put(d, "app_id", I(appId));
        Put(d, "app_key", T(appKey));
        Put(d, "app_secret", T(appSecret));
        Put(d, "app_ver", T(appVersion));
        Put(d, "udid", T(udid));
        Put(d, "access_token", T(accessToken));
        Put(d, "check_token", T(checkToken));
        Put(d, "email", T(email));
        Put(d, "passwd", T(password));
        Put(d, "os_ver", T(osVersion));
        Put(d, "device_cd", E(deviceCd));
        Put(d, "local_cd", E(localCd));
        Put(d, "sns_cd", E(snsCd));
        Put(d, "locale", E(locale));
        Put(d, "extra_info", T(extraInfo));
        Put(d, "device_token", T(deviceToken));
        Put(d, "inapp_id", T(inappId));
        Put(d, "check_first_yn", YN(checkFirst));
        Put(d, "receipt", T(receipt));
        Put(d, "product_id", T(productId));
        Put(d, "pay_id", T(payId));
        Put(d, "extern_user_srl", T(externUserSrl));
        Put(d, "extern_nickname", T(externNickname));
        Put(d, "extern_profile_img_url", T(externProfileImgUrl));
        Put(d, "extern_access_token", T(externAccessToken));
        Put(d, "extern_access_token_secret", T(externAccessTokenSecret));
        // Writes "member_id" to "depth" at this point, so these keys stand between
        // "extern_access_token_secret" and "agree_marketing_yn". Moving the call would move the
        // whole run in the result.
        WriteMemberRun(d);
        Put(d, "agree_marketing_yn", YN(agreeMarketing));
        Put(d, "agree_mobile_service_yn", YN(agreeMobileService));
        Put(d, "agree_lumora_yn", YN(agreeLumora));
        Put(d, "agree_privacy_yn", YN(agreePrivary));
        Put(d, "token", T(token));
        Put(d, "package_list", T(packageList));
        Put(d, "imei", T(imei));
        Put(d, "option1", T(option1));
        Put(d, "option2", T(option2));
        Put(d, "option3", T(option3));
        Put(d, "option4", T(option4));
        Put(d, "option5", T(option5));
        Put(d, "captcha", T(captcha));
        Put(d, "feeling", T(feeling));
        Put(d, "account_srl", T(accountSrl));
        Put(d, "merge_yn", YN(merge));
        Put(d, "version", T(version));
        Put(d, "platform_cd", E(platformCd));
        Put(d, "ad_terms_agree_yn", YN(adTermsAgree));
        Put(d, "ad_night_agree_yn", YN(adNightAgree));
        // This key and "userPayload", "signedData" and "gameAuth" below are in camel case, unlike
        // their neighbours with underscores. Keep the literals as they are: making them uniform
        // would change the names that are sent.
        Put(d, "storeId", T(storeId));
        Put(d, "tid", T(tid));
        Put(d, "userPayload", T(userPayload));
        Put(d, "signedData", T(signedData));
        Put(d, "data", T(data));
        Put(d, "gameAuth", T(gameAuth));
        Put(d, "referrer", T(referrer));
        Put(d, "device_id", T(deviceId));
        // The flags from here to "delete_contact" go through TF, whereas the consent flags above
        // use YN.
        Put(d, "is_review", TF(isReview));
        Put(d, "reward_only", TF(rewardOnly));
        Put(d, "reward_id", T(rewardId));
        Put(d, "sns_user_srl", T(snsUserSrl));
        Put(d, "block", TF(block));
        // The helper cannot be guessed from the key's ending: "use_yn" goes through TF, although
        // "merge_yn" and the agreement keys go through YN.
        Put(d, "use_yn", TF(useYn));
        Put(d, "delete_lm", TF(deleteLm));
        Put(d, "delete_contact", TF(deleteContact));
        Put(d, "url", T(url));
        Put(d, "tracking_id", T(trackingId));
        Put(d, "category", T(category));
        Put(d, "action", T(action));
        Put(d, "provider_nickname", T(providerNickname));
        Put(d, "provider_profile_img_url", T(providerProfileImgUrl));
        Put(d, "invitation_sender_player_id", T(invitationSenderPlayerId));
        return d;
    }

    /// <summary>
    /// The parameters from "member_id" to "depth", in their order: the run <see cref="ParamBuilder"/> writes
    /// from its own bag too, so that both write each of them in one encoding ("provider" by its member's name).
    /// </summary>
    internal void WriteMemberRun(OrderedDictionary<string, string> d)
    {
        // Adds to the map it is given and neither creates nor clears one, so the entries land
        // after those the caller has already written. The order of the lines below is therefore
        // the order of the run for both callers.
        Put(d, "member_id", T(memberId));
        Put(d, "memberIds", T(memberIds));
        Put(d, "member_ids", T(member_ids));
        Put(d, "allow", TF(allow));
        Put(d, "message", T(message));
        Put(d, "nickname", T(nickname));
        Put(d, "profile_img_url", T(profileImgUrl));
        Put(d, "phone_number", T(phoneNumber));
        Put(d, "code", T(code));
        Put(d, "use", TF(use));
        // Two neighbouring friend filters use different helpers, _10 here and YN on the next line,
        // so the lines must not be merged or copied without checking the helper.
        Put(d, "app_friend_only", _10(appFriendOnly));
        Put(d, "lm_friend_only", YN(lmFriendOnly));
        Put(d, "score", L(score));
        Put(d, "start", I(start));
        Put(d, "size", I(size));
        Put(d, "new_friend", YN(newFriend));
        Put(d, "provider", E(provider));
        Put(d, "provider_client_id", T(providerClientId));
        Put(d, "provider_user_srl", T(providerUserSrl));
        Put(d, "provider_access_token", T(providerAccessToken));
        Put(d, "provider_refresh_token", T(providerRefreshToken));
        Put(d, "ci", T(ci));
        Put(d, "ci_issue_date", T(ciIssueDate));
        Put(d, "ad_yn", YN(ad));
        Put(d, "ad_night_yn", YN(adNight));
        Put(d, "member_ci", T(memberCi));
        Put(d, "chosen_member_id", L(chosenMemberId));
        Put(d, "mob_svc_yn", YN(mobSvc));
        Put(d, "privacy_yn", YN(privacy));
        Put(d, "offline", T(offline));
        // Uses YN although its key has no "_yn" ending; "is_review" in ToDictionary has the same
        // form of name but uses TF.
        Put(d, "is_force", YN(isForce));
        Put(d, "gender", T(gender));
        Put(d, "district_srl", L(districtSrl));
        Put(d, "county_srl", L(countySrl));
        Put(d, "depth", I(depth));
    }
}
