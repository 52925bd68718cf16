using System.Reflection;
using System.Runtime.ExceptionServices;
using Zevuz.Engine;

namespace GLK;

/// <summary>
/// One plain object per process, made on first use from any thread. The creating thread runs
/// <see cref="OnCreateInstance"/> once, outside the lock, after the instance is visible.
/// </summary>
public abstract class Singleton<T> where T : Singleton<T>
{
    private static readonly object m_sycLock = new();
    private static volatile T? m_instance;

    static Singleton()
    {
        EngineHost.RegisterReset(() => m_instance = null);
    }

    public static T Instance
    {
        get
        {
            var current = m_instance;
            if (current != null)
                return current;
            T? created = null;
            lock (m_sycLock)
            {
                current = m_instance;
                if (current == null)
                {
                    created = Construct();
                    m_instance = created;
                    current = created;
                }
            }
            created?.OnCreateInstance();
            return current;
        }
    }

    /// <summary>True when an instance exists; never makes one.</summary>
    public static bool IsActive => m_instance != null;

    /// <summary>Forgets the instance without any hook; the next use makes a new one.</summary>
    public static void TestDestroy() => m_instance = null;

    /// <summary>Not called by the base; callers and subclasses call it when they need to.</summary>
    public virtual void Initialize()
    {
    }

    protected virtual void OnCreateInstance()
    {
    }

    private static T Construct()
    {
        try
        {
            return (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        }
        catch (TargetInvocationException ex) when (ex.InnerException != null)
        {
            ExceptionDispatchInfo.Throw(ex.InnerException);
            throw;
        }
    }
}
