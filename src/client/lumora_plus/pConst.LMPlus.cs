using System.Globalization;

namespace GLK;

public static partial class pConst
{
    /// <summary>The portal web API's answer keys, paths and parameter texts.</summary>
    public static class LMPlus
    {
        public const string LM_REQ_PARAM_TRUE = "true";
        public const string LM_REQ_PARAM_FALSE = "false";

        public const string LM_RES_RESULT = "result";
        public const string LM_RES_RESULT_CODE = "result_code";
        public const string LM_RES_RESPONSE_CODE = "response_code";
        public const int LM_RES_RESPONSE_CODE_CANCLE = 500;
        public const int LM_RES_RESPONSE_CODE_LOGIC_FAIL = 300;
        public const string LM_RES_RESULT_MSG = "result_msg";
        public const string LM_RES_VALUE = "value";
        public const int LM_RES_RESULT_OK = 1;
        public const string LM_RES_MORE = "more";
        public const string LM_RES_LOGIN_MEMBER = "member";
        public const string LM_RES_LOGIN_MEMBER_NICK_NAME = "nickname";
        public const string LM_RES_LOGIN_MEMBER_REG_PATH = "reg_path";
        public const string LM_RES_LOGIN_MEMBER_ANONYMOUS = "anonymous_yn";
        public const string LM_RES_LOGIN_MEMBER_MEMBER_ID = "member_id";
        public const string LM_RES_LOGIN_MEMBER_ADULT_AUTH_YN = "adult_auth_yn";
        public const string LM_RES_LOGIN_MEMBER_PROFILE_IMG_URL = "profile_img_url";
        public const string LM_RES_LOGIN_MEMBER_EMAIL = "email";
        public const string LM_RES_LOGIN_MEMBER_REQUIRE_ADULT_AUTH = "require_adult_auth";
        public const string LM_RES_LOGIN_MEMBER_CONTACT_REQUIRE_IMPORT = "contact_require_import";
        public const string LM_RES_LOGIN_MEMBER_CONTACT_FRIEND_MAPPING = "contact_friend_mapping";
        public const string LM_RES_LOGIN_MEMBER_CONTACT_REQUIRE_PHONE_AUTH = "contact_require_phone_auth";
        public const string LM_RES_LOGIN_MEMBER_CHANGED_REGISTER = "changed_register";
        public const string LM_RES_LOGIN_MEMBER_ACCESS_TOKEN = "access_token";
        public const string LM_RES_LOGIN_MEMBER_CRT_DT = "crt_dt";
        public const string LM_RES_LOGIN_REQUIRE_PROFILE_UPDATE = "require_profile_update";
        public const string LM_RES_CHANGED_PROFILE = "changed_profile";
        public const string LM_RES_RANK_TOTAL = "total";
        public const string LM_RES_RANK_LIST = "list";
        public const string LM_RES_RANK_LIST_RANKING = "ranking";
        public const string LM_RES_RANK_LIST_LEVEL = "item_title";
        public const string LM_RES_RANK_LIST_SCORE = "score";
        public const string LM_RES_RANK_LIST_MEMBER_ID = "member_id";
        public const string LM_RES_RANK_LIST_NICKNAME = "nickname";
        public const string LM_RES_RANK_LIST_NAME = "name";
        public const string LM_RES_RANK_LIST_PROFILE_IMG_URL = "profile_img_url";
        public const string LM_RES_RANK_LIST_GIFT_ENABLED = "gift_enabled";
        public const string LM_RES_RANK_LIST_NEW_FRIEND = "new_friend";
        public const string LM_RES_RANK_LIST_EXTERN_ID = "member_extern_srl";
        public const string LM_RES_FRIEND_INVITE_LIST = "list";
        public const string LM_RES_FRIEND_INVITE_MORE_LIST = "morelist";
        public const string LM_RES_FRIEND_INVITE_LIST_MEMBER_ID = "member_id";
        public const string LM_RES_FRIEND_INVITE_LIST_USER_SRL = "id";
        public const string LM_RES_FRIEND_INVITE_LIST_NAME = "name";
        public const string LM_RES_FRIEND_INVITE_LIST_PROFILE_IMG_URL = "profile_img_url";
        public const string LM_RES_FRIEND_INVITE_LIST_INVITE_ENABLED = "invite_enabled";
        public const string LM_RES_FRIEND_INVITE_LIST_TOTAL = "total";
        public const string LM_RES_FRIEND_INVITE_LIST_TODAY = "today";
        public const string LM_RES_FRIEND_INVITE_LIST_IS_MEMBER = "member_yn";
        public const string LM_RES_FRIEND_INVITE_LIST_ENC_PHONE_NUMBER = "enc_phone_number";
        public const string LM_RES_FRIEND_INVITE_LIST_PHONE_NUMBER = "phone_number";
        public const string LM_RES_MEMBERS_INFO_ID = "member_id";
        public const string LM_RES_MEMBERS_INFO_NICKNAME = "nickname";
        public const string LM_RES_MEMBERS_INFO_PROFILE_IMG_URL = "profile_img_url";

        public const string LM_REQ_FRIEND_MAPPING_UPDATE = "/contact/use_friend_mapping/update";
        public const string LM_REQ_FRIEND_INVITE_LIST = "/contact/invitations/candidatesAll";
        public const string LM_REQ_PHONE_AUTH_CODE = "/contact/phone/auth_code";
        public const string LM_REQ_VERIFY_AUTH_CODE = "/contact/phone/verify_auth_code";
        public const string LM_REQ_PHONE_REGISTER = "/contact/phone/register";
        public const string LM_REQ_MEMBERS_INFO = "/members/by_id";
        public const string LM_REQ_PROFILE_RANDOM = "/members/profile/random";

        public static readonly string LM_REQ_RANK_LIST = Format("/apps/{0}/leaderboards/{1}/@default/@default/friendsAll", GLK_Environment.InfoLMID, GLK_Environment.LM_RANK_ID);
        public static readonly string LM_REQ_RANK_LIST_WSA_PARAM = Format("{{ \"app_friend_only\" : \"1\" }}");
        public static readonly string LM_REQ_RANK_UPDATE = Format("/apps/{0}/leaderboards/{1}/contacts_fb/update", GLK_Environment.InfoLMID, GLK_Environment.LM_RANK_ID);
        public static readonly string LM_REQ_PUSH_GET = Format("/gcm/{0}/getAllow", GLK_Environment.InfoLMID);
        public static readonly string LM_REQ_PUSH_SET = Format("/gcm/{0}/setAllow", GLK_Environment.InfoLMID);

        public static string LM_REQ_FRIEND_MAPPING_UPDATE_PARAM(string flag) => Format("{{ \"use\" : \"{0}\" }}", Esc(flag));

        public static string LM_REQ_RANK_LIST_PARAM(int start, int size) =>
            Format("{{ \"app_friend_only\" : \"1\", \"device_cd\" : \"{0}\", \"start\": \"{1}\", \"size\": \"{2}\" }}",
                Esc(GLK_Environment_0.Instance.GetDeviceCDString()), start, size);

        public static string LM_REQ_GAME_FRIEND_RANK_LIST_PARAM(int start, int size) =>
            Format("{{ \"lm_friend_only\" : \"Y\", \"start\": \"{0}\", \"size\": \"{1}\" }}", start, size);

        public static string LM_REQ_RANK_UPDATE_PARAM(long money, int level) =>
            Format("{{ \"score\" : \"{0}\", \"item_title\" : \"{1}\" }}", money, level);

        public static string LM_REQ_GIFT_SEND(long dstGSN, int giftID) => Format("/contact/gifts/{0}/send/{1}", dstGSN, giftID);

        public static string LM_REQ_GIFT_SEND_PARAM(string newFriend) => Format("{{ \"new_friend\" : \"{0}\" }}", Esc(newFriend));

        public static string LM_REQ_FRIEND_INVITE_LIST_PARAM(int start, int size) =>
            Format("{{ \"start\" : \"{0}\", \"size\" : \"{1}\" }}", start, size);

        public static string LM_REQ_PHONE_AUTH_CODE_PARAM(string phoneNumber) => Format("{{ \"phone_number\" : \"{0}\" }}", Esc(phoneNumber));

        public static string LM_REQ_VERIFY_AUTH_CODE_PARAM(string code, string device) =>
            Format("{{ \"code\" : \"{0}\", \"device_cd\" : \"{1}\" }}", Esc(code), Esc(device));

        public static string LM_REQ_PHONE_REGISTER_PARAM(string phoneNumber) =>
            Format("{{ \"phone_number\" : \"{0}\", \"device_cd\" : \"ANDROID\" }}", Esc(phoneNumber));

        public static string LM_REQ_MEMBERS_INFO_PARAM(string param) => Format("{{ \"memberIds\" : \"{0}\" }}", Esc(param));

        public static string LM_REQ_PUSH_SET_PARAM(string allow) => Format("{{ \"allow\" : \"{0}\" }}", Esc(allow));

        public static string LM_REQ_MAKE_FRIEND_ONE_WAY(long targetGSN) => Format("/frnd_reqs/make/one_way/{0}", targetGSN);

        private static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

        // The content of a JSON string: quotes and backslashes stay part of the value.
        private static string Esc(string? text)
        {
            var quoted = Json.Serialize(text ?? "");
            return quoted[1..^1];
        }
    }
}
