/*
 * Shrinks popup managers and toasts on the PC portal edition and answers which scene names belong
 * to two fixed sets. On other editions, or with a null object, the setters change nothing.
 */
using System.Numerics;
using GLK;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.OutGameScene;

/// <summary>The scenes whose popups and toasts are drawn at 70% on the PC portal edition.</summary>
public static class OutGameScaleController
{
    public const float SCENE_SCALE = 0.7f;

    /// <summary>
    /// Names are compared by ordinal, so case matters: "InGame" matches and "ingame" does not.
    /// </summary>
    private static readonly HashSet<string> s_popupScaleScenes = new(StringComparer.Ordinal) { "Intro", "PCChannel", "Loading", "Tolvey", "InGame" };

    private static readonly HashSet<string> s_fullScreenScenes = new(StringComparer.Ordinal)
    {
        "DoriPost", "MyBag", "Mission", "DailyEvent", "Friend", "PiggyBank", "DoriDoriBangBang", "Store",
        "Setting", "Choice3Kwang", "MarbleTree", "MarbleExchange", "MyInfo", "Event", "GoldCar", "MarbleWorld",
    };

    /// <summary>
    /// Only width and height shrink; the depth factor stays 1.
    /// </summary>
    private static readonly Vector3 s_scale = new(SCENE_SCALE, SCENE_SCALE, 1);

    public static bool IsSceneForPopupScale(string? sceneName) => sceneName != null && s_popupScaleScenes.Contains(sceneName);

    public static bool IsSceneForScale(string? sceneName) => sceneName != null && s_fullScreenScenes.Contains(sceneName);

    public static void SetScaleForPopupManager(EngineObject? go, string? sceneName)
    {
        // All three conditions must hold, and an object that fails one keeps its present scale
        // instead of being reset to 1.
        if (GLK_Environment_0.isLumoraStorePC && go != null && IsSceneForPopupScale(sceneName))
            go.LocalScale = s_scale;
    }

    public static void SetScaleForToast(EngineObject? go, string? sceneName)
    {
        if (GLK_Environment_0.isLumoraStorePC && go != null)
            go.LocalScale = s_scale;
    }
}
