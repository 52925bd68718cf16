using Zevuz.Client.Framework.Session;

namespace GLK;

public partial class Definition_0
{
    /// <summary>What the card table leaves for the lobby.</summary>
    public class GameInfoFromInGame_0
    {
        /// <summary>Highest level the beginner level event counts.</summary>
        public const int MAX_BEGINNER_LEVEL_EVENT = 10;

        private int _levelForBeginnerLevelEvent;

        public long lastGameGetMoney;
        public bool isAllIn;
        public bool isLevelUp;
        public bool isOwnerPurge;
        public bool enteredRoom;
        public bool loadFailDbDmoneyLimitGrade;

        /// <summary>Values above 10 are ignored.</summary>
        public int LevelForBeginnerLevelEvnet
        {
            get => _levelForBeginnerLevelEvent;
            set
            {
                if (value > MAX_BEGINNER_LEVEL_EVENT)
                    return;
                _levelForBeginnerLevelEvent = value;
            }
        }

        /// <summary>Clears the level-up of the session's record and its level.</summary>
        public static void InitBeginnerLevelEvent()
        {
            var record = GameData_0.gameInfoFromInGame;
            record.isLevelUp = false;
            record.LevelForBeginnerLevelEvnet = 0;
        }
    }
}
