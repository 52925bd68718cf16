using System.Numerics;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>
/// One component per scene: made on first use on a root object named after the type's short name,
/// gone with its scene, made again on the next use. A component placed by hand is never adopted.
/// </summary>
public abstract class Scenegleton<T> : Behavior where T : Scenegleton<T>
{
    private static T? _instance;

    static Scenegleton()
    {
        EngineHost.RegisterReset(() => _instance = null);
    }

    public static T Instance
    {
        get
        {
            if (_instance == null || !_instance.IsAlive)
            {
                var obj = new EngineObject(typeof(T).Name);
                var made = obj.AddComponent<T>();
                obj.LocalPosition = Vector3.Zero;
                obj.SetParent(null);
                _instance = made;
            }
            return _instance;
        }
    }

    /// <summary>Subclasses that override this must call the base.</summary>
    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
