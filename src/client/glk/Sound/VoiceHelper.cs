namespace GLK;

/// <summary>The voice helpers plus the table's clip-set index (male 0 to female-2 4) of a voice.</summary>
public class VoiceHelper : VoiceHelper_0
{
    private VoiceHelper()
    {
    }

    /// <summary>The clip-set index: <see cref="eVOICE_TYPE.MALE_2"/> to <see cref="eVOICE_TYPE.FEMALE_2"/> map to themselves, the rest to 0.</summary>
    public static int ToIndex(eVOICE_TYPE type) => (int)type is >= 1 and <= 4 ? (int)type : 0;

    /// <summary>The voice of a clip-set index: 1 to 4 their type, anything else <see cref="eVOICE_TYPE.MALE"/>.</summary>
    public static eVOICE_TYPE ToType(int index) => index is >= 1 and <= 4 ? (eVOICE_TYPE)index : eVOICE_TYPE.MALE;
}
