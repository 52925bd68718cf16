using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>
/// One component per process on an object kept across scene loads: an active one found in the
/// loaded scenes is adopted, else one is made on an object named after the type's full name.
/// Once <see cref="Destroy()"/> has run, <see cref="Instance"/> stays none. Main thread only.
/// </summary>
public abstract class SingletonMono<T> : Behavior where T : SingletonMono<T>
{
    private static volatile T? m_instance;
    private static volatile bool s_IsDestoryed;

    static SingletonMono()
    {
        EngineHost.RegisterReset(() =>
        {
            m_instance = null;
            s_IsDestoryed = false;
        });
    }

    /// <summary>The component; none once <see cref="Destroy()"/> has run.</summary>
    public static T? Instance
    {
        get
        {
            if (s_IsDestoryed)
                return null;
            if (IsActive)
                return m_instance;
            var held = EngineObject.FindOfType<T>();
            if (held == null)
            {
                var obj = new EngineObject(typeof(T).FullName ?? typeof(T).Name);
                obj.KeepAcrossLoads();
                held = obj.AddComponent<T>();
            }
            m_instance = held;
            held.OnCreateInstance();
            return held;
        }
    }

    /// <summary>True when a component is held and its object is alive; never makes one.</summary>
    public static bool IsActive => m_instance is { IsAlive: true };

    /// <summary>Destroys the held component's object for good; with none held, does nothing.</summary>
    public static void Destroy()
    {
        var held = m_instance;
        if (held == null || !held.IsAlive)
            return;
        EngineObject.Destroy(held.Owner);
        m_instance = null;
        s_IsDestoryed = true;
    }

    /// <summary>Makes the component when none is held.</summary>
    public static void SafeCreate()
    {
        if (!IsActive)
            _ = Instance;
    }

    public virtual void Initialize()
    {
    }

    protected virtual void OnCreateInstance()
    {
    }
}
