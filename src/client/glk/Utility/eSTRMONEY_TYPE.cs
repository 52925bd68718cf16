namespace GLK;

/// <summary>What a money text counts, which decides its suffix.</summary>
public enum eSTRMONEY_TYPE
{
    NONE = 0,
    GOLDMONEY = 1,
    COUNT = 2,
    CHIPMARBLE = 3,
    LUMORACASH = 4,
}
