/*
 * Builds the splash screen's object tree and hands its parts to the scene component. Register
 * stores Build under the scene's name; Build creates the root, hangs the logo, rating image and
 * store root below it, then assigns them to SplashScene.
 */
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Splash;

/// <summary>Builds the scene "Splash": the camera, the logo, the rating image and the edition splash root.</summary>
public static class SplashSceneBuilder
{
    public const string SceneName = "Splash";

    public static void Register(SceneStore scenes) => scenes.Register(SceneName, Build);

    public static void Build(Scene scene)
    {
        var root = SceneRoot.Open("SplashScene", held: false);
        var logo = new EngineObject("CorporateIdentity");
        logo.SetParent(root);
        logo.AddComponent<Image>();
        // Logo and rating both start hidden, so showing them is up to the scene component; the
        // store root stays active.
        logo.SetActive(false);
        var rating = new EngineObject("GameRating");
        rating.SetParent(root);
        rating.AddComponent<Image>();
        rating.SetActive(false);
        var storeRoot = new EngineObject("StoreSpecificSplashRoot");
        storeRoot.SetParent(root);
        var splash = root.AddComponent<SplashScene>();
        splash.corporateIdentityObj = logo;
        splash.gameRatingObj = rating;
        splash.storeSpecificSplashRoot = storeRoot;
    }
}
