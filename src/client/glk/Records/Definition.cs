namespace GLK;

/// <summary>The game's layer of the data records: the card table's constants and the game classes of the records.</summary>
public partial class Definition : Definition_0
{
    public const int MAX_PLAYER_COUNT = 5;
    public const int MAX_DECK_SIZE = 7;
    public const int NULL_LOGIC_SEAT = -1;
    public const int NULL_DISPLAY_SEAT = -1;

    /// <summary>A member number that names nobody.</summary>
    public const long NULL_GSN = -1;

    protected Definition()
    {
    }

    /// <summary>Seats as drawn on the screen, the player's own at the centre.</summary>
    public enum DISPLAY_SEAT
    {
        None = -1,
        Center = 0,
        LeftBottom = 1,
        LeftTop = 2,
        RightTop = 3,
        RightBottom = 4,
    }

    /// <summary>Seats as the server numbers them.</summary>
    public enum LOGIC_SEAT
    {
        None = -1,
        Seat_0 = 0,
        Seat_1 = 1,
        Seat_2 = 2,
        Seat_3 = 3,
        Seat_4 = 4,
    }

    public enum JACKPOT_TYPE
    {
        GAME_2CARD = 0,
        GAME_3CARD = 1,
    }

    public enum eASSET_MIG_GROUP
    {
        NOCHOICE = 0,
        ZEVOV = 1,
        VELKA = 2,
        NONE = 3,
    }
}
