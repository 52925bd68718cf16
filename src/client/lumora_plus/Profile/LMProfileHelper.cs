using System.Collections;
using System.Globalization;
using GLK;
using Zevuz.Engine;

namespace LumoraPlus;

/// <summary>
/// Edits the member's portal profile through the portal web API and answers in the SDK's own
/// answer format, with the profile kind added: each flow reads the current value or the choices,
/// opens its in-game dialog on the SDK's object, sends the member's choice and answers the caller.
/// </summary>
public static class LMProfileHelper
{
    public const string NICKNAME_UPDATE_PATH = "/members/profile/nickname/update";
    public const string GENDER_SELECT_PATH = "/members/profile/gender/select";
    public const string GENDER_UPDATE_PATH = "/members/profile/gender/update";
    public const string GEO_SELECT_PATH = "/members/profile/geo/select";
    public const string GEO_LIST_PATH = "/members/profile/geo/list";
    public const string GEO_UPDATE_PATH = "/members/profile/geo/update";
    public const string IMAGES_PATH = "/members/profile/imgs";
    public const string IMAGE_UPDATE_PATH = "/members/profile/img/url";
    public const string PROFILE_SELECT_PATH = "/members/profile/{0}/select";
    public const string PROFILE_SELECT_ALL_PATH = "/members/profile/selectAll";

    public const int EscapeKey = 27;

    private static void Request(string path, string? json, string method, bool token, Action<string> success, Action<string> fail) =>
        LMPlugController.Request(path, json, method, token, "", new LMEventHandler(m => success(m), m => fail(m)));

    /// <summary>The dialog of its kind already on the SDK's object, or a new one.</summary>
    private static T TakeOrAdd<T>() where T : Zevuz.Engine.Objects.Component
    {
        ProfileDialogAssets.EnsureRegistered(EngineHost.Current);
        var owner = LMPlugController.Instance.Owner;
        return owner.GetComponent<T>() is { IsAlive: true } open && open.GetType() == typeof(T) ? open : owner.AddComponent<T>();
    }

    private static JsonDictionary? Value(string? text) => Json.Deserialize(text)?.GetDictionary("value");

    // ----- nickname -----

    /// <summary>Sends the new nickname; <c>Success</c> gets the nickname result, <c>Fail</c> the portal's failure text unchanged.</summary>
    public static void UpdateNickname(string nickname, LMEventHandler? handler)
    {
        nickname ??= "";
        // The nickname is the member's own: only its size goes to the log.
        LMUtils.Log("[UpdateNickname] nickname: " + LMUtils.Mask(nickname));
        Request(NICKNAME_UPDATE_PATH, Json.Serialize(new JsonDictionary { ["nickname"] = nickname }), "POST", true,
            msg =>
            {
                LMUtils.Log("[UpdateNickname] succeed to update nickname msg:" + LMUtils.Mask(msg));
                handler?.Success?.Invoke(buildResponse(0, Constants.ProfileType.nickname, new JsonDictionary { ["nickname"] = nickname }));
            },
            msg =>
            {
                LMUtils.LogError("[UpdateNickname] failed to update nickname. msg:" + LMUtils.Mask(msg));
                handler?.Fail?.Invoke(msg);
            });
    }

    public static void OpenProfileNickName(LMEventHandler? handler)
    {
        var dialog = TakeOrAdd<ProfileNicknameDialog>();
        dialog.init("", new LMEventHandler(
            nickname =>
            {
                LMUtils.Log("[OpenProfileNickName] dialog callback succ: " + LMUtils.Mask(nickname));
                Request(NICKNAME_UPDATE_PATH, Json.Serialize(new JsonDictionary { ["nickname"] = nickname }), "POST", true,
                    msg =>
                    {
                        LMUtils.Log("[OpenProfileNickName] success to update nickname msg:" + LMUtils.Mask(msg));
                        dialog.CloseUI();
                        handler?.Success?.Invoke(buildResponse(0, Constants.ProfileType.nickname, new JsonDictionary { ["nickname"] = nickname }));
                    },
                    msg =>
                    {
                        LMUtils.LogError("[OpenProfileNickName] fail to update nickname. msg:" + LMUtils.Mask(msg));
                        var detail = Value(msg)?.GetString("error_message_detail") ?? "";
                        if (detail.Length > 0 && dialog.IsAlive)
                            dialog.ShowError(detail);
                    });
            },
            msg =>
            {
                LMUtils.Log("[OpenProfileNickName] dialog callback fail: " + msg);
                handler?.Fail?.Invoke(Constants.RESPONSE_USER_CANCEL);
            }));
    }

    // ----- gender -----

    public static void OpenProfileGender(LMEventHandler? handler)
    {
        Request(GENDER_SELECT_PATH, null, "GET", true,
            msg =>
            {
                LMUtils.Log("[OpenProfileGender] success to get gender");
                var gender = Value(msg)?.TryGetValue("gender", out var g) == true && g is string s ? s : "";
                var dialog = TakeOrAdd<ProfileGenderDialog>();
                dialog.init(gender, new LMEventHandler(
                    chosen =>
                    {
                        LMUtils.Log("[OpenProfileGender] dialog callback succ! gender:" + chosen);
                        Request(GENDER_UPDATE_PATH, Json.Serialize(new JsonDictionary { ["gender"] = chosen }), "POST", true,
                            ok =>
                            {
                                LMUtils.Log("[OpenProfileGender]success to uppdate profile gender. msg:" + LMUtils.Mask(ok));
                                handler?.Success?.Invoke(buildResponse(0, Constants.ProfileType.gender, new JsonDictionary { ["gender"] = chosen }));
                            },
                            fail =>
                            {
                                LMUtils.Log("[OpenProfileGender]fail to uppdate profile gender");
                                handler?.Fail?.Invoke(fail);
                            });
                    },
                    cancel =>
                    {
                        LMUtils.Log("[OpenProfileGender] dialog callback fail: " + cancel);
                        handler?.Fail?.Invoke(Constants.RESPONSE_USER_CANCEL);
                    }));
            },
            msg =>
            {
                // The caller hears of a failed read instead of waiting for an answer that never comes.
                LMUtils.Log("[OpenProfileGender] fail to get gender");
                handler?.Fail?.Invoke(Constants.RESPONSE_HTTP_FAIL);
            });
    }

    // ----- area -----

    public static void OpenProfileArea(LMEventHandler? handler)
    {
        Request(GEO_SELECT_PATH, "", "GET", true,
            msg =>
            {
                LMUtils.Log("[OpenProfileArea]success to get my area code response:" + LMUtils.Mask(msg));
                var value = Value(msg);
                if (value == null)
                    return;
                var district = ToInt(value, "district_srl");
                var county = ToInt(value, "county_srl");
                var dialog = TakeOrAdd<ProfileAreaDialog>();
                dialog.DateLoader = LoadAreaList;
                dialog.init(district.ToString(CultureInfo.InvariantCulture), county.ToString(CultureInfo.InvariantCulture), new LMEventHandler(
                    record =>
                    {
                        LMUtils.Log("[OpenProfileArea] dialog callback selected Area code:" + record);
                        var area = Json.Deserialize(record) ?? new JsonDictionary();
                        var param = new JsonDictionary { ["district_srl"] = area.GetValueOrDefault("district_srl"), ["county_srl"] = area.GetValueOrDefault("county_srl") };
                        Request(GEO_UPDATE_PATH, Json.Serialize(param), "POST", true,
                            ok =>
                            {
                                LMUtils.Log("[OpenProfileArea] success to update area code");
                                handler?.Success?.Invoke(buildResponse(0, Constants.ProfileType.area, area));
                            },
                            fail =>
                            {
                                LMUtils.LogError("[OpenProfileArea] fail to update area code");
                                handler?.Fail?.Invoke(fail);
                            });
                    },
                    cancel =>
                    {
                        LMUtils.Log("[OpenProfileArea] dialog callback error:" + cancel);
                        handler?.Fail?.Invoke(Constants.RESPONSE_USER_CANCEL);
                    }));
            },
            msg =>
            {
                LMUtils.Log("[OpenProfileArea]fail to get my area code response:" + LMUtils.Mask(msg));
                handler?.Fail?.Invoke(Constants.RESPONSE_HTTP_FAIL);
            });
    }

    // A serial of the portal's answer: a number or a numeric text; 0 when absent, null or unreadable.
    private static int ToInt(JsonDictionary value, string key)
    {
        if (!value.TryGetValue(key, out var raw) || raw == null)
            return 0;
        try
        {
            return Convert.ToInt32(raw, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            return 0;
        }
    }

    /// <summary>Fetches one level of the area list and hands it to the dialog while it is there.</summary>
    public static IEnumerator LoadAreaList(string srl, ProfileAreaDialog dialog)
    {
        var param = string.IsNullOrEmpty(srl)
            ? new JsonDictionary { ["depth"] = "1" }
            : new JsonDictionary { ["depth"] = "2", ["code"] = srl };
        Request(GEO_LIST_PATH, Json.Serialize(param), "GET", true,
            msg =>
            {
                LMUtils.Log("[LoadAreaList] success to get geo list");
                var list = Json.Deserialize(msg)?.GetList("value");
                var map = new List<KeyValuePair<string, string>>();
                foreach (var item in list ?? [])
                {
                    if (item is JsonDictionary d)
                        map.Add(new(Text(d, "name"), Text(d, "srl")));
                }
                if (dialog != null && dialog.IsAlive)
                    dialog.loadAreaData(srl, map);
            },
            _ => LMUtils.Log("[LoadAreaList] fail to get geo list"));
        yield return null;
    }

    private static string Text(JsonDictionary d, string key) =>
        d.TryGetValue(key, out var v) && v != null ? Convert.ToString(v, CultureInfo.InvariantCulture) ?? "" : "";

    // ----- image -----

    public static void OpenProfileImage(LMEventHandler? handler) => OpenImage<ProfileImageDialog>(handler, "[OpenProfileImage]");

    public static void OpenProfileImageNoTitle(LMEventHandler? handler) => OpenImage<ProfileImageNoTitleDialog>(handler, "[OpenProfileImageNoTitle]");

    private static void OpenImage<T>(LMEventHandler? handler, string tag) where T : ProfileImageDialogBase
    {
        Request(IMAGES_PATH, "", "GET", false,
            msg =>
            {
                var urls = new List<string>();
                foreach (var item in Json.Deserialize(msg)?.GetList("value") ?? [])
                {
                    var url = item is string s ? s : Convert.ToString(item, CultureInfo.InvariantCulture) ?? "";
                    LMUtils.Log(tag + " add image url:" + url);
                    urls.Add(url);
                }
                var dialog = TakeOrAdd<T>();
                dialog.init(urls, new LMEventHandler(
                    chosen =>
                    {
                        LMUtils.Log(tag + " dialog callback selected url:" + chosen);
                        Request(IMAGE_UPDATE_PATH, Json.Serialize(new JsonDictionary { ["url"] = chosen }), "POST", true,
                            ok =>
                            {
                                LMUtils.Log(tag + " success to update profile image url");
                                handler?.Success?.Invoke(buildResponse(0, Constants.ProfileType.image, new JsonDictionary { ["profile_img_url"] = chosen }));
                            },
                            fail =>
                            {
                                LMUtils.Log(tag + " fail to update image url");
                                handler?.Fail?.Invoke(fail);
                            });
                    },
                    cancel =>
                    {
                        LMUtils.Log(tag + " dialog callback error:" + cancel);
                        handler?.Fail?.Invoke(Constants.RESPONSE_USER_CANCEL);
                    }));
            },
            msg =>
            {
                LMUtils.Log(tag + " fail to get default image urls. ");
                handler?.Fail?.Invoke(Constants.RESPONSE_HTTP_FAIL);
            });
    }

    // ----- reading -----

    /// <summary>One profile field, with "profile_type" added; the image kind has no such read and fails at once.</summary>
    public static void GetProfile(Constants.ProfileType type, LMEventHandler? handler)
    {
        if (type == Constants.ProfileType.image)
        {
            // No portal path reads the image: the caller hears a failure instead of nothing.
            handler?.Fail?.Invoke(Constants.RESPONSE_LOGIC_FAIL);
            return;
        }
        var name = type == Constants.ProfileType.area ? "geo" : type.ToString();
        Request(string.Format(CultureInfo.InvariantCulture, PROFILE_SELECT_PATH, name), "", "GET", true,
            msg =>
            {
                LMUtils.Log("[GetProfile] success to get profile. " + LMUtils.Mask(msg));
                var answer = Json.Deserialize(msg) ?? new JsonDictionary();
                answer["profile_type"] = type.ToString();
                handler?.Success?.Invoke(JSON.ToJson(answer));
            },
            msg =>
            {
                LMUtils.Log("[GetProfile] fail to get profile. " + LMUtils.Mask(msg));
                handler?.Fail?.Invoke(msg);
            });
    }

    public static void GetProfileAll(LMEventHandler? handler) =>
        Request(PROFILE_SELECT_ALL_PATH, "", "GET", true,
            msg =>
            {
                LMUtils.Log("[GetProfile] success to get profile. " + LMUtils.Mask(msg));
                handler?.Success?.Invoke(msg);
            },
            msg =>
            {
                LMUtils.Log("[GetProfile] fail to get profile. " + LMUtils.Mask(msg));
                handler?.Fail?.Invoke(msg);
            });

    /// <summary>Escape cancels every open profile dialog; true when there was one.</summary>
    public static bool OnKeyUp(int keyCode)
    {
        var closed = false;
        if (keyCode == EscapeKey && LMPlugController.Instance.Owner is { } owner)
        {
            foreach (var dialog in owner.GetComponents<ProfileGenderDialog>())
            {
                dialog.userCancel();
                closed = true;
            }
            foreach (var dialog in owner.GetComponents<ProfileImageDialogBase>())
            {
                dialog.userCancel();
                closed = true;
            }
            foreach (var dialog in owner.GetComponents<ProfileAreaDialog>())
            {
                dialog.userCancel();
                closed = true;
            }
            foreach (var dialog in owner.GetComponents<ProfileNicknameDialog>())
            {
                dialog.userCancel();
                closed = true;
            }
        }
        LMUtils.Log("[OnKeyUp] keyUp : " + (closed ? "True" : "False"));
        return closed;
    }

    /// <summary>The result text: "value", "response_code" and "profile_type", in that order.</summary>
    public static string buildResponse(int code, Constants.ProfileType type, object? value) =>
        JSON.ToJson(new JsonDictionary
        {
            ["value"] = value,
            ["response_code"] = code,
            ["profile_type"] = type.ToString(),
        });

    public static void AlertMessage(string message, string title)
    {
    }
}
