namespace Zevuz.Engine.Scenes;

/// <summary>Thrown at once by a load of a scene name that no builder is registered for; nothing changes.</summary>
public sealed class UnknownSceneException(string sceneName)
    : ArgumentException($"No scene is registered under the name \"{sceneName}\".", nameof(sceneName))
{
    public string SceneName { get; } = sceneName;
}
