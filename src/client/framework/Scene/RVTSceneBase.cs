using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Scene;

/// <summary>The base of every scene's controller; the newest one made is the current scene.</summary>
public abstract class RVTSceneBase : Behavior
{
    protected static RVTSceneBase? _instance;

    static RVTSceneBase()
    {
        EngineHost.RegisterReset(() => _instance = null);
    }

    /// <summary>The current scene's controller, none before the first scene.</summary>
    public static RVTSceneBase? Instance => _instance;

    protected override void Awake()
    {
        _instance = this;
    }

    /// <summary>
    /// The scene's own back key, reached when no popup takes the key. Scenes override it; going back
    /// one screen through the router's back stack is the session layer's default.
    /// </summary>
    public virtual void OnClickBackKey()
    {
    }

    /// <summary>Shows the session's holdings again; the out-game top bar takes them once it exists.</summary>
    public virtual void AssetUpdate()
    {
    }
}
