namespace GLK;

/// <summary>The table voices a player can choose.</summary>
public enum eVOICE_TYPE
{
    MALE = 0,
    MALE_2 = 1,
    MALE_3 = 2,
    FEMALE = 3,
    FEMALE_2 = 4,
    FEMALE_3 = 5,
    DORI = 6,
    CHUCHU = 7,
}
