namespace Zevuz.Client.Framework.Scene;

/// <summary>The typed scene base: <see cref="Instance"/> is the current scene when it is a <typeparamref name="T"/>.</summary>
public abstract class RVTScene<T> : RVTSceneBase where T : RVTScene<T>
{
    public static new T? Instance => _instance as T;
}
