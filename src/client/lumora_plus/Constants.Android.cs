/*
 * Groups the Android-only enumerations of the portal constants and holds no logic. Members count
 * up from 0 without gaps in each enumeration, but it is their names that cross the bridge, so
 * renaming one changes what is sent while renumbering does not.
 */
namespace LumoraPlus;

public static partial class Constants
{
    /// <summary>The Android side's enumerations; a value's name is what goes over the bridge.</summary>
    public static class Android
    {
        /// <summary>
        /// Single choices, not flags: 2 is a value of its own and no union, unlike the iOS
        /// orientations.
        /// </summary>
        public enum ScreenOrientation
        {
            LANDSCAPE = 0,
            PORTRAIT = 1,
            SENSOR_LANDSCAPE = 2,
        }

        public enum Market
        {
            GOOGLEPLAY = 0,
            TSTORE = 1,
            OLLEHMARKET = 2,
            OZSTORE = 3,
            QSTORE = 4,
            GALAXY = 5,
        }

        /// <summary>
        /// Names follow Android's own permission constants; the numbers are local to this
        /// enumeration.
        /// </summary>
        public enum Permission
        {
            READ_CALENDAR = 0,
            WRITE_CALENDAR = 1,
            CAMERA = 2,
            READ_CONTACTS = 3,
            WRITE_CONTACTS = 4,
            GET_ACCOUNTS = 5,
            ACCESS_FINE_LOCATION = 6,
            ACCESS_COARSE_LOCATION = 7,
            RECORD_AUDIO = 8,
            READ_PHONE_STATE = 9,
            READ_PHONE_NUMBERS = 10,
            CALL_PHONE = 11,
            READ_CALL_LOG = 12,
            WRITE_CALL_LOG = 13,
            ADD_VOICEMAIL = 14,
            USE_SIP = 15,
            PROCESS_OUTGOING_CALLS = 16,
            BODY_SENSORS = 17,
            SEND_SMS = 18,
            RECEIVE_SMS = 19,
            READ_SMS = 20,
            RECEIVE_WAP_PUSH = 21,
            RECEIVE_MMS = 22,
            READ_EXTERNAL_STORAGE = 23,
            WRITE_EXTERNAL_STORAGE = 24,
            POST_NOTIFICATIONS = 25,
        }

        /// <summary>
        /// Zero means enabled, so a variable left at its default reads as enabled.
        /// </summary>
        public enum NotificationStatus
        {
            NOTIFICATION_ENABLED = 0,
            NOTIFICATION_CHANNEL_DISABLED = 1,
            NOTIFICATION_DISABLED = 2,
        }
    }
}
