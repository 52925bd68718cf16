namespace GLK;

public static partial class pConst
{
    public static class NRCare
    {
        public const int ATTENDANCE_DAY_MAX = 9;

        /// <summary>The tab that the new-user care popup opens on.</summary>
        public enum TAB
        {
            kNone = -1,
            kGame = 0,
            kAttendance = 1,
            kMission = 2,
            kGuide = 3,
            kOffer = 4,
        }
    }
}
