namespace GLK;

public partial class Definition
{
    /// <summary>What the table leaves for the lobby, and the room to join.</summary>
    public class GameInfoFromInGame : GameInfoFromInGame_0
    {
        public long roomID;
        public int slot;
        public int roomInfoCount;
        public int moneyType;
        public int roomType;
    }
}
