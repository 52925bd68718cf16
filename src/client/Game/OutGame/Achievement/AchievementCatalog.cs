using Zevuz.Engine.Scenes;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>Registers the mission and achievement scenes that are not registered yet.</summary>
public static class AchievementCatalog
{
    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        if (!scenes.IsRegistered(MissionSceneBuilder.SceneName))
            MissionSceneBuilder.Register(scenes);
        if (!scenes.IsRegistered(AchievementSceneBuilder.SceneName))
            AchievementSceneBuilder.Register(scenes);
    }
}
