/*
 * Holds the iOS-only orientation flags and purchase version of the portal constants.
 */
namespace LumoraPlus;

public static partial class Constants
{
    public static class iOS
    {
        [Flags]
        public enum SupportedScreenOrientation
        {
            PORTRAIT = 1,
            PORTRAITUPSIDEDOWN = 2,
            LANDSCAPELEFT = 4,
            LANDSCAPERIGHT = 8,
            /// <summary>
            /// The union 1 + 2 + 4 + 8; a new flag must be added here too.
            /// </summary>
            ALL = 15,
        }

        public enum PurchaseVersion
        {
            V3 = 3,
        }
    }
}
