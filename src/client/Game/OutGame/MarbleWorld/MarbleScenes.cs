/*
 * Registers four scenes, leaving alone those whose names the store already has.
 */
using Zevuz.Engine.Scenes;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

/// <summary>Registers the marble area's scenes and the store draws' test scene.</summary>
public static class MarbleScenes
{
    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        // Each scene is tested by itself, so calling this twice, or after one of them was
        // registered elsewhere, adds only what is missing. A null store throws before anything is
        // registered.
        if (!scenes.IsRegistered(MarbleWorldScene.SceneName))
            MarbleWorldSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(MarbleTreeScene.SceneName))
            MarbleTreeSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(MarbleExchangeScene.SceneName))
            MarbleExchangeSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(Store.Draw.TestPopupScene.SceneName))
            Store.Draw.TestPopupSceneBuilder.Register(scenes);
    }
}
