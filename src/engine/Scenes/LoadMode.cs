namespace Zevuz.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene; only kept objects survive.</summary>
    Single,

    /// <summary>Adds the scene beside those loaded.</summary>
    Additive,
}
