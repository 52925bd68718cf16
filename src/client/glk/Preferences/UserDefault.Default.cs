namespace GLK;

public partial class UserDefault
{
    /// <summary>Named defaults and the screen kit's reference resolutions.</summary>
    public static class Default
    {
        public const int SELECTED_GAME = 0;
        public const int PURCHASE_DIA_COUNT = 0;
        public const int MARBLE_TREE_PUSH_ALARM_TIME = 0;
        public const int OUT_GAME_FRIEND_FIGHT_PLAYER_COUNT = 5;
        public const int JACKPOT_REVIEW = 2;
        public const int GRAPHIC_EFFECT_OPTION = 0;

        public const int REFERENCE_RESOLUTION_WIDTH = 1280;
        public const int REFERENCE_RESOLUTION_HEIGHT = 720;
        public const float REFERENCE_RESOLUTION_ASPECT_RATIO = 1280f / 720f;
        public const float REFERENCE_RESOLUTION_PORTRAIT_ASPECT_RATIO = 720f / 1280f;
        public const int REFERENCE_RESOLUTION_SUPPORT_MAX_WIDTH = 1680;
        public const int REFERENCE_RESOLUTION_SUPPORT_MAX_HEIGHT = 720;
        public const float REFERENCE_RESOLUTION_SUPPORT_MAX_ASPECT_RATIO = 1680f / 720f;
        public const float REFERENCE_RESOLUTION_SUPPORT_MAX_PORTRAIT_ASPECT_RATIO = 720f / 1680f;

        // The PC portal-store window keeps the reference 16:9; every other build allows wider screens.
        public static int GetMaxResolutionWidth() =>
            GLK_Environment_0.isLumoraStorePC ? REFERENCE_RESOLUTION_WIDTH : REFERENCE_RESOLUTION_SUPPORT_MAX_WIDTH;

        public static int GetMaxResolutionHeight() =>
            GLK_Environment_0.isLumoraStorePC ? REFERENCE_RESOLUTION_HEIGHT : REFERENCE_RESOLUTION_SUPPORT_MAX_HEIGHT;

        public static float GetMaxResolutionLandscapeRatio() =>
            GLK_Environment_0.isLumoraStorePC ? REFERENCE_RESOLUTION_ASPECT_RATIO : REFERENCE_RESOLUTION_SUPPORT_MAX_ASPECT_RATIO;

        public static float GetMaxResolutionPortraitRatio() =>
            GLK_Environment_0.isLumoraStorePC ? REFERENCE_RESOLUTION_PORTRAIT_ASPECT_RATIO : REFERENCE_RESOLUTION_SUPPORT_MAX_PORTRAIT_ASPECT_RATIO;
    }
}
