namespace GLK;

/// <summary>The player's table voice: its stored name, its display name and the stored choice.</summary>
public class VoiceHelper_0
{
    private static readonly string[] s_stored = ["male", "male2", "male3", "female", "female2", "female3", "dori", "chuchu"];
    private static readonly string[] s_names = ["남자1", "남자2", "남자3", "여자1", "여자2", "여자3", "도리", "츄츄"];

    protected VoiceHelper_0()
    {
    }

    public static string ToString(eVOICE_TYPE type) => s_stored[Index(type)];

    public static string ToName(eVOICE_TYPE type) => s_names[Index(type)];

    /// <summary>The type whose stored name is exactly the text; <see cref="eVOICE_TYPE.MALE"/> for anything else.</summary>
    public static eVOICE_TYPE ToType(string? text)
    {
        var i = text == null ? -1 : Array.IndexOf(s_stored, text);
        return i < 0 ? eVOICE_TYPE.MALE : (eVOICE_TYPE)i;
    }

    public static eVOICE_TYPE LoadUserDefault() => ToType(UserDefault.GetString(UserDefault.eKEY_STRING.VOICE_TYPE));

    /// <summary>Writes the choice; the caller saves the preferences.</summary>
    public static void SaveUserDefault(eVOICE_TYPE type) => UserDefault.SetString(UserDefault.eKEY_STRING.VOICE_TYPE, ToString(type));

    private static int Index(eVOICE_TYPE type) => (int)type is >= 0 and <= 7 ? (int)type : 0;
}
