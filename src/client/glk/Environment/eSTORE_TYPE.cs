namespace GLK;

/// <summary>The distribution edition of the build.</summary>
public enum eSTORE_TYPE
{
    GOOGLE_PLAY = 0,
    T_STORE = 1,
    Q_STORE = 2,
    OLLEH_MARKET = 3,
    APPLE_STORE = 4,
    WINDOWS_STORE = 5,
    GOOGLE_VINTO = 6,
    LUMORA_STORE = 7,
    GOOGLE_SORIMO = 8,
    UNKNOWN = 9,
}
