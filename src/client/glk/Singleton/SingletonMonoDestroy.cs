using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>
/// As <see cref="SingletonMono{T}"/>, but the object is not kept: it dies with its scene, and the
/// next <see cref="Instance"/> finds or makes a new one. Main thread only.
/// </summary>
public abstract class SingletonMonoDestroy<T> : Behavior where T : SingletonMonoDestroy<T>
{
    private static T? m_instance;
    private static bool s_IsDestoryed;

    static SingletonMonoDestroy()
    {
        EngineHost.RegisterReset(() =>
        {
            m_instance = null;
            s_IsDestoryed = false;
        });
    }

    public static T? Instance
    {
        get
        {
            if (s_IsDestoryed)
                return null;
            if (IsActive)
                return m_instance;
            var held = EngineObject.FindOfType<T>() ?? new EngineObject(typeof(T).FullName ?? typeof(T).Name).AddComponent<T>();
            m_instance = held;
            held.OnCreateInstance();
            return held;
        }
    }

    public static bool IsActive => m_instance is { IsAlive: true };

    public static void Destroy()
    {
        var held = m_instance;
        if (held == null || !held.IsAlive)
            return;
        EngineObject.Destroy(held.Owner);
        m_instance = null;
        s_IsDestoryed = true;
    }

    public virtual void Initialize()
    {
    }

    protected virtual void OnCreateInstance()
    {
    }
}
